/*
 * Called by Graphic.DrawGraphic just before the graphic's own OnDraw, so the graphic paints over
 * its copies.
 */
using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>An outline: four copies of the graphic, offset diagonally by <see cref="Shadow.EffectDistance"/>.</summary>
public sealed class Outline : Shadow
{
    internal override void DrawBehind(Graphic graphic, ShapePainter painter, Rect rect, Color graphicColor)
    {
        Color c = EffectColorFor(graphicColor);
        Vector2 d = EffectDistance;
        // Both signs of each component are used, so (2, -1) and (2, 1) give the same four corners.
        graphic.OnDrawEffect(painter, rect, c, new Vector2(d.X, d.Y));
        graphic.OnDrawEffect(painter, rect, c, new Vector2(-d.X, d.Y));
        graphic.OnDrawEffect(painter, rect, c, new Vector2(d.X, -d.Y));
        graphic.OnDrawEffect(painter, rect, c, new Vector2(-d.X, -d.Y));
    }
}
