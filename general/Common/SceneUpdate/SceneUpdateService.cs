using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// Drives many objects from one component: each physics step, frame and end of frame it calls its registered
/// objects in registration order (skipping inactive ones), then raises the matching event. Registrations and
/// removals wait until the end of the frame, so the list never changes while it is walked: an object registered
/// during a frame gets its first call in the next one. The last request within a frame wins: removing and
/// registering an object again leaves it registered. It is the one component that sends frame events: the game's
/// frame service raises its own frame events through the one on its object.
/// </summary>
public sealed class SceneUpdateService : Behaviour, ISceneUpdateService
{
    private readonly List<IUpdatable> allUpdatableObjects = new();
    private readonly List<IUpdatable> queueToAddUpdate = new();
    private readonly List<IUpdatable> queueToRemoveUpdate = new();
    private int updatableObjectCount;

    public event Action? OnUpdateEvent;

    public event Action? OnPhysicsUpdateEvent;

    public event Action? OnLateUpdateEvent;

    /// <summary>How many objects the calls walk: the registered ones as of the last end of frame.</summary>
    public int RegisteredCount => updatableObjectCount;

    public void AddUpdatableObject(IUpdatable value)
    {
        // A removal asked earlier in this frame is called off instead.
        if (queueToRemoveUpdate.Remove(value))
            return;
        if (allUpdatableObjects.Contains(value) || queueToAddUpdate.Contains(value))
            return;
        queueToAddUpdate.Add(value);
    }

    public void RemoveUpdatableObject(IUpdatable value)
    {
        if (queueToRemoveUpdate.Contains(value))
            return;
        if (allUpdatableObjects.Contains(value) || queueToAddUpdate.Contains(value))
            queueToRemoveUpdate.Add(value);
    }

    protected override void FixedUpdate()
    {
        for (int i = 0; i < updatableObjectCount; i++)
        {
            IUpdatable updatable = allUpdatableObjects[i];
            if (updatable.IsActive)
                updatable.OnPhysicsUpdate();
        }

        OnPhysicsUpdateEvent?.Invoke();
    }

    protected override void Update()
    {
        for (int i = 0; i < updatableObjectCount; i++)
        {
            IUpdatable updatable = allUpdatableObjects[i];
            if (updatable.IsActive)
                updatable.OnUpdate();
        }

        OnUpdateEvent?.Invoke();
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < updatableObjectCount; i++)
        {
            IUpdatable updatable = allUpdatableObjects[i];
            if (updatable.IsActive)
                updatable.OnLateUpdate();
        }

        // A throwing listener ends the broadcast but not the frame's registrations.
        try
        {
            OnLateUpdateEvent?.Invoke();
        }
        finally
        {
            ApplyQueues();
        }
    }

    private void ApplyQueues()
    {
        foreach (IUpdatable value in queueToRemoveUpdate)
        {
            if (!allUpdatableObjects.Remove(value))
                queueToAddUpdate.Remove(value);
        }

        queueToRemoveUpdate.Clear();
        allUpdatableObjects.AddRange(queueToAddUpdate);
        queueToAddUpdate.Clear();
        updatableObjectCount = allUpdatableObjects.Count;
    }
}
