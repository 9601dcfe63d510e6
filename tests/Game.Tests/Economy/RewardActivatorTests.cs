/*
 * Covers how a list of rewards is credited and shown. SetElementTypes first fixes how many flying
 * elements each kind gets; ActivateReward then writes the rewards to the save and queues those
 * elements with the share each one carries. The save changes at once, while a counter normally
 * follows as its elements land, so the tests read the queue first and then land everything. The
 * fixture wires one activator to a flight manager, two counters and the boosters.
 */
using System.Numerics;
using Liftkeeper.Game.Boosters;
using ElementType = Liftkeeper.Game.ExpendableElementsManager.ExtendableElementTypes;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>Rewards credited to the saved game at once, and the flying elements that show them.</summary>
public sealed class RewardActivatorTests : EconomyTest
{
    private readonly SaveAndLoadSystem saved = new();
    private readonly ExpendableElementsManager flights;
    private readonly MoneyPanelVisual coins;
    private readonly ExtendablePanelVisual boosterCounter;
    private readonly RewardActivator activator;

    /// <summary>
    /// xUnit builds a new instance for each test case, so element counts and queued flights do not
    /// carry over from one to the next. LifesControl is left unset here, and the test that needs it
    /// assigns it.
    /// </summary>
    public RewardActivatorTests()
    {
        flights = Flights();
        coins = Counter<MoneyPanelVisual>("Coins", new Vector2(200f, 1800f));
        boosterCounter = Counter<ExtendablePanelVisual>("Boosters", new Vector2(540f, 300f));
        activator = new Liftkeeper.Engine.GameObject("Activator").AddComponent<RewardActivator>();
        activator.ExpendableManager = flights;
        activator.MoneyPanelVisual = coins;
        activator.BoosterControl = Boosters();
        activator.OtherRewardsVisual = boosterCounter;
    }

    /// <summary>
    /// The limit of eight spans all kinds together and is used up from the front: of 5 and 5 asked,
    /// the first kind keeps 5 and the second gets the remaining 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 0, 0, 0, 0 }, new[] { 8, 0, 0, 0, 0 })]
    [InlineData(new[] { 5, 5, 0, 0, 0 }, new[] { 5, 3, 0, 0, 0 })]
    [InlineData(new[] { 1, 2, 1, 2, 1 }, new[] { 1, 2, 1, 2, 1 })]
    [InlineData(new[] { 0, 0, 0, 9, 0 }, new[] { 0, 0, 0, 8, 0 })]
    public void One_call_adds_at_most_eight_elements_from_the_lowest_kinds(int[] asked, int[] expected)
    {
        activator.SetElementTypes(asked);

        Assert.Equal(expected, RewardActivator.ElementTypeOrder.Select(t => activator.ElementTypesCount[t]));
    }

    /// <summary>
    /// Shares come from whole-number division, and the last element also takes the remainder: 7
    /// coins over 5 elements give 1 each and 1 + 2 = 3 on the last, so the sum stays exact.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 3, 3, 4 })]
    [InlineData(25, 1, new[] { 25 })]
    [InlineData(7, 5, new[] { 1, 1, 1, 1, 3 })]
    public void Coins_are_stored_at_once_and_split_over_the_elements_with_the_rest_on_the_last(int count, int elements, int[] carried)
    {
        saved.SaveMoney(100);
        // Brings the counter up to the 100 just saved; otherwise the comparisons below would start
        // from a stale number.
        coins.LoadParameters();
        activator.SetElementTypes(new[] { elements, 0, 0, 0, 0 });

        activator.ActivateReward(new[] { new Reward(RewardType.Reward.Money, count) });

        Assert.Equal(100 + count, saved.LoadMoney());
        Assert.Equal(carried, flights.Queue.Select(e => e.elementResult));
        Assert.All(flights.Queue, e => Assert.Equal(ElementType.Money, e.type));
        // The element counts are used up by the call, so each activation that should fly elements
        // needs its own SetElementTypes.
        Assert.All(activator.ElementTypesCount.Values, n => Assert.Equal(0, n));
        // The save already holds the new total while the counter still shows the old one; the
        // landings close the gap.
        Assert.Equal(100, coins.Count);

        LandEverything(flights);
        Assert.Equal(100 + count, coins.Count);
        Assert.Equal((100 + count).ToString(), coins.Text!.Content);
    }

    [Fact]
    public void Coins_without_elements_update_the_counter_at_once_and_still_show_the_gain()
    {
        HoldFlights!.SetActive(false);
        // No element counts were set, so nothing can fly and the counter has to take the whole
        // gain directly.
        activator.ActivateReward(new[] { new Reward(RewardType.Reward.Money, 30) });
        Engine.Step();

        Assert.Empty(flights.Queue);
        Assert.Equal(30, coins.Count);
        Assert.Equal("+30", flights.TextExpendableElements!.IconText!.Content);
        Assert.True(coins.HasScaleProcess);
    }

