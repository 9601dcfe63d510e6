using System.Collections.Concurrent;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// A named wall-clock countdown whose start and finish live in the key-value store, so it keeps running while the game
/// is closed. Once initialised it checks every frame, through the frame service, whether the finish has passed and then
/// raises <see cref="OnTimeOver"/> once. An initialised timer with nothing stored counts as over, so its first check
/// raises <see cref="OnTimeOver"/> once too.
/// <para>The validator is a reference clock: when the device clock runs more than a minute ahead of it, the timer keeps
/// the difference as an offset and counts on the reference time for the rest of its life, so moving the device clock
/// forward never finishes a countdown early. A clock moved back is accepted; the countdown simply takes longer.</para>
/// <para>Everything runs on the main thread except the query of <see cref="ValidateTimeAsync"/>, whose result waits in a
/// queue that the main thread's per-frame check drains.</para>
/// The lives counter (a life back, unlimited lives), the ad-coins tries and the free gift run on these; so will the
/// special offers.
/// </summary>
public sealed class RealtimeTimer
{
    /// <summary>What a validator answers when it has no reference time.</summary>
    public static readonly DateTime ValidationFailedDateTime = DateTime.MinValue;

    private const double AllowedAheadMinutes = 1.0;

    private readonly string timerKey;
    private readonly string startTimeKey;
    private readonly string finishTimeKey;
    private readonly ITimeValidator timeValidator;
    private readonly Action onUpdate;
    private readonly Action<bool> onFocusOrPause;

    // Offsets found by background validations, applied on the main thread.
    private readonly ConcurrentQueue<double> validatedOffsets = new();

    private MonoBehaviourService? subscribedService;
    private bool shouldCheckForStop;
    private DateTime startTime;
    private DateTime finishTime;
    private double offsetSeconds;
    private bool hasValidationFailed;

    public RealtimeTimer(string timerKey, ITimeValidator? timeValidator = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(timerKey);
        this.timerKey = timerKey;
        this.timeValidator = timeValidator ?? new SimpleTimeValidator();
        startTimeKey = StartKeyOf(timerKey);
        finishTimeKey = FinishKeyOf(timerKey);
        onUpdate = OnUpdate;
        onFocusOrPause = _ => ValidateTime();
    }

    /// <summary>Raised once, on the main thread, when the countdown completes (after both keys are deleted).</summary>
    public event Action? OnTimeOver;

    /// <summary>Raised on the frame after a failed validation, with the offset in seconds the timer now counts with.</summary>
    public event Action<double>? OnValidationViolated;

    public string TimerKey => timerKey;

    public string StartTimeKey => startTimeKey;

    public string FinishTimeKey => finishTimeKey;

    /// <summary>Start of the current or last countdown; kept by <see cref="Stop"/> so owners can count whole periods since.</summary>
    public DateTime StartTime => startTime;

    public DateTime FinishTime => finishTime;

    /// <summary>Seconds the device's universal time runs ahead of the timer's own now; 0 until a validation fails.</summary>
    public double OffsetSeconds => offsetSeconds;

    /// <summary>The device's universal time.</summary>
    public DateTime DateTimeNow => WallClock.UtcNow;

    /// <summary>The timer's now: the device's time less the offset found by validation.</summary>
    public DateTime DateTimeOffsetedNow => DateTimeNow.AddSeconds(-offsetSeconds);

    /// <summary>Exactly while both keys are stored.</summary>
    public bool IsTimerActive => Prefs.HasKey(startTimeKey) && Prefs.HasKey(finishTimeKey);

    /// <summary>Finish less the timer's now while active, zero otherwise; negative between the finish and the next check.</summary>
    public TimeSpan TimeLeft => IsTimerActive ? finishTime - DateTimeOffsetedNow : TimeSpan.Zero;

    /// <summary>No time left; an inactive timer counts as over.</summary>
    public bool IsTimeOver => TimeLeft.TotalSeconds <= 0;

    public bool IsTimeValidationFailed => timeValidator.ValidDateTimeNow == ValidationFailedDateTime;

    public bool IsTimeValidationAvailable => timeValidator.IsValidationAvailable;

    /// <summary>
    /// The timer's now is at most a minute ahead of the reference, or the reference has no time (the device clock is
    /// then trusted). One-sided: a clock behind the reference by any amount is valid.
    /// </summary>
    public bool IsTimeValid => IsValid(DateTimeOffsetedNow, timeValidator.ValidDateTimeNow);

    /// <summary>The store key of the start of the timer named <paramref name="timerKey"/>.</summary>
    public static string StartKeyOf(string timerKey) => timerKey + "_Start";

    /// <summary>The store key of the finish of the timer named <paramref name="timerKey"/>.</summary>
    public static string FinishKeyOf(string timerKey) => timerKey + "_Finish";

    /// <summary>
    /// The stored finish of the timer named <paramref name="timerKey"/>, in universal time, read from the store alone:
    /// it answers before any timer of that name is initialised. False unless the timer is active and its finish reads.
    /// </summary>
    public static bool TryLoadStoredFinish(string timerKey, out DateTime finish)
    {
        finish = default;
        string finishKey = FinishKeyOf(timerKey);
        return Prefs.HasKey(StartKeyOf(timerKey)) && Prefs.HasKey(finishKey) && TryReadStoredTime(finishKey, out finish);
    }

    /// <summary>Loads the stored times and starts the per-frame and focus checks. Needs the scene's frame service.</summary>
    public void Initialize()
    {
        shouldCheckForStop = true;
        if (IsTimerActive)
            LoadStoredTimes();
        Subscribe();
        ValidateTime();
    }

