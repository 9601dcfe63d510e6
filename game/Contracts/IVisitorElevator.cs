using Liftkeeper.Engine;

namespace Liftkeeper.Game.Contracts;

/// <summary>The car as the visitors and the floors see it: where it stands, its door, its places and its riders.</summary>
public interface IVisitorElevator
{
    /// <summary>Standing at a floor (the car's status is "on any floor").</summary>
    bool IsOnAnyFloor { get; }

    /// <summary>The floor the car is at or last left; may be −1 while it dips below floor 0.</summary>
    int CurrentFloor { get; }

    /// <summary>World x of the car's origin.</summary>
    float PositionX { get; }

    /// <summary>World x of the car door.</summary>
    float DoorX { get; }

    /// <summary>The door's x plus the width of the door zone.</summary>
    float DistanceBetweenFloorAndDoor { get; }

    bool IsElevatorBlocked { get; }

    bool HasFreePlace(int clientMass);

    /// <summary>True when no elevator event holds the car.</summary>
    bool CheckElevatorActionStatus();

    /// <summary>Seats the visitor: the car place it takes, or null when none is left.</summary>
    Component? AddClientInElevator(IVisitor visitor);

    /// <summary>Frees the visitor's place (the floor's waiting visitors may then board).</summary>
    void GetOutFromElevator(IVisitor visitor);

    /// <summary>The centre of the car; a flying visitor boards when it comes level with it.</summary>
    Transform? CenterPoint { get; }

    /// <summary>The place on the car's roof, for visitors who start on it.</summary>
    Transform? RoofPlace { get; }

    bool CheckFreeRoofPlace();

    Component? GetFreeRoofPlace(IVisitor visitor);

    /// <summary>Frees the roof place when <paramref name="visitor"/> holds it.</summary>
    void FreeRoofPlace(IVisitor visitor);

    /// <summary>Asks every rider whether it gets out here (after an event on this floor has ended, say).</summary>
    void SetClientsStatusGoOutElevator();

    /// <summary>The seated riders in place order; a snapshot, since the calls made on them may free places. Dispose it.</summary>
    ScratchList<IVisitor> Riders();
}
