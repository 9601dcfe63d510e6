/*
 * Plays levels in the real game scene whose script holds a single event, the
 * superhero-against-villain one on floor 2, and follows the hero's trip by his client status.
 * Level builds the script, the inherited Play starts it, and Hero then steps the engine until the
 * spawner has an active superhero to hand back. From there the tests move only the car, with
 * DriveTo, and let the hero act by himself. Waits have a frame limit, so a status he never reaches
 * becomes a failed assertion instead of an endless loop.
 */
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Tests.ElevatorEvents;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>The superhero called by a villain in the real game scene: onto the roof, into the car, out at the villain's floor.</summary>
public sealed class SuperheroLevelTests : ElevatorEventLevelTest
{
    private const int VillainFloor = 2;

    [Fact]
    public void The_hero_falls_onto_the_roof_jumps_in_rides_past_calm_floors_and_ends_the_villain_counting_only_in_his_tally()
    {
        // The script has no guests, so no scripted guest can move the departure counters compared
        // at the end.
        GameControl game = Play(Level(guests: Array.Empty<(int, int, float)>()));
        ElevatorControl car = game.ElevatorControl!;
        Superhero hero = Hero(game);
        Assert.True(hero.Transform.Position.Y > car.ElevatorRoofPlace!.Transform.Position.Y + 1f, "he starts high above the car");

        Assert.True(Engine.StepUntil(() => StatusOf(hero) == Status.InWaitPlace, 6 * SecondFrames));
        Assert.Equal(car.ElevatorRoofPlace.Transform.Position, hero.Transform.Position);
        Assert.True(Engine.StepUntil(() => StatusOf(hero) == Status.InElevator, 2 * SecondFrames));
        // Once he is inside, the roof place must also have dropped its reference to him, or it
        // would still show as occupied.
        Assert.Null(car.ElevatorRoofPlace.Visitor);

        // Floor 1 has no event. Half a second there with the status unchanged shows that he picks
        // his floor and does not get out at the first stop.
        DriveTo(car, 1);
        Engine.Advance(0.5f);
        Assert.Equal(Status.InElevator, StatusOf(hero));
        DriveTo(car, VillainFloor);
        Assert.True(Engine.StepUntil(() => StatusOf(hero) == Status.GoOutElevator, SecondFrames));
        Assert.Same(hero, game.BuildingFloors[VillainFloor].FloorWorker);
        Assert.True(Engine.StepUntil(() => StatusOf(hero) == Status.GoOutHotel, 3 * SecondFrames));

        Assert.False(game.FloorNegativeEventsManager!.IsFloorStatusActive(VillainFloor, Enums.FloorActionStatus.SuperheroSupervillian));
        Assert.Null(game.BuildingFloors[VillainFloor].FloorWorker);
        // Leaving the hotel moves neither departure counter, yet his kind's own delivery count
        // goes up by one.
        Assert.Equal((0, 0), (game.VisitorCounters.DepartedClients, game.VisitorCounters.DepartedWorkers));
        Assert.Equal(1, game.ClientControl!.VisitorsData.SuccesfullDeliveriedVisitorsCount[Kind.SuperHero]);
        Assert.False(hero.IsElevatorControlBlocked);
        Engine.Advance(Visitor.GO_OUT_HOTEL_TIME + 0.5f);
        Assert.False(hero.ClientParameters.IsActivateAndEnable);
        AssertNoErrors();
    }

    [Fact]
    public void A_full_car_leaves_him_on_the_roof_until_a_stop_frees_a_place()
    {
        // Three guests starting at second 0 on floor 0 take the places, and since all of them want
        // floor 1, the later drive there is what makes room for the hero.
        GameControl game = Play(Level(guests: new[] { (0, 1, 0f), (0, 1, 0f), (0, 1, 0f) }));
        ElevatorControl car = game.ElevatorControl!;
        Assert.True(Engine.StepUntil(() => !car.HasFreePlace(1), 10 * SecondFrames), $"{car.ElevatorCells.Count} places, {car.ElevatorCells.Count(c => c.Visitor is not null)} taken");
        Superhero hero = Hero(game);
        Assert.True(Engine.StepUntil(() => StatusOf(hero) == Status.InWaitPlace, 6 * SecondFrames));

        // The first test gives him two seconds to get from the roof into the car, so the same span
        // spent waiting here points to the full car holding him back.
        Engine.Advance(2f);
        Assert.Equal(Status.InWaitPlace, StatusOf(hero));

        DriveTo(car, 1);
        // The wait ends at whichever boarding status is seen first, because the test only asks
        // that he has left the roof.
        Assert.True(Engine.StepUntil(() => StatusOf(hero) is Status.GoOutWaitPlace or Status.GoInElevator or Status.InElevator, 3 * SecondFrames));
        AssertNoErrors();
    }

    [Theory]
    [InlineData(false, Status.GoOutElevator)]
    [InlineData(true, Status.InElevator)]
    public void Landing_while_the_car_stands_at_the_villains_floor_he_runs_out_at_once_unless_another_worker_holds_it(bool held, Status afterLanding)
    {
        // The event comes at 3 instead of the default 1, which leaves more time to bring the car
        // to floor 2 before the hero lands.
        GameControl game = Play(Level(guests: Array.Empty<(int, int, float)>(), villainAt: 3f));
        ElevatorControl car = game.ElevatorControl!;
        DriveTo(car, VillainFloor);
        // A pooled plain guest plays the other worker. With the place taken the hero must stay
        // InElevator, and with it empty he must go on to GoOutElevator.
        if (held)
            game.BuildingFloors[VillainFloor].FloorWorker = game.ClientControl!.StandartClientsList.First();
        Superhero hero = Hero(game);

        // The wait stops at either status, so in the unheld case being seen InElevator even once
        // before running out would fail the comparison below.
        Assert.True(Engine.StepUntil(() => StatusOf(hero) is Status.InElevator or Status.GoOutElevator, 8 * SecondFrames));

        Assert.Equal(afterLanding, StatusOf(hero));
    }

    private static Level Level((int, int, float)[] guests, float villainAt = 1f)
        => FixtureLevels.Make(Enums.HotelClass.Superheroes, 3, guests, FixtureLevels.Event(Enums.FloorActionStatus.SuperheroSupervillian, VillainFloor, villainAt));

    /// <summary>
    /// The lambda stores each lookup in the captured variable, and stepping goes on while it is
    /// null. The final hero! holds because the assertion throws when the limit runs out.
    /// </summary>
    private Superhero Hero(GameControl game)
    {
        Superhero? hero = null;
        Assert.True(Engine.StepUntil(() => (hero = game.ClientControl!.GetFirstActiveWorkerByType(Kind.SuperHero) as Superhero) is not null, 8 * SecondFrames),
            "no superhero was called");
        return hero!;
    }

    private static Status StatusOf(Visitor visitor) => visitor.ClientParameters.ClientStatus;
}
