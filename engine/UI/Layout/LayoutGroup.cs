using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// Base of the groups that place their active children (those not ignoring layout) inside their rectangle,
/// minus <see cref="Padding"/>, aligned by <see cref="ChildAlignment"/>. A group is itself a layout element whose
/// sizes are its children's totals.
/// </summary>
public abstract class LayoutGroup : UiBehaviour, ILayoutElement, ILayoutController
{
    private readonly List<RectTransform> children = new(8);
    private Vector2 totalMinSize;
    private Vector2 totalPreferredSize;
    private Vector2 totalFlexibleSize;
    private TextAnchor childAlignment = TextAnchor.UpperLeft;

    public RectOffset Padding { get; set; } = new();

    public TextAnchor ChildAlignment
    {
        get => childAlignment;
        set
        {
            childAlignment = value;
            SetLayoutDirty();
        }
    }

    public float MinWidth => totalMinSize.X;

    public float PreferredWidth => totalPreferredSize.X;

    public float FlexibleWidth => totalFlexibleSize.X;

    public float MinHeight => totalMinSize.Y;

    public float PreferredHeight => totalPreferredSize.Y;

    public float FlexibleHeight => totalFlexibleSize.Y;

    public int LayoutPriority => 0;

    /// <summary>The children being laid out, as of the last horizontal calculation.</summary>
    protected List<RectTransform> RectChildren => children;

    public virtual void CalculateLayoutInputHorizontal()
    {
        children.Clear();
        RectTransform rt = RectTransform;
        for (int i = 0; i < rt.ChildCount; i++)
        {
            if (rt.GetChild(i) is RectTransform child && child.GameObject.ActiveInHierarchy && !LayoutUtility.IgnoresLayout(child))
                children.Add(child);
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    /// <summary>Marks this group's layout for the end of the frame; call after changing settings in a subclass.</summary>
    public void MarkDirty() => SetLayoutDirty();

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        totalMinSize = totalMinSize.With(axis, min);
        totalPreferredSize = totalPreferredSize.With(axis, preferred);
        totalFlexibleSize = totalFlexibleSize.With(axis, flexible);
    }

    protected float GetTotalMinSize(int axis) => totalMinSize.Get(axis);

    protected float GetTotalPreferredSize(int axis) => totalPreferredSize.Get(axis);

    protected float GetTotalFlexibleSize(int axis) => totalFlexibleSize.Get(axis);

    /// <summary>0 start, 0.5 centre, 1 end along an axis (vertical counts from the top).</summary>
    protected float GetAlignmentOnAxis(int axis)
        => axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Where content of <paramref name="requiredSpaceWithoutPadding"/> starts along an axis, from the left or top.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float requiredSpace = requiredSpaceWithoutPadding + Padding.Along(axis);
        float available = RectTransform.Rect.Size.Get(axis);
        float surplus = available - requiredSpace;
        return Padding.Start(axis) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child along an axis: <paramref name="pos"/> from the left or top edge, with a size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size)
    {
        float pivot = child.Pivot.Get(axis);
        float anchored = axis == 0 ? pos + size * pivot : -pos - size * (1f - pivot);
        child.SetLayoutAxis(axis, axis == 0 ? 0f : 1f, size, anchored);
    }

    /// <summary>Places a child along an axis keeping its own size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos)
        => SetChildAlongAxis(child, axis, pos, child.SizeDelta.Get(axis));

    internal override void OnUiEnabled() => SetLayoutDirty();

    internal override void OnUiDisabled()
    {
        if (IsAlive && Transform is RectTransform rt)
        {
            // Still queued on its own: the parent group, if any, must learn that this one no longer offers sizes.
            if (rt.Parent is RectTransform parent)
                UiSystem.MarkLayoutForRebuild(parent);
        }
    }

    protected void SetProperty<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SetLayoutDirty();
    }

}
