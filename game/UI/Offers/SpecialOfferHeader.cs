using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The offer window's title: the text and colours of the shown kind's entry, written again when the language changes.</summary>
public sealed class SpecialOfferHeader : Behaviour
{
    private readonly Action updateText;

    public SpecialOfferHeader() => updateText = UpdateText;

    public Text? HeaderText { get; set; }

    public Shadow? TextShadow { get; set; }

    public Outline? TextOutline { get; set; }

    public Image? TitleBar { get; set; }

    public SpecialOfferHeaderVisual[] Visuals { get; set; } = Array.Empty<SpecialOfferHeaderVisual>();

    /// <summary>The term on show; null until a kind was set.</summary>
    public string? TranslateKey { get; private set; }

    /// <summary>The first entry of the offer's kind sets the colours and the term; without one nothing changes.</summary>
    public void SetTextVisual(SpecialOffer offer)
    {
        SpecialOfferHeaderVisual? visual = Array.Find(Visuals, v => v.SpecialOfferType == offer.Type);
        if (visual is null)
            return;
        if (HeaderText is not null)
            HeaderText.Color = visual.TextColor;
        if (TextShadow is not null)
            TextShadow.EffectColor = visual.ShadowColor;
        if (TextOutline is not null)
            TextOutline.EffectColor = visual.OutlineColor;
        if (TitleBar is not null)
            TitleBar.Color = visual.BarColor;
        TranslateKey = visual.HeaderKey;
        UpdateText();
    }

    public void UpdateText()
    {
        if (HeaderText is not null && TranslateKey is not null)
            HeaderText.Content = LocalizationManager.GetTermTranslation(TranslateKey);
    }

    protected override void Start() => LocalizationManager.OnLocalizeEvent += updateText;

    protected override void OnEnable()
    {
        if (TranslateKey is not null)
            UpdateText();
    }

    protected override void OnDestroy() => LocalizationManager.OnLocalizeEvent -= updateText;
}
