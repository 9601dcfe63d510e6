using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// An offer's button on the main screen, shown while the offer runs: it opens the offer's window and counts down its
/// time left, or says it is the last chance once the offer no longer runs. Its rays turn and it pulses while the main
/// screen has the focus.
/// </summary>
public sealed class SpecialOfferButtonControl : Behaviour
{
    public const string LAST_CHANCE_KEY = OfferCountdownText.LastChanceKey;

    private readonly SimpleTimeTranslator translateTimeTranslator = new();
    private readonly OfferCountdownText countdown = new();

    public Text? TimerText { get; set; }

    public SpecialOffer? SpecialOffer { get; set; }

    public OfferButtonSpin? AutoRotation { get; set; }

    public OfferButtonPulse? AutoScaler { get; set; }

    public SpecialOfferPanelControl? SpecialOfferPanelControl { get; set; }

    public void ActivateButton() => GameObject.SetActive(true);

    public void DeactivateButton() => GameObject.SetActive(false);

    /// <summary>The button: the window shows this button's offer.</summary>
    public void OpenSpecialOfferPanel()
    {
        if (SpecialOffer is null || SpecialOfferPanelControl is null)
            return;
        SpecialOfferPanelControl.SetSpecialOffer(SpecialOffer);
        SpecialOfferPanelControl.OpenPanel();
    }

    public void SetFocus() => SetEffects(true);

    public void RemoveFocus() => SetEffects(false);

    public void UpdateTimerText()
    {
        if (TimerText is not null && SpecialOffer is not null)
            countdown.Write(TimerText, SpecialOffer, translateTimeTranslator);
    }

    protected override void Update() => UpdateTimerText();

    private void SetEffects(bool on)
    {
        if (!GameObject.ActiveSelf)
            return;
        if (AutoRotation is not null)
            AutoRotation.Enabled = on;
        if (AutoScaler is not null)
            AutoScaler.Enabled = on;
    }
}
