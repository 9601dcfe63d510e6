/*
 * Builds the clips for the mask, code lock, villain, firefly, wizard and chicken out of tones,
 * chirps, noise bursts and short note runs. Each clip sits behind a Lazy field: the first read of
 * its property runs the synthesis, and later reads return the same AudioClip. Because that
 * instance is shared, changing a clip through one user would change it for the others. Melodic
 * clips go through Notes, which turns MIDI numbers into the notes that SoundSynth.Sequence takes.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>
/// The elevator events' synthesised clips, one character per moment, made once per process and shared by every
/// template. All stay below the car's arrival chime.
/// </summary>
public static class ElevatorEventSounds
{
    private static readonly Lazy<AudioClip> MaskAppear = new(() => SoundSynth.Layer("mask_appear",
        SoundSynth.Chirp("mask_rumble", 70f, 140f, 0.6f, Waveform.Saw, 0.14f), SoundSynth.NoiseBurst("mask_dust", 0.5f, 0.16f, 0.7f, seed: 13)));

    private static readonly Lazy<AudioClip> MaskBurst = new(() => SoundSynth.Layer("mask_burst",
        SoundSynth.NoiseBurst("mask_crumble", 0.7f, 0.3f, 0.25f, seed: 17), SoundSynth.Tone("mask_thud", 80f, 0.4f, Waveform.Sine, 0.35f, 6f)));

    /// <summary>
    /// The clunk starts at once and the chime's first note only at 0.12 s, so the lock is heard to
    /// give before the rising major chord (72, 76, 79) answers it.
    /// </summary>
    private static readonly Lazy<AudioClip> LockOpen = new(() => SoundSynth.Layer("code_lock_open",
        SoundSynth.Tone("code_lock_clunk", 110f, 0.25f, Waveform.Square, 0.18f, 10f),
        Notes("code_lock_chime", Waveform.Sine, 0.3f, (72, 0.12f, 0.2f), (76, 0.24f, 0.2f), (79, 0.36f, 0.35f))));

    private static readonly Lazy<AudioClip> PlateClick = new(() => SoundSynth.Layer("code_plate",
        SoundSynth.Tone("code_plate_knock", 240f, 0.12f, Waveform.Triangle, 0.3f, 14f), SoundSynth.NoiseBurst("code_plate_grit", 0.08f, 0.12f, 0.4f, seed: 5)));

    /// <summary>
    /// Three notes fall by semitones, each starting 0.02 s after the last one ends (0.22 to 0.24,
    /// 0.46 to 0.48), then a longer, higher note closes the sting.
    /// </summary>
    private static readonly Lazy<AudioClip> VillainTrigger = new(() => Notes("villain_trigger", Waveform.Saw, 0.16f,
        (45, 0f, 0.22f), (44, 0.24f, 0.22f), (43, 0.48f, 0.22f), (50, 0.72f, 0.4f)));

    private static readonly Lazy<AudioClip> VillainExplosion = new(() => SoundSynth.Layer("villain_explosion",
        SoundSynth.NoiseBurst("villain_blast", 0.8f, 0.34f, 0.15f, seed: 23), SoundSynth.Chirp("villain_boom", 160f, 45f, 0.6f, Waveform.Sine, 0.35f)));

    private static readonly Lazy<AudioClip> FireflyAppear = new(() => Notes("firefly_appear", Waveform.Sine, 0.22f,
        (86, 0f, 0.12f), (91, 0.08f, 0.12f), (95, 0.16f, 0.12f), (98, 0.24f, 0.25f)));

    private static readonly Lazy<AudioClip> WizardFlyIn = new(() => SoundSynth.Layer("wizard_fly_in",
        SoundSynth.Chirp("wizard_whoosh", 300f, 1200f, 0.5f, Waveform.Sine, 0.18f), SoundSynth.NoiseBurst("wizard_air", 0.5f, 0.12f, 0.8f, seed: 29)));

    /// <summary>
    /// The first three notes start 0.05 s apart but last 0.5 s, so they overlap into a chord; the
    /// fourth joins at 0.3 s while they still sound and ends last, at 0.9 s.
    /// </summary>
    private static readonly Lazy<AudioClip> WizardTransform = new(() => Notes("wizard_transform", Waveform.Triangle, 0.26f,
        (67, 0f, 0.5f), (71, 0.05f, 0.5f), (74, 0.1f, 0.5f), (79, 0.3f, 0.6f)));

    private static readonly Lazy<AudioClip> ChickenCluck = new(() => Notes("chicken_cluck", Waveform.Square, 0.14f,
        (76, 0f, 0.06f), (74, 0.1f, 0.06f), (79, 0.22f, 0.12f)));

    private static readonly Lazy<AudioClip> ChickenFlap = new(() => SoundSynth.NoiseBurst("chicken_flap", 0.35f, 0.16f, 0.6f, seed: 31));

    public static AudioClip MaskAppeared => MaskAppear.Value;

    public static AudioClip MaskDisappeared => MaskBurst.Value;

    public static AudioClip AztecLock => LockOpen.Value;

    public static AudioClip NumberPlatesLock => PlateClick.Value;

    public static AudioClip VillianTrigger => VillainTrigger.Value;

    public static AudioClip Explosion => VillainExplosion.Value;

    public static AudioClip BugAppear => FireflyAppear.Value;

    public static AudioClip MagicFlyInElevator => WizardFlyIn.Value;

    public static AudioClip MagicTransform => WizardTransform.Value;

    public static AudioClip Cluck => ChickenCluck.Value;

    public static AudioClip Flap => ChickenFlap.Value;

    /// <summary>
    /// Each tuple is a MIDI note number, a start and a length; starts count from the beginning of
    /// the clip, not from the previous note, so moving one note leaves the others in place.
    /// </summary>
    private static AudioClip Notes(string name, Waveform wave, float volume, params (int Midi, float Start, float Length)[] notes)
    {
        var list = new Note[notes.Length];
        for (int i = 0; i < notes.Length; i++)
            list[i] = new Note(Note.Midi(notes[i].Midi), notes[i].Start, notes[i].Length);
        return SoundSynth.Sequence(name, list, wave, volume, decay: 0.15f);
    }
}
