/*
 * Turns pointer drags and assigned numbers into a handle position along a track. Both go through
 * Set, which clamps, snaps, redraws and then notifies if the stored value changed, while a new
 * size or direction only redraws. A drag relies on OnBeginDrag recording in grabOffset where the
 * handle was gripped before OnDrag converts pointer positions into values.
 */
using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// A handle of <see cref="Size"/> (a fraction of the track) at <see cref="Value"/> (0..1; with bottom-to-top
/// direction 1 is the top), dragged by the pointer or set by a scroll view.
/// </summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    private float value;
    private float size = 0.2f;
    private int numberOfSteps;
    private RectTransform? handleRect;
    private SliderDirection direction = SliderDirection.BottomToTop;
    /// <summary>
    /// Distance along the axis from the handle's centre to the press point. It is 0 when the press
    /// missed the handle, so dragging then centres the handle on the pointer.
    /// </summary>
    private float grabOffset;

    public UiEvent<float> OnValueChanged { get; } = new();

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

    public float Value
    {
        get => Stepped(value);
        set => Set(value, true);
    }

    public float Size
    {
        get => size;
        set
        {
            size = Mathf.Clamp01(value);
            UpdateVisuals();
        }
    }

    /// <summary>0 for a continuous value; otherwise the value snaps to this many positions.</summary>
    public int NumberOfSteps
    {
        get => numberOfSteps;
        set
        {
            numberOfSteps = value;
            Set(this.value, true);
        }
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        grabOffset = 0f;
        if (handleRect is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(handleRect, eventData.PressPosition, out Vector2 local))
            return;
        if (handleRect.Rect.Contains(local))
            grabOffset = local.Get(direction.Axis()) - handleRect.Rect.Center.Get(direction.Axis());
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsActive() || !IsInteractable() || handleRect?.Parent is not RectTransform track)
            return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(track, eventData.Position, out Vector2 local))
            return;
        int axis = direction.Axis();
        Rect r = track.Rect;
        float trackLength = r.Size.Get(axis);
        float handleLength = trackLength * size;
        float free = trackLength - handleLength;
        // A handle as long as the track has no room to move, and going on would divide by zero.
        if (free <= 0f)
            return;
        // With a track of 200 and size 0.2 the handle is 40 and free is 160, so a pointer 100 from
        // the start with no grab offset gives (100 - 20) / 160 = 0.5.
        float n = Mathf.Clamp01((local.Get(axis) - grabOffset - r.Min.Get(axis) - handleLength * 0.5f) / free);
        Value = direction.Reversed() ? 1f - n : n;
    }

    internal override void OnUiEnabled()
    {
        base.OnUiEnabled();
        UpdateVisuals();
    }

    private void Set(float input, bool notify)
    {
        float v = Stepped(Mathf.Clamp01(input));
        if (value == v)
            return;
        value = v;
        UpdateVisuals();
        if (notify)
            OnValueChanged.Invoke(v);
    }

    /// <summary>
    /// With 5 steps, 0.3 becomes round(1.2) / 4 = 0.25. The test for more than one step also avoids
    /// dividing by zero.
    /// </summary>
    private float Stepped(float v)
        => numberOfSteps > 1 ? MathF.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1) : v;

    private void UpdateVisuals()
    {
        if (handleRect is not { IsAlive: true })
            return;
        int axis = direction.Axis();
        // Value 0.25 with size 0.2 moves the handle by 0.2, giving anchors 0.2 to 0.4, or 0.6 to
        // 0.8 when reversed.
        float movement = Value * (1f - size);
        float min = direction.Reversed() ? 1f - movement - size : movement;
        handleRect.AnchorMin = handleRect.AnchorMin.With(axis, min);
        handleRect.AnchorMax = handleRect.AnchorMax.With(axis, min + size);
    }
}
