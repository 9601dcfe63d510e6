using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>
/// The in-level canvas: the top bar (guests left, the main quest's icon and bar, pause), down the right edge the
/// sub-quest's box, the floor column and the happy-guests booster button above the car's buttons, and the
/// level-start quest message over everything.
/// </summary>
internal sealed class GameSceneGameplay
{
    /// <summary>The right strip's places, anchored at the top right / bottom right (the car's buttons are below them).</summary>
    public static readonly Vector2 SubQuestPosition = new(-150f, -275f);
    public static readonly Vector2 BoosterButtonPosition = new(-150f, 690f);

    /// <summary>Where a tap dismisses the quest message (anywhere on it; this point is clear of its card's lines).</summary>
    public static readonly Vector2 QuestMessageTap = new(540f, 960f);

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 RightMiddle = new(1f, 0.5f);

    private GameSceneGameplay(GameObject canvas, GameplayPanelControl panel, PeopleCounterPanelControl peopleCounter, FloorInfoPanelControl floorInfo,
        ThirdBoosterButtonVisual boosterButton)
    {
        Canvas = canvas;
        Panel = panel;
        PeopleCounter = peopleCounter;
        FloorInfo = floorInfo;
        BoosterButton = boosterButton;
    }

    public GameObject Canvas { get; }

    public GameplayPanelControl Panel { get; }

    public PeopleCounterPanelControl PeopleCounter { get; }

    public FloorInfoPanelControl FloorInfo { get; }

    public ThirdBoosterButtonVisual BoosterButton { get; }

