namespace Liftkeeper.Engine.UI;

/// <summary>
/// Puts the <see cref="SkeletonGraphic"/> on the same object into the canvas: the figure is drawn, fitted and
/// centred, inside this element's rectangle, in the canvas's order and under its groups and masks.
/// </summary>
public sealed class SkeletonImage : Graphic
{
    private SkeletonGraphic? figure;

    protected internal override void OnDraw(ShapePainter painter, Rect rect, Color color)
    {
        figure ??= GetComponent<SkeletonGraphic>();
        figure?.Draw(painter, rect);
    }
}
