/*
 * Loses a level in the real game scene and follows the windows that come after: the failed-quest
 * banner, the second-chance window, the restart window, and from there the level start window or
 * the menu. The constructor loads and starts the level, so each test begins in play. LoseBy opens
 * the banner directly for a chosen quest, and DeclineAfter goes on from it to the open restart
 * window. Only the last test goes through the game's own defeat call.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Quests;
using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.WinFail;

/// <summary>The failed-quest banner and the restart window on the real game scene, on a level with a time limit.</summary>
public sealed class FailWindowsTests : LevelFlowTest
{
    // The first level whose sub-quest is a time limit.
    private const int TimeLimitLevel = 19;

    private readonly GameControl game;
    private readonly FailPanelsControl fail;

    public FailWindowsTests()
    {
        // The level number is saved before the scene loads, so that the scene comes up on the
        // level with the time limit.
        new SaveAndLoadSystem().SaveLevel(TimeLimitLevel);
        game = LoadGameScene();
        StartAndTap(game);
        fail = game.EndGameControl!.FailPanel!;
    }

    [Fact]
    public void The_banner_names_the_failed_quest_breaks_its_icon_and_left_alone_hands_over_to_the_second_chance()
    {
        FailedQuestMessagePanelController banner = fail.FailedQuestMessage!;
        LoseBy(game.QuestController!.SubQuest!);
        Assert.Equal("Time is up!", banner.Text!.Content);
        Assert.Same(IconArt.Get(IconKind.Clock), banner.Icon!.Sprite);

        // A click this early must do nothing: the banner stays up and becomes clickable only
        // later, by the time its icon has broken.
        banner.MakeClick();
        Assert.True(banner.GameObject.ActiveSelf);
        Engine.Advance(1.1f);
        Assert.True(banner.IsClickable);
        // The picture must have changed from the clock as well as match the crushed icon. The
        // second check alone would pass if both were the same image.
        Assert.NotSame(IconArt.Get(IconKind.Clock), banner.Icon.Sprite);
        Assert.Same(banner.Information!.CrushedQuestIcon, banner.Icon.Sprite);

        // With the 1.1 seconds above, about 3.6 seconds have passed without an accepted click, and
        // the banner must have closed by itself and opened the second-chance window.
        Engine.Advance(2.5f);
        Assert.False(banner.GameObject.ActiveSelf);
        Assert.True(fail.FailContinueGamePanel!.NeededPanelCanvas!.GameObject.ActiveSelf);
        Assert.Equal("Time is up", fail.FailContinueGamePanel.Header!.Content);
    }

    [Fact]
    public void A_quest_the_banner_does_not_know_is_logged_and_the_banner_keeps_what_it_showed()
    {
        FailedQuestMessagePanelController banner = fail.FailedQuestMessage!;
        // This first loss puts the time-limit text on the banner, so there is something to keep
        // when the unknown quest comes.
        LoseBy(game.QuestController!.SubQuest!);
        MainQuestBehavior main = game.QuestController.MainQuest!;
        // The banner finds main quests by their runtime type, so removing that entry makes this
        // one unknown to it.
        banner.MainQuestsSprites.Remove(main.GetType());

        fail.SetFailReason(main);
        Engine.Advance(1.1f);

        Assert.Contains("Not found main quest!", Errors);
        Assert.Equal("Time is up!", banner.Text!.Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_restart_window_shows_the_failed_quest_on_red_and_the_life_a_restart_costs_unless_lives_are_infinite(bool infinite)
    {
        if (infinite)
            game.LifesControl!.AddInfinityLifeTime(600f);
        FailPanelRestartGame restart = DeclineAfter(game.QuestController!.SubQuest!);

        Assert.Equal(!infinite, restart.LostLifeCountText!.ActiveSelf);
        Assert.Equal(infinite, restart.InfinityIcon!.ActiveSelf);
        // The loss was by the sub-quest, so only its icon may have the red backing.
        Assert.True(restart.SubQuestVisual!.QuestIconRedSubstrateImage!.GameObject.ActiveSelf);
        Assert.False(restart.MainQuestVisual!.QuestIconRedSubstrateImage!.GameObject.ActiveSelf);
        var limit = (TimeIsOverSubQuestBehavior)game.QuestController.SubQuest!;
        // The limit is shown as minutes and seconds with two digits each, so 90 seconds would read
        // 01:30.
        Assert.Equal(TimeSpan.FromSeconds(limit.FailTimeMax).ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture),
            restart.SubQuestVisual.QuestTargetText!.Content);
        Assert.Equal(game.QuestController.MainQuest!.GetQuestTarget().ToString(System.Globalization.CultureInfo.InvariantCulture),
            restart.MainQuestVisual.QuestTargetText!.Content);
    }

    [Fact]
    public void The_restart_window_leads_to_the_level_start_window_in_its_fail_mode_or_back_to_the_menu()
    {
        FailPanelRestartGame restart = DeclineAfter(game.QuestController!.MainQuest!);
        restart.RestartButton!.Press();
        Engine.Advance(1f);
        Assert.True(restart.StartLevelPanel!.IsOpened);
        Assert.Equal(StartLevelPanelControl.PanelStatus.InFailMenu, restart.StartLevelPanel.Status);

        // Playing again from the fail mode must bring back the Game state with the fade gone. The
        // test keeps using the same game and fail objects, so it relies on them living through the
        // restart.
        restart.StartLevelPanel.PlayButton!.Press();
        Engine.Advance(4f);
        Assert.Equal(SceneStateHandler.SceneState.Game, SceneStateHandler.Instance!.CurrentSceneState);
        Assert.False(fail.Fade!.GameObject.ActiveSelf);
        // The restarted level shows its quest message again, and spawn time is checked only after
        // that is tapped away.
        TapQuestMessage(game);
        Assert.True(game.IsSpawnTimeActive);
        FailPanelRestartGame again = DeclineAfter(game.QuestController.MainQuest!);
        again.MenuButton!.Press();
        Engine.Advance(3f);
        Assert.Equal(SceneStateHandler.SceneState.Menu, SceneStateHandler.Instance.CurrentSceneState);
        Assert.False(fail.Fade!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Closing_the_level_start_window_of_a_lost_level_leads_back_to_the_restart_window()
    {
        FailPanelRestartGame restart = DeclineAfter(game.QuestController!.MainQuest!);
        restart.RestartButton!.Press();
        Engine.Advance(1f);

        restart.StartLevelPanel!.ClosePanel();
        Engine.Advance(1f);

        Assert.True(restart.IsOpened);
        // Going back a window does not revive the level, which still counts as ended.
        Assert.True(game.LevelProgress.IsLevelEnd);
    }

    [Fact]
    public void A_real_defeat_by_the_time_limit_brings_the_banner_and_the_time_help()
    {
        var limit = (TimeIsOverSubQuestBehavior)game.QuestController!.SubQuest!;

        game.TriggerDefeat(limit);
        // The real defeat waits before it opens the banner, so that wait is added to the four
        // seconds allowed for the banner to give way to the second-chance window.
        Engine.Advance(game.EndGameControl!.OpenFailPanelWaitingTime + 4f);

        FailPanelContinueGame window = fail.FailContinueGamePanel!;
        Assert.True(window.IsOpened);
        Assert.Same(limit, window.FailedSubQuest);
        Assert.Contains(FailPanelRewardsActivator.RewardType.AddTime, window.RewardsController!.Activator.Rewards);
        Assert.Equal("Time is up!", fail.FailedQuestMessage!.Text!.Content);
    }

    /// <summary>
    /// Skips the game's defeat sequence: the level is marked as ended by hand, the reason is set
    /// and the banner opened. The type test picks the overload of SetFailReason, and a quest that
    /// is neither kind fails at the cast. The single step leaves the banner freshly opened, with
    /// its timing still ahead.
    /// </summary>
    private void LoseBy(Behaviour quest)
    {
        game.LevelProgress.IsLevelEnd = true;
        if (quest is MainQuestBehavior main)
            fail.SetFailReason(main);
        else
            fail.SetFailReason((SubQuestBehavior)quest);
        fail.OpenFailMessagePanel();
        Engine.Step();
    }

    /// <summary>
    /// Four seconds are enough for the untouched banner to hand over to the second-chance window,
    /// which must be open before it can be declined. The restart window is returned already open.
    /// </summary>
    private FailPanelRestartGame DeclineAfter(Behaviour quest)
    {
        LoseBy(quest);
        Engine.Advance(4f);
        FailPanelContinueGame window = fail.FailContinueGamePanel!;
        Assert.True(window.IsOpened);
        window.DeclineButton!.Press();
        Engine.Advance(1f);
        Assert.True(fail.RestartPanel!.IsOpened);
        return fail.RestartPanel;
    }
}
