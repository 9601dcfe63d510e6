using System.Collections;
using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// The piggy window: the bank's coins on a bar marked at <see cref="NeededPiggyMoneyDefault"/> and at
/// <see cref="PIGGY_MONEY_MAX"/>, with a fill that scrolls while the window is open. The bar fills up from empty each
/// time the window opens.
/// </summary>
public sealed class MoneyPigPanelControl : MenuWindow
{
    public const int PIGGY_MONEY_MAX = SaveAndLoadSystem.PIGGY_MONEY_MAX;

    /// <summary>How many times the fill's stripes repeat over a full bank.</summary>
    public const float PARALLAX_HEIGHT = 3f;

    /// <summary>The coins at which the bank counts as ready: the bar's middle mark.</summary>
    public const int NeededPiggyMoneyDefault = 300;

    public const string DescriptionKey = "pop_up_piggy_bank_desc";

    private readonly SaveAndLoadSystem saveAndLoadSystem = new();
    private Coroutine? sliderCoroutine;
    private bool hasFirstOpen = true;

    public Slider? MoneyProgressSlider { get; set; }

    /// <summary>The middle mark's and the end mark's texts.</summary>
    public Text[] MoneyProgressBarTexts { get; set; } = Array.Empty<Text>();

    public RawImage? ParallaxFillImage { get; set; }

    public float ParallaxSpeed { get; set; } = 2f;

    public Text? MoneyText { get; set; }

    public Text? DescriptionText { get; set; }

    public ExpendableElementsManager? ExpendableManager { get; set; }

    public int PiggyMoney { get; private set; }

    public string DescriptionTranslation { get; private set; } = "";

    public static int PiggyMoneyMax => PIGGY_MONEY_MAX;

    public override void OpenPanel()
    {
        UiButtonSounds?.PlayPiggyAndOfferMainMenuSound();
        base.OpenPanel();
        PiggyMoney = saveAndLoadSystem.LoadPiggyMoneyCount();
        IsFirstOpen();
        if (MoneyText is not null)
            MoneyText.Content = PiggyMoney.ToString(CultureInfo.InvariantCulture);
        if (MoneyProgressSlider is not null)
            MoneyProgressSlider.Value = PiggyMoney;
        if (ParallaxFillImage is { } fill)
            fill.UvRect = new Rect(fill.UvRect.X, fill.UvRect.Y, fill.UvRect.Width, PiggyMoney / (float)PIGGY_MONEY_MAX * PARALLAX_HEIGHT);
        DescriptionTranslation = LocalizationManager.GetTermTranslation(DescriptionKey);
        SetDescriptionText(DescriptionTranslation);
        PushBackKey();
    }

    public override void Opened()
    {
        base.Opened();
        ActivateSlider();
    }

    public override void ClosePanel()
    {
        if (!IsOpened)
            return;
        UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
        ExpendableManager?.StoppedAllElements();
        if (sliderCoroutine is not null)
            StopCoroutine(sliderCoroutine);
        sliderCoroutine = null;
        PopBackKey();
    }

    /// <summary>The bar's maximum and marks, set on the first opening of the run only.</summary>
    public void IsFirstOpen()
    {
        if (!hasFirstOpen)
            return;
        if (MoneyProgressSlider is not null)
            MoneyProgressSlider.MaxValue = PIGGY_MONEY_MAX;
        if (MoneyProgressBarTexts.Length > 0)
            MoneyProgressBarTexts[0].Content = NeededPiggyMoneyDefault.ToString(CultureInfo.InvariantCulture);
        if (MoneyProgressBarTexts.Length > 1)
            MoneyProgressBarTexts[1].Content = PIGGY_MONEY_MAX.ToString(CultureInfo.InvariantCulture);
        hasFirstOpen = false;
    }

    public void SetDescriptionText(string translation)
    {
        if (DescriptionText is not null)
            DescriptionText.Content = translation.SafeStringFormat(NeededPiggyMoneyDefault);
    }

    /// <summary>Fills the bar from empty to the bank's coins over half a second.</summary>
    public void ActivateSlider()
    {
        if (sliderCoroutine is not null)
            StopCoroutine(sliderCoroutine);
        sliderCoroutine = StartCoroutine(FillSlider());
    }

    protected override void Update()
    {
        if (!IsOpened || ParallaxFillImage is not { } fill)
            return;
        Rect uv = fill.UvRect;
        fill.UvRect = new Rect(uv.X, uv.Y - ParallaxSpeed * Time.DeltaTime, uv.Width, uv.Height);
    }

    private IEnumerator FillSlider()
    {
        float s = 0f;
        while (s < 1f)
        {
            s = MathF.Min(s + Time.DeltaTime * 2f, 1f);
            if (MoneyProgressSlider is not null)
                MoneyProgressSlider.Value = s * PiggyMoney;
            yield return null;
        }

        sliderCoroutine = null;
    }
}
