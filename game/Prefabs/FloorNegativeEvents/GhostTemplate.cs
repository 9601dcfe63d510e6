/*
 * Adds the ghost's visual to the root and, under it, a holder that carries position and scale,
 * with the animated figure as its child. The visual gets the holder's transform, the figure and
 * its animator, and the sounds come last.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The horror hotel's ghost, hovering in the middle of the hall.</summary>
internal static class GhostTemplate
{
    private static readonly Lazy<SkeletonData> Ghost = new(GhostFigure.Create);

    public static void Build(GameObject root)
    {
        GhostEventVisual visual = root.AddComponent<GhostEventVisual>();
        GameObject ghost = Child(root, "Ghost", 1.95f, 0f);
        // No width or height, so nothing shows until the scale is raised.
        ghost.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        GameObject figureObject = Child(ghost, "Figure", 0f, 0f);
        SkeletonAnimation figure = Figure(figureObject, Ghost.Value, GhostAnimatorControl.IdleAnimation, 10);
        // The renderer starts off too, so scaling up the holder is not enough to show the ghost.
        figure.Enabled = false;
        GhostAnimatorControl animator = figureObject.AddComponent<GhostAnimatorControl>();
        animator.Figure = figure;
        visual.GhostFigure = ghost.Transform;
        visual.GhostRenderer = figure;
        visual.GhostAnimator = animator;
        AddSounds(root, visual, Enums.FloorActionStatus.Ghost);
    }
}
