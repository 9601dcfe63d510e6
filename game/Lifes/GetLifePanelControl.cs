using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The lives window: one more life for coins or for a rewarded ad. It opens only when the lives are below the maximum
/// and not infinite. A life gained closes it a second later, and what closing does then depends on where it was opened
/// from (<see cref="BuyButtonReaction"/>): the menu only closes, the level-start window starts the level, a failed
/// level restarts (or, without a life, goes back to the menu).
/// </summary>
public sealed class GetLifePanelControl : MenuWindow
{
    public const string ANIMATION_EFFECT_IDLE = "Idle";
    public const string ANIMATION_EFFECT_START = "FlyIcon";

    /// <summary>Real seconds between a gained life and the window's close.</summary>
    public const float CloseDelay = 1f;

    private BuyButtonReaction buttonReaction;
    private int currentMoney;
    private bool isBuyed;
    private Tween? closeCall;

    /// <summary>What the window's close does.</summary>
    public enum BuyButtonReaction : byte
    {
        ReturnToMainMenu = 0,
        StartGame = 1,
        RestartGame = 2,
    }

    /// <summary>The term of the message shown when the coins are short.</summary>
    public string MessageKey { get; set; } = "lives_not_enough_coins";

    public ExpendableElementsManager? ExpendableManager { get; set; }

    public WatchAdController? WatchAd { get; set; }

    public LifesCounterControl? LifesControl { get; set; }

    public StartGameControl? StartGameControl { get; set; }

    public int AddLifeCount { get; set; } = 1;

    public Text? AddLifeCountText { get; set; }

    public ExtendablePanelVisual? MoneyVisual { get; set; }

    public Text? MoneyCostText { get; set; }

    /// <summary>Coins per purchase.</summary>
    public int Cost { get; set; } = EconomySettings.Instance.lifeCost;

    public Button? BuyButton { get; set; }

    public Button? WatchAdButton { get; set; }

    /// <summary>The buy button's face: its colour says whether the coins are enough.</summary>
    public Image? BuyButtonImage { get; set; }

    public Color ActiveBuyButtonColor { get; set; } = InterfaceLook.Primary;

    public Color DeactiveBuyButtonColor { get; set; } = InterfaceLook.Disabled;

    /// <summary>The heart's animator: "Idle" while waiting, "FlyIcon" when a life is gained.</summary>
    public Animator? IconEffectAnimator { get; set; }

    public float TransitionTimeDelay { get; set; } = 0.1f;

    public BuyButtonReaction Reaction => buttonReaction;

    /// <summary>A life was gained while the window was open.</summary>
    public bool IsBuyed => isBuyed;

    public void SetBuyButtonReaction(BuyButtonReaction reaction) => buttonReaction = reaction;

    public void SetBuyButtonReaction(int reaction) => buttonReaction = (BuyButtonReaction)reaction;

    /// <summary>Opens unless the lives are full or infinite.</summary>
    public override void OpenPanel()
    {
        if (LifesControl is { } lifes && (lifes.IsMaxLife || lifes.IsInfinityLife))
            return;
        UiButtonSounds?.PlayPlusSound();
        if (AddLifeCountText is not null)
            AddLifeCountText.Content = "+" + AddLifeCount.ToString(CultureInfo.InvariantCulture);
        currentMoney = new SaveAndLoadSystem().LoadMoney();
        if (MoneyCostText is not null)
            MoneyCostText.Content = Cost.ToString(CultureInfo.InvariantCulture);
        RefreshBuyButton();
        isBuyed = false;
        base.OpenPanel();
        IconEffectAnimator?.Play(ANIMATION_EFFECT_IDLE);
        PushBackKey();
    }

