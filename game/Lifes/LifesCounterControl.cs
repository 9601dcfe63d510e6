using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The player's lives: at most <see cref="LifeCountMax"/>, never below 0, saved at once. One life comes back per
/// <see cref="GENERATION_TIME_MINUTES"/> minutes of wall-clock time while below the maximum, counted by a real-time
/// timer that keeps running while the game is closed; a period of infinite lives makes starts free. Any number of
/// counter views follow it.
/// <para>Both timers are made once, at the first initialisation, and initialised again at every return to the menu,
/// so no timer of an earlier menu is left to run (and none can delete the keys of a fresh countdown). The restore
/// timer runs exactly while the count is below the maximum: started by the menu's initialisation and by its own end,
/// stopped by the frame check once the saved count is back at the maximum.</para>
/// </summary>
public sealed class LifesCounterControl : Behaviour
{
    public const int DefaultLifeCountMax = 5;

    public const string RETURN_LIFE_TIMER_NAME = "lifes_counter_timer";
    public const string INFINITY_TIMER_NAME = "infinity_life_timer";
    public const int GENERATION_TIME_MINUTES = 30;

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private RealtimeTimer? restoreLifeTimer;
    private RealtimeTimer? infinityLifeTimer;
    private GameControl? subscribedGame;
    private int lifeCount = -1;

    public static int GenerationTimeSeconds => GENERATION_TIME_MINUTES * 60;

    /// <summary>While set, <see cref="HasLife"/> holds whatever the count.</summary>
    public bool IsDebugMode { get; set; }

    public int LifeCountMax { get; set; } = DefaultLifeCountMax;

    /// <summary>The views the count, the countdown and the infinity mode are shown on.</summary>
    public List<LifesCounterVisual> LifeCounterVisuals { get; } = new();

    public bool HasLife => LifeCount > 0 || IsDebugMode;

    public bool IsMaxLife => LifeCount == LifeCountMax;

    public bool IsLifeCountFull => LifeCount >= LifeCountMax;

    /// <summary>The lives left; the setter keeps it within 0 and the maximum, saves it and refreshes every view.</summary>
    public int LifeCount
    {
        get
        {
            if (lifeCount < 0)
                lifeCount = Math.Min(saveAndLoad.LoadLivesCount(), LifeCountMax);
            return lifeCount;
        }
        set
        {
            lifeCount = Math.Clamp(value, 0, LifeCountMax);
            saveAndLoad.SaveLivesCount(lifeCount);
            SetLifeVisual(lifeCount >= LifeCountMax);
        }
    }

    /// <summary>
    /// Infinite lives are running: the infinite-lives timer holds a finish time still ahead. Read from its saved keys,
    /// so it answers before the timer is initialised in the scene.
    /// </summary>
    public bool IsInfinityLife
        => RealtimeTimer.TryLoadStoredFinish(INFINITY_TIMER_NAME, out DateTime finish) && finish > WallClock.UtcNow;

    /// <summary>The restore countdown while it runs; null before the first initialisation.</summary>
    public RealtimeTimer? RestoreLifeTimer => restoreLifeTimer;

    public RealtimeTimer? InfinityLifeTimer => infinityLifeTimer;

    /// <summary>Seconds to the next life while the restore countdown runs, else 0.</summary>
    public int SecondsToNextLife => restoreLifeTimer is { IsTimerActive: true } timer ? SecondsOf(timer) : 0;

    /// <summary>One life taken at a start or restart, unless infinite lives run.</summary>
    public void LostLife()
    {
        if (IsInfinityLife)
            return;
        LifeCount = LifeCount - 1;
    }

    public void AddLife() => LifeCount = LifeCount + 1;

    /// <summary>Reads the saved count and (re)initialises both timers; at creation and at every return to the menu.</summary>
    public void Initialize()
    {
        lifeCount = -1;
        LifeCount = LifeCount;
        if (restoreLifeTimer is null)
        {
            restoreLifeTimer = new RealtimeTimer(RETURN_LIFE_TIMER_NAME);
            restoreLifeTimer.OnTimeOver += RestoreLifeTimerOnTimeOver;
        }

        if (infinityLifeTimer is null)
        {
            infinityLifeTimer = new RealtimeTimer(INFINITY_TIMER_NAME);
            infinityLifeTimer.OnTimeOver += InfinityLifeTimer_OnTimerOver;
        }

        restoreLifeTimer.Initialize();
        infinityLifeTimer.Initialize();
        if (lifeCount < LifeCountMax && !restoreLifeTimer.IsTimerActive)
            StartRestoreLifeTimer();
        bool infinite = IsInfinityLife;
        foreach (LifesCounterVisual view in LifeCounterVisuals)
            view.SetInfinityMode(infinite);
    }

