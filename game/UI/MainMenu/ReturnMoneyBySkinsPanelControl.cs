using System.Globalization;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The window that tells a player whose progress an update reset how many coins were refunded.</summary>
public sealed class ReturnMoneyBySkinsPanelControl : MenuWindow
{
    public Text? CoinsText { get; set; }

    public override void OpenPanel()
    {
        UiButtonSounds?.PlayStandartSound();
        base.OpenPanel();
    }

    public override void ClosePanel()
    {
        UiButtonSounds?.PlayCloseWindowSound();
        base.ClosePanel();
    }

    public void SetGettingMoney(int gettingMoney)
    {
        if (CoinsText is not null)
            CoinsText.Content = gettingMoney.ToString(CultureInfo.InvariantCulture);
    }
}
