using Newtonsoft.Json;

namespace Liftkeeper.Game;

/// <summary>The level list as authored in levels.json: the hotels in play order with their level files, and the sentinel.</summary>
internal sealed class LevelListFile
{
    [JsonProperty("hotels")]
    public List<LevelListHotel> Hotels { get; set; } = new();

    /// <summary>The sentinel level's file, numbered after every authored level.</summary>
    [JsonProperty("lastLevel")]
    public string LastLevel { get; set; } = "";
}
