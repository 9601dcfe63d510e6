/*
 * Builds the window in which the player looks at the next level and picks boosters, along with the
 * two windows that open from it. The work has two stages: Build makes the main window and the
 * explanation window, and BuildBoosters later adds the booster buttons and the purchase window to
 * the panel that Build returned. The windows are tied together by references in both directions,
 * so each can reach the one it opens or returns to. The explanation rows and the buttons both
 * follow the StarterBoosters array, which sets their order. Helpers create the graphics and hand
 * them to the controls, which change them later.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game;

/// <summary>
/// The level-start window between the menu's play button and the level: its number, its quests with their icons and
/// targets, the starter boosters to switch on (with the purchase and explanation windows), play and close.
/// </summary>
internal static class GameSceneLevelStart
{
    public static readonly Vector2 PanelSize = new(900f, 1300f);

    /// <summary>The play button's centre relative to the screen's centre.</summary>
    public static readonly Vector2 PlayButtonOffset = new(0f, -310f);

    /// <summary>The first starter booster's button centre relative to the screen's centre; the others follow to the right.</summary>
    public static readonly Vector2 FirstBoosterOffset = new(-320f, -70f);

    /// <summary>
    /// Buttons are 140 wide, so a step of 160 leaves a gap of 20. Five of them starting at -320 end
    /// at -320 + 4 * 160 = 320, which centres the row; a different count needs a new start offset.
    /// </summary>
    public const float BoosterSpacing = 160f;

    /// <summary>The starter boosters shown, left to right, in the order they open.</summary>
    public static readonly Booster.BoosterType[] StarterBoosters =
    {
        Booster.BoosterType.AdditionalElevatorPlace,
        Booster.BoosterType.ElevatorSpeedUp,
        Booster.BoosterType.ExtraPatience,
        Booster.BoosterType.AddedTime,
        Booster.BoosterType.VisitorSpeed,
    };

    private static readonly Vector2 BoosterSize = new(140f, 140f);

    /// <summary>
    /// Makes the window without its booster buttons, because those need boosters that may not exist
    /// yet. BuildBoosters has to follow with the panel returned here.
    /// </summary>
    public static StartLevelPanelControl Build(BlackFadeOutController backdrop, SwipeControl swipe, UiButtonSoundsController sounds,
        StartGameControl startGame, LifesCounterControl lifes)
    {
        StartLevelPanelControl panel = InterfaceTemplates.CreateWindow<StartLevelPanelControl, TweenScaleFromCenterPanel>(
            "Level Start Window", "", PanelSize, backdrop);
        // The content goes into the first child of the window's canvas, so this depends on the
        // hierarchy that CreateWindow makes. The later helpers find the body in the same way.
        Transform body = panel.NeededPanelCanvas!.Transform.GetChild(0);
        panel.LevelNumberText = SceneUi.Term("Level Number", body, "level_start_title", new Vector2(0f, 550f), new Vector2(780f, 120f),
            InterfaceLook.TitleSize, InterfaceLook.TitleText, bold: true);

        Image card = SceneUi.Panel("Quests Card", body, SceneUi.Centre, new Vector2(0f, 300f), new Vector2(780f, 340f), Color.White, InterfaceLook.PanelRadius);
        SceneUi.Term("Quests Title", card.Transform, "level_start_quests", new Vector2(0f, 125f), new Vector2(700f, 70f), InterfaceLook.BodySize,
            InterfaceLook.Secondary, bold: true);
        // The plate is dropped for the main quest, while the sub quest below keeps its plate as
        // TextSubstrate. At -170 and 170 with a width of 320, the two blocks leave 20 units
        // between them.
        StartGameMainQuestInfo main = QuestInfo<StartGameMainQuestInfo>("Main Quest Info", card.Transform, new Vector2(-170f, 25f), out _);
        StartGameSubQuestInfo sub = QuestInfo<StartGameSubQuestInfo>("Sub Quest Info", card.Transform, new Vector2(170f, 25f), out Image subPlate);
        sub.TextSubstrate = subPlate.GameObject;
        // The main quest comes first and the sub quest second; keep that order for code that reads
        // the array by index.
        panel.QuestInfos = new StartGamePanelQuestInfo[] { main, sub };
        panel.QuestsText = SceneUi.Label("Quests", card.Transform, "", new Vector2(0f, -105f), new Vector2(740f, 110f), 36f, InterfaceLook.TitleText);

        SceneUi.Term("Boosters Title", body, "level_start_boosters", new Vector2(0f, 60f), new Vector2(600f, 70f), InterfaceLook.BodySize,
            InterfaceLook.TitleText, bold: true);
        Button info = SceneUi.Button("Boosters Info", body, new Vector2(340f, 60f), new Vector2(80f, 80f), "?", InterfaceLook.Secondary);
        panel.AllButtons.Add(info);

        panel.PlayButton = SceneUi.Button("Play", body, PlayButtonOffset, new Vector2(520f, 150f), "level_start_play", InterfaceLook.Primary, labelIsTerm: true);
        panel.AllButtons.Add(panel.PlayButton);
        // Relies on CreateWindow having put its close button first in AllButtons. The info and
        // play buttons are appended, so index 0 still means close; inserting one at the front
        // would make that button the close button.
        panel.CloseButton = panel.AllButtons[0];
        panel.StartGameControl = startGame;
        panel.LifesControl = lifes;
        panel.SwipeControl = swipe;
        panel.UiButtonSounds = sounds;

        BoosterDescriptionPanel description = BuildDescription(backdrop, sounds);
        // The link goes both ways: the explanation window knows the panel it belongs to, and the
        // panel knows which window its "?" button has to open.
        description.StartLevelPanel = panel;
        panel.BoosterDescriptionPanel = description;
        info.OnClick.AddListener(panel.OpenBoosterDescriptionPanel);
        return panel;
    }

    /// <summary>The booster buttons and their purchase window, once the boosters and the coin counter exist.</summary>
    public static BuyBoostersMainMenuPanelControl BuildBoosters(StartLevelPanelControl panel, BoosterControl boosters, BlackFadeOutController backdrop,
        UiButtonSoundsController sounds, GameSceneMenu menu)
    {
        // The purchase window comes first because each booster button gets a reference to it.
        BuyBoostersMainMenuPanelControl buy = BuildPurchase(backdrop, sounds, menu);
        buy.BoosterControl = boosters;
        buy.StarLevelPanel = panel;
        Transform body = panel.NeededPanelCanvas!.Transform.GetChild(0);
        var buttons = new List<BoosterButtonController>();
        for (int i = 0; i < StarterBoosters.Length; i++)
        {
            // A type without a behaviour gets no button, but its place stays empty because the
            // position uses i and not the number of buttons made. If the second were missing, the
            // third would still stand at x = -320 + 2 * 160 = 0.
            if (boosters.GetBoosterBehavior(StarterBoosters[i]) is not { } booster)
                continue;
            BoosterButtonController button = BoosterButton(body, FirstBoosterOffset + new Vector2(i * BoosterSpacing, 0f), booster, sounds);
            button.BuyBoostersMainMenuPanelControl = buy;
            buttons.Add(button);
        }

        // Holds only the buttons that were made, so its indexes can differ from those of
        // StarterBoosters.
        panel.BoosterButtons = buttons.ToArray();
        return buy;
    }

    /// <summary>
    /// Builds one quest block, with the icon on the left and the target number on a plate to the
    /// right, and adds the control of type T to its root. The texts start empty; the control
    /// receives the references it needs to fill them.
    /// </summary>
    private static T QuestInfo<T>(string name, Transform card, Vector2 position, out Image plate) where T : StartGamePanelQuestInfo, new()
    {
        RectTransform root = UiObject.Create(name, card).Rect();
        root.Place(SceneUi.Centre, SceneUi.Centre, position, new Vector2(320f, 130f));
        Image icon = SceneUi.Icon(name + " Icon", root, SceneUi.Centre, new Vector2(-80f, 0f), 110f, IconArt.Get(IconKind.Star));
        plate = SceneUi.Panel(name + " Plate", root, SceneUi.Centre, new Vector2(70f, 0f), new Vector2(170f, 84f), InterfaceLook.PanelBody, 24f, InterfaceLook.PanelRimWidth);
        Text target = SceneUi.Label(name + " Target", root, "", new Vector2(70f, 0f), new Vector2(170f, 84f), 52f, InterfaceLook.TitleText, bold: true);
        target.RaycastTarget = false;
        T quest = root.GameObject.AddComponent<T>();
        // The root is also the object to switch, so hiding it hides the icon, plate and number
        // together.
        quest.GoalsObject = root.GameObject;
        quest.QuestIcon = icon;
        quest.TargetText = target;
        return quest;
    }

    /// <summary>
    /// Stacks the parts for every state of one booster on a single face: count badge, plus, check
    /// mark and locked text. Nothing is hidden here; the controller receives the parts and decides
    /// which ones show.
    /// </summary>
    private static BoosterButtonController BoosterButton(Transform body, Vector2 position, BoosterBehavior booster, UiButtonSoundsController sounds)
    {
        Image face = UiObject.Create<Image>("Booster " + booster.Type, body);
        face.RectTransform.Place(SceneUi.Centre, SceneUi.Centre, position, BoosterSize);
        face.Sprite = BoosterFace("Booster Idle", Color.White, InterfaceLook.Secondary);
        Button activate = face.GameObject.AddComponent<Button>();
        activate.TargetGraphic = face;
        // A booster without an icon of its own falls back to the drawn one for its type.
        Image icon = SceneUi.Icon("Booster Icon", face.Transform, SceneUi.Centre, new Vector2(0f, 6f), 104f, booster.Icon ?? EconomyArt.BoosterIcon(booster.Type));

        // The badge and the plus share the corner at (52, 52), so they are meant to take turns.
        // The badge reaches 52 + 30 = 82, which is 12 past the edge of the face at 70.
        Image badge = SceneUi.Panel("Booster Count Badge", face.Transform, SceneUi.Centre, new Vector2(52f, 52f), new Vector2(60f, 60f), InterfaceLook.Warning, 30f);
        Text count = SceneUi.Label("Booster Count", badge.Transform, "0", Vector2.Zero, new Vector2(60f, 60f), 36f, Color.White, bold: true);
        count.RaycastTarget = false;
        Image plus = SceneUi.Icon("Booster Plus", face.Transform, SceneUi.Centre, new Vector2(52f, 52f), 62f, EconomyArt.Plus);
        // The plus is a button of its own on top of the face, so it must catch taps itself;
        // otherwise they would land on the face and switch the booster.
        plus.RaycastTarget = true;
        Button buy = plus.GameObject.AddComponent<Button>();
        buy.TargetGraphic = plus;
        Image check = SceneUi.Icon("Booster Check", face.Transform, SceneUi.Centre, new Vector2(48f, -48f), 58f, CheckMark());
        Localize blocked = SceneUi.Term("Booster Locked", face.Transform, "level_start_booster_locked", new Vector2(0f, -40f), new Vector2(136f, 44f), 28f,
            Color.White, bold: true);
        blocked.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.8f);

        BoosterButtonController button = face.GameObject.AddComponent<BoosterButtonController>();
        button.BoosterBehavior = booster;
        button.ButtonSounds = sounds;
        button.ButtonData.ActivateBoosterButton = activate;
        button.ButtonData.BuyBoosterButton = buy;
        button.ButtonData.ActivateButtonImage = face;
        button.ButtonData.PlusIcon = plus.GameObject;
        button.ButtonData.BoosterCountText = count;
        button.ButtonData.CountObject = badge.GameObject;
        button.ButtonData.BlockedText = blocked;
        button.ButtonData.ActivateBoosterImage = check.GameObject;
        // Reuses the sprite already on the face, so the idle look is the same object as the one
        // shown at the start.
        button.BoosterButtonIdle = face.Sprite;
        button.BoosterButtonActive = BoosterFace("Booster Active", Color.FromHex("#DDF5D8"), InterfaceLook.Primary);
        button.BoosterButtonDeactive = BoosterFace("Booster Locked", Color.FromHex("#D9D9D9"), InterfaceLook.Disabled);
        button.BoosterIconAnimator = IconAnimator(icon, badge.GameObject);
        return button;
    }

    // "Idle" at rest, "Active" a gentle beat while switched on, "Deactive" greyed out while locked.
    private static Animator IconAnimator(Image icon, GameObject badge)
    {
        Transform t = icon.Transform;
        Animator animator = icon.GameObject.AddComponent<Animator>();
        // Unscaled time keeps the icon moving even when the game's time scale is zero.
        animator.UseUnscaledTime = true;
        // A clip of length 0 is a fixed pose. Each state sets both scale and alpha, so nothing is
        // left over from the previous one: coming from the locked state, this restores the scale
        // from 0.85 to 1 and the alpha from 0.35 to 1.
        animator.AddState(BoosterButtonController.BoosterDeactivate, new AnimatorClip("Booster Idle", 0f)
            .LocalScale(t, (0f, Vector3.One)).Float(a => icon.Color = Color.White.WithAlpha(a), (0f, 1f)));
        // One beat grows the icon to 1.12 at 0.3 seconds and is back at 1 by 0.6. The equal keys
        // at 0.6 and 0.9 are the pause before the loop starts again, and matching first and last
        // keys avoid a jump.
        animator.AddState(BoosterButtonController.BoosterActivate, new AnimatorClip("Booster Active", 0.9f, loop: true)
            .LocalScale(t, (0f, Vector3.One), (0.3f, new Vector3(1.12f, 1.12f, 1f)), (0.6f, Vector3.One), (0.9f, Vector3.One))
            .Float(a => icon.Color = Color.White.WithAlpha(a), (0f, 1f)));
        animator.AddState(BoosterButtonController.BoosterOff, new AnimatorClip("Booster Locked", 0f)
            .LocalScale(t, (0f, new Vector3(0.85f, 0.85f, 1f))).Float(a => icon.Color = Color.White.WithAlpha(a), (0f, 0.35f)));
        return animator;
    }

    /// <summary>
    /// Two rounded rectangles, the rim first and the body over it. The body is inset 0.05 at the
    /// sides and top and 0.07 at the bottom, so on a 140 unit button the rim is 7 wide, and 9.8 at
    /// the lower edge.
    /// </summary>
    private static ShapeSprite BoosterFace(string name, Color body, Color rim)
        => new ShapeSprite(name, Vector2.One)
            .RoundedRect(new Rect(0f, 0f, 1f, 1f), 0.22f, rim)
            .RoundedRect(new Rect(0.05f, 0.07f, 0.9f, 0.88f), 0.2f, body);

    /// <summary>
    /// Two strokes form the tick: down to (0.44, 0.3), then up from (0.42, 0.3). The small overlap
    /// closes the corner.
    /// </summary>
    private static ShapeSprite CheckMark()
        => new ShapeSprite("Check Mark", Vector2.One)
            .Ellipse(new Rect(0f, 0f, 1f, 1f), InterfaceLook.Primary)
            .Line(new Vector2(0.25f, 0.5f), new Vector2(0.44f, 0.3f), 0.12f, Color.White)
            .Line(new Vector2(0.42f, 0.3f), new Vector2(0.76f, 0.7f), 0.12f, Color.White);

    /// <summary>
    /// Needs a finished menu, since it takes the swipe control and the coin counter from it. The
    /// icon, count and price set here are only starting content; the window holds references to all
    /// three so they can be replaced for the chosen booster.
    /// </summary>
    private static BuyBoostersMainMenuPanelControl BuildPurchase(BlackFadeOutController backdrop, UiButtonSoundsController sounds, GameSceneMenu menu)
    {
        BuyBoostersMainMenuPanelControl window = InterfaceTemplates.CreateWindow<BuyBoostersMainMenuPanelControl, TweenScaleFromCenterPanel>(
            "Buy Boosters Window", "buy_booster_title", new Vector2(800f, 900f), backdrop);
        Transform body = window.NeededPanelCanvas!.Transform.GetChild(0);
        // A radius of 130 on a square of 260 gives a full circle behind the icon.
        SceneUi.Panel("Booster Disc", body, SceneUi.Centre, new Vector2(0f, 160f), new Vector2(260f, 260f), Color.White, 130f);
        window.BoosterImage = SceneUi.Icon("Booster Image", body, SceneUi.Centre, new Vector2(0f, 160f), 200f, EconomyArt.BoosterIcon(Booster.BoosterType.AddedTime));
        window.BuyBoosterCountText = SceneUi.Label("Booster Count", body, "+3", new Vector2(130f, 60f), new Vector2(160f, 90f), 64f, InterfaceLook.Primary, bold: true);
        window.BuyBoosterCountText.GameObject.AddComponent<Outline>().EffectColor = Color.White;
        // A second copy at the same place and size as the icon, made later so that it draws on
        // top. It is kept fully transparent until the fly animation plays.
        window.BoosterImageEffect = SceneUi.Icon("Booster Image Effect", body, SceneUi.Centre, new Vector2(0f, 160f), 200f, EconomyArt.BoosterIcon(Booster.BoosterType.AddedTime));
        window.BoosterImageEffect.Color = Color.White.WithAlpha(0f);
        // Must come after the icon is placed, because FlyIcon reads its current position as the
        // start of the flight.
        window.IconEffectAnimator = FlyIcon(window.BoosterImageEffect);

        Button buy = SceneUi.Button("Buy Booster", body, new Vector2(0f, -110f), new Vector2(420f, 140f), "", InterfaceLook.Primary);
        SceneUi.Icon("Buy Booster Coin", buy.Transform, SceneUi.Centre, new Vector2(-80f, 0f), 80f, IconArt.Get(IconKind.Coin));
        window.BuyBoosterCostText = SceneUi.Label("Buy Booster Cost", buy.Transform, "0", new Vector2(40f, 0f), new Vector2(200f, 110f), InterfaceLook.ButtonTextSize,
            Color.White, bold: true);
        window.BuyBoosterCostText.RaycastTarget = false;
        window.BuyBoosterButton = buy;
        window.AllButtons.Add(buy);
        window.UiButtonSounds = sounds;
        window.SwipeControl = menu.Swipe;
        window.MoneyPanelVisual = menu.Money;
        return window;
    }

    // "FlyIcon": a copy of the icon rises and fades.
    private static Animator FlyIcon(Image effect)
    {
        Transform t = effect.Transform;
        // Read once and fixed in the clip's keys; moving the icon afterwards would not move the
        // animation with it.
        Vector3 start = t.LocalPosition;
        Animator animator = effect.GameObject.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        // Over 0.6 seconds the copy rises 260 units, shrinks to 0.6 and fades from 1 to 0. Ending
        // at alpha 0 leaves it invisible again, and the keys at time 0 reset everything for the
        // next purchase.
        animator.AddState(BuyBoostersMainMenuPanelControl.ANIMATION_EFFECT_NAME, new AnimatorClip("Fly Icon", 0.6f)
            .LocalPosition(t, (0f, start), (0.6f, start + new Vector3(0f, 260f, 0f)))
            .LocalScale(t, (0f, Vector3.One), (0.6f, new Vector3(0.6f, 0.6f, 1f)))
            .Float(a => effect.Color = Color.White.WithAlpha(a), (0f, 1f), (0.6f, 0f)));
        return animator;
    }

    /// <summary>
    /// Its sorting order is 5 above the window order in InterfaceLook, so it draws over a window at
    /// that order, such as the one it is opened from.
    /// </summary>
    private static BoosterDescriptionPanel BuildDescription(BlackFadeOutController backdrop, UiButtonSoundsController sounds)
    {
        BoosterDescriptionPanel window = InterfaceTemplates.CreateWindow<BoosterDescriptionPanel, TweenScaleFromCenterPanel>(
            "Booster Description Window", "booster_info_title", new Vector2(900f, 1300f), backdrop, InterfaceLook.WindowSortingOrder + 5);
        Transform body = window.NeededPanelCanvas!.Transform.GetChild(0);
        for (int i = 0; i < StarterBoosters.Length; i++)
        {
            Booster.BoosterType type = StarterBoosters[i];
            // Rows are 155 high and 175 apart, which leaves 20 between them: y runs 390, 215, 40,
            // -135, -310. A sixth would stand at -485, still inside the panel's half height of
            // 650, but a seventh at -660 would not.
            float y = 390f - i * 175f;
            SceneUi.Panel("Booster Row " + type, body, SceneUi.Centre, new Vector2(0f, y), new Vector2(800f, 155f), Color.White, 28f);
            SceneUi.Icon("Booster Row Icon " + type, body, SceneUi.Centre, new Vector2(-320f, y), 110f, EconomyArt.BoosterIcon(type));
            // The text keys come from the enum names in lower case, so AddedTime asks for
            // booster_name_addedtime and, below, booster_info_addedtime. Renaming a type or adding
            // one to the array needs matching texts. The invariant form keeps the keys the same
            // whatever language the device uses.
            SceneUi.Term("Booster Row Name " + type, body, "booster_name_" + type.ToString().ToLowerInvariant(), new Vector2(70f, y + 38f),
                new Vector2(600f, 60f), 40f, InterfaceLook.TitleText, bold: true);
            SceneUi.Term("Booster Row Text " + type, body, "booster_info_" + type.ToString().ToLowerInvariant(), new Vector2(70f, y - 28f),
                new Vector2(600f, 80f), 30f, InterfaceLook.TitleText);
        }

        window.UiButtonSounds = sounds;
        return window;
    }
}
