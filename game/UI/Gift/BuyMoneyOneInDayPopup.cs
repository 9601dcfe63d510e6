using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>The badge on the menu's free gift: shown exactly while the gift can be taken.</summary>
public sealed class BuyMoneyOneInDayPopup : Behaviour
{
    private bool hasChange = true;
    private bool shown;

    public FreeGiftButtonControl? BuyMoneyOneInDayPanel { get; set; }

    public GameObject? Popup { get; set; }

    protected override void Update() => UpdatePopupVisual();

    private void UpdatePopupVisual()
    {
        if (BuyMoneyOneInDayPanel?.Timer is not { } timer || Popup is null)
            return;
        bool wanted = !timer.IsTimerActive;
        if (!hasChange && wanted == shown)
            return;
        hasChange = false;
        shown = wanted;
        Popup.SetActive(wanted);
    }
}
