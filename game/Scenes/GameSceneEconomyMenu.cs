/*
 * Builds the main menu's likes bar, free gift button, free coins button and piggy button in code.
 * Each public method creates its objects under the given screen transform, adds the components,
 * links their references and, except for the free coins, returns the finished control. The windows
 * and managers a control needs are passed in rather than created here, so they must exist before
 * these methods run. The three side buttons share SideButton for face, icon and caption, while
 * Confetti, PopIn, Wiggle and Dance supply the moving parts. No state is kept between calls, so a
 * second call makes a second set of objects.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game;

/// <summary>
/// The economy's places on the main screen: the likes bar between the room and the play button, the free gift and the
/// free coins on the left of the room, the piggy bank on its right.
/// </summary>
internal static class GameSceneEconomyMenu
{
    /// <summary>
    /// Measured from the screen's centre, like the side buttons below; with its height of 100 the
    /// bar covers y -505 to -405.
    /// </summary>
    public static readonly Vector2 LikesBarPosition = new(0f, -455f);
    public static readonly Vector2 LikesBarSize = new(760f, 100f);

    /// <summary>Centres of the side buttons relative to the screen's centre.</summary>
    public static readonly Vector2 GiftPosition = new(-430f, 300f);
    /// <summary>
    /// The gift's caption ends 143 below its centre, at y 157, and this button's top edge is at 40
    /// + 85 = 125, which leaves 32 units between the two. Moving either one, or changing
    /// SideButtonSize, uses up that gap.
    /// </summary>
    public static readonly Vector2 FreeCoinsPosition = new(-430f, 40f);
    public static readonly Vector2 PiggyPosition = new(430f, 300f);

    private static readonly Vector2 SideButtonSize = new(170f, 170f);

    /// <summary>
    /// Stacks two faces on one root: the progress view, and over it a button that opens the chest.
    /// The bar control receives both as separate objects, so each can be shown or hidden without
    /// touching the other. On return the progress view is active and the button is not.
    /// </summary>
    public static GreenFingerMainMenuPanelControl BuildLikesBar(Transform screen, ExpendableElementsManager flights, GreenFingerChestManager manager,
        GreenFingerChestPanelControl chest)
    {
        RectTransform root = UiObject.Create("Likes Bar", screen).Rect();
        root.Place(SceneUi.Centre, SceneUi.Centre, LikesBarPosition, LikesBarSize);
        GreenFingerMainMenuPanelControl bar = root.GameObject.AddComponent<GreenFingerMainMenuPanelControl>();

        // This container holds the track, both icons and the count, so switching off this one
        // object hides the whole progress view.
        RectTransform progress = UiObject.Create("Likes Progress", root).Rect();
        progress.Stretch();
        Image track = SceneUi.Panel("Likes Track", progress, SceneUi.Centre, new Vector2(30f, 0f), new Vector2(LikesBarSize.X - 60f, 64f), IconArt.Ink.WithAlpha(0.45f), 32f);
        Image fill = SceneUi.Panel("Likes Fill", track.Transform, SceneUi.Centre, Vector2.Zero, Vector2.Zero, InterfaceLook.LikePink, 26f);
        // The fill is tied to the track's left edge with a size of -12 by -12. Height is 64 - 12 =
        // 52, which makes the corner radius of 26 a half circle. With the right anchor at 1 the
        // width would be 700 - 12 = 688, leaving 6 units at either end.
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(6f, 0f), new Vector2(-12f, -12f), new Vector2(0f, 0.5f));
        Slider slider = track.GameObject.AddComponent<Slider>();
        // The slider only displays progress; without this the player could drag it.
        slider.Interactable = false;
        slider.WholeNumbers = true;
        slider.FillRect = fill.RectTransform;
        Image like = SceneUi.Icon("Likes Icon", progress, SceneUi.Centre, new Vector2(-LikesBarSize.X / 2f + 50f, 0f), 110f, IconArt.Get(IconKind.Like));
        SceneUi.Icon("Likes Goal", progress, SceneUi.Centre, new Vector2(LikesBarSize.X / 2f - 40f, 0f), 90f, EconomyArt.Chest);
        Text count = SceneUi.Label("Likes Count", track.Transform, "0/0", Vector2.Zero, new Vector2(400f, 64f), 46f, Color.White, bold: true);
        count.RaycastTarget = false;
        count.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.6f);
        LikesPanelVisual likes = count.GameObject.AddComponent<LikesPanelVisual>();
        likes.Text = count;
        // The count's visual and the bar control are given the same slider, so a value set through
        // one is seen by the other.
        likes.GreenFingerProgressSlider = slider;

        // Created after the progress view so that it lies over it. It is 10 units taller than the
        // bar, 110 against 100, and hides the track's edges.
        Button open = SceneUi.Button("Open Chest Button", root, Vector2.Zero, LikesBarSize + new Vector2(0f, 10f), "", InterfaceLook.Gold);
        RawImage stripes = UiObject.Create<RawImage>("Open Chest Stripes", open.Transform);
        stripes.RectTransform.Place(SceneUi.Centre, SceneUi.Centre, new Vector2(0f, 3f), LikesBarSize - new Vector2(40f, 20f));
        stripes.Texture = EconomyArt.GoldStripes;
        // A width of 10 in texture coordinates spans ten texture widths along the bar, so the
        // stripes are not stretched from a single copy.
        stripes.UvRect = new Rect(0f, 0f, 10f, 1f);
        stripes.Color = Color.White.WithAlpha(0.5f);
        stripes.RaycastTarget = false;
        Image chestIcon = SceneUi.Icon("Open Chest Icon", open.Transform, SceneUi.Centre, new Vector2(-LikesBarSize.X / 2f + 80f, 8f), 130f, EconomyArt.Chest);
        Localize label = SceneUi.Term("Open Chest Label", open.Transform, "menu_open_chest", new Vector2(60f, 0f), new Vector2(560f, 90f), InterfaceLook.ButtonTextSize, Color.White, bold: true);
        label.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.5f);
        UiConfetti confetti = Confetti(open.Transform);

        ChestRewardMainMenuEffectsControl effects = root.GameObject.AddComponent<ChestRewardMainMenuEffectsControl>();
        effects.PanelAnimator = PopIn(open.GameObject);
        // The state names and the trigger are read from the effects component, so the animator
        // answers to the same strings the component uses. That is why the component has to be
        // added first.
        effects.ChestAnimator = Wiggle(chestIcon.GameObject, effects.ChestAnimationNames, effects.ChestExitTrigger);
        effects.ConfettiParticles = confetti;
        // Switched off only after its icon, label, confetti and animators are in place.
        open.GameObject.SetActive(false);

        bar.ExpendableElementsManager = flights;
        bar.GreenFingerChestManager = manager;
        bar.ChestPanelControl = chest;
        bar.LinearRawImage = stripes;
        bar.ProgressObj = progress.GameObject;
        bar.OpenChestButton = open.GameObject;
        bar.OpenChestPanelButton = open;
        bar.GreenFingerProgressSlider = slider;
        bar.GreenFingerRewardRecivePoint = like.Transform;
        bar.Effects = effects;
        bar.LikesPanelVisual = likes;
        return bar;
    }

    public static FreeGiftButtonControl BuildFreeGift(Transform screen, GiftPanelControl gift, RewardActivator activator)
    {
        (Button button, _, Text label) = SideButton("Free Gift", screen, GiftPosition, EconomyArt.Gift);
        FreeGiftButtonControl control = button.GameObject.AddComponent<FreeGiftButtonControl>();
        control.Button = button;
        // SideButton got no term, so the caption starts empty and has no Localize that could
        // overwrite what this control writes into it.
        control.CostText = label;
        control.GiftPanel = gift;
        control.RewardActivator = activator;

        // At (62, 62) the badge's centre is about 88 units from the button's centre, just past the
        // face's radius of 85, so it sits on the upper right rim. A radius of 28 on a size of 56
        // makes it a circle.
        Image badge = SceneUi.Panel("Free Gift Badge", button.Transform, SceneUi.Centre, new Vector2(62f, 62f), new Vector2(56f, 56f), InterfaceLook.Warning, 28f);
        SceneUi.Label("Free Gift Badge Mark", badge.Transform, "!", Vector2.Zero, new Vector2(56f, 56f), 40f, Color.White, bold: true).RaycastTarget = false;
        BuyMoneyOneInDayPopup popup = button.GameObject.AddComponent<BuyMoneyOneInDayPopup>();
        popup.BuyMoneyOneInDayPanel = control;
        popup.Popup = badge.GameObject;
        return control;
    }

    public static PiggyButtonControl BuildPiggyButton(Transform screen, MoneyPigPanelControl window, UiButtonSoundsController sounds)
    {
        (Button button, Image icon, _) = SideButton("Piggy Button", screen, PiggyPosition, EconomyArt.Piggy, "menu_piggy");
        PiggyButtonControl piggy = button.GameObject.AddComponent<PiggyButtonControl>();
        piggy.MoneyPigPanel = window;
        piggy.UiButtonSounds = sounds;
        // The animator goes on the icon, not on the button, so the hop leaves the caption and the
        // clickable face still.
        piggy.PiggyAnimator = Dance(icon.GameObject);
        button.OnClick.AddListener(piggy.OpenPiggyPanel);
        return piggy;
    }

    public static void BuildFreeCoinsButton(Transform screen, GetAdMoneyPanelControl window, UiButtonSoundsController sounds)
    {
        (Button button, _, _) = SideButton("Free Coins Button", screen, FreeCoinsPosition, IconArt.Get(IconKind.Coin), "menu_free_coins");
        SceneUi.Panel("Free Coins Ad Mark", button.Transform, SceneUi.Centre, new Vector2(55f, -45f), new Vector2(70f, 44f), InterfaceLook.Secondary, 12f);
        // The mark and its text are siblings with the same position and size, so they have to be
        // moved together.
        SceneUi.Label("Free Coins Ad Text", button.Transform, "AD", new Vector2(55f, -45f), new Vector2(70f, 44f), 28f, Color.White, bold: true).RaycastTarget = false;
        button.OnClick.AddListener(window.OpenPanel);
    }

    // A round cream button with an icon and a caption below it: the term's text, or what the button writes itself.
    private static (Button Button, Image Icon, Text Label) SideButton(string name, Transform screen, Vector2 position, Sprite icon, string? term = null)
    {
        // Half the width as corner radius turns the square into a circle. The face is the graphic
        // that receives the clicks, hence the raycast target switched on below.
        Image face = SceneUi.Panel(name, screen, SceneUi.Centre, position, SideButtonSize, InterfaceLook.PanelBody, SideButtonSize.X / 2f, InterfaceLook.PanelRimWidth);
        face.RaycastTarget = true;
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        Image image = SceneUi.Icon(name + " Icon", face.Transform, SceneUi.Centre, new Vector2(0f, 6f), 124f, icon);
        // The caption's centre lies 85 + 30 = 115 below the button's centre, so its 56 units of
        // height run from 87 to 143 below, just clear of the face. Longer translations shrink from
        // 36 down to 22 to fit the width of 230.
        Text label = SceneUi.Label(name + " Label", face.Transform, "", new Vector2(0f, -SideButtonSize.Y / 2f - 30f), new Vector2(230f, 56f), 36f, Color.White, bold: true);
        label.RaycastTarget = false;
        label.ResizeTextForBestFit = true;
        label.MinSize = 22f;
        label.MaxSize = 36f;
        label.GameObject.AddComponent<Outline>().EffectColor = IconArt.Ink.WithAlpha(0.7f);
        if (term is not null)
        {
            Localize localize = label.GameObject.AddComponent<Localize>();
            localize.Target = new UiTextTarget(label);
            localize.Term = term;
        }

        return (button, image, label);
    }

    private static UiConfetti Confetti(Transform parent)
    {
        Color[] colours = { InterfaceLook.Gold, InterfaceLook.LikePink, InterfaceLook.Secondary, InterfaceLook.Primary, Color.White };
        var pieces = new Image[18];
        for (int i = 0; i < pieces.Length; i++)
        {
            // Sizes and colours follow the index, so the set is the same each time: piece 0 is 22
            // by 30 in the first colour, piece 1 is 16 by 18 in the second, and piece 5 takes the
            // first colour again.
            pieces[i] = SceneUi.Panel("Confetti " + i, parent, SceneUi.Centre, Vector2.Zero, new Vector2(i % 3 == 0 ? 22f : 16f, i % 2 == 0 ? 30f : 18f),
                colours[i % colours.Length], 4f);
            pieces[i].GameObject.SetActive(false);
        }

        UiConfetti confetti = parent.GameObject.AddComponent<UiConfetti>();
        confetti.Pieces = pieces;
        return confetti;
    }

    // "Open": the button springs in.
    private static Animator PopIn(GameObject target)
    {
        Animator animator = target.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        // Scale goes from 0.6 past full size to 1.08 at 0.22 seconds and settles at exactly 1, so
        // the button is left at its normal size. Unscaled time lets it play while the game's time
        // is stopped.
        animator.AddState("Open", new AnimatorClip("Chest Button Open", 0.35f)
            .LocalScale(target.Transform, (0f, new Vector3(0.6f, 0.6f, 1f)), (0.22f, new Vector3(1.08f, 1.08f, 1f)), (0.35f, Vector3.One)));
        return animator;
    }

    // "Active": the chest wiggles until "CanExit" lets it rest ("Deactive").
    private static Animator Wiggle(GameObject target, string[] states, string exitTrigger)
    {
        // Needs at least two names in this order: the resting state, then the wiggling one.
        Transform t = target.Transform;
        Animator animator = target.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        animator.AddParameter(exitTrigger, AnimatorParameterType.Trigger);
        animator.AddState(states[0], new AnimatorClip("Chest Still", 0f).Rotation(t, (0f, 0f)));
        // The swing takes the first 0.5 seconds and the chest then stands straight until 1.2,
        // which gives a pause between loops. The trigger leads back to the resting state, whose
        // single key puts the angle back to 0.
        animator.AddState(states[1], new AnimatorClip("Chest Wiggle", 1.2f, loop: true)
                .Rotation(t, (0f, 0f), (0.1f, -10f), (0.2f, 10f), (0.3f, -8f), (0.4f, 6f), (0.5f, 0f), (1.2f, 0f)))
            .AddTransition(states[0], AnimatorCondition.Trigger(exitTrigger));
        return animator;
    }

    // "Idle": the piggy stands; "Play": it hops, ready to be opened.
    private static Animator Dance(GameObject target)
    {
        Transform t = target.Transform;
        Animator animator = target.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        // The state names are the button control's own constants, so renaming them there keeps
        // both sides in step.
        animator.AddState(PiggyButtonControl.AnimationIdleName, new AnimatorClip("Piggy Idle", 0f).Rotation(t, (0f, 0f)));
        // Tilt and scale share their key times: at 0.15 seconds the piggy leans and is squashed to
        // 1.1 by 0.92, at 0.3 it leans the other way and is stretched to 0.95 by 1.06. From 0.45
        // it rests until the loop restarts at 1.
        animator.AddState(PiggyButtonControl.AnimationPlayName, new AnimatorClip("Piggy Play", 1f, loop: true)
            .Rotation(t, (0f, 0f), (0.15f, -8f), (0.3f, 8f), (0.45f, 0f), (1f, 0f))
            .LocalScale(t, (0f, Vector3.One), (0.15f, new Vector3(1.1f, 0.92f, 1f)), (0.3f, new Vector3(0.95f, 1.06f, 1f)), (0.45f, Vector3.One), (1f, Vector3.One)));
        return animator;
    }
}
