using Newtonsoft.Json;

namespace Liftkeeper.Game.Quests;

/// <summary>Met once the level's likes reach the needed count.</summary>
public sealed class GettingLikesMainQuest : MainQuest
{
    public override string Kind => nameof(GettingLikesMainQuest);

    [JsonProperty("neededGettingLikesCount")]
    public int NeededGettingLikesCount { get; set; }
}
