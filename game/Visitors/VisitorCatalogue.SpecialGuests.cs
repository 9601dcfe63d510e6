/*
 * Builds the catalogue entries for the special guests, for the old man and for the workers that
 * share one floor-waiting base class. The Entries array calls these methods while the class
 * initialises, so each only records looks, flags and delegates. The delegates run later, on a
 * template's objects: AddVisitor and AddVoices take the root, while the animator or a Forms method
 * takes the figure. A Forms method also hangs a second figure beside the first through
 * SecondFigure, with skeleton data held in the Lazy fields.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Hotel = Liftkeeper.Game.Enums.HotelClass;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Visitors;

// The special guests' entries: their classes, bubbles, second figures and sounds.
public static partial class VisitorCatalogue
{
    /// <summary>
    /// Built on first use and then shared by each teleporter figure. The entries hold only
    /// delegates that read the Lazy fields later, so it does not matter whether Entries or these
    /// fields initialise first; C# leaves that order open across the files of a partial class.
    /// </summary>
    private static readonly Lazy<SkeletonData> TeleporterCopyFigure = new(() => VisitorFigures.TeleporterCopy());
    private static readonly Lazy<SkeletonData> OldManWithPandaFigure = new(VisitorFigures.OldManWithPanda);

    // Just over the slug's eyes.
    private const float SlugBubbleHeight = 1.02f;

    private static readonly Lazy<SkeletonData> DemonFigure = new(VisitorFigures.Demon);

    /// <summary>
    /// Passing false for isGuest makes the entry's constructor choose the worker bubble and worker
    /// sounds, and keeps the kind out of GuestKinds. AddTools stays null, so these kinds bring no
    /// sound control of their own.
    /// </summary>
    private static VisitorKindEntry FloorWaitingWorker<T>(Kind kind, VisitorLook look, Func<GameObject, AnimationControl> animator, Hotel hotel)
        where T : FloorWaitingWorker, new()
        => new(kind, false, Add<T>, Fixed(look), animator) { Hotels = new[] { hotel } };

    /// <summary>
    /// The look goes in without Fixed, so it receives the variant seed and the gender flag; kinds
    /// wrapped in Fixed ignore both.
    /// </summary>
    private static VisitorKindEntry DemoniacEntry() => new(Kind.Demonic, true, Add<Demoniac>, VisitorLooks.Demonic, DemoniacForms)
    {
        Hotels = new[] { Hotel.Horror }, AddVoices = Voices<DemoniacSoundControl>(v => v.DemonSpawnAudioClip = SpecialGuestSounds.DemonSpawnClip),
    };

    /// <summary>
    /// With no animator given, the entry's constructor falls back to ClientAnimationControl. The
    /// initializer runs after that constructor, so the bubble set here replaces the plain guest's.
    /// </summary>
    private static VisitorKindEntry ProhibitedItemEntry() => new(Kind.ProhibitedItemClient, true, Add<ProhibitedItemClient>, VisitorLooks.ProhibitedItemClient)
    {
        Hotels = new[] { Hotel.Metropolitan }, Bubble = VisitorBubble.ProhibitedItem,
    };

    private static VisitorKindEntry BrainSlugEntry() => new(Kind.SpaceSlime, true, Add<BrainSlug>, Fixed(VisitorLooks.SpaceSlime), Animator<SpaceSlimeAnimationControl>)
    {
        Hotels = new[] { Hotel.Space }, BubbleHeight = SlugBubbleHeight,
        AddVoices = Voices<SpaceSlimeSoundControl>(v =>
        {
            v.HeadOnAudioClip = SpecialGuestSounds.SlimeHeadOn;
            v.HeadOffAudioClip = SpecialGuestSounds.SlimeHeadOff;
        }),
    };

    private static VisitorKindEntry SmokerEntry() => new(Kind.Smoker, true, Add<Smoker>, VisitorLooks.Smoker)
    {
        Hotels = new[] { Hotel.Criminal }, AddVoices = Voices<SmokerSoundControl>(v => v.SmokerFartAudioClip = SpecialGuestSounds.FartClip),
    };

    private static VisitorKindEntry BoxerEntry() => new(Kind.Boxer, true, Add<Boxer>, Fixed(VisitorLooks.Boxer), Animator<BoxerAnimationController>)
    {
        Hotels = new[] { Hotel.Sport },
    };

    private static VisitorKindEntry VillainTriggerEntry()
        => new(Kind.FlyingSupervillianTrigger, true, Add<FlyingSupervillianTriggerClient>, VisitorLooks.FlyingSupervillianTrigger) { Hotels = new[] { Hotel.Superheroes } };

    /// <summary>
    /// AddRange appends to a list the sound control already owns, so that list has to exist as soon
    /// as the component is added.
    /// </summary>
    private static VisitorKindEntry CyberRobotEntry() => new(Kind.CyberpunkRobot, true, Add<CyberpunkRobot>, Fixed(VisitorLooks.CyberpunkRobot), Animator<CyberpunkRobotAnimationControl>)
    {
        Hotels = new[] { Hotel.Cyberpunk }, Bubble = VisitorBubble.CyberRobot,
        AddVoices = Voices<CyberpunkRobotSoundControl>(v => v.GlitchRobotSound.AddRange(SpecialGuestSounds.RobotGlitches)),
    };

    private static VisitorKindEntry TeleporterEntry() => new(Kind.LaboratoryTeleporter, true, Add<LaboratoryTeleporter>, VisitorLooks.LaboratoryTeleporter, TeleporterForms)
    {
        Hotels = new[] { Hotel.Laboratory }, AddVoices = Voices<TeleporterSoundControl>(v => v.TeleportAudioClip = SpecialGuestSounds.TeleportClip),
    };

    private static VisitorKindEntry SleeperEntry() => new(Kind.Sleeper, true, Add<Sleeper>, VisitorLooks.Sleeper, Animator<SleeperAnimationController>)
    {
        Hotels = new[] { Hotel.Rich }, Bubble = VisitorBubble.Sleeper,
        AddVoices = Voices<SleeperSoundControl>(v =>
        {
            v.SleeperSleepAudioClip = SpecialGuestSounds.SleepClip;
            v.SleeperWakeUpAudioClip = SpecialGuestSounds.WakeUpClip;
        }),
    };

    private static VisitorKindEntry TutorialGuestEntry()
        => new(Kind.TutorialStandartClient, true, Add<TutorialStandartClient>, VisitorLooks.TutorialStandartClient) { Hotels = new[] { Hotel.Poor } };

    private static VisitorKindEntry PandaEntry() => new(Kind.ChinaPanda, true, Add<ChinaPanda>, Fixed(VisitorLooks.ChinaPanda), PandaForms)
    {
        Hotels = new[] { Hotel.China }, Bubble = VisitorBubble.ChinaPanda,
        AddVoices = Voices<ChinaPandaSoundControl>(v => v.HeadOnAudioClip = SpecialGuestSounds.PandaHeadOn),
    };

    /// <summary>
    /// A worker, though listed among the guests: he shares the panda's hotel, so HotelVisitors puts
    /// both kinds in that theme's pools, but only the panda enters GuestKinds.
    /// </summary>
    private static VisitorKindEntry OldManEntry()
        => new(Kind.ChinaGrandfather, false, Add<ChinaOldMan>, Fixed(VisitorLooks.OldMan), Animator<WorkerAnimationControl>) { Hotels = new[] { Hotel.China } };

    /// <summary>
    /// The flag changes the number of patience steps only. PatienceTimers stays null, so the
    /// catalogue's timer list skips this kind and the standard guest's seconds apply.
    /// </summary>
    private static VisitorKindEntry VipEntry() => new(Kind.VipClient, true, Add<VipClient>, VisitorLooks.VipClient)
    {
        HasVipPatienceSteps = true, Hotels = new[] { Hotel.Rich }, Bubble = VisitorBubble.Vip,
    };

    // The teleporter's figure and, beside it, the copy that stands at its target cell during a teleport.
    private static AnimationControl TeleporterForms(GameObject figure)
    {
        TeleporterAnimationControl forms = figure.AddComponent<TeleporterAnimationControl>();
        forms.TeleporterCopyAnimation = SecondFigure(figure, "TeleporterCopy", TeleporterCopyFigure.Value);
        return forms;
    }

    // The panda's figure and the old man carrying it, shown once it has jumped on his shoulders.
    private static AnimationControl PandaForms(GameObject figure)
    {
        ChinaPandaAnimationControl forms = figure.AddComponent<ChinaPandaAnimationControl>();
        forms.OldManWithPandaAnimation = SecondFigure(figure, "OldManWithPanda", OldManWithPandaFigure.Value);
        // Comes after the old man's figure is assigned, so the control already holds both figures
        // when it takes its panda form.
        forms.ActivatePandaForm();
        return forms;
    }

    // The guest's figure and, beside it, the demon that breaks out of it in the car.
    private static AnimationControl DemoniacForms(GameObject figure)
    {
        SkeletonAnimation demon = SecondFigure(figure, "Demon", DemonFigure.Value);
        DemonAnimationControl demonControl = demon.GameObject.AddComponent<DemonAnimationControl>();
        demonControl.VisitorAnimation = demon;
        // The returned control drives the guest's own figure. The demon's control sits on the
        // demon's object and is not linked here, so code that needs it has to find it there.
        return figure.AddComponent<ClientAnimationControl>();
    }

    private static SkeletonAnimation SecondFigure(GameObject figure, string name, SkeletonData data)
    {
        // A sibling of the figure when it has a parent, otherwise its child. As a sibling it does
        // not inherit the figure's own moves, scale or flips.
        var go = new GameObject(name, figure.Transform.Parent ?? figure.Transform);
        SkeletonAnimation second = go.AddComponent<SkeletonAnimation>();
        // Data and starting animation have to be in place before Initialize, which sets the
        // skeleton up from them. The figure is handed back disabled, so whoever wants it seen must
        // enable it.
        second.SkeletonData = data;
        second.StartingAnimation = VisitorAnimationNames.Idle;
        second.Initialize();
        second.Enabled = false;
        return second;
    }

    /// <summary>
    /// Returns a delegate and adds nothing yet. Each call of it puts a new T on the given root and
    /// then runs the clip setter, so clips named inside the setter are first read when a template
    /// is built.
    /// </summary>
    private static Func<GameObject, ClientSoundControl> Voices<T>(Action<T> clips) where T : ClientSoundControl, new()
        => root =>
        {
            T voices = root.AddComponent<T>();
            clips(voices);
            return voices;
        };
}
