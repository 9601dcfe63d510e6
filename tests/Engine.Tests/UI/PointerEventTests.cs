/*
 * Checks which element receives pointer events, in what order, and how buttons, input fields and
 * the event system change state in response. Tests move a simulated pointer with the base class's
 * Tap, Down, MoveHeld and Up, or feed Engine.Input directly and step the engine when several
 * changes must fall in one frame. Buttons made by ClickButton write their names to the journal
 * when clicked, while HoldProbe and DragProbe record the raw calls they get. Positions are screen
 * pixels with y running up.
 */
using System.Numerics;
using Liftkeeper.Engine.UI;
using Xunit;

namespace Liftkeeper.Engine.Tests.UI;

public class PointerEventTests : UiTest
{
    /// <summary>
    /// Names of clicked buttons in click order, so comparing the whole list also catches extra
    /// clicks.
    /// </summary>
    private readonly List<string> journal = new();

    [Fact]
    public void The_later_sibling_is_on_top_and_takes_the_click()
    {
        Button under = ClickButton("Under", new(500, 500), new(200, 200));
        Button over = ClickButton("Over", new(550, 550), new(200, 200));

        // The buttons overlap from 450 to 600 on both axes. This point lies in both, the next one
        // only in the lower button.
        Tap(new(560, 560));
        Tap(new(420, 420));

        Assert.Equal(new[] { "Over", "Under" }, journal);
        Assert.NotNull(under);
        Assert.NotNull(over);
    }

    [Fact]
    public void A_higher_sorting_canvas_wins_over_hierarchy_and_its_invisible_backdrop_blocks_what_is_under_it()
    {
        ClickButton("Below", new(540, 960), new(300, 300));
        Canvas top = UiObject.CreateCanvas("Top", sortingOrder: 5);
        Image backdrop = UiObject.Create<Image>("Backdrop", top.Transform);
        backdrop.RectTransform.Stretch();
        // A fully transparent colour does not let the pointer through. Only RaycastTarget decides
        // here, as the second tap shows.
        backdrop.Color = Color.Clear;

        Tap(new(540, 960));
        Assert.Empty(journal);

        backdrop.RaycastTarget = false;
        Tap(new(540, 960));
        Assert.Equal(new[] { "Below" }, journal);
    }

