using Liftkeeper.Engine;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// Lets plain objects, which the engine does not call, take part in the frame loop and in the application's focus,
/// pause and quit notifications: each engine call is raised again as an event. Its object also hosts stepwise
/// routines for components that may be inactive while their routine runs.
/// <para>A broadcast calls the subscribers as they stood when it began: one added during it is first called in the
/// next broadcast, one removed during it is still called in this one. A subscriber that throws ends that broadcast;
/// the engine logs the error.</para>
/// <para>The frame, physics-step and end-of-frame events are those of the <see cref="SceneUpdateService"/> on the same
/// object, so one component sends the frame events; this class adds the application's focus, pause and quit.</para>
/// </summary>
public sealed class MonoBehaviourService : Behaviour
{
    private static readonly EngineScoped<MonoBehaviourService> instance = new();

    private SceneUpdateService? updates;

    public event Action? OnUpdateEvent
    {
        add => Updates.OnUpdateEvent += value;
        remove => Updates.OnUpdateEvent -= value;
    }

    public event Action? OnFixedUpdateEvent
    {
        add => Updates.OnPhysicsUpdateEvent += value;
        remove => Updates.OnPhysicsUpdateEvent -= value;
    }

    public event Action? OnLateUpdateEvent
    {
        add => Updates.OnLateUpdateEvent += value;
        remove => Updates.OnLateUpdateEvent -= value;
    }

    /// <summary>True when the application gains focus.</summary>
    public event Action<bool>? OnApplicationFocusEvent;

    /// <summary>True when the application is paused.</summary>
    public event Action<bool>? OnApplicationPauseEvent;

    public event Action? OnApplicationQuitEvent;

    /// <summary>The service of the current scene: the one created last.</summary>
    public static MonoBehaviourService? Instance => instance.Value;

    // The service added with this one when its object was made; made here for an object built without it.
    private SceneUpdateService Updates => updates ??= GetComponent<SceneUpdateService>() ?? GameObject.AddComponent<SceneUpdateService>();

    protected override void Awake()
    {
        instance.Set(this);
        _ = Updates;
    }

    protected override void OnDestroy() => instance.Clear(this);

    protected override void OnApplicationFocus(bool focused) => OnApplicationFocusEvent?.Invoke(focused);

    protected override void OnApplicationPause(bool paused) => OnApplicationPauseEvent?.Invoke(paused);

    protected override void OnApplicationQuit() => OnApplicationQuitEvent?.Invoke();
}
