/*
 * Checks the road of a level from the menu through its start and win to the next level, by driving
 * a loaded game scene and reading its state. The tests begin with LoadGameScene, whose GameControl
 * they then take through GameStart, the tap on the quest message, OnGameWin and NextMove.
 * Engine.Advance moves the engine's time on, so the length of a wait decides which stage of a
 * transition an assertion sees. GuestsOf supplies the expected counter text from the level's own
 * data.
 */
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.LevelFlow;

public sealed class LevelRoadTests : LevelFlowTest
{
    [Fact]
    public void Creation_prepares_the_level_and_shows_the_menu_with_play_held()
    {
        GameControl game = LoadGameScene();

        Assert.Same(game, GameControl.Current);
        Assert.Equal(1, game.LevelsController!.CurrentLevelNumber);
        Assert.True(game.LevelProgress.IsLevelPaused);
        Assert.False(game.LevelProgress.IsLevelPlay);
        Assert.True(game.SwipeControl!.IsActive);
        Assert.False(game.InterfaceManager!.GameplayPanel!.GameObject.ActiveSelf);
        // The expected count comes from the level itself, so the check still holds when the first
        // level's elevator events are edited.
        Assert.Equal(game.LevelsController.CurrentLevel!.ElevatorActions.Count, game.LevelProgress.RavenmoorActions.Count);
        Assert.True(!Errors.Any(), string.Join("; ", Errors));
    }

    [Fact]
    public void The_preparation_raises_menu_shown_then_initialised_then_end_game()
    {
        GameControl game = LoadGameScene();
        // The handlers are attached after the scene has loaded, so the list leaves out whatever
        // loading raised and holds just the events of the explicit AssignOnStart below.
        var raised = new List<string>();
        GameControl.OnMainMenuShow += () => raised.Add("menu");
        game.OnInitialize += () => raised.Add("initialise");
        GameControl.onEndGame += () => raised.Add("end");

        game.AssignOnStart();

        Assert.Equal(new[] { "menu", "initialise", "end" }, raised);
    }

    [Fact]
    public void The_start_continues_play_before_it_announces_the_start_takes_a_life_and_switches_to_the_game_state()
    {
        GameControl game = LoadGameScene();
        var raised = new List<string>();
        game.onContinue += () => raised.Add("continue");
        GameControl.onStartGame += () => raised.Add("start");

        game.GameStart();

        Assert.Equal(new[] { "continue", "start" }, raised);
        // A fresh game has five lives and the start takes one: 5 - 1 = 4.
        Assert.Equal(4, game.LifesControl!.LifeCount);
        Assert.False(game.SwipeControl!.IsActive);
        Assert.Equal(SceneStateHandler.SceneState.Game, SceneStateHandler.Instance!.CurrentSceneState);
    }

    [Fact]
    public void The_start_routine_starts_play_behind_the_transition_and_the_quest_message_holds_it_until_the_tap()
    {
        GameControl game = LoadGameScene();
        Engine.Step(1);
        var startGame = Liftkeeper.Engine.GameObject.FindObjectsOfType<StartGameControl>().Single();

        startGame.StartGameButton();
        // At 1.5 seconds the transition still runs and play is off; at 2.5 seconds in all it is
        // on. A change to the transition's length can break either check.
        Engine.Advance(1.5f);
        Assert.False(game.LevelProgress.IsLevelPlay);

        Engine.Advance(1f);
        Assert.True(game.LevelProgress.IsLevelPlay);
        // Play and pause are separate flags: the level already counts as playing while the quest
        // message keeps it paused, and the tap then lets the spawn time run.
        Assert.True(game.LevelProgress.IsLevelPaused);
        Assert.True(game.InterfaceManager!.GameplayPanel!.GameObject.ActiveInHierarchy);

        TapQuestMessage(game);
        Assert.True(game.IsSpawnTimeActive);
    }

