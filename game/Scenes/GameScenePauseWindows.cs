/*
 * Builds the settings, pause, leave, booster offer and quit windows and connects them to the menu,
 * the level's panel and each other. Build is the entry point and its order matters: the pause
 * window must exist before the leave and offer windows, which both keep a reference to it, and it
 * is then given references back to them. The settings and pause windows share BuildSettings for
 * their switches. Pause puts together its own canvas with two cards, while the others come from
 * the window template and find their card through Body.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The settings and pause windows over the shared backdrop: the menu's settings (its gear on the main screen), the
/// pause window of a level with its booster offer, the leave confirmation, the HappyClients purchase and the quit
/// confirmation. The back key reaches the pause window in a level and the quit confirmation on the bare menu.
/// </summary>
internal static class GameScenePauseWindows
{
    private static readonly Vector2 CardSize = new(880f, 1040f);
    private static readonly Vector2 OfferSize = new(880f, 300f);

    public static void Build(BlackFadeOutController backdrop, UiButtonSoundsController sounds, GameSceneMenu menu, GameplayPanelControl gameplay,
        WatchAdController watchAd, MenuWindow coinsWindow)
    {
        GameOptionsPanelControl options = BuildOptions(backdrop, sounds, menu.Swipe);
        Button gear = SceneUi.Button("Options Button", menu.Screen, new Vector2(-420f, 560f), new Vector2(150f, 150f), "", InterfaceLook.Secondary);
        SceneUi.Icon("Gear", gear.Transform, SceneUi.Centre, Vector2.Zero, 100f, OptionsArt.Gear());
        gear.OnClick.AddListener(() =>
        {
            // The gear does nothing while the swipe control is inactive, and this is checked at
            // the tap, not when the window is built.
            if (menu.Swipe.IsActive)
                options.OpenPanel();
        });

        GamePausePanelControl pause = BuildPause(backdrop, sounds, gameplay, watchAd, menu.Lifes);
        AcceptSolutionPanelControl leave = BuildLeave(backdrop, sounds, gameplay, watchAd, pause);
        // Pause and leave refer to each other, so this link can only be set once both exist.
        pause.AcceptSolutionPanelControl = leave;
        // Has to come before the in-level booster button is wired, which takes over this same
        // window instance.
        pause.BuyBoosterPanel = BuildBoosterOffer(backdrop, sounds, pause, coinsWindow);
        // The in-level booster button with none left sells them in the same window, the level paused behind it.
        if (gameplay.GameplayBoosterButton is { } boosterButton)
            boosterButton.BuyBoosterPanel = pause.BuyBoosterPanel;
        gameplay.GamePausePanel = pause;
        // The pause button is optional: without one nothing is hooked up, and the level's panel
        // still gets the window through GamePausePanel.
        gameplay.PauseButton?.OnClick.AddListener(pause.OpenPanel);

        menu.Slider.CloseGamePanelControl = BuildQuit(backdrop, sounds, menu.Swipe);
    }

    private static GameOptionsPanelControl BuildOptions(BlackFadeOutController backdrop, UiButtonSoundsController sounds, SwipeControl swipe)
    {
        GameOptionsPanelControl window = InterfaceTemplates.CreateWindow<GameOptionsPanelControl, TweenScaleFromCenterPanel>(
            "Options Window", "options_title", new Vector2(880f, 780f), backdrop);
        Transform body = Body(window);
        BuildSettings(window, body, 130f);
        window.SwipeControl = swipe;
        window.UiButtonSounds = sounds;
        return window;
    }

    // The three switches in a row with their captions, and the interest-based ads toggle under them.
    private static void BuildSettings(OptionsPanel window, Transform card, float y)
    {
        // Positions hang on y, the height of the switches above the card's middle: 130 in the
        // settings window, 230 in the pause window. Captions end 160 below y and the ads row
        // starts 170 below it, so the two just clear each other.
        window.SoundButton = Switch(window, card, OptionsArt.Kind.Sound, "options_sound", new Vector2(-250f, y));
        window.MusicButton = Switch(window, card, OptionsArt.Kind.Music, "options_music", new Vector2(0f, y));
        window.NotificationsButton = Switch(window, card, OptionsArt.Kind.Notifications, "options_notifications", new Vector2(250f, y));
        window.VibrationButton = Switch(window, card, OptionsArt.Kind.Notifications, "options_vibration", new Vector2(0f, y));

        Image row = SceneUi.Panel("Ads Row", card, SceneUi.Centre, new Vector2(0f, y - 230f), new Vector2(760f, 120f), InterfaceLook.PanelRim.WithAlpha(0.45f), 40f);
        SceneUi.Term("Ads Caption", row.Transform, "options_ads", new Vector2(-110f, 0f), new Vector2(500f, 100f), 38f, InterfaceLook.TitleText, bold: true);
        Image track = UiObject.Create<Image>("Ads Toggle", row.Transform);
        track.RectTransform.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(260f, 0f), new Vector2(170f, 80f));
        var on = new RoundedBoxSprite("Toggle On", 40f) { };
        var off = new RoundedBoxSprite("Toggle Off", 40f) { };
        track.Sprite = on;
        track.Color = Color.White;
        Toggle toggle = track.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = track;
        Image onFace = SceneUi.Panel("Toggle On Face", track.Transform, SceneUi.Centre, Vector2.Zero, new Vector2(170f, 80f), InterfaceLook.Primary, 40f);
        toggle.Graphic = onFace;
        // Made after the on face, so it would cover it; as first sibling it lies beneath and shows
        // when the toggle hides the on face.
        SceneUi.Panel("Toggle Off Face", track.Transform, SceneUi.Centre, Vector2.Zero, new Vector2(170f, 80f), InterfaceLook.Disabled, 40f).Transform.SetAsFirstSibling();
        // Two markers without size give the knob its end positions. At 45 from the middle a knob
        // of radius 33 reaches 78 of the track's 85, which leaves 7 free at either end.
        RectTransform offPoint = UiObject.Create("Off Point", track.Transform).Rect();
        offPoint.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(-45f, 0f), Vector2.Zero);
        RectTransform onPoint = UiObject.Create("On Point", track.Transform).Rect();
        onPoint.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(45f, 0f), Vector2.Zero);
        // The knob starts on the on side, in step with the track's first sprite.
        Image knob = SceneUi.Panel("Toggle Knob", track.Transform, SceneUi.Centre, new Vector2(45f, 0f), new Vector2(66f, 66f), Color.White, 33f);
        ToggleVisual visual = track.GameObject.AddComponent<ToggleVisual>();
        visual.Toggle = toggle;
        visual.ToggleBackground = track;
        visual.ToggleOn = on;
        visual.ToggleOff = off;
        visual.ToggleCircle = knob.RectTransform;
        visual.OnPoint = onPoint;
        visual.OffPoint = offPoint;
        window.AdsToggle = visual;
        // Switch sets Button on each visual it returns, so the null-forgiving operators hold here.
        window.AllButtons.Add(window.SoundButton.Button!);
        window.AllButtons.Add(window.MusicButton.Button!);
        window.AllButtons.Add(window.NotificationsButton.Button!);
    }

    private static OptionsButtonVisualActive Switch(OptionsPanel window, Transform card, OptionsArt.Kind kind, string term, Vector2 position)
    {
        Button button = SceneUi.Button(term + " Button", card, position, new Vector2(180f, 180f), "", InterfaceLook.Secondary);
        Image face = button.GetComponent<Image>()!;
        Image icon = SceneUi.Icon(term + " Icon", button.Transform, SceneUi.Centre, Vector2.Zero, 120f, OptionsArt.Icon(kind, true));
        SceneUi.Term(term + " Caption", button.Transform, term, new Vector2(0f, -130f), new Vector2(240f, 60f), 34f, InterfaceLook.TitleText, bold: true);
        OptionsButtonVisualActive visual = button.GameObject.AddComponent<OptionsButtonVisualActive>();
        visual.Button = button;
        visual.IconImage = icon;
        visual.BaseImage = face;
        visual.IconEnable = OptionsArt.Icon(kind, true);
        visual.IconDisable = OptionsArt.Icon(kind, false);
        // Both states use the button's own sprite, so the plate differs between on and off only in
        // colour, while the icon changes its picture.
        Sprite enabled = face.Sprite!;
        visual.BaseEnable = enabled;
        visual.BaseDisable = enabled;
        visual.BaseEnableColor = InterfaceLook.Secondary;
        visual.BaseDisableColor = InterfaceLook.Disabled;
        _ = window;
        return visual;
    }

    private static GamePausePanelControl BuildPause(BlackFadeOutController backdrop, UiButtonSoundsController sounds, GameplayPanelControl gameplay,
        WatchAdController watchAd, LifesCounterControl lifes)
    {
        // The window component sits on this root and the canvas hangs below it, so the canvas can
        // be switched off while the component stays active.
        var root = new GameObject("Pause Window");
        Canvas canvas = UiObject.CreateCanvas("Pause Window Canvas", InterfaceLook.WindowSortingOrder);
        canvas.Transform.SetParent(root.Transform, false);

        RectTransform main = UiObject.Create("Pause Panel", canvas.Transform).Rect();
        main.Place(SceneUi.Centre, SceneUi.Centre, Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        Image card = SceneUi.CreamPanel("Pause Card", main, new Vector2(0f, 170f), CardSize);
        // Anchored to the card's top edge, the bar has its centre 445 above the card's middle, the
        // same point the title reaches from the centre as 1040 / 2 - 75.
        SceneUi.Panel("Pause Title Bar", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -75f), new Vector2(CardSize.X, 150f), InterfaceLook.Secondary);
        SceneUi.Term("Pause Title", card.Transform, "pause_title", new Vector2(0f, CardSize.Y / 2f - 75f), new Vector2(CardSize.X - 60f, 120f),
            InterfaceLook.TitleSize, Color.White, bold: true);

        GamePausePanelControl window = root.AddComponent<GamePausePanelControl>();
        BuildSettings(window, card.Transform, 230f);
        Button resume = SceneUi.Button("Resume Button", card.Transform, new Vector2(0f, -200f), new Vector2(600f, 150f), "pause_resume", InterfaceLook.Primary, labelIsTerm: true);
        Button leave = SceneUi.Button("Leave Button", card.Transform, new Vector2(0f, -380f), new Vector2(600f, 140f), "pause_leave", InterfaceLook.Warning, labelIsTerm: true);
        window.ResumeButton = resume;
        window.LeaveButton = leave;
        window.AllButtons.Add(resume);
        window.AllButtons.Add(leave);

        // A sibling of the pause panel, not a child, so the two can be moved separately. The offer
        // card spans 440 to 740 below the centre, which leaves 90 between it and the pause card's
        // lower edge.
        RectTransform second = UiObject.Create("Booster Offer Part", canvas.Transform).Rect();
        second.Place(SceneUi.Centre, SceneUi.Centre, Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        Image offer = SceneUi.CreamPanel("Booster Offer Card", second, new Vector2(0f, -590f), OfferSize);
        SceneUi.Icon("Booster Icon", offer.Transform, SceneUi.Centre, new Vector2(-320f, 0f), 170f, EconomyArt.BoosterIcon(Booster.BoosterType.HappyClients));
        SceneUi.Term("Booster Offer Text", offer.Transform, "pause_offer_text", new Vector2(-40f, 40f), new Vector2(380f, 100f), 40f, InterfaceLook.TitleText, bold: true);
        SceneUi.Term("Booster Offer Hint", offer.Transform, "pause_offer_hint", new Vector2(-40f, -40f), new Vector2(380f, 70f), 34f, InterfaceLook.TitleText.WithAlpha(0.7f));
        Button buy = SceneUi.Button("Booster Offer Button", offer.Transform, new Vector2(290f, 0f), new Vector2(230f, 140f), "pause_offer_buy", InterfaceLook.Primary, labelIsTerm: true);
        window.BuyBoosterButton = buy;
        window.AllButtons.Add(buy);

        // Two animators of one type share the root: the first is given only the pause panel, the
        // second the offer part as well. A lookup by type could not tell them apart, so the window
        // gets each by reference, with the single one as the starting choice.
        TweenPausePanels single = root.AddComponent<TweenPausePanels>();
        single.Panel = main;
        single.Duration = InterfaceLook.WindowMoveSeconds;
        TweenPausePanels pair = root.AddComponent<TweenPausePanels>();
        pair.Panel = main;
        pair.SecondPanel = second;
        pair.Duration = InterfaceLook.WindowMoveSeconds;
        window.PanelAnimator = single;
        window.PanelSingleAnimator = single;
        window.PanelDoubleAnimator = pair;
        window.SecondPanel = second.GameObject;
        window.NeededPanelCanvas = canvas;
        window.BlackFadePanelCanvas = backdrop;
        window.IsBlackFadeCloser = false;
        window.UiButtonSounds = sounds;
        window.WatchAd = watchAd;
        window.LifesCounter = lifes;
        window.GameplayCanvas = gameplay.GameObject;
        // Only the canvas is switched off, after everything has been built and linked, so the
        // window starts hidden.
        canvas.GameObject.SetActive(false);
        return window;
    }

    private static AcceptSolutionPanelControl BuildLeave(BlackFadeOutController backdrop, UiButtonSoundsController sounds, GameplayPanelControl gameplay,
        WatchAdController watchAd, GamePausePanelControl pause)
    {
        AcceptSolutionPanelControl window = InterfaceTemplates.CreateWindow<AcceptSolutionPanelControl, TweenScaleFromCenterPanel>(
            "Leave Window", "leave_title", new Vector2(880f, 720f), backdrop, closeTerm: "leave_stay");
        Transform body = Body(window);
        // Index 0 is read before this method adds a button, so it is one the template made, the
        // button for staying. An empty list would throw here, while a button without a graphic
        // just keeps its colour.
        if (window.AllButtons[0].TargetGraphic is { } stay)
            stay.Color = InterfaceLook.Primary;
        SceneUi.Icon("Heart", body, SceneUi.Centre, new Vector2(0f, 130f), 150f, IconArt.Get(IconKind.Life));
        SceneUi.Term("Leave Text", body, "leave_text", new Vector2(0f, -10f), new Vector2(760f, 110f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        Button accept = SceneUi.Button("Leave Confirm", body, new Vector2(0f, -130f), new Vector2(420f, 130f), "leave_confirm", InterfaceLook.Warning, labelIsTerm: true);
        window.AcceptButton = accept;
        window.AllButtons.Add(accept);
        window.GameplayCanvas = gameplay.GameObject;
        window.GamePausePanel = pause;
        window.WatchAd = watchAd;
        window.UiButtonSounds = sounds;
        return window;
    }

    private static BuyThirdBoosterPauseMenuPanel BuildBoosterOffer(BlackFadeOutController backdrop, UiButtonSoundsController sounds, GamePausePanelControl pause,
        MenuWindow coinsWindow)
    {
        BuyThirdBoosterPauseMenuPanel window = InterfaceTemplates.CreateWindow<BuyThirdBoosterPauseMenuPanel, TweenScaleFromCenterPanel>(
            "Booster Offer Window", "booster_offer_title", new Vector2(880f, 900f), backdrop);
        Transform body = Body(window);
        window.IsBlackFadeCloser = false;
        Image icon = SceneUi.Icon("Booster Icon", body, SceneUi.Centre, new Vector2(0f, 190f), 220f, EconomyArt.BoosterIcon(Booster.BoosterType.HappyClients));
        // The window receives the count and, further down, the cost as text objects it can write
        // to; the count begins as +3 and the cost as empty.
        window.BuyBoosterCountText = SceneUi.Label("Booster Count", body, "+3", new Vector2(170f, 110f), new Vector2(160f, 100f), 72f, InterfaceLook.Primary, bold: true);
        window.BuyBoosterCountText.GameObject.AddComponent<Outline>().EffectColor = Color.White;
        SceneUi.Term("Booster Description", body, "booster_offer_text", new Vector2(0f, 20f), new Vector2(760f, 100f), InterfaceLook.BodySize, InterfaceLook.TitleText);

        // The button is made without a label of its own, since caption, coin and cost are three
        // children side by side. The cost ends 260 right of the middle, within the button's half
        // width of 280.
        Button buy = SceneUi.Button("Buy Booster", body, new Vector2(0f, -120f), new Vector2(560f, 150f), "", InterfaceLook.Primary);
        SceneUi.Term("Buy Caption", buy.Transform, "lives_buy", new Vector2(-110f, 0f), new Vector2(280f, 110f), InterfaceLook.ButtonTextSize, Color.White, bold: true);
        SceneUi.Icon("Buy Coin", buy.Transform, SceneUi.Centre, new Vector2(90f, 0f), 76f, IconArt.Get(IconKind.Coin));
        window.BuyBoosterCostText = SceneUi.Label("Buy Cost", buy.Transform, "", new Vector2(190f, 0f), new Vector2(140f, 110f), InterfaceLook.ButtonTextSize, Color.White, bold: true);
        // Lets a tap on the cost pass to the button beneath it.
        window.BuyBoosterCostText.RaycastTarget = false;
        window.BuyThirdBoosterButton = buy;
        window.AllButtons.Add(buy);

        MoneyPanelVisual money = SceneCoinCounter.Build(body, new Vector2(0f, 340f), 90f);
        window.MoneyInfoPanel = money;
        money.GameObject.SetActive(false);

        Animator effect = icon.GameObject.AddComponent<Animator>();
        // The offer opens over a paused level, and an animator on scaled time would stand still
        // while the time scale is 0.
        effect.UseUnscaledTime = true;
        Transform t = icon.Transform;
        // Read after the icon has been placed, so the flight starts and ends where the icon rests.
        Vector3 home = t.LocalPosition;
        // The state names are the window's own constants, so both sides use one key. Idle swells
        // the icon by five per cent and back in a 1.2 second loop.
        effect.AddState(BuyThirdBoosterPauseMenuPanel.ANIMATION_EFFECT_IDLE, new AnimatorClip("Booster Idle", 1.2f, loop: true)
            .LocalScale(t, (0f, Vector3.One), (0.6f, new Vector3(1.05f, 1.05f, 1f)), (1.2f, Vector3.One)));
        // One flight of 0.7 seconds: up by 120 and to 1.3 times the size at half time, then home.
        // The event at the end calls UnlockButtons by name; nameof turns a missed rename into a
        // compile error, and the event's time has to follow if the clip's length changes.
        effect.AddState(BuyThirdBoosterPauseMenuPanel.ANIMATION_EFFECT_START, new AnimatorClip("Booster Fly", 0.7f)
            .LocalPosition(t, (0f, home), (0.35f, home + new Vector3(0f, 120f, 0f)), (0.7f, home))
            .LocalScale(t, (0f, Vector3.One), (0.35f, new Vector3(1.3f, 1.3f, 1f)), (0.7f, Vector3.One))
            .Event(0.7f, nameof(BuyThirdBoosterPauseMenuPanel.UnlockButtons)));
        window.IconEffectAnimator = effect;
        window.GamePausePanelControl = pause;
        window.ShopPanel = coinsWindow;
        window.UiButtonSounds = sounds;
        return window;
    }

    private static CloseGamePanelControl BuildQuit(BlackFadeOutController backdrop, UiButtonSoundsController sounds, SwipeControl swipe)
    {
        CloseGamePanelControl window = InterfaceTemplates.CreateWindow<CloseGamePanelControl, TweenScaleFromCenterPanel>(
            "Quit Window", "quit_title", new Vector2(880f, 640f), backdrop, closeTerm: "quit_stay");
        Transform body = Body(window);
        // As in the leave window, this recolours the template's own button, so staying gets the
        // primary colour and quitting the warning one.
        if (window.AllButtons[0].TargetGraphic is { } stay)
            stay.Color = InterfaceLook.Primary;
        SceneUi.Term("Quit Text", body, "quit_text", new Vector2(0f, 80f), new Vector2(760f, 110f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        Button accept = SceneUi.Button("Quit Confirm", body, new Vector2(0f, -60f), new Vector2(420f, 130f), "quit_confirm", InterfaceLook.Warning, labelIsTerm: true);
        window.AcceptButton = accept;
        window.AllButtons.Add(accept);
        window.SwipeControl = swipe;
        window.UiButtonSounds = sounds;
        return window;
    }

    /// <summary>
    /// Takes the first child of the template's canvas as the card to build on, so it depends on the
    /// template putting the card first. The window must already have its canvas, as a null one
    /// throws here. BuildPause does without this because it holds its own card directly.
    /// </summary>
    private static Transform Body(MenuWindow window) => window.NeededPanelCanvas!.Transform.GetChild(0);
}
