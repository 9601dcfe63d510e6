using System.Collections;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The shop screen: a band under its title into which the shop's goods (<see cref="Goods"/>, their own scrolled
/// column) are mounted. Where it was opened from decides whether it is a menu screen or the shop of a level (no tab
/// bar, a close button); <see cref="ShopOpener"/> opens it either way.
/// </summary>
public sealed class ShopPanelControl : ListScreen
{
    /// <summary>Seconds the list takes to scroll to the coins.</summary>
    public const float WalletScrollSeconds = 1f;

    // Room left above the coin pack the wallet scroll brings to the top.
    private const float WalletMargin = 20f;

    private Coroutine? scrolling;

    /// <summary>Where the shop was opened from.</summary>
    public ShopContent.OpenFrom OpenFromType { get; private set; } = ShopContent.OpenFrom.MainMenu;

    /// <summary>Opened from a level (the fail flow or a booster window), not as a menu screen.</summary>
    public bool IsGameplay => OpenFromType is ShopContent.OpenFrom.FailMenu or ShopContent.OpenFrom.BoosterMenu;

    /// <summary>The band under the title that the shop's goods are built into.</summary>
    public RectTransform? GoodsMount { get; set; }

    /// <summary>The mounted goods; they hear where the shop was opened from.</summary>
    public ShopContent? Goods { get; private set; }

    public RectTransform? ViewPort { get; set; }

    /// <summary>The goods' scrolled column.</summary>
    public RectTransform? Column { get; set; }

    /// <summary>Shown only while the shop is opened from a level.</summary>
    public GameObject? RawImageObject { get; set; }

    public ChangePanelsMenuControl? ChangePanelsMenuControl { get; set; }

    /// <summary>Takes the goods built into <see cref="GoodsMount"/>: their list is the one a swipe stops and the tabs scroll.</summary>
    public void Mount(ShopContent goods)
    {
        Goods = goods;
        ScrollRect = goods.ScrollRect;
        ViewPort = goods.ScrollRect?.Viewport;
        Column = goods.ScrollRect?.Content;
        SetReaction(OpenFromType);
    }

    public void Init()
    {
        SetReaction(ShopContent.OpenFrom.MainMenu);
        GameObject.SetActive(true);
        RawImageObject?.SetActive(false);
    }

    public void SetReaction(ShopContent.OpenFrom openFrom)
    {
        OpenFromType = openFrom;
        if (Goods is null)
            return;
        Goods.OpenFromType = openFrom;
        Goods.CloseButton?.AcceptStatus();
    }

    public override void SetEnable()
    {
        base.SetEnable();
        // A scroll to the wallet runs on through the glide or jump that shows the screen.
        if (scrolling is null)
            SetPosition(false);
        RawImageObject?.SetActive(IsGameplay);
    }

    /// <summary>False: back to the top of the list; true: a one-second scroll to the wallet, the first coin pack at the list's top (the end when there is none).</summary>
    public void SetPosition(bool wallet)
    {
        if (Column is null)
            return;
        if (scrolling is not null)
        {
            StopCoroutine(scrolling);
            scrolling = null;
        }

        if (!wallet || !GameObject.ActiveInHierarchy)
        {
            Column.AnchoredPosition = new Vector2(Column.AnchoredPosition.X, wallet ? WalletY() : 0f);
            return;
        }

        scrolling = StartCoroutine(ScrollTo(WalletY()));
    }

    /// <summary>The back key's entry while the shop shows.</summary>
    public void OpenShopPanel()
    {
        SystemControlButtonsManager.Instance?.PopTarget(this);
        SystemControlButtonsManager.Instance?.PushTarget(this, CloseShopPanel);
    }

    /// <summary>The back key: a shop of the menu gives way to the main page, a shop of a level returns into the level.</summary>
    public void CloseShopPanel()
    {
        SystemControlButtonsManager.Instance?.PopTarget(this);
        if (IsGameplay)
            Goods?.CloseButton?.ClosePanelButtonClick();
        else
            ChangePanelsMenuControl?.ChangePanel(SwipeControl.MAIN_PANEL_INDEX);
    }

    private float EndY() => Math.Max((Column?.Rect.Height ?? 0f) - (ViewPort?.Rect.Height ?? 0f), 0f);

    // How far the column scrolls for its first coin pack's top to stand at the list's top, within its end.
    private float WalletY()
    {
        if (Column is null)
            return 0f;
        LayoutRebuilder.ForceRebuildLayoutImmediate(Column);
        float end = EndY();
        if (Goods?.Panel<BuyMoneyPanel>()?.Transform is not RectTransform pack)
            return end;
        Span<Vector3> corners = stackalloc Vector3[4];
        pack.GetWorldCorners(corners);
        float below = -Column.WorldToLocalPoint(new Vector2(corners[1].X, corners[1].Y)).Y;
        return Math.Clamp(below - WalletMargin, 0f, end);
    }

    private IEnumerator ScrollTo(float endY)
    {
        RectTransform content = Column!;
        float startY = content.AnchoredPosition.Y;
        float elapsed = 0f;
        while (elapsed < WalletScrollSeconds)
        {
            yield return null;
            elapsed = Math.Min(elapsed + Time.DeltaTime, WalletScrollSeconds);
            float t = elapsed / WalletScrollSeconds;
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, startY + (endY - startY) * (1f - (1f - t) * (1f - t)));
        }

        scrolling = null;
    }
}
