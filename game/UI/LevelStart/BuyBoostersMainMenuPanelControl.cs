using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// Buys a starter booster for coins, several at a time, from the level-start window, which closes while this window
/// is open and opens again after it. Too few coins: the window closes and the shop opens at its end instead.
/// </summary>
public sealed class BuyBoostersMainMenuPanelControl : BackKeyWindow
{
    /// <summary>Seconds between the level-start window's closing and this window's opening.</summary>
    public const float OPEN_PANEL_TIME_OFFSET = 0.6f;

    public const string ANIMATION_EFFECT_NAME = "FlyIcon";

    private readonly SaveAndLoadSystem saveAndLoad = new();
    private Tween? openDelay;

    public BoosterControl? BoosterControl { get; set; }

    public StartLevelPanelControl? StarLevelPanel { get; set; }

    public Button? BuyBoosterButton { get; set; }

    public Text? BuyBoosterCostText { get; set; }

    public Text? BuyBoosterCountText { get; set; }

    public Image? BoosterImage { get; set; }

    public MoneyPanelVisual? MoneyPanelVisual { get; set; }

    /// <summary>Boosters per purchase.</summary>
    public int BuyBoosterCount { get; set; } = 3;

    public Image? BoosterImageEffect { get; set; }

    /// <summary>"FlyIcon": the bought booster's icon flies up.</summary>
    public Animator? IconEffectAnimator { get; set; }

    /// <summary>Where the coins-short way leads: the shop at its coins.</summary>
    public ShopOpener? Shop { get; set; }

    public BoosterBehavior? CurrentBoosterBehavior { get; private set; }

    public int PlayerMoney { get; private set; }

    public int Cost { get; private set; }

    public bool IsEnoughMoney { get; private set; }

    /// <summary>Set while the level-start window should open again when this one has closed.</summary>
    public bool IsReturnToStartGamePanel { get; private set; }

    protected override void Awake() => BuyBoosterButton?.OnClick.AddListener(BuyBoosterButtonClick);

    protected override void OnDestroy()
    {
        BuyBoosterButton?.OnClick.RemoveListener(BuyBoosterButtonClick);
        openDelay?.Kill();
    }

    public void AssignBoosterType(BoosterBehavior booster) => CurrentBoosterBehavior = booster;

    /// <summary>The level-start window closes first; this one opens once it is out of the way.</summary>
    public override void OpenPanel()
    {
        StarLevelPanel?.ClosePanel();
        IsReturnToStartGamePanel = true;
        openDelay?.Kill();
        openDelay = Tween.DelayedCall(OPEN_PANEL_TIME_OFFSET, Open, ignoreTimeScale: true);
    }

    public override void Opened()
    {
        base.Opened();
        IsEnoughMoney = PlayerMoney >= Cost;
        if (BuyBoosterButton is not null)
            BuyBoosterButton.Interactable = true;
    }

    public void BuyBoosterButtonClick()
    {
        if (!IsOpened || CurrentBoosterBehavior is not { } booster)
            return;
        if (PlayerMoney < Cost)
        {
            IsReturnToStartGamePanel = false;
            ClosePanel();
            return;
        }

        AppMetricaManager.Instance?.SendMessageLevelBuyBooster(GameControl.Current?.LevelsController?.CurrentLevelNumber ?? 0, booster.Type);
        VibrationManager.instance?.VibrationButtonClick();
        UiButtonSounds?.PlayStandartSound();
        PlayerMoney -= Cost;
        saveAndLoad.SaveMoney(PlayerMoney);
        MoneyPanelVisual?.UpdateText(PlayerMoney, true);
        IsEnoughMoney = PlayerMoney >= Cost;
        BoosterControl?.AddBoosterCount(booster.Type, BuyBoosterCount);
        if (IconEffectAnimator?.FindState(ANIMATION_EFFECT_NAME) is not null)
            IconEffectAnimator.Play(ANIMATION_EFFECT_NAME);
    }

    public override void ClosePanel()
    {
        if (IsOpened)
            UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
    }

    /// <summary>Back to the level-start window, or, when the coins were short, to the end of the shop.</summary>
    public override void Closed()
    {
        base.Closed();
        if (IsReturnToStartGamePanel)
        {
            StarLevelPanel?.OpenPanel();
            return;
        }

        Shop?.OpenWallet();
    }

    private void Open()
    {
        openDelay = null;
        if (CurrentBoosterBehavior is not { } booster)
            return;
        UiButtonSounds?.PlayStandartSound();
        Cost = booster.Cost * BuyBoosterCount;
        if (BuyBoosterCostText is not null)
            BuyBoosterCostText.Content = Cost.ToString(CultureInfo.InvariantCulture);
        if (BuyBoosterCountText is not null)
            BuyBoosterCountText.Content = "+" + BuyBoosterCount.ToString(CultureInfo.InvariantCulture);
        PlayerMoney = saveAndLoad.LoadMoney();
        if (BoosterImage is not null)
            BoosterImage.Sprite = booster.Icon;
        if (BoosterImageEffect is not null)
            BoosterImageEffect.Sprite = booster.Icon;
        base.OpenPanel();
    }
}
