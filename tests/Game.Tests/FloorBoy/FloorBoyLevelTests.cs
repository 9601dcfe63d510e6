/*
 * Runs the elevator boy inside the loaded game scene, where the other boy tests use bare objects.
 * Play puts him at the car's panel; the tests then drive the car, call the level's outcome or
 * restart the scene, and read the mood from his FloorBoyAnimationController. The skin he wears
 * comes from the saved game when the scene loads, so a test that needs a certain skin must save it
 * before the load or the restart.
 */
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.FloorBoy;
using Liftkeeper.Game.Tests.ElevatorEvents;
using Liftkeeper.Game.Tests.Support;
using N = Liftkeeper.Game.Art.FloorBoyAnimationNames;

namespace Liftkeeper.Game.Tests.FloorBoy;

/// <summary>The elevator boy in the real game scene: in the car through play, his moods at the car's and the level's turns, and his saved skin.</summary>
public sealed class FloorBoyLevelTests : ElevatorEventLevelTest
{
    [Fact]
    public void He_rides_at_the_cars_panel_taps_as_it_sets_off_startles_at_a_floor_in_trouble_and_goes_back_to_the_menu_area_after()
    {
        // The only guest comes at second 20, so the boy's moods here come from the car and from
        // the trouble that starts on floor 2 at second 1.
        GameControl game = Play(FixtureLevels.Make(Enums.HotelClass.Poor, 3, new[] { (0, 2, 20f) },
            FixtureLevels.Event(Enums.FloorActionStatus.PoorWaterplumb, 2, 1f)));
        ElevatorControl car = game.ElevatorControl!;
        FloorBoyControl boy = game.FloorBoyControl!;
        FloorBoyAnimationController figure = boy.FloorboyAnimator!;
        Assert.Same(car.leftWall!.elevatorFloorBoyPoint, boy.Transform.Parent);
        Assert.Same(boy, car.Floorboy);
        Assert.Equal(FloorBoyControl.SORTING_ORDER_AFTER_START_GAME, figure.FloorBoyAnimation!.SortingOrder);
        // At 1.5 seconds the trouble on floor 2 has begun, so floor 2 will startle him when the
        // car gets there.
        Engine.Advance(1.5f);

        Engine.Input.SetKey(Liftkeeper.Engine.Key.Up, true);
        Assert.True(Engine.StepUntil(() => figure.CurrentAnimationName == N.TapButton, 60));
        // The key is released as soon as he taps, which lets the car come to rest at floor 1; the
        // trip to floor 2 is then a separate arrival.
        Engine.Input.SetKey(Liftkeeper.Engine.Key.Up, false);
        Assert.True(Engine.StepUntil(() => car.IsOnAnyFloor && car.CurrentFloor == 1, 5 * SecondFrames));
        DriveTo(car, 2);
        Assert.True(Engine.StepUntil(() => figure.CurrentAnimationName == N.Scare, SecondFrames));
        Assert.True(Engine.StepUntil(() => figure.CurrentAnimationName == N.Idle, SecondFrames));

        // Going back to the start state must undo both things play had set: his parent at the
        // car's panel and his drawing order.
        game.AssignOnStart();
        Engine.Step(2);
        Assert.NotSame(car.leftWall.elevatorFloorBoyPoint, boy.Transform.Parent);
        Assert.Equal(FloorBoyControl.SORTING_ORDER_AFTER_LOAD_SCENE, figure.FloorBoyAnimation!.SortingOrder);
        AssertNoErrors();
    }

    [Theory]
    [InlineData(true, N.Happy)]
    [InlineData(false, N.Sad)]
    public void A_won_level_makes_him_glad_and_a_lost_one_sad(bool won, string mood)
    {
        GameControl game = Play(FixtureLevels.Make(Enums.HotelClass.Poor, 3, new[] { (0, 2, 0f) }));
        // The outcome scene is called directly, so the moods are checked without playing the level
        // to a win or a loss.
        var outcome = new Liftkeeper.Game.Quests.HotelLevelOutcomeScene(game);

        if (won)
            outcome.SetFloorBoyHappy();
        else
            outcome.SetFloorBoySad();

        Assert.Equal(mood, game.FloorBoyControl!.FloorboyAnimator!.CurrentAnimationName);
    }

    [Fact]
    public void The_chosen_skin_is_worn_again_after_a_restart_of_the_game()
    {
        GameControl game = LoadGameScene();
        Engine.Step(2);
        Assert.Equal(FloorboySkinManager.STARTER_SKIN_INDEX, game.FloorBoyControl!.UsedSkinIndex);
        var save = new SaveAndLoadSystem();
        // The skin is bought, then saved as the used one, then put on. The last call changes the
        // figure in this scene, and the saved number is what the restarted scene must pick up.
        save.SaveBuyedFloorBoySkin(6);
        save.SaveUsedFloorboySkin(6);
        Assert.True(game.FloorBoyControl.ChangeFloorBoySkin(6));

        GameControl again = RestartGameScene();
        Running.Step(2);

        Assert.Equal(6, again.FloorBoyControl!.UsedSkinIndex);
        // The skeleton's name is checked beside the index, since the index alone would not show
        // that the figure itself was changed.
        Assert.Equal("floor_boy_6", again.FloorBoyControl.FloorboyAnimator!.FloorBoyAnimation!.SkeletonData!.Name);
    }

    [Fact]
    public void A_saved_skin_the_catalogue_lacks_leaves_the_starter_skin_on_and_reported()
    {
        // The unknown number has to be in the saved game before the scene loads, because the boy
        // picks his skin during the load.
        new SaveAndLoadSystem().SaveUsedFloorboySkin(57);

        GameControl game = LoadGameScene();
        Engine.Step(2);

        Assert.Equal(FloorboySkinManager.STARTER_SKIN_INDEX, game.FloorBoyControl!.UsedSkinIndex);
        Assert.Equal("floor_boy_0", game.FloorBoyControl.FloorboyAnimator!.FloorBoyAnimation!.SkeletonData!.Name);
        // A failed change during the game must also leave the number in use as it was, and not
        // only the figure.
        Assert.False(game.FloorBoyControl.ChangeFloorBoySkin(58));
        Assert.Equal(FloorboySkinManager.STARTER_SKIN_INDEX, game.FloorBoyControl.UsedSkinIndex);
    }
}
