using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using ChestRewardType = Liftkeeper.Game.GreenFingerChestManager.RewardType;

namespace Liftkeeper.Game;

/// <summary>
/// Adjusts the chest's weight table to what the player can use: content kinds of boosters not yet unlocked are
/// dropped, and the remaining weights are scaled up by the share that was dropped, so they keep their proportions.
/// </summary>
public sealed class ChestRewardCalculator
{
    public const float FULL = 1f;

    private readonly IReadOnlyDictionary<ChestRewardType, float> probabilityTable;
    private GameControl? gameControl;
    private BoosterControl? boosterControl;

    public ChestRewardCalculator(IReadOnlyDictionary<ChestRewardType, float> probabilityTable) => this.probabilityTable = probabilityTable;

    private GameControl? Game => gameControl ??= GameControl.Current;

    private BoosterControl? Boosters => boosterControl ??= Game?.BoosterControl;

    /// <summary>The table over the accessible kinds, in kind order, scaled by 1 / the weight left.</summary>
    public Dictionary<ChestRewardType, float> GetRewardVariables()
    {
        var table = new Dictionary<ChestRewardType, float>();
        float remaining = FULL;
        foreach (ChestRewardType kind in Enum.GetValues<ChestRewardType>())
        {
            if (!probabilityTable.TryGetValue(kind, out float weight))
                continue;
            if (IsRewardAccessible(kind))
                table[kind] = weight;
            else
                remaining -= weight;
        }

        float factor = 1f / remaining;
        foreach (ChestRewardType kind in table.Keys.ToArray())
            table[kind] *= factor;
        return table;
    }

    public bool IsRewardAccessible(ChestRewardType kind)
    {
        switch (kind)
        {
            case ChestRewardType.Money:
                return true;
            case ChestRewardType.BoosterExtraPatience:
                return IsBoosterRewardAccessible(Booster.BoosterType.ExtraPatience);
            case ChestRewardType.BoosterHappyClients:
                return IsBoosterRewardAccessible(Booster.BoosterType.HappyClients);
            case ChestRewardType.BoosterVisitorsSpeed:
                return IsBoosterRewardAccessible(Booster.BoosterType.VisitorSpeed);
            default:
                Log.InfoFormat("Not valid reward type <b>{0}</b>!", kind);
                return false;
        }
    }

    /// <summary>The current level has reached the booster's needed level.</summary>
    public bool IsBoosterRewardAccessible(Booster.BoosterType type)
    {
        int level = Game?.LevelsController?.CurrentLevelNumber ?? 0;
        int neededLevel = Boosters?.GetBoosterBehavior(type)?.NeededLevel ?? 0;
        return level >= neededLevel;
    }
}
