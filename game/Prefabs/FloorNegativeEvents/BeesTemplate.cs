/*
 * Builds the bee swarm under a given root: a hive with a looping sway, and around it one bee per
 * entry of BeePlaces. The bees are siblings of the hive, not its children, so the sway does not
 * carry them along. BeesEventVisual receives the hive's animator, the bee records and the vertical
 * motion settings.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The farmer hotel's bee swarm: six bees buzzing round a swaying hive; the swarm event flies it over the barn floor.</summary>
internal static class BeesTemplate
{
    private const float HiveX = 1.45f;
    private const float HiveY = 1.1f;
    /// <summary>
    /// Offsets from the hive, not from the root: the first bee starts at (1.45 - 0.4, 1.1 + 0.1) =
    /// (1.05, 1.2).
    /// </summary>
    private static readonly Vector2[] BeePlaces =
    {
        new(-0.4f, 0.1f), new(-0.25f, 0.45f), new(0.15f, 0.6f), new(0.42f, 0.25f), new(0.3f, -0.2f), new(-0.2f, -0.28f),
    };

    private static readonly Lazy<SkeletonData> Bee = new(BeeFigure.Create);

    public static void Build(GameObject root)
    {
        BeesEventVisual visual = root.AddComponent<BeesEventVisual>();
        GameObject hive = Child(root, "Hive", HiveX, HiveY);
        SpriteRenderer hiveSprite = Sprite(hive, "Comb", FloorEventSprites.BeeHive, 0f, 0f, new Vector2(0.5f, 0.9f), 8);
        // The state takes its name from the visual, so the two agree on it. First and last keys
        // match, which lets the loop repeat without a jump; the squash runs twice per swing.
        visual.BeeHiveAnimator = Loop(hive, visual.WorkAnimationName, 0.8f, clip => clip
            .Rotation(hiveSprite.Transform, (0f, -6f), (0.4f, 6f), (0.8f, -6f))
            .LocalScale(hiveSprite.Transform, (0f, new Vector3(1f, 1f, 1f)), (0.2f, new Vector3(1.05f, 0.96f, 1f)), (0.4f, new Vector3(1f, 1f, 1f)), (0.6f, new Vector3(1.05f, 0.96f, 1f)), (0.8f, new Vector3(1f, 1f, 1f))));

        var bees = new BeesEventVisual.Bee[BeePlaces.Length];
        for (int i = 0; i < bees.Length; i++)
        {
            GameObject bee = Child(root, "Bee" + i, HiveX + BeePlaces[i].X, HiveY + BeePlaces[i].Y);
            bee.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
            SkeletonAnimation figure = Figure(Child(bee, "Figure", 0f, 0f), Bee.Value, BeeFigure.Fly, 9);
            // Each bee plays at its own speed, from 0.85 for the first to 1.10 for the sixth, so
            // their wings drift out of step.
            figure.TimeScale = 0.85f + i * 0.05f;
            bees[i] = new BeesEventVisual.Bee { BeeTransform = bee.Transform, BeeMesh = figure, BeeAnimator = figure };
        }

        visual.Bees = bees;
        visual.PositionYSpeed = 0.35f;
        visual.PositionYOffset = 0.09f;
        AddSounds(root, visual, Enums.FloorActionStatus.FarmerBees);
    }
}
