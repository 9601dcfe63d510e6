using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>
/// The sport hotel's fallen beam: a steel I-beam torn from its bracket at the ceiling's right end. At 90 degrees it
/// lies along the ceiling; fallen to 125 it leans across the gym, its striped end near the floor.
/// </summary>
internal static class FallenBeamTemplate
{
    private const float PivotX = 3.02f;
    private const float PivotY = 1.86f;

    public static void Build(GameObject root)
    {
        FallenBeamEventVisual visual = root.AddComponent<FallenBeamEventVisual>();
        GameObject beam = Child(root, "Beam", PivotX, PivotY);
        Sprite(beam, "Steel", FloorEventSprites.SteelBeam, 0f, 0f, new Vector2(0.5f, 0f), 8);
        Sprite(beam, "Bracket", FloorEventSprites.BeamBracket, 0f, 0f, new Vector2(0.5f, 0.45f), 9);
        visual.BeamObj = beam.Transform;
        beam.SetActive(false);
        AddSounds(root, visual, Enums.FloorActionStatus.SportFallenBeam);
    }
}
