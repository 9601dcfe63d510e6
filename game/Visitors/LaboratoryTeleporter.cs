using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Contracts;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The laboratory's teleporting guest arrives by teleport and, while it waits, teleports every 6 to 7 seconds to
/// another calm floor with room, so the player must catch it where it stands now. A teleport takes 1.7 s, with its
/// copy shown at the target cell and its patience held; in the car it is a plain guest.
/// </summary>
public sealed class LaboratoryTeleporter : Client
{
    public const float TELEPORT_ANIMATION_TIME = 1.7f;

    private readonly List<IVisitorFloor> floors = new();
    private readonly List<IVisitorFloor> candidates = new();
    private float shortCircuitTimerMax = 15f;
    private float shortCircuitTimer;
    private IVisitorFloor? nextFloor;
    private Component? nextFloorCell;
    private int lastFloorIndex = -1;

    /// <summary>The copy shown at the target cell during a teleport.</summary>
    public GameObject? TeleporterCopy => Figure?.TeleporterCopyAnimation?.GameObject;

    /// <summary>Seconds of the current countdown: a teleport, or the wait before the next.</summary>
    public float CountdownMax => shortCircuitTimerMax;

    public IVisitorFloor? NextFloor => nextFloor;

    private TeleporterAnimationControl? Figure => ClientAnimator as TeleporterAnimationControl;

    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        elevatorControl = Hotel.Elevator;
        floors.Clear();
        floors.AddRange(Hotel.Floors);
        nextFloor = ClientParameters.FloorControl;
        nextFloorCell = ClientParameters.WaitCell;
        lastFloorIndex = -1;
        PrepareBubbleAndPatience();
        SetSortingOrder();
        IsWaitingTimerWorking = false;
        VisitorTurnDirection(MoveDirection.Left);
        ClientParameters.ClientStatus = Status.InWaitPlace;
        SetCloneMesh(false);
        moveController?.UpdateSpeed(ClientParameters.WalkSpeed, ClientParameters.RunSpeed);
        if (ClientParameters.IsVisitorsSpeedBoosterActive)
            Animator?.ActivateSpeedEffect();
        else
            Animator?.DeactivateSpeedEffect();
        shortCircuitTimerMax = TELEPORT_ANIMATION_TIME;
        shortCircuitTimer = 0f;
        StartTeleportProcess();
    }

    /// <summary>The guest's step with its patience running on the way to the car, the wait for the next teleport, and the teleport itself.</summary>
    public override void LifeCycle()
    {
        if (IsHeldStep())
            return;
        Status status = ClientParameters.ClientStatus;
        if (status == Status.Action)
        {
            TeleportProcess();
            return;
        }

        if (status == Status.Stun)
            return;
        base.LifeCycle();
        if (status is Status.GoToWaitPlace or Status.GoOutWaitPlace or Status.GoInElevator)
            WaitingTimer();
        else if (status == Status.InWaitPlace)
            MakeTeleport(-1);
    }

    public override void SetStatusContinue()
    {
        base.SetStatusContinue();
        // A teleport the pause cut short ends on the next frame.
        if (ClientParameters.ClientStatus == Status.Action)
            shortCircuitTimerMax = 0f;
    }

    /// <summary>After its wait, off to another calm floor with room that is neither its wanted floor nor this one.</summary>
    public void MakeTeleport(int nextFloorIndex)
    {
        if (ClientParameters.ClientStatus == Status.Action)
            return;
        shortCircuitTimer += Time.DeltaTime;
        if (shortCircuitTimer < shortCircuitTimerMax)
            return;
        shortCircuitTimerMax = TELEPORT_ANIMATION_TIME;
        shortCircuitTimer = 0f;
        lastStatus = ClientParameters.ClientStatus;
        candidates.Clear();
        foreach (IVisitorFloor floor in floors)
        {
            int number = floor.FloorNumber;
            if (floor.HasEmptyCell() && Hotel.IsFloorStatusNormal(number) && !floor.IsFloorBlocked
                && number != ClientParameters.TargetFloor && number != ClientParameters.StarterFloor)
                candidates.Add(floor);
        }

        IVisitorFloor? target = nextFloorIndex >= 0 && nextFloorIndex < floors.Count ? floors[nextFloorIndex] : null;
        if (target is null && candidates.Count > 0)
            target = candidates[clientControl?.Random.Range(0, candidates.Count) ?? 0];
        candidates.Clear();
        if (target is null)
        {
            shortCircuitTimerMax = GetRandomNextTeleportTime();
            return;
        }

        lastFloorIndex = ClientParameters.StarterFloor;
        ClientParameters.StarterFloor = target.FloorNumber;
        ClientParameters.FloorControl?.ClientLeaveFloor(this);
        nextFloor = target;
        ClientParameters.FloorControl = target;
        nextFloorCell = target.GetFreeCell(this);
        ClientParameters.WaitCell = nextFloorCell;
        StartTeleportProcess();
    }

    public void StartTeleportProcess()
    {
        ClientParameters.ClientStatus = Status.Action;
        SetIdle(MoveDirection.Left);
        SetCloneMesh(true);
        if (TeleporterCopy is not null && ClientParameters.WaitCell is { } cell)
            TeleporterCopy.Transform.Position = At(cell);
        IsWaitingTimerWorking = false;
        Figure?.SetTeleporterStartJump();
        (clientSounds as TeleporterSoundControl)?.TeleportSoundPlay();
    }

    public void TeleportProcess()
    {
        shortCircuitTimer += Time.DeltaTime;
        if (shortCircuitTimer < shortCircuitTimerMax)
            return;
        ClientParameters.ClientStatus = Status.GoOutWaitPlace;
        // The first arrival left no floor behind.
        if (lastFloorIndex >= 0 && lastFloorIndex < floors.Count)
        {
            floors[lastFloorIndex].UpdateFloorInfoImageEmpty();
            floors[lastFloorIndex].SetVisitorsCommandGoToWaitPlace();
        }

        shortCircuitTimer = 0f;
        shortCircuitTimerMax = GetRandomNextTeleportTime();
        ClientParameters.ClientStatus = Status.InWaitPlace;
        ClientAnimator?.SetIdle(1f);
        if (nextFloorCell is not null)
            moveController?.SetPosition(At(nextFloorCell));
        if (TeleporterCopy is not null)
            TeleporterCopy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        Figure?.SetTeleporterIdle();
        SetCloneMesh(false);
        UpdateFloorInfoImage(ClientParameters.PatienceStep);
        IsWaitingTimerWorking = true;
        if (Hotel.IsFloorStatusNormal(ClientParameters.StarterFloor))
        {
            ClientParameters.FloorControl?.SetVisitorsCommandGoToWaitPlace();
            SetStatusInWaitPlace();
        }
        else
        {
            SetStatusPanic();
        }
    }

    public void SetCloneMesh(bool isEnabled)
    {
        if (Figure?.TeleporterCopyMesh is { } copy)
            copy.Enabled = isEnabled;
    }

    /// <summary>Six to seven seconds.</summary>
    public float GetRandomNextTeleportTime() => (clientControl?.Random.Range(60f, 70f) ?? 65f) / 10f;
}
