/*
 * Puts the thief's figure and animator on a child of a holder object, and gives the visual on the
 * root the holder and the animator.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The criminal hotel's thief, who walks in from the screen's edge.</summary>
internal static class ThiefTemplate
{
    private static readonly Lazy<SkeletonData> Thief = new(IntruderFigures.CreateThief);

    public static void Build(GameObject root)
    {
        ThiefEventVisual visual = root.AddComponent<ThiefEventVisual>();
        GameObject thief = Child(root, "Thief", 0f, 0f);
        GameObject figureObject = Child(thief, "Figure", 0f, 0f);
        ThiefAnimatorControl animator = figureObject.AddComponent<ThiefAnimatorControl>();
        animator.Figure = Figure(figureObject, Thief.Value, ThiefAnimatorControl.WalkAnimation, 10);
        visual.ThiefFigure = thief;
        visual.Animator = animator;
        // The figure's renderer is left as built, so activating the holder is what shows him; the
        // root and its visual stay active.
        thief.SetActive(false);
        AddSounds(root, visual, Enums.FloorActionStatus.CriminalThief);
    }
}
