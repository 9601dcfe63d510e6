using Newtonsoft.Json;

namespace Liftkeeper.Game;

/// <summary>One hotel of levels.json.</summary>
internal sealed class LevelListHotel
{
    [JsonProperty("hotelClass")]
    public Enums.HotelClass HotelClass { get; set; }

    /// <summary>Level files relative to the levels folder, in play order.</summary>
    [JsonProperty("levels")]
    public List<string> Levels { get; set; } = new();
}
