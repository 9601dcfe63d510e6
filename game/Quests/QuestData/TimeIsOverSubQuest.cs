using Newtonsoft.Json;

namespace Liftkeeper.Game.Quests;

/// <summary>A time limit: when the seconds of play run out the level is won if its main quest is met, else lost.</summary>
public sealed class TimeIsOverSubQuest : SubQuest
{
    public override string Kind => nameof(TimeIsOverSubQuest);

    /// <summary>Seconds of play allowed.</summary>
    [JsonProperty("failTime")]
    public float FailTime { get; set; }
}
