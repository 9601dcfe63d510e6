/*
 * Supplies the appear, idle and disappear clips of a floor event, synthesised when its status is
 * first asked for. For looks the status up in a shared dictionary and calls Make on a miss, so
 * later visuals of the same kind get the same set and the same clips. Make chooses the recipe by
 * status and builds all three clips at once, with Hiss, Notes and Flaps as helpers for rushing
 * noise, melodies and fluttering. FloorEventSoundSet.ApplyTo then hands the clips to a visual's
 * sound control.
 */
using Liftkeeper.Engine;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;

namespace Liftkeeper.Game.Audio;

/// <summary>
/// The floor events' synthesised clips, one character per event, made once per process and shared by every visual
/// of the kind. All stay below the car's arrival chime; the idle clips loop without a seam.
/// </summary>
public static class FloorEventSounds
{
    /// <summary>
    /// Doubles as its own lock object, and For is the one place that touches it. Entries are
    /// neither replaced nor removed, so a set once handed out stays the set for that status.
    /// </summary>
    private static readonly Dictionary<Status, FloorEventSoundSet> Made = new();

    public static FloorEventSoundSet For(Status status)
    {
        // Held during the synthesis too, so two callers asking for a new status cannot both build
        // it. The price is that a caller for any other status waits until the clips are done.
        lock (Made)
        {
            // The set is stored only after Make returns, so a failed synthesis leaves no entry and
            // the next call tries again. The lower-case status name becomes the prefix of the clip
            // names: RichFire gives "richfire_appear".
            if (!Made.TryGetValue(status, out FloorEventSoundSet? set))
                Made[status] = set = Make(status, status.ToString().ToLowerInvariant());
            return set;
        }
    }

    /// <summary>
    /// Each arm lists its clips in the order appear, idle, disappear and leaves IsIdleRepeat at
    /// true, so an idle clip has to join up with its own start. Rhythmic idles do this through
    /// their length: the thief's taps fall at 0 and 0.6 s in a 1.2 s clip, so the next round's
    /// first tap again comes 0.6 s later. The books' eight flaps, 0.15 s apart, fill exactly 1.2 s
    /// in the same way. A status without an arm gets a set of null clips, which is cached like the
    /// others.
    /// </summary>
    private static FloorEventSoundSet Make(Status status, string n) => status switch
    {
        Status.PoorWaterplumb => new(
            SoundSynth.Layer(n + "_appear", SoundSynth.Tone(n + "_crack", 180f, 0.12f, Waveform.Square, 0.2f, 12f), SoundSynth.NoiseBurst(n + "_burst", 0.6f, 0.3f, 0.2f)),
            Hiss(n + "_idle", 1.2f, 0.16f, 0.35f),
            Notes(n + "_disappear", Waveform.Sine, 0.25f, (76, 0f, 0.08f), (72, 0.12f, 0.08f), (69, 0.24f, 0.1f))),
        Status.RichFire => new(
            SoundSynth.Layer(n + "_appear", SoundSynth.NoiseBurst(n + "_whoosh", 0.7f, 0.32f, 0.6f), SoundSynth.Chirp(n + "_roar", 90f, 160f, 0.5f, Waveform.Saw, 0.12f)),
            Hiss(n + "_idle", 1.0f, 0.14f, 0.7f, seed: 11),
            SoundSynth.NoiseBurst(n + "_disappear", 0.8f, 0.22f, 0.1f, seed: 3)),
        Status.CriminalThief => new(
            Notes(n + "_appear", Waveform.Triangle, 0.3f, (45, 0f, 0.18f), (48, 0.22f, 0.18f), (45, 0.44f, 0.18f), (51, 0.66f, 0.3f)),
            Notes(n + "_idle", Waveform.Triangle, 0.15f, 1.2f, (57, 0f, 0.1f), (57, 0.6f, 0.1f)),
            SoundSynth.Chirp(n + "_disappear", 300f, 900f, 0.35f, Waveform.Square, 0.15f)),
        Status.Ghost => new(
            SoundSynth.Chirp(n + "_appear", 260f, 520f, 0.9f, Waveform.Sine, 0.3f),
            Notes(n + "_idle", Waveform.Sine, 0.16f, 2f, (64, 0f, 0.9f), (63, 1f, 0.9f)),
            SoundSynth.Chirp(n + "_disappear", 520f, 200f, 0.8f, Waveform.Sine, 0.28f)),
        Status.SportFallenBeam => new(
            SoundSynth.Layer(n + "_appear", SoundSynth.Tone(n + "_clang", 220f, 0.7f, Waveform.Square, 0.18f, 3f), SoundSynth.NoiseBurst(n + "_crash", 0.4f, 0.3f, 0.3f)),
            SoundSynth.Chirp(n + "_idle", 70f, 95f, 1.6f, Waveform.Saw, 0.08f),
            SoundSynth.Tone(n + "_disappear", 330f, 0.5f, Waveform.Square, 0.15f, 4f)),
        Status.SpaceDepressurization => new(
            Notes(n + "_appear", Waveform.Square, 0.16f, (81, 0f, 0.2f), (76, 0.25f, 0.2f), (81, 0.5f, 0.2f), (76, 0.75f, 0.2f)),
            Hiss(n + "_idle", 1.4f, 0.18f, 0.85f, seed: 5),
            SoundSynth.NoiseBurst(n + "_disappear", 0.3f, 0.25f, 0.05f, seed: 9)),
        Status.AdventureAztecDoor => new(
            SoundSynth.Layer(n + "_appear", SoundSynth.NoiseBurst(n + "_grind", 1.1f, 0.3f, 0.92f, seed: 13), SoundSynth.Tone(n + "_rumble", 55f, 1.1f, Waveform.Triangle, 0.2f)),
            Notes(n + "_idle", Waveform.Sine, 0.12f, 1.5f, (100, 0f, 0.05f), (103, 0.1f, 0.05f), (100, 0.8f, 0.05f)),
            SoundSynth.Tone(n + "_disappear", 70f, 0.5f, Waveform.Triangle, 0.3f, 6f)),
        Status.SuperheroSupervillian => new(
            Notes(n + "_appear", Waveform.Saw, 0.18f, (50, 0f, 0.2f), (49, 0.2f, 0.2f), (48, 0.4f, 0.2f), (43, 0.6f, 0.45f)),
            SoundSynth.Sequence(n + "_idle", new[] { new Note(1200f, 0f, 0.12f), new Note(900f, 0.5f, 0.12f) }, Waveform.Square, 0.1f, 8f, 1f),
            SoundSynth.NoiseBurst(n + "_disappear", 0.5f, 0.2f, 0.5f, seed: 21)),
        Status.CyberpunkCyberRobot => new(
            Notes(n + "_appear", Waveform.Square, 0.14f, (84, 0f, 0.07f), (79, 0.1f, 0.07f), (88, 0.2f, 0.07f), (72, 0.3f, 0.2f)),
            SoundSynth.Tone(n + "_idle", 110f, 1f, Waveform.Saw, 0.06f),
            SoundSynth.Layer(n + "_disappear", SoundSynth.NoiseBurst(n + "_boom", 0.9f, 0.4f, 0.75f, seed: 17), SoundSynth.Tone(n + "_thump", 60f, 0.6f, Waveform.Sine, 0.4f, 5f))),
        Status.LaboratoryTentacles => new(
            SoundSynth.Chirp(n + "_appear", 140f, 60f, 0.6f, Waveform.Triangle, 0.35f),
            Notes(n + "_idle", Waveform.Sine, 0.14f, 1.6f, (40, 0f, 0.25f), (43, 0.5f, 0.25f), (38, 1.05f, 0.3f)),
            SoundSynth.Chirp(n + "_disappear", 60f, 220f, 0.7f, Waveform.Triangle, 0.3f)),
        Status.ChinaDragon => new(
            SoundSynth.Tone(n + "_appear", 98f, 1.6f, Waveform.Sine, 0.35f, 1.2f),
            Notes(n + "_idle", Waveform.Triangle, 0.14f, 2f, (74, 0f, 0.25f), (76, 0.3f, 0.25f), (79, 0.6f, 0.25f), (81, 0.9f, 0.25f), (76, 1.2f, 0.5f)),
            SoundSynth.Tone(n + "_disappear", 131f, 1.4f, Waveform.Sine, 0.3f, 1f)),
        Status.MagicAngryBooks => new(
            SoundSynth.Sequence(n + "_appear", Flaps(6, 0.09f), Waveform.Square, 0.12f, 30f),
            SoundSynth.Sequence(n + "_idle", Flaps(8, 0.15f), Waveform.Square, 0.07f, 30f, 1.2f),
            SoundSynth.Chirp(n + "_disappear", 400f, 1400f, 0.5f, Waveform.Sine, 0.2f)),
        Status.FarmerBees => new(
            SoundSynth.Chirp(n + "_appear", 160f, 240f, 0.6f, Waveform.Saw, 0.14f),
            SoundSynth.Tone(n + "_idle", 220f, 1f, Waveform.Saw, 0.07f),
            SoundSynth.Chirp(n + "_disappear", 240f, 120f, 0.7f, Waveform.Saw, 0.12f)),
        _ => new(null, null, null),
    };

