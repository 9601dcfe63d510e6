namespace Liftkeeper.Engine.UI;

/// <summary>
/// Base of the interface's components. Each one lives on an element with a <see cref="RectTransform"/> (added when
/// missing) and, the first time its object is active, puts itself in the slot of that transform that the drawing
/// and hit-testing walks read; it leaves the slot when destroyed.
/// </summary>
public abstract class UiBehaviour : Behaviour
{
    private bool registered;

    public RectTransform RectTransform
    {
        get
        {
            if (Transform is RectTransform rt)
                return rt;
            return GameObject.AddComponent<RectTransform>();
        }
    }

    /// <summary>Enabled on an active object.</summary>
    public bool IsActive() => IsAlive && IsActiveAndEnabled;

    internal override void HandleActivation(bool active)
    {
        if (active && !registered && IsAlive)
        {
            registered = true;
            Register(RectTransform);
        }

        base.HandleActivation(active);
    }

    internal override void HandleDestroy()
    {
        base.HandleDestroy();
        if (registered && Transform is RectTransform rt)
            Unregister(rt);
    }

    internal override void OnEnabledByEngine() => OnUiEnabled();

    internal override void OnDisabledByEngine() => OnUiDisabled();

    /// <summary>Takes this component's slot on its transform.</summary>
    internal virtual void Register(RectTransform rt)
    {
    }

    internal virtual void Unregister(RectTransform rt)
    {
    }

    /// <summary>Engine-side enabling that does not depend on overrides of <c>OnEnable</c> calling base.</summary>
    internal virtual void OnUiEnabled()
    {
    }

    internal virtual void OnUiDisabled()
    {
    }

    /// <summary>Asks for the layout around this element to be rebuilt at the end of the frame.</summary>
    protected void SetLayoutDirty()
    {
        if (IsAlive && Transform is RectTransform rt)
            UiSystem.MarkLayoutForRebuild(rt);
    }
}