    [Fact]
    public void A_won_level_saves_the_next_one_and_shows_its_result()
    {
        GameControl game = LoadGameScene();
        StartAndTap(game);
        // The level is marked as decided by hand, since no guests are played through here.
        game.LevelProgress.IsLevelEnd = true;
        WinPanelControl win = game.EndGameControl!.WinPanelControl!;

        game.EndGameControl.OnGameWin(GameControl.WIN_ADDED_PIGGY_MONEY);
        // Read before time advances, so the next level must be stored together with the win and
        // not when the result appears.
        Assert.Equal(2, new SaveAndLoadSystem().LoadLevel());
        Engine.Advance(2.1f);

        Assert.True(win.LikesPanel!.GameObject.ActiveSelf);
        Assert.False(game.LevelProgress.IsLevelPlay);
    }

    // The first levels lead straight into the next one, with its quest message; later ones return to the menu.
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Collecting_a_win_goes_on_to_the_next_level_after_the_first_three_else_to_the_menu(int wonLevel, bool straightOn)
    {
        // Saved before the scene loads, because loading is what puts the game on the saved level.
        new SaveAndLoadSystem().SaveLevel(wonLevel);
        GameControl game = LoadGameScene();
        Assert.Equal(wonLevel, game.LevelsController!.CurrentLevelNumber);
        StartAndTap(game);
        game.LevelProgress.IsLevelEnd = true;
        WinPanelControl win = game.EndGameControl!.WinPanelControl!;
        game.EndGameControl.OnGameWin(GameControl.WIN_ADDED_PIGGY_MONEY);
        Engine.Advance(2.1f);

        win.NextMove(false);
        Engine.Advance(3f);

        var gameplay = (GameplayPanelControl)game.InterfaceManager!.GameplayPanel!;
        Assert.False(win.LikesPanel!.GameObject.ActiveSelf);
        Assert.Equal(wonLevel + 1, game.LevelsController.CurrentLevelNumber);
        Assert.Equal(wonLevel + 1, new SaveAndLoadSystem().LoadLevel());
        Assert.True(game.LevelProgress.IsLevelPaused);
        // The level is paused on both roads, so play tells them apart: after level 3 the next
        // level plays behind its message, after level 4 the menu waits with play off.
        Assert.Equal(straightOn, game.LevelProgress.IsLevelPlay);
        Assert.Equal(straightOn, gameplay.QuestMessage!.GameObject.ActiveInHierarchy);
        Assert.Equal(straightOn ? SceneStateHandler.SceneState.Game : SceneStateHandler.SceneState.Menu, SceneStateHandler.Instance!.CurrentSceneState);
        Assert.True(!Errors.Any(), string.Join("; ", Errors));
    }

    [Fact]
    public void The_guest_counter_shows_each_levels_own_count_from_the_moment_its_quest_message_shows()
    {
        GameControl game = LoadGameScene();
        Text counter = game.PeopleCounterPanelControl!.CountText!;
        // Starting directly and opening the panel by hand skips the transition, so the counter is
        // read without advancing time.
        game.GameStart();
        game.InterfaceManager!.GameplayPanel!.StartGamePanelOpen();
        Assert.Equal(GuestsOf(game, 1), counter.Content);

        TapQuestMessage(game);
        game.LevelProgress.IsLevelEnd = true;
        game.EndGameControl!.OnGameWin(GameControl.WIN_ADDED_PIGGY_MONEY);
        Engine.Advance(2.1f);
        game.EndGameControl.WinPanelControl!.NextMove(false);
        Engine.Advance(3f);

        Assert.True(((GameplayPanelControl)game.InterfaceManager.GameplayPanel).QuestMessage!.GameObject.ActiveInHierarchy);
        Assert.Equal(2, game.LevelsController!.CurrentLevelNumber);
        Assert.Equal(GuestsOf(game, 2), counter.Content);
        // Guards the test itself: with equal counts, a counter stuck on the first level would pass
        // unnoticed.
        Assert.NotEqual(GuestsOf(game, 1), GuestsOf(game, 2));
    }

    private static string GuestsOf(GameControl game, int levelNumber)
        => game.LevelsController!.GetLevelByLevelIndex(levelNumber)!.ClientActions.Count.ToString();
}
