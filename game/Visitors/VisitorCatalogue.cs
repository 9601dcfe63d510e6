using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Hotel = Liftkeeper.Game.Enums.HotelClass;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// Every visitor kind's entry, in the order of <see cref="Enums.EvelatorVisitorType"/>. Adding a kind is its class,
/// its entry here and its look in <see cref="VisitorLooks"/>.
/// </summary>
/// <remarks>
/// Kinds whose own behaviour is not written yet play as standard guests or as plain workers: their entry builds a
/// <see cref="StandartClient"/> or a <see cref="Worker"/> with the kind's own figure, animation control and hotels,
/// and names its own class once that class exists.
/// </remarks>
public static partial class VisitorCatalogue
{
    private static readonly VisitorKindEntry[] Entries =
    {
        new(Kind.Standart, true, Add<StandartClient>, VisitorLooks.Guest)
        {
            Skins = StandardGuestLooks.NamedSkins, ChangesSkin = true, PatienceTimers = new[] { 12, 9, 7, 5 },
        },
        PlumberEntry(),
        FiremanEntry(),
        PolicemanEntry(),
        GhostbusterEntry(),
        FloorWaitingWorker<Exorcist>(Kind.Exorcist, VisitorLooks.Exorcist, Animator<ExorcistAnimationControl>, Hotel.Horror),
        DemoniacEntry(),
        SpaceEngineerEntry(),
        BrainSlugEntry(),
        SmokerEntry(),
        FloorWaitingWorker<Gaseman>(Kind.Gaseman, VisitorLooks.Gaseman, Animator<GasemanAnimationControl>, Hotel.Criminal),
        AztecRiddlerEntry(),
        SportBeamEntry(),
        BoxerEntry(),
        SuperHeroEntry(),
        new(Kind.FarmerChicks, true, Add<Chicks>, Fixed(VisitorLooks.FarmerChicks), Animator<ChickenAnimationController>) { Hotels = new[] { Hotel.Farmer } },
        VillainTriggerEntry(),
        CyberRobotEntry(),
        CyberpunkShooterEntry(),
        TeleporterEntry(),
        LaboratoryWorkerEntry(),
        SleeperEntry(),
        FloorWaitingWorker<Musician>(Kind.RichMusician, VisitorLooks.RichMusician, Animator<MusicianAnimationControl>, Hotel.Rich),
        TutorialGuestEntry(),
        ChinaMonkEntry(),
        OldManEntry(),
        PandaEntry(),
        VipEntry(),
        MagicWitchEntry(),
        new(Kind.MagicWizard, true, Add<MagicWizard>, Fixed(VisitorLooks.MagicWizard), WizardForms)
        {
            Hotels = new[] { Hotel.Magic }, AddVoices = root => WizardVoices(root.AddComponent<MagicWizardSoundControl>()),
        },
        FarmerWorkerEntry(),
        FloorWaitingWorker<SecurityGuard>(Kind.SecurityGuard, VisitorLooks.SecurityGuard, Animator<SecurityGuardAnimationControl>, Hotel.Metropolitan),
        ProhibitedItemEntry(),
    };

    static VisitorCatalogue()
    {
        for (int i = 0; i < Entries.Length; i++)
        {
            if ((int)Entries[i].Kind != i)
                throw new InvalidOperationException($"The visitor catalogue lists {Entries[i].Kind} at place {i}.");
        }

        if (Entries.Length != Enum.GetValues<Kind>().Length)
            throw new InvalidOperationException("The visitor catalogue misses a kind.");
        GuestKinds = Array.FindAll(Entries, e => e.IsGuest).Select(e => e.Kind).ToArray();
    }

    public static IReadOnlyList<VisitorKindEntry> All => Entries;

    /// <summary>The kinds that count as guests, in kind order.</summary>
    public static Kind[] GuestKinds { get; }

    public static VisitorKindEntry Of(Kind kind) => Entries[(int)kind];

    /// <summary>For every hotel theme, the kinds whose pools its levels prepare, in kind order.</summary>
    public static HotelVisitors[] HotelVisitors()
    {
        Hotel[] themes = Enum.GetValues<Hotel>();
        var hotels = new HotelVisitors[themes.Length];
        for (int i = 0; i < themes.Length; i++)
        {
            Hotel theme = themes[i];
            hotels[i] = new HotelVisitors
            {
                BuildingClass = theme,
                ClientTypes = Array.FindAll(Entries, e => e.Hotels.Contains(theme)).Select(e => e.Kind).ToArray(),
            };
        }

        return hotels;
    }

    /// <summary>The kinds with patience seconds of their own, the standard guest first.</summary>
    public static List<KeyValuePair<Kind, int[]>> PatienceTimers()
    {
        var timers = new List<KeyValuePair<Kind, int[]>>();
        foreach (VisitorKindEntry entry in Entries)
        {
            if (entry.PatienceTimers is { } seconds)
                timers.Add(new(entry.Kind, seconds));
        }

        return timers;
    }

    private static VisitorKindEntry Guest(Kind kind, Func<int, bool, VisitorLook> look, Hotel hotel, Func<GameObject, AnimationControl>? animator = null)
        => new(kind, true, Add<StandartClient>, look, animator) { Hotels = new[] { hotel } };

    private static VisitorKindEntry Worker(Kind kind, VisitorLook look, Func<GameObject, AnimationControl> animator, Hotel hotel)
        => new(kind, false, Add<Worker>, Fixed(look), animator) { Hotels = new[] { hotel } };

    // The wizard's figure and, beside it, the firefly it arrives as.
    private static AnimationControl WizardForms(GameObject figure)
    {
        MagicWizardAnimationControl forms = figure.AddComponent<MagicWizardAnimationControl>();
        forms.BugAnimation = VisitorFigures.AddFirefly(figure.Transform.Parent ?? figure.Transform);
        return forms;
    }

    private static ClientSoundControl WizardVoices(MagicWizardSoundControl voices)
    {
        voices.TransformSound = ElevatorEventSounds.MagicTransform;
        voices.FlyInElevatorSound = ElevatorEventSounds.MagicFlyInElevator;
        return voices;
    }

    private static Func<int, bool, VisitorLook> Fixed(VisitorLook look) => (_, _) => look;

    private static Visitor Add<T>(GameObject root) where T : Visitor, new() => root.AddComponent<T>();

    private static AnimationControl Animator<T>(GameObject figure) where T : AnimationControl, new() => figure.AddComponent<T>();
}
