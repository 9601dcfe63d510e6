/*
 * Keeps a number inside a range and mirrors it in the anchors of a fill and a handle. Code,
 * presses and drags all end in Set, which clamps, optionally rounds, redraws and then notifies.
 * Pointer input first becomes a 0..1 fraction in UpdateDrag and reaches Set through
 * NormalizedValue, and UpdateVisuals reads that same fraction back to place the rectangles.
 */
using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill rectangle stretched to it and a
/// handle placed at it, set by code or by pressing and dragging. <see cref="OnValueChanged"/> is raised only when
/// the value really changes.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private bool wholeNumbers;
    private float value;
    private RectTransform? fillRect;
    private RectTransform? handleRect;
    private SliderDirection direction;

    public UiEvent<float> OnValueChanged { get; } = new();

    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, true);
            // Set returns early when the value still fits, yet its place in the range has moved,
            // so the redraw must be explicit. For example, value 5 in 0..10 sits at 0.5, but at
            // 0.25 once the maximum is 20.
            UpdateVisuals();
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, true);
            UpdateVisuals();
        }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, true);
            UpdateVisuals();
        }
    }

    public float Value
    {
        get => wholeNumbers ? MathF.Round(value) : value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        // An empty range has no meaningful fraction, so it reads as 0 instead of dividing by zero.
        // The setter goes through Value, so it also clamps, rounds and notifies.
        get => Mathf.Approximately(minValue, maxValue) ? 0f : Mathf.InverseLerp(minValue, maxValue, Value);
        set => Value = Mathf.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // The value jumps to the pressed point at once, without waiting for a drag.
        if (IsActive() && IsInteractable())
            UpdateDrag(eventData.Position);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (IsActive() && IsInteractable())
            UpdateDrag(eventData.Position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
    }

    internal override void OnUiEnabled()
    {
        base.OnUiEnabled();
        // Brings the stored value into range without raising the event. The redraw below is still
        // needed because Set skips it when nothing changed.
        Set(value, false);
        UpdateVisuals();
    }

    private void Set(float input, bool notify)
    {
        float clamped = ClampValue(input);
        if (value == clamped)
            return;
        value = clamped;
        UpdateVisuals();
        if (notify)
            OnValueChanged.Invoke(clamped);
    }

    private float ClampValue(float input)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the bounds are ordered
        // first. This lets MinValue be set above MaxValue, if only until the other is assigned.
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        float v = Math.Clamp(input, lo, hi);
        return wholeNumbers ? MathF.Round(v) : v;
    }

    private void UpdateVisuals()
    {
        int axis = direction.Axis();
        bool reversed = direction.Reversed();
        float n = NormalizedValue;
        if (fillRect is { IsAlive: true })
        {
            // At fraction 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed, so it grows
            // from the starting edge.
            Vector2 min = fillRect.AnchorMin.With(axis, reversed ? 1f - n : 0f);
            Vector2 max = fillRect.AnchorMax.With(axis, reversed ? 1f : n);
            fillRect.AnchorMin = min;
            fillRect.AnchorMax = max;
        }

        if (handleRect is { IsAlive: true })
        {
            float at = reversed ? 1f - n : n;
            handleRect.AnchorMin = handleRect.AnchorMin.With(axis, at);
            handleRect.AnchorMax = handleRect.AnchorMax.With(axis, at);
        }
    }

    private void UpdateDrag(Vector2 screen)
    {
        // Measures against the rectangle the handle moves in, then the fill's parent, then the
        // slider itself, so a slider lacking either part still responds.
        RectTransform area = handleRect?.Parent as RectTransform ?? fillRect?.Parent as RectTransform ?? RectTransform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, screen, out Vector2 local))
            return;
        int axis = direction.Axis();
        Rect r = area.Rect;
        float length = r.Size.Get(axis);
        if (length <= 0f)
            return;
        // A pointer 50 along a length of 200 gives 0.25. Reversed, that is 0.75, which in a range
        // of 0..10 sets 7.5, or 8 with whole numbers.
        float n = Mathf.Clamp01((local.Get(axis) - r.Min.Get(axis)) / length);
        NormalizedValue = direction.Reversed() ? 1f - n : n;
    }
}
