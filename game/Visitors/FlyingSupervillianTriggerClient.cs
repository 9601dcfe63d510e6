namespace Liftkeeper.Game.Visitors;

/// <summary>The guest who draws the flying villain: its first boarding in a visit starts the villain's elevator event.</summary>
public sealed class FlyingSupervillianTriggerClient : Client
{
    private bool isTriggerActive = true;

    public bool IsTriggerActive => isTriggerActive;

    public override void ActivateClient()
    {
        base.ActivateClient();
        isTriggerActive = true;
    }

    public override void SetStatusInElevator()
    {
        base.SetStatusInElevator();
        if (!isTriggerActive)
            return;
        Hotel.ElevatorEvents?.AddElevatorAction(Enums.ElevatorActionType.FlyingSuperVillian, -1, null);
        isTriggerActive = false;
    }
}
