using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>Builds a row of reward icons from a reward list: coins and boosters with their counts, no ads, a skin.</summary>
public sealed class RewardIconCreator : Behaviour
{
    private readonly List<GameObject> rewardIcons = new();

    public Transform? RewardPanelTransf { get; set; }

    /// <summary>The icon template; its root carries a <see cref="RewardIconVisual"/>.</summary>
    public Prefab? RewardPrefab { get; set; }

    public Sprite? MoneySprite { get; set; }

    public Dictionary<Booster.BoosterType, Sprite> BoosterSprites { get; } = new();

    public Sprite? NoAdsSprite { get; set; }

    public Sprite? RandomSkinSprite { get; set; }

    public IReadOnlyList<GameObject> RewardIcons => rewardIcons;

    /// <summary>One icon per reward that has something to show, in list order.</summary>
    public void LoadRewardIcons(IReadOnlyList<Reward> rewards)
    {
        foreach (Reward reward in rewards)
        {
            switch (reward.rewardType)
            {
                case RewardType.Reward.Money when reward.Count > 0:
                    AddIcon(MoneySprite, reward.Count);
                    break;
                case RewardType.Reward.Booster when reward.Count > 0:
                    AddIcon(BoosterSprites.GetValueOrDefault((Booster.BoosterType)reward.Index), reward.Count);
                    break;
                case RewardType.Reward.Skin:
                    // Joins with the skin catalogue: the skin's own icon, or the random-skin icon while one is left.
                    if (reward.isRandomIndex)
                        AddIcon(RandomSkinSprite, null);
                    break;
                case RewardType.Reward.NoAds:
                    AddIcon(NoAdsSprite, null);
                    break;
            }
        }
    }

    public void DestroyAllIcons()
    {
        foreach (GameObject icon in rewardIcons)
            Destroy(icon);
        rewardIcons.Clear();
    }

    private void AddIcon(Sprite? sprite, int? count)
    {
        if (RewardPrefab is null || RewardPanelTransf is null)
            return;
        GameObject icon = Instantiate(RewardPrefab, RewardPanelTransf);
        if (icon.GetComponent<RewardIconVisual>() is { } visual)
        {
            if (visual.IconImage is not null)
                visual.IconImage.Sprite = sprite;
            if (visual.CountText is not null)
            {
                visual.CountText.GameObject.SetActive(count is not null);
                visual.CountText.Content = count?.ToString(CultureInfo.InvariantCulture) ?? "";
            }
        }

        rewardIcons.Add(icon);
    }
}
