/*
 * Plays whole levels in the game scene and follows a fixer from his start floor to the floor where
 * his event runs. Start builds a level for the fixer's kind, with his event, one guest and the
 * fixer himself, and returns once he is active. The tests then drive the car, step until visitors
 * reach a status, and check the floor, the events and the counters. The portrait test builds its
 * own level without an event, because its fixer has to wait on a floor.
 */
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Tests.ElevatorEvents;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>Every hotel's fixer carried by the player in the real game scene to the floor where its event runs.</summary>
public sealed class FixerLevelTests : ElevatorEventLevelTest
{
    /// <summary>
    /// The top floor of the three-floor levels, which leaves floor 1 free as a stop on the way.
    /// </summary>
    private const int EventFloor = 2;

    // Kind, and the seconds from the start of its work (the policeman: from getting out) to the end of its event.
    public static TheoryData<Kind, float> EveryFixer() => new()
    {
        { Kind.Plumber, 2f }, { Kind.Fireman, 2f }, { Kind.Policeman, 0f }, { Kind.Ghostbuster, 0f }, { Kind.SpaceEngineer, 2f },
        { Kind.AztecRiddler, 2f }, { Kind.SportBeam, 1.4f }, { Kind.CyberpunkShooter, 0f }, { Kind.LaboratoryWorker, 0f },
        { Kind.ChinaMonk, 0f }, { Kind.MagicWitch, 1.9f }, { Kind.FarmerWorker, 0f },
    };

    [Theory]
    [MemberData(nameof(EveryFixer))]
    public void A_fixer_rides_to_its_events_floor_works_its_time_clears_the_event_lets_the_guests_out_and_counts_as_a_delivered_worker(Kind kind, float workSeconds)
    {
        Fixer fixer = Start(kind, out GameControl game);
        Enums.FloorActionStatus status = fixer.EventStatus;
        FloorNegativeEventsManager events = game.FloorNegativeEventsManager!;
        // The level sends one guest, and Single fails if another Client is active at this moment.
        Client guest = game.ClientControl!.StandartClientsList.OfType<Client>().Single(g => g.ClientParameters.IsActivateAndEnable);
        // Both must be aboard before the car is driven, or the later checks on the ride would say
        // nothing.
        Assert.True(Engine.StepUntil(() => StatusOf(fixer) == Status.InElevator && StatusOf(guest) == Status.InElevator, 10 * SecondFrames));
        // The event has to be running before the car arrives, since the fixer gets out only at a
        // floor with his event.
        Assert.True(Engine.StepUntil(() => events.IsFloorStatusActive(EventFloor, status), 3 * SecondFrames));

        DriveTo(game.ElevatorControl!, 1);
        Engine.Advance(0.5f);
        // A stop at a calm floor must not tempt him out.
        Assert.Equal(Status.InElevator, StatusOf(fixer));

        DriveTo(game.ElevatorControl!, EventFloor);
        Assert.True(Engine.StepUntil(() => StatusOf(fixer) == Status.GoOutElevator, SecondFrames));
        // He claims the floor as its worker while still walking out, which keeps another fixer
        // from taking the same event.
        Assert.Same(fixer, game.BuildingFloors[EventFloor].FloorWorker);
        Assert.True(fixer.IsElevatorControlBlocked, "the car stays while the fixer walks out");
        // Finds the moment from which the work is timed: either he already leaves the hotel, or he
        // is in Action and stands still. The walk to the spot is thus not counted.
        Assert.True(Engine.StepUntil(() => StatusOf(fixer) == Status.GoOutHotel || (StatusOf(fixer) == Status.Action && fixer.MoveController!.ActiveSpeed == 0f),
            3 * SecondFrames));
        // The guest for this floor stays in the car (startled by the stop at a floor in trouble) until the event ends.
        if (workSeconds > 0f)
            Assert.Contains(StatusOf(guest), new[] { Status.InElevator, Status.Scared });

        int frames = 0;
        // The right side runs only while the event is active. It adds one to frames and is false,
        // so the stepping goes on; an event already over at the first check leaves frames at 0.
        Assert.True(Engine.StepUntil(() => !events.IsFloorStatusActive(EventFloor, status) || ++frames < 0, 8 * SecondFrames));
        // For the plumber, 2 seconds of work must come out between 1.95 and 2.05. For the kinds
        // with 0, only the upper limit matters.
        Assert.InRange(frames / (float)SecondFrames, workSeconds - 0.05f, workSeconds + 0.05f);
        Assert.True(Engine.StepUntil(() => StatusOf(guest) is Status.GoOutElevator or Status.GoOutHotel, 3 * SecondFrames), "the guest gets out once the floor is calm and its fright is over");

        Assert.True(Engine.StepUntil(() => StatusOf(fixer) == Status.GoOutHotel, 6 * SecondFrames));
        Assert.Equal(1, game.VisitorCounters.DepartedWorkers);
        Assert.Equal(1, game.ClientControl.VisitorsData.SuccesfullDeliveriedVisitorsCount[kind]);
        // The claim on the floor and the hold on the car must both be gone once he leaves, or the
        // next fixer and the player would stay blocked.
        Assert.Null(game.BuildingFloors[EventFloor].FloorWorker);
        Assert.False(fixer.IsElevatorControlBlocked);
        // Waits out the walk from the hotel with half a second to spare, after which he must be
        // switched off.
        Engine.Advance(Visitor.GO_OUT_HOTEL_TIME + 0.5f);
        Assert.False(fixer.ClientParameters.IsActivateAndEnable);
        // Back at zero, so no visitor of this level still counts as using the lift buttons.
        Assert.Equal(0, game.ElevatorControlButtons!.usingClientCount);
        AssertNoErrors();
    }

