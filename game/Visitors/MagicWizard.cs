using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Contracts;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The magic hotel's wizard. It arrives as a firefly and hovers where the firefly stopped, patience running; when the
/// car's centre comes level with it, moving or standing, it flies into a free place (or, with the car full, onto the
/// roof, and in at a later stop), turns into a wizard and rides like a guest. Its boarding ends the firefly event,
/// and so does its loss before it boarded; it ends that event once per visit, whatever comes after.
/// </summary>
public sealed class MagicWizard : Client
{
    private const float FlightSeconds = 1f;
    private const float TransformSeconds = 1f;

    private TimedStep<Routine> routine;
    private Vector3 startLocal;
    private Transform? elevatorTransform;
    private Transform? elevatorRoofTransform;
    private Vector3 bubbleHome;
    private bool bubbleHomeKnown;
    private bool isCanTransform;
    private bool hasEndedEvent;
    private float progressDelay;

    private enum Routine
    {
        None,
        RoofFlight,
        Transformation,
    }

    /// <summary>The largest vertical distance between the car's centre and the firefly at which it takes off.</summary>
    public float MinimalElevatorNeededDistance { get; set; } = 0.1f;

    /// <summary>How high over the roof place it settles when the car is full.</summary>
    public float RoofPositionOffset { get; set; } = 0.05f;

    /// <summary>How far below its usual place the bubble hangs while it is a firefly.</summary>
    public float PanelOffset { get; set; } = 0.9f;

    /// <summary>It has landed on the roof: from now on only a free place at a stop brings it in.</summary>
    public bool IsCanTransform => isCanTransform;

    /// <summary>It has ended the firefly event in this visit.</summary>
    public bool HasEndedEvent => hasEndedEvent;

    private MagicWizardAnimationControl? Forms => ClientAnimator as MagicWizardAnimationControl;

    public override void ActivateClient()
    {
        isCanTransform = false;
        hasEndedEvent = false;
        StopRoutine();
        base.ActivateClient();
    }

