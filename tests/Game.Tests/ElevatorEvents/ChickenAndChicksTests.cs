/*
 * Plays the farmer hotel's chicken event in a real level and follows it from the flight to the
 * roof until its chicks are delivered or lost. Chicken waits for the running event's bird and
 * ActiveChicks finds the chicks once the bird has landed; the tests then step the engine until a
 * status changes, with a time limit on every wait. The scenarios differ in the guests, the event's
 * target floor and start second, and whether the car is driven. ActiveChicks is called only after
 * the chicken sits on the roof, as it does not wait by itself.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.Visitors;
using ChickenStatus = Liftkeeper.Game.ElevatorNegativeEvents.ChickenControl.ChickenStatus;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;
using Type = Liftkeeper.Game.Enums.ElevatorActionType;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>The farmer hotel's chicken lays chicks on the car's roof; they hatch and try once to get in.</summary>
public sealed class ChickenAndChicksTests : ElevatorEventLevelTest
{
    /// <summary>
    /// The floor the chicks want to reach; it lies away from floor 0, where the car starts, so they
    /// need a ride.
    /// </summary>
    private const int WantedFloor = 3;

    [Fact]
    public void The_chicken_lands_on_the_roof_lays_the_chicks_flies_off_and_lets_the_next_event_come()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Farmer, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.FarmerChickenSpawn, WantedFloor, 1f), ElevatorEventLevels.Event(Type.FarmerChickenSpawn, 1, 1f)));
        ElevatorControl car = game.ElevatorControl!;
        // The level has no ordinary guests, so the count of 2 comes from the two chicken events,
        // one guest apiece.
        Assert.Equal(2, game.ClientCount);
        ChickenControl chicken = Chicken(game);
        Assert.Equal(ChickenStatus.FlyToElevator, chicken.Status);
        float startY = chicken.Transform.Position.Y;

        Assert.True(Engine.StepUntil(() => chicken.Status == ChickenStatus.SitOnRoof, 6 * SecondFrames), "The chicken did not land.");
        // The start height was read before the flight, so this shows that the bird came from above
        // the top floor.
        Assert.True(startY > game.BuildingFloors[^1].Transform.Position.Y);
        Assert.Same(car.ElevatorRoofPlace!.Transform, chicken.Transform.Parent);
        Chicks chicks = ActiveChicks();
        Assert.Equal(WantedFloor, chicks.ClientParameters.TargetFloor);
        // The chicks come from no floor, which the starter floor -1 marks.
        Assert.Equal(-1, chicks.ClientParameters.StarterFloor);
        Assert.Same(car.ElevatorRoofPlace.Transform, chicks.Transform.Parent);
        Assert.Contains(Played(), p => p.Clip == "chicken_cluck" && p.Group == "Sound");

        Assert.True(Engine.StepUntil(() => chicken.Status == ChickenStatus.FlyOut, 2 * SecondFrames));
        // The event's lock is released once the chicken flies out, while the chicks are still on
        // the roof, so their ride does not hold back later events.
        Assert.False(Manager(game).IsElevatorActionActive);
        // Single also shows that the first entry has left the list. The second, scripted for
        // second 1, has been moved to the release time plus the offset.
        Assert.Equal(Manager(game).LastActiveTime + Prefabs.ElevatorNegativeEvents.ElevatorEventsTemplate.ActionTimerOffset,
            game.LevelProgress.RavenmoorActions.Single().StartTimer);
        Assert.True(Engine.StepUntil(() => !chicken.GameObject.ActiveSelf, 3 * SecondFrames), "The chicken did not fly away.");
        AssertNoErrors();
    }

    [Fact]
    public void A_car_coming_up_meets_the_falling_chicken_sooner_and_it_rides_along()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Farmer, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.FarmerChickenSpawn, WantedFloor, 1f)));
        ElevatorControl car = game.ElevatorControl!;
        ChickenControl chicken = Chicken(game);

        Engine.Input.SetKey(Key.Up, true);
        Assert.True(Engine.StepUntil(() => chicken.Status == ChickenStatus.SitOnRoof, 6 * SecondFrames));
        Engine.Input.SetKey(Key.Up, false);

        // Without this climb the offset check below would pass for a car that never moved.
        Assert.True(car.Transform.Position.Y > 1f, "The chicken landed before the car had moved.");
        float offset = chicken.Transform.Position.Y - car.Transform.Position.Y;
        Engine.Advance(0.3f);
        // The distance to the car, not the height, must stay the same while the car may still be
        // gliding after the key is released.
        Assert.Equal(offset, chicken.Transform.Position.Y - car.Transform.Position.Y, 3);
    }

    [Fact]
    public void The_chicks_hatch_hidden_with_their_patience_running_jump_into_a_free_place_and_ride_to_their_floor()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Farmer, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.FarmerChickenSpawn, WantedFloor, 0f)));
        ElevatorControl car = game.ElevatorControl!;
        Assert.True(Engine.StepUntil(() => Chicken(game).Status == ChickenStatus.SitOnRoof, 6 * SecondFrames));
        Chicks chicks = ActiveChicks();
        // Read right after the landing, as the starting value for the patience check further down.
        float patience = chicks.ClientParameters.WaitingTime;

        Engine.Advance(8.5f);
        Assert.Equal(Status.Action, chicks.ClientParameters.ClientStatus);
        Assert.False(chicks.ClientInfoPanel!.ClientInfoRadial!.Enabled);
        // Accepts a patience step already taken as well as a lower time, so a time that is not
        // below the first reading does not fail the test.
        Assert.True(chicks.ClientParameters.WaitingTime < patience || chicks.ClientParameters.PatienceStep > 0, "Their patience stood still on the roof.");
        Assert.True(chicks.IsCanSitInElevator || Engine.StepUntil(() => chicks.IsCanSitInElevator, SecondFrames));

        // Either status will do, because the jump may already be over when it is looked at.
        Assert.True(Engine.StepUntil(() => chicks.ClientParameters.ClientStatus is Status.GoInElevator or Status.InElevator, 4 * SecondFrames), "They did not get in.");
        Assert.True(chicks.ClientInfoPanel.ClientInfoRadial.Enabled);
        Assert.Contains(car.ElevatorCells, c => ReferenceEquals(c.Visitor, chicks));
        Assert.True(Engine.StepUntil(() => chicks.ClientParameters.ClientStatus == Status.InElevator, 3 * SecondFrames));
        // Seated chicks stand level with the car's cells and no longer on the roof.
        Assert.Equal(car.ElevatorCells[0].Transform.Position.Y, chicks.Transform.Position.Y, 2);

        DriveTo(car, WantedFloor);
        Assert.True(Engine.StepUntil(() => game.VisitorCounters.DepartedClients == 1, 5 * SecondFrames), "The chicks were not delivered.");
        AssertNoErrors();
    }

    [Fact]
    public void Chicks_that_find_the_car_full_when_they_hatch_stay_on_the_roof_until_they_are_lost()
    {
        // Three guests board at floor 0 for floor 4 and fill the car. The event waits until second
        // 4, which gives them time to get in before the chicken comes.
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Farmer, 5, new[] { (0, 4, 0f), (0, 4, 0f), (0, 4, 0f) },
            ElevatorEventLevels.Event(Type.FarmerChickenSpawn, WantedFloor, 4f)));
        ElevatorControl car = game.ElevatorControl!;
        Assert.True(Engine.StepUntil(() => !car.HasFreePlace(1), 10 * SecondFrames), "The guests did not fill the car.");
        Assert.True(Engine.StepUntil(() => Chicken(game).Status == ChickenStatus.SitOnRoof, 8 * SecondFrames));
        Chicks chicks = ActiveChicks();

        // Ten seconds is longer than the 8.5 after which chicks are seen hatching in the test
        // above, so their one try has passed by now.
        Engine.Advance(10f);
        Assert.Equal(Status.InWaitPlace, chicks.ClientParameters.ClientStatus);
        Assert.Same(car.ElevatorRoofPlace!.Transform, chicks.Transform.Parent);

        Assert.True(Engine.StepUntil(() => game.VisitorCounters.FailedDeliveriedAnyVisitorsCount > 0, 60 * SecondFrames), "The chicks were never lost.");
        Assert.DoesNotContain(car.ElevatorCells, c => ReferenceEquals(c.Visitor, chicks));
    }

    [Fact]
    public void Chicks_landing_in_a_car_that_stands_at_their_floor_get_out_at_once()
    {
        // The chicks want floor 0 and the car is never driven, so they arrive in a car already at
        // their target and need no ride.
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Farmer, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.FarmerChickenSpawn, 0, 0f)));
        Assert.True(Engine.StepUntil(() => Chicken(game).Status == ChickenStatus.SitOnRoof, 6 * SecondFrames));
        Chicks chicks = ActiveChicks();

        Assert.True(Engine.StepUntil(() => chicks.ClientParameters.ClientStatus is Status.GoOutElevator or Status.GoOutHotel, 14 * SecondFrames));
        Assert.True(Engine.StepUntil(() => game.VisitorCounters.DepartedClients == 1, 5 * SecondFrames));
    }

    // The chicken of the running event, once its second has come.
    private ChickenControl Chicken(GameControl game)
    {
        var activator = (ElevatorEventActivatorChicken)Manager(game).CurrentElevatorTypeAction!.GetElevatorEventActivator(Type.FarmerChickenSpawn)!;
        Assert.True(Engine.StepUntil(() => activator.Spawned.Any(c => c.GameObject.ActiveSelf), 6 * SecondFrames), "No chicken came.");
        // Single throws if two chickens are out at once, so the helper also guards the rule of one
        // running event.
        return activator.Spawned.Single(c => c.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Looks through the whole scene and skips chicks that are not in play. It throws when none or
    /// more than one is active, so call it only between the landing and the chicks' departure.
    /// </summary>
    private static Chicks ActiveChicks() => GameObject.FindObjectsOfType<Chicks>().Single(c => c.ClientParameters.IsActivateAndEnable);
}
