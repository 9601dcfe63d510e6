using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;
using Module.General;
using ChestReward = Liftkeeper.Game.GreenFingerChestManager.ChestReward;

namespace Liftkeeper.Game;

/// <summary>
/// The likes chest window: the common chest and then the VIP chest, each opened by a tap with its rewards flying out.
/// The taps run: open the common chest, show the VIP chest, open it, then claim everything and close. Nothing is
/// credited before that last tap; until then the drawn chests stay stored as unclaimed. The back key is swallowed
/// while the window is open: it is left only by claiming.
/// </summary>
public sealed class GreenFingerChestPanelControl : RewardBoxPanel
{
    public const string CommonTitleKey = "chest_common_title";
    public const string VipTitleKey = "chest_vip_title";

    /// <summary>Coin elements of the claim's coin flight.</summary>
    public const int CoinElements = 5;

    private readonly List<ChestReward> chests = new();
    private readonly List<ChestReward> claimedChests = new();
    private readonly List<int> shownPositions = new();
    private int generatedChestsCount;
    private int gettingMoney;
    private bool wasShowNextChest;

    public ExpendableElementsManager? ExpendableElements { get; set; }

    public GreenFingerMainMenuPanelControl? GreenFingerMainMenuPanelControl { get; set; }

    public GreenFingerChestManager? GreenFingerChestManager { get; set; }

    public ChestPopupAnimationControl? ChestPopupAnimationControl { get; set; }

    public Localize? TitleText { get; set; }

    /// <summary>The coin counter the claim's coins fly to.</summary>
    public ExtendablePanelVisual? MoneyPanelVisual { get; set; }

    /// <summary>The chests still to open, in order.</summary>
    public IReadOnlyList<ChestReward> Chests => chests;

    public IReadOnlyList<ChestReward> ClaimedChests => claimedChests;

    /// <summary>Coins of the chests opened so far.</summary>
    public int GettingMoney => gettingMoney;

    public void OpenPanel()
    {
        ShowWindow();
        GreenFingerChestManager ??= GreenFingerChestManager.Instance;
        if (GetButton is not null)
            GetButton.Interactable = true;
        InitializeChests();
        ResetElements();
        UiButtonSounds?.PlayStandartSound();
        ExpendableElements?.StoppedAllElements();
        wasShowNextChest = false;
        gettingMoney = 0;
        if (chests.Count > 0)
            ShowChest(chests[0]);
        SetButtonText(OPEN_CHEST_LOC_KEY);
    }

    /// <summary>The main button.</summary>
    public void ChestInteractionBtnClick()
    {
        if (!IsOpened || IsAnimationPlaying)
            return;
        if (chests.Count == 0)
        {
            if (GetButton is not null)
                GetButton.Interactable = false;
            ApplyChestsRewards();
            ClosePanel();
            return;
        }

        ChestReward current = chests[0];
        if (chests.Count != generatedChestsCount - claimedChests.Count)
        {
            claimedChests.Add(current);
            ShowChest(current);
        }
        else if (!wasShowNextChest)
        {
            wasShowNextChest = chests.Count > 1;
            OpenChest(current);
        }
        else
        {
            ShowChest(current);
            wasShowNextChest = false;
        }
    }

    public void ClosePanel()
    {
        GreenFingerMainMenuPanelControl?.Init();
        HideWindow();
    }

    protected override void Awake() => GetButton?.OnClick.AddListener(ChestInteractionBtnClick);

    // The common chest, then the VIP one: each the first stored unclaimed chest of its kind, or a new one drawn.
    private void InitializeChests()
    {
        chests.Clear();
        claimedChests.Clear();
        ChestReward[] unclaimed = ChestReward.UnclaimedRewards.ToArray();
        foreach (ChestReward.ChestType type in new[] { ChestReward.ChestType.Common, ChestReward.ChestType.Vip })
        {
            ChestReward? chest = Array.Find(unclaimed, c => c.CurrentChestType == type);
            chest ??= GreenFingerChestManager?.GenerateNewChestReward(type) ?? new ChestReward(type);
            chests.Add(chest);
        }

        generatedChestsCount = chests.Count;
    }

