using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Remembers the help a second chance offers and grants it when the player takes the second chance.</summary>
public sealed class FailPanelRewardsActivator
{
    public enum RewardType : byte
    {
        AddClients = 0,
        AddTime = 1,
        AddBooster = 2,
        ActivateBooster = 3,
        DropFailedClient = 4,
    }

    private readonly List<RewardType> rewards = new();

    public IReadOnlyList<RewardType> Rewards => rewards;

    /// <summary>Registers a kind once; a kind already listed is ignored.</summary>
    public void AddReward(RewardType reward)
    {
        if (!rewards.Contains(reward))
            rewards.Add(reward);
    }

    public bool IsRewardAddedEarlier(RewardType reward) => rewards.Contains(reward);

    public void DropRewards() => rewards.Clear();

    /// <summary>Grants every registered kind in registration order, then forgets them.</summary>
    public void ActivateRewards()
    {
        foreach (RewardType reward in rewards)
        {
            switch (reward)
            {
                // Extra guests come from the spawner (AddRandomClientsToClientActionList), time from the time-limit
                // quest (AddFailTime with the level root's AddedFailTime), booster stock and a free use from the
                // boosters (AddBoosterCount, ActivateCurrentBooster), forgiven losses from the level outcome
                // (DropFailedClientCount). Until they are in the scene a reward is only reported.
                case RewardType.AddClients:
                case RewardType.AddTime:
                case RewardType.AddBooster:
                case RewardType.ActivateBooster:
                case RewardType.DropFailedClient:
                    Log.Info($"Fail panel reward {reward} has nothing to grant it yet.");
                    break;
                default:
                    Log.ErrorFormat("Not found fail panel continue game reward - {0}", reward);
                    break;
            }
        }

        rewards.Clear();
    }
}
