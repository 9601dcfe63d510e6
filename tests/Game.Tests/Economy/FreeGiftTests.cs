/*
 * Follows the free gift from its button through the gift window to the save, and back to being
 * available after twelve hours. The window's one button does different things by stage: the first
 * click starts the fly-out, clicks during it do nothing, and a click after it closes the window.
 * Frame time drives the fly-out while the manual clock drives the twelve-hour wait, so a test
 * moves each on its own. Rewards are credited when the fly-out is done.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The free gift every twelve hours, opened in the gift box window, on a device clock the test moves.</summary>
public sealed class FreeGiftTests : ClockedLevelFlowTest
{
    private readonly SaveAndLoadSystem saved = new();

    [Fact]
    public void The_gift_opens_flies_out_its_rewards_credits_them_and_comes_back_twelve_hours_later()
    {
        LoadGameScene();
        Engine.Step(2);
        FreeGiftButtonControl button = GiftButton();
        GameObject badge = button.GetComponent<BuyMoneyOneInDayPopup>()!.Popup!;
        Assert.True(badge.ActiveSelf);
        Assert.Equal("Free!", button.CostText!.Content);
        // The count before the gift, since the player may already own some of these boosters.
        int happy = saved.LoadBoosterCount((int)Booster.BoosterType.HappyClients);

        Liftkeeper.Engine.UI.Button face = button.Button!;
        face.Press();
        GiftPanelControl gift = button.GiftPanel!;
        Assert.True(gift.IsOpened);
        gift.GetButton_Click();
        Engine.Advance(2f);
        Assert.True(gift.IsDone);

        Assert.Equal(30, saved.LoadMoney());
        Assert.Equal(happy + 1, saved.LoadBoosterCount((int)Booster.BoosterType.HappyClients));
        Engine.Step();
        Assert.False(badge.ActiveSelf);
        Assert.Equal("12:00:00", button.CostText.Content);
        gift.GetButton_Click();
        Assert.False(gift.IsOpened);

        // Pressing during the wait must not open the window again.
        face.Press();
        Assert.False(gift.IsOpened);
        // Exactly the waiting time, so the gift is back at twelve hours and not a moment after.
        Clock.Advance(TimeSpan.FromHours(12));
        Engine.Step(2);
        Assert.True(badge.ActiveSelf);
        Assert.True(button.IsAvailable);
    }

    [Fact]
    public void Three_rewards_fly_out_over_half_a_second_and_then_a_second_and_a_half_before_they_can_be_taken()
    {
        LoadGameScene();
        Engine.Step();
        FreeGiftButtonControl button = GiftButton();
        // Replaced before the window is opened, so that the fly-out shows these three rewards
        // instead of the usual gift.
        button.Gift = new ShopReward
        {
            rewards =
            {
                new Reward(RewardType.Reward.Money, 40), new Reward(RewardType.Reward.Booster, 2, (int)Booster.BoosterType.ExtraPatience),
                new Reward(RewardType.Reward.UnlimitedTime, 90),
            },
        };
        button.BuyOfferBtnClick();
        GiftPanelControl gift = button.GiftPanel!;

        gift.GetButton_Click();
        Engine.Advance(0.45f);
        Assert.Equal(3, gift.FlyOut!.IntermediatePositions.Count(p => p.GameObject.ActiveSelf));
        Assert.Equal(new[] { "40", "2", "1 h, 30 min" }, gift.FlyOut.RewardDatas.Select(r => r.RewardCountText!.Content));
        // Brings the total to 1.85 seconds, short of the half second of flying plus the second and
        // a half of waiting; the later 0.2 makes it 2.05 and passes the end.
        Engine.Advance(1.4f);
        Assert.Equal(GiftPanelControl.OPEN_CHEST_LOC_KEY, gift.ControlButtonText!.Term);
        gift.GetButton_Click(); // nothing during the fly-out
        Assert.True(gift.IsOpened);
        Engine.Advance(0.2f);

        Assert.Equal(GiftPanelControl.GET_CHEST_LOC_KEY, gift.ControlButtonText.Term);
        Assert.True(GameControl.Current!.LifesControl!.IsInfinityLife);
        // Exactly 90 minutes remain although two seconds of frames have run, because the manual
        // clock has not moved.
        Assert.Equal(TimeSpan.FromMinutes(90), GameControl.Current.LifesControl.InfinityLifeTimer!.TimeLeft);
    }

    [Fact]
    public void A_game_closed_before_the_gift_has_flown_out_still_has_it_to_take()
    {
        LoadGameScene();
        Engine.Step();
        GiftButton().BuyOfferBtnClick();
        GiftButton().GiftPanel!.GetButton_Click();
        // Stops in the middle of the fly-out, before anything is credited or the wait has begun.
        Engine.Advance(0.3f);

        RestartGameScene();
        Running.Step(2);

        Assert.Equal(0, saved.LoadMoney());
        Assert.True(GiftButton().IsAvailable);
    }

    /// <summary>
    /// Looks the button up on each call, so after a restart it finds the one in the new scene.
    /// </summary>
    private static FreeGiftButtonControl GiftButton() => GameObject.FindObjectsOfType<FreeGiftButtonControl>().Single();
}