    // A steady rush for a loop: the noise holds, the burst's decay is kept out of the seam.
    private static AudioClip Hiss(string name, float seconds, float volume, float smoothing, int seed = 7)
        => SoundSynth.Layer(name, SoundSynth.NoiseBurst(name + "_a", seconds, volume, smoothing, seed),
            SoundSynth.NoiseBurst(name + "_b", seconds, volume * 0.6f, smoothing, seed + 1));

    /// <summary>
    /// For the one-shot appear and disappear melodies, which set no clip length. A number placed
    /// before the first tuple selects the other overload, so a stray one there changes the meaning
    /// of the call.
    /// </summary>
    private static AudioClip Notes(string name, Waveform wave, float volume, params (int Midi, float Start, float Length)[] notes)
        => Notes(name, wave, volume, 0f, notes);

    /// <summary>
    /// Used directly by the idle melodies, whose seconds value sets the loop's period and should
    /// lie beyond the end of the last note. The ghost's second note ends at 1.9 s of 2 s, which
    /// leaves the same 0.1 s rest before the repeat as between its two notes.
    /// </summary>
    private static AudioClip Notes(string name, Waveform wave, float volume, float seconds, params (int Midi, float Start, float Length)[] notes)
        => SoundSynth.Sequence(name, notes.Select(n => new Note(Note.Midi(n.Midi), n.Start, n.Length)).ToArray(), wave, volume, 0f, seconds);

    /// <summary>
    /// Makes short knocks that alternate between 190 and 150 Hz, the even indexes taking the higher
    /// pitch. Flaps(6, 0.09f) starts them at 0, 0.09 and so on up to 0.45 s, and the last ends at
    /// 0.49 s. A gap under the 0.04 s note length would make them overlap. For a looped clip keep
    /// the count even, or two high knocks meet where the loop restarts; a count of zero gives an
    /// empty array.
    /// </summary>
    private static Note[] Flaps(int count, float gap)
    {
        var flaps = new Note[count];
        for (int i = 0; i < count; i++)
            flaps[i] = new Note(i % 2 == 0 ? 190f : 150f, i * gap, 0.04f);
        return flaps;
    }
}
