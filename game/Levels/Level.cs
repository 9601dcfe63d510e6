using Liftkeeper.Game.Quests;
using Newtonsoft.Json;

namespace Liftkeeper.Game;

/// <summary>
/// A level as authored: the hotel, its floors, the three scripts and the quests. The game never writes a level
/// back; the level list only renumbers it at start. The running level consumes copies of the script lists (see
/// <see cref="CopyClientActions"/> and its siblings), never these lists, so a replay starts from the full scripts.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Level
{
    // Not read from a level file: the level list numbers the levels.
    private int levelNumber = 1;
    [JsonProperty] private int floorsCount = 1;
    [JsonProperty] private int badFloorsNum = 1;
    [JsonProperty] private Enums.HotelClass stageType;
    [JsonProperty(ItemConverterType = typeof(QuestConverter))] private List<MainQuest> mainQuests = new();
    [JsonProperty(ItemConverterType = typeof(QuestConverter))] private List<SubQuest> subQuests = new();
    [JsonProperty] private List<HotelFloorAction> hotelFloorAction = new();
    [JsonProperty] private List<ClientAction> clientAction = new();
    [JsonProperty] private List<RavenmoorAction> elevatorAction = new();

    /// <summary>The asset's name: its file path under the levels folder, without extension.</summary>
    public string Name { get; set; } = "";

    /// <summary>The level's place in the level list (1, 2, 3, ...), set at start.</summary>
    public int LevelNumber
    {
        get => levelNumber;
        set => levelNumber = Math.Max(value, 0);
    }

    /// <summary>Floors of the building, working and closed.</summary>
    public int FloorsCount
    {
        get => floorsCount;
        set => floorsCount = Math.Max(value, 0);
    }

    /// <summary>
    /// The number of working floors (0 to this − 1), the floors the car serves, despite the name; never below 2.
    /// </summary>
    public int ClosedFloorsNumber
    {
        get => badFloorsNum;
        set => badFloorsNum = Math.Max(value, 2);
    }

    public Enums.HotelClass BuildingClass
    {
        get => stageType;
        set => stageType = value;
    }

    /// <summary>The first entry is the level's main quest.</summary>
    public List<MainQuest> MainQuests => mainQuests;

    /// <summary>Sub-quests, tested in list order.</summary>
    public List<SubQuest> SubQuests => subQuests;

    public List<HotelFloorAction> HotelFloorActions => hotelFloorAction;

    public List<ClientAction> ClientActions => clientAction;

    public List<RavenmoorAction> ElevatorActions => elevatorAction;

    // Copies for a running level: new lists over the same entry objects, but for the elevator events, whose entries
    // the running level re-times and so are copied too.

    public List<ClientAction> CopyClientActions() => new(clientAction);

    public List<HotelFloorAction> CopyHotelFloorActions() => new(hotelFloorAction);

    public List<RavenmoorAction> CopyElevatorActions() => elevatorAction.ConvertAll(action => action?.Copy()!);

    public override string ToString() => $"Level {levelNumber} ({Name})";
}
