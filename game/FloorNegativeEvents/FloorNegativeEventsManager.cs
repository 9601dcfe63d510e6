using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Module.General;
using Module.General.Utils;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// Runs a level's floor negative events: it starts each scripted entry at its second on its floor (an entry whose
/// floor refuses it waits for the next second), keeps one list of active events per floor and sets and clears the
/// floor's panic as they come and go, lets workers end events, answers the floor questions of visitors, car and
/// spawner, passes the car's arrival and departure to the events of that floor, and moves events between floors at
/// the end of the frame. It owns a pool of events and one of visuals per kind, loaded for the level's hotel and
/// kept while the hotel stays the same.
/// </summary>
/// <remarks>
/// Per frame: every active event's step in floor order (whether or not the level is paused), then, after every
/// update of the scene, the queued moves. Per level: <see cref="InitializeNegativeEvents"/> replaces the pending
/// entries, the danger list and the floor lists.
/// </remarks>
public sealed class FloorNegativeEventsManager : Behaviour, IFloorStatusSource
{
    private readonly List<HotelFloorAction> negativeFloorActions = new();
    private readonly List<int> dangerFloorNumbers = new();
    private readonly Dictionary<Enums.FloorActionStatus, List<FloorEvent>> generatedEvents = new();
    private readonly Dictionary<Enums.FloorActionStatus, List<FloorEventVisual>> generatedEventVisuals = new();
    private readonly List<FloorEventsRebase> rebaseEvents = new(4);
    private ActiveFloorEvents[] activeEvents = Array.Empty<ActiveFloorEvents>();
    private Enums.HotelClass? lastHotelClass;
    private int eventTypesCount;
    private GameControl? subscribedTo;

    public FloorNegativeEventVisualResourceLoader? ResourceLoader { get; set; }

    /// <summary>The event kinds each hotel uses, in loading order.</summary>
    public SerializablePair<Enums.HotelClass, Enums.FloorActionStatus[]>[] HotelStatuses { get; set; } = Array.Empty<SerializablePair<Enums.HotelClass, Enums.FloorActionStatus[]>>();

    /// <summary>For each status, the event kind to make.</summary>
    public SerializableDictionary<Enums.FloorActionStatus, NegativeEvent> Events { get; set; } = new();

    /// <summary>How many events of a kind are made when a hotel's pools are loaded.</summary>
    public int GenerationCount { get; set; } = 3;

    /// <summary>Seconds a bee swarm stays on one floor.</summary>
    public int BeesFlyingOnFloorTimeMax { get; set; } = 15;

    /// <summary>The hotel the events happen in; the scene sets it.</summary>
    public IFloorEventHotel Hotel { get; set; } = EmptyFloorEventHotel.Instance;

    public int EventTypesCount => eventTypesCount != 0 ? eventTypesCount : eventTypesCount = Enum.GetValues<Enums.FloorActionStatus>().Length;

    /// <summary>Every floor the level's entries name, once each, until a worker ends an event there with none pending.</summary>
    public IReadOnlyList<int> DangerFloorNumbers => dangerFloorNumbers;

    /// <summary>The entries whose events have not started yet, in the level's order.</summary>
    public IReadOnlyList<HotelFloorAction> PendingFloorActions => negativeFloorActions;

    /// <summary>The floor lists, index = floor number.</summary>
    public IReadOnlyList<ActiveFloorEvents> ActiveEvents => activeEvents;

    /// <summary>The hotel whose pools are loaded, or null.</summary>
    public Enums.HotelClass? LastHotelClass => lastHotelClass;

    public IReadOnlyList<FloorEvent> PooledEvents(Enums.FloorActionStatus status)
        => generatedEvents.TryGetValue(status, out List<FloorEvent>? pool) ? pool : Array.Empty<FloorEvent>();

    public IReadOnlyList<FloorEventVisual> PooledVisuals(Enums.FloorActionStatus status)
        => generatedEventVisuals.TryGetValue(status, out List<FloorEventVisual>? pool) ? pool : Array.Empty<FloorEventVisual>();

    // Lifecycle.

    protected override void Start()
    {
        subscribedTo = GameControl.Current;
        if (subscribedTo is null)
            return;
        subscribedTo.onElevatorArrivedOnFloor += ElevatorArrivedArriveONFloor;
        subscribedTo.onElevatorStartMove += ElevatorLeaveFloor;
    }

    protected override void OnDestroy()
    {
        if (subscribedTo is null)
            return;
        subscribedTo.onElevatorArrivedOnFloor -= ElevatorArrivedArriveONFloor;
        subscribedTo.onElevatorStartMove -= ElevatorLeaveFloor;
        subscribedTo = null;
    }

