/*
 * Plays small made-up levels in the loaded game scene and checks that a scripted floor event
 * reaches the floor, its guests, its icon and its sound. Play loads the scene, installs the level
 * and starts it; the test then advances the clock past the event's second and reads the result
 * from the game's manager, floors and clients. Most scripts hold one event on the same floor, so
 * the state of that floor can be traced to that event alone. The tests also cover an event nobody
 * clears, a restart, and the catalogue's kinds in their own hotels.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>A level file's floor events in the real game scene: they break out on their floor at their second and panic it until cleared.</summary>
public sealed class FloorEventLevelTests : LevelFlowTest
{
    private const int EventFloor = 1;

    /// <summary>
    /// Takes its rows from the catalogue, so a kind added there is tested without a change here.
    /// </summary>
    public static TheoryData<Status> EveryHotelsEvent()
    {
        var data = new TheoryData<Status>();
        foreach (FloorEventKind kind in FloorEventCatalogue.All)
            data.Add(kind.Status);
        return data;
    }

    [Fact]
    public void An_event_breaks_out_at_its_second_panics_the_guests_and_the_floor_icon_and_its_end_calms_them()
    {
        // Both guests start on the event's floor at second 0, so they are already waiting in their
        // cells when the event breaks out at second 3.
        GameControl game = Play(FixtureLevels.Make(Enums.HotelClass.Poor, 3, new[] { (EventFloor, 0, 0f), (EventFloor, 2, 0f) },
            FixtureLevels.Event(Status.PoorWaterplumb, EventFloor, 3f)));
        FloorNegativeEventsManager events = game.FloorNegativeEventsManager!;
        FloorControl floor = game.BuildingFloors[EventFloor];
        Engine.Advance(2f);
        Client[] guests = Waiting(game, floor);
        Assert.Equal(2, guests.Length);
        Assert.True(events.IsFloorStatusNormal(EventFloor));
        // The floor counts as dangerous while its status is still normal, because the danger list
        // comes from the script and not from the running events.
        Assert.True(events.IsDangerFloor(EventFloor));

        Assert.True(Engine.StepUntil(() => !events.IsFloorStatusNormal(EventFloor), 60 * 3));

        // The event may not come before its second, but may come up to a second late with 0.1 s to
        // spare, as the check for due events need not fall exactly on 3.
        Assert.InRange(game.Timer, 3f, 4.1f);
        Assert.True(floor.IsPanicOnFloor);
        Assert.Equal(FloorIconContent.Danger, floor.floorInfoPanelVisual!.GetShown(EventFloor));
        Assert.False(ElevatorSeams.IsFloorStatusNormal(EventFloor));
        Assert.All(guests, g => Assert.Equal(Enums.ElevatorClientStatus.Panic, g.ClientParameters.ClientStatus));
        Assert.All(guests, g => Assert.Equal("!", ((ClientInfoControlClient)g.ClientInfoPanel!).TextMesh!.Text));
        FloorEventVisual visual = events.ActiveEvents[EventFloor].EventsOnFloor[0].Visual!;
        Assert.Equal(floor.Transform.Position, visual.Transform.Position);
        Assert.Equal("Sound", LastPlayOf(visual).Group);

        // This was the script's one entry for the floor, so ending it has to undo everything at
        // once: the panic, the icon, the guests' status and the place on the danger list.
        Assert.True(events.DeactivateEvent(Status.PoorWaterplumb, EventFloor));

        Assert.False(floor.IsPanicOnFloor);
        Assert.NotEqual(FloorIconContent.Danger, floor.floorInfoPanelVisual.GetShown(EventFloor));
        Assert.All(guests, g => Assert.NotEqual(Enums.ElevatorClientStatus.Panic, g.ClientParameters.ClientStatus));
        Assert.False(events.IsDangerFloor(EventFloor));
        Assert.True(!Errors.Any(), string.Join("; ", Errors));
    }

    [Fact]
    public void An_event_nobody_clears_keeps_its_floor_in_panic_to_the_end_and_new_guests_there_panic_too()
    {
        GameControl game = Play(FixtureLevels.Make(Enums.HotelClass.Poor, 3, new[] { (0, 2, 0f), (EventFloor, 0, 20f) },
            FixtureLevels.Event(Status.PoorWaterplumb, EventFloor, 1f)));
        FloorControl floor = game.BuildingFloors[EventFloor];

        // The event starts at second 1 and the late guest comes at second 20, so at 21 the floor
        // has been in panic for about twenty seconds and the guest has just been activated.
        Engine.Advance(21f);

        Assert.True(floor.IsPanicOnFloor);
        Assert.True(game.FloorNegativeEventsManager!.IsFloorStatusActive(EventFloor, Status.PoorWaterplumb));
        Client late = Assert.Single(game.ClientControl!.StandartClientsList.OfType<Client>(), g => g.ClientParameters.IsActivateAndEnable && g.ClientParameters.StarterFloor == EventFloor);
        // It panics as soon as it has walked in to its cell.
        Assert.True(Engine.StepUntil(() => late.ClientParameters.ClientStatus == Enums.ElevatorClientStatus.Panic, 60 * 15), late.ClientParameters.ClientStatus.ToString());
        Assert.True(floor.IsPanicOnFloor);
    }

    [Theory]
    [MemberData(nameof(EveryHotelsEvent))]
    public void Each_hotels_event_breaks_out_on_its_floor_in_its_hotel_and_panics_it(Status status)
    {
        Enums.HotelClass hotel = FloorEventCatalogue.Of(status)!.Hotel;
        // The level is built for the hotel that the catalogue names for this status, so the visual
        // comes from that hotel's own set. The lone guest starts on floor 0, away from the event.
        GameControl game = Play(FixtureLevels.Make(hotel, 3, new[] { (0, 2, 0f) }, FixtureLevels.Event(status, EventFloor, 1f)));

        Engine.Advance(3f);

        FloorNegativeEventsManager events = game.FloorNegativeEventsManager!;
        Assert.True(events.IsFloorStatusActive(EventFloor, status));
        Assert.True(game.BuildingFloors[EventFloor].IsPanicOnFloor);
        FloorEventVisual visual = events.ActiveEvents[EventFloor].EventsOnFloor[0].Visual!;
        // Height alone is compared, which leaves a visual free to stand elsewhere along its floor.
        Assert.Equal(game.BuildingFloors[EventFloor].Transform.Position.Y, visual.Transform.Position.Y);
        Assert.True(visual.IsActive);
        Assert.True(!Errors.Any(), string.Join("; ", Errors));
    }

    [Fact]
    public void A_restart_of_the_level_reuses_the_hotels_visuals_and_starts_its_events_again_from_the_script()
    {
        GameControl game = Play(FixtureLevels.Make(Enums.HotelClass.Rich, 3, new[] { (0, 2, 0f) }, FixtureLevels.Event(Status.RichFire, EventFloor, 2f)));
        Engine.Advance(4f);
        FloorNegativeEventsManager events = game.FloorNegativeEventsManager!;
        FloorEventVisual[] visuals = events.PooledVisuals(Status.RichFire).ToArray();
        Assert.True(events.IsFloorStatusActive(EventFloor, Status.RichFire));

        // The restart comes while the fire burns, so it has to free a visual in use as well as put
        // the entry back.
        game.RestartCurrentLevel();
        Engine.Advance(0.5f);

        // The same objects in the same order show that the pool was kept. Half a second after the
        // restart is still short of the entry's second 2, so the entry is pending, the visuals are
        // free and the floor is calm.
        Assert.Equal(visuals, events.PooledVisuals(Status.RichFire));
        Assert.All(visuals, v => Assert.False(v.IsActive));
        Assert.Single(events.PendingFloorActions);
        Assert.False(game.BuildingFloors[EventFloor].IsPanicOnFloor);
    }

    /// <summary>
    /// Brings a level to the running state. The scene gets one step before the level is installed,
    /// and the level has to be in place before StartAndTap begins play; the last step lets the
    /// start take effect before the test looks.
    /// </summary>
    private GameControl Play(Level level)
    {
        GameControl game = LoadGameScene();
        Engine.Step();
        FixtureLevels.Install(game, level);
        StartAndTap(game);
        Engine.Step();
        return game;
    }

    /// <summary>
    /// Reads the guests from the floor's cells, so one still walking in without a cell is left out.
    /// OfType also drops the empty cells, whose visitor is null.
    /// </summary>
    private static Client[] Waiting(GameControl game, FloorControl floor)
        => floor.FloorCells.Select(c => c.Visitor).OfType<Client>().ToArray();

    /// <summary>
    /// Finds the newest play in the silent device's record by the name of the visual's audio
    /// source, so sources that share a name cannot be told apart. Last throws when nothing matches,
    /// which fails the test if the visual made no sound.
    /// </summary>
    private PlayRecord LastPlayOf(FloorEventVisual visual)
    {
        var device = (SilentAudioDevice)AudioSystem.For(Engine).Device;
        return device.Played.Last(p => p.Source == visual.GetComponent<AudioSource>()!.Name);
    }
}
