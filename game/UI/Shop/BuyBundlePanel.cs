/*
 * Turns the reward list into stored amounts first and into texts second. Start fills the booster
 * counts with zeros, lets the base start run, then writes out what LoadFromShopReward left in the
 * two amounts and the dictionary. The load itself touches no text or cell, so calling it again
 * later leaves the display as it was.
 */
using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// A bundle: coins, boosters and minutes of infinite lives for its price. Every paired booster shows its count, 0
/// included; a later reward of the same kind overwrites an earlier one.
/// </summary>
public sealed class BuyBundlePanel : PaidBuyPanel
{
    private readonly Dictionary<Booster.BoosterType, int> gettingBoosterCount = new();

    public Text? GettingMoneyText { get; set; }

    /// <summary>The coins' cell, hidden when the bundle gives none.</summary>
    public GameObject? MoneyCell { get; set; }

    public ShopRewardTimeWriter? TimeWriter { get; set; }

    /// <summary>The lives' cell, hidden when the bundle gives none.</summary>
    public GameObject? TimeCell { get; set; }

    public List<(Booster.BoosterType Type, RewardVisual Visual)> GettingBoosterTexts { get; } = new();

    public int GettingMoneyCount { get; private set; }

    /// <summary>Minutes of infinite lives.</summary>
    public int GettingTimeCount { get; private set; }

    public IReadOnlyDictionary<Booster.BoosterType, int> GettingBoosterCount => gettingBoosterCount;

    /// <summary>
    /// The loops cast 0 to this count minus 1 to a booster type, so they cover the enum only while
    /// its values run from 0 without gaps.
    /// </summary>
    public int BoosterTypeCount => Enum.GetValues<Booster.BoosterType>().Length;

    public void CreateBoosterCountDictionary()
    {
        gettingBoosterCount.Clear();
        for (int i = 0; i < BoosterTypeCount; i++)
            gettingBoosterCount[(Booster.BoosterType)i] = 0;
    }

    public RewardVisual? GetBoosterText(Booster.BoosterType type)
    {
        // The first pair of a type wins; a type without a pair gives null, and Start then skips
        // it.
        foreach ((Booster.BoosterType key, RewardVisual visual) in GettingBoosterTexts)
        {
            if (key == type)
                return visual;
        }

        return null;
    }

    public override void LoadFromShopReward()
    {
        // An empty list leaves earlier amounts alone; on a first load these are 0, so both cells
        // end up hidden.
        if (!HasRewards())
            return;
        foreach (Reward reward in ShopRewardScriptableObj.rewards)
        {
            switch (reward.rewardType)
            {
                case RewardType.Reward.Money:
                    GettingMoneyCount = reward.Count;
                    break;
                case RewardType.Reward.Booster:
                    gettingBoosterCount[(Booster.BoosterType)reward.Index] = reward.Count;
                    break;
                case RewardType.Reward.UnlimitedTime:
                    GettingTimeCount = reward.Count;
                    break;
            }
        }

        if (Debug)
            Log.Info("Загрузка из ShopReward в Bundle. Результат: успешно");
    }

    protected override void Start()
    {
        // Must come before the base start: clearing later would wipe loaded counts, and without
        // the zeros the last loop would throw for a paired type the bundle lacks.
        CreateBoosterCountDictionary();
        base.Start();
        TimeWriter?.SetAddedUnlimitedTimeString(GettingTimeCount);
        if (GettingMoneyText is not null)
            GettingMoneyText.Content = GettingMoneyCount.ToString(CultureInfo.InvariantCulture);
        MoneyCell?.SetActive(GettingMoneyCount > 0);
        TimeCell?.SetActive(GettingTimeCount > 0);
        for (int i = 0; i < BoosterTypeCount; i++)
            GetBoosterText((Booster.BoosterType)i)?.UpdateText(gettingBoosterCount[(Booster.BoosterType)i]);
    }
}
