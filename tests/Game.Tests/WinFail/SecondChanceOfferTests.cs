/*
 * Plays a level on the loaded game scene, makes it fail by a chosen quest and reads what the
 * second-chance window offers. The constructor starts the level and keeps the window and its
 * reward row, which the tests share. A test first sets up the level state, through Arrange or the
 * saved money, and then calls OpenAfterFail, so that state is in place when the offer is built.
 * From there it presses buttons, advances engine time and checks the row, the price, the saved
 * coins and whether the level is still ended.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Quests;
using Liftkeeper.Game.Tests.LevelFlow;
using FailReward = Liftkeeper.Game.FailPanelRewardsActivator.RewardType;

namespace Liftkeeper.Game.Tests.WinFail;

/// <summary>What a second chance offers for each failed quest, and what taking it grants, on the real game scene.</summary>
public sealed class SecondChanceOfferTests : LevelFlowTest
{
    private readonly GameControl game;
    private readonly FailPanelContinueGame window;
    private readonly FailPanelRewardsController row;

    public SecondChanceOfferTests()
    {
        // Past the last booster's opening level, so every booster a second chance may show is allowed.
        new SaveAndLoadSystem().SaveLevel(12);
        // The level has to be saved before this call, since the scene takes its level from the
        // save while loading.
        game = LoadGameScene();
        StartAndTap(game);
        window = game.EndGameControl!.FailPanel!.FailContinueGamePanel!;
        row = window.RewardsController!;
    }

    public enum Situation
    {
        /// <summary>
        /// Arrange changes nothing for this value, so the offer is made on the level as it was just
        /// started.
        /// </summary>
        GuestsLeft,
        NoGuestLeft,
        ScriptEmpty,
        ExtraPatienceRunning,
        BoosterNotYetAllowed,
    }

    /// <summary>
    /// The columns are the failed quest, the situation, the rewards in row order, the boosters in
    /// row order and the number of plus signs. Pluses stand between tiles, so they are one fewer
    /// than the tiles, and zero for an empty row. ActivateBooster has no tile of its own but one
    /// per booster: AddClients with two boosters makes three tiles and two pluses.
    /// </summary>
    public static TheoryData<Type, Situation, FailReward[], Booster.BoosterType[], int> Offers => new()
    {
        { typeof(CheckLikesQuestBehavior), Situation.GuestsLeft, [FailReward.AddClients, FailReward.ActivateBooster], [Booster.BoosterType.ExtraPatience], 1 },
        { typeof(CheckClientsCountQuestBehavior), Situation.ExtraPatienceRunning, [FailReward.AddClients], [], 0 },
        { typeof(CheckClientsCountQuestBehavior), Situation.BoosterNotYetAllowed, [FailReward.AddClients], [], 0 },
        { typeof(CheckAngryClientsQuestBehavior), Situation.GuestsLeft, [FailReward.DropFailedClient, FailReward.ActivateBooster], [Booster.BoosterType.HappyClients], 1 },
        {
            typeof(CheckAngryClientsQuestBehavior), Situation.NoGuestLeft,
            [FailReward.DropFailedClient, FailReward.AddClients, FailReward.ActivateBooster], [Booster.BoosterType.HappyClients], 2
        },
        { typeof(CheckTipsQuestBehavior), Situation.NoGuestLeft, [], [], 0 },
        { typeof(TimeIsOverSubQuestBehavior), Situation.GuestsLeft, [FailReward.AddTime, FailReward.ActivateBooster], [Booster.BoosterType.HappyClients], 1 },
        { typeof(TimeIsOverSubQuestBehavior), Situation.BoosterNotYetAllowed, [FailReward.AddTime], [], 0 },
        {
            typeof(TimeIsOverSubQuestBehavior), Situation.ScriptEmpty,
            [FailReward.AddClients, FailReward.AddTime, FailReward.ActivateBooster], [Booster.BoosterType.HappyClients], 2
        },
        {
            typeof(LostClientSubQuestBehavior), Situation.NoGuestLeft,
            [FailReward.AddClients, FailReward.ActivateBooster], [Booster.BoosterType.HappyClients, Booster.BoosterType.ExtraPatience], 2
        },
        {
            typeof(LostClientSubQuestBehavior), Situation.ExtraPatienceRunning,
            [FailReward.ActivateBooster], [Booster.BoosterType.HappyClients], 0
        },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_failed_quest_chooses_the_help_the_row_shows(Type failedQuest, Situation situation, FailReward[] rewards, Booster.BoosterType[] boosters, int pluses)
    {
        Arrange(situation);

        OpenAfterFail(failedQuest);

        // Both sequences are compared in order, so swapping two rewards in the row fails the case
        // even when the set is the same.
        Assert.Equal(rewards, row.Activator.Rewards);
        Assert.Equal(boosters, row.Activator.UseBoosterTypes);
        // ActivateBooster is listed once however many boosters it covers, so the visuals are
        // counted against the booster list instead.
        Assert.Equal(boosters.Length, row.AddedBoosterVisuals.Count);
        Assert.Equal(pluses, row.PlusCount);
        // Comparing with Contains also covers the hidden tiles: a reward that is not offered must
        // have its object inactive.
        Assert.Equal(rewards.Contains(FailReward.AddClients), row.RewardAddClients!.GameObject.ActiveSelf);
        Assert.Equal(rewards.Contains(FailReward.AddTime), row.RewardAddTime!.GameObject.ActiveSelf);
        Assert.Equal(rewards.Contains(FailReward.DropFailedClient), row.RewardDropFailedClients!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Continuing_after_a_lost_guest_grants_both_boosters_it_showed_and_the_extra_guests_join_the_script()
    {
        // This situation makes the lost-client quest offer extra guests as well as both boosters,
        // so a single press can check all the grants.
        Arrange(Situation.NoGuestLeft);
        new SaveAndLoadSystem().SaveMoney(1000);
        OpenAfterFail(typeof(LostClientSubQuestBehavior));
        // Both counts are read after the offer opens and before the press, so the difference of
        // three can only come from continuing.
        int scripted = game.ClientControl!.VisitorsData.ClientActions.Count;
        int guests = game.VisitorCounters.ClientCount;

        window.ContinueButton!.Press();
        Engine.Advance(0.5f);

        BoosterControl boosters = game.BoosterControl!;
        Assert.True(boosters.IsBoosterActive(Booster.BoosterType.HappyClients));
        Assert.True(boosters.IsBoosterActive(Booster.BoosterType.ExtraPatience));
        // The script and the counter must grow by the same three guests, otherwise the level would
        // expect a different number of guests than it sends.
        Assert.Equal(scripted + 3, game.ClientControl.VisitorsData.ClientActions.Count);
        Assert.Equal(guests + 3, game.VisitorCounters.ClientCount);
        // OpenAfterFail set this flag to true, so false here shows that continuing put the level
        // back into play.
        Assert.False(game.LevelProgress.IsLevelEnd);
        Assert.True(game.IsSpawnTimeActive);
        // The first second chance costs 250, which leaves 750 of the 1000 coins saved above.
        Assert.Equal(750, new SaveAndLoadSystem().LoadMoney());
        // Granting empties the row, so the same rewards are not still waiting when the window next
        // opens.
        Assert.Empty(row.Activator.Rewards);
        Assert.False(row.RewardAddClients!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_later_offer_for_another_quest_shows_none_of_the_earlier_help()
    {
        OpenAfterFail(typeof(CheckAngryClientsQuestBehavior));
        Assert.True(row.RewardDropFailedClients!.GameObject.ActiveSelf);
        // The window is only hidden, with nothing bought, so the next opening has to clear the old
        // tiles itself.
        window.Hide();

        OpenAfterFail(typeof(TimeIsOverSubQuestBehavior));

        Assert.False(row.RewardDropFailedClients.GameObject.ActiveSelf);
        Assert.True(row.RewardAddTime!.GameObject.ActiveSelf);
        // Both offers include the HappyClients booster, so a visual left over from the first would
        // make two here.
        Assert.Single(row.AddedBoosterVisuals);
    }

    [Fact]
    public void Each_second_chance_of_an_attempt_costs_more_up_to_the_fifth_and_a_new_attempt_starts_at_the_first_price()
    {
        var prices = new List<int>();
        for (int i = 0; i < 7; i++)
        {
            // Opening the offer is enough to raise the next price; no purchase is made in this
            // loop.
            OpenAfterFail(typeof(CheckClientsCountQuestBehavior));
            prices.Add(int.Parse(window.CostText!.Content, System.Globalization.CultureInfo.InvariantCulture));
            window.Hide();
        }

        // The price starts at 250 and rises by 50 per opening until the fifth reaches 450. The
        // sixth and seventh openings show that it stays there.
        Assert.Equal([250, 300, 350, 400, 450, 450, 450], prices);

        game.RestartCurrentLevel();
        Engine.Advance(2f);
        OpenAfterFail(typeof(CheckClientsCountQuestBehavior));
        Assert.Equal("250", window.CostText!.Content);
    }

    [Fact]
    public void Short_of_coins_the_shop_window_opens_and_declining_it_brings_back_the_same_offer_at_the_same_price()
    {
        // One coin less than the first price of 250, the closest amount that must still be
        // refused.
        new SaveAndLoadSystem().SaveMoney(249);
        OpenAfterFail(typeof(CheckLikesQuestBehavior));
        // ToArray takes a copy, so the later comparison is not made against the same list that the
        // row may have changed.
        FailReward[] offered = row.Activator.Rewards.ToArray();

        window.ContinueButton!.Press();
        Engine.Advance(1f);
        FailPanelCheckOpenShopPanel shop = window.CheckOpenShopPanel!;
        Assert.True(shop.IsOpened);
        Assert.Equal(249, new SaveAndLoadSystem().LoadMoney());

        shop.DeclineButton!.Press();
        Engine.Advance(1f);

        Assert.True(window.IsOpened);
        // Coming back from the declined shop does not count as another fail: the count stays at 1,
        // and the price stays at 250 instead of moving to 300.
        Assert.Equal((1, "250"), (window.FailCount, window.CostText!.Content));
        Assert.Equal(offered, row.Activator.Rewards);
        Assert.Equal(1, row.PlusCount);
        // Nothing was bought, so the level must remain ended behind the reopened offer.
        Assert.True(game.LevelProgress.IsLevelEnd);
    }

    [Fact]
    public void Going_for_coins_opens_the_shop_over_the_level_and_its_close_brings_the_offer_back()
    {
        new SaveAndLoadSystem().SaveMoney(0);
        OpenAfterFail(typeof(TimeIsOverSubQuestBehavior));
        window.ContinueButton!.Press();
        Engine.Advance(1f);
        FailPanelCheckOpenShopPanel coinsShort = window.CheckOpenShopPanel!;

        coinsShort.AcceptButton!.Press();
        Engine.Advance(1f);
        ShopOpener shop = coinsShort.Shop!;
        Assert.True(shop.IsOverLevel);
        // The offer closes while the shop is over the level, so its return further down is a real
        // reopening.
        Assert.False(window.IsOpened);

        // Single throws unless exactly one close button is found, so a second open shop panel
        // would also fail the test.
        CloseShopPanelButton close = Liftkeeper.Engine.GameObject.FindObjectsOfType<CloseShopPanelButton>().Single();
        // The close button carries the place the shop was opened from, here the fail menu, and
        // closing it leads back to the offer.
        Assert.Equal(ShopContent.OpenFrom.FailMenu, close.MenuForm);
        close.ClosePanelButtonClick();
        Engine.Advance(1f);
        Assert.False(shop.IsOverLevel);
        Assert.True(window.IsOpened);
        Assert.Contains(FailReward.AddTime, row.Activator.Rewards);
        Assert.True(game.LevelProgress.IsLevelEnd);
    }

    /// <summary>
    /// Call this after the level has started and before OpenAfterFail; it changes the running
    /// level's state, not an offer that is already open.
    /// </summary>
    private void Arrange(Situation situation)
    {
        IVisitorCounters counters = game.VisitorCounters;
        if (situation is Situation.NoGuestLeft or Situation.ScriptEmpty)
        {
            // The numbers have to add up: 3 departed guests and 1 failed delivery account for all
            // 4 clients, so nobody is left to come.
            counters.ClientCount = 4;
            counters.DepartedClients = 3;
            counters.FailedDeliveriedAnyVisitorsCount = 1;
        }

        // ScriptEmpty goes further than NoGuestLeft: besides the used-up counters, no visitor
        // action remains in the script.
        if (situation == Situation.ScriptEmpty)
            game.ClientControl!.VisitorsData.ClientActions.Clear();
        if (situation == Situation.ExtraPatienceRunning)
        {
            BoosterBehavior extraPatience = game.BoosterControl!.GetBoosterBehavior(Booster.BoosterType.ExtraPatience)!;
            game.BoosterControl.AddBoosterCount(Booster.BoosterType.ExtraPatience, 1);
            // The booster is switched on directly on its behavior, without going through a button,
            // so only the active state matters to the offer.
            extraPatience.IsActive = true;
        }

        if (situation == Situation.BoosterNotYetAllowed)
            window.AddBoosterNeededFailCount = 1;
    }

    // The level lost by a quest of the scene's own kind, and its second chance opened as the banner's end opens it.
    private void OpenAfterFail(Type failedQuest)
    {
        // First throws when the scene has no quest of this kind. IsInstanceOfType also accepts
        // subclasses, so a derived quest in the scene would match too.
        Behaviour quest = (Behaviour)GameObject.FindObjectsOfType<Behaviour>().First(failedQuest.IsInstanceOfType);
        FailPanelsControl fail = game.EndGameControl!.FailPanel!;
        game.LevelProgress.IsLevelEnd = true;
        // SetFailReason has one overload for main quests and one for sub quests, so the static
        // type picks the path. A behaviour that is neither fails on the cast below.
        if (quest is MainQuestBehavior main)
            fail.SetFailReason(main);
        else
            fail.SetFailReason((SubQuestBehavior)quest);
        fail.OpenRestartPanel();
        Engine.Advance(0.5f);
    }
}
