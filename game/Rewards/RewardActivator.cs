using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Module.General;
using ElementType = Liftkeeper.Game.ExpendableElementsManager.ExtendableElementTypes;

namespace Liftkeeper.Game;

/// <summary>
/// Credits a list of rewards to the saved game at once and shows the gain with flying elements. A caller says first
/// how many elements of each kind the next activation launches (<see cref="SetElementTypes"/>), then activates; the
/// counts are cleared by every activation, after the whole list.
/// </summary>
public sealed class RewardActivator : Behaviour
{
    /// <summary>The most elements one <see cref="SetElementTypes"/> call adds.</summary>
    public const int MaxElementsPerCall = 8;

    /// <summary>Element kinds by position in a counts array.</summary>
    public static readonly ElementType[] ElementTypeOrder =
    {
        ElementType.Money, ElementType.ExtraPatience, ElementType.BoosterVisitorsSpeed, ElementType.BoosterHappy, ElementType.Likes,
    };

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private readonly Dictionary<ElementType, int> elementTypesCount = new();

    public RewardActivator()
    {
        foreach (ElementType type in ElementTypeOrder)
            elementTypesCount[type] = 0;
    }

    public ExpendableElementsManager? ExpendableManager { get; set; }

    public BoosterControl? BoosterControl { get; set; }

    /// <summary>Whether the coin counter waits for the flying coins to land.</summary>
    public bool HasElementsImpact { get; set; } = true;

    /// <summary>The coin counter; may be unset, the coins are stored all the same.</summary>
    public ExtendablePanelVisual? MoneyPanelVisual { get; set; }

    public LifesCounterControl? LifesControl { get; set; }

    /// <summary>The counter booster elements fly to.</summary>
    public ExtendablePanelVisual? OtherRewardsVisual { get; set; }

    /// <summary>The elements the next activation launches, per kind.</summary>
    public IReadOnlyDictionary<ElementType, int> ElementTypesCount => elementTypesCount;

    /// <summary>Adds elements per kind, lowest positions first, at most <see cref="MaxElementsPerCall"/> in one call.</summary>
    public void SetElementTypes(int[] elementCounts)
    {
        int added = 0;
        for (int k = 0; k < ElementTypeOrder.Length && k < elementCounts.Length; k++)
        {
            for (int i = 0; i < elementCounts[k]; i++)
            {
                elementTypesCount[ElementTypeOrder[k]]++;
                if (++added >= MaxElementsPerCall)
                    return;
            }
        }
    }

    /// <summary>Credits every reward in order, then flies the elements.</summary>
    public void ActivateReward(IReadOnlyList<Reward> rewards)
    {
        ExpendableManager?.StoppedAllElements();
        foreach (Reward reward in rewards)
        {
            switch (reward.rewardType)
            {
                case RewardType.Reward.Money:
                    RewardMoney(reward.Count);
                    break;
                case RewardType.Reward.Booster:
                    SaveBooster((Booster.BoosterType)reward.Index, reward.Count);
                    break;
                case RewardType.Reward.Skin:
                    SaveSkin(reward.isRandomIndex ? RandomSkinOr(reward.Index) : reward.Index);
                    break;
                case RewardType.Reward.NoAds:
                    break;
                case RewardType.Reward.UnlimitedTime:
                    SaveUnlimitedTime(reward.Count);
                    break;
                default:
                    Log.Error("Not found needed reward!");
                    break;
            }
        }

        foreach (ElementType type in ElementTypeOrder)
            elementTypesCount[type] = 0;
        ExpendableManager?.StartAnimate(HasElementsImpact);
    }

    /// <summary>The flying element of a booster kind; none (<see cref="ElementType.Custom"/>) for kinds without one.</summary>
    public static ElementType GetBoosterRewardByBoosterType(Booster.BoosterType boosterType, out int boosterVisualIndex)
    {
        switch (boosterType)
        {
            case Booster.BoosterType.HappyClients:
                boosterVisualIndex = 2;
                return ElementType.BoosterHappy;
            case Booster.BoosterType.ExtraPatience:
                boosterVisualIndex = 1;
                return ElementType.ExtraPatience;
            case Booster.BoosterType.VisitorSpeed:
                boosterVisualIndex = 0;
                return ElementType.BoosterVisitorsSpeed;
            default:
                Log.ErrorFormat("Not found Booster reward! {0}", boosterType);
                boosterVisualIndex = -1;
                return ElementType.Custom;
        }
    }

    private void RewardMoney(int count)
    {
        int total = saveAndLoad.LoadMoney() + count;
        saveAndLoad.SaveMoney(total);
        ExpendableManager?.SetText("+{0}".SafeStringFormat(count));
        int n = elementTypesCount[ElementType.Money];
        if (n <= 0)
        {
            MoneyPanelVisual?.UpdateText(total, true);
            return;
        }

        int carried = count;
        if (!HasElementsImpact)
        {
            MoneyPanelVisual?.UpdateText(total, true);
            carried = 0;
        }

        for (int i = 0; i < n; i++)
        {
            int share = carried / n + (i == n - 1 ? carried % n : 0);
            ExpendableManager?.SetElement(ElementType.Money, share, MoneyPanelVisual, default);
        }
    }

    private void SaveBooster(Booster.BoosterType boosterType, int count)
    {
        ElementType element = GetBoosterRewardByBoosterType(boosterType, out _);
        BoosterControl?.AddBoosterCount(boosterType, count);
        if (!elementTypesCount.TryGetValue(element, out int n) || n <= 0 || OtherRewardsVisual is null)
            return;
        for (int i = 0; i < n; i++)
            ExpendableManager?.SetElement(element, i == n - 1 ? count : 0, OtherRewardsVisual, OtherRewardsVisual.Transform.Position);
    }

    private void SaveSkin(int skinIndex)
    {
        saveAndLoad.SaveBuyedFloorBoySkin(skinIndex);
        saveAndLoad.SaveUsedFloorboySkin(skinIndex);
        GameControl.Current?.FloorBoyControl?.ChangeFloorBoySkin(skinIndex);
        // Joins with the wardrobe: AddNewSkin.
    }

    // A skin not owned yet; the given one when every skin is owned.
    private static int RandomSkinOr(int skinIndex)
    {
        if (GameControl.Current?.FloorboySkinManager is { } skins && skins.GetRandomAvailableSkin(out int drawn))
            return drawn;
        return skinIndex;
    }

    private void SaveUnlimitedTime(int minutes) => LifesControl?.AddInfinityLifeTime(minutes * 60f);
}
