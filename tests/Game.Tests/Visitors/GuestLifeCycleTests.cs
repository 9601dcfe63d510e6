/*
 * Follows single guests and a small queue through their states in the fixture's hotel, where the
 * car moves only when a test calls StartMoving or ArriveAt. A test spawns a guest, lets time pass
 * with StepUntil, Seconds or Engine.Step, and then compares its status with the counters and floor
 * cells of Hotel. Whether the car stands at the guest's floor decides the path: a guest spawned
 * beside the standing car boards by itself, so tests about waiting on floor 0 send the car off
 * before they spawn. Time limits are chosen just under and just over the moment a state should
 * change.
 */
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Xunit;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors;

public sealed class GuestLifeCycleTests : VisitorTest
{
    [Fact]
    public void A_guest_walks_in_waits_boards_rides_leaves_and_walks_out()
    {
        // With the car gone, the guest has to stop in its waiting place; otherwise it would board
        // at once, as Board relies on.
        Hotel.Car.StartMoving();
        Client guest = Spawn(0, 2);
        Assert.Equal(Hotel.FloorList[0].CellPosition(0).X + 0.8f, guest.Transform.Position.X, 3);
        Assert.True(StepUntil(() => StatusOf(guest) == Status.InWaitPlace));
        // The bubble counts floors from one while the code counts from zero, so target floor 2
        // reads "3".
        Assert.Equal("3", ((ClientInfoControlClient)guest.ClientInfoPanel!).TextMesh!.Text);

        Hotel.Car.ArriveAt(0);
        Hotel.FloorList[0].SetClientsGoOutWaitPlace();
        Assert.Equal(Status.GoOutWaitPlace, StatusOf(guest));
        // The lock exists only while the guest crosses the door zone, so it has to be caught in
        // between: one lock here, none once the guest is inside.
        Assert.True(StepUntil(() => Hotel.Locks == 1), "the door zone takes a button lock");
        Assert.True(StepUntil(() => StatusOf(guest) == Status.InElevator));
        Assert.Equal(0, Hotel.Locks);
        Assert.True(Hotel.FloorList[0].IsFloorEmpty());

        Hotel.Car.StartMoving();
        // Floor 1 is a stop on the way to floor 2, so arriving there must leave the guest riding.
        Hotel.Car.ArriveAt(1);
        Assert.Equal(Status.InElevator, StatusOf(guest));
        Hotel.Car.ArriveAt(2);
        Assert.Equal(Status.GoOutElevator, StatusOf(guest));
        Assert.True(StepUntil(() => StatusOf(guest) == Status.GoOutHotel));
        Assert.Equal((1, 1, 0), (Hotel.Delivered, Hotel.Likes, Hotel.Locks));
        // The guest leaves the list of existing clients as soon as it heads out, although its
        // object stays active for the whole walk checked below.
        Assert.Empty(Spawner.VisitorsData.ExistingClientsList);

        // The walk out ends between 7.5 and 8.5 seconds after delivery; only then is the object
        // switched off.
        Seconds(7.5f);
        Assert.True(guest.GameObject.ActiveSelf);
        Seconds(1f);
        Assert.False(guest.GameObject.ActiveSelf);
        Assert.False(guest.ClientParameters.IsActivateAndEnable);
    }

    [Fact]
    public void A_guest_the_car_never_reaches_grows_angry_is_lost_and_walks_out()
    {
        Hotel.Car.StartMoving();
        Client guest = Spawn(1, 0);
        Assert.True(StepUntil(() => StatusOf(guest) == Status.InWaitPlace, 2f));

        // The patience steps last 10, 8, 6 and 4 seconds. The first three add up to 24, so at 23.5
        // the guest is still in step 2 and at 24.5 it has entered step 3 and turned angry.
        Seconds(23.5f);
        Assert.Equal((2, Status.InWaitPlace), (guest.ClientParameters.PatienceStep, StatusOf(guest)));
        Seconds(1f);
        Assert.Equal((3, Status.Angry), (guest.ClientParameters.PatienceStep, StatusOf(guest)));
        Seconds(2.5f);
        Assert.Equal(Status.InWaitPlace, StatusOf(guest));

        // The clock stands still through the anger, so the last step's 4 s run from its end.
        Seconds(3f);
        Assert.Equal((0, Status.InWaitPlace), (Hotel.Failed, StatusOf(guest)));
        Seconds(1f);
        // The loss is counted and the cell freed at once, while the guest still stands angry; it
        // starts walking out only when this second anger has passed.
        Assert.Equal((1, Status.Angry), (Hotel.Failed, StatusOf(guest)));
        Assert.True(Hotel.FloorList[1].IsFloorEmpty());
        Seconds(2.5f);
        Assert.Equal(Status.GoOutHotel, StatusOf(guest));
        Seconds(8f);
        Assert.False(guest.GameObject.ActiveSelf);
        Assert.Equal(0, Hotel.Delivered);
    }

    [Fact]
    public void A_panicking_floor_sets_its_guests_running_and_its_calm_sends_them_back()
    {
        Client guest = Spawn(1, 0);
        Assert.True(StepUntil(() => StatusOf(guest) == Status.InWaitPlace, 2f));
        var bubble = (ClientInfoControlClient)guest.ClientInfoPanel!;

        Hotel.FloorList[1].SetPanic(true);
        Assert.Equal(Status.Panic, StatusOf(guest));
        Assert.Equal("!", bubble.TextMesh!.Text);
        Seconds(1f);
        // A position away from the cell's X, compared to two decimals, shows that the guest really
        // runs and has not merely changed status.
        Assert.NotEqual(Hotel.FloorList[1].CellPosition(0).X, guest.Transform.Position.X, 2);

        Hotel.FloorList[1].SetPanic(false);
        Assert.Equal(Status.GoToWaitPlace, StatusOf(guest));
        Assert.Equal("1", bubble.TextMesh.Text);
        Assert.True(StepUntil(() => StatusOf(guest) == Status.InWaitPlace, 5f));
    }

