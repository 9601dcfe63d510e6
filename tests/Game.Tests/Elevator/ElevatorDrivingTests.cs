/*
 * Drives the car in fixed physics steps and checks its speed, its stopping floor and its limits.
 * StartCarAt gives a car at rest on a chosen floor, SetElevatorMoveStatus stands for holding a
 * button, Run lets time pass, and ReleaseAndArrive lets go and steps until the car rests on a
 * floor. The engine's own clock is not advanced for this: the car moves only through the
 * PhysicsStep calls made here.
 */
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Tests.Building;

namespace Liftkeeper.Game.Tests.Elevator;

public sealed class ElevatorDrivingTests : GameTest
{
    /// <summary>
    /// Seconds per physics step; 50 steps make one second.
    /// </summary>
    private const float Step = 0.02f;

    private ElevatorControl StartCarAt(int floor)
    {
        var rig = new HotelRig();
        ElevatorControl car = rig.BuildAndStart(Engine, Enums.HotelClass.Rich, 4, 4);
        car.PhysicsStep(Step);
        Assert.Equal(Enums.ElevatorStatus.OnAnyFloor, car.elevatorStatus);
        // The car is put on the floor by hand, so its floor number and its position must be set
        // together or the next move would start from a mismatch.
        if (floor > 0)
        {
            car.currentFloor = floor;
            car.Transform.Position = car.floorPoints[floor].Position;
        }

        return car;
    }

    private static void Run(ElevatorControl car, float seconds)
    {
        // Rounded because the float division can land just under a whole number, and a plain cast
        // would then lose a step: 0.3 seconds must give 15 steps.
        for (int i = 0; i < (int)MathF.Round(seconds / Step); i++)
            car.PhysicsStep(Step);
    }

    private static int ReleaseAndArrive(ElevatorControl car)
    {
        car.SetElevatorStoppedStatus();
        // Gives up after 1000 steps, or 20 seconds, so a car that never arrives fails the caller's
        // floor check and does not hang the test.
        for (int i = 0; i < 1000 && car.elevatorStatus != Enums.ElevatorStatus.OnAnyFloor; i++)
            car.PhysicsStep(Step);
        return car.CurrentFloor;
    }

