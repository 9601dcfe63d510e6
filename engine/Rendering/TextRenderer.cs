using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>Text drawn in the world (floor numbers, labels over guests), in world units.</summary>
public sealed class TextRenderer : Renderer
{
    private string text = "";

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>The font's em size in world units; a line is <see cref="ApproximateFontMetrics.LineHeightFactor"/> times taller.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public FontStyle Style { get; set; } = FontStyle.Normal;

    /// <summary>An outline drawn around the glyphs when its alpha is above 0.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    protected internal override void Render(ShapePainter painter)
    {
        if (text.Length == 0)
            return;
        if (OutlineColor.A > 0f)
        {
            float o = FontSize * 0.06f;
            painter.DrawText(text, new Vector2(-o, 0), FontSize, OutlineColor, Anchor, Style);
            painter.DrawText(text, new Vector2(o, 0), FontSize, OutlineColor, Anchor, Style);
            painter.DrawText(text, new Vector2(0, -o), FontSize, OutlineColor, Anchor, Style);
            painter.DrawText(text, new Vector2(0, o), FontSize, OutlineColor, Anchor, Style);
        }

        painter.DrawText(text, Vector2.Zero, FontSize, Color, Anchor, Style);
    }
}
