using Newtonsoft.Json;

namespace Liftkeeper.Game.Quests;

/// <summary>
/// A level's main quest as authored: only its parameters. Which quest behaviour judges it is decided when a level
/// is bound, by the quest's class.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class MainQuest
{
    /// <summary>The tag that names this kind in level files.</summary>
    public abstract string Kind { get; }
}