    /// <summary>The ad button: a life for a rewarded ad; a cancelled ad leaves the window as it was.</summary>
    public void WatchAdsAddLife()
    {
        if (!IsOpened || isBuyed)
            return;
        UiButtonSounds?.PlayAdsSound();
        if (WatchAd is null)
            return;
        WatchAd.ActivateRewarded(AdsLifeAndClosePanel, ReturnPanelToOpenStatus, WatchAdController.InterstitialPlacement.rew_add_lives);
    }

    /// <summary>The coin button: a life for <see cref="Cost"/> coins, or the not-enough message.</summary>
    public void SpendTipsAddLife()
    {
        if (!IsOpened || isBuyed)
            return;
        UiButtonSounds?.PlayAdsSound();
        if (currentMoney < Cost)
        {
            if (ExpendableManager is { } flights)
            {
                flights.StoppedAllElements();
                flights.SetText(LocalizationManager.GetTermTranslation(MessageKey));
                flights.StartAnimate(false);
            }

            return;
        }

        currentMoney -= Cost;
        isBuyed = true;
        new SaveAndLoadSystem().SaveMoney(currentMoney);
        MoneyVisual?.UpdateText(currentMoney, true);
        RefreshBuyButton();
        GameControl? game = GameControl.Current;
        game?.AppMetricaManager?.SendMessageBuyLife(LevelNumber(game), LifesControl?.LifeCount ?? 0, false);
        AddLifeAndClosePanel();
    }

    /// <summary>A cancelled or failed ad: the heart back to waiting.</summary>
    public void ReturnPanelToOpenStatus() => IconEffectAnimator?.Play(ANIMATION_EFFECT_IDLE);

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        closeCall?.Kill();
        closeCall = null;
        switch (buttonReaction)
        {
            case BuyButtonReaction.ReturnToMainMenu:
                break;
            case BuyButtonReaction.StartGame:
                if (isBuyed)
                    StartGameControl?.StartGameButton();
                break;
            case BuyButtonReaction.RestartGame:
                // Without a bought life the lost level is left for the menu: its offers are checked first.
                if (GameControl.Current is { } game)
                {
                    if (!isBuyed)
                        game.SpecialOfferActivator?.ActivateFailedSpecialOffers();
                    TransitionManager.PlayOrRun(isBuyed ? game.RestartCurrentLevel : game.AssignOnStart, TransitionTimeDelay);
                }
                break;
            default:
                Log.ErrorFormat("Reaction {0} not found!", buttonReaction);
                break;
        }

        UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
        PopBackKey();
    }

    /// <summary>A bought life that starts or restarts a level keeps the menu locked for that start.</summary>
    public override void SetSwipeEnabled()
    {
        if (!isBuyed || buttonReaction == BuyButtonReaction.ReturnToMainMenu)
            base.SetSwipeEnabled();
    }

    protected override void OnDestroy() => closeCall?.Kill();

    private void AdsLifeAndClosePanel()
    {
        if (isBuyed)
            return;
        GameControl? game = GameControl.Current;
        int level = LevelNumber(game);
        int lives = LifesControl?.LifeCount ?? 0;
        game?.AppMetricaManager?.SendMessageAdsAddLife(level, lives);
        game?.AppMetricaManager?.SendMessageBuyLife(level, lives, true);
        AddLifeAndClosePanel();
    }

    private void AddLifeAndClosePanel()
    {
        for (int i = 0; i < AddLifeCount; i++)
            LifesControl?.AddLife();
        IconEffectAnimator?.Play(ANIMATION_EFFECT_START);
        SetButtonInteractible(false);
        isBuyed = true;
        closeCall?.Kill();
        closeCall = Tween.DelayedCall(CloseDelay, ClosePanel, ignoreTimeScale: true);
    }

    private void RefreshBuyButton()
    {
        if (BuyButtonImage is not null)
            BuyButtonImage.Color = currentMoney >= Cost ? ActiveBuyButtonColor : DeactiveBuyButtonColor;
    }

    private static int LevelNumber(GameControl? game) => game?.LevelsController?.CurrentLevelNumber ?? 0;
}
