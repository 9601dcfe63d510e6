/*
 * Plays the first level end to end through simulated key presses and engine steps, with the
 * scene's own scripts doing the rest. StartFirstLevel goes from the menu to a running level with
 * its first guest present; DriveTo then moves the car, and StepUntil waits for a state with a step
 * limit so that a stuck game fails instead of hanging. One test delivers a guest, one lets guests
 * wait until one is lost, and the last starts the level without the usual step after loading.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Integration;

/// <summary>The first level played in the real game scene: guests come, ride the car the player drives, or are lost.</summary>
public sealed class GuestsPlayTests : LevelFlowTest
{
    /// <summary>
    /// Turns seconds into a step limit for StepUntil: 5 * SecondFrames allows 300 steps.
    /// </summary>
    private const int SecondFrames = 60;

    [Fact]
    public void The_first_guest_carried_from_floor_two_to_the_ground_floor_is_counted_as_delivered()
    {
        GameControl game = StartFirstLevel();
        ElevatorControl car = game.ElevatorControl!;
        Visitor first = Assert.Single(ActiveGuests(game));
        // Floors are indexed from zero, so the second floor is 1 and the ground floor is 0.
        Assert.Equal(1, first.ClientParameters.StarterFloor);
        Assert.Equal(0, first.ClientParameters.TargetFloor);

        DriveTo(car, Key.Up, 1);
        Assert.True(Engine.StepUntil(() => first.ClientParameters.ClientStatus == Enums.ElevatorClientStatus.InElevator, 5 * SecondFrames),
            "The guest did not board; status " + first.ClientParameters.ClientStatus);

        // Checked while the guest is aboard, the only time the bubble and the car overlap in this
        // test.
        AssertBubbleDrawsOverTheCar(first, car);

        DriveTo(car, Key.Down, 0);
        Assert.True(Engine.StepUntil(() => game.VisitorCounters.DepartedClients == 1, 5 * SecondFrames), "No delivery was counted.");
        // Both names must lead to one object; a separate copy would leave one set of readers with
        // stale counts.
        Assert.Same(game.ClientControl!.VisitorsData, game.VisitorCounters);
        Assert.Equal(0, game.VisitorCounters.FailedDeliveriedAnyVisitorsCount);
        int guests = game.LevelsController!.CurrentLevel!.ClientActions.Count;
        Assert.Equal(guests, game.VisitorCounters.ClientCount);
        // The HUD shows the guests still to be delivered, so one delivery leaves the level's total
        // minus one.
        Assert.Equal((guests - 1).ToString(), game.PeopleCounterPanelControl!.CountText!.Content);
        Assert.True(!Errors.Any(), string.Join("; ", Errors));
    }

    [Fact]
    public void Guests_left_waiting_are_lost_and_the_camera_is_told_which_one()
    {
        GameControl game = StartFirstLevel();

        // No key is pressed, so the guests can only run out of patience; the limit is 3600 steps.
        Assert.True(Engine.StepUntil(() => game.VisitorCounters.FailedDeliveriedAnyVisitorsCount > 0, 60 * SecondFrames),
            "No guest was lost in a minute of waiting.");

        Assert.Equal(0, game.VisitorCounters.DepartedClients);
        Transform lost = Assert.IsAssignableFrom<Transform>(game.LastLostClient);
        // Compared by transform, since that is what the camera is given; it has to belong to one
        // of this level's guests.
        Assert.Contains(game.ClientControl!.StandartClientsList, guest => guest.Transform == lost);
    }

    [Fact]
    public void A_start_straight_after_the_preparation_keeps_the_car_the_menu_build_was_about_to_hide()
    {
        GameControl game = LoadGameScene();
        // Called with no Step after loading, unlike in StartFirstLevel, so work the menu had
        // queued for the next frame is still pending. The half second gives that work time to run
        // and wrongly hide the car.
        game.GameStart();
        Engine.Advance(0.5f);
        Assert.True(game.ElevatorControl!.GameObject.ActiveInHierarchy);
    }

    private GameControl StartFirstLevel()
    {
        GameControl game = LoadGameScene();
        Engine.Step(1);
        GameObject.FindObjectsOfType<StartGameControl>().Single().StartGameButton();
        // Lets the start transition finish, since the quest message has to be open before it can
        // be tapped away.
        Engine.Advance(2.5f);
        TapQuestMessage(game);
        Assert.Equal(1, game.LevelsController!.CurrentLevelNumber);
        Assert.True(game.IsSpawnTimeActive);
        Engine.Step(2);
        return game;
    }

    // Holds the arrow key until the car is past half the way to the floor, then lets it glide there.
    private void DriveTo(ElevatorControl car, Key key, int floor)
    {
        float target = car.floorPoints[floor].Position.Y;
        // Fixed before the key goes down, because the halfway test needs the full distance.
        float start = car.Transform.Position.Y;
        Engine.Input.SetKey(key, true);
        // Released once less than half the distance is left: for a floor 10 units away, at under
        // 5. Holding on longer could carry the car past the floor.
        bool halfway = Engine.StepUntil(() => MathF.Abs(car.Transform.Position.Y - target) < MathF.Abs(start - target) / 2f, 5 * SecondFrames);
        // Released before the assertion, so the key is up for the glide whichever way the wait
        // ended.
        Engine.Input.SetKey(key, false);
        Assert.True(halfway, $"The car did not move toward floor {floor}.");
        Assert.True(Engine.StepUntil(() => car.IsOnAnyFloor && car.CurrentFloor == floor, 5 * SecondFrames), $"The car did not stop at floor {floor}.");
    }

    // A rider's bubble reaches up to the car's roof; it must not disappear behind it.
    private static void AssertBubbleDrawsOverTheCar(Visitor rider, ElevatorControl car)
    {
        Renderer[] bubble = rider.ClientInfoPanel!.GetComponentsInChildren<Renderer>(true);
        // The bubble's own renderers are taken out, as a rider's bubble may sit under the car in
        // the hierarchy and would then be compared with itself.
        Renderer[] carParts = car.GetComponentsInChildren<Renderer>(true).Where(r => !bubble.Contains(r)).ToArray();
        Assert.NotEmpty(bubble);
        Assert.NotEmpty(carParts);
        (int Layer, int Order) top = carParts.Select(Key).Max();
        // Each bubble part must beat the highest car part; a tie also fails, because the drawing
        // order would then be undecided.
        foreach (Renderer part in bubble)
            Assert.True(Key(part).CompareTo(top) > 0, $"{part.Name} sorts at {Key(part)}, under the car's {top}.");

        // Tuples compare the layer first and the order only on a tie, so (2, 0) is above (1, 50).
        static (int, int) Key(Renderer r) => (SortingLayers.IndexOf(r.SortingLayerName), r.SortingOrder);
    }

    private static IEnumerable<Visitor> ActiveGuests(GameControl game)
        => game.ClientControl!.StandartClientsList.Where(v => v.ClientParameters.IsActivateAndEnable);
}
