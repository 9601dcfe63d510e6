namespace Liftkeeper.Game;

/// <summary>
/// One grant: coins, pieces of a booster, a skin, no ads or minutes of infinite lives. Read from reward data, so the
/// fields keep their data names; negative indexes and counts read through the properties as 0.
/// </summary>
public sealed class Reward
{
    /// <summary>The booster kind for <see cref="RewardType.Reward.Booster"/>, the skin index for a skin; else unused.</summary>
    public int index;

    public RewardType.Reward rewardType;

    /// <summary>Coins, booster pieces or minutes of infinite lives; unused for a skin and no ads.</summary>
    public int count;

    /// <summary>For a skin: any skin the player does not own yet instead of <see cref="index"/>.</summary>
    public bool isRandomIndex;

    public Reward()
    {
    }

    public Reward(RewardType.Reward rewardType, int count, int index = 0)
    {
        this.rewardType = rewardType;
        Count = count;
        Index = index;
    }

    public int Index
    {
        get => Math.Max(index, 0);
        set => index = Math.Max(value, 0);
    }

    public RewardType.Reward RewardTypeName
    {
        get => rewardType;
        set => rewardType = value;
    }

    public int Count
    {
        get => Math.Max(count, 0);
        set => count = Math.Max(value, 0);
    }
}
