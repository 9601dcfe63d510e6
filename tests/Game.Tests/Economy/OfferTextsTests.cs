/*
 * Checks the texts that offers and the shop derive from reward data, with components put on bare
 * canvases instead of a loaded scene. The same number of minutes goes through the offer's filler
 * and the shop's writer, which format it differently. The other tests cover a reward kind that the
 * best offer cannot display and the choice among several title entries. Text fields are assigned
 * by hand before the component under test is asked to write.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>What the offers' and the shop's texts say about infinite lives, and which title an offer kind gets.</summary>
public sealed class OfferTextsTests : EconomyTest
{
    /// <summary>
    /// From an hour on, the offer keeps the minutes, even zero, while the shop cuts down to whole
    /// hours: 90 gives "1 h, 30 min" and "1 h".
    /// </summary>
    [Theory]
    [InlineData(45, "45 min", "45 min")]
    [InlineData(90, "1 h, 30 min", "1 h")]
    [InlineData(120, "2 h, 0 min", "2 h")]
    public void Infinite_lives_read_in_minutes_below_an_hour_and_in_hours_from_one(int minutes, string offerText, string shopText)
    {
        var reward = new ShopReward { rewards = { new Reward(RewardType.Reward.UnlimitedTime, minutes), new Reward(RewardType.Reward.Money, 300) } };
        Canvas canvas = UiObject.CreateCanvas("Texts");
        FailSpecialOfferVisualLoader filler = canvas.GameObject.AddComponent<FailSpecialOfferVisualLoader>();
        filler.InfinityLifeText = UiObject.Create<Text>("Lives", canvas.Transform);
        filler.MoneyText = UiObject.Create<Text>("Coins", canvas.Transform);
        filler.LoadedVisualRewards = reward;
        ShopRewardTimeWriter writer = canvas.GameObject.AddComponent<ShopRewardTimeWriter>();
        writer.GettingUnlimitedTimeText = UiObject.Create<Text>("Shop Lives", canvas.Transform);

        // The filler has no explicit load call here; stepping the engine is what makes it write
        // the reward set above.
        Engine.Step();
        writer.SetAddedUnlimitedTimeString(minutes);
        // A zero after the real minutes must leave both the text and AddedTime as they were.
        writer.SetAddedUnlimitedTimeString(0);

        Assert.Equal(offerText, filler.InfinityLifeText.Content);
        Assert.Equal("300", filler.MoneyText.Content);
        Assert.Equal(shopText, writer.GettingUnlimitedTimeText.Content);
        Assert.Equal(minutes, writer.AddedTime);
    }

    [Fact]
    public void The_best_offer_names_a_reward_it_cannot_show()
    {
        BestSpecialOfferVisualLoader filler = new GameObject("Best").AddComponent<BestSpecialOfferVisualLoader>();
        filler.LoadedVisualRewards = new ShopReward { rewards = { new Reward(RewardType.Reward.UnlimitedTime, 30) } };

        // The unsupported kind is reported as a logged error, and the call returns normally.
        filler.LoadVisual();

        Assert.Contains(Errors, e => e.Contains("reward UnlimitedTime doesn't use in best special offer"));
    }

    [Fact]
    public void The_first_title_entry_of_the_offers_kind_is_used()
    {
        Canvas canvas = UiObject.CreateCanvas("Header");
        SpecialOfferHeader header = canvas.GameObject.AddComponent<SpecialOfferHeader>();
        header.HeaderText = UiObject.Create<Text>("Title", canvas.Transform);
        // Both entries match the kind Best, so only their order decides: the first supplies the
        // title and the colour.
        header.Visuals = new[]
        {
            new SpecialOfferHeaderVisual { SpecialOfferType = SpecialOfferType.Type.Best, HeaderKey = "offer_lose_title", TextColor = Color.FromHex("#112233") },
            new SpecialOfferHeaderVisual { SpecialOfferType = SpecialOfferType.Type.Best, HeaderKey = "offer_best_title", TextColor = Color.White },
        };

        header.SetTextVisual(new GameObject("Offer").AddComponent<SpecialOfferBest>());

        Assert.Equal("Don't give up!", header.HeaderText.Content);
        Assert.Equal(Color.FromHex("#112233"), header.HeaderText.Color);
    }
}
