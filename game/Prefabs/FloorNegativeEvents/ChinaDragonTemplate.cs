/*
 * Builds the China hotel's dragon under a given root, with the figure and its animation control on
 * one child object. ChinaDragonEventVisual gets references to both, and the skeleton data is
 * created once and shared by later builds.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The China hotel's dragon, coiling along the lacquered hall.</summary>
internal static class ChinaDragonTemplate
{
    private static readonly Lazy<SkeletonData> Dragon = new(DragonFigure.Create);

    public static void Build(GameObject root)
    {
        ChinaDragonEventVisual visual = root.AddComponent<ChinaDragonEventVisual>();
        GameObject figureObject = Child(root, "Dragon", 0f, 0f);
        SkeletonAnimation figure = Figure(figureObject, Dragon.Value, ChinaDragonAnimationControl.IDLE_ANIMATION_NAME, 10);
        // Figure has already initialized the skeleton in its idle animation; only the component is
        // switched off, while its object stays active.
        figure.Enabled = false;
        ChinaDragonAnimationControl animation = figureObject.AddComponent<ChinaDragonAnimationControl>();
        animation.Figure = figure;
        visual.TentacleMesh = figure;
        visual.DragonAnimation = animation;
        AddSounds(root, visual, Enums.FloorActionStatus.ChinaDragon);
    }
}