    public void StartRestoreLifeTimer() => restoreLifeTimer?.Start(GenerationTimeSeconds);

    public void StartInfinityLifeTimer(float time) => infinityLifeTimer?.Start(time);

    /// <summary>Seconds of infinite lives: a running period is extended and fills the lives; otherwise one starts.</summary>
    public void AddInfinityLifeTime(float seconds)
    {
        if (infinityLifeTimer is null)
            Initialize();
        RealtimeTimer timer = infinityLifeTimer!;
        if (timer.IsTimerActive)
        {
            timer.AddTime(seconds);
            LifeCount = LifeCountMax;
        }
        else
        {
            timer.Start(seconds);
        }

        foreach (LifesCounterVisual view in LifeCounterVisuals)
            view.SetInfinityMode(true);
    }

    /// <summary>Stops the restore countdown once the saved count is back at the maximum.</summary>
    public void UpdateTimer()
    {
        if (restoreLifeTimer is { IsTimerActive: true } timer && saveAndLoad.LoadLivesCount() >= LifeCountMax)
            timer.Stop();
    }

    protected override void Awake()
    {
        subscribedGame = GameControl.Current;
        if (subscribedGame is not null)
            subscribedGame.OnInitialize += Initialize;
        LocalizationManager.OnLocalizeEvent += RefreshViews;
    }

    protected override void Start() => Initialize();

    protected override void Update()
    {
        if (infinityLifeTimer is { IsTimerActive: true } infinity)
        {
            int seconds = SecondsOf(infinity);
            foreach (LifesCounterVisual view in LifeCounterVisuals)
                view.SetTimeInfinityLife(seconds);
        }
        else if (restoreLifeTimer is { IsTimerActive: true } restore)
        {
            int seconds = SecondsOf(restore);
            bool isMax = lifeCount >= LifeCountMax;
            foreach (LifesCounterVisual view in LifeCounterVisuals)
                view.SetTime(isMax, seconds);
        }

        UpdateTimer();
    }

    protected override void OnDestroy()
    {
        LocalizationManager.OnLocalizeEvent -= RefreshViews;
        if (subscribedGame is not null)
            subscribedGame.OnInitialize -= Initialize;
        restoreLifeTimer?.Deinitialize();
        infinityLifeTimer?.Deinitialize();
    }

    // Whole minutes since the countdown began bring one life per period; the leftover minutes are dropped.
    private void RestoreLifeTimerOnTimeOver()
    {
        RealtimeTimer timer = restoreLifeTimer!;
        if (LifeCount < LifeCountMax)
        {
            int minutes = (int)(timer.DateTimeOffsetedNow - timer.StartTime).TotalMinutes;
            LifeCount = lifeCount + minutes / GENERATION_TIME_MINUTES;
        }

        if (lifeCount < LifeCountMax)
            StartRestoreLifeTimer();
    }

    // A new language: the views' texts again, the countdown on the next frame.
    private void RefreshViews()
    {
        bool infinite = IsInfinityLife;
        foreach (LifesCounterVisual view in LifeCounterVisuals)
            view.SetInfinityMode(infinite);
        SetLifeVisual(LifeCount >= LifeCountMax);
    }

    private void InfinityLifeTimer_OnTimerOver()
    {
        foreach (LifesCounterVisual view in LifeCounterVisuals)
            view.SetInfinityMode(false);
    }

    private void SetLifeVisual(bool isMax)
    {
        int seconds = SecondsToNextLife;
        bool hasTimer = restoreLifeTimer is not null;
        foreach (LifesCounterVisual view in LifeCounterVisuals)
        {
            view.SetLivesCount(lifeCount);
            view.SetLifeButtonStatus(isMax);
            if (hasTimer)
                view.SetTime(lifeCount >= LifeCountMax, seconds);
        }
    }

    private static int SecondsOf(RealtimeTimer timer) => Math.Max(0, (int)timer.TimeLeft.TotalSeconds);
}
