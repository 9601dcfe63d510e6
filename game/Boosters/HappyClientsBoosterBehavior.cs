using Liftkeeper.Engine;

namespace Liftkeeper.Game.Boosters;

/// <summary>
/// Used during play: every guest's patience is restored, and the booster runs for its time in seconds of play
/// (physics steps while play is not paused), whatever the frame rate.
/// </summary>
public sealed class HappyClientsBoosterBehavior : GameplayBoosterBehavior
{
    private GameControl? gameControl;
    private bool inGameplay;
    private float happyTimer;

    public HappyClientsBoosterBehavior()
        : base(Booster.BoosterType.HappyClients)
    {
    }

    /// <summary>Seconds of play the booster runs.</summary>
    public int BoosterActiveTimeMax { get; set; } = 1;

    public bool InGameplay => inGameplay;

    /// <summary>Seconds of play it has run.</summary>
    public float HappyTimer => happyTimer;

    public override void Initialize()
    {
        base.Initialize();
        inGameplay = false;
        happyTimer = 0f;
    }

    /// <summary>Starts it, unless it already runs, there is no stock, or the level is below its level.</summary>
    public override void CheckBooster()
    {
        if (!IsAcceptedLevelNumber() || IsActive || Count <= 0)
        {
            Log.Error("Booster wasn't activated!");
            return;
        }

        ActivateBoosterEffect();
    }

    public override void ActivateBoosterEffect()
    {
        base.ActivateBoosterEffect();
        GameControl? game = gameControl ?? Game;
        game?.OnClientsReturnTimersEvent();
        game?.OnThirdBoosterHasActivateEvent();
        SetRunning(true);
    }

    /// <summary>One physics step of play on the running booster's clock.</summary>
    internal void AdvanceRunningTime(float stepLength)
    {
        if (!IsActive || !inGameplay)
            return;
        happyTimer += stepLength;
        if (happyTimer < BoosterActiveTimeMax)
            return;
        happyTimer = 0f;
        (gameControl ?? Game)?.OnThirdBoosterHasDeactivateEvent();
        SetRunning(false);
    }

    protected override void Start()
    {
        gameControl = GameControl.Current;
        if (gameControl is null)
            return;
        gameControl.onContinue += OnContinue;
        gameControl.onPaused += OnPaused;
    }

    protected override void OnDestroy()
    {
        if (gameControl is null)
            return;
        gameControl.onContinue -= OnContinue;
        gameControl.onPaused -= OnPaused;
    }

    protected override void FixedUpdate() => AdvanceRunningTime(Time.FixedDeltaTime);

    private void OnContinue() => inGameplay = true;

    private void OnPaused() => inGameplay = false;
}
