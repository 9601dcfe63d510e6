using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// A named countdown of play time: it runs down by the engine's unscaled time, stepped on the frame service's physics
/// step while it is active, and so stands still while the game is closed (unlike <see cref="RealtimeTimer"/>). Its
/// state lives in the key-value store under the timer's name followed by "_IsActive" and "_Timer", so a countdown
/// goes on where it stopped when the game opens again; the time left is stored at the first step after a start, then
/// whenever it has fallen by more than the save frequency, and at <see cref="DeInitialize"/>.
/// The game constructs none yet: it is the framework's play-time countdown, ready for an owner that wants one.
/// </summary>
public sealed class InGameTimer
{
    private readonly string timerKey;
    private readonly float saveFrequency;
    private readonly Action onPhysicsStep;
    private bool isActive;
    private float timeLeft;
    private float lastUnscaledTime;
    private float lastSaveTime = float.PositiveInfinity;
    private MonoBehaviourService? subscribedService;

    /// <summary>Reads the stored state: an active timer resumes at once, which needs the frame service.</summary>
    /// <param name="saveFrequencySeconds">How far the time left may fall between two saves.</param>
    /// <exception cref="InvalidOperationException">The stored timer is active and the scene has no frame service.</exception>
    public InGameTimer(string timerKey, float saveFrequencySeconds)
    {
        ArgumentException.ThrowIfNullOrEmpty(timerKey);
        this.timerKey = timerKey;
        saveFrequency = saveFrequencySeconds;
        onPhysicsStep = OnPhysicsStep;
        IsActive = Prefs.GetInt(IsActiveKey, 0) > 0;
        if (isActive)
        {
            timeLeft = Prefs.GetFloat(TimerKey, 0f);
            lastUnscaledTime = Time.UnscaledTime;
        }
    }

    /// <summary>Raised once when the time left reaches zero; the timer is inactive by then.</summary>
    public event Action? OnTimeOver;

    public float SecondsLeft => timeLeft;

    /// <summary>Whether the countdown runs. Changing it subscribes to (or leaves) the physics step and stores 1 or 0.</summary>
    /// <exception cref="InvalidOperationException">Set to true while the scene has no frame service.</exception>
    public bool IsActive
    {
        get => isActive;
        private set
        {
            if (isActive == value)
                return;
            if (value)
                Subscribe();
            else
                Unsubscribe();
            isActive = value;
            Prefs.SetInt(IsActiveKey, value ? 1 : 0);
        }
    }

    private string IsActiveKey => timerKey + "_IsActive";

    private string TimerKey => timerKey + "_Timer";

    /// <summary>Counts <paramref name="durationSeconds"/> down from now; an active countdown starts over.</summary>
    public void Start(float durationSeconds)
    {
        if (isActive)
            Log.Info("Trying to Start already active timer with key " + timerKey);
        timeLeft = durationSeconds;
        lastUnscaledTime = Time.UnscaledTime;
        lastSaveTime = float.PositiveInfinity;
        IsActive = true;
    }

    /// <summary>Adds to a running countdown, or starts one of <paramref name="seconds"/>.</summary>
    public void AddTime(float seconds)
    {
        if (!isActive)
            Start(seconds);
        else
            timeLeft += seconds;
    }

    /// <summary>Ends the countdown without raising <see cref="OnTimeOver"/>.</summary>
    public void Stop()
    {
        timeLeft = 0f;
        IsActive = false;
    }

    /// <summary>Stores the time left, for an owner that goes away while the countdown runs.</summary>
    public void DeInitialize() => Prefs.SetFloat(TimerKey, timeLeft);

    private void OnPhysicsStep()
    {
        float now = Time.UnscaledTime;
        timeLeft -= now - lastUnscaledTime;
        lastUnscaledTime = now;
        if (timeLeft <= 0f)
        {
            timeLeft = 0f;
            IsActive = false;
            OnTimeOver?.Invoke();
            return;
        }

        if (lastSaveTime - timeLeft > saveFrequency)
        {
            lastSaveTime = timeLeft;
            Prefs.SetFloat(TimerKey, timeLeft);
        }
    }

    private void Subscribe()
    {
        MonoBehaviourService service = MonoBehaviourService.Instance
            ?? throw new InvalidOperationException("The frame service must exist before timer " + timerKey + " runs.");
        service.OnFixedUpdateEvent += onPhysicsStep;
        subscribedService = service;
    }

    private void Unsubscribe()
    {
        if (subscribedService is null)
            return;
        subscribedService.OnFixedUpdateEvent -= onPhysicsStep;
        subscribedService = null;
    }
}
