/*
 * Builds a hidden reward window and hands back the parts its owner has to drive. Build creates the
 * canvas, panel and figure first, then a RewardsFlyOut on the canvas object that receives the
 * start, middle and end points together with the reward views, and last the main button. The
 * private constructor only stores references, so Build is the one way to get an instance. No click
 * handler is attached here and the canvas object comes back inactive, so the holder of the result
 * has to wire the button and activate Window.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The frame shared by the likes chest and gift windows: a dimmed screen, a panel with a title, the box's figure, three
/// reward views with their fly-out points and the row they settle in, and the main button (yellow to open, green to take).
/// </summary>
internal sealed class GameSceneRewardBox
{
    public static readonly Vector2 PanelSize = new(900f, 1300f);

    /// <summary>Reward positions: coins and two boosters in a chest, up to three rewards in a gift.</summary>
    public const int RewardPositions = 3;

    private static readonly Vector2 FigureSize = new(520f, 460f);
    private static readonly Vector2 FigurePosition = new(0f, 110f);
    /// <summary>
    /// Height of the rewards row relative to the panel's centre. The row's background and the
    /// fly-out's end point both use it, so changing it moves the landing place along with the row.
    /// </summary>
    private static readonly float RowY = -250f;
    private static readonly Vector2 ButtonSize = new(560f, 160f);

    private GameSceneRewardBox(GameObject window, RewardsFlyOut flyOut, SkeletonGraphic figure, Button button, Image buttonFace,
        Localize buttonLabel, Localize title)
    {
        Window = window;
        FlyOut = flyOut;
        Figure = figure;
        Button = button;
        ButtonFace = buttonFace;
        ButtonLabel = buttonLabel;
        Title = title;
    }

    /// <summary>The window's canvas object, hidden until the window opens.</summary>
    public GameObject Window { get; }

    public RewardsFlyOut FlyOut { get; }

    public SkeletonGraphic Figure { get; }

    public Button Button { get; }

    public Image ButtonFace { get; }

    public Localize ButtonLabel { get; }

    public Localize Title { get; }

    /// <summary>
    /// titleTerm is a localisation key rather than display text, and accent colours the title bar
    /// alone.
    /// </summary>
    public static GameSceneRewardBox Build(string name, string titleTerm, SkeletonData figureData, Color accent)
    {
        Canvas canvas = UiObject.CreateCanvas(name, InterfaceLook.WindowSortingOrder);
        Image shade = UiObject.Create<Image>("Shade", canvas.Transform);
        shade.RectTransform.Stretch();
        shade.Color = InterfaceLook.Backdrop;

        Image panel = SceneUi.CreamPanel("Panel", canvas.Transform, Vector2.Zero, PanelSize);
        panel.RaycastTarget = true;
        SceneUi.Panel("Title Bar", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(PanelSize.X, 140f), accent);
        // The title is positioned from the panel's centre, so half the height less 70 (650 - 70 =
        // 580) brings it level with the bar, which is offset 70 down from the top edge.
        Localize title = SceneUi.Term("Title", panel.Transform, titleTerm, new Vector2(0f, PanelSize.Y / 2f - 70f), new Vector2(PanelSize.X - 60f, 120f),
            InterfaceLook.TitleSize, Color.White, bold: true);

        Image row = SceneUi.Panel("Rewards Background", panel.Transform, SceneUi.Centre, new Vector2(0f, RowY), new Vector2(800f, 240f),
            Color.FromHex("#F3E3C3"), InterfaceLook.PanelRadius);

        SkeletonImage figureImage = UiObject.Create<SkeletonImage>("Box Figure", panel.Transform);
        figureImage.RectTransform.Place(SceneUi.Centre, SceneUi.Centre, FigurePosition, FigureSize);
        figureImage.RaycastTarget = false;
        SkeletonGraphic figure = figureImage.GameObject.AddComponent<SkeletonGraphic>();
        figure.SkeletonData = figureData;
        // The figure opens with box_in played once, and with unscaled time off it follows the
        // game's time scale.
        figure.StartingAnimation = "box_in";
        figure.StartingLoop = false;
        figure.UseUnscaledTime = false;

        RewardsFlyOut flyOut = canvas.GameObject.AddComponent<RewardsFlyOut>();
        // Rewards start at 110 + 60 = 170 above the panel's centre, within the figure, and end at
        // -250 + 10 = -240, within the row.
        flyOut.StartPointPivot = Point("Start Point", panel.Transform, FigurePosition + new Vector2(0f, 60f));
        flyOut.EndPointPivot = Point("End Point", panel.Transform, new Vector2(0f, RowY + 10f));
        flyOut.RewardsBackground = row.RectTransform;
        var points = new RectTransform[RewardPositions];
        var icons = new RewardChestIcon[RewardPositions];
        for (int i = 0; i < RewardPositions; i++)
        {
            // Spreads the points evenly around x = 0: with three positions, i = 0, 1, 2 gives
            // -250, 0, 250. Dividing by 2f matters, because integer division would push an even
            // number of positions off centre.
            float x = (i - (RewardPositions - 1) / 2f) * 250f;
            // The middle point sits 40 higher than its neighbours, which forms an arc. The test
            // for i == 1 picks the middle only while RewardPositions is 3.
            points[i] = Point("Point " + i, panel.Transform, new Vector2(x, i == 1 ? 430f : 390f));
            icons[i] = RewardView("Reward " + i, panel.Transform);
        }

        flyOut.IntermediatePositions = points;
        flyOut.RewardDatas = icons;

        Image face = UiObject.Create<Image>("Main Button", panel.Transform);
        face.RectTransform.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(0f, -PanelSize.Y / 2f + 130f), ButtonSize);
        face.Sprite = new RoundedBoxSprite("Main Button", InterfaceLook.ButtonRadius, lowerEdge: InterfaceLook.ButtonLowerEdge);
        face.Color = InterfaceLook.Gold;
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // The label and the gold face both start in the "open" state whichever window is being
        // built; later changes go through ButtonLabel and ButtonFace.
        Localize label = SceneUi.Term("Main Button label", face.Transform, RewardBoxPanel.OPEN_CHEST_LOC_KEY, Vector2.Zero, ButtonSize,
            InterfaceLook.ButtonTextSize, Color.White, bold: true);
        label.GameObject.AddComponent<Outline>().EffectColor = Color.Black.WithAlpha(0.35f);

        canvas.GameObject.SetActive(false);
        return new GameSceneRewardBox(canvas.GameObject, flyOut, figure, button, face, label, title);
    }

    // An invisible place on the panel.
    private static RectTransform Point(string name, Transform parent, Vector2 position)
    {
        RectTransform point = UiObject.Create(name, parent).Rect();
        point.Place(SceneUi.Centre, SceneUi.Centre, position, new Vector2(10f, 10f));
        return point;
    }

    /// <summary>
    /// The count text is a child of the icon, so the single SetActive(false) at the end hides both,
    /// and activating the icon shows both.
    /// </summary>
    private static RewardChestIcon RewardView(string name, Transform parent)
    {
        Image icon = SceneUi.Icon(name, parent, SceneUi.Centre, Vector2.Zero, 150f, Art.IconArt.Get(Art.IconKind.Coin));
        Text count = SceneUi.Label(name + " Count", icon.Transform, "", new Vector2(0f, -95f), new Vector2(220f, 70f), 52f, InterfaceLook.TitleText, bold: true);
        count.RaycastTarget = false;
        count.GameObject.AddComponent<Outline>().EffectColor = Color.White;
        RewardChestIcon view = icon.GameObject.AddComponent<RewardChestIcon>();
        view.RewardIcon = icon;
        view.RewardCountText = count;
        view.Money = Art.IconArt.Get(Art.IconKind.Coin);
        // Walking the enum gives each booster type its sprite entry, so a new type is picked up
        // here without an edit, provided EconomyArt.BoosterIcon can draw it.
        foreach (Booster.BoosterType type in Enum.GetValues<Booster.BoosterType>())
            view.BoosterSprites.Add((type, Art.EconomyArt.BoosterIcon(type)));
        icon.GameObject.SetActive(false);
        return view;
    }
}
