using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// Turns the one pointer into interface events, once per frame after input is read:
/// <list type="bullet">
/// <item>down goes to the nearest pointer-down handler above the topmost raycast target; up goes to that same object
/// when the pointer is released, wherever the pointer is by then;</item>
/// <item>click follows only when the release is over the same handler and the pointer never moved
/// <see cref="PixelDragThreshold"/> or more from where it went down;</item>
/// <item>passing the threshold begins a drag on the nearest drag handler; if that is not the pressed object, the
/// pressed object gets its up at once and no click (a drag in a scroll view cancels the button under it);</item>
/// <item>enter and exit go to every object between the old and new hovered ones and their common ancestor.</item>
/// </list>
/// A press and a release in the same frame are both sent, in the order they happened.
/// Raw pointer polling (<see cref="Input"/>) goes on beside it, whatever the interface does.
/// </summary>
public sealed class EventSystem
{
    private const float DoubleClickSeconds = 0.3f;

    private readonly UiSystem ui;
    private readonly PointerEventData pointer;
    private readonly BaseEventData baseData;
    private Vector2 lastPosition;
    private bool hasLastPosition;
    private GameObject? selected;
    private bool selecting;
    private GameObject? lastPressed;

    internal EventSystem(UiSystem ui)
    {
        this.ui = ui;
        pointer = new PointerEventData(this);
        baseData = new BaseEventData(this);
    }

    /// <summary>The running engine's event system (installing the interface system when needed).</summary>
    public static EventSystem Current => UiSystem.Install(GameEngine.Current).Events;

    /// <summary>Off: no interface events are sent (raw input still works).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Logical pixels the pointer may move and still click.</summary>
    public float PixelDragThreshold { get; set; } = 10f;

    public GameObject? CurrentSelectedGameObject => selected is { IsAlive: true } ? selected : null;

    /// <summary>The pointer's state as of this frame's event pass.</summary>
    public PointerEventData Pointer => pointer;

    /// <summary>Whether the pointer is over a raycast target of an interface element.</summary>
    public bool IsPointerOverGameObject() => pointer.PointerEnter is { IsAlive: true };

    public RaycastResult Raycast(Vector2 screenPosition) => ui.Raycast(screenPosition);

