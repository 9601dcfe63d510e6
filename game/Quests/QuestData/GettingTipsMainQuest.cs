using Newtonsoft.Json;

namespace Liftkeeper.Game.Quests;

/// <summary>Met once the level's money reaches the needed count. No delivery earns money yet, so a positive target cannot be met.</summary>
public sealed class GettingTipsMainQuest : MainQuest
{
    public override string Kind => nameof(GettingTipsMainQuest);

    [JsonProperty("neededGettingTipsCount")]
    public int NeededGettingTipsCount { get; set; }
}
