using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Triggers the special offers that progress unlocks. At each level preparation it works out the keys offers are
/// bound to and hands them to every offer listening.
/// </summary>
public sealed class SpecialOfferActivator : Behaviour
{
    public LevelsController? LevelsController { get; set; }

    public WatchAdController? WatchAd { get; set; }

    /// <summary>The keys of the last preparation.</summary>
    public ProgressOfferKeys LastProgressKeys { get; private set; }

    /// <summary>Raised at each preparation with its keys; each offer decides whether they start it.</summary>
    public event Action<ProgressOfferKeys>? ProgressOffersActivated;

    public void ActivateProgressSpecialOffers()
    {
        int level = LevelsController?.CurrentLevelNumber ?? 0;
        Enums.HotelClass? finishedHotel = null;
        if (LevelsController?.CurrentLevel is { } current)
        {
            // Standing on the first level of a later hotel means the hotel before it has just been finished.
            int order = LevelsController.GetHotelOrderByClass(LevelsController.GetHotelClassByLevel(current));
            if (order > 0 && LevelsController.GetHotelClassByLevel(current) != Enums.HotelClass.Poor)
                finishedHotel = LevelsController.GetHotelClassByOrder(order - 1);
        }

        LastProgressKeys = new ProgressOfferKeys(level, finishedHotel, WatchAd?.WasInterstitialWatched ?? false);
        ProgressOffersActivated?.Invoke(LastProgressKeys);
    }
}
