using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Contracts;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The farmer hotel's chicks: laid as eggs on the car's roof by the chicken, they hatch (5 s), jump about (4 s),
/// then try once to jump down into the car. With a free place and no event holding the car they get in (2.8 s) and
/// ride like a guest; otherwise they stay on the roof until their patience is gone. Their patience runs from the
/// moment they appear, with their bubble hidden until they are in.
/// </summary>
public sealed class Chicks : Client
{
    public const int EGG_JUMP_TIME = 4;
    public const float CHICK_JUMP_IN_ELEVATOR_TIME = 2.8f;
    public const int STARTER_SORTING_ORDER = 45;

    private TimedStep<Routine> routine;
    private Vector3 jumpFrom;
    private Vector3 roofAtJump;
    private bool isCanSitInElevator;

    private enum Routine
    {
        None,
        Hatching,
        EggsJumping,
        JumpingIn,
    }

    public float HatchFromAnEggTime { get; set; } = 5f;

    /// <summary>Hatched: from now on they may get into the car.</summary>
    public bool IsCanSitInElevator => isCanSitInElevator;

    private ChickenAnimationController? Brood => ClientAnimator as ChickenAnimationController;

    public override void ActivateClient()
    {
        base.ActivateClient();
        SetOnRoofLayer(true);
        SetSortingOrder(STARTER_SORTING_ORDER);
        isCanSitInElevator = false;
        ClientParameters.ClientStatus = Status.Action;
        Brood?.SetEggsAppearAnimation();
        ClientAnimator?.TurnRight();
        StartRoutine(Routine.Hatching);
    }

    /// <summary>Replaces the walk to a waiting cell: the chicks start on the car's roof, their number set but their bubble hidden.</summary>
    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        elevatorControl = Hotel.Elevator;
        PrepareBubbleAndPatience();
        ClientInfoPanel?.HideAllElements();
        moveController?.UpdateSpeed(ClientParameters.WalkSpeed, ClientParameters.RunSpeed);
        moveController?.SetIdle();
    }

    // Their patience runs while they are eggs and while they jump in, not only while they wait.
    public override void LifeCycle()
    {
        if (isVisitorMechanicAvailable && ClientParameters.ClientStatus == Status.Action)
            WaitingTimer();
        else
            base.LifeCycle();
    }

    public override bool CheckConditionsForElevatorIn()
        => ClientParameters.ClientStatus == Status.InWaitPlace && elevatorControl is { } car
            && car.HasFreePlace(ClientParameters.ClientMass) && car.CheckElevatorActionStatus() && isCanSitInElevator;

    public override void SetStatusGoOutWaitPlace()
    {
        if (!CheckConditionsForElevatorIn())
            return;
        ClientParameters.ClientStatus = Status.Action;
        Vector3 before = Transform.Position;
        ClientParameters.WaitCell = elevatorControl!.AddClientInElevator(this);
        Transform.Position = before;
        Transform.SetAsFirstSibling();
        SetOnRoofLayer(false);
        SetSortingOrder();
        MakeRoofFree();
        ClientAnimator?.TurnRight();
        StartRoutine(Routine.JumpingIn);
    }

    /// <summary>Down in the car: the bubble shows and they walk to their place.</summary>
    public override void SetStatusGoInElevator()
    {
        ClientInfoPanel?.ActiveAllElements();
        SetStatusKeepingMood(Status.GoInElevator);
        WalkTowardsCell();
    }

    /// <summary>Lost: whatever they were doing on the roof stops.</summary>
    public override void SetStatusGoOutPlace(bool isSuccessDelivery)
    {
        StopRoutine();
        base.SetStatusGoOutPlace(isSuccessDelivery);
    }

    public override void ReturnVisitorToStart()
    {
        StopRoutine();
        SetOnRoofLayer(false);
        base.ReturnVisitorToStart();
    }

    /// <summary>Nothing to free: the chicks sit on the roof beside its place, never in it.</summary>
    public void MakeRoofFree()
    {
    }

    protected override void OnDisable()
    {
        StopRoutine();
        base.OnDisable();
    }

    // The routines run on frame time, and on while play is paused, as figures' timed steps do.
    protected override void Update()
    {
        base.Update();
        if (routine.IsRunning && ClientParameters.IsActivateAndEnable)
            StepRoutine(Time.DeltaTime);
    }

    private void StepRoutine(float dt)
    {
        routine.Advance(dt);
        switch (routine.Current)
        {
            case Routine.Hatching when routine.Time >= HatchFromAnEggTime:
                Brood?.SetEggJumpAnimation();
                StartRoutine(Routine.EggsJumping);
                break;
            case Routine.EggsJumping when routine.Time >= EGG_JUMP_TIME:
                StopRoutine();
                isCanSitInElevator = true;
                SetStatusKeepingMood(Status.InWaitPlace);
                SetStatusGoOutWaitPlace();
                break;
            case Routine.JumpingIn:
                JumpDown();
                break;
        }
    }

    // From the roof down to the car's floor, in front of the place they took, while the figure hops.
    private void JumpDown()
    {
        float t = Math.Clamp(routine.Time / CHICK_JUMP_IN_ELEVATOR_TIME, 0f, 1f);
        if (ClientParameters.WaitCell is { } place)
        {
            Vector3 floor = new(jumpFrom.X, place.Transform.Position.Y, 0f);
            float eased = t * t * (3f - 2f * t);
            Transform.Position = Vector3.Lerp(RoofPoint(), floor, eased);
        }

        if (t < 1f)
            return;
        StopRoutine();
        SetStatusGoInElevator();
        SetStatusGoOutElevator();
    }

    // The roof moves with the car: the jump's start is kept relative to it.
    private Vector3 RoofPoint() => elevatorControl?.RoofPlace is { } roof ? roof.Position + (jumpFrom - roofAtJump) : jumpFrom;

    // On the roof they are drawn over the car's roof; in the car, behind its walls like every rider.
    private void SetOnRoofLayer(bool onRoof)
    {
        if (ClientAnimator?.VisitorAnimation is { } figure)
            figure.SortingLayerName = onRoof ? Art.BuildingArt.FrontLayer : Art.BuildingArt.CarLayer;
    }

    // Anger that came while they hatched or jumped lasts its time, then returns them to where the routine got to.
    private void SetStatusKeepingMood(Status status)
    {
        if (ClientParameters.ClientStatus == Status.Angry)
            lastStatus = status;
        else
            ClientParameters.ClientStatus = status;
    }

    private void StartRoutine(Routine next)
    {
        routine.Start(next);
        if (next != Routine.JumpingIn)
            return;
        Brood?.SetChicksJumpInElevator();
        jumpFrom = Transform.Position;
        roofAtJump = elevatorControl?.RoofPlace?.Position ?? jumpFrom;
    }

    private void StopRoutine() => routine.Stop();
}