    public static GameSceneGameplay Build()
    {
        Canvas canvas = UiObject.CreateCanvas("Gameplay", sortingOrder: 10);
        GameObject panelObject = UiObject.Create("Gameplay Panel", canvas.Transform);
        panelObject.Rect().Stretch();
        Transform parent = panelObject.Transform;
        GameObject hud = UiObject.Create("Gameplay Info", parent);
        hud.Rect().Stretch();

        Image bar = SceneUi.Panel("Top Bar", hud.Transform, Top, PlayFieldLayout.TopBarPosition, PlayFieldLayout.TopBarSize, InterfaceLook.PanelBody,
            InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth);
        SceneUi.Term("Guests Left Label", bar.Transform, "hud_guests", new Vector2(-370f, 0f), new Vector2(220f, 100f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        Text count = SceneUi.Label("Guests Left", bar.Transform, "0", new Vector2(-210f, 0f), new Vector2(140f, 110f), 72f, InterfaceLook.TitleText, bold: true);
        PeopleCounterPanelControl peopleCounter = count.GameObject.AddComponent<PeopleCounterPanelControl>();
        peopleCounter.CountText = count;

        QuestProgressControl progress = BuildQuestProgress(bar.Transform);
        GameplayLikesPanelVisual likes = BuildLikesFlights(parent, progress.QuestIcon!);

        Button pause = SceneUi.Button("Pause Button", bar.Transform, new Vector2(420f, 0f), new Vector2(120f, 120f), "", InterfaceLook.Secondary);
        SceneUi.Icon("Pause Icon", pause.Transform, SceneUi.Centre, Vector2.Zero, 80f, SceneIcons.Pause());

        SubQuestProgressPanelControl subQuest = BuildSubQuest(hud.Transform);
        FloorInfoPanelControl floorInfo = BuildFloorInfo(hud.Transform);
        ThirdBoosterButtonVisual booster = BuildBoosterButton(parent);
        StartLevelQuestMessageControl questMessage = BuildQuestMessage(parent);
        questMessage.MainQuestImageGameplay = progress.QuestIcon!.RectTransform;
        questMessage.MainQuestTextGameplay = (RectTransform)progress.Numbers!.Transform;
        questMessage.SubQuestImageGameplay = subQuest.QuestImage!.RectTransform;
        questMessage.SubQuestTextGameplay = (RectTransform)subQuest.ProgressText!.Transform;
        _ = likes;

        GameplayPanelControl panel = panelObject.AddComponent<GameplayPanelControl>();
        panel.QuestMessage = questMessage;
        panel.PauseButton = pause;
        panel.GameplayInfoPanel = hud;
        panel.GameplayBoosterButton = booster;
        return new GameSceneGameplay(canvas.GameObject, panel, peopleCounter, floorInfo, booster);
    }

    /// <summary>The quest icons of the message's table, once the scene's quest checks exist.</summary>
    public static void FillQuestTables(StartLevelQuestMessageControl message, Quests.QuestControllerManager quests)
    {
        message.MainQuestMessageVisual!.Quests = Array.ConvertAll(quests.MainQuestBehaviors,
            q => new MainQuestMessageVisual.QuestInfo(q, q.GetQuestSprite(), q.GetType().Name));
        message.SubQuestMessageVisual!.Quests = Array.ConvertAll(quests.SubQuestBehaviors,
            q => new SubQuestMessageVisual.QuestInfo(q, q.GetQuestSprite(), q.GetType().Name));
    }

    // The main quest's icon and bar between the guests counter and the pause button.
    private static QuestProgressControl BuildQuestProgress(Transform parent)
    {
        Image track = SceneUi.Panel("Quest Progress", parent, SceneUi.Centre, new Vector2(150f, 0f), new Vector2(320f, 76f), InterfaceLook.PanelRim, 38f);
        Image fill = SceneUi.Panel("Quest Progress Fill", track.Transform, SceneUi.Centre, Vector2.Zero, Vector2.Zero, InterfaceLook.Primary, 38f);
        fill.RectTransform.Stretch();
        fill.RectTransform.AnchorMax = new Vector2(0f, 1f);
        Localize numbers = SceneUi.Term("Quest Progress Numbers", track.Transform, "hud_quest_progress", Vector2.Zero, new Vector2(320f, 76f),
            InterfaceLook.BodySize, InterfaceLook.TitleText, bold: true);
        Image icon = SceneUi.Icon("Quest Icon", parent, SceneUi.Centre, new Vector2(-55f, 0f), 100f, IconArt.Get(IconKind.Star));
        QuestProgressControl progress = track.GameObject.AddComponent<QuestProgressControl>();
        progress.Fill = fill.RectTransform;
        progress.FillImage = fill;
        progress.Numbers = numbers;
        progress.QuestIcon = icon;
        progress.AcceptEffectAnimator = Pulse(track.GameObject, progress);
        return progress;
    }

    // The completion effect: the bar swells once and settles; the idle states stand still.
    private static Animator Pulse(GameObject target, QuestProgressControl progress)
    {
        Transform t = target.Transform;
        Animator animator = target.AddComponent<Animator>();
        animator.AddState(progress.IdleAnimationName, new AnimatorClip("Quest Idle", 0f).LocalScale(t, (0f, Vector3.One)));
        animator.AddState(progress.IdleCompleteAnimationName, new AnimatorClip("Quest Done", 0f).LocalScale(t, (0f, Vector3.One)));
        animator.AddState(progress.AcceptAnimationName, new AnimatorClip("Quest Accept", 0.5f)
            .LocalScale(t, (0f, Vector3.One), (0.2f, new Vector3(1.15f, 1.15f, 1f)), (0.5f, Vector3.One)));
        return animator;
    }

    // Likes of a served guest fly to the main quest's icon when the quest is to collect likes.
    private static GameplayLikesPanelVisual BuildLikesFlights(Transform parent, Image questIcon)
    {
        GameObject layer = UiObject.Create("Flying Likes", parent);
        layer.Rect().Stretch();
        var movers = new ClientProgressElementMover[12];
        for (int i = 0; i < movers.Length; i++)
        {
            Image like = SceneUi.Icon("Flying Like " + i, layer.Transform, SceneUi.Centre, Vector2.Zero, 70f, IconArt.Get(IconKind.Like));
            movers[i] = like.GameObject.AddComponent<ClientProgressElementMover>();
        }

        GameplayLikesPanelVisual likes = layer.AddComponent<GameplayLikesPanelVisual>();
        likes.FlyingLikes = movers;
        likes.Target = questIcon.Transform;
        return likes;
    }

    private static SubQuestProgressPanelControl BuildSubQuest(Transform parent)
    {
        Image box = SceneUi.Panel("Sub Quest", parent, TopRight, SubQuestPosition, new Vector2(236f, 110f), InterfaceLook.PanelBody, 30f, InterfaceLook.PanelRimWidth);
        Image icon = SceneUi.Icon("Sub Quest Icon", box.Transform, SceneUi.Centre, new Vector2(-66f, 0f), 84f, IconArt.Get(IconKind.Clock));
        Image plate = SceneUi.Panel("Sub Quest Time Plate", box.Transform, SceneUi.Centre, new Vector2(40f, 0f), new Vector2(136f, 70f), InterfaceLook.PanelRim, 20f);
        Text time = SceneUi.Label("Sub Quest Time", box.Transform, "", new Vector2(40f, 0f), new Vector2(136f, 70f), 36f, InterfaceLook.TitleText, bold: true);
        time.HorizontalOverflow = HorizontalWrapMode.Overflow;
        time.RaycastTarget = false;
        SubQuestProgressPanelControl control = box.GameObject.AddComponent<SubQuestProgressPanelControl>();
        control.SubQuestSubstrate = box.GameObject;
        control.QuestImage = icon;
        control.SubstrateTextImage = plate;
        control.ProgressText = time;
        // The box hides itself on a level without a sub-quest; it is read again at each showing of the HUD.
        parent.GameObject.AddComponent<SubQuestBoxRefresher>().Box = control;
        return control;
    }

    private static FloorInfoPanelControl BuildFloorInfo(Transform parent)
    {
        Image column = SceneUi.Panel("Floor Info", parent, RightMiddle, PlayFieldLayout.FloorColumnPosition, new Vector2(110f, 200f), Color.Black.WithAlpha(0.35f), 24f);
        column.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        FloorInfoPanelControl floorInfo = column.GameObject.AddComponent<FloorInfoPanelControl>();
        floorInfo.Panel = column.RectTransform;
        floorInfo.PatienceIcons = new Sprite[]
        {
            SceneIcons.Patience("Patience calm", SceneIcons.Calm),
            SceneIcons.Patience("Patience waiting", SceneIcons.Waiting),
            SceneIcons.Patience("Patience angry", SceneIcons.Angry),
        };
        floorInfo.ExtraPatienceIcon = SceneIcons.Patience("Patience extra", InterfaceLook.Secondary);
        floorInfo.DangerIcon = SceneIcons.Danger();
        floorInfo.VipIcon = SceneIcons.Vip();
        floorInfo.DefaultWorkerIcon = SceneIcons.Worker();
        WorkerFloorIcons.Fill(floorInfo.WorkerIcons);
        floorInfo.SetClientIconsList(false);
        return floorInfo;
    }

    private static ThirdBoosterButtonVisual BuildBoosterButton(Transform parent)
    {
        Image face = UiObject.Create<Image>("Happy Guests Booster", parent);
        face.RectTransform.Place(BottomRight, BottomRight, BoosterButtonPosition, new Vector2(170f, 170f));
        Sprite ready = BoosterDisc("Booster Ready", InterfaceLook.Gold);
        face.Sprite = ready;
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        Image icon = SceneUi.Icon("Happy Guests Booster Icon", face.Transform, SceneUi.Centre, Vector2.Zero, 130f,
            EconomyArt.BoosterIcon(Boosters.Booster.BoosterType.HappyClients));
        Image badge = SceneUi.Panel("Happy Guests Booster Badge", face.Transform, SceneUi.Centre, new Vector2(60f, 60f), new Vector2(62f, 62f), InterfaceLook.Warning, 31f);
        Text count = SceneUi.Label("Happy Guests Booster Count", face.Transform, "0", new Vector2(60f, 60f), new Vector2(62f, 62f), 38f, Color.White, bold: true);
        count.RaycastTarget = false;
        Image plus = SceneUi.Icon("Happy Guests Booster Plus", face.Transform, SceneUi.Centre, new Vector2(60f, 60f), 66f, EconomyArt.Plus);

        ThirdBoosterButtonVisual visual = face.GameObject.AddComponent<ThirdBoosterButtonVisual>();
        visual.ThirdBoosterButton = button;
        visual.ThirdBoosterButtonImage = face;
        visual.ThirdBoosterCountText = count;
        visual.CountBadge = badge.GameObject;
        visual.PlusImage = plus;
        visual.ThirdBoosterButtonSprite = new Sprite?[] { ready, BoosterDisc("Booster In Use", InterfaceLook.Primary), BoosterDisc("Booster None", InterfaceLook.Disabled) };
        visual.ThirdBoosterButtonAnimator = BoosterAnimator(icon);
        return visual;
    }

    private static ShapeSprite BoosterDisc(string name, Color rim)
        => new ShapeSprite(name, Vector2.One)
            .Ellipse(new Rect(0f, 0f, 1f, 1f), rim)
            .Ellipse(new Rect(0.07f, 0.07f, 0.86f, 0.86f), Color.White);

    // "Idle" still, "Active" one bounce on use, "Deactive" shrunk and faded (none left, or in use).
    private static Animator BoosterAnimator(Image icon)
    {
        Transform t = icon.Transform;
        Animator animator = icon.GameObject.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        animator.AddState(ThirdBoosterButtonVisual.IdleAnimation, new AnimatorClip("Happy Idle", 0f)
            .LocalScale(t, (0f, Vector3.One)).Float(a => icon.Color = Color.White.WithAlpha(a), (0f, 1f)));
        animator.AddState(ThirdBoosterButtonVisual.ActiveAnimation, new AnimatorClip("Happy Active", 0.4f)
            .LocalScale(t, (0f, Vector3.One), (0.15f, new Vector3(1.25f, 1.25f, 1f)), (0.4f, Vector3.One)));
        animator.AddState(ThirdBoosterButtonVisual.DeactiveAnimation, new AnimatorClip("Happy Deactive", 0f)
            .LocalScale(t, (0f, new Vector3(0.85f, 0.85f, 1f))).Float(a => icon.Color = Color.White.WithAlpha(a), (0f, 0.45f)));
        return animator;
    }

    // The whole screen is the message: a tap anywhere starts the level once it has finished coming in.
    private static StartLevelQuestMessageControl BuildQuestMessage(Transform parent)
    {
        Image shade = UiObject.Create<Image>("Quest Message", parent);
        shade.RectTransform.Stretch();
        shade.Color = InterfaceLook.Backdrop;

        Image card = SceneUi.CreamPanel("Quest Card", shade.Transform, new Vector2(0f, 80f), new Vector2(860f, 640f));
        CanvasGroup cardGroup = card.GameObject.AddComponent<CanvasGroup>();
        SceneUi.Panel("Quest Title Bar", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(860f, 140f), InterfaceLook.Secondary, InterfaceLook.PanelRadius);
        SceneUi.Term("Quest Title", card.Transform, "quest_message_title", new Vector2(0f, 250f), new Vector2(800f, 120f), InterfaceLook.TitleSize, Color.White, bold: true);
        Text description = SceneUi.Label("Quest Description", card.Transform, "", new Vector2(0f, -110f), new Vector2(780f, 120f), 40f, InterfaceLook.TitleText);
        description.RaycastTarget = false;
        SceneUi.Term("Tap Hint", card.Transform, "quest_message_tap", new Vector2(0f, -250f), new Vector2(780f, 80f), 32f, InterfaceLook.TitleText.WithAlpha(0.7f));

        // The lines stand beside the card, not in it: their icons fly on while the card fades.
        MainQuestMessageVisual main = QuestLine<MainQuestMessageVisual>("Main Quest Line", shade.Transform, new Vector2(-195f, 170f));
        SubQuestMessageVisual sub = QuestLine<SubQuestMessageVisual>("Sub Quest Line", shade.Transform, new Vector2(195f, 170f));

        StartLevelQuestMessageControl message = shade.GameObject.AddComponent<StartLevelQuestMessageControl>();
        message.MainQuestMessageVisual = main;
        message.SubQuestMessageVisual = sub;
        message.DescriptionText = description;
        message.PanelAnimator = MessageAnimator(shade, card.Transform, cardGroup, 1f / main.FlySpeed);
        return message;
    }

    private static T QuestLine<T>(string name, Transform parent, Vector2 position) where T : QuestMessageVisual, new()
    {
        RectTransform line = UiObject.Create(name, parent).Rect();
        line.Place(SceneUi.Centre, SceneUi.Centre, position, new Vector2(340f, 140f));
        Image plate = SceneUi.Panel(name + " Plate", line, SceneUi.Centre, new Vector2(70f, 0f), new Vector2(180f, 90f), Color.White, 26f, InterfaceLook.PanelRimWidth);
        RectTransform iconHome = UiObject.Create(name + " Icon Home", line).Rect().Place(SceneUi.Centre, SceneUi.Centre, new Vector2(-90f, 0f), new Vector2(120f, 120f));
        RectTransform textHome = UiObject.Create(name + " Text Home", line).Rect().Place(SceneUi.Centre, SceneUi.Centre, new Vector2(70f, 0f), new Vector2(180f, 90f));
        Image icon = SceneUi.Icon(name + " Icon", iconHome, SceneUi.Centre, Vector2.Zero, 120f, IconArt.Get(IconKind.Star));
        Text text = SceneUi.Label(name + " Target", textHome, "", Vector2.Zero, new Vector2(180f, 90f), 56f, InterfaceLook.TitleText, bold: true);
        text.RaycastTarget = false;
        T visual = line.GameObject.AddComponent<T>();
        visual.QuestIcon = icon;
        visual.QuestTextSubstrate = plate;
        visual.QuestText = text;
        visual.ParentIconTransform = iconHome;
        visual.ParentTextTransform = textHome;
        return visual;
    }

    // "Play": the shade darkens and the card springs in, then the message takes taps. "ReturnToGameplay": the quests
    // fly to the HUD while the card and the shade fade; once they have landed the level resumes.
    private static Animator MessageAnimator(Image shade, Transform card, CanvasGroup cardGroup, float flightSeconds)
    {
        Animator animator = shade.GameObject.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        float backdrop = InterfaceLook.Backdrop.A;
        animator.AddState(StartLevelQuestMessageControl.ANIMATION_PLAY, new AnimatorClip("Quest Message In", 0.45f)
            .Float(a => shade.Color = InterfaceLook.Backdrop.WithAlpha(a), (0f, 0f), (0.3f, backdrop))
            .Float(a => cardGroup.Alpha = a, (0f, 1f))
            .LocalScale(card, (0f, new Vector3(0.6f, 0.6f, 1f)), (0.3f, new Vector3(1.05f, 1.05f, 1f)), (0.45f, Vector3.One))
            .Event(0.45f, StartLevelQuestMessageControl.SetClickabledEvent));
        float end = flightSeconds + 0.1f;
        animator.AddState(StartLevelQuestMessageControl.ANIMATION_EXIT, new AnimatorClip("Quest Message Out", end)
            .Event(0f, StartLevelQuestMessageControl.StartIconAnimationEvent)
            .Float(a => cardGroup.Alpha = a, (0f, 1f), (0.25f, 0f))
            .Float(a => shade.Color = InterfaceLook.Backdrop.WithAlpha(a), (0f, backdrop), (end, 0f))
            .Event(end, StartLevelQuestMessageControl.OnContinueGameEvent));
        return animator;
    }
}
