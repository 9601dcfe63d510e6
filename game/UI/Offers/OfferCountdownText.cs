using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// An offer's countdown as its button, window and shop panel write it each frame: the time left as "hh:mm:ss" while
/// the offer runs, the last-chance text otherwise. It writes only when the shown second or state changed.
/// </summary>
public sealed class OfferCountdownText
{
    public const string LastChanceKey = "special_offer_last_chance";

    private int shownSeconds = int.MinValue;

    public void Write(Text text, SpecialOffer offer, SimpleTimeTranslator translator)
    {
        bool running = offer.State == SpecialOfferManager.OfferState.Active;
        int seconds = running ? Math.Max(0, offer.GetLostTime()) : -1;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        text.Content = running ? translator.GetTimeWithDotsFullCycle(seconds) : LocalizationManager.GetTermTranslation(LastChanceKey);
    }

    /// <summary>The next write writes, whatever was shown (after a language change).</summary>
    public void Reset() => shownSeconds = int.MinValue;
}
