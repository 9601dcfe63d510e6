using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;

namespace Liftkeeper.Game;

/// <summary>
/// The root of the game scene and the hub of one level, reached everywhere as <see cref="Current"/>. It must be
/// created before every other component of the scene: many of them read it while they are being created.
/// </summary>
/// <remarks>
/// The level's road: creation prepares the current level and shows the menu (<see cref="AssignOnStart"/>), which is
/// also the way back after every level; <see cref="GameStart"/> begins play; <see cref="RestartCurrentLevel"/>
/// replays without the menu. Pause is a flag, never the time scale: physics steps keep coming and the level clock
/// simply does not advance while <see cref="IsSpawnTimeActive"/> is false.
/// <para>
/// The hotel builder, camera, elevator and its buttons, elevator boy, guest spawner, floor-event and elevator-event
/// managers, quests and boosters are later arrivals; the steps that call them are marked where they join.
/// </para>
/// </remarks>
public sealed partial class GameControl : Behaviour
{
    public const int WIN_ADDED_PIGGY_MONEY = 50;

    private const float ActivateGameDelay = 0.1f;

    private static readonly EngineScoped<GameControl> current = new();

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private readonly LevelProgress levelProgress = new();
    private EndGameControl? endGameControl;
    private float timer;
    private float oneSecond;
    private int greenFingerCount;
    private int attempt;
    // A plain continue keeps a decided level decided; only a new attempt or a second chance lets it run again.
    private bool resumeDecidedLevel;
    private Tween? activateGameCall;

    /// <summary>The level root of the loaded game scene; null when none lives.</summary>
    public static GameControl? Current => current.Value;

    // Scene references, set by the scene builder.

    public LifesCounterControl? LifesControl { get; set; }

    public StatisticsManager? StatisticManager { get; set; } = new();

    public PopupInfoControl? PopupInformationControl { get; set; }

    public InterfaceManager? InterfaceManager { get; set; }

    public SystemControlButtonsManager? SystemControlButtonsManager { get; set; }

    public AmbientControl? Ambient { get; set; }

    public LevelsController? LevelsController { get; set; }

    public FailPanelContinueGame? FailPanelContinueGame { get; set; }

    public LikePanelControl? RatingPanel { get; set; }

    public PeopleCounterPanelControl? PeopleCounterPanelControl { get; set; }

    public BuildVersionChecker? BuildVersionChecker { get; set; }

    public SpecialOfferActivator? SpecialOfferActivator { get; set; }

    public SwipeControl? SwipeControl { get; set; }

    public WatchAdController? WatchAdController { get; set; }

    public AppMetricaManager? AppMetricaManager { get; set; }

    /// <summary>The level's floor events (scene).</summary>
    public FloorNegativeEventsManager? FloorNegativeEventsManager { get; set; }

    // Tuning, with the defaults the scene builder may override.

    /// <summary>Seconds a second chance adds to a time-limit sub-quest.</summary>
    public int AddedFailTime { get; set; } = 60;

    /// <summary>The first level number at which the piggy bank works.</summary>
    public int PiggyActivateLevelIndex { get; set; } = 6;

    /// <summary>The first level number at which likes are counted.</summary>
    public int FullResultLevelIndex { get; set; } = 4;

    // State.

    public SaveAndLoadSystem SaveAndLoad => saveAndLoad;

    public EndGameControl? EndGameControl => endGameControl;

    public LevelProgress LevelProgress => levelProgress;

    /// <summary>Seconds of play of the running level: whole accumulated seconds, advanced once per tick.</summary>
    public float Timer => timer;

    public int GreenFingerCount => greenFingerCount;

    /// <summary>Counts the starts and restarts: a delayed reaction to one attempt can tell it is still the same one.</summary>
    public int Attempt => attempt;

    /// <summary>Set at each preparation from the level list's answer, which is always false.</summary>
    public bool IsGameEnded { get; set; }

    /// <summary>The level clock runs: play has begun, and the level is neither decided nor paused.</summary>
    public bool IsSpawnTimeActive => levelProgress.IsLevelPlay && !levelProgress.IsLevelEnd && !levelProgress.IsLevelPaused;

    /// <summary>Raised with each second handed to the level scripts (second 0 at a start, then every tick).</summary>
    public event Action<int>? SecondHandedOut;

    // Creation.

    protected override void Awake()
    {
        Time.TargetFrameRate = -1;
        endGameControl = GetComponent<EndGameControl>();
        StatisticManager ??= new StatisticsManager();
        if (AppMetricaManager is not null)
            StatisticManager.Initialize(AppMetricaManager);
        if (current.Value is null)
            current.Set(this);

        // The level list's version test reads the saved version before the migration below records the new one.
        LevelsController?.InitializeLevelsList();
        BuildVersionChecker?.CheckClientVersion();
        SystemControlButtonsManager?.Init();
        ClientControl?.MathClientTypeCount();
        AssignOnStart();
    }

    protected override void OnDestroy()
    {
        activateGameCall?.Kill();
        current.Clear(this);
    }

