/*
 * Tests how the spawner turns a level script into guests, fills and reuses its pools, and calls
 * workers. Most tests set a script with SetLevelScript, trigger it through GenerateNewClientAction
 * or by letting time pass, and then compare the remaining ClientActions with the guests in play.
 * Entries that were carried out or skipped leave that list, while those still waiting for their
 * time or for a free cell stay in it. Tests that need a closed floor swap the spawner's Hotel for
 * a while through TwoFloorsWithClosedTop.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.Visitors;
using Xunit;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors;

public sealed class SpawnerTests : VisitorTest
{
    [Fact]
    public void An_entry_waits_for_its_second_and_a_later_one_walks_in_from_afar()
    {
        Hotel.Car.StartMoving();
        Spawner.SetLevelScript(new[] { new ClientAction { FloorStarterNumber = 1, FloorNeededNumber = 0, StartTimer = 3 } });
        // The entry is due at 3 seconds: at 2.5 it is still listed, at 3.5 it has become an active
        // guest.
        Seconds(2.5f);
        Assert.Single(Spawner.VisitorsData.ClientActions);

        Seconds(1f);
        Visitor guest = Assert.Single(Spawner.StandartClientsList, v => v.ClientParameters.IsActivateAndEnable);
        Assert.Empty(Spawner.VisitorsData.ClientActions);
        Assert.True(guest.Transform.Position.X > Hotel.FloorList[1].CellPosition(0).X + 3.5f);
        Assert.Equal(Status.GoToWaitPlace, StatusOf(guest));
    }

    [Fact]
    public void Entries_for_a_full_floor_wait_in_list_order()
    {
        Hotel.Car.StartMoving();
        // Two more guests enlarge the pool, so that the floor's cells and not the number of guests
        // set the limit.
        for (int i = 3; i < 5; i++)
            Spawner.StandartClientsList.Add(VisitorTemplates.Build(new GameObject("Guest" + i, Spawner.Transform), Kind.Standart));
        ClientAction[] script = Enumerable.Range(0, 5).Select(i => new ClientAction { FloorStarterNumber = 0, FloorNeededNumber = 1 + i % 2 }).ToArray();
        Spawner.SetLevelScript(script);

        Spawner.GenerateNewClientAction(0);

        // The first four entries took the four cells in list order, so the fifth is the one left
        // waiting.
        Assert.Equal(new[] { script[4] }, Spawner.VisitorsData.ClientActions);
        Assert.Equal(4, Spawner.VisitorsData.ExistingClientsList.Count);
        Assert.False(Hotel.FloorList[0].HasEmptyCell());
    }

    [Fact]
    public void An_entry_on_a_floor_the_car_cannot_reach_is_skipped_with_an_error()
    {
        using var _ = new TwoFloorsWithClosedTop(this);
        Spawner.SetLevelScript(new[] { new ClientAction { FloorStarterNumber = 5, FloorNeededNumber = 0 } });
        Assert.Equal(1, Spawner.VisitorsData.ClientCount);

        Spawner.GenerateNewClientAction(0);

        Assert.Empty(Spawner.VisitorsData.ClientActions);
        // The skipped entry is also taken off the client count, which drops from 1 to 0.
        Assert.Equal(0, Spawner.VisitorsData.ClientCount);
        Assert.Contains(Errors, e => e.Contains("floor 5"));
    }

    [Fact]
    public void A_reused_guest_starts_its_next_visit_clean()
    {
        Hotel.Car.StartMoving();
        Client guest = Spawn(1, 0);
        Assert.True(StepUntil(() => StatusOf(guest) == Status.InWaitPlace, 2f));
        // Fifteen seconds take the guest past its first 10-second step, and the smoke status adds
        // a second trace, so both have to be cleared for the next visit.
        Seconds(15f);
        guest.NegativeStatuses.AddStatus(ClientNegativeStatuses.ClientNegativeStatus.Smoke);

        // Generating people again calls in the guests already in play: the object is switched off,
        // its statuses are cleared and its cell is freed.
        Spawner.GeneratePeople(Enums.HotelClass.Poor);
        Assert.False(guest.GameObject.ActiveSelf);
        Assert.True(guest.NegativeStatuses.IsWithoutStatuses());
        Assert.True(Hotel.FloorList[1].HasEmptyCell());

        Client again = Spawn(2, 0);
        Assert.Same(guest, again);
        Assert.Equal((0, 10f, Status.GoToWaitPlace), (again.ClientParameters.PatienceStep, again.ClientParameters.WaitingTime, StatusOf(again)));
        // A reused guest must still answer the game's pause and continue events.
        Game.OnPausedEvent();
        Assert.False(again.IsVisitorMechanicAvailable);
        Game.OnContinueEvent();
        Assert.True(again.IsVisitorMechanicAvailable);
    }

    [Fact]
    public void Random_guests_after_a_continue_end_in_a_two_floor_hotel_and_count_as_added()
    {
        using var _ = new TwoFloorsWithClosedTop(this);
        Spawner.ClientTimers.Clear();
        Spawner.AddRandomClientsToClientActionList(5);
        Assert.Equal(5, Spawner.VisitorsData.ClientActions.Count);
        Assert.All(Spawner.VisitorsData.ClientActions, a => Assert.NotEqual(a.FloorStarterNumber, a.FloorNeededNumber));
        Assert.All(Spawner.VisitorsData.ClientActions, a => Assert.InRange(a.FloorStarterNumber, 0, 1));
        Assert.Equal(5, Spawner.VisitorsData.ClientCount);
    }

    [Fact]
    public void A_called_worker_may_go_to_the_last_of_its_candidate_floors()
    {
        VisitorTemplates.RegisterAll();
        var chosen = new HashSet<int>();
        // The floor is drawn anew for each call, so one call proves little; twelve make it very
        // unlikely that a reachable floor 2 is missed.
        for (int i = 0; i < 12; i++)
        {
            Spawner.CallNewClient(Kind.Plumber, 0, 0);
            Visitor worker = Spawner.GetFirstActiveWorkerByType(Kind.Plumber)!;
            chosen.Add(worker.ClientParameters.StarterFloor);
            // The worker gives up its place on whichever floor was drawn and returns to the pool,
            // so that full floors cannot narrow the next draw and the first active worker is again
            // the one just called.
            foreach (FakeFloor floor in Hotel.FloorList)
                floor.ClientLeaveFloor(worker);
            Spawner.ReturnVisitorToStart(worker);
        }

        Assert.Contains(2, chosen);
    }

    [Fact]
    public void A_template_without_a_bubble_is_reported_and_dropped_and_preparation_goes_on()
    {
        VisitorTemplates.RegisterAll();
        // Has to come after RegisterAll, which would otherwise put the complete plumber template
        // back.
        PrefabRegistry.Register(VisitorTemplates.PathOf(Kind.Plumber), root =>
        {
            root.AddComponent<Worker>();
            root.AddComponent<ClientParameters>().ClientType = Kind.Plumber;
        });
        Spawner.HotelVisitors = new[] { new HotelVisitors { BuildingClass = Enums.HotelClass.Poor, ClientTypes = new[] { Kind.Plumber, Kind.Fireman } } };

        Spawner.GeneratePeople(Enums.HotelClass.Poor);

        // The plumber's pool exists but stays empty, and the fireman after it in the list is still
        // built in full.
        Assert.Empty(Spawner.WorkersDictionary[Kind.Plumber]);
        Assert.Equal(Spawner.GenerateWorkersCount, Spawner.WorkersDictionary[Kind.Fireman].Count);
        Assert.Contains(Errors, e => e.Contains("infoControl"));
    }

    [Fact]
    public void Sorting_orders_climb_by_five_and_skip_three_hundred()
    {
        var pool = new SimplePool(20, 300);
        int[] orders = Enumerable.Range(0, 58).Select(_ => pool.GetFromPool()).ToArray();
        // The nth order is 20 + 5n up to n = 55, which gives 295. The next would be 300, the value
        // to skip, so n = 56 gives 305 and n = 57 gives 310.
        Assert.Equal((20, 295, 305, 310), (orders[0], orders[55], orders[56], orders[57]));
    }

    [Fact]
    public void With_extra_patience_a_guest_has_one_more_step_led_by_the_extra_seconds()
    {
        // Activated before the spawn, so that the guest gets its timers with the extra 10 seconds
        // in front of the usual 10, 8, 6 and 4.
        Spawner.ActivateExtraPatience();
        Client guest = Spawn(0, 1);
        Assert.Equal(5, guest.ClientParameters.PatienceStepMax);
        Assert.Equal(new[] { 10, 10, 8, 6, 4 }, guest.ClientParameters.WaitingTimers);
    }

    /// <summary>Swaps the spawner's hotel for two working floors under a closed one for the test's length.</summary>
    private sealed class TwoFloorsWithClosedTop : IDisposable
    {
        private readonly SpawnerTests test;
        private readonly IVisitorHotel saved;

        public TwoFloorsWithClosedTop(SpawnerTests test)
        {
            this.test = test;
            saved = test.Spawner.Hotel;
            test.Spawner.Hotel = new FakeHotel(3, 2);
        }

        /// <summary>
        /// Callers hold this in a using declaration, so the saved hotel comes back even when an
        /// assertion throws.
        /// </summary>
        public void Dispose() => test.Spawner.Hotel = saved;
    }
}
