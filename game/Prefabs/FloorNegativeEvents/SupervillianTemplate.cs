/*
 * Puts the visual on the root and the villain's figure and animator together on one child, then
 * links them and adds the sounds. The movement control is ThiefAnimatorControl, the same class the
 * thief uses.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The superhero hotel's supervillain, who walks in from the screen's edge and opens fire.</summary>
internal static class SupervillianTemplate
{
    private static readonly Lazy<SkeletonData> Villain = new(IntruderFigures.CreateSupervillain);

    public static void Build(GameObject root)
    {
        SupervillianEventVisual visual = root.AddComponent<SupervillianEventVisual>();
        GameObject villain = Child(root, "Supervillian", 0f, 0f);
        // The animation name is the thief's, so the villain's skeleton has to carry an animation
        // of that name.
        SkeletonAnimation figure = Figure(villain, Villain.Value, ThiefAnimatorControl.WalkAnimation, 10);
        figure.Enabled = false;
        ThiefAnimatorControl animator = villain.AddComponent<ThiefAnimatorControl>();
        animator.Figure = figure;
        visual.SupervillianMesh = figure;
        visual.Animator = animator;
        AddSounds(root, visual, Enums.FloorActionStatus.SuperheroSupervillian);
    }
}
