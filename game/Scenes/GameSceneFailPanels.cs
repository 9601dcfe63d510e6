/*
 * Builds what the player sees after failing a level and returns the one control that leads to all
 * of it. Build creates the fade and the canvas, hangs the control and its sounds on that canvas,
 * fills in the banner, then makes three windows that share the fade and links them to one another.
 * The windows come from FailWindow, which swaps the template's closing action for the window's own
 * refusal, and the later steps rely on that button being first in AllButtons. The quest tables
 * supply the banner's text keys and pictures.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The fail flow's canvases: its own dark fade, the failed-quest banner over the whole screen, and the second-chance,
/// not-enough-coins and restart windows on that fade.
/// </summary>
internal static class GameSceneFailPanels
{
    /// <summary>
    /// The three orders must keep rising: the fade at 44 darkens what lies below it, the banner at
    /// 45 shows above the fade, and the windows at 46 cover both.
    /// </summary>
    public const int FadeSortingOrder = 44;
    public const int MessageSortingOrder = 45;
    public const int WindowSortingOrder = 46;

    /// <summary>Each further second chance of an attempt costs this much more.</summary>
    public const int FailCountMultiplier = 50;

    /// <summary>
    /// Maps the behaviour class of a main quest to its text key and icon. The icon kind is used
    /// twice, for the whole picture and for the crushed one, so a new row needs a kind that IconArt
    /// can draw both ways. A quest class without a row gets no entry in the controller.
    /// </summary>
    private static readonly (Type Quest, string Message, IconKind Icon)[] MainQuests =
    {
        (typeof(CheckAngryClientsQuestBehavior), "fail_msg_angry", IconKind.Panic),
        (typeof(CheckClientsCountQuestBehavior), "fail_msg_clients", IconKind.BoosterHappyGuests),
        (typeof(CheckLikesQuestBehavior), "fail_msg_likes", IconKind.Like),
        (typeof(CheckTipsQuestBehavior), "fail_msg_tips", IconKind.Coin),
    };

    /// <summary>
    /// Kept apart from the main quests because the controller holds a separate dictionary for sub
    /// quests; a row in the wrong table ends up in the wrong one.
    /// </summary>
    private static readonly (Type Quest, string Message, IconKind Icon)[] SubQuests =
    {
        (typeof(LostClientSubQuestBehavior), "fail_msg_lost_client", IconKind.Life),
        (typeof(TimeIsOverSubQuestBehavior), "fail_msg_time", IconKind.Clock),
    };

    /// <summary>
    /// The control has to exist first, since the banner and the second-chance window keep a
    /// reference back to it. The finished windows are stored in it at the end.
    /// </summary>
    public static FailPanelsControl Build(GameplayPanelControl gameplayPanel, AmbientControl ambient, UiButtonSoundsController sounds)
    {
        BlackFadeOutController fade = InterfaceTemplates.CreateBackdrop("Fail Fade", FadeSortingOrder);
        Canvas canvas = UiObject.CreateCanvas("Fail Panels", MessageSortingOrder);
        FailPanelsControl fail = canvas.GameObject.AddComponent<FailPanelsControl>();
        fail.GameplayPanel = gameplayPanel;
        fail.Fade = fade;

        // The sounds live on a child of the canvas, with the audio source on the same object as
        // the control that plays through it.
        var sound = new GameObject("Fail Sounds");
        sound.Transform.SetParent(canvas.Transform, false);
        FailPanelSoundControl failSounds = sound.AddComponent<FailPanelSoundControl>();
        failSounds.AudioSource = sound.AddComponent<AudioSource>();
        failSounds.Ambient = ambient;
        fail.FailPanelSounds = failSounds;

        BuildMessage(fail, canvas.Transform);
        FailPanelRestartGame restart = BuildRestart(fade, sounds);
        FailPanelContinueGame continueGame = BuildContinue(fail, fade, sounds);
        FailPanelCheckOpenShopPanel shop = BuildCheckShop(fade, sounds);
        // The second-chance window and the shop question point at each other, so neither could
        // receive the other while being built. The links are set here, once all three windows
        // exist; reading them inside a builder would find them still unset.
        continueGame.RestartGamePanel = restart;
        continueGame.CheckOpenShopPanel = shop;
        shop.ContinuePanel = continueGame;
        fail.FailContinueGamePanel = continueGame;
        fail.RestartPanel = restart;
        fail.CheckOpenShopPanel = shop;
        return fail;
    }

    // The whole screen takes the tap once the banner allows it; the banner itself moves clear of the lost guest.
    private static void BuildMessage(FailPanelsControl fail, Transform parent)
    {
        // With an alpha of zero this stretched image shows nothing and serves as the tap area for
        // the button on it. The button has no transition, so a press cannot tint it into view.
        Image message = UiObject.Create<Image>("Failed Quest Message", parent);
        message.RectTransform.Stretch();
        message.Color = Color.White.WithAlpha(0f);
        Button tap = message.GameObject.AddComponent<Button>();
        tap.Transition = SelectableTransition.None;

        Image banner = SceneUi.Panel("Failed Quest Banner", message.Transform, SceneUi.Centre, new Vector2(0f, 200f), new Vector2(960f, 420f),
            InterfaceLook.Warning, InterfaceLook.PanelRadius);
        // The radius of 115 is half of 230, which makes the panel a circle. Its top is at 150 +
        // 115 = 265 while the banner ends at 210, so it rises 55 above the edge.
        Image disc = SceneUi.Panel("Failed Quest Disc", banner.Transform, SceneUi.Centre, new Vector2(0f, 150f), new Vector2(230f, 230f), Color.White, 115f);
        Image icon = SceneUi.Icon("Failed Quest Icon", disc.Transform, SceneUi.Centre, Vector2.Zero, 170f, IconArt.Get(IconKind.Fail));
        Text text = SceneUi.Label("Failed Quest", banner.Transform, "", new Vector2(0f, -40f), new Vector2(900f, 120f), 60f, Color.White, bold: true);
        text.RaycastTarget = false;
        SceneUi.Term("Tap Hint", banner.Transform, "fail_tap_hint", new Vector2(0f, -150f), new Vector2(900f, 60f), 32f, Color.White.WithAlpha(0.8f));

        FailedQuestMessagePanelController controller = message.GameObject.AddComponent<FailedQuestMessagePanelController>();
        controller.FailPanelsControl = fail;
        controller.Icon = icon;
        controller.Text = text;
        controller.TapButton = tap;
        // Must come after the controller is added, because the state names are read from that
        // instance. The animator goes on the controller's own object, whose events the clips name.
        controller.Animator = BannerAnimator(message.GameObject, banner.Transform, icon.Transform, controller);
        // Assignment through the indexer means a repeated quest type would replace the earlier row
        // silently instead of throwing.
        foreach ((Type quest, string key, IconKind kind) in MainQuests)
            controller.MainQuestsSprites[quest] = new QuestInformation(key, IconArt.Get(kind), IconArt.Crushed(kind));
        foreach ((Type quest, string key, IconKind kind) in SubQuests)
            controller.SubQuestsSprites[quest] = new QuestInformation(key, IconArt.Get(kind), IconArt.Crushed(kind));
        fail.FailedQuestMessage = controller;
        // Handed over separately from the full-screen message, so the banner can be moved while
        // the tap area still covers the screen.
        fail.FailedQuestBanner = banner.RectTransform;
        // Switched off last, when everything is attached and assigned, so that the banner starts
        // hidden.
        message.GameObject.SetActive(false);
    }

    // The banner pops in, its icon breaks with a shake, it takes taps for a while and shrinks away; a tap shrinks it at once.
    private static Animator BannerAnimator(GameObject host, Transform banner, Transform icon, FailedQuestMessagePanelController controller)
    {
        Animator animator = host.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        // Only x and y differ from normal size; z stays 1 in both.
        Vector3 small = new(0.2f, 0.2f, 1f), big = new(1.08f, 1.08f, 1f);
        // Pops from 0.2 to 1.08, settles at 0.4 s, holds until 2.9 s and is gone at 3.4 s. Taps
        // count from 0.5 s to 2.9 s, a span of 2.4 s. The crushed picture comes in at 1 s, just as
        // the icon begins to shake. Events and keys share these times, so shift them together and
        // keep the clip at least as long as its last event.
        animator.AddState(controller.AppearAnimationName, new AnimatorClip("Banner Appear", 3.4f)
            .LocalScale(banner, (0f, small), (0.25f, big), (0.4f, Vector3.One), (2.9f, Vector3.One), (3.4f, Vector3.Zero))
            .Rotation(icon, (0f, 0f), (1f, 0f), (1.08f, 12f), (1.16f, -10f), (1.24f, 6f), (1.32f, 0f))
            .Event(0.5f, FailedQuestMessagePanelController.SetClickableEvent)
            .Event(1f, FailedQuestMessagePanelController.SetCrushSpriteEvent)
            .Event(2.9f, FailedQuestMessagePanelController.SetNotClickableEvent)
            .Event(3.4f, FailedQuestMessagePanelController.DeactivatePanelEvent));
        // Starts at full size, which fits the moments a tap is accepted: after the banner has
        // settled at 0.4 s and before it begins to shrink at 2.9 s. Allowing taps outside that
        // span would make the banner jump.
        animator.AddState(controller.DisappearAnimationName, new AnimatorClip("Banner Disappear", 0.3f)
            .LocalScale(banner, (0f, Vector3.One), (0.1f, big), (0.3f, Vector3.Zero))
            .Event(0.3f, FailedQuestMessagePanelController.DeactivatePanelEvent));
        return animator;
    }

    /// <summary>
    /// Builds the window offering to go on for coins or for an ad. Its links to the restart window
    /// and the shop question are still unset on return; Build fills them in.
    /// </summary>
    private static FailPanelContinueGame BuildContinue(FailPanelsControl fail, BlackFadeOutController fade, UiButtonSoundsController sounds)
    {
        var size = new Vector2(900f, 1360f);
        (FailPanelContinueGame window, Transform body) = FailWindow<FailPanelContinueGame>("Second Chance", "fail_title", size, fade, sounds, "fail_decline",
            w => w.DeclineButtonClick);
        window.FailPanelsControl = fail;
        window.FailCountMultiplier = FailCountMultiplier;
        // FailWindow returns before anything is appended, so index 0 is the bottom button with the
        // refusal. The pay and ad buttons are added behind it later and do not disturb the index.
        window.DeclineButton = window.AllButtons[0];
        TitleColour(body, InterfaceLook.Warning, size.X);

        window.Header = SceneUi.Label("Header", body, "", new Vector2(0f, 480f), new Vector2(800f, 110f), InterfaceLook.BodySize, InterfaceLook.TitleText, bold: true);
        window.Header.RaycastTarget = false;
        SceneUi.Term("Offer", body, "fail_offer", new Vector2(0f, 390f), new Vector2(800f, 60f), 36f, InterfaceLook.TitleText.WithAlpha(0.75f));
        window.RewardsController = BuildRewardRow(window, body);

        window.MoneyText = SceneCoinCounter.Build(body, new Vector2(0f, 30f), 100f);

        // Left without text of its own: the caption, the coin and the cost are separate children,
        // so the cost can be rewritten without touching the translated caption.
        Button pay = SceneUi.Button("Continue Button", body, new Vector2(0f, -130f), new Vector2(640f, 150f), "", InterfaceLook.Primary);
        SceneUi.Term("Continue Caption", pay.Transform, "fail_continue", new Vector2(-110f, 0f), new Vector2(360f, 110f), InterfaceLook.ButtonTextSize, Color.White, bold: true);
        SceneUi.Icon("Cost Coin", pay.Transform, SceneUi.Centre, new Vector2(120f, 0f), 76f, IconArt.Get(IconKind.Coin));
        window.CostText = SceneUi.Label("Cost", pay.Transform, "", new Vector2(230f, 0f), new Vector2(150f, 110f), InterfaceLook.ButtonTextSize, Color.White, bold: true);
        window.CostText.RaycastTarget = false;
        Button ad = SceneUi.Button("Ad Continue Button", body, new Vector2(0f, -310f), new Vector2(640f, 150f), "fail_continue_ad", InterfaceLook.Secondary, labelIsTerm: true);
        ad.GameObject.AddComponent<RewardedAdButton>();
        window.ContinueButton = pay;
        window.AdContinueButton = ad;
        window.AllButtons.Add(pay);
        window.AllButtons.Add(ad);
        return window;
    }

    private static FailPanelRewardsController BuildRewardRow(FailPanelContinueGame window, Transform body)
    {
        // Wide enough for three rewards with pluses between them: 3 * 220 + 2 * 60 for the cells
        // and 4 * 10 for the gaps make exactly 820. A fourth reward would not fit.
        RectTransform row = SceneUi.CentredRow("Reward Row", body, new Vector2(0f, 230f), new Vector2(820f, 230f), 10f);
        FailPanelRewardsController controller = row.GameObject.AddComponent<FailPanelRewardsController>();
        controller.ParentTransform = row;
        controller.RewardAddClients = CountView<FailPanelRewardClientsVisual>("Reward Guests", row, IconKind.BoosterHappyGuests, "fail_reward_guests");
        controller.RewardAddTime = CountView<FailPanelRewardTimeVisual>("Reward Time", row, IconKind.Clock, "fail_reward_time");
        controller.RewardDropFailedClients = CountView<FailPanelRewardDropFailedClientsVisual>("Reward Forgive", row, IconKind.Fail, "fail_reward_forgive");
        // Boosters and pluses are given as prefabs with a method that fills the root, so the
        // controller can make as many as it needs. The three views above exist once each, from the
        // start.
        controller.RewardAddBooster = new Prefab("Prefabs/UI/FailRewardBooster", BuildBoosterView);
        controller.PlusPrefab = new Prefab("Prefabs/UI/FailRewardPlus", BuildPlus);
        return controller;
    }

    /// <summary>
    /// Creates one reward cell in the row and returns its visual. The label is left empty and the
    /// term is stored beside it, so the visual has what it needs to write the text with its count.
    /// </summary>
    private static T CountView<T>(string name, Transform row, IconKind icon, string term) where T : FailPanelRewardCountVisual, new()
    {
        RectTransform view = UiObject.Create(name, row).Rect();
        (_, Text label) = IconAndLabel(view, name, IconArt.Get(icon));
        T visual = view.GameObject.AddComponent<T>();
        visual.Label = label;
        visual.Term = term;
        // Starts switched off, so the row shows this reward only after something turns it on.
        view.GameObject.SetActive(false);
        return visual;
    }

    private static void BuildBoosterView(GameObject root)
    {
        (Image icon, Text label) = IconAndLabel(root.Rect(), "Booster", IconArt.Get(IconKind.BoosterHappyGuests));
        FailPanelRewardBoosterVisual visual = root.AddComponent<FailPanelRewardBoosterVisual>();
        visual.RewardIcon = icon;
        visual.CountText = label;
        foreach (Booster.BoosterType type in Enum.GetValues<Booster.BoosterType>())
        {
            // The text key comes from the enum member's name: one spelled FooBar would give
            // "booster_foobar". Renaming a member therefore changes the key the translations must
            // contain. The invariant lowering gives the same key under every system language.
            visual.RewardVisuals.Add((type, new FailPanelRewardBoosterVisual.RewardVisual(EconomyArt.BoosterIcon(type),
                "booster_" + type.ToString().ToLowerInvariant())));
        }
    }

    // A reward of the row: its icon over a label that shrinks to fit.
    private static (Image Icon, Text Label) IconAndLabel(RectTransform view, string name, Sprite sprite)
    {
        view.SizeDelta = new Vector2(220f, 220f);
        Image icon = SceneUi.Icon(name + " Icon", view, SceneUi.Centre, new Vector2(0f, 40f), 120f, sprite);
        Text label = SceneUi.Label(name + " Label", view, "", new Vector2(0f, -70f), new Vector2(220f, 80f), 34f, InterfaceLook.TitleText, bold: true);
        label.RaycastTarget = false;
        // Long translations shrink down to 22 instead of spilling out of the 220 wide cell. The
        // upper limit of 34 equals the label's normal size, so short texts do not grow.
        label.ResizeTextForBestFit = true;
        label.MinSize = 22f;
        label.MaxSize = 34f;
        return (icon, label);
    }

    private static void BuildPlus(GameObject root)
    {
        RectTransform view = root.Rect();
        view.SizeDelta = new Vector2(60f, 220f);
        // Raised by 40 to stand level with the icons, which IconAndLabel centres at the same
        // height.
        Text plus = SceneUi.Label("Plus", view, "+", new Vector2(0f, 40f), new Vector2(60f, 100f), 80f, InterfaceLook.Primary, bold: true);
        plus.RaycastTarget = false;
    }

    /// <summary>
    /// Asks whether to go to the shop when the coins do not suffice. The bottom button refuses;
    /// ContinuePanel, the way back to the second chance, is set by Build afterwards.
    /// </summary>
    private static FailPanelCheckOpenShopPanel BuildCheckShop(BlackFadeOutController fade, UiButtonSoundsController sounds)
    {
        (FailPanelCheckOpenShopPanel window, Transform body) = FailWindow<FailPanelCheckOpenShopPanel>("Not Enough Coins", "lives_not_enough_coins",
            new Vector2(880f, 820f), fade, sounds, "fail_decline", w => w.DeclineButtonClick);
        window.DeclineButton = window.AllButtons[0];
        SceneUi.Icon("Coins", body, SceneUi.Centre, new Vector2(0f, 175f), 170f, IconArt.Get(IconKind.Coin));
        SceneUi.Term("Text", body, "fail_shop_text", new Vector2(0f, 25f), new Vector2(760f, 100f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        Button accept = SceneUi.Button("To The Shop", body, new Vector2(0f, -105f), new Vector2(560f, 140f), "fail_to_shop", InterfaceLook.Primary, labelIsTerm: true);
        window.AcceptButton = accept;
        window.AllButtons.Add(accept);
        return window;
    }

    /// <summary>
    /// Builds the window that shows the attempt's two quests and the life it costs. Here the
    /// refusal in the bottom button is the return to the main menu.
    /// </summary>
    private static FailPanelRestartGame BuildRestart(BlackFadeOutController fade, UiButtonSoundsController sounds)
    {
        var size = new Vector2(880f, 1100f);
        (FailPanelRestartGame window, Transform body) = FailWindow<FailPanelRestartGame>("Restart Window", "fail_restart_title", size, fade, sounds, "fail_menu",
            w => w.ReturnToMainMenuButtonClick);
        window.MenuButton = window.AllButtons[0];
        // Recolours the way out as the secondary choice, leaving the primary colour to the restart
        // button.
        if (window.MenuButton.TargetGraphic is { } face)
            face.Color = InterfaceLook.Secondary;
        TitleColour(body, InterfaceLook.Warning, size.X);

        // The two quests are 220 wide and centred at -130 and 130, so they cover -240 to -20 and
        // 20 to 240 with a gap of 40.
        window.MainQuestVisual = RestartQuest<RestartPanelMainQuestController>("Main Quest", body, new Vector2(-130f, 230f));
        window.SubQuestVisual = RestartQuest<RestartPanelSubQuestController>("Sub Quest", body, new Vector2(130f, 230f));

        RectTransform life = UiObject.Create("Life Cost", body).Rect();
        life.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(0f, -20f), new Vector2(300f, 120f));
        SceneUi.Icon("Heart", life, SceneUi.Centre, new Vector2(-50f, 0f), 110f, IconArt.Get(IconKind.Life));
        Text lost = SceneUi.Label("Lost Life", life, "-1", new Vector2(60f, 0f), new Vector2(120f, 100f), 64f, InterfaceLook.Warning, bold: true);
        lost.RaycastTarget = false;
        Image infinity = SceneUi.Icon("Infinity", life, SceneUi.Centre, new Vector2(70f, 0f), 90f, EconomyArt.Infinity);
        // The window receives the object and not its text component: the "-1" is fixed here, and
        // what can change is whether it is shown. The infinity sign lies over nearly the same
        // place, so the two are meant as alternatives.
        window.LostLifeCountText = lost.GameObject;
        window.InfinityIcon = infinity.GameObject;

        Button restart = SceneUi.Button("Restart Button", body, new Vector2(0f, -200f), new Vector2(560f, 150f), "fail_restart", InterfaceLook.Primary, labelIsTerm: true);
        window.RestartButton = restart;
        window.AllButtons.Add(restart);
        return window;
    }

    /// <summary>
    /// Builds one quest's badge for either kind of quest; the type argument picks the controller.
    /// The parts are created from back to front, so a new part must be inserted at the depth where
    /// it should appear.
    /// </summary>
    private static T RestartQuest<T>(string name, Transform body, Vector2 position) where T : RestartPanelQuestController, new()
    {
        RectTransform place = UiObject.Create(name, body).Rect();
        place.Place(SceneUi.Centre, SceneUi.Centre, position, new Vector2(220f, 300f));
        Image back = SceneUi.Panel(name + " Back", place, SceneUi.Centre, new Vector2(0f, 40f), new Vector2(200f, 200f), Color.FromHex("#EFE4CF"), 100f);
        // Lies over the pale disc but under the icon, so its 35 percent red tints the background
        // and leaves the icon's colours alone.
        Image red = SceneUi.Panel(name + " Red Substrate", place, SceneUi.Centre, new Vector2(0f, 40f), new Vector2(200f, 200f), InterfaceLook.Warning.WithAlpha(0.35f), 100f);
        Image icon = SceneUi.Icon(name + " Icon", place, SceneUi.Centre, new Vector2(0f, 40f), 130f, IconArt.Get(IconKind.Star));
        Image textBack = SceneUi.Panel(name + " Text Substrate", place, SceneUi.Centre, new Vector2(0f, -100f), new Vector2(180f, 70f), InterfaceLook.TitleText.WithAlpha(0.8f), 35f);
        Text target = SceneUi.Label(name + " Target", textBack.Transform, "", Vector2.Zero, new Vector2(170f, 64f), 44f, Color.White, bold: true);
        target.RaycastTarget = false;
        T view = place.GameObject.AddComponent<T>();
        view.QuestIconImage = icon;
        view.QuestIconRedSubstrateImage = red;
        view.QuestTargetText = target;
        view.TextSubstrateImage = textBack;
        _ = back;
        Sprite redSprite = new RoundedBoxSprite(name + " Red", 100f, 8f) { RimColor = InterfaceLook.Warning };
        // Both base quest types share one sprite, so main and sub quests get the same red rim and
        // the badge needs no case of its own.
        view.RedSubstrateSprites.Add((typeof(MainQuestBehavior), redSprite));
        view.RedSubstrateSprites.Add((typeof(SubQuestBehavior), redSprite));
        return view;
    }

    // A fail window on the fail fade: the backdrop does not close it, and its bottom button does the window's own refusal.
    private static (T Window, Transform Body) FailWindow<T>(string name, string titleTerm, Vector2 size, BlackFadeOutController fade,
        UiButtonSoundsController sounds, string bottomTerm, Func<T, Action> bottomClick) where T : MenuWindow, new()
    {
        // Taking closeTerm from the caller gives the template's button the caption of the refusal,
        // such as "fail_menu" or "fail_decline".
        T window = InterfaceTemplates.CreateWindow<T, TweenScaleFromCenterPanel>(name, titleTerm, size, fade, WindowSortingOrder, closeTerm: bottomTerm);
        window.IsBlackFadeCloser = false;
        window.UiButtonSounds = sounds;
        Button bottom = window.AllButtons[0];
        // Drops the template's own click action before the refusal is added; in the reverse order
        // this would remove the refusal as well. From here on the window's method has to do
        // whatever closing is needed.
        bottom.OnClick.RemoveAllListeners();
        // The caller passes a function of the window because the window does not exist yet when
        // the call is written; here it yields the method bound to this instance.
        bottom.OnClick.AddListener(bottomClick(window));
        return (window, window.NeededPanelCanvas!.Transform.GetChild(0));
    }

    // A coloured band behind the window's title.
    private static void TitleColour(Transform body, Color colour, float width)
    {
        // Anchored to the middle of the top edge: 75 down with a height of 150 puts the band's
        // upper side flush with the body's. The callers pass the window's full width.
        Image bar = SceneUi.Panel("Title Band", body, new Vector2(0.5f, 1f), new Vector2(0f, -75f), new Vector2(width, 150f), colour);
        // Moved to the front of the child list so that it is drawn behind the title, which the
        // template created earlier.
        bar.Transform.SetAsFirstSibling();
        // Looks the title up by name, so renaming it in the template would leave its colour
        // unchanged without an error. Inactive texts are recoloured too, ready for when they are
        // shown.
        if (body.Find("Title") is { } title)
        {
            foreach (Text text in title.GetComponentsInChildren<Text>(includeInactive: true))
                text.Color = Color.White;
        }
    }
}
