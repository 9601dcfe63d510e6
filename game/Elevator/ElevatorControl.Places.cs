/*
 * Keeps track of who sits in the car and reacts to arrivals. On landing,
 * CheckClientsAfterElevatorStopped either sends the riders out or, with an event active, frightens
 * them and lets the event act on the floor; a little later SetClientsStatusGoOutWaitPlace asks
 * waiting visitors to board. AddClientInElevator seats a visitor and GetOutFromElevator frees the
 * seat, and both update the place lamps. GenerateFourthPlace must run before SetElevatorLenght,
 * because it moves the left wall that the length is measured to.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

// The riders' side: places, the fourth place, the car's length, arrivals, fright and the themed hooks.
public partial class ElevatorControl
{
    /// <summary>
    /// A blocked car, or one without cells, reports no free place.
    /// </summary>
    public bool HasFreePlace(int clientMass) => !isElevatorBlocked && elevatorCells is not null && elevatorCells.HasFreePlace();

    public CellControl? AddClientInElevator(IVisitor visitor)
    {
        if (elevatorCells is null)
            return null;
        ElevatorCell? place = elevatorCells.ClientInElevator(visitor, out int index);
        scoreboardAndLamps?.SetLampColor(index, LampStatus.Set);
        // Filling the last place raises the same event as the start of a ride.
        if (!elevatorCells.HasFreePlace())
            CurrentGameControl?.OnGoToWaitPlaceEvent();
        return place;
    }

    public void GetOutFromElevator(IVisitor client)
    {
        if (elevatorCells is null)
            return;
        int index = elevatorCells.GetOutFromElevator(client);
        scoreboardAndLamps?.SetLampColor(index, LampStatus.Free);
        // Called after the seat is given up, so a visitor waiting on this floor can take it at
        // once.
        FloorAt(currentFloor)?.SetClientsGoOutWaitPlace();
    }

    /// <summary>
    /// Hands a seat to another visitor without freeing it, so the lamp needs no change. The
    /// newcomer becomes a child of the cell and travels with the car; false means no seat held the
    /// first visitor.
    /// </summary>
    public bool RebaseElevatorPlace(IVisitor clientInElevator, IVisitor rebasedClient)
    {
        foreach (ElevatorCell place in ElevatorCells)
        {
            if (!ReferenceEquals(place.Visitor, clientInElevator))
                continue;
            place.Visitor = rebasedClient;
            rebasedClient.Transform.SetParent(place.Transform);
            return true;
        }

        Log.Info("Not found client in elevator for rebased!", this);
        return false;
    }

    public virtual bool CheckFreeRoofPlace()
    {
        ElevatorCell? roof = ElevatorRoofPlace;
        if (roof is null)
        {
            Log.Error("Not found roof place!", this);
            return false;
        }

        return roof.Visitor is null;
    }

    /// <summary>
    /// Claims the roof place at once by storing the visitor, so a second caller gets null until
    /// FreeRoofPlace is called for the holder.
    /// </summary>
    public ElevatorCell? GetFreeRoofPlace(IVisitor visitor)
    {
        ElevatorCell? roof = ElevatorRoofPlace;
        if (roof is null)
        {
            Log.Error("Not found roof place!", this);
            return null;
        }

        if (roof.Visitor is not null)
            return null;
        roof.Visitor = visitor;
        return roof;
    }

    public void FreeRoofPlace(IVisitor visitor)
    {
        if (ElevatorRoofPlace is { } roof && ReferenceEquals(roof.Visitor, visitor))
            roof.Visitor = null;
    }

    public void SetLamps(int placeCount) => scoreboardAndLamps?.SetElevatorLamps(placeCount);

    /// <summary>Builds the extra segment with the fourth place when the flag is set, and puts the left wall after it.</summary>
    public virtual void GenerateFourthPlace(bool isAdditionalPlaceActive)
    {
        foreach (ElevatorAction action in elevatorActionVisualsList)
            action.SetFourthPlace(isAdditionalPlaceActive);
        Transform? point = rightWall?.elementPoint;
        if (point is null)
            return;
        // The height comes from the right wall's point and is kept, so the segment and the left
        // wall line up with it even when the next point sits at another height.
        float y = point.Position.Y;
        // Every call with the flag set adds one more segment and cell; nothing here removes an
        // earlier one.
        if (isAdditionalPlaceActive && elevatorElementPrefab is not null)
        {
            GameObject segment = elevatorElementPrefab.Instantiate(Transform);
            segment.Transform.Position = new Vector3(point.Position.X, y, 0f);
            ElevatorElementControl? element = segment.GetComponent<ElevatorElementControl>();
            if (element is not null)
            {
                point = element.GetNextPoint() ?? point;
                if (element.elevatorCell is not null && elevatorCells is not null)
                    elevatorCells.elevatorCells.Add(element.elevatorCell);
            }
        }

        PlaceLeftWall(point.Position.X, y);
    }

    protected void PlaceLeftWall(float x, float y)
    {
        if (leftWall is not null)
            leftWall.Transform.Position = new Vector3(x, y, 0f);
    }

    /// <summary>The car's width from its right wall to its left end; the scoreboard centres over it.</summary>
    public float SetElevatorLenght()
    {
        if (rightWall is null || leftWall?.leftPoint is null)
            return 0f;
        float leftX = leftWall.leftPoint.Position.X;
        // The sum of the distances from x = 0 is the width as long as the two ends lie on opposite
        // sides of it: right 1.5 and left −2.5 give 4, and the scoreboard centre is −2.5 + 2 =
        // −0.5.
        float length = MathF.Abs(rightWall.Transform.Position.X) + MathF.Abs(leftX);
        scoreboardAndLamps?.SetScoreboardPosition(leftX + length * 0.5f);
        return length;
    }

    public void SetScareInElevatorAnimation()
    {
        // Set first, because ElevatorScare plays the fright only with the flag up.
        if (floorboy is not null)
            floorboy.HasScared = true;
        ElevatorScare();
    }

    public void ElevatorScare()
    {
        if (floorboy is null)
            return;
        // The flag works once: this call plays the fright and clears it, so a repeat call plays
        // the idle animation. The guests below are told they are scared in either case.
        if (floorboy.HasScared)
        {
            floorboy.PlayScare();
            VibrationManager.instance?.VibrationClientsScary();
            floorboy.HasScared = false;
        }
        else
        {
            floorboy.PlayIdle();
        }

        using ScratchList<IVisitor> riders = Riders();
        foreach (IVisitor rider in riders.Items)
        {
            if (rider is IGuest guest)
                guest.SetStatusScaredInElevator();
        }
    }

    /// <summary>Riders get out, or an event that blocks the car acts on the floor while they stay in.</summary>
    public virtual void CheckClientsAfterElevatorStopped()
    {
        // True when no action in the list is active.
        if (CheckElevatorActionStatus())
        {
            SetClientsStatusGoOutElevator();
            return;
        }

        SetScareInElevatorAnimation();
        foreach (ElevatorAction action in elevatorActionVisualsList)
            action.ElevatorStoppedAction(currentFloor);
        // Read after the actions have run, so a block they set or lift counts here.
        if (isElevatorBlocked)
            FloorAt(currentFloor)?.MakeClientsScareOnFloor();
    }

    public virtual void SetClientsStatusGoOutElevator()
    {
        using ScratchList<IVisitor> riders = Riders();
        foreach (IVisitor rider in riders.Items)
            rider.SetStatusGoOutElevator();
    }

    /// <summary>The roof visitor first, then the floor's waiting visitors, are asked to board.</summary>
    public void SetClientsStatusGoOutWaitPlace()
    {
        ElevatorRoofPlace?.Visitor?.SetStatusGoOutWaitPlace();
        FloorAt(currentFloor)?.SetClientsGoOutWaitPlace();
    }

    // Elevator events.

    public virtual void SetElevatorStatus(Enums.ElevatorActionType type, bool isBlockedElevator, List<int> numbers)
    {
        if (type == Enums.ElevatorActionType.Normal)
        {
            Log.ErrorFormat("Cant's set status {0} in elevator!", type);
            return;
        }

        ActionVisualOf(type)?.ActivateVisual(numbers, isBlockedElevator);
    }

    public virtual void UnsetElevatorStatus(Enums.ElevatorActionType type)
    {
        if (type == Enums.ElevatorActionType.Normal)
        {
            Log.ErrorFormat("Cant's unset status {0} in elevator!", type);
            return;
        }

        ActionVisualOf(type)?.DeactivateVisual();
    }

    /// <summary>
    /// The first match wins; without one, the callers' requests do nothing.
    /// </summary>
    private ElevatorAction? ActionVisualOf(Enums.ElevatorActionType type)
    {
        foreach (ElevatorAction action in elevatorActionVisualsList)
        {
            if (action.ActionType == type)
                return action;
        }

        return null;
    }

    // Themed hooks; the base car does nothing with them.

    public virtual bool FindClientWithoutSlime() => true;

    public virtual void SetClientsStatusDizzy()
    {
    }

    public virtual void SetStatusIsSmoke(Transform fartTransform, int smokerStarterFloorNumber, int smokerNeededFloorNumber)
    {
    }

    public virtual void UnsetStatusIsSmoke()
    {
    }

    public virtual IGuest? GetClientWithoutSlime() => null;

    /// <summary>The seated riders in place order (a snapshot: the calls made on them may free places).</summary>
    public ScratchList<IVisitor> Riders()
    {
        // The list is rented, so the caller must dispose it, as the using declarations above do.
        ScratchList<IVisitor> riders = ScratchList<IVisitor>.Rent();
        foreach (ElevatorCell place in ElevatorCells)
        {
            if (place.Visitor is { } visitor)
                riders.Items.Add(visitor);
        }

        return riders;
    }

    /// <summary>
    /// Null for numbers outside the list and for floors no longer alive; the callers use ?. and so
    /// skip the call.
    /// </summary>
    private IElevatorFloor? FloorAt(int floor)
    {
        IReadOnlyList<IElevatorFloor> floors = BuildingFloors;
        if (floor < 0 || floor >= floors.Count)
            return null;
        return floors[floor].IsAlive ? floors[floor] : null;
    }
}
