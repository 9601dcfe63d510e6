using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The bubble over a waiting guest: a white disc inside a ring whose coloured arc shows the patience left. Each
/// bubble owns one; set <see cref="Fraction"/> and <see cref="ArcColor"/> whenever patience changes (no allocation).
/// </summary>
public sealed class PatienceRingSprite : Sprite
{
    public PatienceRingSprite() : base("PatienceBubble", Vector2.One)
    {
    }

    /// <summary>Patience left, 0..1: the arc's share of the ring, drawn clockwise from the top.</summary>
    public float Fraction { get; set; } = 1f;

    public Color ArcColor { get; set; } = BubbleArt.Calm;

    public Color RingBase { get; set; } = Color.FromHex("#2B2B30").WithAlpha(0.35f);

    public Color Face { get; set; } = Color.White;

    public override void Draw(ShapePainter painter, Rect local, Color tint)
    {
        Vector2 centre = local.Center;
        float outer = MathF.Min(MathF.Abs(local.Width), MathF.Abs(local.Height)) * 0.5f;
        painter.FillCircle(centre + new Vector2(0f, -outer * 0.06f), outer, Color.FromHex("#000000").WithAlpha(0.25f * tint.A));
        painter.FillRingSector(centre, outer * 0.8f, outer, 0f, 360f, RingBase.Multiply(tint));
        float sweep = Math.Clamp(Fraction, 0f, 1f) * 360f;
        if (sweep > 0.5f)
            painter.FillRingSector(centre, outer * 0.8f, outer, 90f - sweep, 90f, ArcColor.Multiply(tint));
        painter.FillCircle(centre, outer * 0.78f, Face.Multiply(tint));
        painter.FillEllipse(centre + new Vector2(-outer * 0.25f, outer * 0.35f), outer * 0.28f, outer * 0.14f, Color.White.WithAlpha(0.5f * tint.A));
    }
}
