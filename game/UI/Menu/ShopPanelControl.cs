using System.Collections;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The shop screen: a vertical list under the top bar whose goods are mounted into <see cref="ShopContent"/>. Where it
/// was opened from decides whether it is a menu screen or the shop of a level (no tab bar, a close button).
/// </summary>
public sealed class ShopPanelControl : ListScreen
{
    /// <summary>Seconds the list takes to scroll to its end (the coins).</summary>
    public const float WalletScrollSeconds = 1f;

    private Coroutine? scrolling;

    /// <summary>Where the shop was opened from.</summary>
    public enum OpenFrom
    {
        MainMenu = 0,
        FailMenu = 1,
        BoosterMenu = 2,
    }

    public OpenFrom OpenFromType { get; private set; } = OpenFrom.MainMenu;

    /// <summary>Opened from a level (the fail flow or a booster window), not as a menu screen.</summary>
    public bool IsGameplay => OpenFromType is OpenFrom.FailMenu or OpenFrom.BoosterMenu;

    public RectTransform? ViewPort { get; set; }

    /// <summary>The list's content: the shop's goods are built into it.</summary>
    public RectTransform? ShopContent { get; set; }

    /// <summary>Shown only while the shop is opened from a level.</summary>
    public GameObject? RawImageObject { get; set; }

    public ChangePanelsMenuControl? ChangePanelsMenuControl { get; set; }

    public void Init()
    {
        OpenFromType = OpenFrom.MainMenu;
        GameObject.SetActive(true);
        RawImageObject?.SetActive(false);
    }

    public void SetReaction(OpenFrom openFrom) => OpenFromType = openFrom;

    public override void SetEnable()
    {
        base.SetEnable();
        SetPosition(false);
        RawImageObject?.SetActive(IsGameplay);
    }

    /// <summary>False: back to the top of the list; true: a one-second scroll to its end.</summary>
    public void SetPosition(bool wallet)
    {
        if (ShopContent is null)
            return;
        if (scrolling is not null)
        {
            StopCoroutine(scrolling);
            scrolling = null;
        }

        if (!wallet || !GameObject.ActiveInHierarchy)
        {
            ShopContent.AnchoredPosition = new Vector2(ShopContent.AnchoredPosition.X, wallet ? EndY() : 0f);
            return;
        }

        scrolling = StartCoroutine(ScrollTo(EndY()));
    }

    /// <summary>The back key's entry while the shop is shown from a window; its close goes back to the map.</summary>
    public void OpenShopPanel() => SystemControlButtonsManager.Instance?.PushTarget(this, CloseShopPanel);

    public void CloseShopPanel()
    {
        SystemControlButtonsManager.Instance?.PopTarget(this);
        ChangePanelsMenuControl?.ChangePanel(1);
    }

    private float EndY() => Math.Max((ShopContent?.Rect.Height ?? 0f) - (ViewPort?.Rect.Height ?? 0f), 0f);

    private IEnumerator ScrollTo(float endY)
    {
        RectTransform content = ShopContent!;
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
