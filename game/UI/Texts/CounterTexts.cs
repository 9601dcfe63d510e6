using System.Globalization;

namespace Liftkeeper.Game;

/// <summary>
/// Whole numbers as texts for counters that change during play: each text is made once and then reused, so a
/// counter that ticks up and down allocates nothing after it has shown a number once.
/// </summary>
public static class CounterTexts
{
    private const int Cached = 10000;

    private static readonly string?[] texts = new string?[Cached];
    private static readonly string?[] clocks = new string?[Cached];

    public static string Of(int value)
    {
        if (value < 0 || value >= Cached)
            return value.ToString(CultureInfo.InvariantCulture);
        return texts[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Makes the "mm:ss" texts from <paramref name="seconds"/> down to zero ahead: a countdown shows each second only
    /// once, so texts made as it runs would be made in play.
    /// </summary>
    public static void PrepareMinutesSeconds(int seconds)
    {
        for (int whole = Math.Min(seconds, Cached - 1); whole >= 0; whole--)
            clocks[whole] ??= QuestTimeText.MinutesSeconds(whole);
    }

    /// <summary>Seconds as "mm:ss", made once per whole second (<see cref="QuestTimeText"/>).</summary>
    public static string MinutesSeconds(float seconds)
    {
        int whole = Math.Max((int)seconds, 0);
        if (whole >= Cached)
            return QuestTimeText.MinutesSeconds(whole);
        return clocks[whole] ??= QuestTimeText.MinutesSeconds(whole);
    }
}
