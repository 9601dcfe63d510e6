using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Elevator;
using Type = Liftkeeper.Game.Enums.ElevatorActionType;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>
/// Starts the level's timed elevator events, one at a time, through the activators of the running level's hotel.
/// A started event locks its type until its own end releases it; the type's later entries are then re-timed to
/// come <see cref="ActionTimerOffset"/> seconds after the release.
/// </summary>
/// <remarks>
/// The locks and the chosen activator set change only in <see cref="Initialize(Enums.HotelClass)"/> (each level
/// start and restart), when an entry starts and when an event is released. A release by a type that holds no lock
/// changes nothing, so a late or repeated release can never free another event's lock.
/// </remarks>
public sealed class ElevatorEventsManager : Behaviour, IElevatorEvents
{
    private static readonly Type[] LockedTypes = { Type.AztecLock, Type.FlyingSuperVillian, Type.MagicFirefly, Type.FarmerChickenSpawn, Type.Gaze };

    private readonly Dictionary<Type, bool> isBLockElevatorActionDictionary = new();
    private GameControl? gameControl;
    private ElevatorTypeActions? currentElevatorTypeAction;
    private Enums.HotelClass currentLevelType;
    private bool isInStock;
    private bool isBlockElevatorAction;
    private Type blockingType;
    private int lastActiveTime;

    public ElevatorEventsManager()
    {
        foreach (Type type in LockedTypes)
            isBLockElevatorActionDictionary[type] = false;
    }

    /// <summary>One activator set per hotel class (editor data).</summary>
    public ElevatorTypeActions[] ElevatorTypeActions { get; set; } = Array.Empty<ElevatorTypeActions>();

    /// <summary>Seconds between the end of an event and the next start of its type.</summary>
    public int ActionTimerOffset { get; set; } = 10;

    /// <summary>True: one lock shared by every type; false: one lock per type.</summary>
    public bool IsOneActionOnElevator { get; set; } = true;

    public GameControl? GameControl => gameControl ??= GameControl.Current;

    public Enums.HotelClass CurrentLevelType => currentLevelType;

    /// <summary>The running level's hotel has an activator set.</summary>
    public bool IsInStock => isInStock;

    public ElevatorTypeActions? CurrentElevatorTypeAction => currentElevatorTypeAction;

    /// <summary>The last level second handed to <see cref="GenerateNewElevatorAction"/>.</summary>
    public int LastActiveTime => lastActiveTime;

    /// <summary>A started event holds its lock; in per-type mode a held gaze lock holds nothing back.</summary>
    public bool IsElevatorActionActive
    {
        get
        {
            if (IsOneActionOnElevator)
                return isBlockElevatorAction;
            for (int i = 0; i < LockedTypes.Length; i++)
            {
                if (LockedTypes[i] != Type.Gaze && isBLockElevatorActionDictionary[LockedTypes[i]])
                    return true;
            }

            return false;
        }
    }

    private ElevatorControl? Car => GameControl?.ElevatorControl;

    private List<RavenmoorAction>? RunningActions => GameControl?.LevelProgress.RavenmoorActions;

    /// <summary>Prepares the running level of the level root's current level.</summary>
    public void Initialize() => Initialize(GameControl?.LevelsController?.CurrentLevel?.BuildingClass ?? Enums.HotelClass.Poor);

    /// <summary>
    /// Prepares a level of <paramref name="hotel"/>: locks cleared, every event the last attempt spawned stopped,
    /// the hotel's set chosen, and the guests its events will bring added to the level's guest count. Runs after the
    /// attempt's guest script and running event list are in place.
    /// </summary>
    public void Initialize(Enums.HotelClass hotel)
    {
        MakeDropElevatorBlocking();
        currentLevelType = hotel;
        lastActiveTime = 0;
        StopEvents();
        currentElevatorTypeAction = Array.Find(ElevatorTypeActions, set => set.HotelClass == hotel);
        isInStock = currentElevatorTypeAction is not null;
        AddVisitorsToSpawnCounter();
    }

    /// <summary>
    /// Stops every event object the activators of every hotel started (a mask, a chicken, a firefly still out), so
    /// none acts on the next level's hotel; the level root calls it whenever it prepares a level.
    /// </summary>
    public void StopEvents()
    {
        foreach (ElevatorTypeActions set in ElevatorTypeActions)
            set.Initialize();
    }

