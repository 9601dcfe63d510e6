using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The beginner's offer at the head of the shop, shown while it runs: its contents, its countdown (the last-chance
/// text once it no longer runs) and its price. The shop's column is laid out again whenever it comes or goes.
/// </summary>
public sealed class BuySpecialOfferPanel : PaidBuyPanel
{
    public const string LAST_CHANCE_KEY = OfferCountdownText.LastChanceKey;

    private readonly SimpleTimeTranslator translateTimeTranslator = new();
    private readonly OfferCountdownText countdown = new();
    private SpecialOffer? specialOffer;

    public SpecialOffer? SpecialOffer
    {
        get => specialOffer;
        set
        {
            specialOffer = value;
            Product = value?.Product;
        }
    }

    public Text? TimerText { get; set; }

    protected override bool IsOnSale => SpecialOffer is { State: SpecialOfferManager.OfferState.Active };

    public void UpdateTimerText()
    {
        if (TimerText is not null && SpecialOffer is not null)
            countdown.Write(TimerText, SpecialOffer, translateTimeTranslator);
    }

    /// <summary>The column around the panel is laid out again at the end of the frame.</summary>
    public void RecalculateVerticalLayoutGroup()
    {
        if (Transform.Parent is RectTransform column)
            LayoutRebuilder.MarkLayoutForRebuild(column);
    }

    protected override void OnEnable() => RecalculateVerticalLayoutGroup();

    protected override void OnDisable() => RecalculateVerticalLayoutGroup();

    protected override void Update() => UpdateTimerText();
}
