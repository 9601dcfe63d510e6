/*
 * Assembles four economy pop-ups in code and returns each one's control component to the caller.
 * Every builder follows the same path: it asks the shared template for a window on the given
 * backdrop, takes the template's panel as the body, places widgets there, then stores those
 * widgets and the passed-in services in the control's properties. The menu must already hold its
 * money, swipe and, for the lives window, life controls, because they are read during building.
 * Nothing is kept in static fields; the one outside object a builder changes is the menu's list of
 * life counters.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>The economy's pop-up windows over the shared backdrop: lives, the daily VIP coins, the piggy bank and the free coins.</summary>
internal static class GameSceneEconomyWindows
{
    /// <summary>
    /// Places the heart with its counter, the countdown and the two ways to gain a life, then hands
    /// the references over. The handlers wired here are methods of the new window, so they rely on
    /// the services assigned at the end of this method; add a new dependency before the return.
    /// </summary>
    public static GetLifePanelControl BuildLives(BlackFadeOutController backdrop, UiButtonSoundsController sounds, ExpendableElementsManager flights,
        WatchAdController watchAd, GameSceneMenu menu, StartGameControl startGame)
    {
        var size = new Vector2(880f, 1100f);
        GetLifePanelControl window = InterfaceTemplates.CreateWindow<GetLifePanelControl, TweenScaleFromCenterPanel>("Lives Window", "lives_title", size, backdrop);
        Transform body = Body(window);

        Image heart = SceneUi.Icon("Heart", body, SceneUi.Centre, new Vector2(0f, 290f), 210f, IconArt.Get(IconKind.Life));
        // The count is a child of the heart, not of the body, so it scales together with the heart
        // when the animator beats or swells it.
        Text count = SceneUi.Label("Lives Count", heart.Transform, "0", new Vector2(0f, 8f), new Vector2(160f, 130f), 90f, Color.White, bold: true);
        count.RaycastTarget = false;
        // Sits on exactly the same spot as the count, (0, 8) on the heart. The counter view below
        // receives both objects, so moving one means moving the other.
        Image infinity = SceneUi.Icon("Infinity", heart.Transform, SceneUi.Centre, new Vector2(0f, 8f), 130f, EconomyArt.Infinity);
        window.AddLifeCountText = SceneUi.Label("Added Lives", body, "+1", new Vector2(190f, 360f), new Vector2(160f, 100f), 72f, InterfaceLook.Primary, bold: true);
        window.AddLifeCountText.GameObject.AddComponent<Outline>().EffectColor = Color.White;
        SceneUi.Term("Next Life Caption", body, "lives_next", new Vector2(0f, 150f), new Vector2(760f, 60f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        Text timer = SceneUi.Label("Next Life", body, "", new Vector2(0f, 90f), new Vector2(760f, 70f), 56f, InterfaceLook.TitleText, bold: true);
        timer.RaycastTarget = false;
        LifesCounterVisual view = count.GameObject.AddComponent<LifesCounterVisual>();
        view.Text = count;
        view.TimerText = timer;
        view.InfinityIcon = infinity.GameObject;
        // Joins this window's count, countdown and infinity sign to the counters the menu's life
        // control already holds. Each call adds one more view, so building the window twice would
        // leave two entries in the list.
        menu.Lifes.LifeCounterVisuals.Add(view);
        window.IconEffectAnimator = HeartAnimator(heart);

        // The button's own label stays empty because its content is three separate children.
        // Across the width of -320 to 320, the caption takes -300 to 40, the coin 70 to 150 and
        // the cost 150 to 290, so a wider cost needs the others shifted.
        Button buy = SceneUi.Button("Buy Life", body, new Vector2(0f, -60f), new Vector2(640f, 150f), "", InterfaceLook.Primary);
        SceneUi.Term("Buy Life Caption", buy.Transform, "lives_buy", new Vector2(-130f, 0f), new Vector2(340f, 110f), InterfaceLook.ButtonTextSize, Color.White, bold: true);
        SceneUi.Icon("Buy Life Coin", buy.Transform, SceneUi.Centre, new Vector2(110f, 0f), 80f, IconArt.Get(IconKind.Coin));
        window.MoneyCostText = SceneUi.Label("Buy Life Cost", buy.Transform, "", new Vector2(220f, 0f), new Vector2(140f, 110f), InterfaceLook.ButtonTextSize, Color.White, bold: true);
        window.MoneyCostText.RaycastTarget = false;
        buy.OnClick.AddListener(window.SpendTipsAddLife);
        window.BuyButton = buy;
        window.BuyButtonImage = buy.GetComponent<Image>();
        Button ad = SceneUi.Button("Watch Ad Life", body, new Vector2(0f, -225f), new Vector2(640f, 150f), "lives_watch_ad", InterfaceLook.Secondary, labelIsTerm: true);
        ad.GameObject.AddComponent<RewardedAdButton>();
        ad.OnClick.AddListener(window.WatchAdsAddLife);
        window.WatchAdButton = ad;
        // Both go in behind whatever the template has put in the list, so existing indexes do not
        // change.
        window.AllButtons.Add(buy);
        window.AllButtons.Add(ad);

        window.ExpendableManager = flights;
        window.WatchAd = watchAd;
        window.LifesControl = menu.Lifes;
        window.StartGameControl = startGame;
        window.MoneyVisual = menu.Money;
        window.SwipeControl = menu.Swipe;
        window.UiButtonSounds = sounds;
        return window;
    }

    public static EverydayVipRewardPanelControl BuildVip(BlackFadeOutController backdrop, UiButtonSoundsController sounds, GameSceneMenu menu)
    {
        EverydayVipRewardPanelControl window = InterfaceTemplates.CreateWindow<EverydayVipRewardPanelControl, TweenScaleFromCenterPanel>(
            "VIP Coins Window", "vip_title", new Vector2(880f, 900f), backdrop, closeTerm: "vip_collect");
        Transform body = Body(window);
        // Nothing has been appended yet, so index 0 is the button the template made with the
        // "vip_collect" caption. It is tinted as the main action; a button without a target
        // graphic simply keeps its look.
        if (window.AllButtons[0].TargetGraphic is { } collect)
            collect.Color = InterfaceLook.Primary;
        SceneUi.Icon("Crown", body, SceneUi.Centre, new Vector2(0f, 200f), 190f, EconomyArt.Crown);
        SceneUi.Icon("Coin", body, SceneUi.Centre, new Vector2(-110f, 10f), 140f, IconArt.Get(IconKind.Coin));
        window.GettingMoneyText = SceneUi.Label("Coins", body, "+0", new Vector2(90f, 10f), new Vector2(280f, 150f), 96f, InterfaceLook.TitleText, bold: true);
        SceneUi.Term("Description", body, "vip_description", new Vector2(0f, -140f), new Vector2(760f, 120f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        window.MoneyVisual = menu.Money;
        window.SwipeControl = menu.Swipe;
        window.UiButtonSounds = sounds;
        return window;
    }

    public static MoneyPigPanelControl BuildPiggy(BlackFadeOutController backdrop, UiButtonSoundsController sounds, GameSceneMenu menu,
        ExpendableElementsManager flights)
    {
        MoneyPigPanelControl window = InterfaceTemplates.CreateWindow<MoneyPigPanelControl, TweenScaleFromCenterPanel>(
            "Piggy Window", "piggy_title", new Vector2(880f, 1060f), backdrop);
        Transform body = Body(window);
        SceneUi.Icon("Piggy", body, SceneUi.Centre, new Vector2(0f, 270f), 250f, EconomyArt.Piggy);
        SceneUi.Icon("Coin", body, SceneUi.Centre, new Vector2(-80f, 90f), 90f, IconArt.Get(IconKind.Coin));
        window.MoneyText = SceneUi.Label("Piggy Coins", body, "0", new Vector2(60f, 90f), new Vector2(220f, 110f), 80f, InterfaceLook.TitleText, bold: true);

        const float barWidth = 700f;
        Image bar = SceneUi.Panel("Piggy Bar", body, SceneUi.Centre, new Vector2(0f, -40f), new Vector2(barWidth, 70f), InterfaceLook.PanelRim, 12f);
        RawImage fill = UiObject.Create<RawImage>("Piggy Fill", bar.Transform);
        // Anchored to the bar's left edge over its full height, with the pivot on the left. The
        // size is relative to the anchors: the height is 70 - 14 = 56, and if the anchor span
        // grows to the full 700 the width is 700 - 14 = 686. The 7 offset on the next line then
        // leaves a margin of 7 at both ends.
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(-14f, -14f), new Vector2(0f, 0.5f));
        fill.RectTransform.AnchoredPosition = new Vector2(7f, 0f);
        fill.Texture = EconomyArt.GoldStripes;
        fill.UvRect = new Rect(0f, 0f, 8f, 0f);
        fill.RaycastTarget = false;
        Slider slider = bar.GameObject.AddComponent<Slider>();
        // The slider serves as a progress display, so the player must not be able to drag it.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        window.MoneyProgressSlider = slider;
        window.ParallaxFillImage = fill;
        // Created after the fill so that it is drawn over it. At 90 high on a 70 high bar it
        // sticks out by 10 above and below.
        SceneUi.Panel("Middle Mark", bar.Transform, SceneUi.Centre, Vector2.Zero, new Vector2(8f, 90f), InterfaceLook.TitleText, 4f);
        Text middle = SceneUi.Label("Middle Mark Text", body, "", new Vector2(0f, -115f), new Vector2(200f, 60f), InterfaceLook.BodySize, InterfaceLook.TitleText, bold: true);
        // Derived from the bar's width: 700 / 2 - 40 = 310, which is 40 inside the right end at
        // 350. Changing barWidth moves the label along, while the middle one stays at 0.
        Text end = SceneUi.Label("End Mark Text", body, "", new Vector2(barWidth / 2f - 40f, -115f), new Vector2(200f, 60f), InterfaceLook.BodySize, InterfaceLook.TitleText, bold: true);
        // The order matters to whoever indexes the array: the middle mark is 0 and the end mark is
        // 1.
        window.MoneyProgressBarTexts = new[] { middle, end };
        window.DescriptionText = SceneUi.Label("Description", body, "", new Vector2(0f, -250f), new Vector2(760f, 150f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        window.DescriptionText.RaycastTarget = false;
        window.ExpendableManager = flights;
        window.SwipeControl = menu.Swipe;
        window.UiButtonSounds = sounds;
        return window;
    }

    public static GetAdMoneyPanelControl BuildFreeCoins(BlackFadeOutController backdrop, UiButtonSoundsController sounds, GameSceneMenu menu,
        AdMoneyTimerControl adMoney, WatchAdController watchAd, RewardActivator activator)
    {
        GetAdMoneyPanelControl window = InterfaceTemplates.CreateWindow<GetAdMoneyPanelControl, TweenScaleFromCenterPanel>(
            "Free Coins Window", "free_coins_title", new Vector2(880f, 960f), backdrop);
        Transform body = Body(window);
        RectTransform row = UiObject.Create("Reward Row", body).Rect();
        row.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(0f, 200f), new Vector2(700f, 240f));
        HorizontalLayoutGroup layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 40f;
        // Without forced expansion the icons stay together in the centre instead of being spread
        // over the row. With cells of 170 and gaps of 40, three rewards take 3 * 170 + 2 * 40 =
        // 590 of the 700; four would take 800 and run past it.
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        RewardIconCreator icons = row.GameObject.AddComponent<RewardIconCreator>();
        icons.RewardPanelTransf = row;
        icons.RewardPrefab = RewardIconTemplate();
        icons.MoneySprite = IconArt.Get(IconKind.Coin);
        // Walks the enum instead of a written list, so a new booster type gets its entry without
        // an edit here, provided EconomyArt.BoosterIcon can draw it.
        foreach (Boosters.Booster.BoosterType type in Enum.GetValues<Boosters.Booster.BoosterType>())
            icons.BoosterSprites[type] = EconomyArt.BoosterIcon(type);
        window.RewardIcons = icons;

        // Despite the property's name, this slot receives the line about tries, as a localized
        // term and not as a plain label.
        window.CostText = SceneUi.Term("Tries", body, "free_coins_tries", new Vector2(0f, 20f), new Vector2(760f, 70f), InterfaceLook.BodySize, InterfaceLook.TitleText, bold: true);
        window.NextTryText = SceneUi.Label("Next Try", body, "", new Vector2(0f, -50f), new Vector2(760f, 60f), 36f, InterfaceLook.TitleText);
        window.NextTryText.RaycastTarget = false;
        // The control's BuyButton is the one offering an ad here, not a purchase with coins. Its
        // click is not wired in this method; the control just receives the reference.
        window.BuyButton = SceneUi.Button("Watch Ad Coins", body, new Vector2(0f, -200f), new Vector2(640f, 150f), "free_coins_watch", InterfaceLook.Secondary, labelIsTerm: true);
        window.AdTimer = adMoney;
        window.WatchAdController = watchAd;
        window.RewardActivator = activator;
        window.SwipeControl = menu.Swipe;
        window.UiButtonSounds = sounds;
        return window;
    }

    /// <summary>A reward of a row: its icon with the count below.</summary>
    private static Prefab RewardIconTemplate() => new("Prefabs/UI/RewardIcon", root =>
    {
        // The same 170 by 220 is given as the rect's size and as the layout's preferred size; keep
        // the two equal, and check the row's width when changing them.
        root.Rect().SizeDelta = new Vector2(170f, 220f);
        LayoutElement size = root.AddComponent<LayoutElement>();
        size.PreferredWidth = 170f;
        size.PreferredHeight = 220f;
        Image icon = SceneUi.Icon("Icon", root.Transform, SceneUi.Centre, new Vector2(0f, 30f), 150f, IconArt.Get(IconKind.Coin));
        Text count = SceneUi.Label("Count", root.Transform, "", new Vector2(0f, -80f), new Vector2(170f, 60f), 52f, InterfaceLook.TitleText, bold: true);
        RewardIconVisual visual = root.AddComponent<RewardIconVisual>();
        visual.IconImage = icon;
        visual.CountText = count;
    });

    // The panel every template window is drawn on.
    private static Transform Body(MenuWindow window) => window.NeededPanelCanvas!.Transform.GetChild(0);

    // "Idle": a slow beat; "FlyIcon": a life gained, the heart jumps and swells.
    private static Animator HeartAnimator(Image heart)
    {
        Transform t = heart.Transform;
        Animator animator = heart.GameObject.AddComponent<Animator>();
        // The beat runs on unscaled time, so it goes on even while the game's time scale is zero.
        animator.UseUnscaledTime = true;
        // Swells to 1.07 at 0.15 s, is back at 0.3 s and rests until 1.2 s. The first and last
        // keys are equal, so the loop restarts without a jump.
        animator.AddState(GetLifePanelControl.ANIMATION_EFFECT_IDLE, new AnimatorClip("Heart Idle", 1.2f, loop: true)
            .LocalScale(t, (0f, Vector3.One), (0.15f, new Vector3(1.07f, 1.07f, 1f)), (0.3f, Vector3.One), (1.2f, Vector3.One)));
        // Peaks at 1.35 after 0.25 s and returns to normal size at 0.6 s. It does not loop, and it
        // ends at the scale where the idle clip starts, so going back to idle shows no step.
        animator.AddState(GetLifePanelControl.ANIMATION_EFFECT_START, new AnimatorClip("Heart Fly", 0.6f)
            .LocalScale(t, (0f, Vector3.One), (0.25f, new Vector3(1.35f, 1.35f, 1f)), (0.6f, Vector3.One)));
        return animator;
    }
}
