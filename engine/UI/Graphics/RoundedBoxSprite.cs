using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// A rounded box with an optional rim and a darker lower edge (the look of panels and buttons). Its radius,
/// rim and edge are in the units of the rectangle it is drawn into, so it keeps them at any size, as a sliced
/// picture does. Everything takes the tint; the rim and edge are darker shades of it unless given a colour.
/// </summary>
public sealed class RoundedBoxSprite : Sprite
{
    public RoundedBoxSprite(string name, float radius, float rim = 0f, float lowerEdge = 0f)
        : base(name, new Vector2(radius * 4f, radius * 4f))
    {
        Radius = radius;
        Rim = rim;
        LowerEdge = lowerEdge;
    }

    public float Radius { get; }

    public float Rim { get; }

    /// <summary>Height of the darker band under the face; buttons shrink it while pressed.</summary>
    public float LowerEdge { get; }

    /// <summary>The rim's colour (not tinted but for alpha); null shades the tint.</summary>
    public Color? RimColor { get; init; }

    public Color FaceColor { get; init; } = Color.White;

    /// <summary>Draws with the lower edge shrunk to <paramref name="edge"/> (a pressed button).</summary>
    public void Draw(ShapePainter painter, Rect local, Color tint, float edge)
    {
        Color face = FaceColor.Multiply(tint);
        float radius = MathF.Min(Radius, MathF.Min(local.Width, local.Height) * 0.5f);
        if (edge > 0f)
        {
            painter.FillRoundedRect(local, radius, face.Shade(0.72f));
            local = new Rect(local.X, local.Y + edge, local.Width, local.Height - edge);
        }

        if (Rim > 0f)
        {
            Color rim = RimColor is { } c ? c.WithAlpha(c.A * tint.A) : face.Shade(0.85f);
            painter.FillRoundedRect(local, radius, rim);
            local = local.Inset(Rim);
            radius = MathF.Max(0f, radius - Rim);
        }

        painter.FillRoundedRect(local, radius, face);
    }

    public override void Draw(ShapePainter painter, Rect local, Color tint) => Draw(painter, local, tint, LowerEdge);
}
