/*
 * Draws a gender, then a skin name from that gender's list, rebuilds the figure reached through
 * ClientSkeletonData and returns the gender. Debug mode skips both draws and uses the fixed pair.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Visitors;

/// <summary>Gives a plain guest a random skin and the gender that goes with it.</summary>
public sealed class ClientSkinChanger : Behaviour
{
    public ClientSkeletonData? ClientSkeletonData { get; set; }

    public string[] ManSkinNames { get; set; } = { "phone_guy", "nerd_boy" };

    public string[] WomanSkinNames { get; set; } = { "woman", "blond_girl" };

    public bool Debug { get; set; }

    public string DebugSkinName { get; set; } = "nerd_boy";

    public VisitorGender.Gender DebugGender { get; set; } = VisitorGender.Gender.Male;

    /// <summary>The random source; the engine's by default, a test's when set.</summary>
    public RandomSource? Random { get; set; }

    public VisitorGender.Gender UpdateClientSkin()
    {
        if (Debug)
        {
            ApplySkin(DebugSkinName);
            return DebugGender;
        }

        RandomSource random = Random ?? GameEngine.Current.Random;
        // An even draw means male: 42 picks ManSkinNames, 7 picks WomanSkinNames.
        bool male = random.Range(0, 100) % 2 == 0;
        string[] names = male ? ManSkinNames : WomanSkinNames;
        // An empty list skips the second draw and leaves the skin alone; the drawn gender is still
        // returned.
        if (names.Length > 0)
            ApplySkin(names[random.Range(0, names.Length)]);
        return male ? VisitorGender.Gender.Male : VisitorGender.Gender.Female;
    }

    private void ApplySkin(string skinName)
    {
        SkeletonAnimation? figure = ClientSkeletonData?.ClientAnimation;
        if (figure is null)
            return;
        // The name goes in before Initialize, so that the rebuild picks it up.
        figure.InitialSkinName = skinName;
        figure.Initialize(overwrite: true);
    }
}
