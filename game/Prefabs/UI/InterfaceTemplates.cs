using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>Builds the interface's common pieces in code: buttons, texts, the backdrop, windows and the transition cover.</summary>
public static class InterfaceTemplates
{
    /// <summary>A rounded button with a localised label, placed by its centre under <paramref name="parent"/>.</summary>
    public static Button CreateButton(string name, Transform parent, Vector2 centre, Vector2 size, string term, Color colour, Action onClick)
    {
        Button button = SceneUi.Button(name, parent, centre, size, term, colour, labelIsTerm: true);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A centred text filling its parent, showing <paramref name="term"/> in the current language.</summary>
    public static Text CreateText(string name, Transform parent, string term, float size, Color colour)
    {
        Localize localize = SceneUi.Term(name, parent, term, Vector2.Zero, Vector2.Zero, size, colour);
        Text text = localize.GetComponent<Text>()!;
        text.RectTransform.Stretch();
        return text;
    }

    /// <summary>The dark backdrop over the screen; a tap on it closes the window opened last when that window allows it.</summary>
    public static BlackFadeOutController CreateBackdrop(string name = "Black Fade", int sortingOrder = InterfaceLook.BackdropSortingOrder)
    {
        Canvas canvas = UiObject.CreateCanvas(name, sortingOrder);
        Image shade = UiObject.Create<Image>("Shade", canvas.Transform);
        shade.RectTransform.Stretch();
        shade.Color = InterfaceLook.Backdrop;
        Button tap = shade.GameObject.AddComponent<Button>();
        tap.Transition = SelectableTransition.None;
        BlackFadeOutController fade = canvas.GameObject.AddComponent<BlackFadeOutController>();
        fade.FadeCanvas = canvas;
        tap.OnClick.AddListener(fade.CloseWindow);
        canvas.GameObject.SetActive(false);
        return fade;
    }

    /// <summary>
    /// A window of kind <typeparamref name="TWindow"/> moved by a <typeparamref name="TAnimator"/>: a cream panel with a
    /// title and a close button (labelled <paramref name="closeTerm"/>) on its own canvas, hidden until opened.
    /// </summary>
    public static TWindow CreateWindow<TWindow, TAnimator>(string name, string titleTerm, Vector2 panelSize, BlackFadeOutController? backdrop,
        int sortingOrder = InterfaceLook.WindowSortingOrder, string closeTerm = "window_close")
        where TWindow : MenuWindow, new()
        where TAnimator : TweenPanelAnimator, new()
    {
        var root = new GameObject(name);
        Canvas canvas = UiObject.CreateCanvas(name + " Canvas", sortingOrder);
        canvas.Transform.SetParent(root.Transform, false);
        Image panel = UiObject.Create<Image>("Panel", canvas.Transform);
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, panelSize);
        panel.Sprite = new RoundedBoxSprite(name, InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth) { RimColor = InterfaceLook.PanelRim };
        panel.Color = InterfaceLook.PanelBody;

        RectTransform titleBox = UiObject.Create("Title", panel.Transform).Rect();
        titleBox.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -90f), new Vector2(-60f, 120f));
        CreateText("Title text", titleBox, titleTerm, InterfaceLook.TitleSize, InterfaceLook.TitleText).FontStyle = FontStyle.Bold;

        TWindow window = root.AddComponent<TWindow>();
        TAnimator animator = root.AddComponent<TAnimator>();
        animator.Panel = panel.Transform;
        animator.Duration = InterfaceLook.WindowMoveSeconds;
        window.PanelAnimator = animator;
        window.NeededPanelCanvas = canvas;
        window.BlackFadePanelCanvas = backdrop;
        window.IsBlackFadeCloser = true;

        Button close = CreateButton("Close", panel.Transform, new Vector2(0f, -panelSize.Y / 2f + 110f), new Vector2(420f, 130f),
            closeTerm, InterfaceLook.Warning, window.ClosePanel);
        window.AllButtons.Add(close);
        canvas.GameObject.SetActive(false);
        return window;
    }

    /// <summary>The transition manager with its cover of two doors, above everything else.</summary>
    public static TransitionManager CreateTransition(string name = "Transition", int sortingOrder = InterfaceLook.TransitionSortingOrder)
    {
        Canvas canvas = UiObject.CreateCanvas(name, sortingOrder);
        DoorsTransition doors = canvas.GameObject.AddComponent<DoorsTransition>();
        doors.DoorLeft = Door("Door Left", canvas.Transform, new Vector2(1f, 0.5f));
        doors.DoorRight = Door("Door Right", canvas.Transform, new Vector2(0f, 0.5f));
        doors.Init();
        TransitionManager manager = canvas.GameObject.AddComponent<TransitionManager>();
        manager.LoadingDelegate = doors;
        manager.FadeCanvas = canvas;
        return manager;
    }

    // A door half a screen wide whose inner edge stands on the centre line when its offset is 0.
    private static RectTransform Door(string name, Transform parent, Vector2 pivot)
    {
        Image door = UiObject.Create<Image>(name, parent);
        door.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Screen.Width / 2f, 0f), pivot);
        door.Sprite = new RoundedBoxSprite(name, 0f, InterfaceLook.PanelRimWidth * 2f) { RimColor = InterfaceLook.DoorRim };
        door.Color = InterfaceLook.Door;
        return door.RectTransform;
    }
}
