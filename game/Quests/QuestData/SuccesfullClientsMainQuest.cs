using Newtonsoft.Json;

namespace Liftkeeper.Game.Quests;

/// <summary>Met once the needed number of guests has been delivered.</summary>
public sealed class SuccesfullClientsMainQuest : MainQuest
{
    public override string Kind => nameof(SuccesfullClientsMainQuest);

    [JsonProperty("neededSuccesfulClientCount")]
    public int NeededSuccesfulClientCount { get; set; }
}
