using Liftkeeper.Engine;
using Module.Services.Ads;

namespace Liftkeeper.Game;

/// <summary>
/// The end of ads bought in the shop or an offer: kept in the saved game and handed to the ad service as a no-ads
/// reason, which stops interstitials, banners and app-open ads while rewarded ads stay on offer.
/// </summary>
public static class NoAdsPurchase
{
    public const string OwnedKey = "NoAdsPurchased";

    public const string NoAdsReason = "no_ads_purchase";

    public static bool IsOwned => Prefs.GetInt(OwnedKey) == 1;

    /// <summary>Bought: stored, and the ads stop at once.</summary>
    public static void Grant()
    {
        Prefs.SetInt(OwnedKey, 1);
        Apply();
    }

    /// <summary>At each start, once the ad service exists: an owned end of ads is handed to it again.</summary>
    public static void Apply()
    {
        if (IsOwned)
            AdsService.Instance?.AddNoAdsReason(NoAdsReason);
    }
}