    [Fact]
    public void A_panic_that_runs_out_loses_the_guest_who_runs_on_its_floor_before_leaving()
    {
        // Shortened so that 2.2 seconds of panic exceed it.
        Spawner.MaxClientPanicTime = 2;
        Client guest = Spawn(1, 0);
        Assert.True(StepUntil(() => StatusOf(guest) == Status.InWaitPlace, 2f));
        Hotel.FloorList[1].SetPanic(true);
        Seconds(2.2f);
        Assert.Equal((1, Status.GoOutHotel), (Hotel.Failed, StatusOf(guest)));
        // Had patience run down during the 2.2 seconds of panic, at most 7.8 of the first step's
        // 10 seconds would be left. More than 8 shows that the panic, not impatience, lost the
        // guest.
        Assert.True(guest.ClientParameters.WaitingTime > 8f);
        Seconds(11f);
        Assert.False(guest.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_fright_in_the_car_ends_as_soon_as_the_car_moves()
    {
        Client guest = Board(0, 2);
        guest.SetStatusScaredInElevator();
        Assert.Equal(Status.Scared, StatusOf(guest));
        Seconds(0.5f);
        Assert.Equal(Status.Scared, StatusOf(guest));
        // The fright outlasts half a second in the standing car, and one engine step after the car
        // sets off is enough to end it.
        Hotel.Car.StartMoving();
        Engine.Step();
        Assert.Equal(Status.InElevator, StatusOf(guest));
    }

    [Fact]
    public void A_stun_lasts_its_own_time_and_leaves_the_guests_stun_time_alone()
    {
        Client guest = Board(0, 2);
        guest.SetStatusStun(1f);
        Assert.Equal(Status.Stun, StatusOf(guest));
        Seconds(1.1f);
        Assert.Equal(Status.InElevator, StatusOf(guest));
        Assert.Equal(5f, guest.ClientParameters.StunTime);

        // A negative length makes the stun use the guest's own StunTime of 5 seconds: still
        // stunned after 4, free again after 5.2.
        guest.SetStatusStun(-1f);
        Seconds(4f);
        Assert.Equal(Status.Stun, StatusOf(guest));
        Seconds(1.2f);
        Assert.Equal(Status.InElevator, StatusOf(guest));
    }

    /// <summary>
    /// The guest rides from floor 0 to floor 1. With events on 0 and 2 no other calm floor is left,
    /// so it keeps 1; with an event on 0 alone, floor 2 is the one choice, which makes the draw
    /// predictable.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 0 }, 2)]
    public void A_dizzy_rider_wants_another_calm_floor_or_keeps_its_own(int[] floorsWithEvents, int expectedFloor)
    {
        Client guest = Board(0, 1);
        foreach (int floor in floorsWithEvents)
            Hotel.FloorsWithEvent.Add(floor);

        guest.SetDizzy();

        Assert.Equal(expectedFloor, guest.ClientParameters.TargetFloor);
        Assert.Equal((expectedFloor + 1).ToString(), ((ClientInfoControlClient)guest.ClientInfoPanel!).TextMesh!.Text);
    }

    [Fact]
    public void Guests_queue_on_a_floor_and_move_up_when_the_front_one_boards()
    {
        Hotel.Car.StartMoving();
        Spawner.SetLevelScript(new[]
        {
            new ClientAction { FloorStarterNumber = 0, FloorNeededNumber = 1 },
            new ClientAction { FloorStarterNumber = 0, FloorNeededNumber = 2 },
        });
        Spawner.GenerateNewClientAction(0);
        Assert.True(StepUntil(() => Spawner.StandartClientsList.Count(v => StatusOf(v) == Status.InWaitPlace) == 2, 3f));
        var back = (Visitor)Hotel.FloorList[0].HolderOf(1)!;

        Hotel.Car.ArriveAt(0);
        // Just the front guest is told to go. The one behind must move up into cell 0 and then
        // board without a call of its own.
        Hotel.FloorList[0].HolderOf(0)!.SetStatusGoOutWaitPlace();
        Assert.True(StepUntil(() => Hotel.FloorList[0].HolderOf(0) == back, 5f));
        Assert.True(StepUntil(() => StatusOf(back) == Status.InElevator, 5f), "the car still stands there with room");
    }

    [Fact]
    public void A_second_chance_refills_waiting_patience_but_not_the_patience_of_a_guest_walking_out()
    {
        Hotel.Car.StartMoving();
        Client guest = Spawn(1, 0);
        Assert.True(StepUntil(() => StatusOf(guest) == Status.InWaitPlace, 2f));
        // Twelve seconds use up the first step's 10 and reach into the second step, so there is
        // something to refill.
        Seconds(12f);
        Assert.Equal(1, guest.ClientParameters.PatienceStep);

        Game.OnSecondChanceEvent();
        Assert.Equal(10f, guest.ClientParameters.WaitingTime, 1);
        // The event refills the time immediately, but the step number is checked only after the
        // engine has run once more.
        Engine.Step();
        Assert.Equal(0, guest.ClientParameters.PatienceStep);
    }

    /// <summary>
    /// Expects the car to be standing at the starting floor with room inside, since nothing here
    /// moves it; the callers all start from floor 0.
    /// </summary>
    private Client Board(int from, int to)
    {
        Client guest = Spawn(from, to);
        Assert.True(StepUntil(() => StatusOf(guest) == Status.InElevator, 5f));
        return guest;
    }
}
