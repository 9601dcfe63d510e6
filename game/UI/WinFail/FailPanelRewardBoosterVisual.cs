using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>A booster of the second-chance row, made from a template for each offer and destroyed when the row clears.</summary>
public sealed class FailPanelRewardBoosterVisual : FailPanelRewardVisual
{
    /// <summary>A booster's look on the row: its icon and the term describing it.</summary>
    public readonly record struct RewardVisual(Sprite Icon, string DescriptionKey);

    public Image? RewardIcon { get; set; }

    public Text? CountText { get; set; }

    public List<(Booster.BoosterType Type, RewardVisual Visual)> RewardVisuals { get; } = new();

    public override void Activate()
    {
    }

    public override void Deactivate() => Destroy(GameObject);

    /// <summary>A booster put to use: its icon and what it does.</summary>
    public void AcceptBoosterReward(Booster.BoosterType type)
    {
        CountText?.GameObject.SetActive(true);
        if (Find(type) is not { } visual)
            return;
        SetIcon(visual.Icon);
        if (CountText is not null)
            CountText.Content = LocalizationManager.GetTermTranslation(visual.DescriptionKey);
    }

    /// <summary>Booster pieces for the stock: "+count" under its icon.</summary>
    public void AcceptBoosterReward(Booster.BoosterType type, int count)
    {
        CountText?.GameObject.SetActive(false);
        if (CountText is not null)
            CountText.Content = "+" + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Find(type) is { } visual)
            SetIcon(visual.Icon);
    }

    private RewardVisual? Find(Booster.BoosterType type)
    {
        foreach ((Booster.BoosterType kind, RewardVisual visual) in RewardVisuals)
        {
            if (kind == type)
                return visual;
        }

        return null;
    }

    private void SetIcon(Sprite icon)
    {
        if (RewardIcon is not null)
            RewardIcon.Sprite = icon;
    }
}
