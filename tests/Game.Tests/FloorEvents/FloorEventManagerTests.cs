/*
 * Tests the floor-event manager directly, without playing a level. A test prepares entries through
 * the rig, then hands the manager seconds with GenerateNewFloorEvent in place of the game's timer,
 * and reads the pending entries, the running events, the floors' panic and the logged errors.
 * Preparation has to come first, since it sets the script and loads the hotel's pools. Because the
 * seconds are handed over by the test, they can skip or run late, and engine steps are needed just
 * where work is put off to the end of a frame.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Tests.Building;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;
using static Liftkeeper.Game.Tests.FloorEvents.FloorEventRig;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>The manager starts a level's floor events at their second, sets and clears the floors' panic, keeps the danger list and its pools.</summary>
public sealed class FloorEventManagerTests : GameTest
{
    private readonly FloorEventRig rig;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the hotel, the manager and its pools are
    /// fresh and no test sees another's events. The theme Rich makes RichFire a kind whose pools
    /// are loaded in preparation.
    /// </summary>
    public FloorEventManagerTests() => rig = new FloorEventRig(Engine, Enums.HotelClass.Rich);

    private FloorNegativeEventsManager Manager => rig.Manager;

    /// <summary>
    /// The later rows hold the edge cases. A start of 2.5 is first reached by the handed second 3,
    /// and a start of 5 whose own second is skipped runs at 6, so an entry is due once the second
    /// is at or past its start, not when the two are equal.
    /// </summary>
    public static TheoryData<float, int[], int> StartSeconds => new()
    {
        // start second, seconds handed out, the first handed second at which the event runs
        { 0f, new[] { 0 }, 0 },
        { 3f, new[] { 0, 1, 2, 3 }, 3 },
        { 2.5f, new[] { 0, 1, 2, 3 }, 3 },
        { 5f, new[] { 0, 1, 2, 4, 6 }, 6 },
    };

    [Theory]
    [MemberData(nameof(StartSeconds))]
    public void An_entry_starts_at_the_first_handed_second_not_before_its_start(float start, int[] handed, int startsAt)
    {
        rig.Prepare(Entry(Status.RichFire, 2, start));

        foreach (int second in handed)
        {
            Manager.GenerateNewFloorEvent(second);
            // Checked after every handed second, so an early start fails as surely as a missing
            // one, and the event must still be running at the seconds after its start.
            Assert.Equal(second >= startsAt, !Manager.IsFloorStatusNormal(2));
        }

        Assert.Empty(Manager.PendingFloorActions);
        Assert.True(Manager.IsFloorStatusActive(2, Status.RichFire));
        Assert.True(rig.Floors[2].IsPanicOnFloor);
        Assert.Equal(rig.Floors[2].Transform.Position, rig.VisualOn(2, Status.RichFire).Transform.Position);
    }

    [Fact]
    public void Entries_of_different_floors_due_in_the_same_second_all_start_whatever_their_order()
    {
        // The entry due at 2 stands between two due at 4, and second 4 is the first one handed
        // over. All three must start in that one call, so neither the script's order nor removing
        // entries during the pass may cause one to be skipped.
        rig.Prepare(Entry(Status.RichFire, 3, 4f), Entry(Status.RichFire, 1, 2f), Entry(Status.RichFire, 0, 4f));

        Manager.GenerateNewFloorEvent(4);

        Assert.Empty(Manager.PendingFloorActions);
        Assert.All(new[] { 0, 1, 3 }, floor => Assert.True(Manager.IsFloorStatusActive(floor, Status.RichFire)));
        Assert.True(Manager.IsFloorStatusNormal(2));
    }

    [Fact]
    public void A_second_entry_of_the_same_kind_and_floor_waits_logging_until_the_first_has_ended()
    {
        rig.Prepare(Entry(Status.RichFire, 1), Entry(Status.RichFire, 1));

        Manager.GenerateNewFloorEvent(0);
        Manager.GenerateNewFloorEvent(1);

        Assert.Single(Manager.PendingFloorActions);
        // Second 0 starts the first entry and refuses the other, and second 1 refuses it again,
        // which makes two messages. The refused entry stays pending and so can start at second 2,
        // after the first has ended.
        Assert.Equal(2, Errors.Count(e => e == "Status RichFire on floor 1 was been activated earlier!"));

        Assert.True(Manager.DeactivateEvent(Status.RichFire, 1));
        Manager.GenerateNewFloorEvent(2);
        Assert.Empty(Manager.PendingFloorActions);
        Assert.True(Manager.IsFloorStatusActive(1, Status.RichFire));
    }

    [Fact]
    public void An_entry_for_a_closed_floor_waits_logging_each_second_until_the_floor_opens()
    {
        rig.Prepare(Entry(Status.RichFire, ClosedFloor));

        for (int second = 0; second < 3; second++)
            Manager.GenerateNewFloorEvent(second);
        Assert.Equal(3, Errors.Count(e => e == $"Floor {ClosedFloor} was blocked, it's not working now!"));
        Assert.True(Manager.IsFloorStatusNormal(ClosedFloor));

        // Opening the floor is enough: the entry was kept through its three refusals and starts at
        // the next handed second, although its own second 0 is long past.
        rig.Floors[ClosedFloor].SetFloorBlockedStatus(false);
        Manager.GenerateNewFloorEvent(3);
        Assert.True(Manager.IsFloorStatusActive(ClosedFloor, Status.RichFire));
    }

    [Fact]
    public void A_floor_panics_at_its_first_event_and_calms_only_when_its_last_has_ended()
    {
        TestGuest guest = TestGuest.Make();
        // The guest takes a cell before the event starts, so that the floor's panic reaches it and
        // is recorded in its calls.
        rig.Floors[1].GetFreeCell(guest);
        rig.Prepare(Entry(Status.RichFire, 1), Entry(Status.PoorWaterplumb, 1, 2f));

        Manager.GenerateNewFloorEvent(0);
        Assert.True(rig.Floors[1].IsPanicOnFloor);
        Assert.Equal(new[] { "Panic" }, guest.Calls);

        Manager.GenerateNewFloorEvent(2);
        // The record still holds a single call, so a second event on a floor already in panic does
        // not frighten the guests again.
        Assert.Equal(new[] { "Panic" }, guest.Calls);

        Assert.True(Manager.DeactivateEvent(Status.RichFire, 1));
        Assert.True(rig.Floors[1].IsPanicOnFloor);

        Assert.True(Manager.DeactivateEvent(Status.PoorWaterplumb, 1));
        Assert.False(rig.Floors[1].IsPanicOnFloor);
        Assert.True(Manager.IsFloorStatusNormal(1));
    }

    [Fact]
    public void The_danger_list_names_each_scripted_floor_once_and_lets_a_floor_go_when_its_last_entry_has_been_dealt_with()
    {
        rig.Prepare(Entry(Status.RichFire, 2), Entry(Status.PoorWaterplumb, 0), Entry(Status.PoorWaterplumb, 2, 10f));
        // Floors are listed in the order of their first entry, and floor 2 appears once despite
        // its two entries.
        Assert.Equal(new[] { 2, 0 }, Manager.DangerFloorNumbers);

        Manager.GenerateNewFloorEvent(0);
        Assert.True(Manager.DeactivateEvent(Status.RichFire, 2));
        // The fire is out, but floor 2 still has an entry waiting for second 10, so it stays on
        // the list. Floor 0 has nothing left and goes as soon as its event ends.
        Assert.True(Manager.IsDangerFloor(2));

        Assert.True(Manager.DeactivateEvent(Status.PoorWaterplumb, 0));
        Assert.Equal(new[] { 2 }, Manager.DangerFloorNumbers);

        Manager.GenerateNewFloorEvent(10);
        Assert.True(Manager.DeactivateEvent(Status.PoorWaterplumb, 2));
        Assert.Empty(Manager.DangerFloorNumbers);
    }

    [Fact]
    public void Ending_an_event_that_does_not_run_or_on_a_closed_floor_changes_nothing()
    {
        rig.Prepare(Entry(Status.RichFire, 1));
        Manager.GenerateNewFloorEvent(0);

        Assert.False(Manager.DeactivateEvent(Status.PoorWaterplumb, 1));
        Assert.Contains("Status PoorWaterplumb on floor 1 wasn't activated!", Errors);

        // The floor is closed while its fire burns. The refusal returns false and logs, and the
        // event keeps running and keeps its floor on the danger list, so it can still be ended
        // later.
        rig.Floors[1].SetFloorBlockedStatus(true);
        Assert.False(Manager.DeactivateEvent(Status.RichFire, 1));
        Assert.Contains("Floor 1 is blocking, it's not working now!", Errors);
        Assert.True(Manager.IsFloorStatusActive(1, Status.RichFire));
        Assert.True(Manager.IsDangerFloor(1));
    }

    [Fact]
    public void An_event_moved_at_the_end_of_the_frame_takes_the_panic_to_its_new_floor_and_leaves_the_danger_list_alone()
    {
        rig.Prepare(Entry(Status.RichFire, 1));
        Manager.GenerateNewFloorEvent(0);
        FloorEvent fire = rig.EventOn(1, Status.RichFire)!;

        // The move is only queued here, so the old floor is still in panic until the step reaches
        // the end of the frame.
        Manager.AddEventToRebase(Status.RichFire, 1, 3);
        Assert.True(rig.Floors[1].IsPanicOnFloor);
        Engine.Step();

        Assert.False(rig.Floors[1].IsPanicOnFloor);
        Assert.True(rig.Floors[3].IsPanicOnFloor);
        Assert.Same(fire, rig.EventOn(3, Status.RichFire));
        Assert.True(fire.IsActive);
        // The event is the same object on floor 3, yet the list goes on naming floor 1, where the
        // script placed it.
        Assert.Equal(new[] { 1 }, Manager.DangerFloorNumbers);

        // The fire now burns on floor 3, so a second move from floor 1 finds nothing. It logs the
        // failure at the end of the frame and leaves floor 2 normal.
        Manager.AddEventToRebase(Status.RichFire, 1, 2);
        Engine.Step();
        Assert.Contains("Not found RichFire action on 1 floor for getting!", Errors);
        Assert.True(Manager.IsFloorStatusNormal(2));
    }

    [Fact]
    public void The_first_preparation_loads_the_hotels_pools_and_the_same_hotel_again_reuses_them_all_free()
    {
        rig.Prepare();
        Assert.Equal(Enums.HotelClass.Rich, Manager.LastHotelClass);
        Assert.Equal(3, Manager.PooledEvents(Status.RichFire).Count);
        FloorEventVisual[] visuals = Manager.PooledVisuals(Status.RichFire).ToArray();
        Assert.Equal(2, visuals.Length);

        rig.Prepare(Entry(Status.RichFire, 0), Entry(Status.RichFire, 1));
        Manager.GenerateNewFloorEvent(0);
        // Two fires are running at this point, so this preparation has to take them back to the
        // pools, not just keep pools that were already free.
        rig.Prepare();

        Assert.Equal(visuals, Manager.PooledVisuals(Status.RichFire));
        Assert.All(Manager.PooledVisuals(Status.RichFire), v => Assert.False(v.IsActive));
        Assert.All(Manager.PooledEvents(Status.RichFire), e => Assert.False(e.IsActive));
        // Counting the visuals in the scene as well catches a spare one created outside the pool.
        Assert.Equal(2, GameObject.FindObjectsOfType<FireEventVisual>().Length);
    }

    [Fact]
    public void A_new_hotel_throws_the_last_hotels_visuals_away()
    {
        rig.Prepare();
        FloorEventVisual fire = Manager.PooledVisuals(Status.RichFire)[0];

        rig.Prepare(Enums.HotelClass.Farmer);
        // The old visual is checked for life after a step, which gives its destruction a frame to
        // take effect.
        Engine.Step();

        Assert.False(EngineObject.Alive(fire));
        Assert.Empty(Manager.PooledVisuals(Status.RichFire));
        Assert.Equal(2, Manager.PooledVisuals(Status.FarmerBees).Count);
    }

    [Fact]
    public void A_kind_the_hotel_does_not_list_gets_its_events_and_its_visuals_on_demand()
    {
        // The hotel is Rich, so preparation does not load the thief. The pools have to be filled
        // when the entry is due, with two visuals as for a listed kind.
        rig.Prepare(Entry(Status.CriminalThief, 2));

        Manager.GenerateNewFloorEvent(0);

        Assert.True(Manager.IsFloorStatusActive(2, Status.CriminalThief));
        Assert.IsType<ThiefEventVisual>(rig.VisualOn(2, Status.CriminalThief));
        Assert.Equal(2, Manager.PooledVisuals(Status.CriminalThief).Count);
        Assert.DoesNotContain(Errors, e => e.Contains("CriminalThief"));
    }

    [Fact]
    public void A_busy_pool_grows_by_one_event_and_one_visual()
    {
        // Four fires at once exceed the starting pools of three events and two visuals. The events
        // grow once, 3 to 4, and the visuals twice, 2 to 3 to 4; the Distinct count shows that no
        // visual was put in twice.
        rig.Prepare(Entry(Status.RichFire, 0), Entry(Status.RichFire, 1), Entry(Status.RichFire, 2), Entry(Status.RichFire, 3));

        Manager.GenerateNewFloorEvent(0);

        Assert.Equal(4, Manager.PooledEvents(Status.RichFire).Count);
        Assert.Equal(4, Manager.PooledVisuals(Status.RichFire).Count);
        Assert.Equal(4, Manager.PooledVisuals(Status.RichFire).Distinct().Count());
    }

    [Fact]
    public void Without_an_event_kind_for_its_status_an_entry_stays_pending_and_says_so_each_second()
    {
        Manager.Events.Remove(Status.RichFire);
        rig.Prepare(Entry(Status.RichFire, 1));

        Manager.GenerateNewFloorEvent(0);
        Manager.GenerateNewFloorEvent(1);

        Assert.Single(Manager.PendingFloorActions);
        Assert.True(Manager.IsFloorStatusNormal(1));
        // The count is a lower bound, one message for each handed second, so further messages from
        // the preparation do not matter.
        Assert.True(Errors.Count(e => e == "Not found needed negative event RichFire!") >= 2);
    }

    [Fact]
    public void A_hotel_without_its_list_of_kinds_loads_no_pools_and_the_next_preparation_tries_again()
    {
        Manager.HotelStatuses = Array.Empty<Module.General.Utils.SerializablePair<Enums.HotelClass, Status[]>>();

        rig.Prepare();

        Assert.Contains("Not found negative statuses for Rich", Errors);
        // The hotel is not recorded as the last one loaded, since its pools were never filled;
        // otherwise a later preparation for it would take them for ready.
        Assert.Null(Manager.LastHotelClass);
        Assert.Empty(Manager.PooledVisuals(Status.RichFire));
    }

    [Fact]
    public void The_cars_stop_at_an_event_floor_plays_the_events_idle_sound_and_its_departure_silences_it()
    {
        FloorEventVisual fire = rig.Start(Status.RichFire, 2);
        AudioSource source = fire.GetComponent<AudioSource>()!;

        // The car stops at a floor without the event first, and the fire's last clip must still be
        // its appearing sound.
        Manager.ElevatorArrivedArriveONFloor(1);
        Assert.Same(fire.NegativeEffectSounds!.AppearAudioClip, fire.NegativeEffectSounds.LastClip);

        Manager.ElevatorArrivedArriveONFloor(2);
        Assert.Same(fire.NegativeEffectSounds.IdleAudioClip, source.Clip);
        Assert.True(source.IsPlaying);
        Assert.True(source.Loop);

        Manager.ElevatorLeaveFloor(2);
        Assert.False(source.IsPlaying);
    }
}