    [Fact]
    public void Without_impact_the_counter_jumps_first_and_the_elements_carry_nothing()
    {
        // With impact off, the activator updates the counter itself and the elements are mere
        // decoration. Their zero results keep the coins from being counted twice on landing.
        activator.HasElementsImpact = false;
        activator.SetElementTypes(new[] { 3, 0, 0, 0, 0 });

        activator.ActivateReward(new[] { new Reward(RewardType.Reward.Money, 10) });

        Assert.Equal(10, coins.Count);
        Assert.All(flights.Queue, e => Assert.Equal(0, e.elementResult));
        LandEverything(flights);
        Assert.Equal(10, coins.Count);
    }

    [Fact]
    public void Two_coin_rewards_in_one_list_queue_the_same_elements_each()
    {
        activator.SetElementTypes(new[] { 2, 0, 0, 0, 0 });

        // The counts must survive until the whole list is done: both rewards use the same two
        // elements, 4 splitting into 2 and 2, and 6 into 3 and 3.
        activator.ActivateReward(new[] { new Reward(RewardType.Reward.Money, 4), new Reward(RewardType.Reward.Money, 6) });

        Assert.Equal(new[] { 2, 2, 3, 3 }, flights.Queue.Select(e => e.elementResult));
        Assert.Equal(10, saved.LoadMoney());
    }

    [Fact]
    public void A_booster_is_credited_and_only_its_last_element_carries_the_pieces()
    {
        int before = saved.LoadBoosterCount((int)Booster.BoosterType.HappyClients);
        // The fourth slot belongs to this booster's element. Unlike coins, the pieces are not
        // divided: the first element carries 0 and the last all 3.
        activator.SetElementTypes(new[] { 0, 0, 0, 2, 0 });

        activator.ActivateReward(new[] { new Reward(RewardType.Reward.Booster, 3, (int)Booster.BoosterType.HappyClients) });

        Assert.Equal(before + 3, saved.LoadBoosterCount((int)Booster.BoosterType.HappyClients));
        Assert.Equal(new[] { 0, 3 }, flights.Queue.Select(e => e.elementResult));
        Assert.All(flights.Queue, e => Assert.Equal(ElementType.BoosterHappy, e.type));
        Assert.All(flights.Queue, e => Assert.Equal(boosterCounter.Transform.Position, e.endPosition));
    }

    [Fact]
    public void A_booster_without_an_element_of_its_own_is_credited_with_an_error_and_the_rest_goes_on()
    {
        int before = saved.LoadBoosterCount((int)Booster.BoosterType.AddedTime);

        // The order matters: the coins come last, so they are credited only if neither the booster
        // without an element nor the unknown kind 42 ends the loop.
        activator.ActivateReward(new[]
        {
            new Reward(RewardType.Reward.Booster, 2, (int)Booster.BoosterType.AddedTime),
            new Reward((RewardType.Reward)42, 1),
            new Reward(RewardType.Reward.Money, 5),
        });

        Assert.Equal(before + 2, saved.LoadBoosterCount((int)Booster.BoosterType.AddedTime));
        Assert.Equal(5, saved.LoadMoney());
        Assert.Contains("Not found Booster reward! AddedTime", Errors);
        Assert.Contains("Not found needed reward!", Errors);
    }

    [Fact]
    public void Minutes_of_infinite_lives_become_seconds_of_the_lives_timer()
    {
        activator.LifesControl = Lives();

        // The reward counts minutes and the timer seconds: 30 × 60 = 1800.
        activator.ActivateReward(new[] { new Reward(RewardType.Reward.UnlimitedTime, 30) });

        Assert.True(activator.LifesControl.IsInfinityLife);
        Assert.Equal(TimeSpan.FromSeconds(1800), activator.LifesControl.InfinityLifeTimer!.TimeLeft);
    }

    [Fact]
    public void A_skin_is_owned_and_worn()
    {
        // Index 4 is used as given although isRandomIndex is set, and the count of 0 does not
        // prevent the unlock.
        activator.ActivateReward(new[] { new Reward(RewardType.Reward.Skin, 0, 4) { isRandomIndex = true } });

        Assert.True(saved.IsAvailableFloorBoySkin(4));
        Assert.Equal(4, saved.LoadUsedFloorboySkin());
    }

    [Fact]
    public void Negative_indexes_and_counts_read_as_zero()
    {
        var reward = new Reward { Index = -3, Count = -7 };
        // Written to the fields, past the property setters, so the negative values have to be
        // caught when the properties are read.
        var fromData = new Reward { index = -2, count = -5 };

        Assert.Equal((0, 0), (reward.Index, reward.Count));
        Assert.Equal((0, 0), (fromData.Index, fromData.Count));
    }
}
