using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Lets plain objects, which the engine does not call, take part in the frame loop and in the application's focus,
/// pause and quit notifications: each engine call is raised again as an event. Its object also hosts stepwise
/// routines for components that may be inactive while their routine runs.
/// <para>A broadcast calls the subscribers as they stood when it began: one added during it is first called in the
/// next broadcast, one removed during it is still called in this one. A subscriber that throws ends that broadcast;
/// the engine logs the error.</para>
/// </summary>
public sealed class MonoBehaviourService : Behaviour
{
    private static readonly EngineScoped<MonoBehaviourService> instance = new();

    public event Action? OnUpdateEvent;

    public event Action? OnFixedUpdateEvent;

    public event Action? OnLateUpdateEvent;

    /// <summary>True when the application gains focus.</summary>
    public event Action<bool>? OnApplicationFocusEvent;

    /// <summary>True when the application is paused.</summary>
    public event Action<bool>? OnApplicationPauseEvent;

    public event Action? OnApplicationQuitEvent;

    /// <summary>The service of the current scene: the one created last.</summary>
    public static MonoBehaviourService? Instance => instance.Value;

    protected override void Awake() => instance.Set(this);

    protected override void OnDestroy() => instance.Clear(this);

    protected override void Update() => OnUpdateEvent?.Invoke();

    protected override void FixedUpdate() => OnFixedUpdateEvent?.Invoke();

    protected override void LateUpdate() => OnLateUpdateEvent?.Invoke();

    protected override void OnApplicationFocus(bool focused) => OnApplicationFocusEvent?.Invoke(focused);

    protected override void OnApplicationPause(bool paused) => OnApplicationPauseEvent?.Invoke(paused);

    protected override void OnApplicationQuit() => OnApplicationQuitEvent?.Invoke();
}
