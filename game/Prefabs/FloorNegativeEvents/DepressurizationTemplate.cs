/*
 * Builds the hull breach under a given root as a breach object holding the vortex figure, and
 * gives both to DepressurizationEventVisual.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The space station's hull breach: the spinning vortex in a hole torn in the middle of the wall.</summary>
internal static class DepressurizationTemplate
{
    private static readonly Lazy<SkeletonData> Vortex = new(VortexFigure.Create);

    public static void Build(GameObject root)
    {
        DepressurizationEventVisual visual = root.AddComponent<DepressurizationEventVisual>();
        GameObject breach = Child(root, "Breach", 0f, 0f);
        GameObject vortex = Child(breach, "Vortex", 1.92f, 1.0f);
        visual.Depressurization = Figure(vortex, Vortex.Value, DepressurizationEventVisual.DEPRESSURIZATION_ANIMATION_NAME, 6);
        visual.DepressurizationObj = breach;
        // Switching off the breach hides the vortex below it, while the root, with the visual and
        // its sounds, stays active.
        breach.SetActive(false);
        AddSounds(root, visual, Enums.FloorActionStatus.SpaceDepressurization);
    }
}
