using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The second-chance row: the rewards offered for the failed quest, separated by "+" signs. Each offer shows its view
/// and registers its kind with <see cref="Activator"/>, which grants them on continue.
/// </summary>
public sealed class FailPanelRewardsController : Behaviour
{
    private readonly List<FailPanelRewardBoosterVisual> addedBoosterVisuals = new();
    private readonly List<GameObject> plusVisuals = new();

    public FailPanelRewardsActivator Activator { get; } = new();

    /// <summary>The row the views stand in.</summary>
    public Transform? ParentTransform { get; set; }

    public FailPanelRewardClientsVisual? RewardAddClients { get; set; }

    public FailPanelRewardTimeVisual? RewardAddTime { get; set; }

    public FailPanelRewardDropFailedClientsVisual? RewardDropFailedClients { get; set; }

    /// <summary>Builds a booster view (with its <see cref="FailPanelRewardBoosterVisual"/>).</summary>
    public Prefab? RewardAddBooster { get; set; }

    /// <summary>Builds a "+" between two rewards.</summary>
    public Prefab? PlusPrefab { get; set; }

    public IReadOnlyList<FailPanelRewardBoosterVisual> AddedBoosterVisuals => addedBoosterVisuals;

    public int PlusCount => plusVisuals.Count;

    public void AddRewardClients(int clientCount)
    {
        RewardAddClients?.SetClientCount(clientCount);
        ShowLast(RewardAddClients);
        Activator.AddClientsReward(clientCount);
    }

    public void AddRewardTime(int timeCount)
    {
        RewardAddTime?.SetTimeCount(timeCount);
        ShowLast(RewardAddTime);
        Activator.AddTimeReward(timeCount);
    }

    public void AddRewardDropFailedClient(int droppedFailedClientCount)
    {
        RewardDropFailedClients?.SetDropFailedClientCount(droppedFailedClientCount);
        ShowLast(RewardDropFailedClients);
        Activator.AddRewardDroppedFailedClient(droppedFailedClientCount);
    }

    public void AddRewardUseBooster(Booster.BoosterType boosterType)
    {
        NewBoosterVisual()?.AcceptBoosterReward(boosterType);
        Activator.AddUseBooster(boosterType);
    }

    public void AddRewardIncreaseBoosterCount(Booster.BoosterType boosterType, int count)
    {
        NewBoosterVisual()?.AcceptBoosterReward(boosterType, count);
        Activator.AddIncreaseBooster(boosterType, count);
    }

    /// <summary>A "+" at <paramref name="sublingIndex"/> among the row's views; a negative index keeps it last.</summary>
    public void AddPlusVisual(int sublingIndex = -1)
    {
        if (PlusPrefab is null || ParentTransform is null)
            return;
        GameObject plus = PlusPrefab.Instantiate(ParentTransform);
        if (sublingIndex >= 0)
            plus.Transform.SetSiblingIndex(sublingIndex);
        plusVisuals.Add(plus);
    }

    /// <summary>The row emptied: the fixed views hidden, the made ones destroyed, nothing left to grant.</summary>
    public void ClearRewards()
    {
        RewardAddClients?.Deactivate();
        RewardAddTime?.Deactivate();
        RewardDropFailedClients?.Deactivate();
        foreach (FailPanelRewardBoosterVisual booster in addedBoosterVisuals)
            booster.Deactivate();
        foreach (GameObject plus in plusVisuals)
            Destroy(plus);
        addedBoosterVisuals.Clear();
        plusVisuals.Clear();
        Activator.DropRewards();
    }

    /// <summary>Grants what the row offers, then forgets it.</summary>
    public void ActivateRewards() => Activator.ActivateRewards();

    // A fixed view joins the row at its end, so the row reads in the order of the offers.
    private void ShowLast(FailPanelRewardVisual? view)
    {
        if (view is null)
            return;
        view.Activate();
        view.Transform.SetAsLastSibling();
    }

    private FailPanelRewardBoosterVisual? NewBoosterVisual()
    {
        if (RewardAddBooster is null || ParentTransform is null)
            return null;
        FailPanelRewardBoosterVisual? view = RewardAddBooster.Instantiate(ParentTransform).GetComponent<FailPanelRewardBoosterVisual>();
        if (view is not null)
            addedBoosterVisuals.Add(view);
        return view;
    }
}
