namespace Liftkeeper.Game;

/// <summary>What the last level preparation can trigger offers by: the level reached, a finished hotel, a watched interstitial.</summary>
public readonly record struct ProgressOfferKeys(int LevelReached, Enums.HotelClass? FinishedHotel, bool InterstitialWatched);
