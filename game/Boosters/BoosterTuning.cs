using Liftkeeper.Engine;

namespace Liftkeeper.Game.Boosters;

/// <summary>The boosters' shop data: the level each opens at, its price in coins and its icon, in one table.</summary>
public static class BoosterTuning
{
    private static readonly Dictionary<Booster.BoosterType, (int NeededLevel, int Cost)> Table = new()
    {
        [Booster.BoosterType.AdditionalElevatorPlace] = (3, 30),
        [Booster.BoosterType.HappyClients] = (4, 20),
        [Booster.BoosterType.ElevatorSpeedUp] = (5, 30),
        [Booster.BoosterType.ExtraPatience] = (7, 30),
        [Booster.BoosterType.AddedTime] = (9, 30),
        [Booster.BoosterType.VisitorSpeed] = (11, 30),
    };

    public static int NeededLevel(Booster.BoosterType type) => Table.TryGetValue(type, out var entry) ? entry.NeededLevel : 1;

    public static int Cost(Booster.BoosterType type) => Table.TryGetValue(type, out var entry) ? entry.Cost : 0;

    /// <summary>Gives every booster its opening level, its price and, where one is given, its icon.</summary>
    public static void Apply(IEnumerable<BoosterBehavior> boosters, Func<Booster.BoosterType, Sprite>? icon = null)
    {
        foreach (BoosterBehavior booster in boosters)
        {
            booster.NeededLevel = NeededLevel(booster.Type);
            booster.Cost = Cost(booster.Type);
            if (icon is not null)
                booster.Icon = icon(booster.Type);
        }
    }
}
