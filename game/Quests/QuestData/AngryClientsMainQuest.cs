using Newtonsoft.Json;

namespace Liftkeeper.Game.Quests;

/// <summary>Met while fewer guests than the limit have been lost.</summary>
public sealed class AngryClientsMainQuest : MainQuest
{
    public override string Kind => nameof(AngryClientsMainQuest);

    [JsonProperty("failedClientsCount")]
    public int FailedClientsCount { get; set; }
}
