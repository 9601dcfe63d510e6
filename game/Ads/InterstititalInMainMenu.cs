using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The menu's idle interstitial: after <see cref="timerMinutes"/> of game time in the menu without a press, an
/// interstitial is asked for through the ad gate, and the count starts again when it ends. The count runs only in
/// the menu: a level's play starting or resuming stops it, every menu preparation restarts it from 0.
/// </summary>
public sealed class InterstititalInMainMenu : Behaviour
{
    /// <summary>Whether the menu asks for idle interstitials at all.</summary>
    public bool isTimerActive;

    public float timerMinutes = 1f;

    public float minToSec = 60f;

    /// <summary>The ad gate; the one on the same object when not set.</summary>
    public WatchAdController? watchAd;

    private GameControl? game;
    private float timer;
    private float timerMax;
    private bool inMainMenu;

    public bool InMainMenu => inMainMenu;

    public float Timer => timer;

    /// <summary>A press in the menu starts the count again.</summary>
    public void CheckTouch()
    {
        if (Input.PointerDown)
            timer = 0f;
    }

    protected override void Start()
    {
        watchAd ??= GetComponent<WatchAdController>();
        inMainMenu = true;
        timerMax = timerMinutes * minToSec;
        game = GameControl.Current;
        if (game is null)
            return;
        game.onContinue += OnStartGame;
        game.OnInitialize += OnReturnToMainMenu;
    }

    protected override void Update()
    {
        if (!inMainMenu)
            return;
        TimerStep();
        CheckTouch();
    }

    protected override void OnDestroy()
    {
        if (game is null)
            return;
        game.onContinue -= OnStartGame;
        game.OnInitialize -= OnReturnToMainMenu;
    }

    private void TimerStep()
    {
        if (!isTimerActive)
            return;
        timer += Time.DeltaTime;
        if (timer < timerMax)
            return;
        timer = 0f;
        watchAd?.ActivateInterstitial(OnReturnToMainMenu, WatchAdController.InterstitialPlacement.none);
    }

    private void OnStartGame() => inMainMenu = false;

    private void OnReturnToMainMenu()
    {
        inMainMenu = true;
        timer = 0f;
    }
}
