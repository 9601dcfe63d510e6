/*
 * Checks the starter boosters from their unlocking to their purchase and use, by loading the game
 * from prepared saved values and pressing the buttons of the level-start window. StartAtLevel
 * writes the level and coins and loads the scene, OpenFromMenu brings up the window, and ButtonFor
 * picks the button under test. Taps take effect on the button at once, while windows that replace
 * one another need Engine.Advance before they are checked. The last tests cover the same window's
 * fail mode, time text and quest display.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game.Tests.LevelFlow;

/// <summary>The starter boosters on the level-start window, their purchase window and what play does with them.</summary>
public sealed class LevelStartBoosterTests : LevelFlowTest
{
    /// <summary>
    /// Opens at level 3, so the tests that start at level 6 can tap its button.
    /// </summary>
    private const Booster.BoosterType ExtraPlace = Booster.BoosterType.AdditionalElevatorPlace;

    /// <summary>
    /// Writes the level and the coins before loading, since the scene takes its progress from the
    /// saved values. A test that needs a certain booster stock must save that before calling this
    /// too.
    /// </summary>
    private GameControl StartAtLevel(int level, int money = 0)
    {
        Prefs.SetInt("Stage", level);
        Prefs.SetInt("Money", money);
        return LoadGameScene();
    }

    /// <summary>
    /// Single fails the test when the window has no button of this type or more than one, so a
    /// wrong setup shows here and not in a later assertion.
    /// </summary>
    private static BoosterButtonController ButtonFor(StartLevelPanelControl panel, Booster.BoosterType type)
        => panel.BoosterButtons.Single(b => b.BoosterBehavior!.Type == type);

    [Theory]
    [InlineData(Booster.BoosterType.AdditionalElevatorPlace, 2, false)]
    [InlineData(Booster.BoosterType.AdditionalElevatorPlace, 3, true)]
    [InlineData(Booster.BoosterType.VisitorSpeed, 10, false)]
    [InlineData(Booster.BoosterType.VisitorSpeed, 11, true)]
    public void A_booster_opens_at_its_level_and_until_then_shows_that_level_and_ignores_taps(Booster.BoosterType type, int level, bool open)
    {
        StartAtLevel(level);
        StartLevelPanelControl panel = OpenFromMenu();
        BoosterButtonController button = ButtonFor(panel, type);

        // Tapped in the locked cases too: at level 2 the extra place must stay off after the tap,
        // at level 3 the same tap switches it on.
        button.BoosterButtonClick();

        Assert.Equal(open, button.BoosterIsAccessible);
        Assert.Equal(open, button.BoosterIsActivated);
        Assert.Equal(open ? BoosterButtonController.BoosterActivate : BoosterButtonController.BoosterOff, button.LastBoosterAnimationName);
        Assert.Equal(!open, button.ButtonData.BlockedText!.GameObject.ActiveSelf);
        if (!open)
            Assert.Equal($"Level {BoosterTuning.NeededLevel(type)}", button.ButtonData.BlockedText.TranslatedText);
    }

    [Fact]
    public void A_tap_switches_a_booster_on_and_off_with_its_check_mark_and_reopening_switches_every_booster_off()
    {
        StartAtLevel(6);
        StartLevelPanelControl panel = OpenFromMenu();
        BoosterButtonController button = ButtonFor(panel, ExtraPlace);

        button.BoosterButtonClick();
        Assert.True(button.BoosterIsActivated);
        Assert.True(button.ButtonData.ActivateBoosterImage!.ActiveSelf);
        button.BoosterButtonClick();
        Assert.False(button.BoosterIsActivated);
        Assert.Equal(BoosterButtonController.BoosterDeactivate, button.LastBoosterAnimationName);

        // Switched on a third time, so that reopening the window has a booster to switch off.
        button.BoosterButtonClick();
        panel.ClosePanel();
        Engine.Advance(1f);
        panel.OpenPanel();
        Engine.Advance(1f);
        Assert.All(panel.BoosterButtons, b => Assert.False(b.BoosterIsActivated));
    }

    [Fact]
    public void A_booster_switched_on_is_spent_when_the_level_starts_and_the_others_are_not()
    {
        GameControl game = StartAtLevel(6);
        StartLevelPanelControl panel = OpenFromMenu();
        BoosterButtonController chosen = ButtonFor(panel, Booster.BoosterType.ElevatorSpeedUp);
        BoosterButtonController other = ButtonFor(panel, ExtraPlace);
        // Read before the level starts, because the start is what spends the booster; the tap
        // alone only marks it.
        int stock = chosen.BoosterBehavior!.Count;
        chosen.BoosterButtonClick();

        Click(panel.PlayButton!);
        Engine.Advance(3f);

        Assert.True(game.LevelProgress.IsLevelPlay);
        Assert.Equal(stock - 1, chosen.BoosterBehavior.Count);
        // Compared with the chosen booster's earlier stock, so this relies on both boosters
        // starting with the same count.
        Assert.Equal(stock, other.BoosterBehavior!.Count);
    }

    [Fact]
    public void A_booster_with_none_left_shows_its_plus_and_a_tap_opens_the_purchase_window_in_place_of_the_level_start_window()
    {
        // The stock is saved under the word Booster followed by the type's number; zero makes the
        // button show its plus instead of a count.
        Prefs.SetInt("Booster" + (int)ExtraPlace, 0);
        StartAtLevel(6, money: 500);
        StartLevelPanelControl panel = OpenFromMenu();
        BoosterButtonController button = ButtonFor(panel, ExtraPlace);
        Assert.True(button.ButtonData.PlusIcon!.ActiveSelf);
        Assert.False(button.ButtonData.CountObject!.ActiveSelf);

        button.BoosterButtonClick();
        Engine.Advance(1.5f);

        BuyBoostersMainMenuPanelControl buy = button.BuyBoostersMainMenuPanelControl!;
        Assert.False(button.BoosterIsActivated);
        Assert.False(panel.NeededPanelCanvas!.GameObject.ActiveSelf);
        Assert.True(buy.IsOpened);
        // The window sells a pack, so its price is the cost of one booster times the number in the
        // pack.
        Assert.Equal(BoosterTuning.Cost(ExtraPlace) * buy.BuyBoosterCount, buy.Cost);
    }

    [Fact]
    public void Buying_pays_the_coins_adds_the_boosters_keeps_the_window_open_and_its_close_returns_to_the_level_start_window()
    {
        Prefs.SetInt("Booster" + (int)ExtraPlace, 0);
        StartAtLevel(6, money: 200);
        StartLevelPanelControl panel = OpenFromMenu();
        BoosterButtonController button = ButtonFor(panel, ExtraPlace);
        button.BoosterButtonClick();
        Engine.Advance(1.5f);
        BuyBoostersMainMenuPanelControl buy = button.BuyBoostersMainMenuPanelControl!;

        buy.BuyBoosterButtonClick();

        // The coins are read back through a new SaveAndLoadSystem, which shows that the payment
        // was saved. The 200 coins must cover the pack, or the purchase would turn into the shop
        // case tested below.
        Assert.Equal(200 - buy.Cost, new SaveAndLoadSystem().LoadMoney());
        Assert.Equal(buy.BuyBoosterCount, button.BoosterBehavior!.Count);
        Assert.True(buy.IsOpened);

        buy.ClosePanel();
        Engine.Advance(1.5f);
        Assert.True(panel.IsOpened);
        // Back on the level-start window, the button must have noticed the new stock: the count
        // replaces the plus.
        Assert.True(button.ButtonData.CountObject!.ActiveSelf);
        Assert.False(button.ButtonData.PlusIcon!.ActiveSelf);
    }

    [Fact]
    public void Buying_with_too_few_coins_closes_the_purchase_window_and_shows_the_shop_instead()
    {
        Prefs.SetInt("Booster" + (int)ExtraPlace, 0);
        GameControl game = StartAtLevel(6, money: 10);
        StartLevelPanelControl panel = OpenFromMenu();
        ButtonFor(panel, ExtraPlace).BoosterButtonClick();
        Engine.Advance(1.5f);
        BuyBoostersMainMenuPanelControl buy = panel.BoosterButtons[0].BuyBoostersMainMenuPanelControl!;

        buy.BuyBoosterButtonClick();
        Engine.Advance(2f);

        Assert.False(buy.IsOpened);
        Assert.False(panel.IsOpened);
        // The failed purchase takes nothing: the 10 coins are still there.
        Assert.Equal(10, new SaveAndLoadSystem().LoadMoney());
        // The tab bar and the swiped panels keep separate indices, and both must point at the
        // shop.
        Assert.Equal(0, game.InterfaceManager!.MainMenu!.ChangePanelsMenuControl!.ActivePanelIndex);
        Assert.Equal(SwipeControl.SHOP_PANEL_INDEX, game.SwipeControl!.SwipePanelsController!.CurrentPanelIndex);
    }

    [Fact]
    public void The_explanation_window_opens_over_the_level_start_window_which_stays_open_with_its_backdrop()
    {
        StartAtLevel(6);
        StartLevelPanelControl panel = OpenFromMenu();

        panel.OpenBoosterDescriptionPanel();
        Engine.Advance(1f);
        Assert.True(panel.BoosterDescriptionPanel!.IsOpened);
        panel.BoosterDescriptionPanel.ClosePanel();
        Engine.Advance(1f);

        Assert.True(panel.IsOpened);
        Assert.True(panel.BlackFadePanelCanvas!.GameObject.ActiveSelf);
        // The menu behind stays locked against swiping, because closing the explanation leaves the
        // level-start window open.
        Assert.False(panel.SwipeControl!.IsActive);
    }

    [Fact]
    public void In_fail_mode_the_backdrop_does_not_close_the_window_and_its_close_returns_to_the_fail_flow()
    {
        StartAtLevel(6);
        // Found directly and not through the menu, because the fail status has to be set before
        // the window opens.
        StartLevelPanelControl panel = Liftkeeper.Engine.GameObject.FindObjectsOfType<StartLevelPanelControl>().Single();
        // Any window stands in for the fail flow's restart window.
        MenuWindow restart = panel.BoosterDescriptionPanel!;
        panel.FailPanelRestartGame = restart;
        panel.SetStatusFailed();
        panel.OpenPanel();
        Engine.Advance(1f);
        Assert.False(panel.IsBlackFadeCloser);

        // The close button leads to the window held in FailPanelRestartGame, so that must be set
        // by the time it is pressed.
        panel.ClosePanelButtonClick();
        Engine.Advance(1f);

        Assert.False(panel.IsOpened);
        Assert.True(restart.IsOpened);
    }

    /// <summary>
    /// Seconds are cut, not rounded: 59.9 gives 00:59. 90 splits into 1 minute and 30 seconds, and
    /// a negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(90f, "01:30")]
    [InlineData(45f, "00:45")]
    [InlineData(59.9f, "00:59")]
    [InlineData(0f, "00:00")]
    [InlineData(-3f, "00:00")]
    public void A_time_limit_shows_as_minutes_and_seconds(float seconds, string expected)
        => Assert.Equal(expected, QuestTimeText.MinutesSeconds(seconds));

    [Fact]
    public void The_quests_show_their_icons_and_targets_and_a_level_without_a_sub_quest_shows_the_main_one_alone()
    {
        GameControl game = StartAtLevel(1);
        StartLevelPanelControl panel = OpenFromMenu();
        var main = (StartGameMainQuestInfo)panel.QuestInfos[0];
        var sub = (StartGameSubQuestInfo)panel.QuestInfos[1];

        // The target is formatted with the invariant culture, so the expected text does not depend
        // on the machine's language.
        Assert.Equal(game.QuestController!.MainQuest!.GetQuestTarget().ToString(System.Globalization.CultureInfo.InvariantCulture), main.TargetText!.Content);
        Assert.NotNull(main.QuestIcon!.Sprite);
        Assert.Equal(game.QuestController.SubQuest is not null, sub.GoalsObject!.ActiveSelf);
        // Without a sub-quest beside it, the main quest stands at the middle position, 0.
        if (game.QuestController.SubQuest is null)
            Assert.Equal(0f, ((Liftkeeper.Engine.UI.RectTransform)main.Transform).AnchoredPosition.X);
    }
}
