/*
 * Checks the UI controls as a user would work them: sliders, toggles, canvas groups, input fields
 * and dropdowns. Tests build a control with Box and AddComponent, feed it taps, pointer presses or
 * keys at canvas positions, and compare its state with the events its listeners collected. Typed
 * text and key changes are only queued on Engine.Input, so an Engine.Step must follow before their
 * effect can be read. MakeToggle, MakeField and PressKey hold the set-up and key handling that
 * several tests share.
 */
using System.Numerics;
using Liftkeeper.Engine.UI;
using Xunit;

namespace Liftkeeper.Engine.Tests.UI;

public class ControlTests : UiTest
{
    [Fact]
    public void A_slider_notifies_only_real_changes_and_never_when_set_without_notify()
    {
        Slider slider = Box("Slider", new(540, 960), new(600, 60)).GameObject.AddComponent<Slider>();
        slider.MaxValue = 10;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        slider.Value = 4;
        slider.Value = 4;
        // Clamped to the maximum, so listeners get 10; setting 10 afterwards is then no change and
        // stays silent.
        slider.Value = 25;
        slider.Value = 10;
        slider.SetValueWithoutNotify(2);

        Assert.Equal(new[] { 4f, 10f }, values);
        Assert.Equal(2f, slider.Value);
        Assert.Equal(0.2f, slider.NormalizedValue, 5);
    }

