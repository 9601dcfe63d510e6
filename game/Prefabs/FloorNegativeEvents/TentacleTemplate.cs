/*
 * Puts the tentacles' figure on a child object, switched off, and links it to the visual on the
 * root, which drives it with no separate animator component.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The laboratory's tentacles, breaking up through the floor tiles.</summary>
internal static class TentacleTemplate
{
    private static readonly Lazy<SkeletonData> Tentacles = new(TentacleFigure.Create);

    public static void Build(GameObject root)
    {
        LaboratoryTentacleEventVisual visual = root.AddComponent<LaboratoryTentacleEventVisual>();
        SkeletonAnimation figure = Figure(Child(root, "Tentacles", 0f, 0f), Tentacles.Value, LaboratoryTentacleEventVisual.ANIMATION_IDLE, 9);
        figure.Enabled = false;
        // One component fills both roles, so switching off the mesh switches off the skeleton's
        // component too.
        visual.TentacleSkeleton = figure;
        visual.TentacleMesh = figure;
        AddSounds(root, visual, Enums.FloorActionStatus.LaboratoryTentacles);
    }
}
