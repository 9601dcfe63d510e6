/*
 * Follows workers through waiting, boarding, finishing and pausing on the fake hotel, and tests
 * the typed search for a rider in the car. Make builds the worker, gives it one engine step and
 * sends it to a floor as an active visitor. The tests then steer it through the fake car and the
 * level's pause events, and read the results from its status and from the hotel's counters. Picky
 * is a worker that can be marked as refused, which gives the search something to skip.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.Visitors;
using Xunit;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>The worker's own road on the fake hotel: no patience, its kind on its floor's panel, its boarding rules and its count.</summary>
public sealed class WorkerBaseTests : VisitorTest
{
    [Fact]
    public void A_worker_waits_without_patience_shows_its_kind_on_its_floor_and_boards_when_called()
    {
        Hotel.Car.StartMoving();
        Worker worker = Make<Worker>(1);
        Assert.True(StepUntil(() => StatusOf(worker) == Status.InWaitPlace));
        Assert.Equal(Kind.Plumber, Hotel.FloorList[1].WorkerIcon);

        // A plain guest's timers here add up to 28 seconds (10 + 8 + 6 + 4), so 40 seconds would
        // outlast all of its patience. The worker must still be seated, with no failure counted.
        Seconds(40f);
        Assert.Equal((Status.InWaitPlace, 0), (StatusOf(worker), Hotel.Failed));
        Assert.Equal(0, worker.ClientParameters.PatienceStep);

        Hotel.Car.ArriveAt(1);
        worker.SetStatusGoOutWaitPlace();
        Assert.Equal(Status.GoOutWaitPlace, StatusOf(worker));
        Assert.True(StepUntil(() => StatusOf(worker) == Status.InElevator));
        Assert.Equal(0, Hotel.Locks);
    }

    [Fact]
    public void No_boarding_call_reaches_a_worker_while_its_floor_has_an_event_but_it_boards_on_reaching_its_cell()
    {
        // The event is set before the worker arrives, so it is in force during the whole wait and
        // when the boarding call comes.
        Hotel.FloorsWithEvent.Add(1);
        Hotel.Car.StartMoving();
        Worker worker = Make<Worker>(1);
        Assert.True(StepUntil(() => StatusOf(worker) == Status.InWaitPlace));

        Hotel.Car.ArriveAt(1);
        worker.SetStatusGoOutWaitPlace();
        Seconds(1f);
        Assert.Equal(Status.InWaitPlace, StatusOf(worker));

        // Walking in while the car waits with room, it boards at once whatever the floor's event.
        Worker second = Make<Worker>(1);
        // Either status ends the wait, so a worker that sat down first would be caught by the
        // exact check that follows.
        Assert.True(StepUntil(() => StatusOf(second) is Status.GoOutWaitPlace or Status.InWaitPlace));
        Assert.Equal(Status.GoOutWaitPlace, StatusOf(second));
    }

    [Fact]
    public void A_workers_job_counts_one_delivered_worker_no_guest_and_no_money()
    {
        Worker worker = Make<Worker>(1);

        // Success is called directly, without a ride, so the counters show the effect of this one
        // call.
        worker.SetSuccess();

        Assert.Equal((1, 0, 0), (Hotel.DeliveredWorkers, Hotel.Delivered, Hotel.Money));
    }

    [Fact]
    public void A_walking_worker_stops_while_the_level_is_paused_and_walks_on_after()
    {
        Hotel.Car.StartMoving();
        Worker worker = Make<Worker>(1);
        // After 0.3 seconds the worker is still on its way. Its position is read after the pause,
        // and two seconds later it must be exactly the same.
        Seconds(0.3f);
        Game.OnPausedEvent();
        float x = worker.Transform.Position.X;

        Seconds(2f);
        Assert.Equal((x, Status.GoToWaitPlace), (worker.Transform.Position.X, StatusOf(worker)));

        Game.OnContinueEvent();
        Assert.True(StepUntil(() => StatusOf(worker) == Status.InWaitPlace));
    }

    // Riders in place order by code: 0 a plain guest, 1 a worker of the kind it deals with, 2 one it refuses.
    public static TheoryData<int[], int?> Searches() => new()
    {
        { Array.Empty<int>(), null },
        { new[] { 0, 0 }, null },
        { new[] { 2 }, null },
        { new[] { 0, 2, 1 }, 2 },
        { new[] { 2, 1, 1 }, 1 },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void The_typed_search_over_the_car_finds_the_first_rider_of_the_kind_the_worker_deals_with(int[] riders, int? expectedPlace)
    {
        Picky seeker = Make<Picky>(1);
        var seated = new List<Visitor>();
        foreach (int code in riders)
        {
            // A plain guest comes from the spawner's three, skipping those already seated, so a
            // row can hold at most three zeros. Codes 1 and 2 both make a new Picky and differ
            // only in the refused mark.
            Visitor rider = code == 0 ? Spawner.StandartClientsList.First(g => !seated.Contains(g)) : Make<Picky>(2);
            ((Picky?)(rider as Picky))?.MarkRefused(code == 2);
            Hotel.Car.AddClientInElevator(rider);
            seated.Add(rider);
        }

        Visitor? found = seeker.GetClientFromElevatorByType<Picky>();

        // For { 0, 2, 1 } the search passes the guest, who is no Picky, and the refused Picky, and
        // returns place 2. For { 2, 1, 1 } it stops at place 1, the first of two that fit. A null
        // place means nothing may be found.
        Assert.Same(expectedPlace is { } place ? seated[place] : null, found);
    }

    /// <summary>
    /// Whatever T is, the worker is built and sent out as a Plumber, which is why the floor panel
    /// is expected to show that kind. Its floor is where it starts, and its destination is floor 0.
    /// </summary>
    private T Make<T>(int floor) where T : Worker, new()
    {
        var root = new GameObject(typeof(T).Name, Spawner.Transform);
        var worker = (T)VisitorTemplates.Build(root, Kind.Plumber, go => go.AddComponent<T>());
        Engine.Step();
        Spawner.ClientStarterParameters(worker, new ClientAction { Client = Kind.Plumber, FloorStarterNumber = floor, FloorNeededNumber = 0, StartTimer = 5f }, true);
        return worker;
    }

    private sealed class Picky : Worker
    {
        private bool refused;

        public void MarkRefused(bool value) => refused = value;

        /// <summary>
        /// Only a refused Picky gets false. A plain guest gets true here, so it is the type asked
        /// for in the search that keeps guests out of the result.
        /// </summary>
        public override bool CheckClientIsNeeded(Visitor client) => client is not Picky { refused: true };
    }
}
