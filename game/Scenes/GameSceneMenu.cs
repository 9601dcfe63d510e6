using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The main menu's canvas: five screens side by side on a strip (shop, map, main page, wardrobe, clan) over a tiled
/// background, the top bar with the coin and life counters (each with a "+" that opens its window) and the tab bar.
/// The main page holds the hotel room, the play button and the places the economy's buttons stand
/// (<see cref="GameSceneEconomy"/>).
/// </summary>
internal sealed class GameSceneMenu
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>The play button's centre relative to the main page's centre: above the tab bar, below the likes bar.</summary>
    public static readonly Vector2 PlayButtonPosition = new(0f, -590f);

    private GameSceneMenu(GameObject canvas, MainMenuPanelSliderControl slider, SwipeControl swipe, MoneyPanelVisual money,
        LifesCounterControl lifes, Button playButton, Transform screen, Button moneyButton, Button lifesButton, ChangePanelsMenuControl tabs,
        UpMenuPanelController upMenu)
    {
        Tabs = tabs;
        UpMenu = upMenu;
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

    /// <summary>The tab bar under the screens.</summary>
    public ChangePanelsMenuControl Tabs { get; }

    /// <summary>The top bar's modes: in the menu, or over the shop opened from a level.</summary>
    public UpMenuPanelController UpMenu { get; }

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
        RawImage tiles = UiObject.Create<RawImage>("Main Screen Background Tiles", background.Transform);
        tiles.RectTransform.Stretch();
        tiles.Texture = MenuTabIcons.BackgroundTile();
        tiles.RaycastTarget = false;

        RectTransform strip = UiObject.Create("Screens", parent).Rect();
        strip.Stretch();
        GameSceneMenuScreens screens = GameSceneMenuScreens.Build(strip, levels);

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

        Transform screen = screens.Main.Transform;
        RoomControl room = GameSceneMenuRoom.Build(screen, new Vector2(0f, 60f), levels);
        Button play = SceneUi.Button("Play Button", screen, PlayButtonPosition, new Vector2(560f, 150f), "menu_play", InterfaceLook.Primary, labelIsTerm: true);
        screens.Main.RoomControl = room;

        ChangePanelsMenuControl tabs = GameSceneMenuTabs.Build(parent, screens.Controller);
        screens.Shop.ChangePanelsMenuControl = tabs;
        tabs.ShopPanelControl = screens.Shop;

        SwipeControl swipe = canvas.GameObject.AddComponent<SwipeControl>();
        swipe.Strip = strip;
        swipe.SwipePanelsController = screens.Controller;
        swipe.ChangePanelsMenuControl = tabs;
        screens.Controller.Background = background.GameObject;
        BackgroundAnimatorControl backgroundMotion = tiles.GameObject.AddComponent<BackgroundAnimatorControl>();
        backgroundMotion.SwipePanelsController = screens.Controller;
        backgroundMotion.RawImage = tiles;
        GameSceneMenuTabs.GlideOnTap(tabs, swipe);

        MainMenuPanelSliderControl slider = canvas.GameObject.AddComponent<MainMenuPanelSliderControl>();
        slider.HatMainMenu = hat;
        slider.ChangePanelsMenuControl = tabs;
        slider.Swipe = swipe;
        slider.MainMenuPanel = screens.Main;
        slider.ShopPanel = screens.Shop;
        slider.MapPanel = screens.Map;
        slider.WardrobePanel = screens.Wardrobe;
        slider.ClanPanel = screens.Clan;
        slider.Room = room;
        tabs.MainMenu = slider;
        UpMenuPanelController upMenu = hat.AddComponent<UpMenuPanelController>();
        upMenu.MainMenuUpPanel = hat;
        return new GameSceneMenu(canvas.GameObject, slider, swipe, money, lifes, play, screen, moneyButton, lifesButton, tabs, upMenu);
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