    /// <summary>Starts the first due entry unless an event holds the lock; at most one per call.</summary>
    public void GenerateNewElevatorAction(int timer)
    {
        lastActiveTime = timer;
        List<RavenmoorAction>? running = RunningActions;
        if (!isInStock || currentElevatorTypeAction is null || (IsOneActionOnElevator && isBlockElevatorAction) || running is not { Count: > 0 })
            return;
        for (int i = 0; i < running.Count; i++)
        {
            RavenmoorAction? record = running[i];
            if (record is null || timer < record.StartTimer)
                continue;
            if (IsElevatorActionActive)
                return;
            running.RemoveAt(i);
            ElevatorEventActivator? activator = currentElevatorTypeAction.GetElevatorEventActivator(record.ElevatorTypeAction);
            if (activator is null)
                return;
            // Locked before the start, so an event that ends at once releases a lock it already holds.
            LockElevatorActionGeneration(record.ElevatorTypeAction);
            activator.ActivateElevatorEvent(record);
            return;
        }
    }

    public void AddElevatorAction(Type actionType, int time, List<int>? targets)
    {
        List<RavenmoorAction>? running = RunningActions;
        if (running is null)
            return;
        running.Add(new RavenmoorAction
        {
            ElevatorTypeAction = actionType, StartTimer = time < 0 ? lastActiveTime : time, FloorNumberTargets = targets ?? new List<int>(),
        });
        GenerateNewElevatorAction(lastActiveTime);
    }

    public void DisableActiveElevatorEvent(Type actionType)
    {
        if (!IsLocked(actionType))
        {
            Log.Info($"No {actionType} event holds the lock; its release changes nothing.", this);
            return;
        }

        UnlockElevatorActionGeneration(actionType);
        Car?.UnsetElevatorStatus(actionType);
        UpdateActionTimers(actionType);
    }

    /// <summary>Whether an event of <paramref name="actionType"/> holds the lock now.</summary>
    public bool IsLocked(Type actionType)
    {
        if (IsOneActionOnElevator)
            return isBlockElevatorAction && blockingType == actionType;
        return isBLockElevatorActionDictionary.TryGetValue(actionType, out bool locked) && locked;
    }

    private void LockElevatorActionGeneration(Type actionType) => SetLock(actionType, true);

    private void UnlockElevatorActionGeneration(Type actionType) => SetLock(actionType, false);

    private void SetLock(Type actionType, bool locked)
    {
        if (IsOneActionOnElevator)
        {
            isBlockElevatorAction = locked;
            blockingType = actionType;
            return;
        }

        if (!isBLockElevatorActionDictionary.ContainsKey(actionType))
        {
            Log.ErrorFormat("Type {0} is not added in stock Dictionary!", actionType);
            return;
        }

        isBLockElevatorActionDictionary[actionType] = locked;
    }

    private void MakeDropElevatorBlocking()
    {
        isBlockElevatorAction = false;
        blockingType = Type.Normal;
        foreach (Type type in LockedTypes)
            isBLockElevatorActionDictionary[type] = false;
    }

    // Every entry of the released type still waiting comes the offset after the last second handed out.
    private void UpdateActionTimers(Type actionType)
    {
        List<RavenmoorAction>? running = RunningActions;
        if (running is null)
            return;
        foreach (RavenmoorAction? record in running)
        {
            if (record is not null && record.ElevatorTypeAction == actionType)
                record.StartTimer = lastActiveTime + ActionTimerOffset;
        }
    }

    // Each entry whose activator in this hotel brings a guest counts once; entries the hotel cannot start count none.
    private void AddVisitorsToSpawnCounter()
    {
        List<RavenmoorAction>? running = RunningActions;
        if (currentElevatorTypeAction is null || running is null || GameControl is not { } game)
            return;
        int added = 0;
        foreach (RavenmoorAction? record in running)
        {
            if (record is not null && currentElevatorTypeAction.IsClientSpawn(record.ElevatorTypeAction))
                added++;
        }

        if (added == 0)
            return;
        game.ClientCount += added;
        game.RecalculateLostClientCount();
    }
}
