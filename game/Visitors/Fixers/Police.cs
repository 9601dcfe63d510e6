using Liftkeeper.Engine;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The criminal hotel's policeman: he has no work at a spot. He runs out of the car after the thief, and the thief
/// is caught as he passes the doors; he runs on out of the hotel.
/// </summary>
public sealed class Police : Fixer
{
    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.CriminalThief;

    protected override float WorkDistance => 0f;

    protected override FixerExit Exit => FixerExit.Run;

    protected override IReadOnlyList<WorkStep> WorkSteps => Array.Empty<WorkStep>();

    // His bubble stays shown until the doors.
    public override void SetStatusGoOutElevator()
    {
        base.SetStatusGoOutElevator();
        if (ClientParameters.ClientStatus == Enums.ElevatorClientStatus.GoOutElevator)
            ClientInfoPanel?.ActiveAllElements();
    }

    public override void GoOutElevator()
    {
        if (elevatorControl is null || PositionX < elevatorControl.DoorX)
            return;
        ClientParameters.TargetFloor = GetLastElevatorFloor(out _);
        clientControl?.AddCountToSuccessfullDeliveryWorkers(CountedKind);
        if (IsElevatorControlBlocked)
            SetElevatorControlUnlock();
        SetStatusGoOutPlace(true);
    }

    // He keeps his run; the thief is caught once he is on his way.
    public override void SetStatusGoOutPlace(bool isSuccessDelivery)
    {
        LeaveAtOwnPace();
        DeactivateEvent();
        ReleaseFloor();
    }
}
