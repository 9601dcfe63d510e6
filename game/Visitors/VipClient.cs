namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The guest in the gold suit: its own number of patience steps (the spawner's VIP count), the VIP image on its
/// floor's icon whatever its patience, and the VIP tutorial's cue when it sits down and when it settles in the car.
/// </summary>
public class VipClient : Client
{
    public const int FIRST_PATIENCE_STEP_INDEX = 0;

    public override void UpdateFloorInfoImage(int waitingTimeStep) => ClientParameters.FloorControl?.UpdateFloorInfoImageVip();

    public override void InWaitPlace()
    {
        base.InWaitPlace();
        gameControl?.OnTutorialVipClientInWaitPlaceEvent();
    }

    public override void SetStatusInElevator()
    {
        base.SetStatusInElevator();
        gameControl?.OnTutorialVipClientInWaitPlaceEvent();
    }
}
