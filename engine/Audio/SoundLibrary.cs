namespace Liftkeeper.Engine;

/// <summary>
/// The game's sounds, synthesised the first time each is asked for. One character per action; the
/// arrival chime is the loudest thing the game plays.
/// </summary>
public static class SoundLibrary
{
    public const string ArrivalChime = "arrival_chime";
    public const string CarRide = "car_ride";
    public const string Delivered = "delivered";
    public const string Lost = "lost";
    public const string Click = "click";
    public const string Sparkle = "sparkle";
    public const string MenuLoop = "menu_loop";
    public const string PlayLoop = "play_loop";

    private static readonly Dictionary<string, Func<AudioClip>> Recipes = new(StringComparer.Ordinal)
    {
        [ArrivalChime] = () => SoundSynth.Sequence(ArrivalChime, new[]
        {
            new Note(Note.Midi(88), 0f, 0.9f), new Note(Note.Midi(83), 0.18f, 0.9f, 0.8f),
        }, Waveform.Sine, 0.45f, decay: 0.35f),
        // The car's motor: a low hum with a faint whine, looped for as long as the car moves.
        [CarRide] = () => SoundSynth.Drone(CarRide, 1f, 0.12f, 3f, 110f, 165f, 220f, 880f),
        [Delivered] = () => SoundSynth.Sequence(Delivered, new[]
        {
            new Note(Note.Midi(72), 0f, 0.14f), new Note(Note.Midi(79), 0.13f, 0.22f),
        }, Waveform.Triangle, 0.35f, decay: 0.2f),
        [Lost] = () => SoundSynth.Chirp(Lost, 320f, 110f, 0.45f, Waveform.Square, 0.12f),
        [Click] = () => SoundSynth.Layer(Click,
            SoundSynth.NoiseBurst("click_noise", 0.03f, 0.25f, 0.3f),
            SoundSynth.Tone("click_tone", 1400f, 0.025f, Waveform.Sine, 0.15f, decay: 0.01f)),
        [Sparkle] = () => SoundSynth.Sequence(Sparkle, new[]
        {
            new Note(Note.Midi(84), 0f, 0.2f), new Note(Note.Midi(88), 0.06f, 0.2f),
            new Note(Note.Midi(91), 0.12f, 0.2f), new Note(Note.Midi(96), 0.18f, 0.3f),
        }, Waveform.Sine, 0.25f, decay: 0.12f),
        [MenuLoop] = () => SoundSynth.Sequence(MenuLoop, Arpeggio(new[] { 57, 60, 64, 67 }, new[] { 53, 57, 60, 64 }, 0.5f, 8f), Waveform.Sine, 0.18f, decay: 0.6f, seconds: 8f),
        [PlayLoop] = () => SoundSynth.Sequence(PlayLoop, Arpeggio(new[] { 60, 64, 67, 72 }, new[] { 62, 65, 69, 74 }, 0.25f, 4f), Waveform.Triangle, 0.16f, decay: 0.25f, seconds: 4f),
    };

    private static readonly Dictionary<string, AudioClip> Made = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>The clip of that name, made on first use; null (and a warning) for a name with no recipe.</summary>
    public static AudioClip? Get(string name)
    {
        lock (Made)
        {
            if (Made.TryGetValue(name, out AudioClip? clip))
                return clip;
            if (!Recipes.TryGetValue(name, out Func<AudioClip>? recipe))
            {
                Log.Warning($"There is no sound '{name}'.");
                return null;
            }

            clip = recipe();
            Made[name] = clip;
            return clip;
        }
    }

    /// <summary>Two chords broken into notes of <paramref name="step"/> seconds, alternating every half of the loop.</summary>
    private static Note[] Arpeggio(int[] first, int[] second, float step, float seconds)
    {
        var notes = new List<Note>();
        int count = (int)(seconds / step);
        for (int i = 0; i < count; i++)
        {
            int[] chord = i < count / 2 ? first : second;
            notes.Add(new Note(Note.Midi(chord[i % chord.Length]), i * step, step * 1.5f > seconds - i * step ? seconds - i * step : step * 1.5f, i % 4 == 0 ? 1f : 0.7f));
        }

        return notes.ToArray();
    }
}
