/*
 * Checks how the bee swarm moves between floors, on a FloorEventRig with a farmer hotel and no
 * full level. The constructor prepares the rig and sets the car moving; a test then blocks floors
 * with BlockAllBut, starts the swarm on floor 1 with StartSwarm and steps frames through its stay.
 * The swarm alternates between FlyOnFloor and ChangeFloor, and its event and the panic move with
 * it to the new floor. Blocking has to come before the start, because it prepares the rig again.
 */
using System.Numerics;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Tests.Building;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;
using static Liftkeeper.Game.Tests.FloorEvents.FloorEventRig;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>The bee swarm flies over its floor and, after its stay, to another calm floor the car serves.</summary>
public sealed class FarmerBeesTests : GameTest
{
    private const int SwarmFloor = 1;
    private readonly FloorEventRig rig;

    public FarmerBeesTests()
    {
        rig = new FloorEventRig(Engine, Enums.HotelClass.Farmer);
        rig.Prepare();
        // The car must be moving: while it stands at the swarm's floor the stay does not count,
        // and the swarm would not leave.
        rig.Car.StartMoving();
    }

    private FloorNegativeEventsManager Manager => rig.Manager;

    private float StaySeconds => Manager.BeesFlyingOnFloorTimeMax;

    /// <summary>
    /// The three ways to make a floor unfit for the swarm, each set up by its own case in
    /// BlockAllBut.
    /// </summary>
    public enum Blocker
    {
        Event,
        Farmer,
        Closed,
    }

    [Fact]
    public void After_its_stay_the_swarm_flies_straight_to_the_one_calm_floor_taking_the_panic_with_it()
    {
        BlockAllBut(3, Blocker.Event);
        FarmerBees bees = StartSwarm();

        Assert.True(Engine.StepUntil(() => bees.Status == FarmerBees.BeesStatus.ChangeFloor, FramesFor(StaySeconds + 2f)));
        // The stay counter is already back near 0 when the flight to the next floor begins.
        Assert.InRange(bees.BeesFlyingTime, 0f, 0.05f);
        // The move of the event and its panic is read one frame after the status change.
        Engine.Step();
        Assert.False(rig.Floors[SwarmFloor].IsPanicOnFloor);
        Assert.True(rig.Floors[3].IsPanicOnFloor);
        Assert.Same(bees, rig.EventOn(3, Status.FarmerBees));
        // The danger list follows the script, not the swarm.
        Assert.Equal(new[] { 0, 2 }, Manager.DangerFloorNumbers);

        Assert.True(Engine.StepUntil(() => bees.Status == FarmerBees.BeesStatus.FlyOnFloor, FramesFor(1f)));
        Vector3 at = bees.Visual!.Transform.Position;
        Assert.Equal(rig.Floors[3].Transform.Position.Y, at.Y);
        // The swarm flies between the floor's X and one unit to its right; the 0.1 on each side
        // allows for overshoot at the turns.
        Assert.InRange(at.X, rig.Floors[3].Transform.Position.X - 0.1f, rig.Floors[3].Transform.Position.X + 1.1f);
    }

    [Theory]
    [InlineData(Blocker.Event)]
    [InlineData(Blocker.Farmer)]
    [InlineData(Blocker.Closed)]
    public void The_swarm_never_lands_on_a_floor_with_an_event_a_waiting_farmer_or_a_closed_floor(Blocker blocker)
    {
        BlockAllBut(2, blocker);
        FarmerBees bees = StartSwarm();

        // With only floor 2 free, the swarm can go from 1 to 2, back to 1 and to 2 again. Three
        // moves thus also test the choice made from a floor that is not the first.
        for (int move = 0; move < 3; move++)
        {
            Assert.True(Engine.StepUntil(() => bees.Status == FarmerBees.BeesStatus.ChangeFloor, FramesFor(StaySeconds + 2f)), $"move {move}");
            Engine.Step();
            int landed = bees.CurrentFloorControl!.FloorNumber;
            Assert.True(landed is SwarmFloor or 2, $"The swarm flew to floor {landed}.");
            Assert.True(Engine.StepUntil(() => bees.Status == FarmerBees.BeesStatus.FlyOnFloor, FramesFor(1f)));
        }

        // The closed top floor was open to no blocker here, so its normal status shows that the
        // swarm did not bring its event there.
        Assert.True(Manager.IsFloorStatusNormal(ClosedFloor));
    }