    protected override void FixedUpdate() => RunPhysicsStep(Time.FixedDeltaTime);

    // The level clock.

    /// <summary>
    /// One physics step: the sub-quests are tested and the step accumulates; once a whole second has gathered the
    /// clock advances by all of it and its integer second goes to the level scripts.
    /// </summary>
    internal void RunPhysicsStep(float stepLength)
    {
        StatisticManager?.AfUptime();
        if (!IsSpawnTimeActive)
            return;

        CheckSubQuests();
        // A step that decided the level hands nothing more to the level scripts.
        if (levelProgress.IsLevelEnd)
            return;
        oneSecond += stepLength;
        if (oneSecond < 1f)
            return;
        timer += oneSecond;
        oneSecond = 0f;
        HandOutSecond((int)timer);
    }

    // Each script starts every pending entry whose second is at most this one, so a jump of two loses nothing.
    private void HandOutSecond(int second)
    {
        FloorNegativeEventsManager?.GenerateNewFloorEvent(second);
        ClientControl?.GenerateNewClientAction(second);
        ElevatorEventsManager?.GenerateNewElevatorAction(second);
        SecondHandedOut?.Invoke(second);
    }

    // Preparation, start and restart.

    /// <summary>Prepares the current level and shows the main menu; the road back after every level, too.</summary>
    public void AssignOnStart()
    {
        activateGameCall?.Kill();
        activateGameCall = null;
        endGameControl?.CancelFailMessage();

        OnPausedEvent();
        SwipeControl?.SetSwipeEnabled();
        MainCamera?.Init();
        BoosterControl?.DisableBoostersOnLoad();
        DropTimersAndCounters();
        ElevatorEventsManager?.StopEvents();
        ElevatorControlButtons?.DischargeControl();

        Level? level = null;
        if (LevelsController is not null)
        {
            LevelsController.LoadLevelAndSaveCurrentLevelIndex(out bool isGameEnd);
            IsGameEnded = isGameEnd;
            level = LevelsController.CurrentLevel;
        }

        PrepareLevelOutcome(level);
        // The menu build hides the new car, so the menu shows the hotel without it.
        if (level is not null)
            HotelGenerator?.GenerateBuilding(level.FloorsCount, level.ClosedFloorsNumber, level.BuildingClass, isRestarted: true);
        PrepareFloorBoy();
        InterfaceManager?.Initialize();
        SpecialOfferActivator?.ActivateProgressSpecialOffers();
        OpenNewHotelPopup();
        if (!IsGameEnded && level is not null)
        {
            RatingPanel?.CheckRatingPopup(level.LevelNumber);
            GenerateVisitorActionList(level);
            GenerateFloorAndElevatorActionList(level);
        }

        mainMenuShowListeners.Listeners?.Invoke();
        Ambient?.PlayMenuAmbient();
        if (LevelsController is not null)
            StatisticManager?.AppsFlyerLevelProgress(LevelsController.CurrentLevelNumber);
        StatisticManager?.LoadInGameTimeAndLvlChecker();
        OnInitialize?.Invoke();
        onEndGameListeners.Listeners?.Invoke();
    }

    /// <summary>Begins play of the prepared level; the quest message then holds it until the player taps.</summary>
    public void GameStart()
    {
        BeginAttempt();
        MainCamera?.SetCameraStatusGameplay();
        ElevatorControlButtons?.Initialize();
        ShowCar();
        TakeLifeForAttempt();
        ActivateBoosters();
        if (ClientControl is not null)
            ClientControl.AddedWaitingTime = 0f;
        PlaceFloorBoyInCar();
        levelProgress.IsLevelPlay = true;
        OnContinueEvent();
        onStartGameListeners.Listeners?.Invoke();
        SwipeControl?.SetSwipeDisabled();
        SendLevelStart();
        Ambient?.PlayGameplayAmbient();
        ElevatorEventsManager?.Initialize();
        SystemControlButtonsManager?.ClearMap();
        SceneStateHandler.Instance?.SwitchState(SceneStateHandler.SceneState.Game);
        HandOutSecond(0);
    }

    /// <summary>Rebuilds and replays the current level without passing through the menu.</summary>
    public void RestartCurrentLevel()
    {
        endGameControl?.CancelFailMessage();
        BeginAttempt();
        MainCamera?.SetCameraStatusGameplay();
        TakeLifeForAttempt();
        DropTimersAndCounters();
        ElevatorEventsManager?.StopEvents();
        ElevatorControlButtons?.DischargeControl();
        SwipeControl?.SetSwipeDisabled();

        Level? level = LevelsController?.CurrentLevel;
        PrepareLevelOutcome(level);
        // Then the elevator boy's Init.
        if (level is not null)
        {
            // A restart's build keeps the car visible.
            HotelGenerator?.GenerateBuilding(level.FloorsCount, level.ClosedFloorsNumber, level.BuildingClass, isRestarted: false);
            GenerateVisitorActionList(level);
            GenerateFloorAndElevatorActionList(level);
        }

        // After this attempt's lists are in place, so the guests its events bring count.
        ElevatorEventsManager?.Initialize();
        ActivateBoosters();
        if (ClientControl is not null)
            ClientControl.AddedWaitingTime = 0f;
        SendLevelStart();
        Ambient?.PlayGameplayAmbient();
        SystemControlButtonsManager?.ClearMap();

        activateGameCall?.Kill();
        activateGameCall = Tween.DelayedCall(ActivateGameDelay, ActivateGame);
    }

