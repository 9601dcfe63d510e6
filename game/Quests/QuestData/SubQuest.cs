using Newtonsoft.Json;

namespace Liftkeeper.Game.Quests;

/// <summary>A level's sub-quest as authored; every sub-quest of a level must hold for the level to go on.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class SubQuest
{
    /// <summary>The tag that names this kind in level files.</summary>
    public abstract string Kind { get; }
}
