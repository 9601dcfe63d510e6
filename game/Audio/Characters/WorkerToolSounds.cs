/*
 * Builds the workers' sounds from tones, sweeps, noise and short note sequences, each on the first
 * read of its property and then kept for the life of the process. The private fields are named
 * after the sound, the public properties after the worker or moment that uses it. Layered parts
 * start together, so a part that must come later first goes through Delayed, which puts silence in
 * front of it. Melodic sounds go through Notes, which turns MIDI numbers and times into a
 * sequence.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>Each trade's work sound, synthesised once when first played: a wrench, a hose, a beam, a prayer...</summary>
public static class WorkerToolSounds
{
    /// <summary>
    /// Three clanks start at 0, 0.25 and 0.5 s. The first two last 0.09 s, which leaves 0.16 s of
    /// silence after each.
    /// </summary>
    private static readonly Lazy<AudioClip> Wrench = new(() => SoundSynth.Layer("work_wrench",
        SoundSynth.Tone("wrench_clank_1", 620f, 0.09f, Waveform.Square, 0.22f, 18f),
        Delayed("wrench_clank_2", SoundSynth.Tone("wrench_clank_2_tone", 540f, 0.09f, Waveform.Square, 0.22f, 18f), 0.25f),
        Delayed("wrench_clank_3", SoundSynth.Tone("wrench_clank_3_tone", 700f, 0.12f, Waveform.Square, 0.22f, 14f), 0.5f)));

    private static readonly Lazy<AudioClip> Hose = new(() => SoundSynth.NoiseBurst("work_hose", 1.6f, 0.22f, 0.15f, seed: 31));

    private static readonly Lazy<AudioClip> Beam = new(() => SoundSynth.Layer("work_ghost_beam",
        SoundSynth.Chirp("beam_rise", 220f, 880f, 0.3f, Waveform.Saw, 0.14f), SoundSynth.Drone("beam_hum", 1.7f, 0.12f, 7f, 440f, 660f)));

    /// <summary>
    /// Each tuple is MIDI note, start and length in seconds. Every start equals the previous start
    /// plus length, so the two pitches alternate without a gap for 1 s.
    /// </summary>
    private static readonly Lazy<AudioClip> Siren = new(() => Notes("work_siren", Waveform.Square, 0.16f, (76, 0f, 0.25f), (71, 0.25f, 0.25f), (76, 0.5f, 0.25f), (71, 0.75f, 0.25f)));

    private static readonly Lazy<AudioClip> Hiss = new(() => SoundSynth.Layer("work_seal",
        SoundSynth.NoiseBurst("seal_hiss", 0.8f, 0.18f, 0.05f, seed: 37), SoundSynth.Tone("seal_clunk", 140f, 0.2f, Waveform.Square, 0.2f, 9f)));

    private static readonly Lazy<AudioClip> Riddle = new(() => Notes("work_riddle", Waveform.Triangle, 0.24f, (62, 0f, 0.3f), (65, 0.3f, 0.3f), (69, 0.6f, 0.3f), (74, 0.9f, 0.6f)));

    /// <summary>
    /// The grunt ends at 0.5 s and the thud starts at 1.2 s, leaving 0.7 s of silence for the lift
    /// itself; the whole clip lasts 1.5 s.
    /// </summary>
    private static readonly Lazy<AudioClip> Lift = new(() => SoundSynth.Layer("work_lift",
        SoundSynth.Chirp("lift_grunt", 160f, 110f, 0.5f, Waveform.Saw, 0.16f), Delayed("lift_thud", SoundSynth.Tone("lift_thud_tone", 70f, 0.3f, Waveform.Sine, 0.4f, 8f), 1.2f)));

    private static readonly Lazy<AudioClip> Blaster = new(() => SoundSynth.Layer("work_blaster",
        SoundSynth.Chirp("blaster_shot_1", 1400f, 300f, 0.15f, Waveform.Square, 0.15f),
        Delayed("blaster_shot_2", SoundSynth.Chirp("blaster_shot_2_chirp", 1400f, 300f, 0.15f, Waveform.Square, 0.15f), 0.35f)));

    /// <summary>
    /// Starts are 0.12 s apart but the first three notes last 0.1 s, so a 0.02 s gap separates
    /// them.
    /// </summary>
    private static readonly Lazy<AudioClip> Potion = new(() => Notes("work_potion", Waveform.Sine, 0.2f, (79, 0f, 0.1f), (84, 0.12f, 0.1f), (81, 0.24f, 0.1f), (88, 0.36f, 0.2f)));

    private static readonly Lazy<AudioClip> Gong = new(() => SoundSynth.Drone("work_gong", 2f, 0.2f, 2f, 110f, 220f, 331f));

    private static readonly Lazy<AudioClip> Flames = new(() => SoundSynth.Layer("work_flames",
        SoundSynth.NoiseBurst("flames_roar", 0.9f, 0.2f, 0.4f, seed: 41), SoundSynth.Chirp("flames_whoosh", 200f, 600f, 0.6f, Waveform.Saw, 0.1f)));

    private static readonly Lazy<AudioClip> Transform = new(() => Notes("work_witch_change", Waveform.Triangle, 0.22f, (60, 0f, 0.4f), (63, 0.4f, 0.4f), (67, 0.8f, 0.4f), (72, 1.2f, 0.6f)));

    private static readonly Lazy<AudioClip> Swat = new(() => SoundSynth.Layer("work_swat",
        SoundSynth.NoiseBurst("swat_swish", 0.2f, 0.25f, 0.3f, seed: 43), Delayed("swat_buzz", SoundSynth.Chirp("swat_bees", 300f, 260f, 0.6f, Waveform.Saw, 0.08f), 0.2f)));

    /// <summary>
    /// The thud starts at 0.25 s, 0.05 s before the whoosh ends, so the two overlap.
    /// </summary>
    private static readonly Lazy<AudioClip> Landing = new(() => SoundSynth.Layer("hero_landing",
        SoundSynth.Chirp("hero_whoosh", 900f, 200f, 0.3f, Waveform.Sine, 0.2f), Delayed("hero_thud", SoundSynth.Tone("hero_thud_tone", 80f, 0.25f, Waveform.Sine, 0.4f, 9f), 0.25f)));

    public static AudioClip Plumber => Wrench.Value;

    public static AudioClip Fireman => Hose.Value;

    public static AudioClip Ghostbuster => Beam.Value;

    public static AudioClip Policeman => Siren.Value;

    public static AudioClip SpaceEngineer => Hiss.Value;

    public static AudioClip AztecRiddle => Riddle.Value;

    public static AudioClip SportBeam => Lift.Value;

    public static AudioClip CyberpunkShooter => Blaster.Value;

    public static AudioClip LaboratoryWorker => Potion.Value;

    public static AudioClip ChinaMonk => Gong.Value;

    public static AudioClip WitchFlames => Flames.Value;

    public static AudioClip WitchTransform => Transform.Value;

    public static AudioClip FarmerWorker => Swat.Value;

    public static AudioClip SuperheroLanding => Landing.Value;

    // The clip after a silence, for layering sounds one after the other.
    private static AudioClip Delayed(string name, AudioClip clip, float seconds)
    {
        // The cast drops any fraction of a frame: at 40000 frames a second, 0.25 s gives a gap of
        // 10000. Seconds must not be negative, since a negative gap makes the allocation or the
        // copy throw.
        int gap = (int)(seconds * AudioClip.DefaultSampleRate);
        // A new float array is all zeros, so the frames before the gap's end are already silent.
        float[] samples = new float[gap + clip.Frames];
        // Copies one sample per frame, so the clip must be mono and made at the default rate. The
        // source clip is left unchanged.
        Array.Copy(clip.Samples, 0, samples, gap, clip.Frames);
        return new AudioClip(name, samples);
    }

    private static AudioClip Notes(string name, Waveform wave, float volume, params (int Midi, float Start, float Length)[] notes)
    {
        // Keeps the caller's order and times; only the MIDI number is converted. The decay is the
        // same for all melodies here, so changing it alters the siren, riddle, potion and witch's
        // change together.
        var list = new Note[notes.Length];
        for (int i = 0; i < notes.Length; i++)
            list[i] = new Note(Note.Midi(notes[i].Midi), notes[i].Start, notes[i].Length);
        return SoundSynth.Sequence(name, list, wave, volume, decay: 0.15f);
    }
}
