using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.UI.Bubbles;
using MoveDirection = Liftkeeper.Game.Visitors.VisitorMoveController.MoveDirection;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The superhero hotel's hero, called by a villain on a floor: he falls from above the screen onto the car's roof,
/// sits there until the car has a free place, jumps in, and rides to a floor where the villain is. There he runs out,
/// the villain is gone as he passes the doors, and he runs off. His job counts only in the per-kind tally.
/// </summary>
public sealed class Superhero : Worker
{
    private const float SitOnRoofSeconds = 0.3f;

    private readonly float progressDelayMax = 0.165f;
    private readonly float superheroMultipliedSpeed = 2f;
    private Transform? roofCell;
    private float progressDelay;
    private RepeatableDelayedCall? jumpCall;

    private SuperheroAnimationControl? Figure => WorkerAnimator as SuperheroAnimationControl;

    // He is no part of the level's script: neither a delivered guest nor a delivered worker.
    public override void SetSuccess()
    {
    }

    public override void SetStatusGoToWaitPlaceOnStarter()
    {
        elevatorControl = Hotel.Elevator;
        Pallete pallete = Pallete.Instance();
        ClientInfoPanel?.SetActiveClientInfo(First(pallete.ProgressImageColours), First(pallete.ProgressActiveImageColours));
        UpdateImageColors(-1, true);
        SetSortingOrder();
        Figure?.SetSuperheroFly(1f);
        VisitorTurnDirection(MoveDirection.Right);
        roofCell = elevatorControl?.RoofPlace;
        ClientParameters.ClientStatus = Status.GoToWaitPlace;
        progressDelay = 0f;
    }

    /// <summary>Falling onto the roof, or flying from the roof into his car place.</summary>
    public override void GoToWaitPlace(Status status)
    {
        if (roofCell is null)
            return;
        Vector3 roof = roofCell.Position;
        if (status == Status.GoToWaitPlace)
        {
            Transform.Position = new Vector3(roof.X, Transform.Position.Y - ClientParameters.RunSpeed * Time.DeltaTime, 0f);
            if (roof.Y > Transform.Position.Y)
                InWaitPlace();
            return;
        }

        if (status != Status.GoInElevator || ClientParameters.WaitCell is not { } place)
            return;
        progressDelay += Time.DeltaTime * superheroMultipliedSpeed;
        Transform.Position = Vector3.Lerp(roof, At(place), MathF.Min(progressDelay, 1f));
        if (progressDelay < 1f)
            return;
        progressDelay = 0f;
        SetStatusInElevator();
        if (CheckConditionsForElevatorOut() && elevatorControl is { IsOnAnyFloor: true })
            SetStatusGoOutElevator();
        else
            Figure?.SetSuperheroLandingInElevator();
    }

    /// <summary>Seated on the roof; a moment later he tries to jump into the car.</summary>
    public override void InWaitPlace()
    {
        if (roofCell is not null)
        {
            Transform.SetParent(roofCell);
            Transform.Position = roofCell.Position;
        }

        Figure?.SetSuperheroSit(1f);
        workerSounds?.PlayWorkSound();
        ClientParameters.ClientStatus = Status.InWaitPlace;
        jumpCall ??= new RepeatableDelayedCall(SitOnRoofSeconds, InvokeGoOutWaitPlace);
        jumpCall.Schedule();
    }

    public override void InWaitPlaceProcess()
    {
        if (roofCell is not null)
            Transform.Position = roofCell.Position;
    }

    /// <summary>The jump, once the car has a free place: his place is taken at once, and he leaves the roof a moment later.</summary>
    public override void SetStatusGoOutWaitPlace()
    {
        if (elevatorControl is null || ClientParameters.ClientStatus != Status.InWaitPlace || !elevatorControl.HasFreePlace(ClientParameters.ClientMass))
            return;
        VisitorTurnDirection(MoveDirection.Right);
        Figure?.SetSuperheroJump(1f);
        Vector3 at = Transform.Position;
        ClientParameters.WaitCell = elevatorControl.AddClientInElevator(this);
        Transform.Position = at;
        ClientParameters.ClientStatus = Status.GoOutWaitPlace;
    }

