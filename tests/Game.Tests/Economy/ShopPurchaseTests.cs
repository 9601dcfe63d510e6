/*
 * Exercises the shop of a loaded game scene from the button press to the saved result. A test
 * loads the scene, calls OpenShop to click the menu's shop button and wait out the slide, then
 * picks its panel from the returned content. Paid panels hand over to the screen of LocalStore,
 * where a confirm or cancel press decides the outcome; the free gift and the ad coins grant
 * without it. The engine has to be advanced after such a press before the save, the labels and the
 * list of pending purchases are checked.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Tests.Ads;
using Module.Services.Ads;
using Module.Services.Sdk;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The shop in the game scene: its panels' prices and contents from the data, and buying through the local test store.</summary>
public sealed class ShopPurchaseTests : AdsGameTest
{
    private readonly SaveAndLoadSystem saved = new();

    /// <summary>
    /// Each id must be known to ShopSettings and belong to exactly one paid panel, because the
    /// theory looks the product up without a null check and picks its panel with Single.
    /// </summary>
    public static TheoryData<string> PaidProducts => new() { "coins_small", "coins_large", "boosters_pack", "bundle_big", "no_ads" };

    [Theory]
    [MemberData(nameof(PaidProducts))]
    public void A_confirmed_test_purchase_grants_what_the_product_holds_and_is_journalled(string id)
    {
        // The SDKs are installed before the scene loads, so the purchase is reported to an
        // instance the test holds and can flush at the end.
        AnalyticsSdks sdks = AnalyticsSdks.Install(Engine, new AnalyticsSdkOptions());
        Module.Services.Analytics.DesktopAnalytics.Create();
        GameControl game = LoadGameSceneWithAds();
        ShopProduct product = ShopSettings.Instance.Find(id)!;
        PaidBuyPanel panel = OpenShop().Panels.OfType<PaidBuyPanel>().Single(p => p.Product == product);
        Assert.Equal(product.ToStoreProduct().PriceText, panel.CostText!.Content);
        // Counts before the purchase, in the order of ShopBoosters.Shown. The check below finds a
        // booster's old count by its position in that same array, so the two orders must match.
        int[] boosters = ShopBoosters.Shown.Select(b => saved.LoadBoosterCount((int)b)).ToArray();

        panel.BuyButton!.Press();
        LocalStoreScreen store = LocalStore.Current.Screen;
        Assert.True(store.IsShown);
        Assert.Contains("test purchase", store.NoticeLabel.Content);
        // Pressing the panel's button only opens the store screen; no money may arrive until the
        // purchase is confirmed there.
        Assert.Equal(0, saved.LoadMoney());
        store.ConfirmButton.Press();
        Engine.Advance(4f);

        Assert.False(store.IsShown);
        Assert.Equal(product.shopReward.FirstMoney(), saved.LoadMoney());
        Assert.Equal(product.shopReward.FirstMoney(), GameObject.FindObjectsOfType<RewardActivator>().Single().MoneyPanelVisual!.Count);
        // A booster reward's Index is the number of its BoosterType. The save must hold the old
        // count plus the reward: with 2 before and a reward of 5, it must read 7.
        foreach (Reward reward in product.shopReward.rewards.Where(r => r.rewardType == RewardType.Reward.Booster))
            Assert.Equal(boosters[Array.IndexOf(ShopBoosters.Shown, (Liftkeeper.Game.Boosters.Booster.BoosterType)reward.Index)] + reward.Count, saved.LoadBoosterCount(reward.Index));
        // Comparing both sides as booleans also covers products without the reward: they must
        // leave infinite lives off, just as the next two checks keep ads on for everything but a
        // no-ads product.
        Assert.Equal(product.shopReward.rewards.Exists(r => r.rewardType == RewardType.Reward.UnlimitedTime), game.LifesControl!.IsInfinityLife);
        Assert.Equal(product.IsNoAds, NoAdsPurchase.IsOwned);
        Assert.Equal(product.IsNoAds, Ads.HasNoAdsReason(NoAdsPurchase.NoAdsReason));
        // A purchase still pending here would be granted a second time at the next start.
        Assert.Empty(LocalStore.Current.PendingPurchases);

        // Queued events reach the journal file only through the flush, so it has to come before
        // the read.
        sdks.FlushAll();
        string[] journal = File.ReadAllLines(Data.File("analytics-appmetrica.jsonl")).Select(Describe).ToArray();
        // The level and the product are written as keys with null values, so for coins_small the
        // second key is inapp_coins_small. The match is exact, including key order, whereas the
        // revenue line below only has to mention the id.
        Assert.Contains("buy_inapp {\"level_1\":null,\"inapp_" + id + "\":null}", journal);
        Assert.Contains(journal, line => line.StartsWith("revenue ", StringComparison.Ordinal) && line.Contains(id));
    }

    [Fact]
    public void A_cancelled_test_purchase_grants_nothing_and_gives_the_button_back()
    {
        LoadGameSceneWithAds();
        BuyMoneyPanel panel = OpenShop().Panel<BuyMoneyPanel>()!;
        panel.BuyButton!.Press();
        // The button stays off while the store screen is open, which stops a second press from
        // starting another purchase.
        Assert.False(panel.BuyButton.Interactable);

        LocalStore.Current.Screen.CancelButton.Press();
        Engine.Step(2);

        Assert.Equal(0, saved.LoadMoney());
        Assert.True(panel.BuyButton.Interactable);
        Assert.Equal("$0.99", panel.CostText!.Content);
        Assert.Empty(LocalStore.Current.PendingPurchases);
    }

    /// <summary>
    /// Covers two kinds of state across a restart: goods already granted must be read back from the
    /// save, and a confirmed purchase still in the pending list must be granted once and removed
    /// from it.
    /// </summary>
    [Fact]
    public void Bought_goods_and_the_end_of_ads_survive_a_restart_and_a_purchase_left_unfinished_is_granted_at_the_next_start()
    {
        LoadGameSceneWithAds();
        OpenShop().Panel<BuyNoAdsPanel>()!.BuyButton!.Press();
        LocalStore.Current.Screen.ConfirmButton.Press();
        Engine.Step(2);
        // A purchase the store confirmed but the game never granted: the game was closed in between.
        Prefs.SetString(LocalStore.PendingKey, "[{\"TransactionId\":\"test-99\",\"ProductId\":\"coins_small\"}]");

        // From here on the game runs in Running, not Engine, so both the waiting and OpenShop must
        // use Running.
        RestartGameScene();
        Running.Advance(1f);

        // One 500 comes from the no-ads purchase made before the restart, the other from the
        // pending coins_small; 500 would mean one was lost, 1500 that one was granted twice.
        Assert.Equal(500 + 500, saved.LoadMoney());
        Assert.True(NoAdsPurchase.IsOwned);
        Assert.True(AdsService.Instance!.HasNoAdsReason(NoAdsPurchase.NoAdsReason));
        Assert.Empty(LocalStore.Current.PendingPurchases);
        BuyNoAdsPanel noAds = OpenShop(Running).Panel<BuyNoAdsPanel>()!;
        Assert.Equal(LocalizationManager.GetTermTranslation(BuyNoAdsPanel.OwnedTerm), noAds.CostText!.Content);
        Assert.False(noAds.BuyButton!.Interactable);
    }

    [Fact]
    public void The_bundle_shows_its_coins_each_paired_booster_and_its_lives_in_hours()
    {
        LoadGameSceneWithAds();
        BuyBundlePanel bundle = OpenShop().Panels.OfType<BuyBundlePanel>().Single(p => p.Product!.id == "bundle_big");

        Assert.Equal("2000", bundle.GettingMoneyText!.Content);
        Assert.All(ShopBoosters.Shown, b => Assert.Equal("5", bundle.GetBoosterText(b)!.RewardCountText!.Content));
        Assert.Equal("2 h", bundle.TimeWriter!.GettingUnlimitedTimeText!.Content);
        // The bundle grants no AddedTime booster, and its count must read zero.
        Assert.Equal(0, bundle.GettingBoosterCount[Liftkeeper.Game.Boosters.Booster.BoosterType.AddedTime]);
    }

    [Fact]
    public void The_free_gift_in_the_shop_grants_once_and_then_counts_down_like_the_menus()
    {
        LoadGameSceneWithAds();
        BuyMoneyOneInDayPanel gift = OpenShop().Panel<BuyMoneyOneInDayPanel>()!;
        Assert.Equal("Take!", gift.CostText!.Content);

        gift.BuyButton!.Press();
        // The handler is called directly because the first press has disabled the button. The
        // second call must grant nothing, so the money below equals a single gift.
        gift.BuyOfferBtnClick();
        Engine.Advance(1f);

        Assert.Equal(EconomySettings.Instance.dailyGiftReward.FirstMoney(), saved.LoadMoney());
        Assert.False(gift.BuyButton.Interactable);
        // The countdown starts at about twelve hours, so shortly after the grant it reads 12:00:00
        // or 11:59:59; the pattern accepts either hour.
        Assert.Matches(@"^1[12]:[0-5][0-9]:[0-5][0-9]$", gift.CostText.Content);
        // The gift button outside the shop must be used up as well, since both draw on the same
        // daily gift.
        Assert.False(GameObject.FindObjectsOfType<FreeGiftButtonControl>().Single().IsAvailable);
    }

    [Fact]
    public void Coins_for_an_ad_in_the_shop_use_the_tries_the_free_coins_window_shares()
    {
        LoadGameSceneWithAds();
        BuyMoneyAdPanel panel = OpenShop().Panel<BuyMoneyAdPanel>()!;
        Assert.Equal("10", panel.CostText!.Content);
        Assert.True(panel.BuyButton!.Interactable);

        panel.BuyButton.Press();
        WatchAndClose();

        Assert.Equal(EconomySettings.Instance.adMoneyReward.FirstMoney(), saved.LoadMoney());
        Assert.Equal("9", panel.CostText.Content);
        // The shop label and the free coins timer must both drop from 10 to 9 after one ad; a
        // separate counter in either place would leave them apart.
        Assert.Equal(9, GameObject.FindObjectsOfType<AdMoneyTimerControl>().Single().AdCounter);
    }

    /// <summary>
    /// The button only has a use when the shop was opened over a level. Opened from the menu it is
    /// fully transparent and ignores presses; opened from the fail menu it works, runs
    /// ReturnToFailMenu and hides the shop.
    /// </summary>
    [Fact]
    public void The_close_button_back_into_a_level_is_invisible_and_inert_from_the_menu()
    {
        LoadGameSceneWithAds();
        ShopContent shop = OpenShop();
        CloseShopPanelButton close = shop.CloseButton!;
        Assert.False(close.CloseShopButton!.Interactable);
        Assert.Equal(0f, close.CloseShopButtonSprite!.Color.A);

        bool returned = false;
        close.ReturnToFailMenu = () => returned = true;
        ShopOpener opener = GameObject.FindObjectsOfType<ShopOpener>().Single();
        opener.Open(ShopContent.OpenFrom.FailMenu);
        Assert.True(close.CloseShopButton.Interactable);
        close.ClosePanelButtonClick();

        Assert.True(returned);
        Assert.False(opener.IsOverLevel);
        Assert.False(opener.Screen!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Opens the shop as a player would and returns its content. Pass the engine that runs the
    /// current scene: after a restart the default one no longer drives it. The button is searched
    /// among inactive objects too, and Single fails if the name is missing or used twice.
    /// </summary>
    private ShopContent OpenShop(GameEngine? engine = null)
    {
        Button button = GameObject.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Shop Button");
        Click(button);
        (engine ?? Engine).Advance(1.5f);
        ShopPanelControl screen = GameObject.FindObjectsOfType<ShopOpener>().Single().Screen!;
        // Checked in the helper so that a slide that did not finish in 1.5 seconds fails here and
        // not later in some panel.
        Assert.Equal(SwipeControl.SHOP_PANEL_INDEX, screen.ChangePanelsMenuControl!.ActivePanelIndex);
        return screen.Goods!;
    }

    private static string Describe(string line)
    {
        // Json.NET turns date-like strings into dates by default, which could change how they
        // print; with parsing off, the values are compared as they were written.
        JObject entry = JObject.Load(new JsonTextReader(new StringReader(line)) { DateParseHandling = DateParseHandling.None });
        return (string)entry["event"]! + " " + entry["parameters"]!.ToString(Formatting.None);
    }
}
