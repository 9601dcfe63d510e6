namespace Liftkeeper.Game.Quests;

/// <summary>
/// The level's visitor counters the outcome and the quests read and change. The spawner's level data carries them;
/// until it is in the scene the level root keeps its own <see cref="VisitorCounters"/>.
/// </summary>
public interface IVisitorCounters
{
    /// <summary>Guests of the level in all.</summary>
    int ClientCount { get; set; }

    /// <summary>Guests delivered.</summary>
    int DepartedClients { get; set; }

    /// <summary>Workers delivered.</summary>
    int DepartedWorkers { get; set; }

    /// <summary>Lost guests forgiven by a second chance.</summary>
    int ForgottenClients { get; set; }

    /// <summary>Guests lost.</summary>
    int FailedDeliveriedAnyVisitorsCount { get; set; }
}