    /// <summary>Makes <paramref name="go"/> the selected object, telling the old one it lost the selection first.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (selecting)
            return;
        if (go == CurrentSelectedGameObject)
            return;
        selecting = true;
        try
        {
            baseData.Reset();
            GameObject? old = CurrentSelectedGameObject;
            selected = null;
            ExecuteEvents.Execute<IDeselectHandler, BaseEventData>(old, baseData, static (h, d) => h.OnDeselect(d));
            selected = go;
            baseData.Reset();
            ExecuteEvents.Execute<ISelectHandler, BaseEventData>(go, baseData, static (h, d) => h.OnSelect(d));
        }
        finally
        {
            selecting = false;
        }
    }

    internal void Process(InputState input)
    {
        if (!Enabled)
            return;
        Vector2 position = input.PointerPosition;
        pointer.Reset();
        pointer.Delta = hasLastPosition ? position - lastPosition : Vector2.Zero;
        pointer.Position = position;
        pointer.ScrollDelta = new Vector2(0f, input.ScrollDelta);
        lastPosition = position;
        hasLastPosition = true;

        RaycastResult hit = ui.Raycast(position);
        pointer.PointerCurrentRaycast = hit;
        GameObject? over = hit.GameObject;

        // Both edges in one frame: a tap (press, release) or, when the pointer was held, the old press ending first.
        bool releaseFirst = input.PointerReleasedThisFrame && input.PointerWasHeld;
        if (releaseFirst)
            Release(over);
        if (input.PointerPressedThisFrame)
            Press(over, hit);
        if (input.PointerPressedThisFrame && input.PointerReleasedThisFrame && !input.PointerHeld)
            Release(over);
        Hover(over);
        if (input.PointerHeld && !input.PointerPressedThisFrame)
            Drag();
        if (input.ScrollDelta != 0f)
            ExecuteEvents.ExecuteHierarchy<IScrollHandler, PointerEventData>(over, pointer, static (h, d) => h.OnScroll(d));

        if (CurrentSelectedGameObject is { } current)
        {
            baseData.Reset();
            ExecuteEvents.Execute<IUpdateSelectedHandler, BaseEventData>(current, baseData, static (h, d) => h.OnUpdateSelected(d));
        }
    }

    private void Press(GameObject? over, RaycastResult hit)
    {
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        pointer.Delta = Vector2.Zero;
        pointer.PressPosition = pointer.Position;
        pointer.PointerPressRaycast = hit;

        // A press outside the selected object's selectable takes the selection away.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != CurrentSelectedGameObject)
            SetSelectedGameObject(null);

        GameObject? pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler, PointerEventData>(over, pointer, static (h, d) => h.OnPointerDown(d));
        pressed ??= ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);

        float now = GameEngine.Current.Time.UnscaledTime;
        if (pressed is not null && pressed == lastPressed && now - pointer.ClickTime < DoubleClickSeconds)
            pointer.ClickCount++;
        else
            pointer.ClickCount = 1;
        pointer.ClickTime = now;

        pointer.PointerPress = pressed;
        pointer.RawPointerPress = over;
        pointer.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        ExecuteEvents.Execute<IInitializePotentialDragHandler, PointerEventData>(pointer.PointerDrag, pointer,
            static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private void Drag()
    {
        if (pointer.RawPointerPress is null && pointer.PointerDrag is null && pointer.PointerPress is null)
            return;
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) >= PixelDragThreshold)
            pointer.EligibleForClick = false;

        GameObject? dragged = pointer.PointerDrag;
        if (dragged is null || !dragged.IsAlive)
            return;
        if (!pointer.Dragging && !pointer.EligibleForClick)
        {
            pointer.Dragging = true;
            ExecuteEvents.Execute<IBeginDragHandler, PointerEventData>(dragged, pointer, static (h, d) => h.OnBeginDrag(d));
            if (pointer.PointerPress is { } pressed && pressed != dragged)
            {
                ExecuteEvents.Execute<IPointerUpHandler, PointerEventData>(pressed, pointer, static (h, d) => h.OnPointerUp(d));
                pointer.PointerPress = null;
                pointer.RawPointerPress = null;
            }
        }

        if (pointer.Dragging && pointer.IsPointerMoving)
            ExecuteEvents.Execute<IDragHandler, PointerEventData>(dragged, pointer, static (h, d) => h.OnDrag(d));
    }

    private void Release(GameObject? over)
    {
        GameObject? pressed = pointer.PointerPress;
        ExecuteEvents.Execute<IPointerUpHandler, PointerEventData>(pressed, pointer, static (h, d) => h.OnPointerUp(d));
        GameObject? clickTarget = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (pressed is not null && pressed == clickTarget && pointer.EligibleForClick)
            ExecuteEvents.Execute<IPointerClickHandler, PointerEventData>(pressed, pointer, static (h, d) => h.OnPointerClick(d));
        if (pointer.Dragging && pointer.PointerDrag is { } dragged)
            ExecuteEvents.Execute<IEndDragHandler, PointerEventData>(dragged, pointer, static (h, d) => h.OnEndDrag(d));

        pointer.EligibleForClick = false;
        pointer.Dragging = false;
        pointer.PointerDrag = null;
        pointer.RawPointerPress = null;
        pointer.PointerPress = null;
        lastPressed = pressed;
    }

    private void Hover(GameObject? over)
    {
        GameObject? old = pointer.PointerEnter;
        if (old is { IsAlive: false })
            old = null;
        if (old == over)
            return;
        Transform? common = CommonAncestor(old?.Transform, over?.Transform);
        for (Transform? t = old?.Transform; t is not null && t != common; t = t.Parent)
            ExecuteEvents.Execute<IPointerExitHandler, PointerEventData>(t.GameObject, pointer, static (h, d) => h.OnPointerExit(d));
        pointer.PointerEnter = over;
        for (Transform? t = over?.Transform; t is not null && t != common; t = t.Parent)
            ExecuteEvents.Execute<IPointerEnterHandler, PointerEventData>(t.GameObject, pointer, static (h, d) => h.OnPointerEnter(d));
    }

    private static Transform? CommonAncestor(Transform? a, Transform? b)
    {
        for (Transform? x = a; x is not null; x = x.Parent)
        {
            for (Transform? y = b; y is not null; y = y.Parent)
            {
                if (x == y)
                    return x;
            }
        }

        return null;
    }
}