    public override void GoOutWaitPlace()
    {
        if (progressDelay < progressDelayMax)
        {
            progressDelay += Time.DeltaTime;
            InWaitPlaceProcess();
            return;
        }

        Figure?.SetSuperheroFly(1f);
        bool placeToTheLeft = ClientParameters.WaitCell is { } place && At(place).X < PositionX;
        VisitorTurnDirection(placeToTheLeft ? MoveDirection.Left : MoveDirection.Right);
        elevatorControl?.FreeRoofPlace(this);
        ClientParameters.ClientStatus = Status.GoInElevator;
        progressDelay = 0f;
    }

    public override bool CheckConditionsForElevatorOut()
    {
        if (ClientParameters.ClientStatus != Status.InElevator || elevatorControl is null)
            return false;
        int floor = GetLastElevatorFloor(out _);
        return Hotel.IsFloorStatusActive(floor, Enums.FloorActionStatus.SuperheroSupervillian) && FloorAt(floor) is { FloorWorker: null };
    }

    public override void SetStatusGoOutElevator()
    {
        if (!CheckConditionsForElevatorOut())
            return;
        SetSortingOrder();
        int floor = GetLastElevatorFloor(out _);
        ClientParameters.TargetFloor = floor;
        elevatorControl!.GetOutFromElevator(this);
        ClientParameters.WaitCell = null;
        SetElevatorControlLock();
        if (FloorAt(floor) is { } villainFloor)
            villainFloor.FloorWorker = this;
        SetMove(MoveDirection.Right, true);
        ClientParameters.ClientStatus = Status.GoOutElevator;
    }

    /// <summary>Past the doors the villain is gone; the floor is freed whatever the villain did meanwhile.</summary>
    public override void GoOutElevator()
    {
        if (elevatorControl is null || PositionX <= elevatorControl.DoorX)
            return;
        int floor = GetLastElevatorFloor(out _);
        ClientParameters.TargetFloor = floor;
        if (Hotel.DeactivateEvent(Enums.FloorActionStatus.SuperheroSupervillian, floor))
            elevatorControl.SetClientsStatusGoOutElevator();
        ReleaseFloor();
        clientControl?.AddCountToSuccessfullDeliveryWorkers(ClientParameters.ClientType);
        if (IsElevatorControlBlocked)
            SetElevatorControlUnlock();
        SetStatusGoOutPlace(true);
    }

    public override void SetStatusGoOutPlace(bool isSuccessDelivery)
    {
        SetSortingOrder();
        ClientParameters.WaitingTime = GO_OUT_HOTEL_TIME;
        ClientInfoPanel?.HideAllElements();
        ClientParameters.ClientStatus = Status.GoOutHotel;
        // The roof is free now: a hero still owed to another villain may come.
        clientControl?.GenerateNewSuperhero(false);
        elevatorControl?.SetClientsStatusGoOutElevator();
    }

    public override void GoOutPlace()
    {
        WorkerAnimator?.SetPanicRun(1f);
        base.GoOutPlace();
    }

    // Only in the car and on his way out does he walk or run.
    public override void SetMove(MoveDirection direction, bool isPanicRun)
    {
        if (ClientParameters.ClientStatus is Status.InElevator or Status.GoOutElevator)
            base.SetMove(direction, isPanicRun);
    }

    public override void SetStatusGoToWaitPlace()
    {
        if (ClientParameters.ClientStatus is >= Status.GoToWaitPlace and <= Status.GoOutHotel)
            return;
        Figure?.SetSuperheroFly(1f);
        ClientParameters.ClientStatus = Status.GoToWaitPlace;
    }

    public override void ActivateClient()
    {
        jumpCall?.Cancel();
        progressDelay = 0f;
        base.ActivateClient();
    }

    // Before the record is cleared: a hero taken off mid-way (a level reset) frees the villain's floor.
    public override void DeleteClientInfo()
    {
        jumpCall?.Cancel();
        ReleaseFloor();
        base.DeleteClientInfo();
    }

    private void ReleaseFloor()
    {
        if (FloorAt(ClientParameters.TargetFloor) is { } villainFloor && ReferenceEquals(villainFloor.FloorWorker, this))
            villainFloor.FloorWorker = null;
    }

    private void InvokeGoOutWaitPlace() => SetStatusGoOutWaitPlace();

    private static Color First(List<Color> colors) => colors.Count > 0 ? colors[0] : Color.White;
}