    [Fact]
    public void A_slider_stretches_its_fill_and_follows_the_pointer_in_whole_numbers()
    {
        Image track = Box("Slider", new(540, 960), new(1000, 60));
        Slider slider = track.GameObject.AddComponent<Slider>();
        RectTransform fillArea = UiObject.Create("Fill Area", track.Transform).Rect();
        // The fill's width comes from its anchors within this area, so the area has to span the
        // whole track.
        fillArea.Stretch();
        RectTransform fill = UiObject.Create<Image>("Fill", fillArea).RectTransform;
        fill.Stretch();
        slider.FillRect = fill;
        slider.MaxValue = 4;
        slider.WholeNumbers = true;

        // The track is 1000 wide around x = 540, so its left edge is at 40. A press at 60% gives
        // 0.6 * 4 = 2.4, rounded to 2, which fills 2 / 4 of the width, or 500.
        Down(new(40 + 1000 * 0.6f, 960));
        Up(new(40 + 1000 * 0.6f, 960));

        Assert.Equal(2f, slider.Value);
        Assert.Equal(0.5f, fill.AnchorMax.X, 5);
        Assert.Equal(500f, fill.Rect.Width, 2);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_a_group_keeps_one_on()
    {
        ToggleGroup group = UiObject.Create<ToggleGroup>("Group", Root);
        Toggle a = MakeToggle("A", new(300, 500), group);
        Toggle b = MakeToggle("B", new(700, 500), group);
        var changes = new List<string>();
        a.OnValueChanged.AddListener(on => changes.Add($"A {on}"));
        b.OnValueChanged.AddListener(on => changes.Add($"B {on}"));
        // Sets the starting state without adding to the recorded changes.
        a.SetIsOnWithoutNotify(true);

        Tap(new(700, 500));
        // B is already on, and the group does not let its only active toggle be switched off, so
        // this tap changes nothing.
        Tap(new(700, 500));

        Assert.False(a.IsOn);
        Assert.True(b.IsOn);
        // The toggle that loses its place reports before the one that takes it.
        Assert.Equal(new[] { "A False", "B True" }, changes);
    }

    [Fact]
    public void A_canvas_group_fades_and_locks_everything_under_it()
    {
        RectTransform panel = UiObject.Create("Panel", Root).Rect();
        panel.Stretch();
        CanvasGroup group = panel.GameObject.AddComponent<CanvasGroup>();
        Image image = Box("Button", new(540, 960), new(200, 100), panel);
        image.Color = Color.Red;
        Button button = image.GameObject.AddComponent<Button>();
        // Keeps the disabled state from tinting the image, so that the drawn alpha shows the
        // group's effect alone.
        button.Transition = SelectableTransition.None;
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        group.Alpha = 0.25f;
        group.Interactable = false;
        Tap(new(540, 960));

        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.CurrentSelectionState);
        DrawCommand drawn = Recorder.LastFrame.Single(c => c.Kind == DrawCommandKind.Rect);
        // The image's own alpha of 1 times the group's 0.25.
        Assert.Equal(0.25f, drawn.Color.A, 4);

        group.Interactable = true;
        Tap(new(540, 960));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Typing_backspace_paste_limit_and_enter_edit_a_field()
    {
        InputField field = MakeField(new(540, 1500));
        // The limit counts UTF-16 units. "Приве мир!" takes 10, and the first emoji takes two more
        // and reaches 12, so the second one is dropped whole.
        field.CharacterLimit = 12;
        var values = new List<string>();
        string? ended = null;
        field.OnValueChanged.AddListener(values.Add);
        field.OnEndEdit.AddListener(t => ended = t);
        DeviceServices.Clipboard.SetText(" мир!");
        Tap(new(540, 1500));
        Engine.Input.TypeText("Привет");
        Engine.Step();
        PressKey(Key.Backspace);
        // Control must stay down while V is pressed, or the key would not paste.
        Engine.Input.SetKey(Key.LeftControl, true);
        PressKey(Key.V);
        Engine.Input.SetKey(Key.LeftControl, false);
        Engine.Input.TypeText("🙂🙂");
        Engine.Step();
        PressKey(Key.Enter);

        // Text typed within one step raises a single change, not one for each character.
        Assert.Equal(new[] { "Привет", "Приве", "Приве мир!", "Приве мир!🙂" }, values);
        Assert.Equal("Приве мир!🙂", ended);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void Backspace_removes_a_whole_emoji_and_the_caret_moves_with_the_arrows()
    {
        InputField field = MakeField(new(540, 1500));
        field.Text = "a🙂b";
        field.ActivateInputField();

        // Activation leaves the caret at the end, so one step left puts it between the emoji and
        // b. The backspace must then take both UTF-16 units of the emoji.
        PressKey(Key.Left);
        PressKey(Key.Backspace);
        Assert.Equal("ab", field.Text);
        PressKey(Key.Home);
        Engine.Input.TypeText("x");
        Engine.Step();

        Assert.Equal("xab", field.Text);
        Assert.Equal(1, field.CaretPosition);
    }

    /// <summary>
    /// Integers keep a minus only at the front and drop letters and dots; decimals also keep the
    /// first dot. The characters arrive in one go, so each has to be judged against those accepted
    /// before it.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.IntegerNumber, "-12a.5-", "-125")]
    [InlineData(InputContentType.DecimalNumber, "-1.2.5x", "-1.25")]
    [InlineData(InputContentType.Standard, "Ab 1", "Ab 1")]
    public void The_content_type_filters_typed_characters(InputContentType type, string typed, string expected)
    {
        InputField field = MakeField(new(540, 1500));
        field.ContentType = type;
        field.ActivateInputField();

        Engine.Input.TypeText(typed);
        Engine.Step();

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_dropdown_opens_above_everything_picks_an_option_and_closes()
    {
        Image box = Box("Dropdown", new(540, 1200), new(600, 100));
        Dropdown dropdown = box.GameObject.AddComponent<Dropdown>();
        // The box is 100 high around y = 1200, so its lower edge is at 1150. With items 100 high,
        // the middle of the third lies 250 below that edge, at 900.
        dropdown.ItemHeight = 100;
        dropdown.AddOptions(new[] { "Easy", "Normal", "Hard" });
        var events = new List<string>();
        dropdown.Opened.AddListener(() => events.Add("opened"));
        dropdown.Closed.AddListener(() => events.Add("closed"));
        dropdown.OnValueChanged.AddListener(v => events.Add($"value {v}"));
        // Taken before opening, because the open list is added as one more child of the box.
        int childrenClosed = box.Transform.ChildCount;

        Tap(new(540, 1200));
        Assert.True(dropdown.IsExpanded);
        Assert.Equal(childrenClosed + 1, box.Transform.ChildCount);
        Assert.Equal(1, dropdown.List!.GetComponent<Canvas>()!.SortingOrder);

        // The third item sits 250 below the dropdown's centre.
        Tap(new(540, 1200 - 50 - 250));

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.Value);
        // The new value is reported before the closing.
        Assert.Equal(new[] { "opened", "value 2", "closed" }, events);
        // The child count is checked only after another step, since removal of the list need not
        // be finished when the dropdown reports itself closed.
        Engine.Step();
        Assert.Equal(childrenClosed, box.Transform.ChildCount);
    }

    [Fact]
    public void A_tap_outside_an_open_dropdown_closes_it_without_reaching_what_is_below()
    {
        int clicks = 0;
        Box("Behind", new(200, 200), new(200, 200)).GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        Dropdown dropdown = Box("Dropdown", new(540, 1200), new(600, 100)).GameObject.AddComponent<Dropdown>();
        dropdown.AddOptions(new[] { "One", "Two" });

        dropdown.Show();
        Engine.Step();
        // This point lies on the button behind. The open dropdown takes the tap, so it closes, the
        // button gets no click and the chosen value stays at 0.
        Tap(new(200, 200));

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, clicks);
        Assert.Equal(0, dropdown.Value);
    }

    private Toggle MakeToggle(string name, Vector2 at, ToggleGroup group)
    {
        Toggle toggle = Box(name, at, new(100, 100)).GameObject.AddComponent<Toggle>();
        toggle.Group = group;
        return toggle;
    }

    private InputField MakeField(Vector2 at)
    {
        Image box = Box("Field", at, new(600, 100));
        InputField field = box.GameObject.AddComponent<InputField>();
        // The field shows its text through a separate Text child, which has to be assigned to it.
        Text label = UiObject.Create<Text>("Text", box.Transform);
        label.RectTransform.Stretch();
        field.TextComponent = label;
        return field;
    }

    /// <summary>
    /// Press and release each get a step of their own, so the engine sees the key go down and come
    /// up, and the next press of the same key counts as new.
    /// </summary>
    private void PressKey(Key key)
    {
        Engine.Input.SetKey(key, true);
        Engine.Step();
        Engine.Input.SetKey(key, false);
        Engine.Step();
    }
}