    protected override void Update()
    {
        float deltaTime = Time.DeltaTime;
        for (int i = 0; i < activeEvents.Length; i++)
        {
            if (!activeEvents[i].IsFloorStatusNormal)
                activeEvents[i].OnUpdate(deltaTime);
        }
    }

    // After every update of the frame, so the pass over the floor lists above is never disturbed by a move.
    protected override void LateUpdate()
    {
        if (rebaseEvents.Count == 0)
            return;
        for (int i = 0; i < rebaseEvents.Count; i++)
            rebaseEvents[i].RebaseActiveEventFloor();
        rebaseEvents.Clear();
    }

    // The level.

    /// <summary>Takes a prepared level's entries and floors; loads the hotel's pools, or resets them when it is the same hotel.</summary>
    public void InitializeNegativeEvents(Enums.HotelClass currentHotelClass, IReadOnlyList<HotelFloorAction> hotelFloorAction, IReadOnlyList<FloorControl> buildingFloors)
    {
        negativeFloorActions.Clear();
        negativeFloorActions.AddRange(hotelFloorAction);
        MakeDangerFloorsList();
        CreateActiveEventsArray(buildingFloors);

        if (lastHotelClass == currentHotelClass)
        {
            ResetPools();
            return;
        }

        LoadHotelPools(currentHotelClass);
    }

    /// <summary>Offers every entry due by <paramref name="timer"/> (whole seconds of play); those started leave the pending list.</summary>
    public void GenerateNewFloorEvent(int timer)
    {
        for (int i = 0; i < negativeFloorActions.Count; i++)
        {
            HotelFloorAction entry = negativeFloorActions[i];
            if (entry.StartTimer > timer || !ActivateEvent(entry))
                continue;
            negativeFloorActions.RemoveAt(i);
            i--;
        }
    }

    /// <summary>Starts the entry's event on its floor with a free event and visual; false when the floor refuses it.</summary>
    public bool ActivateEvent(HotelFloorAction floorAction)
    {
        Enums.FloorActionStatus status = floorAction.FloorStatusAction;
        if (!generatedEvents.ContainsKey(status))
            LoadFloorEvents(status);
        // A kind the hotel does not list gets its visuals on demand as well as its events.
        if (!generatedEventVisuals.ContainsKey(status))
            LoadEventVisuals(status);
        FloorEvent? floorEvent = GetNotActiveFloorEvent(status);
        FloorEventVisual? visual = GetNotActiveEventVisual(status);
        return activeEvents[floorAction.FloorNumber].TryActivateEvent(floorEvent, visual);
    }

    /// <summary>Ends the event of <paramref name="type"/> on the floor (a worker's work is done); false when none runs there.</summary>
    public bool DeactivateEvent(Enums.FloorActionStatus type, int floorNumber)
    {
        bool result = activeEvents[floorNumber].TryDeactivateEvent(type);
        if (result)
            UpdateDangerFloorsList(floorNumber);
        return result;
    }

    // A floor the lists do not know yet (asked between a rebuild of the hotel and the level's preparation) is calm.
    public bool IsFloorStatusNormal(int floorNumber) => !IsKnownFloor(floorNumber) || activeEvents[floorNumber].IsFloorStatusNormal;

    public bool IsFloorStatusActive(int floorNumber, Enums.FloorActionStatus status)
        => IsKnownFloor(floorNumber) && activeEvents[floorNumber].IsStatusActive(status);

    public bool IsDangerFloor(int floorNumber) => dangerFloorNumbers.Contains(floorNumber);

    /// <summary>Queues a move of an active event between two floors; it is carried out at the end of the frame.</summary>
    public void AddEventToRebase(Enums.FloorActionStatus rebasedEvent, int excludeFloorNumber, int includeFloorNumber)
        => rebaseEvents.Add(new FloorEventsRebase(rebasedEvent, activeEvents[excludeFloorNumber], activeEvents[includeFloorNumber]));

    public void ElevatorArrivedArriveONFloor(int floorNumber) => FloorOf(floorNumber)?.ElevatorArriveOnFloor();

    public void ElevatorLeaveFloor(int floorNumber) => FloorOf(floorNumber)?.ElevatorLeaveFloor();

    // Floor lists and the danger list.

    private void MakeDangerFloorsList()
    {
        dangerFloorNumbers.Clear();
        foreach (HotelFloorAction entry in negativeFloorActions)
        {
            if (!dangerFloorNumbers.Contains(entry.FloorNumber))
                dangerFloorNumbers.Add(entry.FloorNumber);
        }
    }

