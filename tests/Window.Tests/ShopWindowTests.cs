using System.Numerics;
using Liftkeeper.Game;
using static Liftkeeper.Window.Tests.ScreenPixels;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// The shop and a special offer in the real window, on a saved game at the level that starts the beginner's offer:
/// the shop's tab and two drags to the right each reach the menu's shop screen with the offer at its head; the offer's
/// button opens its window, whose buy button opens the test store's confirmation.
/// </summary>
public sealed class ShopWindowTests
{
    private static readonly Color OfferBar = Color.FromHex("#F29D1B");
    private static readonly Color StoreBar = Color.FromHex("#E0A526");

    // Logical pixels, origin bottom left.
    private static readonly Vector2 ShopTab = new(81f, 185f);
    private static readonly Vector2 Left = new(250f, 960f);
    private static readonly Vector2 Right = new(850f, 960f);
    private static readonly Vector2 BeginnerOfferButton = new(78f, 745f);
    private static readonly Vector2 OfferBuyButton = new(540f, 595f);
    private static readonly Vector2 ShopBeginnerBar = new(300f, 1440f);
    private static readonly Vector2 ShopFirstCoinPackButton = new(760f, 440f);
    private static readonly Vector2 OfferTitleBar = new(250f, 1610f);
    private static readonly Vector2 AboveTabBar = new(540f, 288f);
    private static readonly Vector2 StoreTitleBar = new(200f, 1420f);
    private static readonly Vector2 StoreCard = new(200f, 1000f);

    private const int OpenFrame = 120;
    private const int SecondDragFrame = 60;
    private const int ShownFrame = 170;
    private const int BuyFrame = 190;
    private const int StoreFrame = 230;

    [SkippableFact]
    public void The_shop_and_the_beginners_offer_open_and_buying_asks_the_test_store()
    {
        Display.Require();
        using var temp = new TempDirectory();
        string[] drags = { "--drag", InputSwitch.Drag(Left, Right, SecondDragFrame, SecondDragFrame + 20), "--drag", InputSwitch.Drag(Left, Right, OpenFrame, OpenFrame + 20) };
        Task<PngImage>[] runs =
        {
            Shoot(temp, "shop-tab", ShownFrame, ShopTab),
            ScriptedShots.Shoot(temp, "shop-drag", ShownFrame + 20, Seed, drags),
            Shoot(temp, "offer", ShownFrame, BeginnerOfferButton),
            Shoot(temp, "store", StoreFrame, BeginnerOfferButton, OfferBuyButton),
        };
        Task.WaitAll(runs);
        (PngImage offer, PngImage store) = (runs[2].Result, runs[3].Result);

        foreach ((string way, PngImage shop) in new[] { ("tab", runs[0].Result), ("drag", runs[1].Result) })
        {
            AssertPixel(InterfaceLook.Gold, shop, ShopBeginnerBar, $"the shop's beginner offer reached by its {way}");
            AssertPixel(InterfaceLook.Primary, shop, ShopFirstCoinPackButton, $"the first coin pack's price button reached by the shop's {way}");
        }

        AssertPixel(OfferBar, offer, OfferTitleBar, "the beginner offer window's title bar");
        Assert.False(Near(InterfaceLook.PanelBody, offer, AboveTabBar), "The offer window reaches down to the menu's tab bar.");
        AssertPixel(StoreBar, store, StoreTitleBar, "the test store's title bar");
        AssertPixel(InterfaceLook.PanelBody, store, StoreCard, "the test store's card");
    }

    private static Task<PngImage> Shoot(TempDirectory temp, string name, int frames, params Vector2[] clicks)
        => ScriptedShots.Shoot(temp, name, frames, Seed, clicks.Select((at, i) => (at, i == 0 ? OpenFrame : BuyFrame)).ToArray());

    // The level that starts the beginner's offer, with the daily coins already taken.
    private static void Seed(string dataDir)
    {
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(StorePaths.DatabaseFile(dataDir));
        store.SetInt("Stage", 3);
        store.SetString(EverydayVipRewardPanelControl.NextRewardTimeKey, "2099-01-01T00:00:00.0000000Z");
        store.Save();
    }
}
