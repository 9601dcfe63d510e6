using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The daily VIP coins: once per 24 hours of wall-clock time (universal time) the player is given
/// <see cref="EconomySettings.vipMoneyInDay"/> coins, checked each time the game scene starts. The coins are credited
/// when they are granted, and this window only tells of them, so closing the game with it open loses nothing; its close
/// counts the coin counter up to the new balance. The window waits until no other window is shown (the new-hotel popup
/// opens with the same menu).
/// <para>"NextRewardTime" holds the earliest moment of the next grant: 24 hours after the last grant, so days away give
/// one grant, not one per day missed. An absent or unreadable time means a grant is due now.</para>
/// </summary>
public sealed class EverydayVipRewardPanelControl : MenuWindow
{
    public const string NextRewardTimeKey = "NextRewardTime";
    public static readonly TimeSpan GrantPeriod = TimeSpan.FromHours(24);

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private bool isOpenPending;

    public ExtendablePanelVisual? MoneyVisual { get; set; }

    public Text? GettingMoneyText { get; set; }

    /// <summary>Objects of the menu hidden while this window is open.</summary>
    public GameObject[] StartGamePanelElements { get; set; } = Array.Empty<GameObject>();

    public int GettingMoney { get; private set; }

    /// <summary>Grants the coins and opens this window when a grant is due; true when one was.</summary>
    public bool CheckEverydayReward()
    {
        DateTime now = WallClock.UtcNow;
        DateTime next = LoadNextRewardTime(now);
        if ((next - now).TotalSeconds > 0)
            return false;
        Prefs.SetString(NextRewardTimeKey, SaveAndLoadSystem.FormatDate(now + GrantPeriod));
        int coins = EconomySettings.Instance.vipMoneyInDay;
        saveAndLoad.SaveMoney(saveAndLoad.LoadMoney() + coins);
        Prefs.Save();
        SetGettingMoney(coins);
        isOpenPending = true;
        OpenWhenFree();
        return true;
    }

    public void SetGettingMoney(int money)
    {
        GettingMoney = money;
        if (GettingMoneyText is not null)
            GettingMoneyText.Content = "+" + money.ToString(CultureInfo.InvariantCulture);
    }

    public override void OpenPanel()
    {
        foreach (GameObject element in StartGamePanelElements)
            element.SetActive(false);
        UiButtonSounds?.PlayStandartSound();
        base.OpenPanel();
        PushBackKey();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        UpdateMoney();
        UiButtonSounds?.PlayStandartSound();
        base.ClosePanel();
        PopBackKey();
    }

    public override void Closed()
    {
        base.Closed();
        foreach (GameObject element in StartGamePanelElements)
            element.SetActive(true);
    }

    /// <summary>The coin counter counts up to the balance, which already holds the grant.</summary>
    public void UpdateMoney() => MoneyVisual?.UpdateText(saveAndLoad.LoadMoney(), true);

    /// <summary>Checks once as the scene starts, from the level a new player's first levels lead to.</summary>
    protected override void Start()
    {
        int level = GameControl.Current?.LevelsController?.CurrentLevelNumber ?? 0;
        if (level >= EconomySettings.Instance.vipMoneyFromLevel)
            CheckEverydayReward();
    }

    protected override void Update()
    {
        if (isOpenPending)
            OpenWhenFree();
    }

    private void OpenWhenFree()
    {
        if (BlackFadePanelCanvas is { GameObject.ActiveSelf: true })
            return;
        isOpenPending = false;
        OpenPanel();
    }

    // The stored due time, in universal time; now when it is absent or cannot be read.
    private static DateTime LoadNextRewardTime(DateTime now)
    {
        if (!Prefs.HasKey(NextRewardTimeKey))
            return now;
        if (SaveAndLoadSystem.TryParseUtcDate(Prefs.GetString(NextRewardTimeKey), out DateTime next))
            return next;
        Log.Warning($"Could not read the stored \"{NextRewardTimeKey}\"; the daily coins are due now.");
        return now;
    }
}