    // The restart's second half, a moment after the rebuild.
    private void ActivateGame()
    {
        activateGameCall = null;
        if (InterfaceManager?.GameplayPanel is { } gameplayPanel)
            gameplayPanel.GameObject.SetActive(true);
        ElevatorControlButtons?.Initialize();
        PlaceFloorBoyInCar();
        levelProgress.IsLevelPlay = true;
        ElevatorControl?.IsGameContinue();
        onStartGameListeners.Listeners?.Invoke();
        OnContinueEvent();
        HandOutSecond(0);
        InterfaceManager?.GameplayPanel?.StartGamePanelOpen();
    }

    private void BeginAttempt()
    {
        attempt++;
        resumeDecidedLevel = true;
    }

    private void SendLevelStart()
    {
        int levelNumber = LevelsController?.CurrentLevel?.LevelNumber ?? 0;
        AppMetricaManager?.SendMessageStartLevel(levelNumber);
        StatisticManager?.LevelStart(levelNumber);
    }

    // Pause and continue.

    /// <summary>Holds play; raises <see cref="onPaused"/> unless play is already held.</summary>
    public void OnPausedEvent()
    {
        if (levelProgress.IsLevelPaused)
            return;
        levelProgress.IsLevelPaused = true;
        onPausedListeners.Invoke();
    }

    /// <summary>
    /// Resumes held play and raises <see cref="onContinue"/>; does nothing while play is not held. A level already
    /// decided stays decided unless this continue belongs to a new attempt or a second chance.
    /// </summary>
    public void OnContinueEvent()
    {
        if (!levelProgress.IsLevelPaused)
            return;
        if (resumeDecidedLevel)
        {
            levelProgress.IsLevelEnd = false;
            resumeDecidedLevel = false;
        }

        levelProgress.IsLevelPaused = false;
        RestFloorBoy();
        onContinueListeners.Invoke();
        RecalculateLostClientCount();
    }

    // Small operations.

    /// <summary>Applies the starter boosters.</summary>
    public void ActivateBoosters() => BoosterControl?.ActivateStarterBoosters();

    /// <summary>One more counted lock of the player's hold buttons, held by <paramref name="holder"/>.</summary>
    public void SetElevatorControlLock(object? holder = null) => ElevatorControlButtons?.LockControl(holder);

    /// <summary>The lock <paramref name="holder"/> took is given back; other holders' locks stay.</summary>
    public void SetElevatorControlUnlock(object? holder = null) => ElevatorControlButtons?.UnlockControl(holder);

    /// <summary>Every lock and pressed state of the player's hold buttons dropped.</summary>
    public void UnlockBlockedElevator() => ElevatorControlButtons?.DischargeControl();

    // The menu's build hid the car; play shows it again.
    private void ShowCar()
    {
        if (HotelGenerator?.elevator is { } carMaker)
            carMaker.ShowElevator();
        else if (ElevatorControl is { } car && EngineObject.Alive(car))
            car.GameObject.SetActive(true);
    }

    /// <summary>Level clock, level money and level likes back to 0; the clock's part second is kept.</summary>
    public void DropTimersAndCounters()
    {
        timer = 0f;
        levelProgress.LevelMoney = 0;
        greenFingerCount = 0;
    }

    /// <summary>Shows the new-hotel popup once per arrival at a new hotel's first level.</summary>
    public void OpenNewHotelPopup()
    {
        if (LevelsController?.CurrentLevel is not { } level || LevelsController.CurrentLevelNumber >= LevelsController.LastLevelNumber)
            return;

        Enums.HotelClass hotelClass = LevelsController.GetHotelClassByLevel(level);
        if (hotelClass == Enums.HotelClass.Poor)
        {
            saveAndLoad.SaveNewHotelPopupStatus(1);
            return;
        }

        if (!saveAndLoad.LoadNewHotelPopupStatus())
            return;
        saveAndLoad.SaveNewHotelPopupStatus(0);
        PopupInformationControl?.LoadPopupInfoPanel(hotelClass);
        PopupInformationControl?.OpenPanel();
    }

    private void GenerateVisitorActionList(Level level)
    {
        if (ClientControl is null)
            return;
        ClientControl.GeneratePeople(level.BuildingClass);
        ClientControl.SetLevelScript(level.CopyClientActions());
    }

    private void GenerateFloorAndElevatorActionList(Level level)
    {
        FloorNegativeEventsManager?.InitializeNegativeEvents(level.BuildingClass, level.HotelFloorActions, BuildingFloors);
        levelProgress.RavenmoorActions = level.CopyElevatorActions();
    }
}
