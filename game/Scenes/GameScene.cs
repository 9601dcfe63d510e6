using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The game scene (build index 1). The level root comes first: every component made after it may read
/// <see cref="GameControl.Current"/> while it is being created, and its own creation prepares the level and shows
/// the menu once the objects below are wired.
/// </summary>
public sealed class GameScene : SceneBuilder
{
    public const string SceneName = "Game";

    public const int BuildIndex = 1;

    public static readonly Color Backdrop = Color.FromHex("#1E2A44");

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var root = new GameObject("GameControl");
        GameControl game = root.AddComponent<GameControl>();
        EndGameControl endGame = root.AddComponent<EndGameControl>();
        // Before anything that may start a real-time timer: timers hang their checks on it.
        new GameObject("MonoBehaviourService").AddComponent<MonoBehaviourService>();
        GameSceneVisitors visitors = GameSceneVisitors.Build(game);
        GameSceneFloorEvents.Build(game);

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.BackgroundColor = Backdrop;

        LevelsController levels = new GameObject("Levels").AddComponent<LevelsController>();
        BuildVersionChecker versionChecker = new GameObject("Build Version Checker").AddComponent<BuildVersionChecker>();
        versionChecker.LevelsController = levels;
        SystemControlButtonsManager backKeys = new GameObject("System Control Buttons").AddComponent<SystemControlButtonsManager>();
        AppMetricaManager analytics = new GameObject("App Metrica").AddComponent<AppMetricaManager>();
        Module.Services.Ads.DesktopAds.Create();
        WatchAdController watchAd = GameSceneAds.Build(levels);

        AudioManager audio = AudioTemplates.CreateAudioManager();
        AmbientControl ambient = AudioTemplates.CreateAmbient(audio);
        UiButtonSoundsController buttonSounds = AudioTemplates.CreateButtonSounds(audio);
        InterfaceTemplates.CreateTransition();

        SceneStateHandler states = new GameObject("Scene States").AddComponent<SceneStateHandler>();
        GameSceneMenu menu = GameSceneMenu.Build(levels);
        GameSceneGameplay gameplay = GameSceneGameplay.Build();
        GameSceneHotel hotel = GameSceneHotel.Build(camera, gameplay.FloorInfo);
        // The car's buttons belong to the in-level panel: they show with its HUD under the level-start cover, beneath its windows.
        var controls = (RectTransform)hotel.Buttons.Transform.Parent!;
        controls.SetParent(gameplay.Panel.Transform, false);
        controls.Stretch();
        controls.SetAsFirstSibling();
        GameSceneWinFail winFail = GameSceneWinFail.Build(gameplay.Panel, ambient);
        GameSceneWindows windows = GameSceneWindows.Build(menu.Swipe, buttonSounds);
        // The menu's canvas is in neither state: a level start switches to the game state at its first instant, while
        // the menu must stay in view until the cover has closed; its screens come and go with the menu's own calls.
        states.SceneStateParamsCollection = new[]
        {
            new SceneStateHandler.SceneStateParams(SceneStateHandler.SceneState.Menu),
            new SceneStateHandler.SceneStateParams(SceneStateHandler.SceneState.Game, gameplay.Canvas),
        };

        InterfaceManager interfaceManager = new GameObject("Interface Manager").AddComponent<InterfaceManager>();
        interfaceManager.MainMenu = menu.Slider;
        interfaceManager.GameplayPanel = gameplay.Panel;
        interfaceManager.FailPanelsControl = winFail.FailPanels;
        interfaceManager.WinPanel = winFail.WinPanel;

        StartGameControl startGame = new GameObject("Start Game").AddComponent<StartGameControl>();
        startGame.Gameplay = gameplay.Panel;
        startGame.MainMenuSlider = menu.Slider;
        StartLevelPanelControl levelStart = GameSceneLevelStart.Build(windows.Backdrop, menu.Swipe, buttonSounds, startGame, menu.Lifes);
        interfaceManager.StartLevelPanel = levelStart;
        menu.PlayButton.OnClick.AddListener(() => OpenLevelStart(levelStart, menu.Swipe));

        versionChecker.ReturnMoneyByProgressPanel = windows.Refund;
        versionChecker.MoneyVisual = menu.Money;

        SpecialOfferActivator offers = new GameObject("Special Offers").AddComponent<SpecialOfferActivator>();
        offers.LevelsController = levels;
        offers.WatchAd = watchAd;
        LikePanelControl rating = new GameObject("Rating").AddComponent<LikePanelControl>();

        winFail.WinPanel.WatchAd = watchAd;
        winFail.FailPanels.FailContinueGamePanel!.WatchAd = watchAd;
        endGame.WinPanelControl = winFail.WinPanel;
        endGame.FailPanel = winFail.FailPanels;

        game.LifesControl = menu.Lifes;
        game.PopupInformationControl = windows.NewHotel;
        game.InterfaceManager = interfaceManager;
        game.SystemControlButtonsManager = backKeys;
        game.Ambient = ambient;
        game.LevelsController = levels;
        game.FailPanelContinueGame = winFail.FailPanels.FailContinueGamePanel;
        game.RatingPanel = rating;
        game.PeopleCounterPanelControl = gameplay.PeopleCounter;
        game.BuildVersionChecker = versionChecker;
        game.SpecialOfferActivator = offers;
        game.SwipeControl = menu.Swipe;
        game.WatchAdController = watchAd;
        game.AppMetricaManager = analytics;
        GameSceneRules.Build(game, visitors.Spawner, visitors.Palette);
        GameSceneElevatorEvents.Build(game);
        GameSceneFloorBoy.Build(game);
        game.HotelGenerator = hotel.Generator;
        game.MainCamera = hotel.Camera;
        game.ElevatorControlButtons = hotel.Buttons;
        // After the rules: the rewards credit the boosters the rules made.
        GameSceneEconomy economy = GameSceneEconomy.Build(game, menu, windows.Backdrop, buttonSounds, watchAd, startGame, windows.NewHotel);
        levelStart.GetLifesPanel = economy.Lives;
        winFail.FailPanels.FailContinueGamePanel!.GetLifesPanel = economy.Lives;
    }

    // The menu's play button; ignored while the menu is locked (a window open, a level starting).
    private static void OpenLevelStart(StartLevelPanelControl levelStart, SwipeControl swipe)
    {
        if (!swipe.IsActive || levelStart.IsOpened)
            return;
        levelStart.SetStatusMainMenu();
        levelStart.OpenPanel();
    }
}
