using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The special-offer window: the offer's look and contents for its kind, its countdown, and a buy button with the
/// price that asks the store for a test purchase. A window opened for an offer that no longer runs hides itself at
/// once; a bought offer closes it once its goods were granted.
/// </summary>
public sealed class SpecialOfferPanelControl : MenuWindow
{
    public const string LAST_CHANCE_KEY = OfferCountdownText.LastChanceKey;

    private readonly SimpleTimeTranslator translateTimeTranslator = new();
    private readonly OfferCountdownText countdown = new();
    private bool buying;

    public ExpendableElementsManager? ExpendableElements { get; set; }

    public SpecialOfferPanelVisualControl? VisualControl { get; set; }

    public Text? TimerText { get; set; }

    public Button? BuyButton { get; set; }

    public Text? PriceText { get; set; }

    public ShopPurchases? Purchases { get; set; }

    /// <summary>The offer shown; set before opening.</summary>
    public SpecialOffer? SpecialOffer { get; private set; }

    public void SetSpecialOffer(SpecialOffer offer)
    {
        SpecialOffer = offer;
        countdown.Reset();
    }

    public override void OpenPanel()
    {
        if (!LoadRewardsList())
            return;
        ExpendableElements?.StoppedAllElements();
        UiButtonSounds?.PlayPiggyAndOfferMainMenuSound();
        if (SpecialOffer is not null)
            VisualControl?.UpdatePanelVisual(SpecialOffer);
        if (PriceText is not null)
            PriceText.Content = SpecialOffer?.Product?.ToStoreProduct().PriceText ?? "";
        base.OpenPanel();
        PushBackKey();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
        PopBackKey();
    }

    /// <summary>The buy button: the store's confirmation for the offer's product.</summary>
    public void BuyButtonClick()
    {
        if (buying || SpecialOffer is not { State: SpecialOfferManager.OfferState.Active, Product: { } product } || Purchases is null)
            return;
        UiButtonSounds?.PlayInappSound();
        buying = Purchases.Buy(product, bought =>
        {
            buying = false;
            if (bought)
                ClosePanel();
        });
    }

    /// <summary>False, with the window hidden at once if it shows, when the offer shown no longer runs.</summary>
    public bool LoadRewardsList()
    {
        if (SpecialOffer is { State: SpecialOfferManager.OfferState.Active })
            return true;
        if (NeededPanelCanvas is { } canvas && canvas.GameObject.ActiveSelf && !IsOpened)
            Closed();
        return false;
    }

    public void UpdateTimerText()
    {
        if (TimerText is not null && SpecialOffer is not null)
            countdown.Write(TimerText, SpecialOffer, translateTimeTranslator);
    }

    protected override void Start() => BuyButton?.OnClick.AddListener(BuyButtonClick);

    protected override void Update() => UpdateTimerText();
}
