namespace Liftkeeper.Game;

/// <summary>What the shop's panels work with: the grants, the store, the sounds, the ad-coin tries and ads, and the menu's free gift.</summary>
public sealed record ShopContentParts(
    RewardActivator Activator,
    ShopPurchases Purchases,
    UiButtonSoundsController? Sounds,
    AdMoneyTimerControl AdMoney,
    WatchAdController? WatchAd,
    FreeGiftButtonControl? FreeGift);
