namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>Sends the chicken onto the car's roof; the chicks it brings want the entry's floor.</summary>
public sealed class ElevatorEventActivatorChicken : SpawningElevatorEventActivator<ChickenControl>
{
    public override Enums.ElevatorActionType ActionType => Enums.ElevatorActionType.FarmerChickenSpawn;

    public override void ActivateElevatorEvent(RavenmoorAction record)
    {
        ChickenControl? chicken = TakeEvent();
        if (chicken is null)
            return;
        chicken.SetNeededFloor(record.FloorNumber);
        chicken.Initialize(Manager, IsBlockedElevator);
    }
}
