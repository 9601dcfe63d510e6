/*
 * Drives the HUD's booster button, quest boxes, flying likes and guest counter in a loaded game
 * scene and reads back their sprites, texts and active flags. A scene test first calls StartLevel,
 * which writes the level and booster stock to Prefs before loading, so Game and Panel are unusable
 * until then. DismissMessage usually follows, because the quest message keeps the level paused
 * until it is tapped away. Events such as OnPausedEvent are then raised directly on Game, and
 * Engine.Advance plays out whatever takes time. The IsComplete cases are the exception: they call
 * a static function and need no scene.
 */
using System.Numerics;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Tests.Hud;

public sealed class HudCountersTests : HudTest
{
    /// <summary>
    /// Read through Game on each access, so it follows the scene that StartLevel loaded and cannot
    /// be used before that call.
    /// </summary>
    private ThirdBoosterButtonVisual Button => Panel.GameplayBoosterButton!;

    /// <summary>
    /// Level 3 is one short of the button's level, and its -1 and null are never read because the
    /// test returns once the button proves hidden. At level 4 a stock of 3 gives sprite 0 and the
    /// count, while a stock of 0 gives sprite 2 and the plus.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, -1, null)]
    [InlineData(4, 3, true, 0, ThirdBoosterButtonVisual.IdleAnimation)]
    [InlineData(4, 0, true, 2, ThirdBoosterButtonVisual.DeactiveAnimation)]
    public void The_happy_guests_button_shows_from_its_level_with_its_stock_or_a_plus(int level, int stock, bool shown, int sprite, string? animation)
    {
        StartLevel(level, stock);
        DismissMessage();

        Assert.Equal(shown, Button.GameObject.ActiveSelf);
        Assert.Equal(shown, Button.IsActive);
        if (!shown)
            return;
        Assert.Same(Button.ThirdBoosterButtonSprite[sprite], Button.ThirdBoosterButtonImage!.Sprite);
        Assert.Equal(animation, Button.LastAnimation);
        Assert.Equal(stock > 0, Button.ThirdBoosterCountText!.GameObject.ActiveSelf);
        Assert.Equal(stock <= 0, Button.PlusImage!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Using_the_booster_spends_one_and_rests_the_button_until_its_effect_ends()
    {
        StartLevel(4, 2);
        DismissMessage();

        Button.UseBoosterButtonClick();

        Assert.True(Button.IsActivated);
        Assert.Equal(1, Game.BoosterControl!.GetBoosterBehavior(Booster.BoosterType.HappyClients)!.Count);
        Assert.Same(Button.ThirdBoosterButtonSprite[1], Button.ThirdBoosterButtonImage!.Sprite);
        Assert.Equal("1", Button.ThirdBoosterCountText!.Content);
        // This second tap lands while the effect is still running, so the stock must stay at 1 and
        // not drop to 0.
        Button.UseBoosterButtonClick();
        Assert.Equal(1, Game.BoosterControl.GetBoosterBehavior(Booster.BoosterType.HappyClients)!.Count);

        // Raising the end event by hand spares the test from waiting out the effect's duration.
        Game.OnThirdBoosterHasDeactivateEvent();
        Assert.False(Button.IsActivated);
        Assert.Same(Button.ThirdBoosterButtonSprite[0], Button.ThirdBoosterButtonImage.Sprite);
    }

    [Fact]
    public void With_none_left_a_tap_opens_the_purchase_window_and_the_count_stays_behind_the_plus()
    {
        StartLevel(4, 0);
        DismissMessage();
        BuyThirdBoosterPauseMenuPanel window = Button.BuyBoosterPanel!;

        Button.UseBoosterButtonClick();

        // With a stock of 0 the tap must open the window, pause the level behind it and leave the
        // button unactivated.
        Assert.True(window.NeededPanelCanvas!.GameObject.ActiveSelf);
        Assert.True(Game.LevelProgress.IsLevelPaused);
        Assert.False(Button.IsActivated);
        Assert.False(Button.ThirdBoosterCountText!.GameObject.ActiveSelf);
        Assert.True(Button.PlusImage!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_pause_hides_the_button_and_continuing_brings_it_back_only_on_its_levels(int level)
    {
        StartLevel(level);
        DismissMessage();
        // Remembered before the pause, because continuing must restore this state and not simply
        // show the button: level 3 stays hidden, level 4 comes back.
        bool shown = Button.GameObject.ActiveSelf;

        Game.OnPausedEvent();
        Assert.False(Button.GameObject.ActiveSelf);
        Game.OnContinueEvent();

        Assert.Equal(shown, Button.GameObject.ActiveSelf);
        // Ties the two levels to the tuning value, so moving the booster's level makes this fail
        // instead of silently testing the same side twice.
        Assert.Equal(level >= BoosterTuning.NeededLevel(Booster.BoosterType.HappyClients), shown);
    }

    [Fact]
    public void The_time_limits_box_counts_down_while_the_level_plays_and_stands_still_while_it_is_paused()
    {
        StartLevel(19);
        SubQuestProgressPanelControl box = Liftkeeper.Engine.GameObject.FindObjectsOfType<SubQuestProgressPanelControl>().Single();
        // The cast doubles as a check that level 19 has a time-limit sub-quest; any other kind
        // would throw here.
        var time = (TimeIsOverSubQuestBehavior)Game.QuestController!.SubQuest!;
        Assert.True(box.IsTimer);
        DismissMessage();
        // DismissMessage has already run the engine for 1.5 s after the tap. Another 3 s makes
        // sure the shown whole seconds differ from the full time.
        Engine.Advance(3f);

        Assert.Equal(QuestTimeText.MinutesSeconds(time.FailTime), box.ProgressText!.Content);
        Assert.NotEqual(QuestTimeText.MinutesSeconds(time.FailTimeMax), box.ProgressText.Content);
        Game.OnPausedEvent();
        // Taken after the pause event. The same 3 s that counted down before must now leave the
        // text unchanged.
        string paused = box.ProgressText.Content;
        Engine.Advance(3f);
        Assert.Equal(paused, box.ProgressText.Content);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(9, false)]
    [InlineData(19, true)]
    public void The_sub_quest_box_shows_only_with_a_sub_quest_and_its_time_only_for_a_time_limit(int level, bool timer)
    {
        StartLevel(level);
        // Inactive objects are included because the box is hidden on a level without a sub-quest,
        // where Single would otherwise find nothing and throw.
        SubQuestProgressPanelControl box = Liftkeeper.Engine.GameObject.FindObjectsOfType<SubQuestProgressPanelControl>(includeInactive: true).Single();

        Assert.Equal(Game.QuestController!.SubQuest is not null, box.GameObject.ActiveSelf);
        Assert.Equal(timer, box.IsTimer);
        // Checked in the hierarchy, so a time backdrop under a hidden box counts as hidden too, as
        // on level 1.
        Assert.Equal(timer, box.SubstrateTextImage!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void On_a_likes_level_five_likes_fly_from_five_staggered_points_to_the_quest_icon()
    {
        StartLevel(4);
        DismissMessage();
        GameplayLikesPanelVisual likes = Liftkeeper.Engine.GameObject.FindObjectsOfType<GameplayLikesPanelVisual>().Single();
        var bubble = new Vector3(300f, 700f, 0f);

        Game.OnMakeClientLikesEvent(5, bubble, 5);

        // Where keeps the list's order, so index i below is the i-th like launched from the
        // panel's list.
        ClientProgressElementMover[] flying = likes.FlyingLikes.Where(l => l.IsFlying).ToArray();
        Assert.Equal(5, flying.Length);
        for (int i = 0; i < 5; i++)
        {
            // The first like starts 54 right of and 288 above the given point, and each next one
            // is 10.8 further left and 38.4 lower. For i = 0 that is (354, 988) and for i = 4 it
            // is (310.8, 834.4). The engine has not stepped since the event, so these are still
            // the starting points.
            var expected = new Vector3(300f + 54f - i * 10.8f, 700f + 288f - i * 38.4f, 0f);
            Assert.True(Vector3.Distance(expected, flying[i].Transform.Position) < 0.01f, $"Like {i} appeared at {flying[i].Transform.Position}.");
        }

        // Two seconds must be enough for the last of the staggered likes to land as well.
        Engine.Advance(2f);
        Assert.All(likes.FlyingLikes, l => Assert.False(l.IsFlying));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_level_whose_quest_is_not_likes_sends_no_flying_likes(int level)
    {
        StartLevel(level);
        DismissMessage();
        GameplayLikesPanelVisual likes = Liftkeeper.Engine.GameObject.FindObjectsOfType<GameplayLikesPanelVisual>().Single();

        // The same event that launches likes on level 4 must be ignored here, so the panel has to
        // look at the level's main quest and not just at the event.
        Game.OnMakeClientLikesEvent(3, new Vector3(300f, 700f, 0f), 3);

        Assert.DoesNotContain(likes.FlyingLikes, l => l.IsFlying);
    }

    /// <summary>
    /// Increment needs progress to reach the target and ignores losses: 5 of 5 passes with 2 lost.
    /// Decrement also demands that nobody was lost: 3 of 3 passes with 0 lost and fails with 1. The
    /// undefined direction 7 is never complete, even with 9 of 1.
    /// </summary>
    [Theory]
    [InlineData(QuestProgressDirection.ProgressDirection.Increment, 4, 5, 0, false)]
    [InlineData(QuestProgressDirection.ProgressDirection.Increment, 5, 5, 2, true)]
    [InlineData(QuestProgressDirection.ProgressDirection.Decrement, 3, 3, 0, true)]
    [InlineData(QuestProgressDirection.ProgressDirection.Decrement, 3, 3, 1, false)]
    [InlineData(QuestProgressDirection.ProgressDirection.Decrement, 0, 3, 0, false)]
    [InlineData((QuestProgressDirection.ProgressDirection)7, 9, 1, 0, false)]
    public void The_quest_bar_calls_a_quest_complete_by_its_direction(QuestProgressDirection.ProgressDirection direction, int progress, int needed,
        int lost, bool complete)
        => Assert.Equal(complete, QuestProgressControl.IsComplete(direction, progress, needed, lost));

    [Fact]
    public void The_guest_counter_pops_and_settles_back_within_a_fifth_of_a_second()
    {
        StartLevel(1);
        DismissMessage();
        PeopleCounterPanelControl counter = Game.PeopleCounterPanelControl!;

        counter.UpdatePeopleCountText(7);
        // The enlarged scale is set within the call itself, so it is read before the engine steps.
        // The last argument is the number of decimals compared.
        Assert.Equal(1.2f, counter.CountText!.Transform.LocalScale.X, 3);
        // A little longer than the 0.2 s the pop may take, so the scale must be back at exactly 1
        // to three decimals.
        Engine.Advance(0.25f);

        Assert.Equal(1f, counter.CountText.Transform.LocalScale.X, 3);
        Assert.Equal("7", counter.CountText.Content);
    }
}
