/*
 * Covers the likes chest from the draw of its contents, through its stored JSON, to the claim that
 * pays it out. Unclaimed chests exist twice, in the static list ChestReward.UnclaimedRewards and
 * as text in Prefs under one key, and most tests check that loading, saving and claiming keep the
 * two in step. The draw depends on which boosters are open, so the scene is loaded and the
 * boosters opened or locked before a chest is made. The manager offers a stored chest as
 * CurrentReward when it initializes.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Tests.LevelFlow;
using ChestReward = Liftkeeper.Game.GreenFingerChestManager.ChestReward;
using ChestRewardType = Liftkeeper.Game.GreenFingerChestManager.RewardType;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The likes chest: what it holds, how it is stored while unclaimed, and the claim.</summary>
public sealed class LikesChestTests : LevelFlowTest
{
    private const string Key = ChestReward.UNCLAIMED_CHEST_REWARDS_KEY;
    private readonly SaveAndLoadSystem saved = new();

    [Fact]
    public void Every_chest_holds_two_different_kinds_within_their_ranges()
    {
        OpenEveryBooster(LoadGameScene());
        // Counts in how many chests each kind appears. A kind cannot come twice in one chest,
        // which pulls the counts closer together than the four-to-one weights, so the final check
        // asks for just over double. A kind that was not drawn at all would fail on the missing
        // key.
        var kinds = new Dictionary<string, int>();
        for (int i = 0; i < 300; i++)
        {
            var chest = new ChestReward(ChestReward.ChestType.Common);
            int kindCount = chest.BoosterRewards.Count + (chest.Money > 0 ? 1 : 0);
            Assert.Equal(2, kindCount);
            if (chest.Money > 0)
                Assert.InRange(chest.Money, 5, 9);
            foreach ((Booster.BoosterType booster, int count) in chest.BoosterRewards)
            {
                // Happy guests come three or four at a time, the other two boosters singly.
                Assert.InRange(count, booster == Booster.BoosterType.HappyClients ? 3 : 1, booster == Booster.BoosterType.HappyClients ? 4 : 1);
                Assert.Contains(booster, new[] { Booster.BoosterType.HappyClients, Booster.BoosterType.ExtraPatience, Booster.BoosterType.VisitorSpeed });
            }

            // A chest without coins adds an empty name, which is filtered out again.
            foreach (string kind in chest.BoosterRewards.Keys.Select(k => k.ToString()).Append(chest.Money > 0 ? "Money" : "").Where(k => k.Length > 0))
                kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
        }

        // Money and happy guests weigh four times the others.
        Assert.True(kinds["Money"] > 2 * kinds["ExtraPatience"] && kinds["HappyClients"] > 2 * kinds["VisitorSpeed"], string.Join(", ", kinds));
    }

    /// <summary>
    /// The weights left are divided by their sum. Without happy guests 0.4 + 0.1 + 0.1 = 0.6
    /// remains, so coins get 0.4 / 0.6 = 0.6667 and the others 0.1 / 0.6 = 0.1667. In the second
    /// case nothing is locked and the sum is already 1, so the weights stay. With all three locked,
    /// coins take everything.
    /// </summary>
    [Theory]
    [InlineData(new[] { Booster.BoosterType.HappyClients }, new[] { ChestRewardType.Money, ChestRewardType.BoosterExtraPatience, ChestRewardType.BoosterVisitorsSpeed },
        new[] { 0.6667f, 0.1667f, 0.1667f })]
    [InlineData(new Booster.BoosterType[0], new[] { ChestRewardType.Money, ChestRewardType.BoosterExtraPatience, ChestRewardType.BoosterHappyClients, ChestRewardType.BoosterVisitorsSpeed },
        new[] { 0.4f, 0.1f, 0.4f, 0.1f })]
    [InlineData(new[] { Booster.BoosterType.HappyClients, Booster.BoosterType.ExtraPatience, Booster.BoosterType.VisitorSpeed }, new[] { ChestRewardType.Money },
        new[] { 1f })]
    public void Locked_boosters_leave_the_table_and_the_rest_keep_their_proportions(Booster.BoosterType[] locked, ChestRewardType[] kinds, float[] weights)
    {
        GameControl game = LoadGameScene();
        OpenEveryBooster(game);
        foreach (Booster.BoosterType booster in locked)
            game.BoosterControl!.GetBoosterBehavior(booster)!.NeededLevel = 10;
        // The kinds with weight 0 are missing from each expected result, even though their
        // boosters are open.
        var table = new Dictionary<ChestRewardType, float>
        {
            [ChestRewardType.Money] = 0.4f, [ChestRewardType.BoosterAddedTime] = 0f, [ChestRewardType.BoosterExtraPatience] = 0.1f,
            [ChestRewardType.BoosterHappyClients] = 0.4f, [ChestRewardType.BoosterAdditionalElevatorPlace] = 0f,
            [ChestRewardType.BoosterVisitorsSpeed] = 0.1f, [ChestRewardType.BoosterElevatorSpeedUp] = 0f,
        };

        Dictionary<ChestRewardType, float> adjusted = new ChestRewardCalculator(table).GetRewardVariables();

        // Compares the order as well, so the expected kinds are listed in the order of the table
        // above.
        Assert.Equal(kinds, adjusted.Keys);
        for (int i = 0; i < kinds.Length; i++)
            Assert.Equal(weights[i], adjusted[kinds[i]], 3);
    }

    [Fact]
    public void With_every_booster_locked_a_chest_holds_coins_alone_and_says_why()
    {
        GameControl game = LoadGameScene();
        foreach (Booster.BoosterType booster in new[] { Booster.BoosterType.HappyClients, Booster.BoosterType.ExtraPatience, Booster.BoosterType.VisitorSpeed })
            game.BoosterControl!.GetBoosterBehavior(booster)!.NeededLevel = 10;

        // Coins are the one kind left to draw, so the second draw finds an empty pool. That is
        // logged and the chest is kept with a single kind.
        var chest = new ChestReward(ChestReward.ChestType.Vip);

        Assert.InRange(chest.Money, 5, 9);
        Assert.Empty(chest.BoosterRewards);
        Assert.Contains(Messages(LogLevel.Info), m => m == "RewardsPool was unable pop element!");
        Assert.Contains(Messages(LogLevel.Info), m => m == "Reward Type None is not supported!");
    }

    [Fact]
    public void A_stored_chest_is_written_with_its_boosters_and_an_older_one_without_them_still_reads()
    {
        // The first entry has the older form without boosters, the second the current one. In
        // these numbers chest type 1 is Common and 2 is Vip, and booster type 2 is HappyClients.
        Prefs.SetString(Key, "{\"Items\":[{\"money\":7,\"currentChestType\":1},{\"money\":0,\"currentChestType\":2,\"boosters\":[{\"type\":2,\"count\":4}]}]}");

        ChestReward[] chests = ChestReward.LoadUnclaimedRewards();
        // Writes the loaded list back, which gives the older entry an empty boosters array.
        ChestReward.SaveUnclaimedRewards();

        Assert.Equal(new[] { (7, ChestReward.ChestType.Common, 0), (0, ChestReward.ChestType.Vip, 4) },
            chests.Select(c => (c.Money, c.CurrentChestType, c.BoosterRewards.GetValueOrDefault(Booster.BoosterType.HappyClients))));
        Assert.Equal(chests, ChestReward.UnclaimedRewards);
        Assert.Equal("{\"Items\":[{\"money\":7,\"currentChestType\":1,\"boosters\":[]},{\"money\":0,\"currentChestType\":2,\"boosters\":[{\"type\":2,\"count\":4}]}]}",
            Prefs.GetString(Key));
    }

    [Theory]
    [InlineData("{\"Items\":[]}")]
    [InlineData("{}")]
    [InlineData("[1,2,3]")]
    [InlineData("{ not json }")]
    [InlineData("")]
    public void Nothing_readable_stored_means_no_unclaimed_chest(string stored)
    {
        // Put in the list beforehand to show what a load does to chests already in memory.
        var earlier = new ChestReward();
        ChestReward.UnclaimedRewards.Add(earlier);
        Prefs.SetString(Key, stored);

        Assert.Empty(ChestReward.LoadUnclaimedRewards());
        // A well-formed empty list replaces the one in memory, so the earlier chest goes. With
        // text that yields no list, the load returns nothing and leaves the earlier chest in
        // place.
        Assert.Equal(stored == "{\"Items\":[]}" ? Array.Empty<ChestReward>() : new[] { earlier }, ChestReward.UnclaimedRewards);
    }

    /// <summary>
    /// A cheap check of length and outer braces, not of the content: "{}" fails for having two
    /// characters, while "{a}" passes without being JSON. Text that passes can therefore still fail
    /// to parse, and loading has to cope with that.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("{}", false)]
    [InlineData("{ab", false)]
    [InlineData("ab}", false)]
    [InlineData("{a}", true)]
    public void A_stored_text_is_tried_only_with_three_characters_and_both_braces(string? text, bool valid)
        => Assert.Equal(valid, ChestReward.IsValidJSON(text));

    [Fact]
    public void A_chest_drawn_and_not_claimed_comes_back_whole_after_a_restart()
    {
        LoadGameScene();
        // Drawing also stores the chest; the test makes no save call of its own before the
        // restart.
        ChestReward drawn = GreenFingerChestManager.Instance!.GenerateNewChestReward(ChestReward.ChestType.Common);
        (int Money, Dictionary<Booster.BoosterType, int> Boosters) content = (drawn.Money, drawn.BoosterRewards.ToDictionary());

        RestartGameScene();
        ChestReward? offered = GreenFingerChestManager.Instance!.CurrentReward;

        Assert.NotNull(offered);
        // A different object with equal contents shows that the chest was rebuilt from its stored
        // text.
        Assert.NotSame(drawn, offered);
        Assert.Equal(content.Money, offered.Money);
        Assert.Equal(content.Boosters, offered.BoosterRewards);
    }

    [Fact]
    public void Nothing_stored_offers_no_chest_and_a_stored_chest_of_no_kind_is_not_offered()
    {
        LoadGameScene();
        Assert.Null(GreenFingerChestManager.Instance!.CurrentReward);
        Assert.Empty(ChestReward.UnclaimedRewards);

        Prefs.SetString(Key, "{\"Items\":[{\"money\":5,\"currentChestType\":0}]}");
        // Called again by hand, because the manager had already read the store when the scene
        // loaded. Chest type 0 is None, which is reported as an error and not offered.
        GreenFingerChestManager.Instance.Initialize();

        Assert.Null(GreenFingerChestManager.Instance.CurrentReward);
        Assert.Contains("Chest Type can't be None!", Errors);
    }

    [Fact]
    public void A_claim_credits_the_chests_takes_the_threshold_from_the_likes_and_forgets_them()
    {
        saved.SaveGoodFingers(27);
        saved.SaveEarnedGoodFingers(9);
        saved.SaveMoney(10);
        // Two chests, with 7 coins and one ExtraPatience (type 4), and with 3 coins and no
        // boosters.
        Prefs.SetString(Key, "{\"Items\":[{\"money\":7,\"currentChestType\":1,\"boosters\":[{\"type\":4,\"count\":1}]},{\"money\":3,\"currentChestType\":2}]}");
        LoadGameScene();
        GreenFingerChestManager manager = GreenFingerChestManager.Instance!;
        int patience = saved.LoadBoosterCount((int)Booster.BoosterType.ExtraPatience);

        // Passes a copy, because claiming also removes the chests from the list they are taken
        // from.
        manager.ClaimChests(ChestReward.UnclaimedRewards.ToArray());

        // 10 saved before, plus 7 and 3.
        Assert.Equal(20, saved.LoadMoney());
        Assert.Equal(patience + 1, saved.LoadBoosterCount((int)Booster.BoosterType.ExtraPatience));
        // The threshold is taken once for the whole claim, not once for each chest, and the chest
        // count likewise rises by one.
        Assert.Equal(27 - manager.NeededLikesCount, saved.LoadGoodFingers());
        Assert.Equal(0, saved.LoadEarnedGoodFingers());
        Assert.Equal(1, saved.LoadGreenFingerChestCount());
        Assert.Null(manager.CurrentReward);
        Assert.Equal("{\"Items\":[]}", Prefs.GetString(Key));
    }

    // The first level opens no booster; these cases stand on a level where every booster is open.
    private static void OpenEveryBooster(GameControl game)
    {
        // Works on the loaded scene's boosters, so it has to follow the load, and a test that
        // wants some of them locked raises their level afterwards.
        foreach (Liftkeeper.Game.Boosters.BoosterBehavior booster in game.BoosterControl!.BoosterBehaviors)
            booster.NeededLevel = LevelsController.FIRST_LEVEL_INDEX;
    }
}
