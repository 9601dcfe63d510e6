using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// Remembers the help a second chance offers, each kind once with its parameter, and grants it when the player
/// takes the second chance. A booster put to use keeps every booster offered, so each one the row shows is granted.
/// </summary>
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
    private readonly List<Booster.BoosterType> useBoosterTypes = new();

    public IReadOnlyList<RewardType> Rewards => rewards;

    /// <summary>Extra guests the reward brings.</summary>
    public int ClientCount { get; private set; }

    /// <summary>Booster pieces the booster reward adds.</summary>
    public int IncreaseBoosterCount { get; private set; }

    /// <summary>Seconds the time reward adds; null means the level root's second-chance time.</summary>
    public int? AddedTime { get; private set; }

    /// <summary>Lost guests the reward forgives; negative forgives all.</summary>
    public int DropFailedClientCount { get; private set; }

    public Booster.BoosterType IncreaseBoosterType { get; private set; }

    /// <summary>The boosters put to use on continue, in the order offered.</summary>
    public IReadOnlyList<Booster.BoosterType> UseBoosterTypes => useBoosterTypes;

    /// <summary>Registers a kind once; a kind already listed is ignored.</summary>
    public void AddReward(RewardType reward)
    {
        if (!rewards.Contains(reward))
            rewards.Add(reward);
    }

    public void AddClientsReward(int clientCount)
    {
        ClientCount = clientCount;
        AddReward(RewardType.AddClients);
    }

    public void AddTimeReward(int addedTime)
    {
        AddedTime = addedTime;
        AddReward(RewardType.AddTime);
    }

    public void AddRewardDroppedFailedClient(int dropFailedClientCount)
    {
        DropFailedClientCount = dropFailedClientCount;
        AddReward(RewardType.DropFailedClient);
    }

    public void AddIncreaseBooster(Booster.BoosterType boosterType, int count)
    {
        IncreaseBoosterType = boosterType;
        IncreaseBoosterCount = count;
        AddReward(RewardType.AddBooster);
    }

    public void AddUseBooster(Booster.BoosterType boosterType)
    {
        if (!useBoosterTypes.Contains(boosterType))
            useBoosterTypes.Add(boosterType);
        AddReward(RewardType.ActivateBooster);
    }

    public bool IsRewardAddedEarlier(RewardType reward) => rewards.Contains(reward);

    public void DropRewards()
    {
        rewards.Clear();
        useBoosterTypes.Clear();
    }

    /// <summary>Grants every registered kind in registration order, then forgets them.</summary>
    public void ActivateRewards()
    {
        GameControl? game = GameControl.Current;
        foreach (RewardType reward in rewards)
        {
            switch (reward)
            {
                case RewardType.AddClients:
                    game?.ClientControl?.AddRandomClientsToClientActionList(ClientCount);
                    break;
                case RewardType.AddTime:
                    if (game?.QuestController?.SubQuest is TimeIsOverSubQuestBehavior timeLimit)
                        timeLimit.AddFailTime(AddedTime ?? game.AddedFailTime);
                    else
                        Log.Error("Not found TimeIsOverSubQuestBehavior");
                    break;
                case RewardType.AddBooster:
                    game?.BoosterControl?.AddBoosterCount(IncreaseBoosterType, IncreaseBoosterCount);
                    break;
                case RewardType.ActivateBooster:
                    foreach (Booster.BoosterType booster in useBoosterTypes)
                    {
                        game?.BoosterControl?.AddBoosterCount(booster, 1);
                        game?.BoosterControl?.ActivateCurrentBooster(booster);
                    }

                    break;
                case RewardType.DropFailedClient:
                    game?.DropFailedClientCount(DropFailedClientCount);
                    break;
                default:
                    Log.ErrorFormat("Not found fail panel continue game reward - {0}", reward);
                    break;
            }
        }

        DropRewards();
    }
}