    /// <summary>Leaves the frame service and drops every time-over subscriber; validation subscribers stay.</summary>
    public void Deinitialize()
    {
        Unsubscribe();
        OnTimeOver = null;
    }

    /// <summary>Starts a new countdown from the timer's now (restarting a running one) and initialises the timer.</summary>
    public void Start(float durationSeconds)
    {
        if (IsTimerActive)
            Log.Info("Trying to Start already active timer with key " + timerKey);
        startTime = DateTimeOffsetedNow;
        Prefs.SetString(startTimeKey, SaveAndLoadSystem.FormatDate(startTime));
        finishTime = DateTimeOffsetedNow.AddSeconds(durationSeconds);
        Prefs.SetString(finishTimeKey, SaveAndLoadSystem.FormatDate(finishTime));
        Initialize();
    }

    /// <summary>Ends the countdown without raising anything; the start and finish in memory keep their values.</summary>
    public void Stop()
    {
        shouldCheckForStop = false;
        Prefs.DeleteKey(startTimeKey);
        Prefs.DeleteKey(finishTimeKey);
    }

    /// <summary>
    /// Completes the countdown. While the clock does not validate (and validation is not ignored) it validates instead,
    /// and the next frame measures the countdown again with the new offset.
    /// </summary>
    public void Complete(bool ignoreTimeValidation)
    {
        if (!ignoreTimeValidation && !IsTimeValid)
        {
            ValidateTime();
            return;
        }

        Stop();
        OnTimeOver?.Invoke();
    }

    /// <summary>Moves the finish of a running countdown later, from the finish this object holds.</summary>
    public void AddTime(float seconds)
    {
        if (!IsTimerActive)
        {
            Log.Error("Add time is impossible! Timer " + timerKey + " is not active!");
            return;
        }

        finishTime = finishTime.AddSeconds(seconds);
        Prefs.SetString(finishTimeKey, SaveAndLoadSystem.FormatDate(finishTime));
    }

    /// <summary>Checks the device clock against the reference; on a violation the timer counts on the reference from now on.</summary>
    public void ValidateTime()
    {
        double? violation = FindViolation(DateTimeNow, offsetSeconds, timeValidator);
        if (violation is double offset)
            ApplyViolation(offset);
    }

    /// <summary>
    /// Runs the check on a background task and returns at once. The task only asks the validator and the clock; what it
    /// finds is applied by the main thread's next per-frame check, and <see cref="OnValidationViolated"/> is raised there.
    /// </summary>
    public Task ValidateTimeAsync()
    {
        double currentOffset = offsetSeconds;
        ITimeValidator validator = timeValidator;
        return Task.Run(() =>
        {
            double? violation = FindViolation(WallClock.UtcNow, currentOffset, validator);
            if (violation is double offset)
                validatedOffsets.Enqueue(offset);
        });
    }

    private static bool IsValid(DateTime timerNow, DateTime reference)
        => reference == ValidationFailedDateTime || (timerNow - reference).TotalMinutes <= AllowedAheadMinutes;

    /// <summary>The offset the timer must count with, or null when the clock validates. Asks the validator once.</summary>
    private static double? FindViolation(DateTime deviceNow, double currentOffset, ITimeValidator validator)
    {
        DateTime reference = validator.ValidDateTimeNow;
        if (IsValid(deviceNow.AddSeconds(-currentOffset), reference))
            return null;
        return (deviceNow - reference).TotalSeconds;
    }

    private void ApplyViolation(double offset)
    {
        Log.Error("Time Validation violated!");
        offsetSeconds = offset;
        hasValidationFailed = true;
    }

    private void OnUpdate()
    {
        while (validatedOffsets.TryDequeue(out double offset))
            ApplyViolation(offset);

        if (hasValidationFailed)
        {
            hasValidationFailed = false;
            OnValidationViolated?.Invoke(offsetSeconds);
        }

        if (shouldCheckForStop && IsTimeOver)
            Complete(false);
    }

    /// <summary>
    /// Reads both stored times. Older builds wrote them in the device culture's form, which is still read; a text that
    /// cannot be read in any known form makes the timer inactive rather than failing every start of the game.
    /// </summary>
    private void LoadStoredTimes()
    {
        if (TryReadStoredTime(startTimeKey, out DateTime start) && TryReadStoredTime(finishTimeKey, out DateTime finish))
        {
            startTime = start;
            finishTime = finish;
            return;
        }

        Log.Error("Timer " + timerKey + " has an unreadable stored time; the timer is stopped.");
        Prefs.DeleteKey(startTimeKey);
        Prefs.DeleteKey(finishTimeKey);
    }

    private static bool TryReadStoredTime(string key, out DateTime value)
        => SaveAndLoadSystem.TryParseUtcDate(Prefs.GetString(key), out value);

    private void Subscribe()
    {
        MonoBehaviourService service = MonoBehaviourService.Instance
            ?? throw new InvalidOperationException("The frame service must exist before timer " + timerKey + " is initialised.");
        // Initialising again (every start does) must not leave the timer subscribed twice.
        Unsubscribe();
        service.OnUpdateEvent += onUpdate;
        service.OnApplicationFocusEvent += onFocusOrPause;
        service.OnApplicationPauseEvent += onFocusOrPause;
        subscribedService = service;
    }

    private void Unsubscribe()
    {
        if (subscribedService is null)
            return;
        subscribedService.OnUpdateEvent -= onUpdate;
        subscribedService.OnApplicationFocusEvent -= onFocusOrPause;
        subscribedService.OnApplicationPauseEvent -= onFocusOrPause;
        subscribedService = null;
    }
}
