/*
 * Registers a builder for each visitor kind and assembles visitors from their catalogue entries.
 * RegisterAll hands PrefabRegistry one callback per kind, and a visitor is built when its callback
 * runs Build on a root object. Build adds the visitor class and its record, then the figure and
 * animator, the sounds, the bubble and an optional skin changer. Figure data is made once per kind
 * and kept in Figures, which PrepareFigure can fill early.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Prefabs.Visitors;

/// <summary>
/// The visitor templates, one per kind at "Prefabs/Visitors/" + the kind's name, built from the kind's catalogue
/// entry: its own class, its record, its figure with its animation control, its bubble and its sounds. Registered
/// once at start.
/// </summary>
public static class VisitorTemplates
{
    public const string Folder = "Prefabs/Visitors/";

    /// <summary>
    /// Shared by all visitors of a kind and reached from more than one thread, so it is read and
    /// written only under the lock in FigureOf.
    /// </summary>
    private static readonly Dictionary<Kind, SkeletonData> Figures = new();

    public static string PathOf(Kind kind) => Folder + kind;

    public static void RegisterAll()
    {
        foreach (Kind kind in Enum.GetValues<Kind>())
        {
            Kind captured = kind;
            PrefabRegistry.Register(PathOf(kind), root => Build(root, captured));
        }
    }

    /// <summary>Fills <paramref name="root"/> as a visitor of <paramref name="kind"/> from its catalogue entry; the scene's plain guests are built with it too.</summary>
    public static Visitor Build(GameObject root, Kind kind) => Build(root, kind, VisitorCatalogue.Of(kind).AddVisitor);

    /// <summary>Fills <paramref name="root"/> as a visitor of <paramref name="kind"/> whose class <paramref name="addVisitor"/> adds in place of the kind's own.</summary>
    public static Visitor Build(GameObject root, Kind kind, Func<GameObject, Visitor> addVisitor)
    {
        // Looked up even when the caller supplies its own class: that replaces only AddVisitor,
        // and the figure, sounds, bubble and parts still come from the kind's entry.
        VisitorKindEntry entry = VisitorCatalogue.Of(kind);
        Visitor visitor = addVisitor(root);
        ClientParameters record = root.AddComponent<ClientParameters>();
        record.ClientType = kind;
        record.Gender = VisitorGender.Gender.Male;
        record.MinimalWaitingTimers = 5;
        // An entry without a run speed leaves the record's own default in place.
        if (entry.RunSpeed is { } runSpeed)
            record.RunSpeed = runSpeed;

        var figureObject = new GameObject("Figure", root.Transform);
        SkeletonAnimation figure = figureObject.AddComponent<SkeletonAnimation>();
        figure.SkeletonData = FigureOf(entry);
        figure.StartingAnimation = VisitorAnimationNames.Idle;
        // Built at once, so a guest made outside a template build (the scene's plain guests) has its figure too.
        figure.Initialize();
        AnimationControl animator = entry.AddAnimator(figureObject);
        animator.VisitorAnimation = figure;
        AddBones(animator);
        // The casts tie the entry's animator to the visitor's class: a guest needs a
        // ClientAnimationControl and a worker a WorkerAnimationControl, and a mismatched entry
        // throws here.
        if (visitor.IsClientType())
            visitor.ClientAnimator = (ClientAnimationControl)animator;
        else
            visitor.WorkerAnimator = (WorkerAnimationControl)animator;

        // Through the game's sound group, so the sounds switch silences visitors too.
        root.AddComponent<AudioSource>().OutputAudioMixerGroup = AudioManager.Instance?.SoundGroup;
        AddSounds(root, entry);
        // The entry's BubbleIcon is used for workers only; guest bubbles choose their icons by
        // bubble kind.
        visitor.ClientInfoPanel = entry.Bubble == VisitorBubble.Worker ? BuildWorkerBubble(root, entry.BubbleIcon) : BuildGuestBubble(root, entry.Bubble);
        visitor.ClientInfoPanel.Transform.LocalPosition = new Vector3(0f, entry.BubbleHeight, 0f);
        // An entry that asks for skin changes on a visitor that is not a Client is passed over
        // without an error.
        if (entry.ChangesSkin && visitor is Client client)
            AddSkinChanger(root, client, figure);
        // Runs last, so the entry's extra parts can use the figure, animator and bubble already
        // set on the visitor.
        entry.AddParts?.Invoke(visitor);
        return visitor;
    }

    /// <summary>Builds the figure of <paramref name="kind"/> ahead of its first visitor; may run on any thread.</summary>
    public static void PrepareFigure(Kind kind) => FigureOf(VisitorCatalogue.Of(kind));

    private static SkeletonData FigureOf(VisitorKindEntry entry)
    {
        // The lock is held while the figure is made, so a second caller for the same kind waits
        // and gets the same data instead of making it twice. Callers for other kinds wait as well.
        lock (Figures)
        {
            // The data is stored only after CreateFigure returns, so if it throws, the next call
            // tries again.
            if (!Figures.TryGetValue(entry.Kind, out SkeletonData? data))
                Figures[entry.Kind] = data = entry.CreateFigure();
            return data;
        }
    }

    /// <summary>
    /// Takes one of three ways: guest voices, the entry's own tool sounds, or a plain work sound.
    /// AddTools is not consulted for a visitor with guest voices.
    /// </summary>
    private static void AddSounds(GameObject root, VisitorKindEntry entry)
    {
        if (entry.Sounds == VisitorSounds.GuestVoices)
        {
            // An entry may add its own voice control; without one the plain ClientSoundControl is
            // used, and both get the same clips below.
            ClientSoundControl voices = entry.AddVoices?.Invoke(root) ?? root.AddComponent<ClientSoundControl>();
            voices.MoneyClip = CharacterSounds.MoneyClip;
            voices.SoundDatas = CharacterSounds.GuestVoices();
        }
        else if (entry.AddTools is { } addTools)
        {
            addTools(root);
        }
        else
        {
            root.AddComponent<WorkerSoundControl>().WorkSound = CharacterSounds.WorkClip;
        }
    }

    /// <summary>
    /// Maps each body part to its bone name in the skeleton. The three genders get the same list,
    /// so a lookup gives the same bone whichever gender the record holds.
    /// </summary>
    private static void AddBones(AnimationControl animator)
    {
        var bones = new[]
        {
            new AnimationControl.BoneContainer(VisitorBone.Bone.Head, VisitorBoneNames.Head),
            new AnimationControl.BoneContainer(VisitorBone.Bone.Body, VisitorBoneNames.Body),
            new AnimationControl.BoneContainer(VisitorBone.Bone.LeftHand, VisitorBoneNames.LeftHand),
            new AnimationControl.BoneContainer(VisitorBone.Bone.RightHand, VisitorBoneNames.RightHand),
            new AnimationControl.BoneContainer(VisitorBone.Bone.LeftLeg, VisitorBoneNames.LeftLeg),
            new AnimationControl.BoneContainer(VisitorBone.Bone.RightLeg, VisitorBoneNames.RightLeg),
        };
        foreach (VisitorGender.Gender gender in new[] { VisitorGender.Gender.Male, VisitorGender.Gender.Female, VisitorGender.Gender.Robot })
            animator.BonesGenders.Add(new(gender, bones));
    }

    /// <summary>
    /// Links the chain the skin change needs: the changer holds the skeleton data, which holds the
    /// figure, and the client holds the changer with its flag on.
    /// </summary>
    private static void AddSkinChanger(GameObject root, Client client, SkeletonAnimation figure)
    {
        ClientSkeletonData skeletonData = root.AddComponent<ClientSkeletonData>();
        skeletonData.ClientAnimation = figure;
        ClientSkinChanger changer = root.AddComponent<ClientSkinChanger>();
        changer.ClientSkeletonData = skeletonData;
        client.SkinChanger = changer;
        client.IsChangeSkin = true;
    }

    private static ClientInfoControlClient BuildGuestBubble(GameObject root, VisitorBubble kind)
    {
        (SpriteRenderer ring, TextRenderer number, SpriteRenderer _) = BubbleArt.Build(root, 200);
        // The guest component goes on the ring's own object, so the icons added below are children
        // of the ring and move with it.
        GameObject bubbleObject = ring.GameObject;
        ClientInfoControlClient bubble = GuestBubbles.Add(bubbleObject, kind);
        bubble.ClientInfoRadial = ring;
        bubble.TextMesh = number;
        bubble.StandartWhiteColor = BubbleArt.Number;
        bubble.AnotherColor = IconArt.Red;
        bubble.FailIcon = Icon(bubbleObject, "FailIcon", IconKind.Fail, Vector3.Zero);
        bubble.ClientFinger = Icon(bubbleObject, "Thumb", IconKind.Like, Vector3.Zero);
        // Fills only the first slot, so the component must already have an array or list with at
        // least one place.
        bubble.FingerSprites[0] = IconArt.Get(IconKind.Like);
        var effect = new GameObject("SecondChance", bubbleObject.Transform);
        SpriteRenderer glow = effect.AddComponent<SpriteRenderer>();
        glow.Sprite = IconArt.Get(IconKind.BoosterHappyGuests);
        // At 1.3 diameters the glow shows 0.15 of a diameter beyond the disc all round.
        glow.Size = new Vector2(BubbleArt.Diameter * 1.3f, BubbleArt.Diameter * 1.3f);
        glow.SortingLayerName = BubbleArt.Layer;
        // One step under the bubble's offset, so the glow stays behind what is drawn at that
        // offset.
        glow.SortingOrder = ClientInfoControl.SORTING_ORDER_OFFSET - 1;
        effect.SetActive(false);
        bubble.SecondChanceEffect = effect;
        return bubble;
    }

    private static ClientInfoControlWorker BuildWorkerBubble(GameObject root, IconKind iconKind)
    {
        (SpriteRenderer ring, TextRenderer number, SpriteRenderer icon) = BubbleArt.Build(root, 200);
        // A worker's bubble shows its icon in place of a number. The number's renderer is switched
        // off and the icon's is switched on below.
        number.Enabled = false;
        ClientInfoControlWorker bubble = ring.GameObject.AddComponent<ClientInfoControlWorker>();
        bubble.ClientInfoRadial = ring;
        icon.Sprite = IconArt.Get(iconKind);
        icon.Size = new Vector2(0.11f, 0.11f);
        icon.Enabled = true;
        bubble.WorkerIcon = icon;
        return bubble;
    }

    /// <summary>
    /// Makes a hidden icon at a fixed 0.6 of the bubble's diameter; the renderer has to be enabled
    /// to show it.
    /// </summary>
    private static SpriteRenderer Icon(GameObject parent, string name, IconKind kind, Vector3 offset)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = offset;
        SpriteRenderer icon = go.AddComponent<SpriteRenderer>();
        icon.Sprite = IconArt.Get(kind);
        icon.Size = new Vector2(BubbleArt.Diameter * 0.6f, BubbleArt.Diameter * 0.6f);
        icon.SortingLayerName = BubbleArt.Layer;
        icon.Enabled = false;
        return icon;
    }
}
