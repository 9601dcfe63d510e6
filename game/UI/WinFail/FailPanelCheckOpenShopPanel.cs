using System.Collections;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// "Not enough coins" for a second chance: to the coins window, or back to the second chance. Either way the second
/// chance comes back with the same help and price, since only a first opening adds them.
/// </summary>
public sealed class FailPanelCheckOpenShopPanel : BackKeyWindow
{
    private bool shouldShopOpened;

    public FailPanelContinueGame? ContinuePanel { get; set; }

    /// <summary>Where coins are had when there is no shop; the second chance reopens once it has closed.</summary>
    public MenuWindow? ShopPanel { get; set; }

    /// <summary>The shop, opened over the lost level; its close button brings the second chance back.</summary>
    public ShopOpener? Shop { get; set; }

    public Button? AcceptButton { get; set; }

    public Button? DeclineButton { get; set; }

    protected override void Awake()
    {
        AcceptButton?.OnClick.AddListener(AcceptButtonClick);
        DeclineButton?.OnClick.AddListener(DeclineButtonClick);
    }

    public override void OpenPanel()
    {
        UiButtonSounds?.PlayStandartSound();
        shouldShopOpened = false;
        base.OpenPanel();
    }

    public void Hide()
    {
        IsOpened = false;
        PopBackKey();
        NeededPanelCanvas?.GameObject.SetActive(false);
    }

    public void AcceptButtonClick()
    {
        UiButtonSounds?.PlayStandartSound();
        shouldShopOpened = Shop is not null || ShopPanel is not null;
        ClosePanel();
    }

    public void DeclineButtonClick()
    {
        UiButtonSounds?.PlayStandartSound();
        VibrationManager.instance?.VibrationButtonClick();
        shouldShopOpened = false;
        ClosePanel();
    }

    public override void Closed()
    {
        base.Closed();
        if (shouldShopOpened && Shop is not null)
        {
            shouldShopOpened = false;
            Shop.Open(ShopContent.OpenFrom.FailMenu);
            return;
        }

        if (shouldShopOpened && ShopPanel is not null)
        {
            shouldShopOpened = false;
            ShopPanel.OpenPanel();
            StartCoroutine(ReturnWhenShopCloses(ShopPanel));
            return;
        }

        OpenContinueGamePanel();
    }

    /// <summary>The second chance again, its help kept.</summary>
    public void OpenContinueGamePanel()
    {
        if (ContinuePanel is null)
            return;
        ContinuePanel.SetRewardsUnclear();
        ContinuePanel.OpenPanel();
    }

    private IEnumerator ReturnWhenShopCloses(MenuWindow shop)
    {
        yield return null;
        while (shop.IsOpened || shop.NeededPanelCanvas is { GameObject.ActiveSelf: true })
            yield return null;
        OpenContinueGamePanel();
    }
}
