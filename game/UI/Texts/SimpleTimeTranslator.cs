using System.Globalization;
using Liftkeeper.Engine;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// Turns countdowns into text: digital forms with colons, and worded forms whose patterns are localisation terms so
/// each language words hours, minutes and seconds its own way. A pattern with the wrong number of placeholders
/// comes back as it is.
/// </summary>
public sealed class SimpleTimeTranslator
{
    public const int SIXTY = 60;
    public const int SECONDS_IN_HOURS = 3600;
    public const string HOURS_AND_MINUTES_KEY = "hour_and_minutes";
    public const string MINUTES_AND_SECONDS_KEY = "minutes_and_seconds";
    public const string MINUTES_KEY = "min_symbol";
    public const string HOURS_KEY = "hour_symbol";

    private string translation = "";

    /// <summary>The pattern of the term looked up last.</summary>
    public string Translation => translation;

    /// <summary>Hours and minutes from an hour up, else minutes and seconds, worded.</summary>
    public string GetTimeWithSymbols(int time)
    {
        if (time >= SECONDS_IN_HOURS)
        {
            int minutes = time / SIXTY;
            return Worded(HOURS_AND_MINUTES_KEY, minutes / SIXTY, minutes % SIXTY);
        }

        return Worded(MINUTES_AND_SECONDS_KEY, time / SIXTY, time % SIXTY);
    }

    /// <summary>"hh:mm" from an hour up, else "mm:ss".</summary>
    public string GetTimeWithDots(int time)
    {
        TimeSpan span = TimeSpan.FromSeconds(time);
        return time >= SECONDS_IN_HOURS
            ? new TimeSpan((int)span.TotalHours, span.Minutes, 0).ToString("hh':'mm", CultureInfo.InvariantCulture)
            : span.ToString("mm':'ss", CultureInfo.InvariantCulture);
    }

    /// <summary>"hh:mm:ss"; whole days are not shown, as on the offer timers.</summary>
    public string GetTimeWithDotsFullCycle(int time)
        => TimeSpan.FromSeconds(time).ToString("hh':'mm':'ss", CultureInfo.InvariantCulture);

    public string GetTimeOnlyMinutes(int time) => Worded(MINUTES_KEY, time);

    public string GetTimeOnlyHours(int time) => Worded(HOURS_KEY, time);

    /// <summary>Hours and minutes of <paramref name="time"/> given in minutes, worded.</summary>
    public string GetTimeHoursAndMinutesWithSymbols(int time) => Worded(HOURS_AND_MINUTES_KEY, time / SIXTY, time % SIXTY);

    public void ActivateKey(string textKey) => translation = LocalizationManager.GetTermTranslation(textKey);

    private string Worded(string term, params object[] values)
    {
        ActivateKey(term);
        return translation.SafeStringFormat(values);
    }
}
