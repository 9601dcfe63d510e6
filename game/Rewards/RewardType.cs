namespace Liftkeeper.Game;

/// <summary>Holder of the reward kinds shared by the shop, the offers and the free grants.</summary>
public static class RewardType
{
    /// <summary>What one <see cref="Game.Reward"/> grants. The numbers are stored in reward data, so they must not change.</summary>
    public enum Reward
    {
        Money = 0,
        Booster = 1,
        Skin = 2,
        NoAds = 3,
        UnlimitedTime = 4,
    }
}
