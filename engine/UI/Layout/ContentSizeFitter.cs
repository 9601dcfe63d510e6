/*
 * Resizes its element, one axis at a time, to the minimum or preferred size that LayoutUtility
 * reports for it, and marks the layout dirty when a mode is set or the component is enabled.
 */
namespace Liftkeeper.Engine.UI;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its own element to the minimum or preferred size its layout elements offer (a list's content, a label's box).</summary>
public sealed class ContentSizeFitter : UiBehaviour, ILayoutSelfController
{
    private FitMode horizontalFit;
    private FitMode verticalFit;

    public FitMode HorizontalFit
    {
        get => horizontalFit;
        set
        {
            horizontalFit = value;
            SetLayoutDirty();
        }
    }

    public FitMode VerticalFit
    {
        get => verticalFit;
        set
        {
            verticalFit = value;
            SetLayoutDirty();
        }
    }

    public void SetLayoutHorizontal() => Fit(0, horizontalFit);

    public void SetLayoutVertical() => Fit(1, verticalFit);

    internal override void OnUiEnabled() => SetLayoutDirty();

    private void Fit(int axis, FitMode mode)
    {
        // Leaves this axis at whatever size it already has.
        if (mode == FitMode.Unconstrained)
            return;
        RectTransform rt = RectTransform;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        // The same number selects the measured axis and, by the cast, the resized one, so RectAxis
        // must number its axes alike.
        rt.SetSizeWithCurrentAnchors((RectAxis)axis, size);
    }
}