    [Fact]
    public void A_fixer_rides_past_a_floor_where_another_kinds_event_runs_and_a_floor_whose_event_is_its_own_but_taken()
    {
        // The fire on floor 1 is another kind's event, so the plumber meets a floor in trouble
        // that is not his to mend.
        Fixer plumber = Start(Kind.Plumber, out GameControl game, extraEvent: FixtureLevels.Event(Enums.FloorActionStatus.RichFire, 1, 1f));
        Assert.True(Engine.StepUntil(() => StatusOf(plumber) == Status.InElevator, 10 * SecondFrames));
        // Gives the events time to start; riding past floors that are still calm would prove
        // nothing.
        Engine.Advance(1.5f);
        FloorControl floor = game.BuildingFloors[EventFloor];
        // Any visitor set as the floor's worker marks the event as taken, so a guest will do.
        floor.FloorWorker = game.ClientControl!.StandartClientsList.First();

        DriveTo(game.ElevatorControl!, 1);
        Engine.Advance(0.5f);
        Assert.Equal(Status.InElevator, StatusOf(plumber));
        DriveTo(game.ElevatorControl!, EventFloor);
        Engine.Advance(0.5f);
        Assert.Equal(Status.InElevator, StatusOf(plumber));

        // Freed, the floor's next stop lets him out.
        floor.FloorWorker = null;
        // The car already stands at the event floor, so it goes to floor 1 and back to make a
        // fresh stop there.
        DriveTo(game.ElevatorControl!, 1);
        DriveTo(game.ElevatorControl!, EventFloor);
        Assert.True(Engine.StepUntil(() => StatusOf(plumber) == Status.GoOutElevator, SecondFrames));
    }

    [Fact]
    public void A_fixer_whose_event_ended_on_its_own_while_he_worked_still_leaves_as_a_delivered_worker_and_frees_the_floor()
    {
        Fixer plumber = Start(Kind.Plumber, out GameControl game);
        Assert.True(Engine.StepUntil(() => StatusOf(plumber) == Status.InElevator, 10 * SecondFrames));
        Engine.Advance(1.5f);
        DriveTo(game.ElevatorControl!, EventFloor);
        Assert.True(Engine.StepUntil(() => StatusOf(plumber) == Status.Action, 3 * SecondFrames));

        // Ends the event while the plumber is at work; the true answer shows that it was still
        // running.
        Assert.True(game.FloorNegativeEventsManager!.DeactivateEvent(Enums.FloorActionStatus.PoorWaterplumb, EventFloor));
        Assert.True(Engine.StepUntil(() => StatusOf(plumber) == Status.GoOutHotel, 4 * SecondFrames));

        Assert.Equal(1, game.VisitorCounters.DepartedWorkers);
        Assert.Null(game.BuildingFloors[EventFloor].FloorWorker);
        // His own attempt to end the event finds it gone, and the error logged for that is the one
        // kind allowed here. An empty list passes too.
        Assert.All(Errors, e => Assert.Contains("wasn't activated", e));
    }

