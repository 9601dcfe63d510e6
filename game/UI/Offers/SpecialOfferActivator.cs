using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Starts the special offers from their trigger tables (<see cref="SpecialOfferSettings"/>): at each menu preparation
/// by the level reached, the hotel moved on from and a watched interstitial, in that order; and when a lost level is
/// left for the menu. Offers refuse when passed or below their level, so repeated triggers are harmless.
/// </summary>
public sealed class SpecialOfferActivator : Behaviour
{
    private SpecialOfferManager? specialOfferManager;

    public LevelsController? LevelsController { get; set; }

    public WatchAdController? WatchAd { get; set; }

    public SpecialOfferSettings Settings { get; set; } = SpecialOfferSettings.Instance;

    private SpecialOfferManager? Manager => specialOfferManager ??= GetComponent<SpecialOfferManager>();

    /// <summary>At the end of every menu preparation.</summary>
    public void ActivateProgressSpecialOffers()
    {
        if (Manager is not { } manager)
            return;
        int level = LevelsController?.CurrentLevelNumber ?? 0;
        foreach (LevelOfferTrigger trigger in Settings.specialOffersCompleteLevelActivator)
        {
            if (trigger.level == level)
                manager.ActivateOffer(trigger.type);
        }

        if (FinishedHotel() is { } finished)
        {
            foreach (HotelOfferTrigger trigger in Settings.specialOffersCompleteHotelActivator)
            {
                if (trigger.hotel == finished)
                    manager.ActivateOffer(trigger.type);
            }
        }

        if (WatchAd?.WasInterstitialWatched == true)
        {
            foreach (SpecialOfferType.Type type in Settings.specialOffersInterstitialWatched)
                manager.ActivateOffer(type);
        }
    }

    /// <summary>
    /// A lost level is being left for the menu (the fail window's way to the menu, the lives window closed without a
    /// life). The fail flow calls this before its transition; the menu then shows the started offers' buttons, and the
    /// window of the first offer this started opens over it.
    /// </summary>
    public void ActivateFailedSpecialOffers()
    {
        if (Manager is not { } manager)
            return;
        bool windowAsked = false;
        foreach (SpecialOfferType.Type type in Settings.specialOffersFailedActivator)
        {
            if (manager.ActivateOffer(type) && !windowAsked)
            {
                manager.OpenOfferWindowAtNextMenu(type);
                windowAsked = true;
            }
        }
    }

    // Standing in a later hotel means the one before it in the hotels' order has been finished.
    private Enums.HotelClass? FinishedHotel()
    {
        if (LevelsController?.CurrentLevel is not { } current)
            return null;
        Enums.HotelClass hotel = LevelsController.GetHotelClassByLevel(current);
        int order = LevelsController.GetHotelOrderByClass(hotel);
        return order > 0 && hotel != Enums.HotelClass.Poor ? LevelsController.GetHotelClassByOrder(order - 1) : null;
    }
}
