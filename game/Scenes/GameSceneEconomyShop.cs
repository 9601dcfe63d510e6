using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>
/// The shop in the game scene: its screen (a head with the title, the coins and a way back, and the shop's content
/// below), the purchases' glue, and the shop button on the main screen's right under the piggy bank.
/// </summary>
internal sealed class GameSceneEconomyShop
{
    /// <summary>Above the level's panels and the fail windows, below the windows' backdrop.</summary>
    public const int ScreenSortingOrder = 46;

    public static readonly Vector2 ShopButtonPosition = new(430f, 40f);

    private const float HeadHeight = 230f;

    private GameSceneEconomyShop(ShopScreen screen, ShopContent content, ShopPurchases purchases)
    {
        Screen = screen;
        Content = content;
        Purchases = purchases;
    }

    public ShopScreen Screen { get; }

    public ShopContent Content { get; }

    public ShopPurchases Purchases { get; }

    public static GameSceneEconomyShop Build(GameSceneMenu menu, UiButtonSoundsController sounds, RewardActivator activator, AdMoneyTimerControl adMoney,
        WatchAdController watchAd, FreeGiftButtonControl freeGift)
    {
        ShopPurchases purchases = new GameObject("Shop Purchases").AddComponent<ShopPurchases>();
        purchases.RewardActivator = activator;

        Canvas canvas = UiObject.CreateCanvas("Shop Screen", ScreenSortingOrder);
        Image background = UiObject.Create<Image>("Shop Background", canvas.Transform);
        background.RectTransform.Stretch();
        background.Color = HotelPalettes.For(Enums.HotelClass.Poor).Walls.Shade(0.92f);
        background.RaycastTarget = true;

        RectTransform head = UiObject.Create("Shop Head", canvas.Transform).Rect();
        head.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -HeadHeight / 2f), new Vector2(0f, HeadHeight));
        SceneUi.Panel("Shop Head Panel", head, SceneUi.Centre, new Vector2(0f, 10f), new Vector2(1020f, 170f), InterfaceLook.PanelBody, InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth);
        Button back = SceneUi.Button("Shop Back", head, new Vector2(-400f, 10f), new Vector2(180f, 120f), "", InterfaceLook.Secondary);
        SceneUi.Label("Shop Back Arrow", back.Transform, "<", new Vector2(0f, 4f), new Vector2(160f, 110f), 72f, Color.White, bold: true).RaycastTarget = false;
        back.Transform.GetChild(0).GameObject.SetActive(false);
        SceneUi.Icon("Shop Title Bag", head, SceneUi.Centre, new Vector2(-220f, 10f), 100f, ShopArt.Bag);
        SceneUi.Term("Shop Title", head, "shop_title", new Vector2(-60f, 10f), new Vector2(260f, 110f), InterfaceLook.TitleSize, InterfaceLook.TitleText, bold: true);
        SceneUi.Icon("Shop Coin", head, SceneUi.Centre, new Vector2(200f, 10f), 90f, IconArt.Get(IconKind.Coin));
        Text coins = SceneUi.Label("Shop Money", head, "0", new Vector2(350f, 10f), new Vector2(220f, 100f), 60f, InterfaceLook.TitleText, bold: true);
        coins.RaycastTarget = false;
        MoneyPanelVisual money = coins.GameObject.AddComponent<MoneyPanelVisual>();
        money.Text = coins;

        RectTransform mount = UiObject.Create("Shop Mount", canvas.Transform).Rect();
        mount.Stretch();
        mount.OffsetMax = new Vector2(0f, -HeadHeight);
        ShopContent content = ShopContentBuilder.Build(mount, new ShopContentParts(activator, purchases, sounds, adMoney, watchAd, freeGift));

        ShopScreen screen = canvas.GameObject.AddComponent<ShopScreen>();
        screen.ScreenCanvas = canvas;
        screen.Content = content;
        screen.Money = money;
        screen.BackButton = back;
        screen.RewardActivator = activator;
        screen.Swipe = menu.Swipe;
        screen.Sounds = sounds;
        if (content.CloseButton is { } close)
            close.HideShop = screen.Close;
        canvas.GameObject.SetActive(false);

        (Button shopButton, _) = ShopButton(menu.Screen);
        shopButton.OnClick.AddListener(screen.OpenFromMenu);
        return new GameSceneEconomyShop(screen, content, purchases);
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
