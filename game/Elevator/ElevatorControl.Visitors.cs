/*
 * Gives visitors a narrow view of the car: values are read afresh at each access, and the explicit
 * members pass straight to the car's own, returning cells as plain components.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

// The car as the visitors see it.
public partial class ElevatorControl : IVisitorElevator
{
    public bool IsOnAnyFloor => elevatorStatus == Enums.ElevatorStatus.OnAnyFloor;

    public float PositionX => Transform.Position.X;

    /// <summary>
    /// Falls back to the car's own x without a door point.
    /// </summary>
    public float DoorX => elevatorDoorsPosition?.Position.X ?? Transform.Position.X;

    Transform? IVisitorElevator.CenterPoint => elevatorCenterPoint;

    Transform? IVisitorElevator.RoofPlace => ElevatorRoofPlace?.Transform;

    Component? IVisitorElevator.AddClientInElevator(IVisitor visitor) => AddClientInElevator(visitor);

    Component? IVisitorElevator.GetFreeRoofPlace(IVisitor visitor) => GetFreeRoofPlace(visitor);
}