    /// <summary>
    /// Each step adds 0.04, that is 2 units per second squared over 0.02 seconds: 25 steps give 1,
    /// 75 give 3, and 200 still give 3 because that is the top speed.
    /// </summary>
    [Theory]
    [InlineData(1, 0.04f)]
    [InlineData(25, 1f)]
    [InlineData(75, 3f)]
    [InlineData(200, 3f)]
    public void Speed_grows_by_the_acceleration_up_to_the_top_speed(int steps, float expected)
    {
        ElevatorControl car = StartCarAt(0);
        car.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveUp);
        for (int i = 0; i < steps; i++)
            car.PhysicsStep(Step);
        Assert.Equal(expected, car.elevatorSpeed, 3);
    }

    /// <summary>
    /// The first two rows are taps, which carry the car one floor on in either direction. The last
    /// two press against the ends of the shaft: up from floor 3 and down from floor 0 must return
    /// to the same floor.
    /// </summary>
    [Theory]
    [InlineData(1, Enums.ElevatorStatus.MoveUp, 0.3f, 2)]
    [InlineData(2, Enums.ElevatorStatus.MoveDown, 0.3f, 1)]
    [InlineData(1, Enums.ElevatorStatus.MoveUp, 1.0f, 2)]
    [InlineData(0, Enums.ElevatorStatus.MoveUp, 1.6f, 1)]
    [InlineData(3, Enums.ElevatorStatus.MoveUp, 1.0f, 3)]
    [InlineData(0, Enums.ElevatorStatus.MoveDown, 1.0f, 0)]
    public void A_release_stops_one_floor_on_after_a_tap_and_at_the_nearest_floor_ahead_after_a_hold(int from, Enums.ElevatorStatus direction, float held, int expected)
    {
        ElevatorControl car = StartCarAt(from);
        car.SetElevatorMoveStatus(direction);
        Run(car, held);
        Assert.Equal(expected, ReleaseAndArrive(car));
        // Compared without a tolerance: the car must end exactly on the floor's height, not merely
        // near it.
        Assert.Equal(car.floorPoints[expected].Position.Y, car.Transform.Position.Y);
    }

    [Fact]
    public void Holding_down_at_floor_zero_sinks_half_a_unit_and_no_further()
    {
        ElevatorControl car = StartCarAt(0);
        car.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveDown);
        // A free second of travel would cover about one unit, so the car does reach the half-unit
        // limit here.
        Run(car, 1f);
        Assert.Equal(-0.5f, car.Transform.Position.Y, 4);
    }

    [Fact]
    public void Holding_up_at_the_top_keeps_the_car_on_the_top_floor()
    {
        ElevatorControl car = StartCarAt(3);
        car.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveUp);
        Run(car, 1f);
        Assert.Equal(car.floorPoints[3].Position.Y, car.Transform.Position.Y);
    }

    [Fact]
    public void An_arrival_is_announced_once()
    {
        ElevatorControl car = StartCarAt(1);
        int stops = 0;
        car.OnElevatorStopped += () => stops++;
        car.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveUp);
        Run(car, 0.2f);
        ReleaseAndArrive(car);
        // A further second at rest must not raise the event again.
        Run(car, 1f);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void A_reversed_move_slows_and_stops_at_the_nearest_floor_instead_of_one_on()
    {
        ElevatorControl car = StartCarAt(1);
        car.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveUp);
        Run(car, 0.2f);
        car.SetElevatorStoppedStatus();
        car.PhysicsStep(Step);
        car.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveDown);
        float before = car.elevatorSpeed;
        car.PhysicsStep(Step);
        // Read just before the release, because letting go after a reversal cuts the speed to 65
        // percent at once: 0.2 would become 0.13.
        float speed = car.elevatorSpeed;
        car.SetElevatorStoppedStatus();
        Assert.Equal(speed * 0.65f, car.elevatorSpeed, 4);
        Assert.True(before > 0f);
        // A plain tap up from floor 1 ends on floor 2; after the reversal the car must settle back
        // on floor 1.
        Assert.Equal(1, ReleaseAndArrive(car));
    }

    [Fact]
    public void A_crashed_car_refuses_moves()
    {
        ElevatorControl car = StartCarAt(0);
        car.elevatorStatus = Enums.ElevatorStatus.Crashed;
        car.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveUp);
        Run(car, 0.5f);
        Assert.Equal(Enums.ElevatorStatus.Crashed, car.elevatorStatus);
        Assert.Equal(0f, car.Transform.Position.Y);
    }

    [Fact]
    public void The_panel_icon_starts_at_its_floor_zero_place_in_every_level()
    {
        var icon = new Engine.GameObject("Icon");
        icon.Transform.LocalPosition = new System.Numerics.Vector3(10f, 20f, 0f);
        var rig = new HotelRig();
        rig.Generator.elevator!.elevatorIcon = icon;
        ElevatorControl car = rig.BuildAndStart(Engine, Enums.HotelClass.Rich, 4, 4);
        car.PhysicsStep(Step);
        car.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveUp);
        Run(car, 1.5f);
        ReleaseAndArrive(car);
        Assert.NotEqual(20f, icon.Transform.LocalPosition.Y);

        // Building again on the same rig stands for the next level, with the icon still moved from
        // the last ride.
        rig.BuildAndStart(Engine, Enums.HotelClass.Rich, 4, 4);

        Assert.Equal(20f, icon.Transform.LocalPosition.Y);
        // Floor 1 lies 80 above the icon's starting height of 20. If the moved icon were taken as
        // the base, this and the floors above would be shifted.
        Assert.Equal(new System.Numerics.Vector2(10f, 100f), rig.Car.floorImagePositions[1]);
    }
}
