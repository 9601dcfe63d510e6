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

    /// <summary>Makes the "mm:ss" texts from 0 to <paramref name="maxSeconds"/> now, before a countdown runs through them.</summary>
    public static void PrepareMinutesSeconds(float maxSeconds)
    {
        int last = Math.Min(Math.Max((int)maxSeconds, 0), Cached - 1);
        for (int second = 0; second <= last; second++)
            clocks[second] ??= QuestTimeText.MinutesSeconds(second);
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