    [Fact]
    public void With_no_floor_to_go_to_the_swarm_stays_and_starts_its_stay_again()
    {
        BlockAllBut(-1, Blocker.Event);
        FarmerBees bees = StartSwarm();

        // The first reading is taken about half way through the stay, and the second after more
        // than a whole stay. A counter that had not started again would then be larger than the
        // first reading, not smaller.
        Engine.Advance(1.3f + StaySeconds * 0.5f);
        float before = bees.BeesFlyingTime;
        Engine.Advance(StaySeconds * 0.5f + 0.5f);

        Assert.InRange(bees.BeesFlyingTime, 0f, before);
        Assert.Equal(FarmerBees.BeesStatus.FlyOnFloor, bees.Status);
        Assert.Same(bees, rig.EventOn(SwarmFloor, Status.FarmerBees));
        Assert.True(rig.Floors[SwarmFloor].IsPanicOnFloor);
        Assert.DoesNotContain(Errors, e => e.Contains("FarmerBees"));
    }

    [Fact]
    public void While_the_car_stands_at_its_floor_the_swarm_flies_to_and_fro_but_never_leaves()
    {
        FarmerBees bees = StartSwarm();
        rig.Car.ArriveAt(SwarmFloor);
        var xs = new List<float>();

        // Twice the length of a stay passes, and the counter is still exactly 0: standing at the
        // floor holds it at its start and does not merely delay the flight.
        for (int i = 0; i < FramesFor(StaySeconds * 2f); i++)
        {
            Engine.Step();
            xs.Add(bees.Visual!.Transform.Position.X);
        }

        Assert.Equal(0f, bees.BeesFlyingTime);
        Assert.Same(bees, rig.EventOn(SwarmFloor, Status.FarmerBees));
        float floorX = rig.Floors[SwarmFloor].Transform.Position.X;
        // The flight turns at its bounds, overshooting by one frame's step at most.
        Assert.InRange(xs.Min(), floorX - 0.05f, floorX + 0.05f);
        Assert.InRange(xs.Max(), floorX + 0.95f, floorX + 1.05f);
    }

    [Fact]
    public void The_swarm_ended_by_its_worker_frees_its_floor_and_flies_off_with_its_bees()
    {
        FarmerBees bees = StartSwarm();
        var visual = (BeesEventVisual)bees.Visual!;
        Engine.Advance(2f);

        Assert.True(Manager.DeactivateEvent(Status.FarmerBees, SwarmFloor));

        Assert.Equal(FarmerBees.BeesStatus.Disabled, bees.Status);
        Assert.False(rig.Floors[SwarmFloor].IsPanicOnFloor);
        // The event and the panic end at once, but the bees stay visible while they fly off and
        // are gone 1.05 seconds later.
        Assert.True(visual.IsActive);
        Engine.Advance(1.05f);
        Assert.False(visual.IsActive);
    }

    private FarmerBees StartSwarm()
    {
        rig.Manager.ActivateEvent(Entry(Status.FarmerBees, SwarmFloor));
        // The cast and the null-forgiving mark rely on the event having started; if the manager
        // had refused it, the tests would fail on first use of the swarm.
        return (FarmerBees)rig.EventOn(SwarmFloor, Status.FarmerBees)!;
    }

    // Every working floor but the swarm's and the one left free (none for -1) gets the blocker; the closed top floor stays closed.
    private void BlockAllBut(int free, Blocker blocker)
    {
        // The rig gets a RichFire entry for each floor to be blocked, whichever blocker is used,
        // but only the Event case activates them. With floor 3 free these are floors 0 and 2.
        rig.Prepare(Enumerable.Range(0, WorkingFloors).Where(f => f != SwarmFloor && f != free).Select(f => Entry(Status.RichFire, f)).ToArray());
        for (int floor = 0; floor < WorkingFloors; floor++)
        {
            if (floor == SwarmFloor || floor == free)
                continue;
            switch (blocker)
            {
                case Blocker.Event:
                    Manager.ActivateEvent(Entry(Status.RichFire, floor));
                    break;
                case Blocker.Farmer:
                    // Called for its effect on the floor: the farmer takes a cell and so counts as
                    // waiting there, and the returned cell is not needed.
                    rig.Floors[floor].GetFreeCell(TestGuest.Make("Farmer", Enums.EvelatorVisitorType.FarmerWorker));
                    break;
                case Blocker.Closed:
                    rig.Floors[floor].SetFloorBlockedStatus(true);
                    break;
            }
        }
    }

    /// <summary>
    /// Converts seconds to frames at 60 a second; the cast drops the fraction and the added frame
    /// makes up for it, so 1 second gives 61 frames.
    /// </summary>
    private static int FramesFor(float seconds) => (int)(seconds * 60f) + 1;
}
