/*
 * Wins a level on the real scene and follows the win panel through its states, from None through
 * the piggy and the likes count to the result and out to the menu. Win does the shared setup: it
 * saves the level number, gets a game on that level, adds the likes and reports the win. The tests
 * then advance engine time or press buttons, and compare the panel with what the save system
 * holds.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Tests.LevelFlow;
using static Liftkeeper.Game.WinPanelControl;

namespace Liftkeeper.Game.Tests.WinFail;

/// <summary>The win panel on the real game scene, from the win to the way out.</summary>
public sealed class WinFlowTests : LevelFlowTest
{
    private readonly SaveAndLoadSystem saved = new();

    /// <summary>
    /// The columns are the level, the first state shown and whether the full panel is used. The
    /// levels sit around two thresholds: 3 has the small panel, 5 the full panel without the piggy,
    /// and 6 has both.
    /// </summary>
    public static TheoryData<int, WinPanelStatus, bool> Openings => new()
    {
        { 3, WinPanelStatus.ResultPanel, false },
        { 5, WinPanelStatus.ResultPanel, true },
        { 6, WinPanelStatus.PigPanel, true },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Two_seconds_after_the_win_the_piggy_shows_from_its_level_on_and_the_full_panel_from_its_own(int level, WinPanelStatus first, bool full)
    {
        WinPanelControl win = Win(level, likes: 7);
        // 1.9 seconds is just short of the delay, and the further 0.2 takes it to 2.1, so the two
        // checks enclose the two-second mark.
        Engine.Advance(1.9f);
        Assert.Equal(WinPanelStatus.None, win.Status);

        Engine.Advance(0.2f);

        Assert.Equal(first, win.Status);
        Assert.Equal(first == WinPanelStatus.PigPanel, win.PigMoneyPanel!.GameObject.ActiveSelf);
        Assert.Equal(first == WinPanelStatus.ResultPanel, win.LikesPanel!.GameObject.ActiveSelf);
        Assert.Equal(full, win.ContinueAdsButton!.GameObject.ActiveSelf);
        Assert.Equal(full, win.ContinueButton!.GameObject.ActiveSelf);
        // The small panel has a continue button of its own, so exactly one of the two continue
        // buttons may be active.
        Assert.Equal(!full, win.ContinueButtonSmallPanel!.GameObject.ActiveSelf);
        Assert.Equal(full ? GameSceneWinPanel.BigHeight : GameSceneWinPanel.SmallHeight, win.ResultPanelTransform!.SizeDelta.Y);
        Assert.False(GameControl.Current!.LevelProgress.IsLevelPlay);
        Assert.False(win.PauseButton!.Interactable);
    }

    [Fact]
    public void Left_alone_the_piggy_takes_its_four_coins_then_the_likes_count_up_with_confetti_and_the_result_waits_for_a_button()
    {
        // A win adds 50, so starting at 580 runs into the capacity of 600 partway through the four
        // coins.
        saved.SavePiggyMoneyCount(580);
        WinPanelControl win = Win(6, likes: 7);
        // The final amount is saved at the moment of the win; the animation that follows only
        // displays it.
        Assert.Equal(600, saved.LoadPiggyMoneyCount());
        Engine.Advance(2.1f);
        var texts = new List<string>();
        Text counter = win.PiggyBankWinPanel!.MoneyCounterText!;

        Assert.True(Engine.StepUntil(() =>
        {
            // Only changes are recorded, so the steps 592, 600, 600 and 600 leave two entries
            // after the starting 580.
            if (texts.Count == 0 || texts[^1] != counter.Content)
                texts.Add(counter.Content);
            return win.Status == WinPanelStatus.NextPanel;
        }, 20 * 60));

        Assert.Equal(["580", "592", "600"], texts);
        Assert.True(Engine.StepUntil(() => win.Status == WinPanelStatus.ResultPanel, 5 * 60));
        Assert.Equal("7", win.LikeCounterText!.Content);
        Assert.Contains(win.Confetties, c => c.IsPlaying);
        Assert.Equal(WinPanelControl.CenterOfScreen, win.LikesPanel!.Position);
    }

    [Fact]
    public void Taps_skip_the_piggy_to_its_final_value_then_the_count_to_the_result_and_the_backdrop_never_collects()
    {
        saved.SavePiggyMoneyCount(100);
        WinPanelControl win = Win(7, likes: 5);
        // Slightly past the two-second opening, so the first tap lands while the piggy is still
        // filling.
        Engine.Advance(2.3f);
        Button backdrop = win.BlackFadeSubstrate!.GetComponent<Button>()!;

        backdrop.Press();
        Assert.Equal(WinPanelStatus.NextPanel, win.Status);
        Assert.Equal("150", win.PiggyBankWinPanel!.MoneyCounterText!.Content);
        Assert.False(win.PiggyBankWinPanel.OnProcess);

        backdrop.Press();
        Assert.Equal(WinPanelStatus.ResultPanel, win.Status);
        Assert.Equal("5", win.LikeCounterText!.Content);
        Assert.False(win.PigMoneyPanel!.GameObject.ActiveSelf);
        // Confetti belongs to the count that runs to its end; skipping it must not start any.
        Assert.DoesNotContain(win.Confetties, c => c.IsPlaying);

        // A third tap has nothing left to skip. The wait after it would reveal a collect that
        // started by mistake, because the scene would have left the game by then.
        backdrop.Press();
        Engine.Advance(3f);
        Assert.Equal(WinPanelStatus.ResultPanel, win.Status);
        Assert.Equal(SceneStateHandler.SceneState.Game, SceneStateHandler.Instance!.CurrentSceneState);
    }

    [Fact]
    public void The_likes_are_saved_with_the_win_so_leaving_the_game_on_the_panel_keeps_them_and_collecting_adds_nothing_twice()
    {
        saved.SaveGoodFingers(10);
        WinPanelControl win = Win(5, likes: 7);
        // Read before any time passes: 10 saved plus 7 won are stored by the win itself, not by
        // the button.
        Assert.Equal(17, saved.LoadGoodFingers());
        Engine.Advance(2.1f);

        win.ContinueButton!.Press();
        // A second collect right after the press; the total must remain 17 and not become 24.
        win.NextMove(false);
        Engine.Advance(3f);
        Assert.Equal(WinPanelStatus.None, win.Status);
        Assert.Equal(17, saved.LoadGoodFingers());
        Assert.Equal(SceneStateHandler.SceneState.Menu, SceneStateHandler.Instance!.CurrentSceneState);

        new SaveAndLoadSystem().SaveGoodFingers(10);
        Win(6, likes: 4);
        // The scene is restarted before the panel has opened, so the 14 likes and level 7 can only
        // have been saved by the win.
        RestartGameScene();
        Assert.Equal((14, 7), (saved.LoadGoodFingers(), saved.LoadLevel()));
    }

    [Fact]
    public void The_car_and_booster_buttons_go_with_the_win_and_come_back_with_the_next_level()
    {
        WinPanelControl win = Win(3, likes: 0);
        GameControl game = GameControl.Current!;
        // Checked without advancing time, so the controls must be hidden within the win call
        // itself.
        Assert.False(win.ControlPanel!.ActiveSelf);
        Assert.False(win.ThirdBoosterButton!.ActiveSelf);
        Engine.Advance(2.1f);

        win.ContinueButtonSmallPanel!.Press();
        // Collecting twice must move on only one level, from 3 to 4.
        win.NextMove(false);
        Engine.Advance(3f);

        Assert.Equal(4, game.LevelsController!.CurrentLevelNumber);
        Assert.True(game.ElevatorControlButtons!.GameObject.ActiveInHierarchy);
        Assert.True(win.PauseButton!.Interactable);
    }

    private WinPanelControl Win(int level, int likes)
    {
        saved.SaveLevel(level);
        // A running game is used as it is only when it already stands on the wanted level, as
        // after a first win that moved on to the next one.
        GameControl game = GameControl.Current is { } running && running.LevelsController!.CurrentLevelNumber == level ? running : LoadOrReuse();
        Assert.Equal(level, game.LevelsController!.CurrentLevelNumber);
        StartAndTap(game);
        game.AddGreenFinger(likes);
        // The level is marked as ended before the win is reported, so the win runs on a finished
        // level.
        game.LevelProgress.IsLevelEnd = true;
        game.EndGameControl!.OnGameWin(GameControl.WIN_ADDED_PIGGY_MONEY);
        return game.EndGameControl.WinPanelControl!;
    }

    // The second win of a test plays on the level the menu prepared after the first.
    private GameControl LoadOrReuse()
    {
        if (GameControl.Current is not { } game)
            return LoadGameScene();
        // A live game is not loaded again, only its start assignment is repeated; Win then asserts
        // that it stands on the requested level.
        game.AssignOnStart();
        return game;
    }
}
