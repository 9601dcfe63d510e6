/*
 * Carries a refusal as data: the loader and validator append these to one shared list, and the
 * loader logs each message only after reading everything, then hands the list to the catalog.
 */
namespace Liftkeeper.Game;

/// <summary>One reason a level (or the level list) was refused, with the file it came from.</summary>
public sealed record LevelProblem(string File, LevelRule Rule, string Detail)
{
    /// <summary>
    /// Built anew on each read, for example "Level file 'a.json' left out: missing file: " followed
    /// by the detail.
    /// </summary>
    public string Message => $"Level file '{File}' left out: {Describe(Rule)}: {Detail}";

    /// <summary>
    /// Replaces the member dump a record would otherwise print.
    /// </summary>
    public override string ToString() => Message;

    /// <summary>
    /// A rule without a phrase here falls back to its enum name instead of throwing.
    /// </summary>
    public static string Describe(LevelRule rule) => rule switch
    {
        LevelRule.MissingFile => "missing file",
        LevelRule.MalformedJson => "malformed JSON",
        LevelRule.UnknownKind => "unknown kind",
        LevelRule.TooFewWorkingFloors => "fewer than two working floors",
        LevelRule.FewerBuiltThanWorkingFloors => "fewer built floors than working floors",
        LevelRule.NotAWorkingFloor => "floor is not a working floor",
        LevelRule.StartFloorIsWantedFloor => "start floor equals wanted floor",
        LevelRule.NoMainQuest => "no main quest",
        LevelRule.QuestValueNotPositive => "quest value not above 0",
        LevelRule.DuplicateHotel => "hotel listed twice",
        LevelRule.TooManyFloors => "too many floors",
        LevelRule.CountTooLarge => "count too large",
        LevelRule.TimeTooLate => "time later than a level lasts",
        LevelRule.NotAFiniteNumber => "not a finite number",
        LevelRule.FileTooLarge => "file too large",
        _ => rule.ToString(),
    };
}
