using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// The special offers' tuning: each kind's data and the tables of what starts them. Authored in
/// assets/settings/SpecialOfferSettings.json; the initialisers are the values used when that file is missing.
/// </summary>
public sealed class SpecialOfferSettings : ScriptableSingleton<SpecialOfferSettings>
{
    public List<SpecialOfferData> offers = new()
    {
        new() { type = SpecialOfferType.Type.Lose, minimalNeededLevel = 3, lifeTimeHours = 6, productId = "offer_lose", percentCounter = 50 },
        new() { type = SpecialOfferType.Type.Beginner, minimalNeededLevel = 3, lifeTimeHours = 24, productId = "offer_beginner", percentCounter = 70 },
        new() { type = SpecialOfferType.Type.NoAds, minimalNeededLevel = 5, lifeTimeHours = 24, productId = "offer_no_ads", percentCounter = 40 },
        new() { type = SpecialOfferType.Type.Best, minimalNeededLevel = 8, lifeTimeHours = 48, productId = "offer_best", percentCounter = 60 },
    };

    /// <summary>Offers started when the menu is reached at a level number.</summary>
    public List<LevelOfferTrigger> specialOffersCompleteLevelActivator = new() { new() { level = 3, type = SpecialOfferType.Type.Beginner } };

    /// <summary>Offers started once the player has moved on from a hotel.</summary>
    public List<HotelOfferTrigger> specialOffersCompleteHotelActivator = new() { new() { hotel = Enums.HotelClass.Poor, type = SpecialOfferType.Type.Best } };

    /// <summary>Offers started when a lost level is left for the menu.</summary>
    public List<SpecialOfferType.Type> specialOffersFailedActivator = new() { SpecialOfferType.Type.Lose };

    /// <summary>Offers started at a menu after an interstitial was watched.</summary>
    public List<SpecialOfferType.Type> specialOffersInterstitialWatched = new() { SpecialOfferType.Type.NoAds };

    /// <summary>The data of <paramref name="type"/>, or null when the file has none.</summary>
    public SpecialOfferData? For(SpecialOfferType.Type type) => offers.Find(o => o.type == type);
}
