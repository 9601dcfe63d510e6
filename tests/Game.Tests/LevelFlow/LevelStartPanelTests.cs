/*
 * Checks the level-start window and the quest progress line: what opening the window shows, when
 * its play starts a level, and which clicks are ignored. The tests load the scene, open the window
 * with OpenFromMenu and press its buttons, then advance time because a start runs through a
 * transition. The quest text and progress are compared with values asked from the game itself.
 */
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.LevelFlow;

public sealed class LevelStartPanelTests : LevelFlowTest
{
    [Fact]
    public void The_menus_play_opens_the_panel_with_the_level_number_and_quests_and_starts_nothing()
    {
        GameControl game = LoadGameScene();
        StartLevelPanelControl panel = OpenFromMenu();

        Assert.True(panel.IsOpened);
        Assert.Equal("Level 1", panel.LevelNumberText!.TranslatedText);
        Assert.Equal(QuestLines.DescribeAll(game.LevelsController!.CurrentLevel!), panel.QuestsText!.Content);
        Assert.NotEmpty(panel.QuestsText.Content);
        // Three seconds would be enough for a start to finish, so play still being off proves that
        // opening the window began none.
        Engine.Advance(3f);
        Assert.False(game.LevelProgress.IsLevelPlay);
        Assert.Equal(5, game.LifesControl!.LifeCount);
    }

    // Without a life the lives window takes over (its own tests).
    [Theory]
    [InlineData(5, true)]
    [InlineData(1, true)]
    public void Its_play_closes_it_and_starts_the_level_only_with_a_life_left(int lives, bool starts)
    {
        GameControl game = LoadGameScene();
        // One life is the edge case: it still allows a start and leaves 0, just as 5 leaves 4.
        game.LifesControl!.LifeCount = lives;
        StartLevelPanelControl panel = OpenFromMenu();

        Click(panel.PlayButton!);
        Engine.Advance(3f);

        Assert.False(panel.NeededPanelCanvas!.GameObject.ActiveSelf);
        Assert.Equal(starts, game.LevelProgress.IsLevelPlay);
        Assert.Equal(starts, game.InterfaceManager!.GameplayPanel!.GameObject.ActiveInHierarchy);
        Assert.Equal(starts ? lives - 1 : 0, game.LifesControl.LifeCount);
        // Only a start keeps the menu locked.
        Assert.Equal(!starts, game.SwipeControl!.IsActive);
    }

    [Fact]
    public void The_menus_play_is_ignored_while_the_panel_is_open_or_a_start_runs()
    {
        GameControl game = LoadGameScene();
        StartLevelPanelControl panel = OpenFromMenu();
        Click(MenuPlayButton());
        Assert.True(panel.IsOpened);

        Click(panel.PlayButton!);
        // Half a second in, the start is still running, so this click meets it midway and must not
        // reopen the window.
        Engine.Advance(0.5f);
        Click(MenuPlayButton());
        Engine.Advance(0.5f);

        Assert.False(panel.NeededPanelCanvas!.GameObject.ActiveSelf);
        Engine.Advance(2f);
        Assert.True(game.LevelProgress.IsLevelPlay);
    }

    [Fact]
    public void The_menu_preparation_hides_an_open_panel()
    {
        GameControl game = LoadGameScene();
        StartLevelPanelControl panel = OpenFromMenu();

        game.AssignOnStart();

        // Checked without advancing time: the preparation hides the window at once, with no
        // closing animation to wait for.
        Assert.False(panel.IsOpened);
        Assert.False(panel.NeededPanelCanvas!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_quest_progress_line_follows_the_main_quest_from_the_start()
    {
        GameControl game = LoadGameScene();
        StartAndTap(game);
        QuestProgressControl progress = Liftkeeper.Engine.GameObject.FindObjectsOfType<QuestProgressControl>().Single();
        // The progress line is read after one frame, which gives it the chance to take over the
        // quest's numbers.
        Engine.Step(1);

        game.QuestController!.GetMainQuestProgress(out int done, out int needed);
        // A target of zero would make the comparison below pass on empty values.
        Assert.True(needed > 0);
        Assert.Equal((done, needed), (progress.ShownProgress, progress.ShownTarget));
        Assert.Equal($"{done} / {needed}", progress.Numbers!.TranslatedText);
    }

    /// <summary>
    /// 4 of 10 fills 0.4; 12 of 10 stops at 1 and -1 at 0. A target of 0 gives an empty bar instead
    /// of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0f)]
    [InlineData(4, 10, 0.4f)]
    [InlineData(12, 10, 1f)]
    [InlineData(-1, 10, 0f)]
    [InlineData(3, 0, 0f)]
    public void The_bar_fills_by_progress_over_target_within_its_ends(int progress, int target, float expected)
        => Assert.Equal(expected, QuestProgressControl.FillFraction(progress, target), 3);
}
