/*
 * Sets up the special offers: their components, their menu buttons and the one window they share.
 * Build is the entry point; it puts the manager and the offers on the activator's object, creates
 * the window first and then hands it to each button. The Kinds table drives both the button loop
 * in Build and the visuals loop in BuildWindow, so a kind's emblem and accent match in both
 * places. Level, lifetime, discount and product come from SpecialOfferSettings and ShopSettings
 * instead. Buttons, stars and content rows are created inactive, and the components linked here
 * hold the references needed to show them.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The special offers in the game scene: the manager beside the activator, one offer per kind with its data, their
/// buttons in two columns low on the main screen's sides, and the offer window with a look and contents per kind.
/// </summary>
internal static class GameSceneEconomyOffers
{
    // Under the free coins and the shop button, outside the likes bar, the play button and the tab bar.
    public static readonly Vector2 LeftColumnPosition = new(-462f, -150f);
    /// <summary>
    /// Mirrors the left column. A button 130 wide centred at 462 begins at 397, outside the likes
    /// bar, whose edge is at 380.
    /// </summary>
    public static readonly Vector2 RightColumnPosition = new(462f, -150f);

    private static readonly Vector2 Centre = SceneUi.Centre;
    private static readonly Vector2 ButtonSize = new(130f, 130f);

    /// <summary>Each kind's look: emblem, accent, title term; the discount comes from the offer's data.</summary>
    private static readonly (SpecialOfferType.Type Type, Func<Sprite> Icon, Color Accent, string Term, bool LeftColumn)[] Kinds =
    {
        (SpecialOfferType.Type.Lose, () => ShopArt.Lifebuoy, Color.FromHex("#2EA7A0"), "offer_lose_title", true),
        (SpecialOfferType.Type.Beginner, () => ShopArt.Rocket, Color.FromHex("#F29D1B"), "offer_beginner_title", true),
        (SpecialOfferType.Type.Best, () => ShopArt.Diamond, Color.FromHex("#7B4FC9"), "offer_best_title", false),
        (SpecialOfferType.Type.NoAds, () => ShopArt.NoAds, Color.FromHex("#3D8BFD"), "offer_no_ads_title", false),
    };

    /// <summary>
    /// Call it once per scene: each call adds another manager and set of offers to the activator's
    /// object and another window to the waiting list. The menu's screen and swipe control must
    /// already be set, since both are read here.
    /// </summary>
    public static SpecialOfferManager Build(SpecialOfferActivator activator, GameSceneMenu menu, BlackFadeOutController backdrop,
        UiButtonSoundsController sounds, ExpendableElementsManager flights, ShopPurchases purchases, BuySpecialOfferPanel shopBeginnerPanel)
    {
        SpecialOfferManager manager = activator.GameObject.AddComponent<SpecialOfferManager>();
        manager.Purchases = purchases;
        // The window comes before the buttons because each button takes a reference to it when it
        // is made.
        SpecialOfferPanelControl window = BuildWindow(backdrop, sounds, menu, flights, purchases);
        manager.SpecialOfferPanel = window;

        RectTransform left = Column("Offer Buttons Left", menu.Screen, LeftColumnPosition);
        RectTransform right = Column("Offer Buttons Right", menu.Screen, RightColumnPosition);
        var offers = new List<SpecialOffer>();
        // Table order decides the order in the manager's array and, within a column, from top to
        // bottom: Lose stands above Beginner on the left, Best above NoAds on the right.
        foreach ((SpecialOfferType.Type type, Func<Sprite> icon, Color accent, _, bool leftColumn) in Kinds)
        {
            SpecialOffer offer = NewOffer(activator.GameObject, type);
            // A kind without settings still gets its component and button; its level, lifetime,
            // percent and product then keep the component's own defaults.
            if (SpecialOfferSettings.Instance.For(type) is { } data)
            {
                offer.MinimalNeededLevel = data.minimalNeededLevel;
                offer.LifeTimeHours = data.lifeTimeHours;
                offer.PercentCounter = data.percentCounter;
                offer.Product = ShopSettings.Instance.Find(data.productId);
            }

            // The emblem is a function in the table, so the art is fetched when a button or the
            // window is built, not when this class is first touched.
            offer.SpecialOfferButton = MenuButton(leftColumn ? left : right, offer, icon(), accent, window);
            // The beginner offer is also sold from a panel in the shop, so the two are linked in
            // both directions and the panel gets the same purchases object as the manager.
            if (offer is SpecialOfferBeginner beginner)
            {
                beginner.BuySpecialOfferPanel = shopBeginnerPanel;
                shopBeginnerPanel.SpecialOffer = beginner;
                shopBeginnerPanel.Purchases = purchases;
            }

            offers.Add(offer);
        }

        manager.Offers = offers.ToArray();
        return manager;
    }

    /// <summary>
    /// Adds the component that matches the kind. The last arm catches whatever is not named above
    /// it, so a new kind needs its own arm or it becomes a Best offer.
    /// </summary>
    private static SpecialOffer NewOffer(GameObject holder, SpecialOfferType.Type type) => type switch
    {
        SpecialOfferType.Type.Lose => holder.AddComponent<SpecialOfferLose>(),
        SpecialOfferType.Type.Beginner => holder.AddComponent<SpecialOfferBeginner>(),
        SpecialOfferType.Type.NoAds => holder.AddComponent<SpecialOfferNoAds>(),
        _ => holder.AddComponent<SpecialOfferBest>(),
    };

    private static RectTransform Column(string name, Transform screen, Vector2 position)
    {
        RectTransform column = UiObject.Create(name, screen).Rect();
        // The pivot at the top edge makes the given position the top of the column, so buttons
        // fill downwards from y -150. Two of them need 130 + 100 + 130 = 360 of the 520 units.
        column.Place(Centre, Centre, position, new Vector2(ButtonSize.X, 520f), new Vector2(0.5f, 1f));
        VerticalLayoutGroup layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        // The layout counts only the 130 units of each button, not the timer hanging below it. The
        // timer reaches 50 units under the button, so this spacing has to stay larger than that.
        layout.Spacing = 100f;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.ChildForceExpandHeight = false;
        layout.ChildForceExpandWidth = false;
        return column;
    }

    // A round button with turning rays behind the kind's emblem, its countdown below.
    private static SpecialOfferButtonControl MenuButton(RectTransform column, SpecialOffer offer, Sprite icon, Color accent, SpecialOfferPanelControl window)
    {
        // Reads the kind from the offer itself, so the offer component must exist before its
        // button.
        string name = offer.Type + " Offer Button";
        Image face = UiObject.Create<Image>(name, column);
        face.Sprite = new RoundedBoxSprite(name, ButtonSize.X / 2f, InterfaceLook.PanelRimWidth) { RimColor = accent.Shade(0.7f) };
        face.Color = accent;
        // The column does not stretch its children, so the button states its own size to the
        // layout here.
        LayoutElement size = face.GameObject.AddComponent<LayoutElement>();
        size.PreferredWidth = ButtonSize.X;
        size.PreferredHeight = ButtonSize.Y;
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // Created before the emblem so that it lies behind it. At 1.05 times the button's size the
        // rays are 136.5 wide and reach slightly over the rim.
        Image rays = SceneUi.Icon(name + " Rays", face.Transform, Centre, Vector2.Zero, ButtonSize.X * 1.05f, ShopArt.Rays);
        OfferButtonSpin spin = rays.GameObject.AddComponent<OfferButtonSpin>();
        Image emblem = SceneUi.Icon(name + " Icon", face.Transform, Centre, new Vector2(0f, 4f), ButtonSize.X * 0.72f, icon);
        // Spin and pulse sit on separate objects, so the emblem does not turn with the rays and
        // the rays do not grow with the emblem.
        OfferButtonPulse pulse = emblem.GameObject.AddComponent<OfferButtonPulse>();
        Text timer = SceneUi.Label(name + " Timer", face.Transform, "", new Vector2(0f, -ButtonSize.Y / 2f - 28f), new Vector2(150f, 44f), 26f, Color.White, bold: true);
        timer.RaycastTarget = false;
        timer.ResizeTextForBestFit = true;
        timer.MinSize = 20f;
        timer.MaxSize = 26f;
        timer.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.7f);

        SpecialOfferButtonControl control = face.GameObject.AddComponent<SpecialOfferButtonControl>();
        control.TimerText = timer;
        control.SpecialOffer = offer;
        control.AutoRotation = spin;
        control.AutoScaler = pulse;
        control.SpecialOfferPanelControl = window;
        button.OnClick.AddListener(control.OpenSpecialOfferPanel);
        // The button starts hidden, with its references and click listener already set. The offer
        // keeps this control as its SpecialOfferButton.
        face.GameObject.SetActive(false);
        return control;
    }

    /// <summary>
    /// Builds one window for all kinds. What differs between them is collected in the visuals and
    /// headers arrays, one entry per row of Kinds, and the look component receives both the shared
    /// images and these entries.
    /// </summary>
    private static SpecialOfferPanelControl BuildWindow(BlackFadeOutController backdrop, UiButtonSoundsController sounds, GameSceneMenu menu,
        ExpendableElementsManager flights, ShopPurchases purchases)
    {
        // Tall enough for the emblem, the contents and both buttons, short enough to stand between the menu's top bar and its tab bar.
        var panelSize = new Vector2(900f, 1320f);
        SpecialOfferPanelControl window = InterfaceTemplates.CreateWindow<SpecialOfferPanelControl, TweenScaleFromCenterPanel>(
            "Special Offer Window", "offer_window_title", panelSize, backdrop);
        // Relies on the template's child order: the canvas's first child is the panel body, and
        // the body's first child is switched off because this window brings its own title bar. A
        // change to that order in the template has to be followed here.
        Image body = window.NeededPanelCanvas!.Transform.GetChild(0).GetComponent<Image>()!;
        body.Transform.GetChild(0).GameObject.SetActive(false);
        Transform panel = body.Transform;

        Image bar = SceneUi.Panel("Offer Title Bar", panel, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(panelSize.X - 12f, 150f), IconArt.Ink.WithAlpha(0.08f), 28f);
        Text title = SceneUi.Label("Offer Title", bar.Transform, "", Vector2.Zero, new Vector2(820f, 130f), InterfaceLook.TitleSize, Color.White, bold: true);
        title.RaycastTarget = false;
        title.ResizeTextForBestFit = true;
        title.MinSize = 40f;
        title.MaxSize = InterfaceLook.TitleSize;
        Shadow shadow = title.GameObject.AddComponent<Shadow>();
        shadow.EffectDistance = new Vector2(0f, -6f);
        Outline outline = title.GameObject.AddComponent<Outline>();
        outline.EffectDistance = new Vector2(3f, -3f);
        SpecialOfferHeader header = title.GameObject.AddComponent<SpecialOfferHeader>();
        header.HeaderText = title;
        header.TextShadow = shadow;
        header.TextOutline = outline;
        header.TitleBar = bar;

        // Glow, rays, icon and stars share this height so that they stay concentric; the badge is
        // set 150 above it. The glow reaches down to 300 - 200 = 100, while the rays, 560 wide,
        // pass behind the clock row at 95.
        const float emblemY = 300f;
        Image glow = SceneUi.Panel("Offer Glow", panel, Centre, new Vector2(0f, emblemY), new Vector2(400f, 400f), Color.White, 200f);
        Image rays = SceneUi.Icon("Offer Rays", panel, Centre, new Vector2(0f, emblemY), 560f, ShopArt.Rays);
        rays.GameObject.AddComponent<OfferButtonSpin>().Speed = -20f;
        Image icon = SceneUi.Icon("Offer Icon", panel, Centre, new Vector2(0f, emblemY), 290f, ShopArt.Rocket);
        icon.GameObject.AddComponent<OfferButtonPulse>().Amplitude = 0.04f;
        // There is a single set of stars, created hidden, and only the Best entry below refers to
        // it; the other kinds carry null.
        GameObject stars = Stars(panel, emblemY);
        Image badge = SceneUi.Icon("Offer Badge", panel, Centre, new Vector2(300f, emblemY + 150f), 190f, ShopArt.Badge);
        Text percent = SceneUi.Label("Offer Percent", badge.Transform, "", Vector2.Zero, new Vector2(160f, 80f), 56f, Color.White, bold: true);
        percent.RaycastTarget = false;

        SceneUi.Icon("Offer Clock", panel, Centre, new Vector2(-120f, 95f), 64f, IconArt.Get(IconKind.Clock));
        window.TimerText = SceneUi.Label("Offer Timer", panel, "", new Vector2(50f, 95f), new Vector2(300f, 70f), 52f, InterfaceLook.TitleText, bold: true);
        window.TimerText.RaycastTarget = false;

        var visuals = new List<SpecialOfferVisualData>();
        var headers = new List<SpecialOfferHeaderVisual>();
        foreach ((SpecialOfferType.Type type, Func<Sprite> kindIcon, Color accent, string term, _) in Kinds)
        {
            // Contents runs once per kind, so the panel ends up with one hidden row for each, all
            // in the same place. An entry must therefore point to its own row, and showing two at
            // once would overlap them. Without settings the percent falls back to 0.
            visuals.Add(new SpecialOfferVisualData
            {
                Type = type,
                PanelsSprite = new RoundedBoxSprite("Offer Panel " + type, InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth * 2f) { RimColor = accent },
                Icon = kindIcon(),
                GlowColor = accent.WithAlpha(0.35f),
                Stars = type == SpecialOfferType.Type.Best ? stars : null,
                PercentCounter = SpecialOfferSettings.Instance.For(type)?.percentCounter ?? 0,
                RewardSubstrate = Contents(panel, type),
            });
            headers.Add(new SpecialOfferHeaderVisual
            {
                SpecialOfferType = type, HeaderKey = term, TextColor = Color.White, OutlineColor = accent.Shade(0.55f), ShadowColor = IconArt.Ink.WithAlpha(0.45f),
                BarColor = accent,
            });
        }

        header.Visuals = headers.ToArray();
        SpecialOfferPanelVisualControl look = window.GameObject.AddComponent<SpecialOfferPanelVisualControl>();
        look.SpecialOfferIconDatas = visuals.ToArray();
        // The body's image is handed over so that the kind's own panel sprite, with the accent as
        // its rim, can be put on it.
        look.PanelImage = body;
        look.IconImage = icon;
        look.GlowImage = glow;
        look.PercentText = percent;
        look.Header = header;

        // The button's top edge is at -365 + 85 = -280 and the contents row ends at -115 - 150 =
        // -265, so 15 units separate them.
        Button buy = SceneUi.Button("Offer Buy", panel, new Vector2(0f, -365f), new Vector2(600f, 170f), "", InterfaceLook.Primary);
        // The price is written into the button's own label, which has to be its first child. The
        // button is made with an empty text for that reason.
        window.PriceText = buy.Transform.GetChild(0).GetComponent<Text>()!;
        window.PriceText.FontSize = 64f;
        window.PriceText.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.5f);
        window.BuyButton = buy;
        window.AllButtons.Add(buy);
        window.VisualControl = look;
        window.ExpendableElements = flights;
        window.Purchases = purchases;
        window.SwipeControl = menu.Swipe;
        window.UiButtonSounds = sounds;
        // Adds the window to the list kept by the flights manager, which is shared with the likes
        // bar's kind of control, so the entry outlives this method.
        flights.WaitingWindows.Add(window);
        return window;
    }

    private static GameObject Stars(Transform panel, float y)
    {
        RectTransform stars = UiObject.Create("Offer Stars", panel).Rect();
        stars.Place(Centre, Centre, new Vector2(0f, y), new Vector2(600f, 400f));
        (float X, float Y, float Size)[] places = { (-240f, 120f, 70f), (230f, -40f, 60f), (-200f, -140f, 50f), (260f, 150f, 40f) };
        foreach ((float x, float sy, float size) in places)
            SceneUi.Icon("Star", stars, Centre, new Vector2(x, sy), size, IconArt.Get(IconKind.Star));
        // Hides all the stars through their parent.
        stars.GameObject.SetActive(false);
        return stars.GameObject;
    }

    // The kind's row of contents with its filler: coins, boosters and lives, or the end of ads with its coins.
    private static GameObject Contents(Transform panel, SpecialOfferType.Type type)
    {
        // The plate is 820 wide, so its contents must stay within 410 units of its centre; the
        // positions below are counted from there.
        Image plate = SceneUi.Panel(type + " Offer Contents", panel, Centre, new Vector2(0f, -115f), new Vector2(820f, 300f), InterfaceLook.PanelRim.WithAlpha(0.45f), 26f);
        // Missing settings become an empty id, so Find is not handed null, and a product that is
        // not found gives a null reward. The filler is given that null as it is.
        ShopReward? reward = ShopSettings.Instance.Find(SpecialOfferSettings.Instance.For(type)?.productId ?? "")?.shopReward;
        switch (type)
        {
            case SpecialOfferType.Type.NoAds:
            {
                NoAdsSpecialOfferVisualLoader filler = plate.GameObject.AddComponent<NoAdsSpecialOfferVisualLoader>();
                SceneUi.Icon("No Ads", plate.Transform, Centre, new Vector2(-180f, 0f), 200f, ShopArt.NoAds);
                SceneUi.Icon("No Ads Coin", plate.Transform, Centre, new Vector2(80f, 0f), 110f, IconArt.Get(IconKind.Coin));
                filler.MoneyText = SceneUi.Label("No Ads Coins", plate.Transform, "", new Vector2(250f, 0f), new Vector2(220f, 110f), 76f, InterfaceLook.TitleText, bold: true);
                filler.LoadedVisualRewards = reward;
                break;
            }

            case SpecialOfferType.Type.Best:
            {
                BestSpecialOfferVisualLoader filler = plate.GameObject.AddComponent<BestSpecialOfferVisualLoader>();
                filler.MoneyText = Cell(plate.Transform, "Best Coins", new Vector2(-285f, 0f), IconArt.Get(IconKind.Coin), 170f);
                // Booster cells stand 190 apart and are 170 wide, which leaves gaps of 20. Three
                // of them land on -95, 95 and 285, mirroring the coins at -285; a fourth would be
                // centred at 475, past the plate's edge.
                for (int i = 0; i < ShopBoosters.Shown.Length; i++)
                    filler.BoosterTexts.Add((ShopBoosters.Shown[i], Cell(plate.Transform, "Best " + ShopBoosters.Shown[i], new Vector2(-95f + 190f * i, 0f), EconomyArt.BoosterIcon(ShopBoosters.Shown[i]), 170f)));
                filler.LoadedVisualRewards = reward;
                break;
            }

            default:
            {
                // Lose and Beginner share this layout and differ only in the loader. Any kind
                // without its own case also lands here and gets the Fail loader.
                LivesSpecialOfferVisualLoader filler = type == SpecialOfferType.Type.Beginner
                    ? plate.GameObject.AddComponent<BeginnerSpecialOfferVisualLoader>()
                    : plate.GameObject.AddComponent<FailSpecialOfferVisualLoader>();
                filler.MoneyText = Cell(plate.Transform, type + " Coins", new Vector2(-320f, 0f), IconArt.Get(IconKind.Coin), 150f);
                for (int i = 0; i < ShopBoosters.Shown.Length; i++)
                {
                    Booster.BoosterType booster = ShopBoosters.Shown[i];
                    // The lives cell takes room on the right, so cells are tighter here: 130 wide
                    // and 140 apart. A third ends at 115 + 65 = 180, before the lives cell begins
                    // at 200, and a fourth at 255 would run into it.
                    filler.BoosterTexts.Add((booster, Cell(plate.Transform, type + " " + booster, new Vector2(-165f + 140f * i, 0f), EconomyArt.BoosterIcon(booster), 130f)));
                }

                filler.InfinityLifeText = Cell(plate.Transform, type + " Lives", new Vector2(300f, 0f), IconArt.Get(IconKind.Life), 200f);
                filler.LoadedVisualRewards = reward;
                break;
            }
        }

        // Hidden once filled with its cells; the kind's visual entry holds it as RewardSubstrate.
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }

    /// <summary>
    /// Puts an icon above a count and returns only the count, since that is what the loaders write
    /// to. The width limits the text alone, as the icon is fixed at 120; a long number shrinks from
    /// 48 to 26 to fit. Together they span from 100 above the position to 107 below, inside the
    /// plate's 150 either way.
    /// </summary>
    private static Text Cell(Transform parent, string name, Vector2 position, Sprite icon, float width)
    {
        SceneUi.Icon(name + " Icon", parent, Centre, position + new Vector2(0f, 40f), 120f, icon);
        Text count = SceneUi.Label(name, parent, "", position + new Vector2(0f, -75f), new Vector2(width, 64f), 48f, InterfaceLook.TitleText, bold: true);
        count.RaycastTarget = false;
        count.ResizeTextForBestFit = true;
        count.MinSize = 26f;
        count.MaxSize = 48f;
        return count;
    }
}