    [Theory]
    [InlineData(Kind.Plumber)]
    [InlineData(Kind.Ghostbuster)]
    public void A_fixer_waiting_on_a_floor_shows_his_own_portrait_on_its_panel_until_he_boards(Kind kind)
    {
        // A throwaway fixer, built only to learn which event his kind handles and so which hotel
        // the level needs.
        Enums.FloorActionStatus status = ((Fixer)Prefabs.Visitors.VisitorTemplates.Build(new Engine.GameObject("probe"), kind)).EventStatus;
        Level level = FixtureLevels.Make(FloorEventCatalogue.Of(status)!.Hotel, 3, new[] { (0, 2, 30f) });
        level.ClientActions.Add(new ClientAction { Client = kind, FloorStarterNumber = 1, FloorNeededNumber = EventFloor, StartTimer = 0f });
        GameControl game = Play(level);
        FloorInfoPanelControl panel = game.BuildingFloors[1].floorInfoPanelVisual!;
        Fixer? fixer = null;
        // Looks the worker up again each time. The pattern fails on null, so stepping goes on
        // until he both exists and stands in his waiting place.
        Assert.True(Engine.StepUntil(() => (fixer = game.ClientControl!.GetFirstActiveWorkerByType(kind) as Fixer) is { ClientParameters.ClientStatus: Status.InWaitPlace },
            10 * SecondFrames));

        Assert.Equal(FloorIconContent.Worker, panel.GetShown(1));
        Assert.Equal("Worker " + kind, panel.FloorImages[1].Sprite!.Name);

        // The car is sent only now, so that he was sure to be waiting while the portrait was
        // checked.
        DriveTo(game.ElevatorControl!, 1);
        Assert.True(Engine.StepUntil(() => StatusOf(fixer!) == Status.InElevator, 5 * SecondFrames));
        Assert.NotEqual(FloorIconContent.Worker, panel.GetShown(1));
    }

    /// <summary>
    /// Returns as soon as the fixer is active, which is before he boards, so callers must wait for
    /// InElevator themselves. An extra event is added after the fixer's own.
    /// </summary>
    private Fixer Start(Kind kind, out GameControl game, HotelFloorAction? extraEvent = null)
    {
        Enums.FloorActionStatus status = ((Fixer)Prefabs.Visitors.VisitorTemplates.Build(new Engine.GameObject("probe"), kind)).EventStatus;
        Enums.HotelClass hotel = FloorEventCatalogue.Of(status)!.Hotel;
        var events = new List<HotelFloorAction> { FixtureLevels.Event(status, EventFloor, 1f) };
        if (extraEvent is not null)
            events.Add(extraEvent);
        Level level = FixtureLevels.Make(hotel, 3, new[] { (0, EventFloor, 0f) }, events.ToArray());
        // The fixer starts on floor 0 like the guest, so both board without the car being driven
        // first.
        level.ClientActions.Add(new ClientAction { Client = kind, FloorStarterNumber = 0, FloorNeededNumber = EventFloor, StartTimer = 0f });
        game = Play(level);
        Fixer? fixer = null;
        // A lambda cannot capture an out parameter, so the search below uses this local copy.
        GameControl g = game;
        Assert.True(Engine.StepUntil(() => (fixer = g.ClientControl!.GetFirstActiveWorkerByType(kind) as Fixer) is not null, 2 * SecondFrames));
        return fixer!;
    }

    private static Status StatusOf(Visitor visitor) => visitor.ClientParameters.ClientStatus;
}
