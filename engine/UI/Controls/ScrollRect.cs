/*
 * Moves a content rectangle within a view and keeps scrollbars and listeners in step. Drag and
 * wheel handlers place the content at once; LateUpdate then applies glide, spring-back or
 * clamping, measures the drag speed used after release, and reports changes. The limits come from
 * viewBounds and contentBounds, both in the view's local space, which UpdateBounds must refresh
 * before CalculateOffset or the normalized positions read them. Scrollbars and code set normalized
 * positions, which write the content position directly and end any glide on that axis.
 */
using System.Numerics;

namespace Liftkeeper.Engine.UI;

public enum MovementType
{
    Unrestricted,

    /// <summary>The content may be pulled past its edges and springs back.</summary>
    Elastic,

    /// <summary>The content stops at its edges.</summary>
    Clamped,
}

/// <summary>
/// A view that moves its <see cref="Content"/> inside its <see cref="Viewport"/> by dragging, the wheel or code.
/// Released with speed, the content glides on, slowed by <see cref="DecelerationRate"/> (the part of the speed left
/// after one second); past an edge it springs back (elastic) or stops (clamped). Runs on real time, so it works
/// while the game is paused. Clip the viewport with a <see cref="RectMask2D"/>.
/// </summary>
public class ScrollRect : UiBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 velocity;
    private bool dragging;
    /// <summary>
    /// Set by a wheel step and cleared at the end of LateUpdate; meanwhile the elastic spring is
    /// three times slower.
    /// </summary>
    private bool scrolling;
    /// <summary>
    /// Where the press fell, in the view's space; with contentStartPosition it fixes the drag's
    /// origin.
    /// </summary>
    private Vector2 pointerStartLocal;
    private Vector2 contentStartPosition;
    /// <summary>
    /// A snapshot from the last UpdateBounds, as is contentBounds; moving the content makes it out
    /// of date.
    /// </summary>
    private Rect viewBounds;
    private Rect contentBounds;
    private Rect previousViewBounds;
    private Rect previousContentBounds;
    /// <summary>
    /// Content position at the end of the last LateUpdate that ran; used both to spot changes and
    /// to measure drag speed.
    /// </summary>
    private Vector2 previousPosition;
    private Scrollbar? horizontalScrollbar;
    private Scrollbar? verticalScrollbar;
    private RectTransform? content;

    /// <summary>What scrolls. Its children are the list's rows: only those that overlap the viewport are drawn and hit.</summary>
    public RectTransform? Content
    {
        get => content;
        set
        {
            // Clears the slot only if it still points here, so content already taken over by
            // another scroll view keeps its new owner.
            if (content?.ScrollSlot == this)
                content.ScrollSlot = null;
            content = value;
            if (value is not null)
                value.ScrollSlot = this;
        }
    }

    /// <summary>The visible area; the scroll view's own rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the content takes, roughly, to spring back from past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Content units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public Scrollbar? HorizontalScrollbar
    {
        get => horizontalScrollbar;
        set
        {
            // Detached before the new one is attached, so the old bar stops steering this view and
            // assigning the same bar twice does not add a second listener.
            horizontalScrollbar?.OnValueChanged.RemoveListener(SetHorizontalFromScrollbar);
            horizontalScrollbar = value;
            value?.OnValueChanged.AddListener(SetHorizontalFromScrollbar);
        }
    }

    public Scrollbar? VerticalScrollbar
    {
        get => verticalScrollbar;
        set
        {
            verticalScrollbar?.OnValueChanged.RemoveListener(SetVerticalFromScrollbar);
            verticalScrollbar = value;
            value?.OnValueChanged.AddListener(SetVerticalFromScrollbar);
        }
    }

    private RectTransform ViewRect => Viewport ?? RectTransform;

    /// <summary>The viewport's bounds in world space, which rows must overlap to be drawn or hit.</summary>
    internal Rect ViewWorldBounds() => ViewRect.WorldBounds();

    /// <summary>0..1 along each axis: (0, 0) shows the content's lower left, (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// Pressing on gliding content stops it, even if no drag follows.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActive() || Content is null)
            return;
        UpdateBounds();
        // Measured from the press, not the current position, so the distance moved before the drag
        // began is counted too.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.PressPosition, out pointerStartLocal))
            return;
        contentStartPosition = Content.AnchoredPosition;
        dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.Button != PointerButton.Left || !IsActive() || Content is null)
            return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, out Vector2 local))
            return;
        UpdateBounds();
        // Worked out from the drag's start each time instead of adding up steps, so errors do not
        // accumulate and the content stays under the pointer.
        Vector2 position = contentStartPosition + (local - pointerStartLocal);
        Vector2 offset = CalculateOffset(position - Content.AnchoredPosition);
        // Brings the content fully back to its edge; in elastic mode the lines below then let a
        // damped part of the overshoot through.
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            if (offset.X != 0f)
                position.X -= RubberDelta(offset.X, viewBounds.Width);
            if (offset.Y != 0f)
                position.Y -= RubberDelta(offset.Y, viewBounds.Height);
        }

        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
            dragging = false;
    }

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!IsActive() || Content is null)
            return;
        UpdateBounds();
        Vector2 delta = eventData.ScrollDelta;
        // A view that scrolls one way only takes the stronger axis of the wheel: a delta of (3, 1)
        // scrolls a vertical list by 3.
        if (Vertical && !Horizontal && MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            delta.Y = delta.X;
        if (Horizontal && !Vertical && MathF.Abs(delta.Y) > MathF.Abs(delta.X))
            delta.X = delta.Y;
        // The wheel turned away from the user shows what is above: the content moves down.
        Vector2 position = Content.AnchoredPosition + new Vector2(delta.X, -delta.Y) * ScrollSensitivity;
        // Only clamped content is held here; elastic content may go past its edge and is drawn
        // back in LateUpdate.
        if (MovementType == MovementType.Clamped)
            position += CalculateOffset(position - Content.AnchoredPosition);
        scrolling = true;
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    protected override void LateUpdate()
    {
        RectTransform? content = Content;
        if (content is not { IsAlive: true })
            return;
        UpdateBounds();
        float dt = GameEngine.Current.Time.UnscaledDeltaTime;
        // How far the content is outside its limits now, before any movement in this frame.
        Vector2 offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero) && dt > 0f)
        {
            Vector2 position = content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float v = velocity.Get(axis);
                float p = position.Get(axis);
                if (MovementType == MovementType.Elastic && offset.Get(axis) != 0f)
                {
                    float smooth = scrolling ? Elasticity * 3f : Elasticity;
                    // The target is the edge itself, and v carries the glide's speed into the
                    // spring, so the motion has no jump at the edge.
                    p = SmoothDamp(p, p + offset.Get(axis), ref v, smooth, dt);
                    // Below one unit per second the speed is dropped to 0, as the decay alone
                    // would only approach it.
                    if (MathF.Abs(v) < 1f)
                        v = 0f;
                }
                else if (Inertia)
                {
                    // The power of dt makes the decay independent of the frame rate: at 0.135, a
                    // speed of 1000 is 135 after one second, whether in 30 or 60 frames.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f)
                        v = 0f;
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }

                velocity = velocity.With(axis, v);
                position = position.With(axis, p);
            }

            if (MovementType == MovementType.Clamped)
            {
                // The glide above may have passed an edge, so the whole step is measured and the
                // excess taken back before the content is moved.
                offset = CalculateOffset(position - content.AnchoredPosition);
                position += offset;
            }

            SetContentAnchoredPosition(position);
        }

        if (dragging && Inertia && dt > 0f)
        {
            // Follows the content's real movement, so a drag held back by an edge builds up less
            // speed. The blend evens out jitter: a frame of 0.02 s gives the new speed a weight of
            // 0.2, one of 0.1 s or more gives it full weight.
            Vector2 newVelocity = (content.AnchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }

        // Resizing the view or the content counts as a change as well, since it alters the
        // normalized position and the scrollbar size.
        if (viewBounds != previousViewBounds || contentBounds != previousContentBounds || content.AnchoredPosition != previousPosition)
        {
            UpdateScrollbars();
            OnValueChanged.Invoke(NormalizedPosition);
            previousViewBounds = viewBounds;
            previousContentBounds = contentBounds;
            // Read after the listeners have run, so a move they make also becomes the basis for
            // the next drag speed.
            previousPosition = content.AnchoredPosition;
        }

        scrolling = false;
    }

    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        if (Content is null)
            return;
        // A locked axis keeps its present position, whatever the caller asked for.
        if (!Horizontal)
            position.X = Content.AnchoredPosition.X;
        if (!Vertical)
            position.Y = Content.AnchoredPosition.Y;
        if (position != Content.AnchoredPosition)
        {
            Content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        float hidden = contentBounds.Size.Get(axis) - viewBounds.Size.Get(axis);
        // Nothing is hidden, so a division would be by zero or turn the sign; the answer is just
        // which end the content leans to.
        if (hidden <= 0f)
            return viewBounds.Min.Get(axis) > contentBounds.Min.Get(axis) ? 1f : 0f;
        // With a view 400 high and content of 1000, 600 is hidden; a content bottom 150 below the
        // view's gives 0.25.
        return (viewBounds.Min.Get(axis) - contentBounds.Min.Get(axis)) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content is null)
            return;
        UpdateBounds();
        float hidden = contentBounds.Size.Get(axis) - viewBounds.Size.Get(axis);
        // The inverse of GetNormalizedPosition: 0.25 of 600 hidden puts the content's lower edge
        // 150 below the view's. The value is not limited to 0..1, and the write below skips
        // SetContentAnchoredPosition, so neither its axis locks nor an override apply.
        float targetMin = viewBounds.Min.Get(axis) - value * hidden;
        float delta = targetMin - contentBounds.Min.Get(axis);
        if (MathF.Abs(delta) > 0.001f)
        {
            Content.AnchoredPosition = Content.AnchoredPosition.With(axis, Content.AnchoredPosition.Get(axis) + delta);
            UpdateBounds();
        }

        // Otherwise a running glide would carry the content away from the position just set.
        velocity = velocity.With(axis, 0f);
    }

    private void SetHorizontalFromScrollbar(float value) => SetNormalizedPosition(value, 0);

    private void SetVerticalFromScrollbar(float value) => SetNormalizedPosition(value, 1);

    private void UpdateScrollbars()
    {
        if (horizontalScrollbar is not null)
        {
            // The handle takes the visible share: 400 of 1000 gives 0.4, and empty content fills
            // the bar.
            horizontalScrollbar.Size = contentBounds.Width > 0f ? Mathf.Clamp01(viewBounds.Width / contentBounds.Width) : 1f;
            // Set without notifying, or the bar would call back into SetNormalizedPosition and
            // stop the glide on that axis.
            horizontalScrollbar.SetValueWithoutNotify(HorizontalNormalizedPosition);
        }

        if (verticalScrollbar is not null)
        {
            verticalScrollbar.Size = contentBounds.Height > 0f ? Mathf.Clamp01(viewBounds.Height / contentBounds.Height) : 1f;
            verticalScrollbar.SetValueWithoutNotify(VerticalNormalizedPosition);
        }
    }

    /// <summary>View and content rectangles in the view's space; content smaller than the view counts as the view's size.</summary>
    private void UpdateBounds()
    {
        RectTransform view = ViewRect;
        viewBounds = view.Rect;
        if (Content is not { IsAlive: true } content)
        {
            contentBounds = default;
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        // Goes through world space so that the content's scale and rotation are included; the box
        // around the four corners is what counts.
        content.GetWorldCorners(corners);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            Vector2 p = view.WorldToLocalPoint(new Vector2(corners[i].X, corners[i].Y));
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        Vector2 size = max - min;
        Vector2 position = min + size * 0.5f;
        // Positive where the content is smaller than the view. The box is then padded to the
        // view's size, with the pivot deciding which side gets the padding: for content of 100 in
        // a view of 400 with pivot 1, the centre moves down by 150 and the top edge stays, so
        // short lists rest at the top.
        Vector2 excess = viewBounds.Size - size;
        Vector2 pivot = content.Pivot;
        if (excess.X > 0f)
        {
            position.X -= excess.X * (pivot.X - 0.5f);
            size.X = viewBounds.Width;
        }

        if (excess.Y > 0f)
        {
            position.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = viewBounds.Height;
        }

        contentBounds = new Rect(position.X - size.X * 0.5f, position.Y - size.Y * 0.5f, size.X, size.Y);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to be within its limits.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        Vector2 offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted)
            return offset;
        // The box is at least as large as the view, so a gap opens on one side at a time. With a
        // view of 0..400 and content at 30..1030, minOffset is -30 and the content must go back 30
        // to the left. The 0.001 margin keeps rounding errors from starting a spring.
        Vector2 min = contentBounds.Min + delta;
        Vector2 max = contentBounds.Max + delta;
        if (Horizontal)
        {
            float maxOffset = viewBounds.XMax - max.X;
            float minOffset = viewBounds.XMin - min.X;
            if (minOffset < -0.001f)
                offset.X = minOffset;
            else if (maxOffset > 0.001f)
                offset.X = maxOffset;
        }

        if (Vertical)
        {
            float maxOffset = viewBounds.YMax - max.Y;
            float minOffset = viewBounds.YMin - min.Y;
            if (maxOffset > 0.001f)
                offset.Y = maxOffset;
            else if (minOffset < -0.001f)
                offset.Y = minOffset;
        }

        return offset;
    }

    /// <summary>
    /// Resistance that grows with the pull and stays below viewSize: in a view of 400, a pull of
    /// 100 shows as about 48. The sign follows the overstretch.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize)
        => (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Moves current towards target like a critically damped spring and updates velocity for the
    /// next frame. It divides by dt, so dt must be above 0, which LateUpdate checks before calling.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // The floor keeps an Elasticity of 0 from dividing by zero; the content then snaps back
        // almost at once.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // A cheap approximation of e to the power -x, with no call to an exponential function.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // True when the step has passed the target, from either side: going from 0 to 10, an
        // output of 10.4 is set to 10 and the velocity becomes 0, so the spring does not swing
        // back.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = (output - target) / dt;
        }

        return output;
    }
}
