namespace Liftkeeper.Game.Quests;

/// <summary>Plain visitor counters, for a level root without the spawner's level data.</summary>
public sealed class VisitorCounters : IVisitorCounters
{
    public int ClientCount { get; set; }

    public int DepartedClients { get; set; }

    public int DepartedWorkers { get; set; }

    public int ForgottenClients { get; set; }

    public int FailedDeliveriedAnyVisitorsCount { get; set; }
}
