namespace Liftkeeper.Game.ElevatorNegativeEvents;

/// <summary>Sends the firefly to the entry's floor; the wizard it brings wants the entry's first target floor.</summary>
public sealed class ElevatorEventActivatorMagicWizard : SpawningElevatorEventActivator<MagicWizardSpawnerController>
{
    public override Enums.ElevatorActionType ActionType => Enums.ElevatorActionType.MagicFirefly;

    public override void ActivateElevatorEvent(RavenmoorAction record)
    {
        MagicWizardSpawnerController? spawner = TakeEvent();
        if (spawner is null)
            return;
        int wanted = record.FloorNumberTargets.Count > 0 ? record.FloorNumberTargets[0] : 0;
        spawner.SetFloor(record.FloorNumber, wanted);
        spawner.Initialize(Manager, IsBlockedElevator);
    }
}