    /// <summary>
    /// Each label needs a case in the switch below. Without one the cover stays in the way, takes
    /// the tap and makes the test fail.
    /// </summary>
    public static TheoryData<string> Blockers => new() { "inactive", "canvas off", "raycaster off", "not a target", "group passes", "masked out" };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void The_pointer_skips_what_cannot_be_hit_and_reaches_the_element_below(string blocker)
    {
        ClickButton("Below", new(540, 960), new(300, 300));
        Canvas top = UiObject.CreateCanvas("Top", sortingOrder: 1);
        RectTransform holder = UiObject.Create("Holder", top.Transform).Rect();
        holder.Stretch();
        Image cover = UiObject.Create<Image>("Cover", holder);
        cover.RectTransform.Stretch();
        switch (blocker)
        {
            case "inactive": cover.GameObject.SetActive(false); break;
            case "canvas off": top.Enabled = false; break;
            case "raycaster off": top.GetComponent<GraphicRaycaster>()!.Enabled = false; break;
            case "not a target": cover.RaycastTarget = false; break;
            // The group sits on the holder, not on the cover, so this case also shows that the
            // setting reaches descendants.
            case "group passes": holder.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "masked out":
                holder.GameObject.AddComponent<RectMask2D>();
                holder.Place(Vector2.Zero, Vector2.Zero, new(50, 50), new(100, 100));
                break;
        }

        Tap(new(540, 960));

        Assert.Equal(new[] { "Below" }, journal);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_handling_ancestor_and_hover_tells_the_pointer_is_over_the_interface()
    {
        Button button = ClickButton("Button", new(540, 960), new(400, 200));
        Image icon = Box("Icon", new(0, 0), new(50, 50), button.Transform);
        // Box anchors to the parent's lower left corner. Anchoring to the middle instead puts the
        // icon at (540, 960), right under the tap.
        icon.RectTransform.AnchorMin = icon.RectTransform.AnchorMax = new Vector2(0.5f, 0.5f);
        icon.RectTransform.AnchoredPosition = Vector2.Zero;

        Engine.Input.SetPointer(new(10, 10), false);
        Engine.Step();
        Assert.False(EventSystem.Current.IsPointerOverGameObject());

        Tap(new(540, 960));

        Assert.Equal(new[] { "Button" }, journal);
        Assert.True(EventSystem.Current.IsPointerOverGameObject());
        // The raycast reports the icon, the topmost element hit, although the click was handled by
        // the button above it in the hierarchy.
        Assert.Equal(icon.GameObject, EventSystem.Current.Pointer.PointerCurrentRaycast.GameObject);
    }

    [Fact]
    public void Pointer_up_goes_to_the_pressed_element_even_after_the_pointer_left_it_and_no_click_follows()
    {
        Image holdImage = Box("Hold", new(200, 200), new(200, 200));
        HoldProbe hold = holdImage.GameObject.AddComponent<HoldProbe>();

        Down(new(200, 200));
        MoveHeld(new(800, 1500));
        Up(new(800, 1500));

        // The release happens far outside the box, which spans 100 to 300, and still reaches it
        // because the press began there. Enter calls are left out since they are not what is
        // tested.
        Assert.Equal(new[] { "down", "exit", "up" }, hold.Calls.Where(c => c != "enter").ToArray());
        Assert.DoesNotContain("click", hold.Calls);
    }

    /// <summary>
    /// The limit itself already counts as a drag: 9 pixels still click, 10 do not.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(9f, true)]
    [InlineData(10f, false)]
    [InlineData(40f, false)]
    public void A_click_needs_press_and_release_within_the_drag_threshold(float moved, bool clicks)
    {
        // The button reaches from 340 to 740, so even the longest move, to 580, ends on it. A
        // missing click therefore comes from the distance and not from leaving the button.
        ClickButton("Button", new(540, 960), new(400, 400));

        Down(new(540, 960));
        MoveHeld(new(540 + moved, 960));
        Up(new(540 + moved, 960));

        Assert.Equal(clicks, journal.Count == 1);
    }

    [Fact]
    public void Dragging_starts_beyond_the_threshold_and_ends_with_the_release()
    {
        Image area = Box("Area", new(540, 960), new(800, 800));
        DragProbe probe = area.GameObject.AddComponent<DragProbe>();

        DragPointer(new(540, 960), new(540, 1160), steps: 4);

        // Picks the three drag calls and drops the pointer ones. The later Contains looks for an
        // element equal to "drag", so begin and end alone would not satisfy it.
        string[] drags = probe.Calls.Where(c => c.Contains("drag")).ToArray();
        Assert.Equal("begin drag", drags[0]);
        Assert.Equal("end drag", drags[^1]);
        Assert.Contains("drag", drags);
        // The press position stays at the starting point, though the pointer ended 200 pixels
        // higher.
        Assert.Equal(new Vector2(540, 960), probe.LastData!.PressPosition);
    }

    [Fact]
    public void Pressing_outside_a_focused_field_ends_its_editing()
    {
        InputField field = Box("Field", new(540, 1500), new(600, 100)).GameObject.AddComponent<InputField>();
        // Starts as null, so any other value afterwards shows that the listener was called.
        string? ended = null;
        field.OnEndEdit.AddListener(t => ended = t);

        Tap(new(540, 1500));
        Assert.True(field.IsFocused);
        Assert.Equal(field.GameObject, EventSystem.Current.CurrentSelectedGameObject);

        Tap(new(100, 100));

        Assert.False(field.IsFocused);
        Assert.Equal("", ended);
        Assert.Null(EventSystem.Current.CurrentSelectedGameObject);
    }

    [Fact]
    public void A_non_interactable_button_does_not_click_and_shows_its_disabled_tint()
    {
        Button button = ClickButton("Button", new(540, 960), new(200, 200));
        button.Interactable = false;

        Tap(new(540, 960));
        // The tint is compared only after more engine time has passed, so the test says nothing
        // about its value right after the tap.
        Engine.Advance(0.2f);

        Assert.Empty(journal);
        Assert.Equal(SelectionState.Disabled, button.CurrentSelectionState);
        Assert.Equal(ColorBlock.Default.DisabledColor, button.TargetGraphic!.CurrentTint);
    }

    [Fact]
    public void A_button_shows_the_pressed_state_while_held_and_reports_each_state_change()
    {
        Button button = ClickButton("Button", new(540, 960), new(200, 200));
        var states = new List<SelectionState>();
        // Subscribed before the press, since the list holds only the changes that come after this
        // line.
        button.StateChanged += states.Add;

        Down(new(540, 960));
        Assert.Equal(SelectionState.Pressed, button.CurrentSelectionState);
        Up(new(540, 960));

        Assert.Contains(SelectionState.Pressed, states);
        // Only rules out the pressed state. Which state follows a release with the pointer still
        // over the button is left open.
        Assert.NotEqual(SelectionState.Pressed, button.CurrentSelectionState);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_send_down_up_and_click_in_that_order()
    {
        Image target = Box("Target", new(540, 960), new(200, 200));
        HoldProbe probe = target.GameObject.AddComponent<HoldProbe>();
        Button button = ClickButton("Button", new(200, 200), new(200, 200));

        // Press and release are both handed over before the step, so the interface sees them in a
        // single frame, unlike with separate Down and Up calls.
        Engine.Input.TapPointer(new(540, 960));
        Engine.Step();
        Engine.Input.TapPointer(new(200, 200));
        Engine.Step();

        Assert.Equal(new[] { "down", "up", "click" }, probe.Calls.Where(c => c is not ("enter" or "exit")).ToArray());
        Assert.Equal(new[] { "Button" }, journal);
        Assert.NotEqual(SelectionState.Pressed, button.CurrentSelectionState);
    }

    [Fact]
    public void A_release_and_a_new_press_in_one_frame_end_the_old_press_before_the_new_one_begins()
    {
        var shared = new List<string>();
        Box("First", new(200, 200), new(200, 200)).GameObject.AddComponent<HoldProbe>().Shared = shared;
        Box("Second", new(800, 1500), new(200, 200)).GameObject.AddComponent<HoldProbe>().Shared = shared;

        // The pointer is left held on the first box. The tap and the held pointer that follow
        // reach the input before one step, so the old press has to end and a new one begin in the
        // same frame. The second box must get no "up", as the pointer is still held at the end.
        Down(new(200, 200));
        Engine.Input.TapPointer(new(800, 1500));
        Engine.Input.SetPointer(new(800, 1500), true);
        Engine.Step();

        Assert.Equal(new[] { "First down", "First up", "Second down" }, shared.Where(c => !c.EndsWith("enter") && !c.EndsWith("exit")).ToArray());
        Assert.True(Engine.Input.PointerHeld);
    }

    /// <summary>
    /// Builds the button on a Box image and adds a listener that writes the given name to the
    /// journal, so names should differ within a test.
    /// </summary>
    private Button ClickButton(string name, Vector2 centre, Vector2 size)
    {
        Button button = Box(name, centre, size).GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => journal.Add(name));
        return button;
    }
}

/// <summary>Writes every pointer event it gets.</summary>
public class HoldProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// The event object itself, not a copy, replaced on each call. Null until the first event
    /// arrives.
    /// </summary>
    public PointerEventData? LastData { get; private set; }

    /// <summary>Where probes that share one also write their calls, named, to show the order across them.</summary>
    public List<string>? Shared { get; set; }

    public void OnPointerDown(PointerEventData eventData) => Write("down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Write("up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Write("click", eventData);

    public void OnPointerEnter(PointerEventData eventData) => Write("enter", eventData);

    public void OnPointerExit(PointerEventData eventData) => Write("exit", eventData);

    /// <summary>
    /// The one place where calls are recorded, also used by DragProbe, so pointer and drag calls
    /// end up in one list in the order they arrived. An entry in the shared list looks like "First
    /// down".
    /// </summary>
    protected void Write(string call, PointerEventData data)
    {
        Calls.Add(call);
        Shared?.Add($"{GameObject.Name} {call}");
        LastData = data;
    }
}

/// <summary>A probe that can also be dragged.</summary>
public sealed class DragProbe : HoldProbe, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// The names of the three drag calls share the word "drag", which tests use to filter them from
    /// the inherited pointer calls.
    /// </summary>
    public void OnBeginDrag(PointerEventData eventData) => Write("begin drag", eventData);

    public void OnDrag(PointerEventData eventData) => Write("drag", eventData);

    public void OnEndDrag(PointerEventData eventData) => Write("end drag", eventData);
}
