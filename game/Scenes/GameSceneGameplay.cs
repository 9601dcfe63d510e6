/*
 * Builds the canvas that lies over a running level and hands back the pieces that other scene code
 * has to reach. Build makes a canvas with one stretched panel, then hangs the top bar, the floor
 * column and the quest message under it, each made by its own helper. Each helper creates the
 * images and texts first, then adds the control component and gives it references to them, so the
 * controls need not search the hierarchy. The result object only carries references; the scene
 * objects themselves hold the state.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>The in-level canvas: the guests-left counter, the pause button, the floor column and the quest message.</summary>
internal sealed class GameSceneGameplay
{
    /// <summary>
    /// Anchors are fractions of the parent with y pointing up, so this is the middle of the top
    /// edge; a negative y offset then moves a piece down into view.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 RightMiddle = new(1f, 0.5f);

    private GameSceneGameplay(GameObject canvas, GameplayPanelControl panel, PeopleCounterPanelControl peopleCounter, FloorInfoPanelControl floorInfo)
    {
        Canvas = canvas;
        Panel = panel;
        PeopleCounter = peopleCounter;
        FloorInfo = floorInfo;
    }

    public GameObject Canvas { get; }

    public GameplayPanelControl Panel { get; }

    public PeopleCounterPanelControl PeopleCounter { get; }

    public FloorInfoPanelControl FloorInfo { get; }

    /// <summary>
    /// Creation order matters here: later siblings draw over earlier ones, so the quest message,
    /// built last, covers the bar and the floor column.
    /// </summary>
    public static GameSceneGameplay Build()
    {
        Canvas canvas = UiObject.CreateCanvas("Gameplay", sortingOrder: 10);
        GameObject panelObject = UiObject.Create("Gameplay Panel", canvas.Transform);
        panelObject.Rect().Stretch();
        Transform parent = panelObject.Transform;

        Image bar = SceneUi.Panel("Top Bar", parent, Top, PlayFieldLayout.TopBarPosition, PlayFieldLayout.TopBarSize, InterfaceLook.PanelBody,
            InterfaceLook.PanelRadius, InterfaceLook.PanelRimWidth);
        // Offsets in the bar count from its centre. The progress bar at 120 with width 360 reaches
        // from -60 to 300, and the pause button at 420 with width 120 starts at 360, which leaves
        // 60 units between them.
        SceneUi.Term("Guests Left Label", bar.Transform, "hud_guests", new Vector2(-360f, 0f), new Vector2(240f, 100f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        Text count = SceneUi.Label("Guests Left", bar.Transform, "0", new Vector2(-190f, 0f), new Vector2(160f, 110f), 72f, InterfaceLook.TitleText, bold: true);
        PeopleCounterPanelControl peopleCounter = count.GameObject.AddComponent<PeopleCounterPanelControl>();
        peopleCounter.CountText = count;

        BuildQuestProgress(bar.Transform);

        Button pause = SceneUi.Button("Pause Button", bar.Transform, new Vector2(420f, 0f), new Vector2(120f, 120f), "", InterfaceLook.Secondary);
        SceneUi.Icon("Pause Icon", pause.Transform, SceneUi.Centre, Vector2.Zero, 80f, SceneIcons.Pause());

        FloorInfoPanelControl floorInfo = BuildFloorInfo(parent);
        StartLevelQuestMessageControl questMessage = BuildQuestMessage(parent);

        // Added after its parts so that they can be assigned straight away. The people counter and
        // the floor column are not passed to this control; callers get them from the returned
        // object.
        GameplayPanelControl panel = panelObject.AddComponent<GameplayPanelControl>();
        panel.QuestMessage = questMessage;
        panel.PauseButton = pause;
        return new GameSceneGameplay(canvas.GameObject, panel, peopleCounter, floorInfo);
    }

    // The main quest's bar between the guests counter and the pause button.
    private static QuestProgressControl BuildQuestProgress(Transform parent)
    {
        // The corner radius of 38 is half the height of 76, which makes the ends of the track
        // round. Change both together.
        Image track = SceneUi.Panel("Quest Progress", parent, SceneUi.Centre, new Vector2(120f, 0f), new Vector2(360f, 76f), InterfaceLook.PanelRim, 38f);
        Image fill = SceneUi.Panel("Quest Progress Fill", track.Transform, SceneUi.Centre, Vector2.Zero, Vector2.Zero, InterfaceLook.Primary, 38f);
        fill.RectTransform.Stretch();
        // After the stretch, the right anchor is pulled back to the left edge, so the fill starts
        // with no width. An AnchorMax.X of 0.5 would cover half the track. Stretching after this
        // line would undo it.
        fill.RectTransform.AnchorMax = new Vector2(0f, 1f);
        Localize numbers = SceneUi.Term("Quest Progress Numbers", track.Transform, "hud_quest_progress", Vector2.Zero, new Vector2(360f, 76f),
            InterfaceLook.BodySize, InterfaceLook.TitleText, bold: true);
        QuestProgressControl progress = track.GameObject.AddComponent<QuestProgressControl>();
        progress.Fill = fill.RectTransform;
        progress.Numbers = numbers;
        return progress;
    }

    private static FloorInfoPanelControl BuildFloorInfo(Transform parent)
    {
        Image column = SceneUi.Panel("Floor Info", parent, RightMiddle, PlayFieldLayout.FloorColumnPosition, new Vector2(110f, 200f), Color.Black.WithAlpha(0.35f), 24f);
        column.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        FloorInfoPanelControl floorInfo = column.GameObject.AddComponent<FloorInfoPanelControl>();
        floorInfo.Panel = column.RectTransform;
        // Index 0 is calm, 1 is waiting and 2 is angry; keep this order, because the array carries
        // no other mark of the mood.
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
        // The collection is filled in place and not assigned, so the control must already own one
        // when it is added.
        WorkerFloorIcons.Fill(floorInfo.WorkerIcons);
        // Comes last, so the call runs with the panel and the icons already set.
        floorInfo.SetClientIconsList(false);
        return floorInfo;
    }

    // The whole screen is the message's button: a tap anywhere starts the level.
    private static StartLevelQuestMessageControl BuildQuestMessage(Transform parent)
    {
        Image shade = UiObject.Create<Image>("Quest Message", parent);
        shade.RectTransform.Stretch();
        shade.Color = InterfaceLook.Backdrop;
        Button tap = shade.GameObject.AddComponent<Button>();
        // Without this, the button's press and hover feedback would act on the full-screen shade.
        tap.Transition = SelectableTransition.None;

        Image card = SceneUi.CreamPanel("Quest Card", shade.Transform, new Vector2(0f, 80f), new Vector2(860f, 620f));
        // Anchored to the card's top edge: half its height of 140 is the offset of 70, so the two
        // tops meet. Its centre is then 310 - 70 = 240 above the card's centre, which is where the
        // title below is placed.
        SceneUi.Panel("Quest Title Bar", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(860f, 140f), InterfaceLook.Secondary, InterfaceLook.PanelRadius);
        SceneUi.Term("Quest Title", card.Transform, "quest_message_title", new Vector2(0f, 240f), new Vector2(800f, 120f), InterfaceLook.TitleSize, Color.White, bold: true);
        Text main = SceneUi.Label("Main Quest", card.Transform, "", new Vector2(0f, 60f), new Vector2(780f, 120f), 60f, InterfaceLook.TitleText, bold: true);
        Text sub = SceneUi.Label("Sub Quests", card.Transform, "", new Vector2(0f, -90f), new Vector2(780f, 140f), InterfaceLook.BodySize, InterfaceLook.TitleText);
        SceneUi.Term("Tap Hint", card.Transform, "quest_message_tap", new Vector2(0f, -240f), new Vector2(780f, 80f), 32f, InterfaceLook.TitleText.WithAlpha(0.7f));

        // Sits on the same object as the shade and its button, so shade, card and texts can be
        // shown or removed as one.
        StartLevelQuestMessageControl message = shade.GameObject.AddComponent<StartLevelQuestMessageControl>();
        message.MainQuestText = main;
        message.SubQuestText = sub;
        message.ContinueButton = tap;
        return message;
    }
}
