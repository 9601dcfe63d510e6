/*
 * Builds the catalogue entries for workers that carry a tool sound. Most go through Fixer, which
 * covers a worker with one hotel, one fixed look and one work sound. Kinds that need more, such as
 * an extra part, a second clip, named skins or a run speed, construct their entry directly,
 * because those properties can be set only in the initializer. Both routes end in Tools, which
 * adds the sound control to the template's root when the entry's AddTools delegate is called.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Audio;
using Liftkeeper.Game.Prefabs.Visitors;
using Hotel = Liftkeeper.Game.Enums.HotelClass;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Visitors;

// The workers who clear a hotel's floor event, and the superhero: each with its class, figure, animations and tools.
public static partial class VisitorCatalogue
{
    private static VisitorKindEntry PlumberEntry()
        => Fixer<Plumber>(Kind.Plumber, VisitorLooks.Plumber, Animator<PlumberAnimationControl>, Hotel.Poor, WorkerToolSounds.Plumber);

    private static VisitorKindEntry FiremanEntry()
        => Fixer<FireMan>(Kind.Fireman, VisitorLooks.Fireman, Animator<FiremanAnimationControl>, Hotel.Rich, WorkerToolSounds.Fireman);

    private static VisitorKindEntry PolicemanEntry()
        => Fixer<Police>(Kind.Policeman, VisitorLooks.Policeman, Animator<PoliceAnimationControl>, Hotel.Criminal, WorkerToolSounds.Policeman);

    /// <summary>
    /// AddParts hangs the beam under the visitor's transform and stores it on the visitor. The cast
    /// holds only while AddVisitor creates a Ghostbuster; change that class and the cast throws
    /// when the parts are added.
    /// </summary>
    private static VisitorKindEntry GhostbusterEntry()
        => new(Kind.Ghostbuster, false, Add<Ghostbuster>, Fixed(VisitorLooks.Ghostbuster), Animator<GhostbusterAnimationControl>)
        {
            Hotels = new[] { Hotel.Horror }, AddTools = root => Tools<WorkerSoundControl>(root, WorkerToolSounds.Ghostbuster),
            AddParts = visitor => ((Ghostbuster)visitor).LaserSceletonObj = WorkerParts.GhostbusterLaser(visitor.Transform),
        };

    private static VisitorKindEntry SpaceEngineerEntry()
        => Fixer<SpaceEngineer>(Kind.SpaceEngineer, VisitorLooks.SpaceEngineer, Animator<SpaceEngineerAnimationControl>, Hotel.Space, WorkerToolSounds.SpaceEngineer);

    /// <summary>
    /// The same clip fills both WorkSound and the riddle control's own field, so replacing the
    /// sound means changing both arguments.
    /// </summary>
    private static VisitorKindEntry AztecRiddlerEntry()
        => new(Kind.AztecRiddler, false, Add<AztecRiddler>, Fixed(VisitorLooks.AztecRiddler), Animator<AztecRiddlerAnimationControl>)
        {
            Hotels = new[] { Hotel.Adventure },
            AddTools = root => Tools<AztecRiddlerSoundControl>(root, WorkerToolSounds.AztecRiddle, s => s.SolvingRiddleSound = WorkerToolSounds.AztecRiddle),
        };

    private static VisitorKindEntry SportBeamEntry()
        => new(Kind.SportBeam, false, Add<Rocki>, Fixed(VisitorLooks.SportBeam), Animator<RockiAnimationControl>)
        {
            Hotels = new[] { Hotel.Sport },
            AddTools = root => Tools<RockiSoundControl>(root, WorkerToolSounds.SportBeam, s => s.FixBeamSound = WorkerToolSounds.SportBeam),
        };

    /// <summary>
    /// RunSpeed overrides the visitor's default, which a null would keep. At 6 units a second, two
    /// seconds cover about 12 units, so a change in the drop's height calls for a new speed.
    /// </summary>
    private static VisitorKindEntry SuperHeroEntry()
        => new(Kind.SuperHero, false, Add<Superhero>, Fixed(VisitorLooks.SuperHero), Animator<SuperheroAnimationControl>)
        {
            Hotels = new[] { Hotel.Superheroes }, AddTools = root => Tools<WorkerSoundControl>(root, WorkerToolSounds.SuperheroLanding),
            // From above the screen onto the car in about two seconds.
            RunSpeed = 6f,
        };

    private static VisitorKindEntry CyberpunkShooterEntry()
        => Fixer<CyberpunkShooter>(Kind.CyberpunkShooter, VisitorLooks.CyberpunkShooter, Animator<CyberpunkShooterAnimationControl>, Hotel.Cyberpunk,
            WorkerToolSounds.CyberpunkShooter);

    private static VisitorKindEntry LaboratoryWorkerEntry()
        => Fixer<LaboratoryWorker>(Kind.LaboratoryWorker, VisitorLooks.LaboratoryWorker, Animator<LaboratoryWorkerAnimationControl>, Hotel.Laboratory,
            WorkerToolSounds.LaboratoryWorker);

    private static VisitorKindEntry ChinaMonkEntry()
        => Fixer<ChinaMonk>(Kind.ChinaMonk, VisitorLooks.ChinaMonk, Animator<ChinaMonkAnimationControl>, Hotel.China, WorkerToolSounds.ChinaMonk);

    /// <summary>
    /// The witch look is both the default and a named skin, so a control that has switched to the
    /// elemental can return to the witch by name. The flames are the work sound; the transformation
    /// has a separate clip.
    /// </summary>
    private static VisitorKindEntry MagicWitchEntry()
        => new(Kind.MagicWitch, false, Add<MagicWitch>, Fixed(VisitorLooks.Witch), Animator<MagicWitchAnimationControl>)
        {
            Skins = new Dictionary<string, VisitorLook> { [VisitorSkinNames.Witch] = VisitorLooks.Witch, [VisitorSkinNames.Elemental] = VisitorLooks.Elemental },
            Hotels = new[] { Hotel.Magic },
            AddTools = root => Tools<MagicWitchSoundControl>(root, WorkerToolSounds.WitchFlames, s => s.TransformSound = WorkerToolSounds.WitchTransform),
        };

    private static VisitorKindEntry FarmerWorkerEntry()
        => Fixer<FarmerWorker>(Kind.FarmerWorker, VisitorLooks.FarmerWorker, Animator<FarmerWorkerAnimationControl>, Hotel.Farmer, WorkerToolSounds.FarmerWorker);

    /// <summary>
    /// The look and clip are arguments, so they are read while the catalogue initialises, and a
    /// failure there stops the whole class from loading. Entries that name their clip inside their
    /// own lambda read it only when a template is built.
    /// </summary>
    private static VisitorKindEntry Fixer<T>(Kind kind, VisitorLook look, Func<GameObject, AnimationControl> animator, Hotel hotel, AudioClip workSound)
        where T : Visitor, new()
        => new(kind, false, Add<T>, Fixed(look), animator) { Hotels = new[] { hotel }, AddTools = root => Tools<WorkerSoundControl>(root, workSound) };

    /// <summary>
    /// TSounds must be the control type the visitor's class works with, since the extra setter can
    /// reach only that type's fields.
    /// </summary>
    private static TSounds Tools<TSounds>(GameObject root, AudioClip workSound, Action<TSounds>? more = null) where TSounds : WorkerSoundControl, new()
    {
        TSounds sounds = root.AddComponent<TSounds>();
        sounds.WorkSound = workSound;
        // Runs after WorkSound is set, so the setter may add clips or replace that one. Null
        // leaves the control with its work sound alone, as for the workers built by Fixer.
        more?.Invoke(sounds);
        return sounds;
    }
}
