/*
 * Follows the quest message from its entry through the tap to its exit, and checks what it holds
 * back meanwhile: the level clock, the elevator buttons and the HUD's quest places. StartLevel
 * leaves the message just opened and DismissMessage waits for the entry, taps and waits for the
 * exit, so tests that look at the states in between call Message.Tap and Engine.Advance
 * themselves.
 */
namespace Liftkeeper.Game.Tests.Hud;

public sealed class QuestMessageTests : HudTest
{
    [Fact]
    public void The_message_holds_the_level_until_its_entry_has_played_and_the_player_has_tapped_it()
    {
        StartLevel(1);
        // Only one step has run since the message opened, so this tap comes before the entry has
        // finished and must have no effect.
        Message.Tap();
        Assert.False(Message.IsClickabled);
        Assert.True(Game.LevelProgress.IsLevelPaused);

        Engine.Advance(5f);
        Assert.True(Message.IsClickabled);
        Assert.True(Game.LevelProgress.IsLevelPaused, "Waiting on the message must not start the level's clock.");

        Message.Tap();
        Assert.False(Message.IsClickabled);
        // A repeated tap during the exit must neither resume the level early nor start the exit
        // again.
        Message.Tap();
        Assert.True(Game.LevelProgress.IsLevelPaused, "The level resumes at the end of the exit, not at the tap.");
        Engine.Advance(1.5f);

        Assert.False(Game.LevelProgress.IsLevelPaused);
        Assert.False(Message.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_quests_fly_to_the_HUD_whose_places_show_again_once_they_have_landed()
    {
        StartLevel(19);
        // The HUD places stay hidden while the message shows the same quests, so that nothing
        // appears twice until the flight has landed.
        Assert.False(Message.MainQuestImageGameplay!.GameObject.ActiveSelf);
        Assert.False(Message.SubQuestTextGameplay!.GameObject.ActiveSelf);

        DismissMessage();

        Assert.True(Message.MainQuestImageGameplay.GameObject.ActiveSelf);
        Assert.True(Message.MainQuestTextGameplay!.GameObject.ActiveSelf);
        Assert.True(Message.SubQuestImageGameplay!.GameObject.ActiveSelf);
        Assert.True(Message.SubQuestTextGameplay.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Level 1 has no sub-quest, level 9 has one without a time, and level 19 has a time limit of
    /// 150 seconds, shown as 02:30.
    /// </summary>
    [Theory]
    [InlineData(1, false, "")]
    [InlineData(9, true, "")]
    [InlineData(19, true, "02:30")]
    public void The_lines_show_the_main_quests_target_and_the_sub_quest_with_a_time_limits_time(int level, bool subLine, string time)
    {
        StartLevel(level);
        Engine.Advance(1f);

        MainQuestMessageVisual main = Message.MainQuestMessageVisual!;
        SubQuestMessageVisual sub = Message.SubQuestMessageVisual!;
        Assert.Equal(CounterTexts.Of(Game.QuestController!.MainQuest!.GetQuestTarget()), main.QuestText!.Content);
        Assert.Same(Game.QuestController.MainQuest.GetQuestSprite(), main.QuestIcon!.Sprite);
        Assert.Equal(subLine, sub.GameObject.ActiveSelf);
        Assert.Equal(time, sub.QuestText!.Content);
        Assert.Equal(time.Length > 0, sub.QuestTextSubstrate!.GameObject.ActiveInHierarchy);
        if (!subLine)
            Assert.True(Message.SubQuestImageGameplay!.GameObject.ActiveSelf, "A level without a sub-quest hides nothing of its place.");
    }

    [Fact]
    public void A_quest_missing_from_the_table_is_reported_and_the_level_goes_on()
    {
        StartLevel(1);
        // Emptied only after StartLevel, because the lines were already filled then. The
        // ActivatePanel call below makes the lookup run again and miss.
        Message.MainQuestMessageVisual!.Quests = Array.Empty<MainQuestMessageVisual.QuestInfo>();

        Message.ActivatePanel();
        DismissMessage();

        Assert.Contains("Not found quest info for main quest message visual!", Errors);
        // The missing entry may only be logged; if it broke the message's exit, the level would
        // stay paused for good.
        Assert.False(Game.LevelProgress.IsLevelPaused);
    }

    [Fact]
    public void The_elevator_buttons_are_locked_while_the_message_is_shown_and_given_back_after()
    {
        StartLevel(1);
        var buttons = Game.ElevatorControlButtons!;
        // Locks are counted per holder, and the panel is the holder both for the message and for a
        // pause.
        Assert.Equal(1, buttons.LocksHeldBy(Panel));

        DismissMessage();

        Assert.Equal(0, buttons.LocksHeldBy(Panel));
        Game.OnPausedEvent();
        // A second pause must not stack a second lock, since the single continue below has to free
        // the buttons completely.
        Game.OnPausedEvent();
        Assert.Equal(1, buttons.LocksHeldBy(Panel));
        Game.OnContinueEvent();
        Assert.Equal(0, buttons.LocksHeldBy(Panel));
    }
}
