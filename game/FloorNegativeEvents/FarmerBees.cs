using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// The bee swarm: it hangs at its floor for a moment, then flies to and fro over it, and after
/// <see cref="FloorNegativeEventsManager.BeesFlyingOnFloorTimeMax"/> seconds of stay (not counted while the car
/// stands at its floor) flies straight up or down to another calm floor. It never moves to a closed or blocked
/// floor, to a floor with an event or a waiting farmer; with no such floor it stays and starts its stay again.
/// The move between the manager's floor lists is queued and carried out at the end of the frame.
/// </summary>
public sealed class FarmerBees : FloorEvent
{
    public const int SPAWN_TIME = 1;

    private const float startLocalPositionOffset = 1f;
    private const float flySpeed = 2f;

    private readonly RandomSource random = new(GameEngine.HasCurrent ? Rng.Range(0, int.MaxValue) : null);
    private readonly List<FloorControl> candidates = new(8);
    private FloorNegativeEventsManager? manager;
    private BeesStatus status;
    private float beesFlyingTime;
    private float timerSpawn;
    private float timeFlyOnFloorMax = 15f;
    private float progress;
    private float positionY;
    private bool isRightDirection;
    private float firstPositionX;
    private float lastPositionX;
    private Vector2 startMovePosition;
    private Vector2 endMovePosition;
    private IVisitorElevator? elevator;

    public enum BeesStatus
    {
        Disabled = 0,
        Awaken = 1,
        FlyOnFloor = 2,
        ChangeFloor = 3,
    }

    public override Enums.FloorActionStatus FloorActionStatus => Enums.FloorActionStatus.FarmerBees;

    public BeesStatus Status => status;

    /// <summary>Seconds the swarm has stayed on its current floor (the car standing there does not count).</summary>
    public float BeesFlyingTime => beesFlyingTime;

    public override void Initialize(FloorNegativeEventsManager eventsManager)
    {
        isActive = false;
        manager = eventsManager;
        timeFlyOnFloorMax = eventsManager.BeesFlyingOnFloorTimeMax;
    }

    public override void ActivateEvent(FloorControl floorControl, FloorEventVisual eventVisual)
    {
        base.ActivateEvent(floorControl, eventVisual);
        beesFlyingTime = 0f;
        timerSpawn = SPAWN_TIME;
        Vector3 at = eventVisual.Transform.Position;
        positionY = at.Y;
        firstPositionX = at.X;
        lastPositionX = at.X + startLocalPositionOffset;
        elevator = manager?.Hotel.Elevator;
        status = BeesStatus.Awaken;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!isActive || visual is null)
            return;
        switch (status)
        {
            case BeesStatus.Awaken:
                if (timerSpawn <= 0f)
                {
                    timerSpawn = timeFlyOnFloorMax;
                    status = BeesStatus.FlyOnFloor;
                }
                else
                {
                    timerSpawn -= deltaTime;
                }

                break;
            case BeesStatus.FlyOnFloor:
                FlyOnFloor(visual.Transform, deltaTime);
                break;
            case BeesStatus.ChangeFloor:
                ChangeFloorStep(visual.Transform, deltaTime);
                break;
        }
    }

    public override void DeactivateEvent()
    {
        progress = 0f;
        visual?.DeactivateVisual();
        visual = null;
        isActive = false;
        status = BeesStatus.Disabled;
    }

    private void FlyOnFloor(Transform swarm, float deltaTime)
    {
        float x = swarm.Position.X;
        swarm.Position = new Vector3(isRightDirection ? x + flySpeed * deltaTime : x - flySpeed * deltaTime, positionY, 0f);
        // The bound is tested on the position before this frame's move, so the swarm overshoots by one step at most.
        if ((isRightDirection && x >= lastPositionX) || (!isRightDirection && x <= firstPositionX))
        {
            isRightDirection = !isRightDirection;
            (visual as BeesEventVisual)?.TurnBees(isRightDirection);
        }

        elevator ??= manager?.Hotel.Elevator;
        if (elevator is { IsOnAnyFloor: true } car && currentFloorControl is not null && car.CurrentFloor == currentFloorControl.FloorNumber)
            return;
        beesFlyingTime += deltaTime;
        if (beesFlyingTime < timeFlyOnFloorMax)
            return;
        beesFlyingTime = 0f;
        OnChangeFloor(swarm);
    }

    private void OnChangeFloor(Transform swarm)
    {
        if (manager is null || currentFloorControl is null)
            return;
        FloorControl? next = ChooseNewFloor(manager);
        if (next is null)
            return;
        manager.AddEventToRebase(Enums.FloorActionStatus.FarmerBees, currentFloorControl.FloorNumber, next.FloorNumber);
        positionY = next.Transform.Position.Y;
        Vector3 at = swarm.Position;
        startMovePosition = new Vector2(at.X, at.Y);
        endMovePosition = new Vector2(at.X, positionY);
        currentFloorControl = next;
        status = BeesStatus.ChangeFloor;
    }

    // Uniform among the calm floors the car serves; null when there is none (the swarm then stays).
    private FloorControl? ChooseNewFloor(FloorNegativeEventsManager eventsManager)
    {
        candidates.Clear();
        IReadOnlyList<FloorControl> floors = eventsManager.Hotel.Floors;
        for (int i = 0; i < floors.Count; i++)
        {
            FloorControl floor = floors[i];
            if (ReferenceEquals(floor, currentFloorControl) || floor.IsFloorBlocked || !eventsManager.IsFloorStatusNormal(floor.FloorNumber) || IsFarmerOnFloor(floor))
                continue;
            candidates.Add(floor);
        }

        return candidates.Count == 0 ? null : candidates[random.Range(0, candidates.Count)];
    }

    private static bool IsFarmerOnFloor(FloorControl floor)
    {
        IReadOnlyList<FloorCell> cells = floor.FloorCells;
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i].Visitor is { ClientType: Enums.EvelatorVisitorType.FarmerWorker })
                return true;
        }

        return false;
    }

    private void ChangeFloorStep(Transform swarm, float deltaTime)
    {
        progress = Math.Clamp(progress + flySpeed * deltaTime, 0f, 1f);
        Vector2 at = Vector2.Lerp(startMovePosition, endMovePosition, progress);
        swarm.Position = new Vector3(at, 0f);
        if (progress < 1f)
            return;
        progress = 0f;
        swarm.Position = new Vector3(swarm.Position.X, positionY, 0f);
        status = BeesStatus.FlyOnFloor;
    }
}
