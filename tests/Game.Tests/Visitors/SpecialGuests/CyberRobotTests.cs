/*
 * Plays levels with a single cyberpunk robot and follows its short circuits while it waits and
 * while it rides. Each circuit draws a new target among the calm floors, leaving out the robot's
 * starting floor and the floor it wants already, and holds its patience until the circuit ends.
 * The tests wait for IsShortCircuited to turn on and off again, and read the target in between.
 * Small hotels are used where the draw must have one possible result or none.
 */
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>The cyberpunk robot: every 7 seconds it short-circuits and wants another floor.</summary>
public sealed class CyberRobotTests : SpecialGuestLevelTest
{
    [Fact]
    public void Waiting_it_short_circuits_every_seven_seconds_with_its_patience_held_and_wants_another_calm_floor()
    {
        PlayLevel(Enums.HotelClass.Cyberpunk, 5, (Kind.CyberpunkRobot, 1, 2, 0f));
        CyberpunkRobot robot = Reached<CyberpunkRobot>(Status.InWaitPlace);
        var bubble = (ClientInfoControlStandartCyberRobot)robot.ClientInfoPanel!;

        // Several rounds are needed because each draw starts from the floor chosen by the one
        // before.
        for (int circuit = 0; circuit < 3; circuit++)
        {
            int wanted = robot.ClientParameters.TargetFloor;
            // The limit of 7.5 seconds leaves half a second beyond the 7-second interval.
            Until(() => robot.IsShortCircuited, 7.5f, "It did not short-circuit.");
            int now = robot.ClientParameters.TargetFloor;
            Assert.NotEqual(wanted, now);
            // Floor 1 is where the robot waits, so it can never become the target.
            Assert.NotEqual(1, now);
            Assert.InRange(now, 0, 4);
            Assert.True(bubble.IsEffectActive);
            Assert.Equal((now + 1).ToString(), bubble.TextMesh!.Text);
            // Read during the circuit and compared after its end, so time counted in between would
            // show up.
            float patience = robot.ClientParameters.WaitingTime;
            Until(() => !robot.IsShortCircuited, 0.6f, "The short circuit did not end.");
            Assert.Equal(patience, robot.ClientParameters.WaitingTime, 3);
            Assert.Equal(Status.InWaitPlace, StatusOf(robot));
        }

        AssertNoErrors();
    }

    /// <summary>
    /// With two floors, leaving out the starting floor 1 and the wanted floor 0 leaves nothing.
    /// With three, floor 2 would remain, so the test puts an event on it.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 0)]
    public void With_no_floor_to_draw_it_keeps_its_wanted_floor_and_the_short_circuit_still_ends(int workingFloors, int from, int to)
    {
        PlayLevel(Enums.HotelClass.Cyberpunk, workingFloors, (Kind.CyberpunkRobot, from, to, 0f));
        CyberpunkRobot robot = Reached<CyberpunkRobot>(Status.InWaitPlace);
        if (workingFloors == 3)
            Assert.True(Game.FloorNegativeEventsManager!.ActivateEvent(FixtureLevels.Event(Enums.FloorActionStatus.CyberpunkCyberRobot, 2, 0f)));

        Until(() => robot.IsShortCircuited, 7.5f, "It did not short-circuit.");
        Until(() => !robot.IsShortCircuited, 0.6f, "The short circuit did not end.");

        Assert.Equal(to, robot.ClientParameters.TargetFloor);
    }

    [Fact]
    public void Riding_it_short_circuits_in_the_car_and_gets_out_where_it_now_wants_to_go()
    {
        PlayLevel(Enums.HotelClass.Cyberpunk, 3, (Kind.CyberpunkRobot, 0, 2, 0f));
        CyberpunkRobot robot = Reached<CyberpunkRobot>(Status.InElevator);

        Until(() => robot.IsShortCircuited, 7.5f, "It did not short-circuit in the car.");
        // Of the three floors, 0 is where it started and 2 is what it wanted, so the draw can only
        // give 1.
        Assert.Equal(1, robot.ClientParameters.TargetFloor);
        Until(() => !robot.IsShortCircuited, 0.6f, "The short circuit did not end.");
        DriveTo(Car, 1);

        Until(() => Delivered == 1, 8f, "It did not get out at its new floor.");
    }

    [Fact]
    public void A_fright_leaves_the_robot_as_it_was()
    {
        PlayLevel(Enums.HotelClass.Cyberpunk, 3, (Kind.CyberpunkRobot, 1, 2, 0f));
        CyberpunkRobot robot = Reached<CyberpunkRobot>(Status.InWaitPlace);

        robot.SetScared();

        Assert.Equal(Status.InWaitPlace, StatusOf(robot));
    }
}
