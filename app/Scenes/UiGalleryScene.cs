/*
 * Lays out the interface widgets on one canvas and wires their events to a shared status line.
 * Build makes the camera, the canvas and the safe area, then calls one method per group of
 * widgets, each placing its parts by rectangles measured from the parent's lower left corner.
 * Panel, Image, Label and Area are the building blocks: Area fixes a place, and the others stretch
 * over the parent they are given. Widgets that move are handed to a UiGalleryMotion on the canvas,
 * which changes them as frames pass. Listeners report through Say, which writes to the log and to
 * the status text.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game;

namespace Liftkeeper.App.Scenes;

/// <summary>
/// Every interface widget on one screen, working, in the game's look: for eyes, screenshots and the window test
/// (the green "Play" button near the top counts its clicks in the status line).
/// </summary>
public sealed class UiGalleryScene : SceneBuilder
{
    private static readonly Color Cream = InterfaceLook.PanelBody;
    private static readonly Color Rim = InterfaceLook.PanelRim;
    private static readonly Color Green = InterfaceLook.Primary;
    private static readonly Color Blue = InterfaceLook.Secondary;
    private static readonly Color Red = InterfaceLook.Warning;
    private static readonly Color Grey = Color.FromHex("#B8B8B8");
    private static readonly Color Gold = Color.FromHex("#F2C14E");
    private static readonly Color Ink = new(0.23f, 0.18f, 0.12f);
    private static readonly Color OutlineInk = new(0.12f, 0.1f, 0.08f, 0.9f);

    /// <summary>
    /// These four sprites are shared by many images, each of which gives its own colour, so a
    /// change to one sprite shows on every widget that uses it.
    /// </summary>
    private readonly RoundedBoxSprite panelSprite = new("Panel", InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth) { RimColor = Rim };
    private readonly RoundedBoxSprite buttonSprite = new("Button", InterfaceLook.ButtonRadius, 0f, InterfaceLook.ButtonLowerEdge);
    private readonly RoundedBoxSprite fieldSprite = new("Field", 18f, 4f) { RimColor = Rim };
    /// <summary>
    /// A radius of 40 is half the 80 px height of a toggle, which makes its ends full half circles.
    /// </summary>
    private readonly RoundedBoxSprite pillSprite = new("Pill", 40f);
    /// <summary>
    /// Null until Build has made the status label; Say checks for that and then only logs.
    /// </summary>
    private Text? status;
    /// <summary>
    /// Belongs to this builder and not to a scene object, so the count lasts as long as the builder
    /// instance does.
    /// </summary>
    private int playClicks;

    public override string Name => "ui-gallery";

    public override void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.AddComponent<Camera>().BackgroundColor = Color.FromHex("#2B4C7E");

        Canvas canvas = UiObject.CreateCanvas("Gallery Canvas");
        RectTransform safe = UiObject.Create<SafeAreaFitter>("Safe Area", canvas.Transform).RectTransform;
        // Added before the widgets exist; BuildFills, BuildBand and BuildFadingCard each fill in
        // one of its properties, and its Update skips those still null.
        UiGalleryMotion motion = canvas.GameObject.AddComponent<UiGalleryMotion>();

        RectTransform title = Panel("Title Bar", safe, new Rect(40, 1760, 1000, 130), Gold);
        Label("Title", title, "UI gallery", 72, Color.White, TextAnchor.MiddleCenter, outlined: true);

        BuildButtons(safe);
        // Made after the buttons, whose listeners may still use it, because Say reads the field at
        // the moment of a click and not when the listener is added.
        status = Label("Status", Area(safe, new Rect(40, 1470, 1000, 70)), "Tap, drag, type…", 42, Color.White, TextAnchor.MiddleCenter, outlined: true);

        // The two panels stand side by side: the left one ends at x 530 and the right one starts
        // at 550. Both run from y 660 to 1450, between the pictures below, which end at 640, and
        // the status line above, which starts at 1470.
        RectTransform left = Panel("Controls", safe, new Rect(40, 660, 490, 790), Cream);
        RectTransform right = Panel("Views", safe, new Rect(550, 660, 490, 790), Cream);
        BuildToggles(left);
        BuildSlider(left);
        BuildField(left);
        BuildDropdown(left);
        BuildFills(left, motion);
        BuildScrollView(right);

        RectTransform bottom = Panel("Pictures", safe, new Rect(40, 40, 1000, 600), Cream);
        BuildBand(bottom, motion);
        BuildGrid(bottom);
        BuildFadingCard(bottom, motion);
    }

    /// <summary>
    /// The layout group on the row places the buttons, so MakeButton gives them no rectangle of
    /// their own. A new button needs only another MakeButton call here.
    /// </summary>
    private void BuildButtons(RectTransform parent)
    {
        RectTransform row = Area(parent, new Rect(40, 1580, 1000, 140));
        HorizontalLayoutGroup layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24;
        layout.ChildForceExpandHeight = true;
        Button play = MakeButton(row, "Play", Green);
        // The count goes up before the text is made, so the first click reads "Play clicked 1×".
        play.OnClick.AddListener(() => Say($"Play clicked {++playClicks}×"));
        MakeButton(row, "Shop", Blue).OnClick.AddListener(() => Say("Shop clicked"));
        MakeButton(row, "Quit", Red).OnClick.AddListener(() => Say("Quit clicked"));
        Button locked = MakeButton(row, "Locked", Grey);
        // Shows the disabled state, with the DisabledColor that MakeButton sets; it has no
        // listener.
        locked.Interactable = false;
    }

    private void BuildToggles(RectTransform panel)
    {
        ToggleGroup group = UiObject.Create<ToggleGroup>("Speed Group", panel);
        // One speed has to stay chosen: tapping the toggle that is on must not leave the group
        // with none.
        group.AllowSwitchOff = false;
        string[] names = { "Slow", "Fast" };
        for (int i = 0; i < names.Length; i++)
        {
            // Declared inside the loop so that each listener keeps its own name.
            string name = names[i];
            // With a step of 225 and a width of 210 the toggles start at x 30 and 255, 15 px
            // apart, and the second ends at 465 inside the 490 px panel. A third would not fit in
            // this row.
            Image box = Image($"{name} Toggle", Area(panel, new Rect(30 + i * 225, 680, 210, 80)), Rim, pillSprite);
            Toggle toggle = box.GameObject.AddComponent<Toggle>();
            Image knob = Image("Check", Area(box.RectTransform, new Rect(12, 12, 56, 56)), Green, pillSprite);
            toggle.Graphic = knob;
            toggle.Group = group;
            Label("Label", Area(box.RectTransform, new Rect(80, 0, 130, 80)), name, 40, Ink, TextAnchor.MiddleLeft);
            // Turns "Slow" on without raising the event, so the status line keeps its opening
            // text.
            toggle.SetIsOnWithoutNotify(i == 0);
            toggle.OnValueChanged.AddListener(on =>
            {
                // A change of speed turns one toggle off and the other on, and both may call their
                // listeners; only the one turned on speaks, so a change gives one message.
                if (on)
                    Say($"Speed: {name}");
            });
        }
    }

    private void BuildSlider(RectTransform panel)
    {
        Image track = Image("Volume Slider", Area(panel, new Rect(30, 600, 320, 40)), Rim, pillSprite);
        Slider slider = track.GameObject.AddComponent<Slider>();
        // The fill and the handle each get a stretched parent over the whole track, and the slider
        // positions them within it.
        RectTransform fillArea = UiObject.Create("Fill Area", track.Transform).Rect();
        fillArea.Stretch();
        Image fill = Image("Fill", fillArea, Blue, pillSprite);
        fill.RectTransform.Stretch();
        RectTransform handleArea = UiObject.Create("Handle Area", track.Transform).Rect();
        handleArea.Stretch();
        Image handle = Image("Handle", handleArea, Color.White, pillSprite);
        // Replaces the stretch that Image applied. Anchored at the middle of the left edge, the 64
        // px handle stands 12 px above and below the 40 px track.
        handle.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(64, 64));
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        Text value = Label("Value", Area(panel, new Rect(370, 590, 100, 60)), "40", 42, Ink, TextAnchor.MiddleRight);
        slider.OnValueChanged.AddListener(v => value.Content = v.ToString("0"));
        // Comes after MaxValue, so 40 lies within the range, and after the listener that writes
        // the readout. The label is created with the same "40", so number and handle agree from
        // the start; change both together.
        slider.Value = 40;
    }

    private void BuildField(RectTransform panel)
    {
        Image box = Image("Name Field", Area(panel, new Rect(30, 480, 430, 90)), Color.White, fieldSprite);
        InputField field = box.GameObject.AddComponent<InputField>();
        RectTransform textArea = UiObject.Create("Text Area", box.Transform).Rect();
        textArea.Stretch();
        textArea.OffsetMin = new Vector2(20, 0);
        // The upper offset is negative to move the right edge inwards. With 20 px off each side
        // the 430 px box leaves 390 px for the text.
        textArea.OffsetMax = new Vector2(-20, 0);
        Text placeholder = Label("Placeholder", textArea, "Your name…", 40, Grey, TextAnchor.MiddleLeft);
        Text text = Label("Text", textArea, "", 40, Ink, TextAnchor.MiddleLeft);
        // Keeps what is typed on one line; wrapped text would run out of the 90 px high box.
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.CharacterLimit = 16;
        // Runs when editing ends, not at each key: "Ann" gives "Hello, Ann!", and an empty field
        // gives "No name given".
        field.OnEndEdit.AddListener(t => Say(t.Length > 0 ? $"Hello, {t}!" : "No name given"));
    }

    private void BuildDropdown(RectTransform panel)
    {
        Image box = Image("Theme Dropdown", Area(panel, new Rect(30, 370, 430, 90)), Color.White, fieldSprite);
        Dropdown dropdown = box.GameObject.AddComponent<Dropdown>();
        // Starts empty and is handed to the dropdown, which writes the chosen option into it. It
        // ends at x 360, just where the arrow's box begins.
        Text caption = Label("Caption", Area(box.RectTransform, new Rect(20, 0, 340, 90)), "", 40, Ink, TextAnchor.MiddleLeft);
        Label("Arrow", Area(box.RectTransform, new Rect(360, 0, 60, 90)), "▼", 36, Blue, TextAnchor.MiddleCenter);
        dropdown.CaptionText = caption;
        dropdown.ItemHeight = 80;
        dropdown.FontSize = 38;
        dropdown.AddOptions(new[] { "Poor", "Rich", "Horror", "Space", "Magic", "Farmer", "China", "Sport" });
        // The event carries the option's index, not its text: index 2 gives "Theme: Horror".
        dropdown.OnValueChanged.AddListener(v => Say($"Theme: {dropdown.Options[v].Text}"));
        dropdown.Opened.AddListener(() => Say("Dropdown opened"));
    }

    private void BuildFills(RectTransform panel, UiGalleryMotion motion)
    {
        Image back = Image("Progress Back", Area(panel, new Rect(30, 270, 300, 50)), Rim, pillSprite);
        Image bar = Image("Progress", Area(back.RectTransform, new Rect(0, 0, 300, 50)), Green, pillSprite);
        // Image has already set the type to Sliced, so Filled must be set after that call for the
        // fill amount to count.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        // Matches the "13/20" written over the bar, since 13 / 20 = 0.65. Nothing links the two,
        // so change them together.
        bar.FillAmount = 0.65f;
        bar.RaycastTarget = false;
        Label("Progress Text", Area(back.RectTransform, new Rect(0, 0, 300, 50)), "13/20", 34, Color.White, TextAnchor.MiddleCenter, outlined: true);

        Image dial = Image("Timer Back", Area(panel, new Rect(360, 230, 110, 110)), Rim, ShapeSprite.Circle());
        Image timer = Image("Timer", Area(dial.RectTransform, new Rect(0, 0, 110, 110)), Red, null);
        timer.Type = ImageType.Filled;
        timer.FillMethod = FillMethod.Radial360;
        timer.FillOrigin = FillOrigin.Top;
        // Leaves the middle of the timer open, so the dial behind it shows through.
        timer.RadialInnerFraction = 0.55f;
        // No fill amount is set here because the motion writes one as it updates: time × 0.25,
        // modulo 1, is a full turn every 4 seconds.
        motion.Timer = timer;

        Text rich = Label("Rich Text", Area(panel, new Rect(30, 30, 430, 180)),
            "Rich text: <color=#4CB944>green</color>, <color=#E5484D>red</color> and <b>bold</b>, wrapped to the width of its box.",
            34, Ink, TextAnchor.UpperLeft);
        rich.LineSpacing = 1.05f;
    }

    private void BuildScrollView(RectTransform panel)
    {
        Label("List Title", Area(panel, new Rect(30, 700, 430, 70)), "Scroll list", 48, Ink, TextAnchor.MiddleLeft);
        Image view = Image("Scroll View", Area(panel, new Rect(30, 30, 380, 660)), Color.FromHex("#F3E3C3"), fieldSprite);
        RectTransform viewport = UiObject.Create("Viewport", view.Transform).Rect();
        viewport.Stretch();
        viewport.OffsetMin = new Vector2(8, 8);
        viewport.OffsetMax = new Vector2(-8, -8);
        // Cuts off the rows outside the viewport; the 8 px offsets above keep them clear of the
        // frame around the view.
        viewport.GameObject.AddComponent<RectMask2D>();
        // Anchored along the viewport's top edge with its pivot at the top, so it takes the
        // viewport's width and grows downwards as its height increases, with row 1 staying at the
        // top.
        RectTransform content = UiObject.Create("Content", viewport).Rect()
            .Place(new Vector2(0, 1), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1));
        VerticalLayoutGroup layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 10;
        layout.Padding = new RectOffset(6, 6, 6, 6);
        layout.ChildForceExpandHeight = false;
        // Gives the content its height from its rows: 30 × 96, plus 29 gaps of 10, plus 12 of
        // padding, is 3182 px. The viewport shows 644 of them, and the difference is what can be
        // scrolled.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        ScrollRect scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;

        for (int i = 1; i <= 30; i++)
        {
            // A for loop has one variable for all its passes, so a listener that used i would say
            // "Row 31 tapped" for every row. The copy keeps each row's own number; the label can
            // use i because its text is made at once.
            int floor = i;
            Image row = Image($"Row {i}", content, i % 2 == 0 ? Cream : Color.White, fieldSprite);
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 96;
            Button button = row.GameObject.AddComponent<Button>();
            button.OnClick.AddListener(() => Say($"Row {floor} tapped"));
            Label("Label", row.RectTransform, $"Floor {i}  <color=#D4AF37>★ {i * 15}</color>", 38, Ink, TextAnchor.MiddleCenter);
        }

        // Stands in the panel beside the view and not inside it, so the viewport's mask does not
        // cut it off. It shares the view's bottom and height, to line up with the list.
        Image track = Image("Scrollbar", Area(panel, new Rect(420, 30, 40, 660)), Rim, pillSprite);
        Scrollbar scrollbar = track.GameObject.AddComponent<Scrollbar>();
        RectTransform slidingArea = UiObject.Create("Sliding Area", track.Transform).Rect();
        slidingArea.Stretch();
        Image handle = Image("Handle", slidingArea, Blue, pillSprite);
        handle.RectTransform.Stretch();
        scrollbar.HandleRect = handle.RectTransform;
        scrollbar.TargetGraphic = handle;
        scroll.VerticalScrollbar = scrollbar;
    }

    private void BuildBand(RectTransform panel, UiGalleryMotion motion)
    {
        // Drawn in unit coordinates. The stripe leans from the lower left half to the upper right
        // half without crossing the sides, so copies set side by side join up.
        var tile = new ShapeSprite("Stripe Tile", new Vector2(120, 120))
            .Rect(new Rect(0, 0, 1, 1), Color.FromHex("#C2A46B"))
            .Polygon(Color.FromHex("#6B5330"), new Vector2(0, 0), new Vector2(0.5f, 0), new Vector2(1, 1), new Vector2(0.5f, 1))
            .Ellipse(new Rect(0.6f, 0.1f, 0.25f, 0.25f), Color.FromHex("#2E8B57"));
        RawImage band = UiObject.Create<RawImage>("Tiled Band", Area(panel, new Rect(30, 450, 940, 120)));
        band.RectTransform.Stretch();
        band.Texture = tile;
        // A width of 940 / 120, about 7.83 tiles, keeps each tile 120 px wide on the 940 px band.
        // The motion replaces only the x of this rectangle and keeps the rest, so the scale set
        // here holds while the band slides.
        band.UvRect = new Rect(0, 0, 940f / 120f, 1);
        band.RaycastTarget = false;
        motion.Band = band;
    }

    private void BuildGrid(RectTransform panel)
    {
        // Four cells of 120 with three gaps of 13 take 519 of the 520 px, and three rows with two
        // gaps of 14 take 388 of the 400. Larger cells or gaps would spill over the area.
        RectTransform area = Area(panel, new Rect(30, 30, 520, 400));
        GridLayoutGroup grid = area.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(120, 120);
        grid.Spacing = new Vector2(13, 14);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 4;
        Color[] colours = { Green, Blue, Red, Gold, Color.FromHex("#FF6B35"), Color.FromHex("#B388FF"), Color.FromHex("#4FD1C5"), Color.FromHex("#FF2E88") };
        for (int i = 0; i < 12; i++)
        {
            // A copy for the listener, which would otherwise see the loop's final 12 on each cell.
            int index = i;
            // Twelve cells share eight colours, so the ninth cell starts again with green.
            Image cell = Image($"Icon {i}", area, colours[i % colours.Length], buttonSprite);
            cell.GameObject.AddComponent<Button>().OnClick.AddListener(() => Say($"Icon {index + 1} tapped"));
            Label("Number", cell.RectTransform, (i + 1).ToString(), 54, Color.White, TextAnchor.MiddleCenter, outlined: true).FontStyle = FontStyle.Bold;
        }
    }

    private void BuildFadingCard(RectTransform panel, UiGalleryMotion motion)
    {
        Image card = Image("Fading Card", Area(panel, new Rect(580, 30, 390, 400)), Color.White, panelSprite);
        CanvasGroup group = card.GameObject.AddComponent<CanvasGroup>();
        // The motion drives the alpha as 0.55 + 0.45 × cos(1.5 t), between 0.1 and 1, about 4.2
        // seconds from one peak to the next. An alpha set here would be overwritten.
        motion.FadingCard = group;
        Image coin = Image("Coin", Area(card.RectTransform, new Rect(50, 230, 120, 120)), Gold, ShapeSprite.Circle());
        GameObject bellboy = Area(card.RectTransform, new Rect(220, 190, 130, 200)).GameObject;
        bellboy.Name = "Bellboy";
        // The skeleton data and the starting animation are set before Initialize, which sets the
        // figure up from them. The SkeletonImage that goes on the same object is added after that.
        var figure = bellboy.AddComponent<SkeletonGraphic>();
        figure.SkeletonData = FigureLibrary.Bellboy();
        figure.StartingAnimation = "walk";
        figure.Initialize();
        bellboy.AddComponent<SkeletonImage>().RaycastTarget = false;
        Image("Ring", Area(coin.RectTransform, new Rect(20, 20, 80, 80)), Color.FromHex("#D4AF37"), ShapeSprite.Circle());
        Label("Caption", Area(card.RectTransform, new Rect(20, 30, 350, 170)), "A canvas group fades all of this card", 36, Ink, TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// The label serves both as the visible text and, with " Button" added, as the object's name,
    /// so a new label also renames the object for anything that looks it up.
    /// </summary>
    private Button MakeButton(RectTransform row, string label, Color colour)
    {
        Image face = Image(label + " Button", row, colour, buttonSprite);
        Button button = face.GameObject.AddComponent<Button>();
        ColorBlock colours = ColorBlock.Default;
        colours.DisabledColor = new Color(0.72f, 0.72f, 0.72f, 1f);
        button.Colors = colours;
        Text text = Label("Label", face.RectTransform, label, 54, Color.White, TextAnchor.MiddleCenter, outlined: true);
        text.FontStyle = FontStyle.Bold;
        return button;
    }

    /// <summary>
    /// Returns the image's own transform, which covers the area exactly, so rectangles placed
    /// inside a panel count from that panel's lower left corner.
    /// </summary>
    private RectTransform Panel(string name, RectTransform parent, Rect area, Color colour)
        => Image(name, Area(parent, area), colour, panelSprite).RectTransform;

    /// <summary>
    /// Stretches over its parent, so the place comes from the Area passed in or from a layout
    /// group. Each image starts as Sliced, so callers that need another type or another place set
    /// it afterwards.
    /// </summary>
    private static Image Image(string name, RectTransform parent, Color colour, Sprite? sprite)
    {
        Image image = UiObject.Create<Image>(name, parent);
        image.RectTransform.Stretch();
        image.Color = colour;
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>
    /// Also stretches over its parent, with the alignment placing the text inside it. Outlined text
    /// is made bold as well; without the outline the font style is left alone.
    /// </summary>
    private static Text Label(string name, RectTransform parent, string content, float size, Color colour, TextAnchor alignment, bool outlined = false)
    {
        Text text = UiObject.Create<Text>(name, parent);
        text.RectTransform.Stretch();
        text.Content = content;
        text.FontSize = size;
        text.Color = colour;
        text.Alignment = alignment;
        if (outlined)
        {
            Outline outline = text.GameObject.AddComponent<Outline>();
            outline.EffectColor = OutlineInk;
            outline.EffectDistance = new Vector2(2, -2);
            text.FontStyle = FontStyle.Bold;
        }

        return text;
    }

    /// <summary>An empty element covering <paramref name="area"/> given from its parent's lower left corner.</summary>
    private static RectTransform Area(RectTransform parent, Rect area)
        => UiObject.Create("Area", parent).Rect().Place(Vector2.Zero, Vector2.Zero, area.Center, area.Size);

    // Logged too, so a test driving the window by synthetic clicks can read what the gallery heard.
    private void Say(string message)
    {
        // Logged before the check on the status text, so a message is recorded even when there is
        // no label to show it.
        Log.Info("ui-gallery: " + message);
        if (status is not null)
            status.Content = message;
    }
}
