using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Each offer kind's state in the saved game, under "SpecialOfferStatus" and the kind's name.</summary>
public sealed class SaveAndLoadSpecialOffer
{
    public const string SPECIAL_OFFER_STATUS = "SpecialOfferStatus";

    public static string PrefsOfferStatus(SpecialOfferType.Type type) => SPECIAL_OFFER_STATUS + type;

    /// <summary>The stored state; <see cref="SpecialOfferManager.OfferState.NonActive"/> when absent or not a state.</summary>
    public SpecialOfferManager.OfferState LoadSpecialOfferStatus(SpecialOfferType.Type type)
        => (SpecialOfferManager.OfferState)Prefs.GetInt(PrefsOfferStatus(type), 0, 0, (int)SpecialOfferManager.OfferState.Passed);

    public void SaveSpecialOfferStatus(SpecialOfferType.Type type, SpecialOfferManager.OfferState status)
        => Prefs.SetInt(PrefsOfferStatus(type), (int)status);
}
