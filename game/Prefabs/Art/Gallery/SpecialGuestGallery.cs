/*
 * Stages small posed scenes from a table, each a label paired with the method that builds it.
 * Build walks the table, works out a cell's feet position, lays a floor strip there, runs the
 * scene and adds its name. Scene methods share two helpers: Figure places and starts a skeleton,
 * and Bubble builds a guest's bubble over the same feet and hands it back for scene-specific
 * changes. Both apply FigureScale, so a figure and its bubble stay in proportion. The class stores
 * no scene state; what changes later does so through the components attached to the figures and
 * bubbles.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using N = Liftkeeper.Game.Art.VisitorAnimationNames;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The special guests' page of the art gallery: each guest in the moment that is its part (the slug on a head, the
/// panda on the old man, the teleporter and its copy, the robot's flash...) with its own bubble, and the workers who
/// wait for them at work, each scene named.
/// </summary>
internal static class SpecialGuestGallery
{
    private const int Columns = 3;
    private const float CellWidth = 1.85f;
    private const float FirstFeetY = 2.25f;
    private const float RowStep = 2.1f;
    private const float FigureScale = 0.78f;
    /// <summary>
    /// Each figure of a pair stands this far from the cell's centre, so the two are 0.84 apart with
    /// about 0.5 left to either cell edge.
    /// </summary>
    private const float PairGap = 0.42f;
    private const float LabelSize = 0.16f;
    private static readonly Color Name = Color.FromHex("#F4F6FA");
    private static readonly Color Floor = Color.FromHex("#3C4A66");

    public static void Build(Transform parent)
    {
        // Table order is page order, left to right and then down. Every stage gets the parent and
        // the feet position at its cell's centre; Worker needs a kind and an animation too, so the
        // exorcist's row wraps it in a lambda. Twelve scenes fill four rows, and a thirteenth
        // would start a fifth with its feet at y -6.15.
        var scenes = new (string Label, Action<Transform, Vector3> Stage)[]
        {
            ("Brain slug on a head", SlugOnHead),
            ("Panda, then on the old man", PandaAndPair),
            ("Teleporter and its copy", Teleporter),
            ("Robot's short circuit", Robot),
            ("Demoniac and its demon", Demoniac),
            ("Exorcist at work", (p, at) => Worker(p, at, Kind.Exorcist, N.WorkHellsing)),
            ("Guard and prohibited item", GuardAndItem),
            ("Gas man and smoker", GasmanAndSmoker),
            ("Musician and sleeper", MusicianAndSleeper),
            ("Boxer and its victim", BoxerAndVictim),
            ("VIP guest", Vip),
            ("Villain trigger, tutorial", TriggerAndTutorial),
        };
        for (int i = 0; i < scenes.Length; i++)
        {
            Vector3 at = new((i % Columns - (Columns - 1) * 0.5f) * CellWidth, FirstFeetY - i / Columns * RowStep, 0f);
            var floor = new GameObject("Floor " + scenes[i].Label, parent).AddComponent<SpriteRenderer>();
            floor.Transform.Position = at + new Vector3(0f, -0.05f, 0f);
            floor.Size = new Vector2(CellWidth * 0.9f, 0.1f);
            floor.Color = Floor;
            scenes[i].Stage(parent, at);
            float width = CellWidth * 0.92f;
            GalleryLabel.Place(parent, "Name " + scenes[i].Label, at + new Vector3(0f, -0.26f, 0f), GalleryLabel.Lines(scenes[i].Label, width, LabelSize),
                GalleryLabel.FitSize(new[] { scenes[i].Label }, width, LabelSize), 0.19f, Name);
        }
    }

    private static void SlugOnHead(Transform parent, Vector3 at)
    {
        SkeletonAnimation host = Figure(parent, Kind.Standart, at, N.Idle);
        Vector3 head = host.GetBoneWorldPosition(VisitorBoneNames.Head);
        // Where the riding slug stands over its host's head bone (see the slug's own offsets).
        Vector3 slugAt = head + new Vector3(0f, (BrainSlug.HeadOffset - BrainSlug.INFECTED_CLIENT_HEIGHT) * FigureScale, 0f);
        // The head position is already in world units, so only the offsets above are scaled. Order
        // 7 sorts the slug over its host, which has the default 5.
        Figure(parent, Kind.SpaceSlime, slugAt, N.IdleOnHead, order: 7);
        // The riding slug's bubble stands aside of its host's.
        Bubble(parent, VisitorBubble.Guest, at + BrainSlug.BubbleShift * FigureScale, "3");
    }

    private static void PandaAndPair(Transform parent, Vector3 at)
    {
        Vector3 panda = at - new Vector3(PairGap, 0f, 0f);
        Figure(parent, Kind.ChinaPanda, panda, N.Idle);
        ((ClientInfoControlChinaPanda)Bubble(parent, VisitorBubble.ChinaPanda, panda, "2")).SetCaneIconStatus(true);
        Vector3 pair = at + new Vector3(PairGap, 0f, 0f);
        Figure(parent, VisitorFigures.OldManWithPanda(), pair, N.IdlePanda);
        // Bubble returns the base class, so the cast must agree with the VisitorBubble kind passed
        // in; a mismatch throws while the page is being built.
        var pairBubble = (ClientInfoControlChinaPanda)Bubble(parent, VisitorBubble.ChinaPanda, pair, "4");
        pairBubble.SetCaneIconStatus(false);
        // Added to the place the bubble already has, in its parent's units. FigureScale is left
        // out here, while the slug's shift is multiplied by it because that one moves the holder
        // itself.
        pairBubble.Transform.LocalPosition += ChinaPanda.PairBubbleShift;
    }

    private static void Teleporter(Transform parent, Vector3 at)
    {
        Figure(parent, Kind.LaboratoryTeleporter, at - new Vector3(PairGap, 0f, 0f), N.PortalIn);
        Figure(parent, VisitorFigures.TeleporterCopy(), at + new Vector3(PairGap, 0f, 0f), N.PortalOut);
    }

    private static void Robot(Transform parent, Vector3 at)
    {
        Figure(parent, Kind.CyberpunkRobot, at, N.RobotCrush);
        var robot = (ClientInfoControlStandartCyberRobot)Bubble(parent, VisitorBubble.CyberRobot, at, "2");
        // The flash timer starts at zero, so the first update with a bubble set flashes at once,
        // then again about every 1.5 seconds. The floor index moves by 2 modulo 5, giving 2, 4, 1,
        // 3, 0 and so reaching all five before repeating.
        robot.GameObject.AddComponent<RepeatingFlash>().Bubble = robot;
    }

    private static void Demoniac(Transform parent, Vector3 at)
    {
        Figure(parent, Kind.Demonic, at - new Vector3(PairGap, 0f, 0f), N.Idle);
        SkeletonAnimation demon = Figure(parent, VisitorFigures.Demon(), at + new Vector3(PairGap, 0f, 0f), N.DemonIn);
        FigureCycler cycler = demon.GameObject.AddComponent<FigureCycler>();
        cycler.Figure = demon;
        cycler.Names = new[] { N.DemonIn, N.Idle, N.DemonOut };
    }

    private static void GuardAndItem(Transform parent, Vector3 at)
    {
        Worker(parent, at + new Vector3(PairGap, 0f, 0f), Kind.SecurityGuard, N.SecurityStop);
        Vector3 guest = at - new Vector3(PairGap, 0f, 0f);
        Figure(parent, Kind.ProhibitedItemClient, guest, N.Scared);
        ((ClientInfoControlProhibitedItemClient)Bubble(parent, VisitorBubble.ProhibitedItem, guest, "3")).SetProhibitedItemIconStatus(true);
    }

    private static void GasmanAndSmoker(Transform parent, Vector3 at)
    {
        Worker(parent, at + new Vector3(PairGap, 0f, 0f), Kind.Gaseman, N.WorkPlumber);
        Figure(parent, Kind.Smoker, at - new Vector3(PairGap, 0f, 0f), N.Scared);
    }

    private static void MusicianAndSleeper(Transform parent, Vector3 at)
    {
        Worker(parent, at + new Vector3(PairGap, 0f, 0f), Kind.RichMusician, N.IdleMusician);
        Vector3 sleeper = at - new Vector3(PairGap, 0f, 0f);
        Figure(parent, Kind.Sleeper, sleeper, N.IdleSleep);
        ((ClientInfoControlStandartSleeper)Bubble(parent, VisitorBubble.Sleeper, sleeper, "5")).ActivateSleepIcon();
    }

    private static void BoxerAndVictim(Transform parent, Vector3 at)
    {
        Figure(parent, Kind.Boxer, at - new Vector3(PairGap, 0f, 0f), N.WalkBoxer);
        // Seed 2 departs from the default 1 that the slug's host, the same kind, is created with.
        Figure(parent, Kind.Standart, at + new Vector3(PairGap, 0f, 0f), N.Daze, seed: 2);
    }

    private static void Vip(Transform parent, Vector3 at)
    {
        Figure(parent, Kind.VipClient, at, N.Idle);
        // Patience part run down: the fire mark stands at the ring's end.
        Bubble(parent, VisitorBubble.Vip, at, "6").UpdateInfoRadialTime(5f, 8f);
    }

    private static void TriggerAndTutorial(Transform parent, Vector3 at)
    {
        Figure(parent, Kind.FlyingSupervillianTrigger, at - new Vector3(PairGap, 0f, 0f), N.Idle);
        Figure(parent, Kind.TutorialStandartClient, at + new Vector3(PairGap, 0f, 0f), N.Walk, seed: 5);
    }

    private static void Worker(Transform parent, Vector3 at, Kind kind, string work) => Figure(parent, kind, at, work);

    /// <summary>
    /// Takes the figure data from the catalogue entry of the kind and names the object after the
    /// kind. Figures with ready-made data, such as the teleporter's copy, go straight to the
    /// overload below.
    /// </summary>
    private static SkeletonAnimation Figure(Transform parent, Kind kind, Vector3 at, string animation, int order = 5, int seed = 1)
        => Figure(parent, VisitorCatalogue.Of(kind).CreateFigure(seed), at, animation, order, kind.ToString());

    private static SkeletonAnimation Figure(Transform parent, SkeletonData data, Vector3 at, string animation, int order = 5, string? name = null)
    {
        var go = new GameObject(name ?? data.Name, parent);
        go.Transform.Position = at;
        go.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        SkeletonAnimation figure = go.AddComponent<SkeletonAnimation>();
        figure.SkeletonData = data;
        figure.StartingAnimation = animation;
        figure.SortingOrder = order;
        // Data, starting animation and order are set before this call, and SlugOnHead asks for a
        // bone as soon as Figure returns, so the skeleton must be set up here and not on a later
        // frame.
        figure.Initialize();
        return figure;
    }

    // A bubble as the guest's template builds it, over a figure standing at its feet.
    private static ClientInfoControlClient Bubble(Transform parent, VisitorBubble kind, Vector3 feet, string text)
    {
        var holder = new GameObject("Bubble holder", parent);
        holder.Transform.Position = feet;
        holder.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        (SpriteRenderer ring, TextRenderer number, _) = BubbleArt.Build(holder, 200);
        // The control sits on the ring's own object, and its ring, text and white colour are
        // filled in before Init runs.
        ClientInfoControlClient bubble = GuestBubbles.Add(ring.GameObject, kind);
        bubble.ClientInfoRadial = ring;
        bubble.TextMesh = number;
        bubble.StandartWhiteColor = BubbleArt.Number;
        bubble.Init();
        bubble.SetClientInfoColor(Color.White, BubbleArt.Calm);
        bubble.SortingLayers(20);
        // Written last and straight to the renderer, so nothing the setup calls above put there
        // can replace it.
        number.Text = text;
        return bubble;
    }
}
