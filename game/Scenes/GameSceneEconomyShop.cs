using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>
/// The shop in the game scene: its goods mounted into the menu's shop screen, the way that screen is opened from the
/// menu, a window or a level, the purchases' glue, and the shop button on the main page's right under the piggy bank.
/// </summary>
internal sealed class GameSceneEconomyShop
{
    public static readonly Vector2 ShopButtonPosition = new(430f, 40f);

    private GameSceneEconomyShop(ShopOpener opener, ShopContent content, ShopPurchases purchases)
    {
        Opener = opener;
        Content = content;
        Purchases = purchases;
    }

    /// <summary>Opens the menu's shop screen; the fail flow opens it from a level.</summary>
    public ShopOpener Opener { get; }

    public ShopContent Content { get; }

    public ShopPurchases Purchases { get; }

    public static GameSceneEconomyShop Build(GameSceneMenu menu, UiButtonSoundsController sounds, RewardActivator activator, AdMoneyTimerControl adMoney,
        WatchAdController watchAd, FreeGiftButtonControl freeGift)
    {
        ShopPurchases purchases = new GameObject("Shop Purchases").AddComponent<ShopPurchases>();
        purchases.RewardActivator = activator;

        ShopPanelControl screen = menu.Slider.ShopPanel!;
        ShopContent content = ShopContentBuilder.Build(screen.GoodsMount!, new ShopContentParts(activator, purchases, sounds, adMoney, watchAd, freeGift));
        screen.Mount(content);

        ShopOpener opener = menu.Canvas.AddComponent<ShopOpener>();
        opener.Screen = screen;
        opener.Tabs = menu.Tabs;
        opener.Menu = menu.Slider;
        opener.Swipe = menu.Swipe;
        opener.UpMenu = menu.UpMenu;
        opener.MenuCanvas = menu.Canvas.GetComponent<Canvas>();
        if (content.CloseButton is { } close)
            close.HideShop = opener.CloseOverLevel;

        (Button shopButton, _) = ShopButton(menu.Screen);
        shopButton.OnClick.AddListener(opener.OpenFromMenu);
        return new GameSceneEconomyShop(opener, content, purchases);
    }
    private static (Button Button, Image Face) ShopButton(Transform screen)
    {
        var size = new Vector2(170f, 170f);
        Image face = SceneUi.Panel("Shop Button", screen, SceneUi.Centre, ShopButtonPosition, size, InterfaceLook.PanelBody, size.X / 2f, InterfaceLook.PanelRimWidth);
        face.RaycastTarget = true;
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        SceneUi.Icon("Shop Button Icon", face.Transform, SceneUi.Centre, new Vector2(0f, 6f), 124f, ShopArt.Bag);
        Localize label = SceneUi.Term("Shop Button Label", face.Transform, "menu_shop", new Vector2(0f, -size.Y / 2f - 30f), new Vector2(230f, 56f), 36f, Color.White, bold: true);
        label.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.7f);
        return (button, face);
    }
}
