using System.Collections;

namespace Liftkeeper.Engine;

/// <summary>
/// A component with a lifecycle. The engine calls, in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object first becomes active in the hierarchy (at once for an object made
/// outside a construction scope; at the end of the scope for a template or scene build).</item>
/// <item><see cref="OnEnable"/> each time the behaviour becomes enabled and active; <see cref="OnDisable"/> on the way back.</item>
/// <item><see cref="Start"/> once, after the call that created or enabled it has returned and before its first
/// <see cref="FixedUpdate"/> or <see cref="Update"/>.</item>
/// <item>Each frame: <see cref="FixedUpdate"/> per fixed step, then <see cref="Update"/>, coroutines, tweens, <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDestroy"/> once, when the object or the behaviour is destroyed (only if it was awoken).</item>
/// </list>
/// Deactivating the object stops the behaviour's coroutines; disabling the behaviour alone does not.
/// An exception thrown by any of these calls is logged with the object's name and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken { get; private set; }

    internal bool Started { get; set; }

    internal bool StartQueued { get; set; }

    internal bool EnableHooksCalled { get; private set; }

    internal List<Coroutine>? Coroutines { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (!GameObjectIsActive)
                return;
            if (value)
                EnterEnabled();
            else
                ExitEnabled();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && GameObjectIsActive && Awoken;

    private bool GameObjectIsActive => IsAlive && GameObject.ActiveInHierarchy && !GameObject.AwakeDeferred;

    internal override bool IsEnabledForLifecycle => enabled;

    // Lifecycle hooks.

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationFocus(bool focused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    // Coroutines.

    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return GameEngine.Current.Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null)
            GameEngine.Current.Coroutines.Stop(coroutine);
    }

    public void StopAllCoroutines()
    {
        if (Coroutines is { Count: > 0 } && GameEngine.HasCurrent)
            GameEngine.Current.Coroutines.StopAll(this);
    }

    // Engine side.

    internal override void InvokeAwakeIfNeeded()
    {
        if (Awoken)
            return;
        Awoken = true;
        Safe.Call(this, static b => b.Awake());
    }

    internal override void HandleActivation(bool active)
    {
        if (active)
        {
            InvokeAwakeIfNeeded();
            if (enabled && IsAlive && GameObject.ActiveInHierarchy)
                EnterEnabled();
        }
        else
        {
            if (EnableHooksCalled)
                ExitEnabled();
            StopAllCoroutines();
        }
    }

    internal override void HandleDestroy()
    {
        if (EnableHooksCalled)
            ExitEnabled();
        StopAllCoroutines();
        if (Awoken)
            Safe.Call(this, static b => b.OnDestroy());
    }

    private void EnterEnabled()
    {
        if (EnableHooksCalled || !IsAlive)
            return;
        if (!Awoken)
            InvokeAwakeIfNeeded();
        if (!enabled || !GameObject.ActiveInHierarchy)
            return;
        EnableHooksCalled = true;
        OnEnabledByEngine();
        Safe.Call(this, static b => b.OnEnable());
        if (EnableHooksCalled && GameEngine.HasCurrent)
            GameEngine.Current.Behaviours.OnEnabled(this);
    }

    private void ExitEnabled()
    {
        if (!EnableHooksCalled)
            return;
        EnableHooksCalled = false;
        if (GameEngine.HasCurrent)
            GameEngine.Current.Behaviours.OnDisabled(this);
        Safe.Call(this, static b => b.OnDisable());
        OnDisabledByEngine();
    }

    /// <summary>Engine-side registration (renderers, canvases) that must not depend on overrides calling base.</summary>
    internal virtual void OnEnabledByEngine()
    {
    }

    internal virtual void OnDisabledByEngine()
    {
    }

    internal void InvokeStart() => Safe.Call(this, static b => b.Start());

    internal void InvokeUpdate() => Safe.Call(this, static b => b.Update());

    internal void InvokeFixedUpdate() => Safe.Call(this, static b => b.FixedUpdate());

    internal void InvokeLateUpdate() => Safe.Call(this, static b => b.LateUpdate());

    internal void InvokeApplicationPause(bool paused) => Safe.Call(this, paused, static (b, p) => b.OnApplicationPause(p));

    internal void InvokeApplicationFocus(bool focused) => Safe.Call(this, focused, static (b, f) => b.OnApplicationFocus(f));

    internal void InvokeApplicationQuit() => Safe.Call(this, static b => b.OnApplicationQuit());
}
