using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.UI.Bubbles;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The sleeper falls asleep a second after it settles in the car (unless the car stands at its floor) and must be
/// woken before it gets out: every get-out request wakes it, and half a second later it walks out, or back to its
/// place when this is not its floor. Its timers run on while the level is paused.
/// </summary>
public sealed class Sleeper : Client
{
    public const int SLEEP_ACTIVATOR_TIME_MAX = 1;
    public const float WAKE_UP_ANIMATION_TIME = 0.5f;

    private SleeperStatus sleeperStatus;
    private float sleepActivateTimer;
    private float wakeUpTimer;

    public enum SleeperStatus
    {
        Idle = 0,
        Sleep = 1,
        WakeUp = 2,
    }

    /// <summary>The point the sleeper tutorial aims at.</summary>
    public Transform? SleeperCenter => ClientInfoPanel?.Transform ?? Transform;

    public SleeperStatus CurrentSleeperStatus => sleeperStatus;

    private SleeperAnimationController? Figure => ClientAnimator as SleeperAnimationController;

    private ClientInfoControlStandartSleeper? SleeperBubble => ClientInfoPanel as ClientInfoControlStandartSleeper;

    public override void ReturnVisitorToStart()
    {
        base.ReturnVisitorToStart();
        Rearm();
    }

    public override void ActivateClient()
    {
        base.ActivateClient();
        Rearm();
    }

    public override void LifeCycle()
    {
        base.LifeCycle();
        switch (sleeperStatus)
        {
            case SleeperStatus.Idle:
                SleeperInElevatorProcess();
                break;
            case SleeperStatus.WakeUp:
                WakeUpProcess();
                break;
        }
    }

    public override void GoOutPlace()
    {
        base.GoOutPlace();
        gameControl?.OnTutorialTriggerGoOutPlace(null);
    }

    public override void SetStatusInElevator()
    {
        base.SetStatusInElevator();
        gameControl?.OnTutorialTriggerInElevator();
    }

    public override void SetStatusGoOutElevator()
    {
        if (ClientParameters.ClientStatus is not (Status.GoInElevator or Status.InElevator or Status.GoOutElevator) || SlimeCell is not null)
            return;
        sleepActivateTimer = 0f;
        if (sleeperStatus == SleeperStatus.Idle)
            ActivateSleeperGoOutElevator();
        else if (sleeperStatus == SleeperStatus.Sleep)
            MakeWakeUp();
    }

    /// <summary>Nothing frightens a sleeper.</summary>
    public override void SetScared()
    {
    }

    public void SleeperInElevatorProcess()
    {
        if (ClientParameters.ClientStatus != Status.InElevator)
            return;
        sleepActivateTimer += Time.DeltaTime;
        if (sleepActivateTimer >= SLEEP_ACTIVATOR_TIME_MAX)
            MakeSleep();
    }

    public void WakeUpProcess()
    {
        wakeUpTimer += Time.DeltaTime;
        if (wakeUpTimer < WAKE_UP_ANIMATION_TIME)
            return;
        sleeperStatus = SleeperStatus.Idle;
        wakeUpTimer = 0f;
        ActivateSleeperGoOutElevator();
    }

    public void MakeSleep()
    {
        sleepActivateTimer = 0f;
        if (elevatorControl is { IsOnAnyFloor: true } car && car.CurrentFloor == ClientParameters.TargetFloor)
            return;
        sleeperStatus = SleeperStatus.Sleep;
        SetIdle(moveController?.LastDirection ?? MoveDirection.Right);
        Figure?.SetSleepAnimation(1);
        (clientSounds as SleeperSoundControl)?.SleeperSleepSoundPlay();
        SleeperBubble?.ActivateSleepIcon();
        moveController?.SetIdle();
    }

    public void MakeWakeUp()
    {
        SetIdle(moveController?.LastDirection ?? MoveDirection.Right);
        SleeperBubble?.DeactivateSleepIcon();
        Figure?.SetWakeUpAnimation(1);
        sleeperStatus = SleeperStatus.WakeUp;
    }

    /// <summary>Out through the door at its floor; anywhere else back to its place, to fall asleep again.</summary>
    public void ActivateSleeperGoOutElevator()
    {
        if (CheckConditionsForElevatorOut())
        {
            StepOutOfCar();
            return;
        }

        ClientParameters.ClientStatus = Status.GoInElevator;
        SetMove(MoveDirection.Left, false);
    }

    private void Rearm()
    {
        sleeperStatus = SleeperStatus.Idle;
        sleepActivateTimer = SLEEP_ACTIVATOR_TIME_MAX;
        wakeUpTimer = 0f;
    }
}