    /// <summary>Replaces the walk to a cell: the wizard hovers as a firefly where it was put, facing right.</summary>
    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        PrepareBubbleAndPatience();
        elevatorControl = Hotel.Elevator;
        elevatorTransform = elevatorControl?.CenterPoint;
        elevatorRoofTransform = elevatorControl?.RoofPlace;
        SetSortingOrder();
        moveController?.UpdateSpeed(ClientParameters.WalkSpeed, ClientParameters.RunSpeed);
        ClientParameters.ClientStatus = Status.InWaitPlace;
        Forms?.SetBugSkin();
        SetIdle(MoveDirection.Right);
        SetBubbleLowered(true);
    }

    public override void LifeCycle()
    {
        if (!isVisitorMechanicAvailable)
        {
            if (ClientParameters.IsActivateAndEnable && ClientParameters.ClientStatus == Status.Angry)
                Angry();
            return;
        }

        switch (ClientParameters.ClientStatus)
        {
            case Status.GoToWaitPlace:
            case Status.GoInElevator:
                GoToWaitPlace(ClientParameters.ClientStatus);
                WaitingTimer();
                break;
            case Status.InWaitPlace:
                CheckMagicFlyProcess();
                WaitingTimer();
                break;
            case Status.GoOutWaitPlace:
                GoOutWaitPlace();
                WaitingTimer();
                break;
            case Status.InElevator:
                if (ClientParameters.IsTimerActiveInElevator)
                    WaitingTimer();
                break;
            case Status.Scared:
                Scared();
                break;
            default:
                // Stunned or in its flight's own steps, nothing runs here.
                LeavingOrUpsetStep(ClientParameters.ClientStatus);
                break;
        }
    }

    public void CheckMagicFlyProcess()
    {
        if (!isCanTransform && IsElevatorNear())
            SetWizardTransform();
    }

    public bool IsElevatorNear()
        => elevatorTransform is { IsAlive: true } centre && MathF.Abs(centre.Position.Y - Transform.Position.Y) <= MinimalElevatorNeededDistance;

    /// <summary>Takes off for a free place in the car, or for the roof when the car is full (and the roof is free).</summary>
    public void SetWizardTransform()
    {
        if (elevatorControl is not { } car)
            return;
        if (car.HasFreePlace(ClientParameters.ClientMass))
        {
            FlyToPlace(car);
            return;
        }

        if (elevatorRoofTransform is null || car.GetFreeRoofPlace(this) is not { } roof)
            return;
        ClientParameters.WaitCell = roof;
        Transform.SetParent(elevatorRoofTransform);
        startLocal = Transform.LocalPosition;
        ClientParameters.ClientStatus = Status.Action;
        StartRoutine(Routine.RoofFlight);
    }

    /// <summary>A stop offers a place to the wizard waiting on the roof.</summary>
    public override void SetStatusGoOutWaitPlace()
    {
        if (ClientParameters.ClientStatus != Status.InWaitPlace || !isCanTransform)
            return;
        if (elevatorControl is not { } car || !car.HasFreePlace(ClientParameters.ClientMass))
            return;
        FlyToPlace(car);
    }

    /// <summary>The flight into its car place, one second, moving with the car.</summary>
    public override void GoOutWaitPlace()
    {
        progressDelay = MathF.Min(progressDelay + Time.DeltaTime / FlightSeconds, 1f);
        moveController?.SetLocalPosition(startLocal * (1f - progressDelay));
        if (progressDelay < 1f)
            return;
        progressDelay = 0f;
        ClientParameters.ClientStatus = Status.Action;
        FreeRoof();
        EndFireflyEvent();
        SetBubbleLowered(false);
        StartRoutine(Routine.Transformation);
    }

    public override void GoToWaitPlace(Status status)
    {
        if (ClientParameters.ClientStatus != Status.Action)
            base.GoToWaitPlace(status);
    }

    public override void SetStatusGoToWaitPlace()
    {
        if (ClientParameters.ClientStatus is not (Status.GoOutWaitPlace or Status.Action))
            base.SetStatusGoToWaitPlace();
    }

    public override void SetStatusInWaitPlace()
    {
        if (ClientParameters.ClientStatus is Status.GoOutWaitPlace or Status.Action)
            return;
        SetSortingOrder();
        if (IsElevatorNear())
            SetWizardTransform();
        else
            InWaitPlace();
    }

    /// <summary>The guest's way out; lost before it boarded, it also ends the firefly event and gives back the place or roof it was flying to.</summary>
    public override void SetStatusGoOutPlace(bool isSuccessDelivery)
    {
        StopRoutine();
        if (ClientParameters.ClientStatus is Status.GoOutWaitPlace or Status.Action or Status.InWaitPlace && ClientParameters.WaitCell is not null)
        {
            if (ClientParameters.WaitCell is not null && !ReferenceEquals(ClientParameters.WaitCell, RoofCell()))
                elevatorControl?.GetOutFromElevator(this);
            FreeRoof();
            ClientParameters.WaitCell = null;
            Transform.SetParent(null);
        }

        base.SetStatusGoOutPlace(isSuccessDelivery);
        if (!isSuccessDelivery)
            EndFireflyEvent();
    }

    public override void ReturnVisitorToStart()
    {
        StopRoutine();
        SetBubbleLowered(false);
        base.ReturnVisitorToStart();
    }

    protected override void OnDisable()
    {
        StopRoutine();
        base.OnDisable();
    }

    // The roof flight and the change of form run on frame time, and on while play is paused, as figures' timed steps do.
    protected override void Update()
    {
        base.Update();
        if (routine.IsRunning && ClientParameters.IsActivateAndEnable)
            StepRoutine(Time.DeltaTime);
    }

    private void FlyToPlace(IVisitorElevator car)
    {
        if (car.AddClientInElevator(this) is not { } place)
            return;
        ClientParameters.WaitCell = place;
        VisitorTurnDirection(place.Transform.Position.X < Transform.Position.X ? MoveDirection.Left : MoveDirection.Right);
        startLocal = Transform.LocalPosition;
        progressDelay = 0f;
        ClientParameters.ClientStatus = Status.GoOutWaitPlace;
    }

    private void StepRoutine(float dt)
    {
        routine.Advance(dt);
        if (routine.Current == Routine.RoofFlight)
        {
            float t = MathF.Min(routine.Time / FlightSeconds, 1f);
            moveController?.SetLocalPosition(Vector3.Lerp(startLocal, new Vector3(0f, RoofPositionOffset, 0f), t));
            if (t < 1f)
                return;
            StopRoutine();
            isCanTransform = true;
            ClientParameters.ClientStatus = Status.InWaitPlace;
            SetStatusGoOutWaitPlace();
            return;
        }

        if (routine.Current == Routine.Transformation && routine.Time >= TransformSeconds)
        {
            StopRoutine();
            if (HasOwnForms())
            {
                ((MagicWizardSoundControl)clientSounds!).MagicTransformSoundPlay();
                Forms!.SetWizardSkin();
            }

            SetStatusInElevator();
            SetStatusGoOutElevator();
        }
    }

    private void StartRoutine(Routine next)
    {
        routine.Start(next);
        if (next != Routine.Transformation)
            return;
        if (HasOwnForms())
        {
            ((MagicWizardSoundControl)clientSounds!).MagicFlyInElevatorSoundPlay();
            Forms!.TransformAnimationPlay();
        }
        else
        {
            // Without its own figure and voice there is nothing to wait for.
            routine.Skip(TransformSeconds);
        }
    }

    private void StopRoutine() => routine.Stop();

    private bool HasOwnForms() => Forms is not null && clientSounds is MagicWizardSoundControl;

    private void EndFireflyEvent()
    {
        if (hasEndedEvent)
            return;
        hasEndedEvent = true;
        Hotel.ElevatorEvents?.DisableActiveElevatorEvent(Enums.ElevatorActionType.MagicFirefly);
    }

    private CellControl? RoofCell() => elevatorRoofTransform?.GetComponent<CellControl>();

    private void FreeRoof()
    {
        if (RoofCell() is { } roof && ReferenceEquals(roof.Visitor, this))
            roof.Visitor = null;
    }

    private void SetBubbleLowered(bool lowered)
    {
        if (ClientInfoPanel is null)
            return;
        Transform bubble = ClientInfoPanel.Transform;
        if (!bubbleHomeKnown)
        {
            bubbleHome = bubble.LocalPosition;
            bubbleHomeKnown = true;
        }

        bubble.LocalPosition = lowered ? bubbleHome - new Vector3(0f, PanelOffset, 0f) : bubbleHome;
    }
}
