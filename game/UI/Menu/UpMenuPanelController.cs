using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The menu's top bar. Opened from a level it shows a close button where the options button stands.</summary>
public sealed class UpMenuPanelController : Behaviour
{
    public GameObject? MainMenuUpPanel { get; set; }

    public Button? OptionsButton { get; set; }

    public Button? CloseShopButton { get; set; }

    public void Init() => OpenPanel(false);

    public void OpenPanel(bool isGameplay)
    {
        MainMenuUpPanel?.SetActive(true);
        OptionsButton?.GameObject.SetActive(!isGameplay);
        CloseShopButton?.GameObject.SetActive(isGameplay);
    }
}