    private void CreateActiveEventsArray(IReadOnlyList<FloorControl> buildingFloors)
    {
        activeEvents = new ActiveFloorEvents[buildingFloors.Count];
        for (int i = 0; i < buildingFloors.Count; i++)
            activeEvents[i] = new ActiveFloorEvents(buildingFloors[i]);
    }

    // A floor still named by a pending entry stays dangerous.
    private void UpdateDangerFloorsList(int floorNumber)
    {
        if (!dangerFloorNumbers.Contains(floorNumber))
            return;
        foreach (HotelFloorAction entry in negativeFloorActions)
        {
            if (entry.FloorNumber == floorNumber)
                return;
        }

        dangerFloorNumbers.Remove(floorNumber);
    }

    private bool IsKnownFloor(int floorNumber) => floorNumber >= 0 && floorNumber < activeEvents.Length;

    private ActiveFloorEvents? FloorOf(int floorNumber)
    {
        foreach (ActiveFloorEvents floor in activeEvents)
        {
            if (floor.FloorNumber == floorNumber)
                return floor;
        }

        return null;
    }

    // Pools.

    private void ResetPools()
    {
        for (int s = 0; s < EventTypesCount; s++)
        {
            if (generatedEventVisuals.TryGetValue((Enums.FloorActionStatus)s, out List<FloorEventVisual>? visuals))
            {
                foreach (FloorEventVisual visual in visuals)
                    visual.Initialize();
            }
        }

        for (int s = 0; s < EventTypesCount; s++)
        {
            if (generatedEvents.TryGetValue((Enums.FloorActionStatus)s, out List<FloorEvent>? events))
            {
                foreach (FloorEvent floorEvent in events)
                    floorEvent.Initialize(this);
            }
        }
    }

    private void LoadHotelPools(Enums.HotelClass hotelClass)
    {
        SerializablePair<Enums.HotelClass, Enums.FloorActionStatus[]>? pair = null;
        foreach (SerializablePair<Enums.HotelClass, Enums.FloorActionStatus[]> candidate in HotelStatuses)
        {
            if (candidate.key == hotelClass)
            {
                pair = candidate;
                break;
            }
        }

        generatedEvents.Clear();
        foreach (List<FloorEventVisual> visuals in generatedEventVisuals.Values)
        {
            foreach (FloorEventVisual visual in visuals)
            {
                if (EngineObject.Alive(visual))
                    EngineObject.Destroy(visual.GameObject);
            }
        }

        generatedEventVisuals.Clear();
        if (pair is null)
        {
            Log.Error("Not found negative statuses for " + hotelClass);
            lastHotelClass = null;
            return;
        }

        foreach (Enums.FloorActionStatus status in pair.value)
        {
            LoadFloorEvents(status);
            LoadEventVisuals(status);
        }

        lastHotelClass = hotelClass;
    }

    private void LoadFloorEvents(Enums.FloorActionStatus status)
    {
        var pool = new List<FloorEvent>(GenerationCount);
        for (int i = 0; i < GenerationCount; i++)
            LoadEvent(pool, status);
        generatedEvents[status] = pool;
    }

    private FloorEvent? LoadEvent(List<FloorEvent> pool, Enums.FloorActionStatus status)
    {
        if (!Events.TryGetValue(status, out NegativeEvent? kind))
        {
            Log.ErrorFormat("Not found needed negative event {0}!", status);
            return null;
        }

        FloorEvent made = kind.Create();
        made.Initialize(this);
        pool.Add(made);
        return made;
    }

    private void LoadEventVisuals(Enums.FloorActionStatus status)
    {
        List<FloorEventVisual> visuals = ResourceLoader?.LoadVisuals(status) ?? new List<FloorEventVisual>();
        generatedEventVisuals[status] = visuals;
        foreach (FloorEventVisual visual in visuals)
            Prepare(visual);
    }

    private FloorEvent? GetNotActiveFloorEvent(Enums.FloorActionStatus status)
    {
        List<FloorEvent> pool = generatedEvents[status];
        foreach (FloorEvent floorEvent in pool)
        {
            if (!floorEvent.IsActive)
                return floorEvent;
        }

        return LoadEvent(pool, status);
    }

    private FloorEventVisual? GetNotActiveEventVisual(Enums.FloorActionStatus status)
    {
        List<FloorEventVisual> pool = generatedEventVisuals[status];
        foreach (FloorEventVisual visual in pool)
        {
            if (!visual.IsActive)
                return visual;
        }

        FloorEventVisual? made = ResourceLoader?.LoadVisual(status);
        if (made is null)
            return null;
        Prepare(made);
        pool.Add(made);
        return made;
    }

    private void Prepare(FloorEventVisual visual)
    {
        visual.Hotel = Hotel;
        visual.Initialize();
    }
}
