using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// One special offer: a bundle on sale for a few hours once a game event has started it. States, stored at every
/// change: not started, running (its menu button shown, its lifetime counting on a wall-clock timer that runs on while
/// the game is closed) and passed, for good, once that time is over or the offer was bought.
/// <para>A trigger is refused, with an error in the log, while the offer is not available, once it has passed, and
/// below its level; a running offer accepts again without touching its timer.</para>
/// </summary>
public abstract class SpecialOffer : Behaviour
{
    public const int HOURS_IN_SECONDS = 3600;
    public const string SO_TIMER = "timer";

    private readonly SaveAndLoadSpecialOffer saveSystem = new();
    private readonly Action deactivate;
    private SpecialOfferManager.OfferState state;
    private RealtimeTimer? realtimeTimer;
    private int lifeTimeSeconds;

    protected SpecialOffer(SpecialOfferType.Type type)
    {
        Type = type;
        deactivate = DeactivateOffer;
    }

    public SpecialOfferType.Type Type { get; set; }

    public int MinimalNeededLevel { get; set; } = 1;

    public int LifeTimeHours { get; set; } = 24;

    /// <summary>What it sells; its content is the product's <see cref="ShopProduct.shopReward"/>.</summary>
    public ShopProduct? Product { get; set; }

    public ShopReward ShopReward => Product?.shopReward ?? Empty;

    /// <summary>The saving its window shows, in percent.</summary>
    public int PercentCounter { get; set; }

    public SpecialOfferButtonControl? SpecialOfferButton { get; set; }

    /// <summary>Stored at once when set.</summary>
    public SpecialOfferManager.OfferState State
    {
        get => state;
        set
        {
            state = value;
            saveSystem.SaveSpecialOfferStatus(Type, value);
        }
    }

    /// <summary>The lifetime countdown; made when the offer first runs in this session.</summary>
    public RealtimeTimer? Timer => realtimeTimer;

    public bool IsTimerActive => realtimeTimer is { IsTimerActive: true };

    private static ShopReward Empty { get; } = new();

    /// <summary>Re-applies the stored state to the button and panels; at the menu's every preparation.</summary>
    public void Initialize()
    {
        lifeTimeSeconds = LifeTimeHours * HOURS_IN_SECONDS;
        state = saveSystem.LoadSpecialOfferStatus(Type);
        if (state == SpecialOfferManager.OfferState.Active)
            ActivateObjects();
        else
            DeactivateObjects();
    }

    /// <summary>A trigger at <paramref name="currentLevelNumber"/>: true when the offer runs now.</summary>
    public bool ActivateOffer(int currentLevelNumber)
    {
        state = saveSystem.LoadSpecialOfferStatus(Type);
        if (!IsOfferAvailable())
        {
            Log.ErrorFormat("Special offer {0} isn't available now! It can't be activate! Aborted!", Type.ToString());
            return false;
        }

        if (state == SpecialOfferManager.OfferState.Passed)
        {
            Log.ErrorFormat("Special offer {0} is passed! It can't be activate! Aborted!", Type.ToString());
            return false;
        }

        if (currentLevelNumber < MinimalNeededLevel)
        {
            Log.ErrorFormat("Level for activate Special offer {0} the required level is greater than the achieved one. Needed level {1}! Aborted!",
                Type.ToString(), MinimalNeededLevel);
            return false;
        }

        State = SpecialOfferManager.OfferState.Active;
        ActivateObjects();
        InitializeTimer();
        return true;
    }

    /// <summary>Its time is over, or it was bought: passed for good.</summary>
    public void DeactivateOffer()
    {
        State = SpecialOfferManager.OfferState.Passed;
        realtimeTimer?.Stop();
        DeactivateObjects();
    }

    /// <summary>Makes the lifetime timer once: it goes on with a stored countdown, or starts the whole lifetime now.</summary>
    public void InitializeTimer()
    {
        if (realtimeTimer is not null)
            return;
        realtimeTimer = new RealtimeTimer(Type + SO_TIMER);
        if (realtimeTimer.IsTimerActive)
        {
            realtimeTimer.Initialize();
        }
        else
        {
            lifeTimeSeconds = LifeTimeHours * HOURS_IN_SECONDS;
            realtimeTimer.Start(lifeTimeSeconds);
        }

        realtimeTimer.OnTimeOver += deactivate;
    }

    /// <summary>Seconds left of its lifetime; 0 without a timer, below 0 once the lifetime is over.</summary>
    public int GetLostTime()
    {
        if (realtimeTimer is not { } timer)
            return 0;
        return (int)(lifeTimeSeconds - (timer.DateTimeOffsetedNow - timer.StartTime).TotalSeconds);
    }

    public virtual bool IsOfferAvailable() => true;

    /// <summary>The menu button shown and the countdown made.</summary>
    public virtual void ActivateObjects()
    {
        SpecialOfferButton?.ActivateButton();
        InitializeTimer();
    }

    public virtual void DeactivateObjects() => SpecialOfferButton?.DeactivateButton();

    protected override void OnDestroy()
    {
        if (realtimeTimer is not null)
        {
            realtimeTimer.OnTimeOver -= deactivate;
            realtimeTimer.Deinitialize();
        }
    }
}
