using Liftkeeper.Engine;
using Module.General;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>
/// An activator that makes an event object from a template for each start. Objects whose event is over rest
/// inactive and serve the next start, so repeated events make nothing new.
/// </summary>
public abstract class SpawningElevatorEventActivator<T> : ElevatorEventActivator where T : ElevatorEvent
{
    private Pool<T>? activeElevatorEventsList;

    /// <summary>The event object's template (editor data).</summary>
    public Prefab? Template { get; set; }

    /// <summary>Every event object made here, running or at rest.</summary>
    public IReadOnlyList<T> Spawned => Events;

    private Pool<T> Events => activeElevatorEventsList ??= new Pool<T>(Make, e => e.IsAlive && !e.GameObject.ActiveSelf);

    /// <summary>Stops every event object (a hotel rebuild may have destroyed some with the car; those are forgotten).</summary>
    public override void Initialize()
    {
        Pool<T> events = Events;
        bool anyDestroyed = false;
        foreach (T spawned in events)
        {
            if (!spawned.IsAlive)
            {
                anyDestroyed = true;
                continue;
            }

            spawned.Transform.SetParent(Transform, false);
            spawned.GameObject.SetActive(false);
        }

        if (anyDestroyed)
            Forget(events);
    }

    /// <summary>An event object at rest, shown and ready to start; none without a template.</summary>
    protected T? TakeEvent()
    {
        T? taken = Events.Take();
        if (taken is null)
            return null;
        taken.GameObject.SetActive(true);
        return taken;
    }

    private T? Make()
    {
        if (Template is null)
        {
            Log.Error($"{GetType().Name} has no event template.", this);
            return null;
        }

        GameObject made = Template.Instantiate(Transform);
        T? spawned = made.GetComponent<T>();
        if (spawned is null)
        {
            Log.Error($"Template {Template.Path} has no {typeof(T).Name}.", this);
            Destroy(made);
            return null;
        }

        made.SetActive(false);
        return spawned;
    }

    private static void Forget(Pool<T> events)
    {
        var alive = new List<T>();
        foreach (T spawned in events)
        {
            if (spawned.IsAlive)
                alive.Add(spawned);
        }

        events.Clear();
        foreach (T spawned in alive)
            events.Add(spawned);
    }
}
