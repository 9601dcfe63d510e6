using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.Prefabs.Visitors;

/// <summary>Parts a worker's template carries besides its figure: the ghostbuster's beam.</summary>
public static class WorkerParts
{
    // The beam's length and thickness at scale 1; the ghostbuster shows it at 0.45.
    private const float BeamLength = 2.6f;
    private const float BeamThickness = 0.3f;

    private static readonly Lazy<ShapeSprite> Beam = new(() => new Sketch("ghost_beam", BeamLength, BeamThickness)
        .Round(0f, 0f, BeamLength, BeamThickness, BeamThickness * 0.5f, Color.FromHex("#FF9F1C").WithAlpha(0.55f))
        .Round(0f, BeamThickness * 0.3f, BeamLength, BeamThickness * 0.4f, BeamThickness * 0.2f, Color.FromHex("#FFF3C4"))
        .Line(0f, BeamThickness * 0.5f, BeamLength, BeamThickness * 0.8f, 0.03f, Color.FromHex("#FF5E1A"))
        .Line(0f, BeamThickness * 0.5f, BeamLength, BeamThickness * 0.2f, 0.03f, Color.FromHex("#FF5E1A"))
        .Sprite);

    /// <summary>The beam from the wand's tip forward, hidden and at no size until he fires.</summary>
    public static GameObject GhostbusterLaser(Transform root)
    {
        var laser = new GameObject("Laser", root);
        SpriteRenderer beam = laser.AddComponent<SpriteRenderer>();
        beam.Sprite = Beam.Value;
        beam.Size = new Vector2(BeamLength, BeamThickness);
        // He fires facing right, so the beam runs right from its left end.
        beam.Pivot = new Vector2(0f, 0.5f);
        beam.SortingOrder = 600;
        laser.Transform.LocalScale = Vector3.Zero;
        laser.SetActive(false);
        return laser;
    }
}
