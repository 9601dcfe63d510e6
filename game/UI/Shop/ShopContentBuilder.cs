/*
 * Assembles the shop's object tree in code and hands back the ShopContent that the showing screen
 * then drives. Build makes the scroll frame, then calls one method per kind of panel; each takes
 * its face from PanelRoot, adds the component that does the selling, lays out icons and texts, and
 * calls Wire for the button and the shared services. Wire has to run before a method touches the
 * panel's button or waiting indicator, since it sets both. Nothing changeable is kept here, so
 * each Build makes a separate tree. The texts for amounts and prices start empty and are written
 * later by the panels' own components.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Boosters;
using Module.General;

namespace Liftkeeper.Game;

/// <summary>
/// Builds the shop's content under a given rectangle: a vertical scroll list of panels, in this order: the beginner's
/// offer (while it runs), coins for an ad, the free gift, then the products of <see cref="ShopSettings"/> (coin packs,
/// bundles, the end of ads), and the close button back into a level at the top right.
/// </summary>
public static class ShopContentBuilder
{
    /// <summary>
    /// The width the beginner's offer is drawn for; the real width comes from the column. The two
    /// agree when the column is 1080 wide: 1080 less the side paddings of 40 and 40 is 1000.
    /// Changing this number alone moves the offer's bar and badge but resizes no panel.
    /// </summary>
    public const float PanelWidth = 1000f;
    public const float Spacing = 26f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 ButtonSize = new(290f, 140f);
    /// <summary>
    /// Shared by the ad, gift, coin pack and no-ads panels; the beginner's offer and the bundles
    /// pass a narrower button of their own, to leave room for their row of cells. The X also places
    /// the tries label above the ad button.
    /// </summary>
    private static readonly Vector2 ButtonPosition = new(330f, -10f);

    /// <summary>
    /// Adds a new shop under the parent at each call and does not look for an earlier one. The
    /// caller still has to set OpenFromType and the close button's return actions on the result.
    /// </summary>
    public static ShopContent Build(RectTransform parent, ShopContentParts parts, ShopSettings? settings = null)
    {
        settings ??= ShopSettings.Instance;
        RectTransform root = UiObject.Create("Shop Content", parent).Rect();
        root.Stretch();
        ShopContent shop = root.GameObject.AddComponent<ShopContent>();

        RectTransform viewport = UiObject.Create("Shop Viewport", root).Rect();
        viewport.Stretch();
        viewport.GameObject.AddComponent<RectMask2D>();
        // A fully transparent image still catches pointer hits, so a drag that begins in the gap
        // between two panels scrolls the column too.
        Image catcher = viewport.GameObject.AddComponent<Image>();
        catcher.Color = Color.White.WithAlpha(0f);
        // Anchored along the viewport's top edge with its pivot at the top, so the column grows
        // downwards as panels are added.
        RectTransform content = UiObject.Create("Shop Column", viewport).Rect()
            .Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        VerticalLayoutGroup column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = Spacing;
        column.Padding = new RectOffset(40, 40, 30, 60);
        column.ChildForceExpandHeight = false;
        // The column's height follows its panels, and the scroll range follows that height. Two
        // panels of 250, for example, give 30 + 250 + 26 + 250 + 60 = 616.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        ScrollRect scroll = root.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        shop.ScrollRect = scroll;

        shop.BeginnerOfferPanel = BeginnerOffer(content, parts);
        // Listed even while hidden, so Panel<BuySpecialOfferPanel>() finds it whether or not the
        // offer runs.
        shop.Panels.Add(shop.BeginnerOfferPanel);
        shop.Panels.Add(AdCoins(content, parts));
        shop.Panels.Add(DailyGift(content, parts));
        // Counts coin packs, not products: with a pack, a bundle and a pack in the settings, the
        // packs get piles 0 and 1.
        int pile = 0;
        foreach (ShopProduct product in settings.products)
        {
            // Tested first, so a special offer's product gets no ordinary panel, whatever else it
            // contains.
            if (product.shopReward.shopRewardType == ShopReward.ShopRewardPanelType.SpecialOffer)
                continue;
            // Comes before the coin test: an end of ads whose reward is of the OnlyMoney type
            // still gets its own panel and uses up no coin pile.
            if (product.IsNoAds)
                shop.Panels.Add(NoAds(content, parts, product));
            else if (product.shopReward.shopRewardType == ShopReward.ShopRewardPanelType.OnlyMoney)
                shop.Panels.Add(CoinPack(content, parts, product, pile++));
            else
                shop.Panels.Add(Bundle(content, parts, product));
        }

        // Hung on the root rather than the column, so it stays put while the panels scroll and the
        // viewport's mask does not cut it off.
        shop.CloseButton = CloseButton(root, shop, parts.Sounds);
        return shop;
    }

    /// <summary>
    /// Leaves the panel hidden and sets neither product nor timer value on it; the code that runs
    /// the offer reaches it through BeginnerOfferPanel.
    /// </summary>
    private static BuySpecialOfferPanel BeginnerOffer(RectTransform content, ShopContentParts parts)
    {
        Image panel = PanelRoot("Beginner Offer Panel", content, 360f, Color.FromHex("#FFE9B8"));
        BuySpecialOfferPanel buy = panel.GameObject.AddComponent<BuySpecialOfferPanel>();
        // 12 narrower than the panel, which leaves 6 free on each side.
        Image bar = SceneUi.Panel("Beginner Offer Bar", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(PanelWidth - 12f, 108f), InterfaceLook.Gold, 26f);
        Localize title = SceneUi.Term("Beginner Offer Title", bar.Transform, "offer_beginner_title", new Vector2(-75f, 0f), new Vector2(510f, 90f), 52f, Color.White, bold: true);
        Text titleText = title.GetComponent<Text>()!;
        titleText.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.6f);
        FitOneLine(titleText, 52f);
        SceneUi.Icon("Beginner Offer Clock", bar.Transform, Centre, new Vector2(262f, 0f), 60f, IconArt.Get(IconKind.Clock));
        buy.TimerText = SceneUi.Label("Beginner Offer Timer", bar.Transform, "", new Vector2(395f, 0f), new Vector2(200f, 70f), 40f, Color.White, bold: true);
        buy.TimerText.RaycastTarget = false;
        FitOneLine(buy.TimerText, 40f);
        Image badge = SceneUi.Icon("Beginner Offer Badge", panel.Transform, Centre, new Vector2(-PanelWidth / 2f + 70f, 110f), 150f, ShopArt.Badge);
        Text percent = SceneUi.Label("Beginner Offer Percent", badge.Transform, "", Vector2.Zero, new Vector2(130f, 70f), 44f, Color.White, bold: true);
        percent.RaycastTarget = false;
        // Written once at build time: a percentCounter of 50 reads "50%", and a missing beginner's
        // offer reads "0%".
        percent.Content = "{0}%".SafeStringFormat(SpecialOfferSettings.Instance.For(SpecialOfferType.Type.Beginner)?.percentCounter ?? 0);

        BeginnerSpecialOfferVisualLoader filler = panel.GameObject.AddComponent<BeginnerSpecialOfferVisualLoader>();
        float y = -50f;
        filler.MoneyText = Cell("Beginner Offer Coins", panel.Transform, new Vector2(-405f, y), IconArt.Get(IconKind.Coin));
        // Cells 110 wide stand at -280, -160 and -40, so 10 stays free between neighbours. A
        // fourth booster would land at 80, on top of the lives cell at 105. Each text is stored
        // with its booster type, so the filler need not rely on the order.
        for (int i = 0; i < ShopBoosters.Shown.Length; i++)
            filler.BoosterTexts.Add((ShopBoosters.Shown[i], Cell("Beginner Offer " + ShopBoosters.Shown[i], panel.Transform, new Vector2(-280f + 120f * i, y), EconomyArt.BoosterIcon(ShopBoosters.Shown[i]), 110f)));
        filler.InfinityLifeText = Cell("Beginner Offer Lives", panel.Transform, new Vector2(105f, y), IconArt.Get(IconKind.Life), 180f);
        Wire(buy, panel.Transform, parts, InterfaceLook.Primary, new Vector2(360f, y), new Vector2(230f, 140f));
        // Found in two steps: the offer's settings name a product id, and the shop settings give
        // that product's reward. If the product is not found, the filler gets null.
        filler.LoadedVisualRewards = ShopSettings.Instance.Find(SpecialOfferSettings.Instance.For(SpecialOfferType.Type.Beginner)?.productId ?? "")?.shopReward;
        // The column's layout skips inactive children, so the hidden offer leaves no gap at the
        // top.
        panel.GameObject.SetActive(false);
        return buy;
    }

    private static BuyMoneyAdPanel AdCoins(RectTransform content, ShopContentParts parts)
    {
        Image panel = PanelRoot("Ad Coins Panel", content, 250f, InterfaceLook.PanelBody);
        BuyMoneyAdPanel buy = panel.GameObject.AddComponent<BuyMoneyAdPanel>();
        Image icon = SceneUi.Icon("Ad Coins Icon", panel.Transform, Centre, new Vector2(-390f, 0f), 160f, IconArt.Get(IconKind.Coin));
        AdTag(icon.Transform, new Vector2(55f, -50f));
        Title(panel.Transform, "Ad Coins Title", "shop_ad_coins_title");
        buy.GettingMoneyText = Value(panel.Transform, "Ad Coins Value");
        SceneUi.Term("Ad Coins Tries", panel.Transform, "shop_ad_coins_tries", new Vector2(ButtonPosition.X, 92f), new Vector2(300f, 44f), 30f, InterfaceLook.TitleText);
        // The label is moved 40 to the right to make room for the ad tag, which the next step puts
        // on the button's left. That step needs the BuyButton set here.
        Wire(buy, panel.Transform, parts, InterfaceLook.Secondary, ButtonPosition, ButtonSize, new Vector2(40f, 0f));
        AdTag(buy.BuyButton!.Transform, new Vector2(-70f, 0f));
        // This reward comes from the economy settings and not from a ShopProduct, so the reward
        // and its name are set by hand; for paid panels the Product setter fills in both.
        buy.ShopRewardScriptableObj = EconomySettings.Instance.adMoneyReward;
        buy.ShopRewardName = nameof(EconomySettings.adMoneyReward);
        buy.AdTimer = parts.AdMoney;
        buy.WatchAdController = parts.WatchAd;
        return buy;
    }

    private static BuyMoneyOneInDayPanel DailyGift(RectTransform content, ShopContentParts parts)
    {
        Image panel = PanelRoot("Daily Gift Panel", content, 250f, InterfaceLook.PanelBody);
        BuyMoneyOneInDayPanel buy = panel.GameObject.AddComponent<BuyMoneyOneInDayPanel>();
        SceneUi.Icon("Daily Gift Icon", panel.Transform, Centre, new Vector2(-390f, 0f), 160f, EconomyArt.Gift);
        Title(panel.Transform, "Daily Gift Title", "shop_daily_title");
        buy.GettingMoneyText = Value(panel.Transform, "Daily Gift Value");
        Wire(buy, panel.Transform, parts, InterfaceLook.Primary, ButtonPosition, ButtonSize);
        // The gift's loading effect is the same clock that Wire made as the waiting indicator, so
        // this must follow Wire.
        buy.LoadingEffect = buy.InappImage;
        buy.Gift = parts.FreeGift;
        return buy;
    }

    /// <summary>
    /// The pile is the pack's zero-based place among the coin packs and selects its picture.
    /// </summary>
    private static BuyMoneyPanel CoinPack(RectTransform content, ShopContentParts parts, ShopProduct product, int pile)
    {
        (BuyMoneyPanel buy, Text value) = ProductPanel<BuyMoneyPanel>("Coin Pack " + product.id, content, parts, product, 230f, ShopArt.CoinPile(pile));
        buy.GettingMoneyText = value;
        return buy;
    }

    private static BuyBundlePanel Bundle(RectTransform content, ShopContentParts parts, ShopProduct product)
    {
        Image panel = PanelRoot("Bundle " + product.id, content, 330f, Color.FromHex("#EAF2FF"));
        BuyBundlePanel buy = panel.GameObject.AddComponent<BuyBundlePanel>();
        Localize title = SceneUi.Term("Bundle Title", panel.Transform, product.titleTerm, new Vector2(0f, 110f), new Vector2(900f, 70f), 48f, InterfaceLook.TitleText, bold: true);
        buy.TitleText = title;
        float y = -30f;
        // The cell is kept along with its text, so the panel can hide the coins, icon included.
        buy.GettingMoneyText = Cell("Bundle Coins", panel.Transform, new Vector2(-400f, y), IconArt.Get(IconKind.Coin), out GameObject moneyCell);
        buy.MoneyCell = moneyCell;
        for (int i = 0; i < ShopBoosters.Shown.Length; i++)
        {
            Booster.BoosterType type = ShopBoosters.Shown[i];
            // Steps of 140 put the cells at -260, -120 and 20. The last one ends at 20 + 65 = 85,
            // just where the lives cell begins: 160 - 75 = 85.
            Text count = Cell("Bundle " + type, panel.Transform, new Vector2(-260f + 140f * i, y), EconomyArt.BoosterIcon(type));
            RewardVisual visual = count.GameObject.AddComponent<RewardVisual>();
            visual.RewardCountText = count;
            buy.GettingBoosterTexts.Add((type, visual));
        }

        Text lives = Cell("Bundle Lives", panel.Transform, new Vector2(160f, y), IconArt.Get(IconKind.Life), out GameObject timeCell, 150f);
        ShopRewardTimeWriter writer = lives.GameObject.AddComponent<ShopRewardTimeWriter>();
        writer.GettingUnlimitedTimeText = lives;
        buy.TimeWriter = writer;
        buy.TimeCell = timeCell;
        Wire(buy, panel.Transform, parts, InterfaceLook.Primary, new Vector2(360f, y), new Vector2(220f, 140f));
        // The setter also copies the product's reward and id into the panel. Without both Product
        // and Purchases, a press on the button does nothing.
        buy.Product = product;
        buy.Purchases = parts.Purchases;
        return buy;
    }

    private static BuyNoAdsPanel NoAds(RectTransform content, ShopContentParts parts, ShopProduct product)
    {
        (BuyNoAdsPanel buy, Text value) = ProductPanel<BuyNoAdsPanel>("No Ads Panel", content, parts, product, 250f, ShopArt.NoAds);
        buy.GettingMoneyText = value;
        return buy;
    }

    // A product's panel of one icon, its name, a coin value and its price button.
    private static (T Panel, Text Value) ProductPanel<T>(string name, RectTransform content, ShopContentParts parts, ShopProduct product, float height, Sprite icon)
        where T : PaidBuyPanel, new()
    {
        // Shared by the coin packs and the end of ads, which differ in component, height and icon.
        // The value text is returned beside the panel for the caller to assign.
        Image panel = PanelRoot(name, content, height, InterfaceLook.PanelBody);
        T buy = panel.GameObject.AddComponent<T>();
        SceneUi.Icon(name + " Icon", panel.Transform, Centre, new Vector2(-390f, 0f), 170f, icon);
        buy.TitleText = Title(panel.Transform, name + " Title", product.titleTerm);
        Text value = Value(panel.Transform, name + " Value");
        Wire(buy, panel.Transform, parts, InterfaceLook.Primary, ButtonPosition, ButtonSize);
        buy.Product = product;
        buy.Purchases = parts.Purchases;
        return (buy, value);
    }

    private static CloseShopPanelButton CloseButton(RectTransform root, ShopContent shop, UiButtonSoundsController? sounds)
    {
        Image face = UiObject.Create<Image>("Close Shop Button", root);
        // Beside the screen's title, above the column.
        face.RectTransform.Place(Vector2.One, Vector2.One, new Vector2(-80f, 90f), new Vector2(120f, 120f));
        face.Sprite = IconArt.Get(IconKind.Fail);
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // No transition of the button's own, as CloseShopPanelButton colours this same image:
        // white when shown, fully transparent when not.
        button.Transition = SelectableTransition.None;
        CloseShopPanelButton close = face.GameObject.AddComponent<CloseShopPanelButton>();
        // The button reads OpenFromType from this shop, both when enabled and when pressed. Its
        // three actions are not set here; one left null is skipped on a press.
        close.ShopPanelControl = shop;
        close.CloseShopButton = button;
        close.CloseShopButtonSprite = face;
        close.UiSounds = sounds;
        return close;
    }

    // A cream panel of the column, its width set by the column, its height by its layout element.
    private static Image PanelRoot(string name, RectTransform content, float height, Color colour)
    {
        Image panel = UiObject.Create<Image>(name, content);
        panel.Sprite = new RoundedBoxSprite(name, InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth) { RimColor = InterfaceLook.PanelRim };
        panel.Color = colour;
        panel.RaycastTarget = true;
        LayoutElement size = panel.GameObject.AddComponent<LayoutElement>();
        // Preferred and minimum height are equal, so the layout cannot squeeze a panel whose
        // contents sit at fixed offsets.
        size.PreferredHeight = height;
        size.MinHeight = height;
        return panel;
    }

    private static Localize Title(Transform panel, string name, string term)
    {
        Localize title = SceneUi.Term(name, panel, term, new Vector2(-55f, 50f), new Vector2(440f, 70f), 44f, InterfaceLook.TitleText, bold: true);
        // Relies on SceneUi.Term putting the Text on the same object as the Localize.
        Text text = title.GetComponent<Text>()!;
        text.ResizeTextForBestFit = true;
        text.MinSize = 28f;
        text.MaxSize = 44f;
        return title;
    }

    private static Text Value(Transform panel, string name)
    {
        SceneUi.Icon(name + " Coin", panel, Centre, new Vector2(-200f, -40f), 70f, IconArt.Get(IconKind.Coin));
        Text value = SceneUi.Label(name, panel, "", new Vector2(-40f, -40f), new Vector2(240f, 90f), 64f, InterfaceLook.TitleText, bold: true);
        value.RaycastTarget = false;
        return value;
    }

    /// <summary>
    /// For counts whose cell the caller has no need to hide.
    /// </summary>
    private static Text Cell(string name, Transform panel, Vector2 position, Sprite icon, float width = 130f) => Cell(name, panel, position, icon, out _, width);

    // An icon with its count below it, in a cell of its own that can be hidden.
    private static Text Cell(string name, Transform panel, Vector2 position, Sprite icon, out GameObject cell, float width = 130f)
    {
        RectTransform box = UiObject.Create(name, panel).Rect();
        // The 170 height holds both parts: the icon reaches up to 30 + 50 = 80 and the count down
        // to -55 - 28 = -83, within 85 either way.
        box.Place(Centre, Centre, position, new Vector2(width, 170f));
        cell = box.GameObject;
        SceneUi.Icon(name + " Icon", box, Centre, new Vector2(0f, 30f), 100f, icon);
        Text count = SceneUi.Label(name + " Count", box, "", new Vector2(0f, -55f), new Vector2(width + 20f, 56f), 40f, InterfaceLook.TitleText, bold: true);
        count.RaycastTarget = false;
        count.ResizeTextForBestFit = true;
        count.MinSize = 24f;
        count.MaxSize = 40f;
        return count;
    }

    // The panel's button with its cost text and waiting indicator, and the parts every panel shares.
    private static void Wire(BuyPanel buy, Transform panel, ShopContentParts parts, Color colour, Vector2 position, Vector2 size, Vector2 labelOffset = default)
    {
        Button button = SceneUi.Button(buy.GameObject.Name + " Button", panel, position, size, "", colour);
        // The label is taken as the button's first child, so it is fetched before anything else is
        // added to the button.
        Text cost = button.Transform.GetChild(0).GetComponent<Text>()!;
        cost.RectTransform.AnchoredPosition = labelOffset;
        cost.ResizeTextForBestFit = true;
        cost.MinSize = 26f;
        cost.MaxSize = InterfaceLook.ButtonTextSize;
        cost.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.5f);
        Image waiting = SceneUi.Icon("Waiting", button.Transform, Centre, Vector2.Zero, 80f, IconArt.Get(IconKind.Clock));
        waiting.GameObject.AddComponent<OfferButtonSpin>().Speed = -180f;
        // Starts hidden; a paid panel shows it and hides the cost text while the store is waiting
        // for an answer.
        waiting.GameObject.SetActive(false);
        buy.BuyButton = button;
        buy.CostText = cost;
        buy.InappImage = waiting.GameObject;
        buy.RewardActivator = parts.Activator;
        buy.UiButtonSounds = parts.Sounds;
    }

    /// <summary>
    /// Lets a long text shrink to half its size: 52 may go down to 26, and 40 down to 20.
    /// </summary>
    private static void FitOneLine(Text text, float size)
    {
        text.ResizeTextForBestFit = true;
        text.MinSize = size * 0.5f;
        text.MaxSize = size;
    }

    private static void AdTag(Transform parent, Vector2 position)
    {
        // The plate and its letters are siblings, so the plate is made first and the letters draw
        // over it. The letters ignore the pointer.
        SceneUi.Panel("Ad Tag", parent, Centre, position, new Vector2(70f, 44f), InterfaceLook.Gold, 12f);
        SceneUi.Label("Ad Tag Text", parent, "AD", position, new Vector2(70f, 44f), 28f, Color.White, bold: true).RaycastTarget = false;
    }
}
