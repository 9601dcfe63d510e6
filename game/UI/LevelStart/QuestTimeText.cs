using System.Globalization;

namespace Liftkeeper.Game;

/// <summary>Seconds of a time limit as two-digit minutes and seconds ("01:30"); fractions of a second dropped.</summary>
public static class QuestTimeText
{
    public static string MinutesSeconds(float seconds)
        => TimeSpan.FromSeconds(Math.Max((int)seconds, 0)).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}
