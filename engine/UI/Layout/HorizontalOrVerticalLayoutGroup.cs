/*
 * Measures and places the children in two steps per axis. CalcAlongAxis turns their sizes into
 * minimum, preferred and flexible totals, padding included, and stores them in the base class;
 * SetChildrenAlongAxis reads those totals back, so it must run after the calculation for the same
 * axis. Both work on the child list collected by the horizontal calculation and take sizes from
 * GetChildSizes, which keeps measuring and placing in agreement. The isVertical argument picks the
 * main axis, and property changes mark the layout dirty.
 */
namespace Liftkeeper.Engine.UI;

/// <summary>
/// Lays children in a row or a column with <see cref="Spacing"/> between them. Along the main axis each child gets
/// its minimum, then a share of the space up to its preferred size, then the surplus by flexible weight; across it,
/// the inner size clamped between its minimum and preferred (or the whole, when flexible). Sizes are set only on
/// the axes the group controls; otherwise children keep their size and are only moved.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacing;
    private bool childForceExpandWidth = true;
    private bool childForceExpandHeight = true;
    private bool childControlWidth = true;
    private bool childControlHeight = true;

    public float Spacing
    {
        get => spacing;
        set => SetProperty(ref spacing, value);
    }

    public bool ChildForceExpandWidth
    {
        get => childForceExpandWidth;
        set => SetProperty(ref childForceExpandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => childForceExpandHeight;
        set => SetProperty(ref childForceExpandHeight, value);
    }

    public bool ChildControlWidth
    {
        get => childControlWidth;
        set => SetProperty(ref childControlWidth, value);
    }

    public bool ChildControlHeight
    {
        get => childControlHeight;
        set => SetProperty(ref childControlHeight, value);
    }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = Padding.Along(axis);
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0f;
        // True across the group: a column (isVertical) on axis 0, or a row on axis 1. Across, the
        // largest child decides the totals; along the main axis they add up.
        bool alongOtherAxis = isVertical ^ (axis == 1);
        List<RectTransform> children = RectChildren;
        for (int i = 0; i < children.Count; i++)
        {
            GetChildSizes(children[i], axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            if (alongOtherAxis)
            {
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }

        // The loop adds one spacing per child, but gaps lie only between children. With padding
        // 10, spacing 5 and minimums 30 and 40, 10 + 35 + 45 - 5 gives 85.
        if (!alongOtherAxis && children.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }

        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = RectTransform.Rect.Size.Get(axis);
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        bool alongOtherAxis = isVertical ^ (axis == 1);
        List<RectTransform> children = RectChildren;
        if (alongOtherAxis)
        {
            float innerSize = size - Padding.Along(axis);
            for (int i = 0; i < children.Count; i++)
            {
                RectTransform child = children[i];
                GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
                // With size 100, padding 20, minimum 30 and preferred 50, a child gets 50, or the
                // full inner 80 when its flexible weight is above 0.
                float required = Math.Clamp(innerSize, min, flexible > 0f ? size : preferred);
                float start = GetStartOffset(axis, required);
                // An uncontrolled child keeps its size and is aligned within its slot; the two
                // differ only when force expand has widened the slot.
                if (controlSize)
                    SetChildAlongAxis(child, axis, start, required);
                else
                    SetChildAlongAxis(child, axis, start + (required - child.SizeDelta.Get(axis)) * alignment);
            }

            return;
        }

        float pos = Padding.Start(axis);
        float flexibleMultiplier = 0f;
        // Stored totals already contain the padding, so they compare directly with the full size.
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0f)
        {
            // With no weight to take the surplus, the children move as one block by the alignment.
            // Padding is subtracted here because GetStartOffset adds it again. Otherwise the
            // surplus is split per unit of weight: 60 over weights 1 and 2 gives 20 and 40.
            if (GetTotalFlexibleSize(axis) == 0f)
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - Padding.Along(axis));
            else
                flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
        }

        // How far the children grow from minimum to preferred: totals of 100 and 200 in a size of
        // 150 give 0.5, so a child with 20 and 60 gets 40. Below the total minimum it stays 0 and
        // the children overflow. Equal totals skip the division by zero.
        float minMaxLerp = 0f;
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
        for (int i = 0; i < children.Count; i++)
        {
            RectTransform child = children[i];
            GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            float childSize = Mathf.Lerp(min, preferred, minMaxLerp) + flexible * flexibleMultiplier;
            if (controlSize)
                SetChildAlongAxis(child, axis, pos, childSize);
            else
                SetChildAlongAxis(child, axis, pos + (childSize - child.SizeDelta.Get(axis)) * alignment);
            // Advances by the slot, not by the child's own size, so an uncontrolled child still
            // occupies its whole share.
            pos += childSize + spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand,
        out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            min = child.SizeDelta.Get(axis);
            preferred = min;
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }

        // Applies to uncontrolled children too: their slot then grows while they keep their size.
        // A weight of 0 becomes 1, a weight of 3 stays 3.
        if (forceExpand)
            flexible = MathF.Max(flexible, 1f);
    }
}
