using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>Draws a copy of its element's graphic behind it, offset by <see cref="EffectDistance"/>, in <see cref="EffectColor"/>.</summary>
public class Shadow : UiBehaviour
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Offset in the element's units (y up, so (2, -2) is right and down).</summary>
    public Vector2 EffectDistance { get; set; } = new(1f, -1f);

    /// <summary>Multiplies the effect's alpha by the graphic's, so the effect fades with it.</summary>
    public bool UseGraphicAlpha { get; set; } = true;

    internal virtual void DrawBehind(Graphic graphic, ShapePainter painter, Rect rect, Color graphicColor)
        => graphic.OnDrawEffect(painter, rect, EffectColorFor(graphicColor), EffectDistance);

    protected Color EffectColorFor(Color graphicColor)
        => UseGraphicAlpha ? EffectColor.WithAlpha(EffectColor.A * graphicColor.A) : EffectColor;

    internal override void Register(RectTransform rt) => rt.EffectSlot = this;

    internal override void Unregister(RectTransform rt)
    {
        if (rt.EffectSlot == this)
            rt.EffectSlot = null;
    }
}
