namespace Liftkeeper.Engine;

/// <summary>
/// A part attached to a <see cref="GameObject"/>. Plain components have no lifecycle of their own;
/// <see cref="Behaviour"/> adds it. A component belongs to one object for its whole life.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => gameObject?.Name ?? base.Name;
        set
        {
            if (gameObject is not null)
                gameObject.Name = value;
            else
                base.Name = value;
        }
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentsInChildren<T>(includeInactive);

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>Called by the owner when its active-in-hierarchy state changes (after awake handling).</summary>
    internal virtual void HandleActivation(bool active)
    {
    }

    /// <summary>Called once when the component is destroyed, before it is marked dead.</summary>
    internal virtual void HandleDestroy()
    {
    }

    /// <summary>Whether this component's enable hooks run; plain components are always "enabled".</summary>
    internal virtual bool IsEnabledForLifecycle => true;

    internal virtual void InvokeAwakeIfNeeded()
    {
    }
}
