/*
 * Follows the teleporter through its arrival, its repeated jumps and a pause in mid-teleport.
 * Status Action marks a teleport under way; from it the guest goes to its waiting place or, if the
 * car stands on that floor, sets off to board. The number of working floors, the start floor and
 * the wanted floor decide which destinations remain. The tests use them to allow several
 * destinations, exactly one or none.
 */
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>The laboratory's teleporter: it arrives by teleport and jumps to another floor every 6 to 7 seconds.</summary>
public sealed class TeleporterTests : SpecialGuestLevelTest
{
    [Fact]
    public void It_arrives_by_teleport_then_jumps_to_another_floor_never_its_wanted_one_with_its_patience_held_meanwhile()
    {
        // The arrival is put at second 1 so that the guest can be caught on its first frames,
        // still teleporting.
        PlayLevel(Enums.HotelClass.Laboratory, 5, (Kind.LaboratoryTeleporter, 1, 3, 1f));
        Until(() => InPlay<LaboratoryTeleporter>().Any(), 2f, "No teleporter came.");
        LaboratoryTeleporter teleporter = InPlay<LaboratoryTeleporter>().Single();
        var figure = (TeleporterAnimationControl)teleporter.ClientAnimator!;
        Assert.Equal(Status.Action, StatusOf(teleporter));
        Assert.True(figure.TeleporterCopyMesh!.Enabled);
        Assert.False(teleporter.IsWaitingTimerWorking);
        Assert.Contains(Played(), p => p.Clip == "teleport");

        Until(() => StatusOf(teleporter) == Status.InWaitPlace, 2f, "It did not arrive.");
        Assert.Equal(Game.BuildingFloors[1].FloorCells[0].Transform.Position, teleporter.Transform.Position);
        Assert.False(figure.TeleporterCopyMesh.Enabled);
        // The countdown to the next jump is drawn between 6 and 7 seconds, so a range is checked.
        Assert.InRange(teleporter.CountdownMax, 6f, 7f);

        var floorsSeen = new HashSet<int>();
        for (int jump = 0; jump < 4; jump++)
        {
            int before = teleporter.ClientParameters.StarterFloor;
            // The limit of 7.5 s lies just above the longest countdown of 7 s.
            Until(() => StatusOf(teleporter) == Status.Action, 7.5f, "It did not teleport again.");
            // Read while the jump is still running: the new floor is set and its cell already
            // holds the guest before it lands.
            int after = teleporter.ClientParameters.StarterFloor;
            Assert.NotEqual(before, after);
            Assert.NotEqual(3, after);
            Assert.Same(teleporter, Game.BuildingFloors[after].FloorCells[0].Visitor);
            float patience = teleporter.ClientParameters.WaitingTime;
            Until(() => StatusOf(teleporter) != Status.Action, 2f, "It did not land.");
            // Patience taken during the teleport must be the same on landing, to three decimals.
            Assert.Equal(patience, teleporter.ClientParameters.WaitingTime, 3);
            floorsSeen.Add(after);
            // Still waiting for the car means that another jump will follow. Otherwise the guest
            // is on its way to the car and the loop ends early.
            if (StatusOf(teleporter) == Status.InWaitPlace)
                continue;
            // Landing where the car stands, it sets off for it.
            Assert.Equal(Car.CurrentFloor, after);
            break;
        }

        Assert.DoesNotContain(3, floorsSeen);
        AssertNoErrors();
    }

    [Fact]
    public void With_no_other_floor_to_go_to_it_stays_and_tries_again_later()
    {
        // With two floors, one is where it stands and the other is the one it wants, so no
        // destination is left.
        PlayLevel(Enums.HotelClass.Laboratory, 2, (Kind.LaboratoryTeleporter, 1, 0, 0f));
        LaboratoryTeleporter teleporter = Reached<LaboratoryTeleporter>(Status.InWaitPlace, 3f);

        // Fifteen seconds exceed two countdowns of at most 7 s, so at least two attempts fall
        // within them.
        Engine.Advance(15f);

        Assert.Equal(1, teleporter.ClientParameters.StarterFloor);
        Assert.Equal(Status.InWaitPlace, StatusOf(teleporter));
        Assert.InRange(teleporter.CountdownMax, 6f, 7f);
    }

    [Fact]
    public void Landing_where_the_car_stands_it_boards_at_once()
    {
        // Of three floors, 1 is its own and 2 its wanted one. Only floor 0 remains, where the car
        // stands, so the first jump must land there.
        PlayLevel(Enums.HotelClass.Laboratory, 3, (Kind.LaboratoryTeleporter, 1, 2, 0f));
        LaboratoryTeleporter teleporter = Reached<LaboratoryTeleporter>(Status.InWaitPlace, 3f);
        Assert.Equal(0, Car.CurrentFloor);

        // Two statuses are accepted because the guest may be past the first when polled. Eight
        // seconds cover the longest countdown and the teleport.
        Until(() => StatusOf(teleporter) == Status.GoOutWaitPlace || StatusOf(teleporter) == Status.GoInElevator, 8f, "It did not set off for the car.");
        Until(() => StatusOf(teleporter) == Status.InElevator, 5f, "It did not board.");
    }

    [Fact]
    public void A_teleport_cut_by_a_pause_ends_on_the_first_frame_after_the_level_continues()
    {
        PlayLevel(Enums.HotelClass.Laboratory, 5, (Kind.LaboratoryTeleporter, 1, 3, 1f));
        Until(() => InPlay<LaboratoryTeleporter>().Any(), 2f, "No teleporter came.");
        LaboratoryTeleporter teleporter = InPlay<LaboratoryTeleporter>().Single();
        Engine.Advance(0.5f);

        Game.OnPausedEvent();
        // An unpaused arrival takes less than two seconds, as the first test requires. After three
        // paused seconds the guest is still in Action, so the pause holds back the landing.
        Engine.Advance(3f);
        Assert.Equal(Status.Action, StatusOf(teleporter));
        Game.OnContinueEvent();
        // A single frame has to be enough: the teleport must not start over or run its remaining
        // time after the pause.
        Engine.Step(1);

        Assert.Equal(Status.InWaitPlace, StatusOf(teleporter));
    }
}