    private void ResetElements()
    {
        FlyOut?.ResetElements();
        SetControlButtonsInteractable(true);
        SetButtonText(OPEN_CHEST_LOC_KEY);
    }

    private void ShowChest(ChestReward? chest)
    {
        SetButtonToOpen();
        FlyOut?.ResetElements();
        if (chest is null)
        {
            Log.Error("ChestReward is empty!");
            return;
        }

        switch (chest.CurrentChestType)
        {
            case ChestReward.ChestType.Vip:
                ChestPopupAnimationControl?.PlayShineAnimation();
                SetTitle(VipTitleKey);
                break;
            case ChestReward.ChestType.Common:
                ChestPopupAnimationControl?.PlayEnableAnimation();
                SetTitle(CommonTitleKey);
                break;
            default:
                Log.ErrorFormat("Attempt to show chest with not valid type: <b>{0}</b>", chest.CurrentChestType);
                break;
        }
    }

    private void OpenChest(ChestReward chest)
    {
        UiButtonSounds?.PlayClaimChestSound();
        SetButtonColour(ButtonGreen);
        claimedChests.Add(chest);
        ResetElements();
        SetControlButtonsInteractable(false);
        chests.Remove(chest);
        FlyOutRewards(chest);
        gettingMoney += chest.Money;
        ChestPopupAnimationControl?.PlayOpenAnimation();
    }

    // Coins first, then each booster the chest holds in booster order; positions without a count stay hidden.
    private void FlyOutRewards(ChestReward chest)
    {
        if (FlyOut is not { } flyOut)
            return;
        shownPositions.Clear();
        if (chest.Money > 0)
        {
            flyOut.Place(0, chest.Money).SetMoneySprite();
            shownPositions.Add(0);
        }

        int position = 1;
        foreach (Booster.BoosterType booster in Enum.GetValues<Booster.BoosterType>())
        {
            if (!chest.BoosterRewards.TryGetValue(booster, out int count) || position >= flyOut.RewardDatas.Length)
                continue;
            if (count > 0)
            {
                flyOut.Place(position, count).SetBoosterSprite(booster);
                shownPositions.Add(position);
            }

            position++;
        }

        flyOut.Play(shownPositions, OnFlyOutDone);
    }

    private void OnFlyOutDone()
    {
        SetControlButtonsInteractable(true);
        SetButtonText(GET_CHEST_LOC_KEY);
    }

    private void ApplyChestsRewards()
    {
        gettingMoney = 0;
        foreach (ChestReward chest in claimedChests)
            gettingMoney += chest.Money;
        GreenFingerChestManager? manager = GreenFingerChestManager ?? GreenFingerChestManager.Instance;
        if (manager is not null)
        {
            manager.ClaimChests(claimedChests);
        }
        else
        {
            foreach (ChestReward chest in claimedChests)
                chest.ApplyReward();
        }

        FlyCoins(gettingMoney);
        chests.Clear();
        claimedChests.Clear();
    }

    private void FlyCoins(int coins)
    {
        if (coins == 0 || ExpendableElements is not { } flights)
            return;
        flights.StoppedAllElements();
        flights.SetText("+{0}".SafeStringFormat(coins));
        for (int i = 0; i < CoinElements; i++)
            flights.SetElement(ExpendableElementsManager.ExtendableElementTypes.Money, coins / CoinElements + (i == CoinElements - 1 ? coins % CoinElements : 0),
                MoneyPanelVisual, default);
        flights.StartAnimate(true);
    }

    private void SetTitle(string term)
    {
        if (TitleText is not null)
            TitleText.Term = term;
    }
}
