using Liftkeeper.Engine;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Contracts;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The smoker fills the car with smoke when it boards: everyone inside is frightened and, in the criminal hotel, the
/// car stays shut until the gas man clears it. After its first cloud it counts as a plain guest; a get-out request
/// re-arms it, so boarding again after an interrupted get-out smokes again.
/// </summary>
public sealed class Smoker : Client
{
    private const float RevertAnimationSeconds = 2f;

    private bool inSmokeForm = true;
    private RepeatableDelayedCall? revertCall;

    public bool InSmokeForm => inSmokeForm;

    public override void ActivateClient()
    {
        base.ActivateClient();
        ClientParameters.ClientType = Kind.Smoker;
    }

    public override void SetStatusInElevator()
    {
        base.SetStatusInElevator();
        if (!inSmokeForm)
            return;
        VibrationManager.instance?.VibrationElevatorAction();
        ClientParameters.ClientType = Kind.Standart;
        var car = elevatorControl as ISpecialGuestCar;
        car?.SetScareInElevatorAnimation();
        (clientSounds as SmokerSoundControl)?.SmokerFartSoundPlay();
        ClientAnimator?.SetClientScared(1);
        revertCall ??= new RepeatableDelayedCall(RevertAnimationSeconds, RevertAnimation);
        revertCall.Schedule();
        car?.SetStatusIsSmoke(Transform, ClientParameters.StarterFloor, ClientParameters.TargetFloor);
        inSmokeForm = false;
    }

    public override void SetStatusGoOutElevator()
    {
        inSmokeForm = true;
        base.SetStatusGoOutElevator();
    }

    public override void DeleteClientInfo()
    {
        base.DeleteClientInfo();
        revertCall?.Cancel();
    }

    public void RevertAnimation() => ClientAnimator?.SetIdle(1f);
}
