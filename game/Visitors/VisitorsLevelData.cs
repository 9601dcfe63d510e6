using Liftkeeper.Engine;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Visitors;

/// <summary>The spawner's visitor data of one level: script entries still to spawn, who is in the hotel, and the counters.</summary>
public sealed class VisitorsLevelData : IVisitorCounters
{
    private static readonly Enums.EvelatorVisitorType[] AllVisitorTypes = Enum.GetValues<Enums.EvelatorVisitorType>();

    /// <summary>Guest-script entries not yet spawned.</summary>
    public List<ClientAction> ClientActions { get; set; } = new();

    /// <summary>The visitors now in the hotel.</summary>
    public List<GameObject> ExistingClientsList { get; set; } = new();

    /// <summary>Deliveries per visitor kind.</summary>
    public Dictionary<Enums.EvelatorVisitorType, int> SuccesfullDeliveriedVisitorsCount { get; set; } = new();

    /// <summary>Guests of the level in all.</summary>
    public int ClientCount { get; set; }

    /// <summary>Guests delivered.</summary>
    public int DepartedClients { get; set; }

    /// <summary>Workers delivered.</summary>
    public int DepartedWorkers { get; set; }

    /// <summary>Lost guests forgiven by a second chance.</summary>
    public int ForgottenClients { get; set; }

    /// <summary>Guests lost.</summary>
    public int FailedDeliveriedAnyVisitorsCount { get; set; }

    /// <summary>Empties both lists and zeroes every counter, with an entry for every visitor kind in the map.</summary>
    public void ClearAllData()
    {
        ClientActions.Clear();
        ExistingClientsList.Clear();
        foreach (Enums.EvelatorVisitorType type in AllVisitorTypes)
            SuccesfullDeliveriedVisitorsCount[type] = 0;
        ClientCount = 0;
        DepartedClients = 0;
        DepartedWorkers = 0;
        ForgottenClients = 0;
        FailedDeliveriedAnyVisitorsCount = 0;
    }
}
