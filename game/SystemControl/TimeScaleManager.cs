using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Owns the engine's time scale: every frame it puts back the scale it holds, whoever changed it. A scale can be held
/// locked, refusing every other change until it is released (the chest animations speed themselves up this way).
/// </summary>
public sealed class TimeScaleManager : Behaviour
{
    public const float TIME_SCALE_DEFAULT = 1f;

    private static readonly EngineScoped<TimeScaleManager> instance = new();

    private float timeScale = TIME_SCALE_DEFAULT;

    public static TimeScaleManager? Instance => instance.Value;

    /// <summary>While true, <see cref="SetTimeScale"/> is refused.</summary>
    public bool IsLocked { get; set; }

    /// <summary>The scale this manager holds and restores each frame.</summary>
    public float TimeScale => timeScale;

    /// <summary>Refused while locked; otherwise holds <paramref name="newTimeScale"/> and locks it when asked.</summary>
    public void SetTimeScale(float newTimeScale, bool isLocked)
    {
        if (IsLocked)
            return;
        IsLocked = isLocked;
        timeScale = newTimeScale;
        Time.TimeScale = newTimeScale;
    }

    /// <summary>Back to scale 1, unlocked; refused while locked unless <paramref name="forceUnlock"/>.</summary>
    public void SetDefaultTimeScale(bool forceUnlock)
    {
        if (!forceUnlock && IsLocked)
            return;
        IsLocked = false;
        timeScale = TIME_SCALE_DEFAULT;
        Time.TimeScale = TIME_SCALE_DEFAULT;
    }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Log.Error("<b>TimeScaleManager</b> already exists!");
            // Off at once, so the duplicate neither resets the scale in its start nor fights the owner until it is gone.
            Enabled = false;
            Destroy(GameObject);
            return;
        }

        instance.Set(this);
    }

    protected override void Start()
    {
        timeScale = TIME_SCALE_DEFAULT;
        Time.TimeScale = TIME_SCALE_DEFAULT;
    }

    protected override void Update()
    {
        if (Time.TimeScale != timeScale)
            Time.TimeScale = timeScale;
    }

    protected override void OnDestroy() => instance.Clear(this);
}
