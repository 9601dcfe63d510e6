using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.UI.Bubbles;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The cyberpunk hotel's robot short-circuits every 7 seconds while it waits or rides: half a second of glitch with
/// its patience held, after which it wants another floor, flashed on its bubble. It is never scared, and in panic it
/// walks instead of running.
/// </summary>
public sealed class CyberpunkRobot : Client
{
    public const float SHORT_CIRCUIT_TIME = 7f;
    public const float CRUSH_ANIMATION_LENGTH = 0.5f;
    private const float DepressurizationOffset = 0.1f;

    private float shortCircuitTimerMax = 15f;
    private float shortCircuitTimer;

    public bool IsShortCircuited => ClientParameters.ClientStatus == Status.Action;

    private CyberpunkRobotAnimationControl? Figure => ClientAnimator as CyberpunkRobotAnimationControl;

    /// <summary>The guest's step, with the short circuit's countdown while it waits or rides and its own step during one.</summary>
    public override void LifeCycle()
    {
        if (IsHeldStep())
            return;
        Status status = ClientParameters.ClientStatus;
        if (status == Status.Action)
        {
            ShortCircuit();
            return;
        }

        // It is never scared, and nothing wakes a stunned robot.
        if (status is Status.Scared or Status.Stun)
            return;
        base.LifeCycle();
        if (status == Status.GoOutWaitPlace)
            WaitingTimer();
        else if (status is Status.InWaitPlace or Status.InElevator)
            CheckShortCircuit();
    }

    public override void OnSecondChance()
    {
        base.OnSecondChance();
        if (ClientParameters.ClientStatus != Status.Action)
            shortCircuitTimerMax = SHORT_CIRCUIT_TIME;
        else if (lastStatus == Status.InElevator)
            UpdateImageColors(-1, false);
    }

    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        base.SetStatusGoToWaitPlaceOnStarter();
        shortCircuitTimerMax = SHORT_CIRCUIT_TIME;
        shortCircuitTimer = 0f;
        isWaitingTimerWorking = true;
    }

    public override void ClientRunInPanic()
    {
        if (!isPanicRunStatus || moveController is null || ClientParameters.FloorControl is not { CellCount: > 0 } floor)
            return;
        float x = PositionX;
        if (moveController.LastDirection != MoveDirection.Right && x < floor.CellPosition(0).X)
            SetMove(MoveDirection.Right, false);
        else if (moveController.LastDirection != MoveDirection.Left && x > floor.CellPosition(floor.CellCount - 1).X)
            SetMove(MoveDirection.Left, false);
    }

    /// <summary>The robot never flinches.</summary>
    public override void Scared()
    {
    }

    /// <summary>A floor event on its floor sets it walking to and fro with "!" in its bubble.</summary>
    public override void SetStatusPanic()
    {
        if (Hotel.IsFloorStatusNormal(ClientParameters.StarterFloor) || ClientParameters.ClientStatus is not (Status.InWaitPlace or Status.GoToWaitPlace))
            return;
        IsNearbyElevatorDoor = false;
        UpdateImageColors(ClientParameters.PatienceStep, false);
        isGoOutWithPanic = true;
        ClientAnimator?.TurnDirection(isPanicLeft);
        if (Hotel.IsFloorStatusActive(ClientParameters.StarterFloor, Enums.FloorActionStatus.SpaceDepressurization))
        {
            SetIdle(MoveDirection.Left);
            if (ClientParameters.WaitCell is { } cell)
                moveController?.SetPosition(At(cell) - new Vector3(DepressurizationOffset, 0f, 0f));
        }
        else
        {
            isPanicRunStatus = true;
            SetMove(isPanicLeft ? MoveDirection.Left : MoveDirection.Right, false);
        }

        Pallete pallete = Pallete.Instance();
        ClientInfoPanel?.SetInfoRadialPanel();
        ClientInfoPanel?.SetClientInfoColor(pallete.ProgressClientPanicColor, pallete.ProgressActivePanicColor);
        GuestBubble?.SetPanicStatus(true, null);
        ClientParameters.ClientStatus = Status.Panic;
    }

    /// <summary>The robot is never scared.</summary>
    public override void SetScared()
    {
    }

    public void CheckShortCircuit()
    {
        if (ClientParameters.ClientStatus == Status.Action)
            return;
        shortCircuitTimer += Time.DeltaTime;
        if (shortCircuitTimer < shortCircuitTimerMax)
            return;
        isWaitingTimerWorking = false;
        shortCircuitTimerMax = CRUSH_ANIMATION_LENGTH;
        shortCircuitTimer = 0f;
        if (clientControl is not null)
            (clientSounds as CyberpunkRobotSoundControl)?.GlitchRobotSoundPlay(clientControl.Random);
        Figure?.SetRobotGlitch(1);
        ClientParameters.TargetFloor = GetRandomFloor();
        (ClientInfoPanel as ClientInfoControlStandartCyberRobot)?.ActivateFlashEffect(ClientParameters.TargetFloor);
        lastStatus = ClientParameters.ClientStatus;
        ClientParameters.ClientStatus = Status.Action;
    }

    public void ShortCircuit()
    {
        shortCircuitTimer += Time.DeltaTime;
        if (shortCircuitTimer < shortCircuitTimerMax)
            return;
        isWaitingTimerWorking = true;
        shortCircuitTimerMax = SHORT_CIRCUIT_TIME;
        shortCircuitTimer = 0f;
        ClientParameters.ClientStatus = lastStatus;
        ClientAnimator?.SetIdle(1f);
        if (lastStatus == Status.InElevator)
            SetStatusGoOutElevator();
        else if (lastStatus == Status.InWaitPlace)
            SetStatusGoOutWaitPlace();
    }

    /// <summary>
    /// A working floor drawn among those that are neither its start nor its wanted floor and are calm; with none it
    /// keeps the floor it wants.
    /// </summary>
    public int GetRandomFloor()
    {
        int working = Math.Min(Hotel.WorkingFloorsCount, Hotel.Floors.Count);
        int count = 0;
        for (int f = 0; f < working; f++)
        {
            if (!CheckRandomFloorNumber(f))
                count++;
        }

        if (count == 0 || clientControl is null)
            return ClientParameters.TargetFloor;
        int pick = clientControl.Random.Range(0, count);
        for (int f = 0; f < working; f++)
        {
            if (!CheckRandomFloorNumber(f) && pick-- == 0)
                return f;
        }

        return ClientParameters.TargetFloor;
    }

    /// <summary>True for a floor the draw rejects.</summary>
    public bool CheckRandomFloorNumber(int checkingNumber)
        => checkingNumber == ClientParameters.StarterFloor || checkingNumber == ClientParameters.TargetFloor
            || !Hotel.IsFloorStatusNormal(checkingNumber);
}
