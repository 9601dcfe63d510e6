using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>One booster and its pieces inside a stored chest.</summary>
public sealed class BoosterRewardCount
{
    public Booster.BoosterType type;

    public int count;
}
