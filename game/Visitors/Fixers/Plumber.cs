namespace Liftkeeper.Game.Visitors;

/// <summary>The poor hotel's plumber: two seconds with the wrench and the burst pipe holds. He walks out of the car behind its front wall.</summary>
public sealed class Plumber : Fixer
{
    // Under the car's front, so he seems to step out through its door.
    private const int SortingOrderLeavingCar = 3;

    private static readonly WorkStep[] Steps = { WorkStep.Wait(2f), WorkStep.Deactivate };

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.PoorWaterplumb;

    protected override float WorkDistance => 0.5f;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;

    public override void ActivateClient()
    {
        base.ActivateClient();
        ClientInfoPanel?.SetInfoRadialPanel();
    }

    public override void ReturnTimersStandart()
    {
        base.ReturnTimersStandart();
        if (ClientParameters.ClientStatus != Enums.ElevatorClientStatus.GoOutHotel)
            ClientInfoPanel?.SetInfoRadialPanel();
    }

    protected override void SetSortingOrderLeavingCar() => SetSortingOrder(SortingOrderLeavingCar);
}
