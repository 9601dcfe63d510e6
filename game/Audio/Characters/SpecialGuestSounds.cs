/*
 * Synthesises the special guests' sound effects and hands them out through static properties. Each
 * clip sits behind a Lazy, so its factory runs when the property is first read and later reads
 * return that same object. Several clips are layers of a pitched sweep and a noise burst that
 * start together. Since users share the clips, a change to one clip's samples would be heard
 * wherever it is played.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>
/// The special guests' synthesised clips, one character per moment, made once per process and shared by every
/// template. All stay below the car's arrival chime.
/// </summary>
public static class SpecialGuestSounds
{
    /// <summary>
    /// The sweep lasts 0.18 s and the noise 0.12 s, so the last 0.06 s is the rising tone alone.
    /// </summary>
    private static readonly Lazy<AudioClip> SlimeOn = new(() => SoundSynth.Layer("slime_head_on",
        SoundSynth.Chirp("slime_squelch_up", 220f, 520f, 0.18f, Waveform.Sine, 0.3f), SoundSynth.NoiseBurst("slime_wet_on", 0.12f, 0.1f, 0.85f, seed: 41)));

    private static readonly Lazy<AudioClip> SlimeOff = new(() => SoundSynth.Layer("slime_head_off",
        SoundSynth.Chirp("slime_squelch_down", 480f, 180f, 0.2f, Waveform.Sine, 0.3f), SoundSynth.NoiseBurst("slime_wet_off", 0.14f, 0.1f, 0.85f, seed: 43)));

    /// <summary>
    /// The sweeps run against each other over the same 0.7 s, one climbing from 300 to 1400 while
    /// the quieter one falls from 1800 to 900.
    /// </summary>
    private static readonly Lazy<AudioClip> Teleport = new(() => SoundSynth.Layer("teleport",
        SoundSynth.Chirp("teleport_rise", 300f, 1400f, 0.7f, Waveform.Sine, 0.2f), SoundSynth.Chirp("teleport_shimmer", 1800f, 900f, 0.7f, Waveform.Triangle, 0.08f)));

    /// <summary>
    /// One Lazy holds the whole array, so the first read builds both variants, even if only one is
    /// then played.
    /// </summary>
    private static readonly Lazy<AudioClip[]> Glitches = new(() => new[]
    {
        SoundSynth.Layer("robot_glitch_a", SoundSynth.Tone("robot_buzz_a", 110f, 0.45f, Waveform.Square, 0.16f, 3f), SoundSynth.NoiseBurst("robot_crackle_a", 0.4f, 0.14f, 0.1f, seed: 47)),
        SoundSynth.Layer("robot_glitch_b", SoundSynth.Chirp("robot_buzz_b", 400f, 90f, 0.45f, Waveform.Square, 0.16f), SoundSynth.NoiseBurst("robot_crackle_b", 0.35f, 0.14f, 0.1f, seed: 53)),
    });

    private static readonly Lazy<AudioClip> DemonSpawn = new(() => SoundSynth.Layer("demon_spawn",
        SoundSynth.Chirp("demon_growl", 140f, 55f, 0.9f, Waveform.Saw, 0.22f), SoundSynth.NoiseBurst("demon_hiss", 0.6f, 0.12f, 0.5f, seed: 59)));

    private static readonly Lazy<AudioClip> Snore = new(() => SoundSynth.Layer("sleeper_sleep",
        SoundSynth.Chirp("sleeper_snore_in", 90f, 130f, 0.6f, Waveform.Saw, 0.12f), SoundSynth.NoiseBurst("sleeper_breath", 0.6f, 0.06f, 0.9f, seed: 61)));

    private static readonly Lazy<AudioClip> WakeUp = new(() => SoundSynth.Chirp("sleeper_wake_up", 300f, 700f, 0.3f, Waveform.Triangle, 0.25f));

    private static readonly Lazy<AudioClip> Fart = new(() => SoundSynth.Layer("smoker_fart",
        SoundSynth.Chirp("smoker_rasp", 120f, 70f, 0.5f, Waveform.Saw, 0.2f), SoundSynth.NoiseBurst("smoker_puff", 0.5f, 0.16f, 0.8f, seed: 67)));

    private static readonly Lazy<AudioClip> PandaHop = new(() => SoundSynth.Chirp("panda_head_on", 260f, 620f, 0.2f, Waveform.Triangle, 0.25f));

    /// <summary>
    /// With Lazy's default mode one thread builds the clip while others wait, and an exception from
    /// the factory is kept and thrown again at later reads.
    /// </summary>
    public static AudioClip SlimeHeadOn => SlimeOn.Value;

    public static AudioClip SlimeHeadOff => SlimeOff.Value;

    public static AudioClip TeleportClip => Teleport.Value;

    /// <summary>The robot's glitches; one is drawn at each short circuit.</summary>
    public static IReadOnlyList<AudioClip> RobotGlitches => Glitches.Value;

    public static AudioClip DemonSpawnClip => DemonSpawn.Value;

    public static AudioClip SleepClip => Snore.Value;

    public static AudioClip WakeUpClip => WakeUp.Value;

    public static AudioClip FartClip => Fart.Value;

    public static AudioClip PandaHeadOn => PandaHop.Value;
}
