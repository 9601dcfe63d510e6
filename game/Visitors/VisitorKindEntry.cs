using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// What the makers set for one visitor kind: its own class, guest or worker, its figure and skins, its animation
/// control, its bubble and icon, its patience, its sounds and the hotels it belongs to. The template builder, the
/// spawner, the galleries and the autoplay read it from <see cref="VisitorCatalogue"/>; nothing else asks per kind.
/// </summary>
public sealed class VisitorKindEntry
{
    private static readonly IReadOnlyDictionary<string, VisitorLook> NoSkins = new Dictionary<string, VisitorLook>();

    public VisitorKindEntry(Enums.EvelatorVisitorType kind, bool isGuest, Func<GameObject, Visitor> addVisitor, Func<int, bool, VisitorLook> look,
        Func<GameObject, AnimationControl>? addAnimator = null)
    {
        Kind = kind;
        IsGuest = isGuest;
        AddVisitor = addVisitor;
        Look = look;
        AddAnimator = addAnimator ?? (isGuest ? figure => figure.AddComponent<ClientAnimationControl>() : figure => figure.AddComponent<WorkerAnimationControl>());
        Bubble = isGuest ? VisitorBubble.Guest : VisitorBubble.Worker;
        Sounds = isGuest ? VisitorSounds.GuestVoices : VisitorSounds.WorkerTools;
    }

    public Enums.EvelatorVisitorType Kind { get; }

    /// <summary>The one answer to "is this kind a guest?": guests count toward a level's total and run out of patience; workers do a job.</summary>
    public bool IsGuest { get; }

    /// <summary>Adds the kind's own class to a template's root object.</summary>
    public Func<GameObject, Visitor> AddVisitor { get; }

    /// <summary>The figure's look for a variant seed, as a man (false) or a woman (true); only plain guests vary.</summary>
    public Func<int, bool, VisitorLook> Look { get; }

    /// <summary>Named skins the figure carries besides its own look, which the kind's controls switch to.</summary>
    public IReadOnlyDictionary<string, VisitorLook> Skins { get; init; } = NoSkins;

    /// <summary>A new random skin and gender at every spawn, drawn from <see cref="Skins"/>.</summary>
    public bool ChangesSkin { get; init; }

    /// <summary>Adds the figure's animation control: a guest's or a worker's plain one unless the kind has its own.</summary>
    public Func<GameObject, AnimationControl> AddAnimator { get; }

    public VisitorBubble Bubble { get; init; }

    /// <summary>How high over the feet the bubble stands: over the head of a figure shorter than a person.</summary>
    public float BubbleHeight { get; init; } = BubbleArt.HeightAboveFeet;

    /// <summary>The icon a worker's bubble shows while it waits or works.</summary>
    public IconKind BubbleIcon { get; init; } = IconKind.Clock;

    /// <summary>Seconds of each patience step; null: the standard guest's.</summary>
    public int[]? PatienceTimers { get; init; }

    /// <summary>The guest takes the VIP's number of patience steps instead of the standard one.</summary>
    public bool HasVipPatienceSteps { get; init; }

    public VisitorSounds Sounds { get; init; }

    /// <summary>Adds a guest kind's own sound control (the guest's voices and clips of its own) in place of the plain guest's.</summary>
    public Func<GameObject, ClientSoundControl>? AddVoices { get; init; }

    /// <summary>Adds a worker kind's own sound control with its clips in place of the plain worker's tool sound.</summary>
    public Func<GameObject, WorkerSoundControl>? AddTools { get; init; }

    /// <summary>The kind's own run speed (the superhero falls at it); null: the visitor's default.</summary>
    public float? RunSpeed { get; init; }

    /// <summary>Adds parts of the kind's own to its built template (the ghostbuster's beam, say).</summary>
    public Action<Visitor>? AddParts { get; init; }

    /// <summary>The hotel themes whose levels prepare a pool of this kind.</summary>
    public IReadOnlyList<Enums.HotelClass> Hotels { get; init; } = Array.Empty<Enums.HotelClass>();

    public SkeletonData CreateFigure(int variantSeed = 0, bool female = false)
        => VisitorFigureBuilder.Build(Kind.ToString(), Look(variantSeed, female), Skins);
}
