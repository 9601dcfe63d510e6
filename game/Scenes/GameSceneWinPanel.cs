/*
 * Assembles the canvas shown when a level is won and fills in the references that WinPanelControl
 * works with. Build makes the control first, then the backdrop and sounds, and passes the control
 * to BuildPiggy and BuildLikes, which each create one panel, register its parts on the control and
 * leave the panel inactive. The smaller helpers supply stars, quest views, confetti, the counter's
 * animation and the glow sprite. The code here only builds and wires; it shows nothing and
 * attaches no click handlers.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>
/// The win panel's canvas: a tappable backdrop, the piggy panel with its pig and coin counter, and the likes panel
/// whose card is short below the full-result level and tall from it on (likes, "x3" and continue).
/// </summary>
internal static class GameSceneWinPanel
{
    /// <summary>
    /// Shared by the piggy panel, the likes panel, the result card and the title bar, so these keep
    /// one width.
    /// </summary>
    public const float CardWidth = 900f;
    /// <summary>
    /// Handed to the control as SmallSizeY and BigSizeY. The card itself is built at BigHeight, so
    /// its size has to be reduced for the short form.
    /// </summary>
    public const float SmallHeight = 820f;
    public const float BigHeight = 1240f;

    /// <summary>
    /// Confetti picks from this list by remainder of its length, so colours can be added or removed
    /// as long as one is left.
    /// </summary>
    private static readonly Color[] ConfettiColours =
    {
        InterfaceLook.Primary, InterfaceLook.Secondary, InterfaceLook.Warning, InterfaceLook.Gold, InterfaceLook.LikePink,
    };

    public static WinPanelControl Build(GameplayPanelControl gameplay, AmbientControl ambient, UiButtonSoundsController sounds)
    {
        // This sorting order is fixed here, while the reward box takes its own from
        // InterfaceLook.WindowSortingOrder.
        Canvas canvas = UiObject.CreateCanvas("Win Panels", sortingOrder: 40);
        Transform root = canvas.Transform;
        WinPanelControl win = canvas.GameObject.AddComponent<WinPanelControl>();
        win.WinPanelCanvas = canvas;
        win.UiButtonSounds = sounds;
        win.GameplayCanvas = gameplay.GameObject;
        win.PauseButton = gameplay.PauseButton;
        win.SmallSizeY = SmallHeight;
        win.BigSizeY = BigHeight;

        Image shade = UiObject.Create<Image>("Black Fade Substrate", root);
        shade.RectTransform.Stretch();
        shade.Color = InterfaceLook.Backdrop;
        // The button is there to make the whole backdrop tappable; without a transition, the shade
        // does not change its look when pressed.
        shade.GameObject.AddComponent<Button>().Transition = SelectableTransition.None;
        win.BlackFadeSubstrate = shade.GameObject;

        // A corner radius of 500 on a 1000 by 1000 panel is half its side, which turns the square
        // into a disc.
        Image backs = SceneUi.Panel("Backs", root, SceneUi.Centre, new Vector2(0f, 80f), new Vector2(1000f, 1000f), InterfaceLook.Gold.WithAlpha(0.16f), 500f);
        win.Backs = backs.GameObject;

        var soundObject = new GameObject("Win Sounds");
        soundObject.Transform.SetParent(root, false);
        // One audio source serves both the win sounds and the coin sounds, so a change to its
        // settings affects both.
        AudioSource source = soundObject.AddComponent<AudioSource>();
        WinPanelSoundControl winSounds = soundObject.AddComponent<WinPanelSoundControl>();
        winSounds.AudioSource = source;
        winSounds.Ambient = ambient;
        winSounds.MoneySound = SoundLibrary.Get(SoundLibrary.Sparkle);
        win.WinPanelSounds = winSounds;
        WinPanelPigMoneySoundsControl coinSounds = soundObject.AddComponent<WinPanelPigMoneySoundsControl>();
        coinSounds.AudioSource = source;
        coinSounds.PigSound = SoundLibrary.Get(SoundLibrary.Click);
        coinSounds.PigFullSound = SoundLibrary.Get(SoundLibrary.Delivered);

        BuildPiggy(win, root, coinSounds);
        BuildLikes(win, root);
        // Only the canvas component is switched off, and its object stays active. Showing a panel
        // therefore takes two steps: enabling the canvas and activating that panel's own object.
        canvas.Enabled = false;
        return win;
    }

    /// <summary>
    /// Expects win to exist already, because the piggy manager and the win control are given
    /// references to each other. The panel is deactivated at the very end, after its parts are
    /// wired.
    /// </summary>
    private static void BuildPiggy(WinPanelControl win, Transform root, WinPanelPigMoneySoundsControl coinSounds)
    {
        RectTransform panel = UiObject.Create("Pig Money Panel", root).Rect();
        panel.Place(SceneUi.Centre, SceneUi.Centre, Vector2.Zero, new Vector2(CardWidth, 1200f));
        SceneUi.Term("Piggy Title", panel, "piggy_title", new Vector2(0f, 480f), new Vector2(CardWidth, 130f), 84f, Color.White, bold: true)
            .GetComponent<Text>()!.GameObject.AddComponent<Outline>();

        SkeletonImage pigImage = UiObject.Create<SkeletonImage>("Pig", panel);
        pigImage.RectTransform.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(0f, 60f), new Vector2(640f, 760f));
        pigImage.RaycastTarget = false;
        SkeletonGraphic figure = pigImage.GameObject.AddComponent<SkeletonGraphic>();
        figure.SkeletonData = PiggyFigureArt.Figure;
        figure.StartingAnimation = PiggyFillPlan.PiggyTakeIdle;
        // The starting animation plays once and does not loop.
        figure.StartingLoop = false;

        // A radius of 65 is half of the 130 height, so the counter gets fully round ends.
        Image counter = SceneUi.Panel("Piggy Counter", panel, SceneUi.Centre, new Vector2(0f, -400f), new Vector2(380f, 130f), InterfaceLook.PanelBody,
            65f, InterfaceLook.PanelRimWidth);
        SceneUi.Icon("Coin", counter.Transform, SceneUi.Centre, new Vector2(-110f, 0f), 96f, IconArt.Get(IconKind.Coin));
        Text money = SceneUi.Label("Piggy Money", counter.Transform, "0", new Vector2(50f, 0f), new Vector2(220f, 110f), 72f, InterfaceLook.TitleText, bold: true);
        money.RaycastTarget = false;

        // Term returns the Localize component; the Text is fetched from the same object, and the
        // null-forgiving mark relies on it being there.
        Text tap = SceneUi.Term("Tap Hint", panel, "win_tap_hint", new Vector2(0f, -530f), new Vector2(CardWidth, 70f), 40f, Color.White)
            .GetComponent<Text>()!;
        tap.GameObject.AddComponent<PopupContinueTextAnimateControl>();

        WinPanelPiggyBankManager piggy = panel.GameObject.AddComponent<WinPanelPiggyBankManager>();
        piggy.PigMoneyPanel = panel.GameObject;
        piggy.WinPanel = win;
        piggy.PigImageTransform = pigImage.Transform;
        piggy.SkeletonAnimatorUi = figure;
        piggy.MoneyCounterText = money;
        piggy.TextUiAnimator = CounterAnimator(counter, money);
        piggy.WinCoinSounds = coinSounds;
        win.PiggyBankWinPanel = piggy;
        win.PigMoneyPanel = panel;
        win.PigImage = pigImage.Transform;
        panel.GameObject.SetActive(false);
    }

    // The counter pops with each coin: green while the bank takes it, red once it is full.
    private static Animator CounterAnimator(Image counter, Text money)
    {
        // The animator sits on the counter, but its clips also recolour the money text. State
        // names come from WinPanelPiggyBankManager's own constants, so the two classes cannot
        // drift apart.
        Animator animator = counter.GameObject.AddComponent<Animator>();
        Transform t = counter.Transform;
        animator.AddState(WinPanelPiggyBankManager.ActiveGood, Pop(t, money, InterfaceLook.Primary, "Counter Good"));
        animator.AddState(WinPanelPiggyBankManager.ActiveBad, Pop(t, money, InterfaceLook.Warning, "Counter Bad"));
        return animator;
    }

    /// <summary>
    /// The scale goes from 1 to 1.18 at 0.12 s and back to 1 at 0.3 s. Meanwhile v falls from 1 to
    /// 0, so the text starts in the flash colour and returns to TitleText. Both tracks end in the
    /// resting state, so a finished pop leaves nothing to reset, and both have a key at time 0, so
    /// a replay does not depend on where the last one stopped.
    /// </summary>
    private static AnimatorClip Pop(Transform t, Text money, Color flash, string name)
        => new AnimatorClip(name, 0.3f)
            .LocalScale(t, (0f, Vector3.One), (0.12f, new Vector3(1.18f, 1.18f, 1f)), (0.3f, Vector3.One))
            .Float(v => money.Color = Color.Lerp(InterfaceLook.TitleText, flash, v), (0f, 1f), (0.3f, 1f));

    /// <summary>
    /// Parts of the card are anchored to its top or bottom edge so that they keep their distance
    /// from that edge when the card's height changes between 1240 and 820. The quest row and its
    /// caption are not anchored to an edge.
    /// </summary>
    private static void BuildLikes(WinPanelControl win, Transform root)
    {
        RectTransform panel = UiObject.Create("Likes Panel", root).Rect();
        panel.Place(SceneUi.Centre, SceneUi.Centre, Vector2.Zero, new Vector2(CardWidth, BigHeight));
        Image card = SceneUi.CreamPanel("Result Card", panel, Vector2.Zero, new Vector2(CardWidth, BigHeight));
        var top = new Vector2(0.5f, 1f);
        var bottom = new Vector2(0.5f, 0f);

        StarsController stars = BuildStars(card.Transform, top);
        SceneUi.Panel("Result Title Bar", card.Transform, top, new Vector2(0f, -70f), new Vector2(CardWidth, 140f), InterfaceLook.Primary);
        // Term takes no anchor, so the title is placed a second time against the card's top edge.
        // Without that it would be positioned from the middle and would not stay with the title
        // bar.
        SceneUi.Term("Result Title", card.Transform, "win_title", new Vector2(0f, -70f), new Vector2(CardWidth - 60f, 120f), InterfaceLook.TitleSize,
            Color.White, bold: true).GetComponent<Text>()!.RectTransform.Place(top, top, new Vector2(0f, -70f), new Vector2(CardWidth - 60f, 120f));

        Image reward = SceneUi.Panel("Like Reward Substrate", card.Transform, top, new Vector2(0f, -330f), new Vector2(640f, 280f), InterfaceLook.LikePink.WithAlpha(0.16f));
        // Glow and like share the centre (-110, 0), and at 300 against 170 the glow reaches out
        // around the icon. The rotation is put on the glow alone, so the like stays upright.
        Image glow = SceneUi.Icon("Glow", reward.Transform, SceneUi.Centre, new Vector2(-110f, 0f), 300f, GlowSprite());
        RotationElementUIControl rotation = glow.GameObject.AddComponent<RotationElementUIControl>();
        Image like = SceneUi.Icon("Like", reward.Transform, SceneUi.Centre, new Vector2(-110f, 0f), 170f, IconArt.Get(IconKind.Like));
        Text likes = SceneUi.Label("Likes", reward.Transform, "0", new Vector2(110f, 0f), new Vector2(260f, 150f), 96f, InterfaceLook.TitleText, bold: true);
        likes.RaycastTarget = false;

        BuildQuestViews(win, card.Transform);
        BuildConfetti(win, panel);

        Button ad = SceneUi.Button("Continue Ads Button", card.Transform, Vector2.Zero, new Vector2(640f, 150f), "", InterfaceLook.Secondary);
        // SceneUi.Button is called with a plain position, so the button is moved to the bottom
        // edge afterwards. At 330 up it clears the collect button at 140: half heights of 75 leave
        // 40 between them.
        ad.RectTransform.Place(bottom, bottom, new Vector2(0f, 330f), new Vector2(640f, 150f));
        ad.GameObject.AddComponent<RewardedAdButton>();
        Text multiplier = SceneUi.Label("Multiplier", ad.Transform, "x3", new Vector2(-200f, 0f), new Vector2(160f, 110f), 72f, Color.White, bold: true);
        multiplier.RaycastTarget = false;
        SceneUi.Term("Ad Caption", ad.Transform, "win_ad_likes", new Vector2(70f, 0f), new Vector2(400f, 110f), 40f, Color.White, bold: true);
        Button collect = SceneUi.Button("Continue Button", card.Transform, Vector2.Zero, new Vector2(520f, 150f), "win_collect", InterfaceLook.Primary, labelIsTerm: true);
        collect.RectTransform.Place(bottom, bottom, new Vector2(0f, 140f), new Vector2(520f, 150f));
        // Sits at almost the same place as the other continue button (150 up against 140), so the
        // two are alternatives and would overlap if both were active.
        Button small = SceneUi.Button("Continue Button Small Panel", card.Transform, Vector2.Zero, new Vector2(520f, 150f), "win_collect", InterfaceLook.Primary, labelIsTerm: true);
        small.RectTransform.Place(bottom, bottom, new Vector2(0f, 150f), new Vector2(520f, 150f));

        win.LikesPanel = panel;
        win.ResultPanelTransform = card.RectTransform;
        win.LikeRewardSubstrate = reward.GameObject;
        win.Glow = rotation;
        // FingerImage receives the like icon's transform.
        win.FingerImage = like.Transform;
        win.LikeCounterText = likes;
        win.ContinueAdsButton = ad;
        win.MultiplierAdsButtonText = multiplier;
        win.ContinueButton = collect;
        win.ContinueButtonSmallPanel = small;
        win.Stars = stars;
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// The three stars are created at the same point, and their targets are stored separately in
    /// EndCoordinates. Both arrays go by index and need equal lengths: the middle star is the
    /// larger one (190 against 150) and has the higher target (120 against 70).
    /// </summary>
    private static StarsController BuildStars(Transform card, Vector2 top)
    {
        RectTransform place = UiObject.Create("Stars", card).Rect();
        place.Place(top, top, new Vector2(0f, 10f), Vector2.Zero);
        StarsController stars = place.GameObject.AddComponent<StarsController>();
        var images = new Image[3];
        for (int i = 0; i < images.Length; i++)
        {
            images[i] = SceneUi.Icon("Star " + i, place, SceneUi.Centre, Vector2.Zero, i == 1 ? 190f : 150f, IconArt.Get(IconKind.Star));
            StarScaler scaler = images[i].GameObject.AddComponent<StarScaler>();
            // Gives the stars different speeds, 0.5, 0.6 and 0.7 from left to right, so that they
            // do not scale in step.
            scaler.Speed = 0.5f + 0.1f * i;
        }

        stars.Stars = images;
        stars.EndCoordinates = new[] { new Vector3(-220f, 70f, 0f), new Vector3(0f, 120f, 0f), new Vector3(220f, 70f, 0f) };
        return stars;
    }

    // The quests of the level in a row that keeps whichever are shown centred, with a line under them.
    private static void BuildQuestViews(WinPanelControl win, Transform card)
    {
        // The row arranges the views, which is why both are created at position zero. Each view
        // uses its own object as QuestVisualSubstrate, so hiding that hides the whole view and the
        // row can close up.
        RectTransform row = SceneUi.CentredRow("Quest Row", card, new Vector2(0f, 40f), new Vector2(700f, 200f), 60f);
        SceneUi.Term("Quests Done", card, "win_quests_done", new Vector2(0f, -110f), new Vector2(780f, 60f), InterfaceLook.BodySize, InterfaceLook.TitleText, bold: true);
        WinPanelMainQuestController main = QuestView<WinPanelMainQuestController>("Main Quest", row, Vector2.Zero);
        WinPanelSubQuestController sub = QuestView<WinPanelSubQuestController>("Sub Quest", row, Vector2.Zero);
        main.QuestVisualSubstrate = main.GameObject;
        sub.QuestVisualSubstrate = sub.GameObject;
        // One rimmed sprite is shared by both views. It is registered under the base types
        // MainQuestBehavior and SubQuestBehavior, not under concrete quests such as
        // CheckLikesQuestBehavior.
        Sprite done = new RoundedBoxSprite("Quest Done", 90f, 8f) { RimColor = InterfaceLook.Primary };
        foreach (Type quest in new[] { typeof(MainQuestBehavior) })
            main.SubstrateSprites.Add((quest, done));
        sub.SubstrateSprites.Add((typeof(SubQuestBehavior), done));
        win.QuestControllers = new WinPanelQuestController[] { main, sub };
    }

    /// <summary>
    /// Builds the part both quest views have in common; the type argument decides which controller
    /// is added. The star is only the icon's initial sprite, and the radius of 95 makes the 190
    /// wide substrate round.
    /// </summary>
    private static T QuestView<T>(string name, Transform card, Vector2 position) where T : WinPanelQuestController, new()
    {
        RectTransform place = UiObject.Create(name, card).Rect();
        place.Place(SceneUi.Centre, SceneUi.Centre, position, new Vector2(200f, 200f));
        Image substrate = SceneUi.Panel(name + " Substrate", place, SceneUi.Centre, Vector2.Zero, new Vector2(190f, 190f), Color.FromHex("#DDF3D9"), 95f);
        Image icon = SceneUi.Icon(name + " Icon", place, SceneUi.Centre, Vector2.Zero, 120f, IconArt.Get(IconKind.Star));
        T view = place.GameObject.AddComponent<T>();
        view.GreenSubstrateImage = substrate;
        view.QuestIconImage = icon;
        return view;
    }

    /// <summary>
    /// Makes two bursts mirrored at x = -360 and 360, with 24 pieces each. Pieces are created at
    /// the burst's own origin, so any spreading is left to ConfettiBurst.
    /// </summary>
    private static void BuildConfetti(WinPanelControl win, Transform panel)
    {
        var bursts = new ConfettiBurst[2];
        for (int b = 0; b < bursts.Length; b++)
        {
            RectTransform place = UiObject.Create("Confetti " + b, panel).Rect();
            place.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(b == 0 ? -360f : 360f, 420f), Vector2.Zero);
            var pieces = new Image[24];
            for (int i = 0; i < pieces.Length; i++)
            {
                // Every third piece is a square and the others are strips, which gives 8 squares
                // and 16 strips per burst. Adding b shifts the colours by one: piece 0 is Primary
                // in the first burst and Secondary in the second, and piece 4 of the second wraps
                // round to Primary.
                pieces[i] = SceneUi.Panel("Piece " + i, place, SceneUi.Centre, Vector2.Zero, i % 3 == 0 ? new Vector2(22f, 22f) : new Vector2(16f, 30f),
                    ConfettiColours[(i + b) % ConfettiColours.Length], 5f);
            }

            ConfettiBurst burst = place.GameObject.AddComponent<ConfettiBurst>();
            burst.Pieces = pieces;
            bursts[b] = burst;
        }

        win.Confetties = bursts;
    }

    /// <summary>
    /// Draws in a unit square, so the centre is (0.5, 0.5) and a ray of length 0.5 just reaches the
    /// edge.
    /// </summary>
    private static ShapeSprite GlowSprite()
    {
        var sprite = new ShapeSprite("Like Glow", Vector2.One);
        Color ray = InterfaceLook.Gold.WithAlpha(0.45f);
        const int rays = 12;
        for (int i = 0; i < rays; i++)
        {
            float a = i * MathF.Tau / rays;
            // Twelve rays stand 30 degrees apart, and each is 30 / 2.4 = 12.5 degrees wide,
            // leaving gaps of 17.5. Ray 3, for instance, runs from 90 to 102.5 degrees. A divisor
            // of 1 would close the gaps.
            float b = a + MathF.Tau / rays / 2.4f;
            var c = new Vector2(0.5f, 0.5f);
            sprite.Polygon(ray, c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.5f, c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 0.5f);
        }

        // The disc covers 0.2 to 0.8 on both axes, so it shares the rays' centre and leaves their
        // outer 0.2 uncovered.
        return sprite.Ellipse(new Rect(0.2f, 0.2f, 0.6f, 0.6f), InterfaceLook.Gold.WithAlpha(0.35f));
    }
}
