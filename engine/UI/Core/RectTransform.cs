using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle placed by anchors (fractions of the parent's rectangle),
/// a pivot, an anchored position and a size delta. Replaces the plain transform when added.
/// <para>The computed <see cref="Rect"/> and the local position follow at once whenever any of these values or the
/// parent's rectangle change. Setting the local or world position directly moves the anchored position with it,
/// so code may place an element on an overlay canvas by screen pixels.</para>
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private Vector2 anchorMin = Half;
    private Vector2 anchorMax = Half;
    private Vector2 pivot = Half;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 size = new(100f, 100f);
    private Vector2 writtenLocal;
    private Rect lastRect;
    private bool applying;
    private bool initialised;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            if (anchorMin == value)
                return;
            anchorMin = value;
            Recompute();
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            if (anchorMax == value)
                return;
            anchorMax = value;
            Recompute();
        }
    }

    /// <summary>The point the element rotates and scales about, as a fraction of its own rectangle; may lie outside 0..1.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (pivot == value)
                return;
            pivot = value;
            Recompute();
        }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (anchoredPosition == value)
                return;
            anchoredPosition = value;
            Recompute();
        }
    }

    /// <summary>The size beyond the anchors' span: the size itself when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (sizeDelta == value)
                return;
            sizeDelta = value;
            Recompute();
        }
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            Vector2 offset = value - OffsetMin;
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
            Recompute();
        }
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            Vector2 offset = value - OffsetMax;
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
            Recompute();
        }
    }

    /// <summary>The rectangle in local space: its origin is the pivot.</summary>
    public Rect Rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Grows each time <see cref="Rect"/> changes.</summary>
    public int RectVersion { get; private set; }

    // Components that the drawing and hit-testing walks need at each element, kept here so the walks never search.
    internal Graphic? GraphicSlot { get; set; }

    internal Canvas? CanvasSlot { get; set; }

    internal CanvasGroup? GroupSlot { get; set; }

    internal UiBehaviour? ClipperSlot { get; set; }

    internal Shadow? EffectSlot { get; set; }

    /// <summary>The scroll view this is the content of, if any.</summary>
    internal ScrollRect? ScrollSlot { get; set; }

    internal bool LayoutQueued { get; set; }

    public void SetSizeWithCurrentAnchors(RectAxis axis, float newSize)
    {
        int a = (int)axis;
        Vector2 parentSize = ParentRect.Size;
        SizeDelta = sizeDelta.With(a, newSize - parentSize.Get(a) * (anchorMax.Get(a) - anchorMin.Get(a)));
    }

    /// <summary>Pins the element to one edge of its parent, <paramref name="inset"/> from it, with the given size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float newSize)
    {
        int a = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        bool farEdge = edge is RectEdge.Top or RectEdge.Right;
        float p = pivot.Get(a);
        SetLayoutAxis(a, farEdge ? 1f : 0f, newSize, farEdge ? -inset - newSize * (1f - p) : inset + newSize * p);
    }

    /// <summary>Stretches the element over its parent with no offsets.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        Recompute();
    }

    /// <summary>Corners in local space: lower left, upper left, upper right, lower right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        Rect r = Rect;
        corners[0] = new Vector3(r.XMin, r.YMin, 0f);
        corners[1] = new Vector3(r.XMin, r.YMax, 0f);
        corners[2] = new Vector3(r.XMax, r.YMax, 0f);
        corners[3] = new Vector3(r.XMax, r.YMin, 0f);
    }

    /// <summary>Corners in world space (screen pixels on an overlay canvas), in the order of <see cref="GetLocalCorners"/>.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        Matrix4x4 m = LocalToWorld;
        for (int i = 0; i < 4; i++)
            corners[i] = Vector3.Transform(corners[i], m);
    }

    public Vector3[] GetWorldCorners()
    {
        var corners = new Vector3[4];
        GetWorldCorners(corners);
        return corners;
    }

    /// <summary>The world point mapped into this element's local space (z ignored; works with a zero z scale).</summary>
    public Vector2 WorldToLocalPoint(Vector2 world)
    {
        Matrix3x2 m = LocalToWorld.ToMatrix3x2();
        return Matrix3x2.Invert(m, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : new Vector2(float.NaN);
    }

    public bool ContainsWorldPoint(Vector2 world) => Rect.Contains(WorldToLocalPoint(world));

    /// <summary>The axis-aligned box around the world corners.</summary>
    internal Rect WorldBounds()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        Vector2 min = new(corners[0].X, corners[0].Y), max = min;
        for (int i = 1; i < 4; i++)
        {
            var p = new Vector2(corners[i].X, corners[i].Y);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>Sets one axis of anchors, size and position at once (the layout groups' write).</summary>
    internal void SetLayoutAxis(int axis, float anchor, float axisSize, float axisPosition)
    {
        anchorMin = anchorMin.With(axis, anchor);
        anchorMax = anchorMax.With(axis, anchor);
        sizeDelta = sizeDelta.With(axis, axisSize);
        anchoredPosition = anchoredPosition.With(axis, axisPosition);
        Recompute();
    }

    internal Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    // Engine side.

    protected override void OnTransformChanged()
    {
        if (applying || !IsAlive)
            return;
        Vector3 lp = LocalPosition;
        if (!initialised)
        {
            initialised = true;
            anchoredPosition = new Vector2(lp.X, lp.Y) - AnchorReference(ParentRect);
            writtenLocal = new Vector2(lp.X, lp.Y);
            Recompute();
            return;
        }

        if (lp.X != writtenLocal.X || lp.Y != writtenLocal.Y)
        {
            // Code moved the element by position: keep the anchors and move the anchored position with it.
            writtenLocal = new Vector2(lp.X, lp.Y);
            anchoredPosition = writtenLocal - AnchorReference(ParentRect);
        }
    }

    protected override void OnHierarchyChanged()
    {
        Recompute();
        UiSystem.MarkLayoutForRebuild(this);
    }

    protected override void OnChildrenChanged() => UiSystem.MarkLayoutForRebuild(this);

    internal override void HandleActivation(bool active)
    {
        base.HandleActivation(active);
        UiSystem.MarkLayoutForRebuild(this);
    }

    internal void Recompute()
    {
        if (!initialised || !IsAlive)
            return;
        Rect parentRect = ParentRect;
        size = parentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        Vector2 local = AnchorReference(parentRect) + anchoredPosition;
        Vector3 lp = LocalPosition;
        writtenLocal = local;
        if (lp.X != local.X || lp.Y != local.Y)
        {
            applying = true;
            try
            {
                LocalPosition = new Vector3(local.X, local.Y, lp.Z);
            }
            finally
            {
                applying = false;
            }
        }

        Rect rect = Rect;
        if (rect == lastRect)
            return;
        bool sizeChanged = rect.Size != lastRect.Size;
        lastRect = rect;
        RectVersion++;
        for (int i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child)
                child.Recompute();
        }

        if (sizeChanged)
        {
            GraphicSlot?.OnRectSizeChanged();
            UiSystem.MarkLayoutForRebuild(this);
        }
    }

    private Vector2 AnchorReference(Rect parentRect)
        => parentRect.Min + parentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
}
