namespace Liftkeeper.Game;

/// <summary>Why a level file was left out of the level list.</summary>
public enum LevelRule
{
    /// <summary>The list names a file that is not there or cannot be read.</summary>
    MissingFile,

    /// <summary>Not JSON, or JSON of the wrong shape: a misspelt member, a text where a number belongs.</summary>
    MalformedJson,

    /// <summary>A visitor, event, theme or quest kind the game does not have.</summary>
    UnknownKind,

    /// <summary>Fewer than two working floors.</summary>
    TooFewWorkingFloors,

    /// <summary>Fewer floors built than working floors.</summary>
    FewerBuiltThanWorkingFloors,

    /// <summary>A script names a floor outside the working floors.</summary>
    NotAWorkingFloor,

    /// <summary>A visitor starts on the floor it wants to reach.</summary>
    StartFloorIsWantedFloor,

    /// <summary>The level has no main quest.</summary>
    NoMainQuest,

    /// <summary>A quest's count or time is zero or negative, so it is decided before play starts.</summary>
    QuestValueNotPositive,

    /// <summary>The list names the same hotel twice.</summary>
    DuplicateHotel,

    /// <summary>More working floors than the floor panel and the camera show, or more built than one closed floor above them.</summary>
    TooManyFloors,

    /// <summary>More guests, events, quests or targets, or a larger quest count, than a level can hold.</summary>
    CountTooLarge,

    /// <summary>A second later than a level could last.</summary>
    TimeTooLate,

    /// <summary>NaN or an infinity where a number of seconds or a count belongs.</summary>
    NotAFiniteNumber,

    /// <summary>The file is larger than any level could need; it is refused before it is read.</summary>
    FileTooLarge,
}
