using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The main menu's canvas: the hotel room, the coin and life counters and the play button.</summary>
internal sealed class GameSceneMenu
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    private GameSceneMenu(GameObject canvas, MainMenuPanelSliderControl slider, SwipeControl swipe, MoneyPanelVisual money,
        LifesCounterControl lifes, Button playButton)
    {
        Canvas = canvas;
        Slider = slider;
        Swipe = swipe;
        Money = money;
        Lifes = lifes;
        PlayButton = playButton;
    }

    public GameObject Canvas { get; }

    public MainMenuPanelSliderControl Slider { get; }

    public SwipeControl Swipe { get; }

    public MoneyPanelVisual Money { get; }

    public LifesCounterControl Lifes { get; }

    public Button PlayButton { get; }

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
        SceneUi.Icon("Coin", hat.Transform, SceneUi.Centre, new Vector2(-420f, 0f), 96f, Art.IconArt.Get(Art.IconKind.Coin));
        Text moneyText = SceneUi.Label("Money", hat.Transform, "0", new Vector2(-250f, 0f), new Vector2(220f, 100f), 60f, InterfaceLook.TitleText, bold: true);
        MoneyPanelVisual money = moneyText.GameObject.AddComponent<MoneyPanelVisual>();
        money.Text = moneyText;
        SceneUi.Icon("Life", hat.Transform, SceneUi.Centre, new Vector2(250f, 0f), 96f, Art.IconArt.Get(Art.IconKind.Life));
        Text lifeText = SceneUi.Label("Lifes", hat.Transform, "5", new Vector2(400f, 0f), new Vector2(160f, 100f), 60f, InterfaceLook.TitleText, bold: true);
        LifesCounterControl lifes = lifeText.GameObject.AddComponent<LifesCounterControl>();
        lifes.LifeCountText = lifeText;

        GameObject screen = UiObject.Create("Main Screen", parent);
        screen.Rect().Stretch();
        SceneUi.Label("Title", screen.Transform, "Liftkeeper", new Vector2(0f, 640f), new Vector2(900f, 140f), 96f, Color.White, bold: true)
            .GameObject.AddComponent<Outline>();
        RoomControl room = GameSceneMenuRoom.Build(screen.Transform, new Vector2(0f, 20f), levels);
        Button play = SceneUi.Button("Play Button", screen.Transform, new Vector2(0f, -620f), new Vector2(560f, 170f), "menu_play", InterfaceLook.Primary, labelIsTerm: true);

        MainMenuPanelSliderControl slider = canvas.GameObject.AddComponent<MainMenuPanelSliderControl>();
        SwipeControl swipe = canvas.GameObject.AddComponent<SwipeControl>();
        slider.HatMainMenu = hat;
        slider.MenuBackground = background.GameObject;
        slider.MenuPanels = new[] { screen };
        slider.Swipe = swipe;
        slider.Room = room;
        return new GameSceneMenu(canvas.GameObject, slider, swipe, money, lifes, play);
    }
}
