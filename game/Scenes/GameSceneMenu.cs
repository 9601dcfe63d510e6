using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The main menu's canvas: the top bar with the coin and life counters (each with a "+" that opens its window), the
/// hotel room, the play button, and the places the economy's buttons stand (<see cref="GameSceneEconomy"/>).
/// </summary>
internal sealed class GameSceneMenu
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    private GameSceneMenu(GameObject canvas, MainMenuPanelSliderControl slider, SwipeControl swipe, MoneyPanelVisual money,
        LifesCounterControl lifes, Button playButton, Transform screen, Button moneyButton, Button lifesButton)
    {
        Canvas = canvas;
        Slider = slider;
        Swipe = swipe;
        Money = money;
        Lifes = lifes;
        PlayButton = playButton;
        Screen = screen;
        MoneyButton = moneyButton;
        LifesButton = lifesButton;
    }

    public GameObject Canvas { get; }

    public MainMenuPanelSliderControl Slider { get; }

    public SwipeControl Swipe { get; }

    public MoneyPanelVisual Money { get; }

    public LifesCounterControl Lifes { get; }

    public Button PlayButton { get; }

    /// <summary>The main screen, where the likes bar and the side buttons stand.</summary>
    public Transform Screen { get; }

    /// <summary>The top bar's coin group: it opens the free-coins window.</summary>
    public Button MoneyButton { get; }

    /// <summary>The top bar's life group: it opens the lives window.</summary>
    public Button LifesButton { get; }

    public static GameSceneMenu Build(LevelsController levels)
    {
        Canvas canvas = UiObject.CreateCanvas("Main Menu", sortingOrder: 0);
        Transform parent = canvas.Transform;

        Image background = UiObject.Create<Image>("Main Screen Background", parent);
        background.RectTransform.Stretch();
        background.Color = Art.HotelPalettes.For(Enums.HotelClass.Poor).Walls;
        background.RaycastTarget = false;

        GameObject hat = UiObject.Create("Hat", parent);
        hat.Rect().Place(Top, Top, new Vector2(0f, -110f), new Vector2(1020f, 160f));
        SceneUi.Panel("Hat Panel", hat.Transform, SceneUi.Centre, Vector2.Zero, new Vector2(1020f, 160f), InterfaceLook.PanelBody,
            InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth);
        Button moneyButton = HatGroup("Money Group", hat.Transform, new Vector2(-300f, 0f), new Vector2(400f, 150f));
        SceneUi.Icon("Coin", moneyButton.Transform, SceneUi.Centre, new Vector2(-130f, 0f), 96f, Art.IconArt.Get(Art.IconKind.Coin));
        Text moneyText = SceneUi.Label("Money", moneyButton.Transform, "0", new Vector2(20f, 0f), new Vector2(200f, 100f), 60f, InterfaceLook.TitleText, bold: true);
        moneyText.RaycastTarget = false;
        SceneUi.Icon("Money Plus", moneyButton.Transform, SceneUi.Centre, new Vector2(160f, 0f), 64f, Art.EconomyArt.Plus);
        MoneyPanelVisual money = moneyText.GameObject.AddComponent<MoneyPanelVisual>();
        money.Text = moneyText;

        Button lifesButton = HatGroup("Lifes Group", hat.Transform, new Vector2(250f, 0f), new Vector2(480f, 150f));
        SceneUi.Icon("Life", lifesButton.Transform, SceneUi.Centre, new Vector2(-170f, 0f), 120f, Art.IconArt.Get(Art.IconKind.Life));
        Text lifeText = SceneUi.Label("Lifes", lifesButton.Transform, "5", new Vector2(-170f, 4f), new Vector2(110f, 90f), 54f, Color.White, bold: true);
        lifeText.RaycastTarget = false;
        Image infinity = SceneUi.Icon("Infinity", lifesButton.Transform, SceneUi.Centre, new Vector2(-170f, 4f), 76f, Art.EconomyArt.Infinity);
        Text timerText = SceneUi.Label("Lifes Timer", lifesButton.Transform, "", new Vector2(25f, 0f), new Vector2(250f, 90f), 44f, InterfaceLook.TitleText, bold: true);
        timerText.RaycastTarget = false;
        timerText.ResizeTextForBestFit = true;
        timerText.MinSize = 24f;
        timerText.MaxSize = 44f;
        Image lifePlus = SceneUi.Icon("Lifes Plus", lifesButton.Transform, SceneUi.Centre, new Vector2(200f, 0f), 64f, Art.EconomyArt.Plus);
        LifesCounterVisual lifeView = lifeText.GameObject.AddComponent<LifesCounterVisual>();
        lifeView.Text = lifeText;
        lifeView.TimerText = timerText;
        lifeView.InfinityIcon = infinity.GameObject;
        lifeView.GetLifeIcon = lifePlus.GameObject;
        LifesCounterControl lifes = new GameObject("Lifes").AddComponent<LifesCounterControl>();
        lifes.LifeCounterVisuals.Add(lifeView);

        GameObject screen = UiObject.Create("Main Screen", parent);
        screen.Rect().Stretch();
        SceneUi.Label("Title", screen.Transform, "Liftkeeper", new Vector2(0f, 640f), new Vector2(900f, 140f), 96f, Color.White, bold: true)
            .GameObject.AddComponent<Outline>();
        RoomControl room = GameSceneMenuRoom.Build(screen.Transform, new Vector2(0f, 60f), levels);
        Button play = SceneUi.Button("Play Button", screen.Transform, new Vector2(0f, -650f), new Vector2(560f, 170f), "menu_play", InterfaceLook.Primary, labelIsTerm: true);

        MainMenuPanelSliderControl slider = canvas.GameObject.AddComponent<MainMenuPanelSliderControl>();
        SwipeControl swipe = canvas.GameObject.AddComponent<SwipeControl>();
        slider.HatMainMenu = hat;
        slider.MenuBackground = background.GameObject;
        slider.MenuPanels = new[] { screen };
        slider.Swipe = swipe;
        slider.Room = room;
        return new GameSceneMenu(canvas.GameObject, slider, swipe, money, lifes, play, screen.Transform, moneyButton, lifesButton);
    }

    // A group of the top bar that takes taps as one button, drawn only by its parts.
    private static Button HatGroup(string name, Transform hat, Vector2 position, Vector2 size)
    {
        Image area = UiObject.Create<Image>(name, hat);
        area.RectTransform.Place(SceneUi.Centre, SceneUi.Centre, position, size);
        area.Color = Color.White.WithAlpha(0f);
        Button button = area.GameObject.AddComponent<Button>();
        button.Transition = SelectableTransition.None;
        return button;
    }
}
