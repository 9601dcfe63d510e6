/*
 * Stands in for the lift car in visitor tests, without motion of its own: a test calls StartMoving
 * and ArriveAt to change its state. Boarding visitors take the first free place and become
 * children of it, so they move with the car when ArriveAt sets its position. On arrival the riders
 * are asked to get out, and they free their places through GetOutFromElevator.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>A car of three places left of its door at x 0.3, with a door zone to x 0.8; riders ride on its places.</summary>
internal sealed class FakeCar : IVisitorElevator
{
    private readonly GameObject car = new("Car");
    private readonly GameObject[] places = new GameObject[3];
    /// <summary>
    /// Runs parallel to places: the rider at index i sits on place i, and null marks a free place.
    /// </summary>
    private readonly IVisitor?[] riders = new IVisitor?[3];

    public FakeCar()
    {
        for (int i = 0; i < places.Length; i++)
        {
            places[i] = new GameObject($"Place{i}", car.Transform);
            // Places run left from the door at 0.55 apart: x -0.35, -0.9 and -1.45.
            places[i].Transform.LocalPosition = new Vector3(-0.35f - 0.55f * i, 0.05f, 0f);
        }
    }

    public bool IsOnAnyFloor { get; private set; } = true;

    public int CurrentFloor { get; private set; }

    public float PositionX => 0f;

    public float DoorX => 0.3f;

    public float DistanceBetweenFloorAndDoor => 0.8f;

    public bool IsElevatorBlocked { get; set; }

    public bool EventHoldsCar { get; set; }

    /// <summary>
    /// Returns a rented list that the caller must dispose. It is a snapshot, so riders may leave
    /// while it is being walked.
    /// </summary>
    public ScratchList<IVisitor> Riders()
    {
        ScratchList<IVisitor> seated = ScratchList<IVisitor>.Rent();
        foreach (IVisitor? rider in riders)
        {
            if (rider is not null)
                seated.Items.Add(rider);
        }

        return seated;
    }

    /// <summary>
    /// The mass is ignored; a free place and an unblocked car are enough.
    /// </summary>
    public bool HasFreePlace(int clientMass) => !IsElevatorBlocked && Array.IndexOf(riders, null) >= 0;

    public bool CheckElevatorActionStatus() => !EventHoldsCar;

    /// <summary>
    /// Answers null when the car is full. The blocked flag is not looked at here, only in
    /// HasFreePlace.
    /// </summary>
    public Component? AddClientInElevator(IVisitor visitor)
    {
        int index = Array.IndexOf(riders, null);
        if (index < 0)
            return null;
        riders[index] = visitor;
        visitor.Transform.SetParent(places[index].Transform);
        return places[index].Transform;
    }

    /// <summary>
    /// A visitor who is not aboard is ignored. The others keep their places, so the next one to
    /// board takes the first gap.
    /// </summary>
    public void GetOutFromElevator(IVisitor visitor)
    {
        int index = Array.IndexOf(riders, visitor);
        if (index < 0)
            return;
        riders[index] = null;
        visitor.Transform.SetParent(null);
    }

    public Transform? CenterPoint => null;

    public Transform? RoofPlace => null;

    public bool CheckFreeRoofPlace() => false;

    public Component? GetFreeRoofPlace(IVisitor visitor) => null;

    public void FreeRoofPlace(IVisitor visitor)
    {
    }

    public void SetClientsStatusGoOutElevator()
    {
        using ScratchList<IVisitor> seated = Riders();
        foreach (IVisitor rider in seated.Items)
            rider.SetStatusGoOutElevator();
    }

    /// <summary>Leaves its floor: riders and walkers to the door hear it through their own checks.</summary>
    public void StartMoving() => IsOnAnyFloor = false;

    /// <summary>Stands at a floor and asks each rider to get out, as the real car does on arrival.</summary>
    public void ArriveAt(int floor)
    {
        // Floors are 2 units apart, as in FakeFloor, so floor 3 is at y 6. Position, floor and
        // standing flag are set before the riders are asked, since they may read them in answer.
        car.Transform.Position = new Vector3(0f, 2f * floor, 0f);
        CurrentFloor = floor;
        IsOnAnyFloor = true;
        SetClientsStatusGoOutElevator();
    }
}
