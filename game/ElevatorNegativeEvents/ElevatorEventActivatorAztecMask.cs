using Liftkeeper.Engine;

namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>Hangs the stone mask at the floor above the entry's floor, with the entry's two code floors.</summary>
public sealed class ElevatorEventActivatorAztecMask : SpawningElevatorEventActivator<ElevatorAztecBlockerMask>
{
    public override Enums.ElevatorActionType ActionType => Enums.ElevatorActionType.AztecLock;

    /// <summary>Always: the car reports its stops only to a visual that holds it, and only those stops open the lock.</summary>
    public override bool IsBlockedElevator
    {
        get => true;
        set { }
    }

    public override void ActivateElevatorEvent(RavenmoorAction record)
    {
        ElevatorAztecBlockerMask? mask = TakeEvent();
        if (mask is null)
            return;
        mask.Initialize(Manager, IsBlockedElevator);
        Transform? floor = FloorTransform(record.FloorNumber + 1);
        if (floor is null)
        {
            Log.Error($"No floor {record.FloorNumber + 1} to hang the code-lock mask at.", this);
            mask.GameObject.SetActive(false);
            Manager?.DisableActiveElevatorEvent(ActionType);
            return;
        }

        mask.ActivateMask(floor, record.FloorNumberTargets);
    }

    private static Transform? FloorTransform(int floor)
    {
        List<Building.FloorControl>? floors = GameControl.Current?.BuildingFloors;
        return floors is not null && floor >= 0 && floor < floors.Count ? floors[floor].Transform : null;
    }
}
