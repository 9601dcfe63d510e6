namespace Liftkeeper.Engine;

/// <summary>
/// Makes clips from small recipes: tones, pitch sweeps, noise bursts and note sequences. Every note has a
/// short attack and a release so nothing clicks; output is deterministic.
/// </summary>
public static class SoundSynth
{
    private const float Attack = 0.005f;

    public static float Oscillator(Waveform wave, float phase)
    {
        float p = phase - MathF.Floor(phase);
        return wave switch
        {
            Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            Waveform.Square => p < 0.5f ? 1f : -1f,
            Waveform.Saw => 2f * p - 1f,
            _ => MathF.Sin(p * MathF.Tau),
        };
    }

    /// <summary>A steady tone that decays over <paramref name="decay"/> seconds (0: holds, with a short release).</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, Waveform wave = Waveform.Sine, float volume = 0.5f, float decay = 0f)
    {
        float[] s = new float[Frames(seconds)];
        AddNote(s, new Note(frequency, 0f, seconds, volume), wave, decay);
        return new AudioClip(name, s);
    }

    /// <summary>A tone gliding from one pitch to another (exponentially, as the ear hears pitch).</summary>
    public static AudioClip Chirp(string name, float fromHz, float toHz, float seconds, Waveform wave = Waveform.Sine, float volume = 0.5f)
    {
        float[] s = new float[Frames(seconds)];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)AudioClip.DefaultSampleRate;
            float f = fromHz * MathF.Pow(toHz / fromHz, t / seconds);
            phase += f / AudioClip.DefaultSampleRate;
            s[i] = Oscillator(wave, (float)phase) * volume * Envelope(t, seconds, 0f);
        }

        return new AudioClip(name, s);
    }

    /// <summary>Decaying noise; <paramref name="smoothing"/> 0..1 darkens it (a one-pole low-pass).</summary>
    public static AudioClip NoiseBurst(string name, float seconds, float volume = 0.4f, float smoothing = 0.5f, int seed = 7)
    {
        float[] s = new float[Frames(seconds)];
        var random = new Random(seed);
        float last = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)AudioClip.DefaultSampleRate;
            float white = (float)(random.NextDouble() * 2.0 - 1.0);
            last += (white - last) * (1f - Math.Clamp(smoothing, 0f, 0.99f));
            s[i] = last * volume * Envelope(t, seconds, seconds * 0.5f);
        }

        return new AudioClip(name, s);
    }

    /// <summary>
    /// Notes mixed into one clip of <paramref name="seconds"/> (or just long enough for the notes). For a loop,
    /// keep every note inside the length so the seam is silent.
    /// </summary>
    public static AudioClip Sequence(string name, IReadOnlyList<Note> notes, Waveform wave = Waveform.Sine, float volume = 0.5f, float decay = 0f, float seconds = 0f)
    {
        float end = seconds;
        foreach (Note n in notes)
            end = MathF.Max(end, n.Start + n.Duration);
        float[] s = new float[Frames(end)];
        foreach (Note n in notes)
            AddNote(s, n with { Volume = n.Volume * volume }, wave, decay);
        return new AudioClip(name, s);
    }

    /// <summary>
    /// A steady hum to loop: sine partials over a slow swell, each rounded to whole cycles in <paramref name="seconds"/>,
    /// so the last sample runs on into the first without a seam. Partials fall off by their order; the peak is
    /// <paramref name="volume"/>.
    /// </summary>
    public static AudioClip Drone(string name, float seconds, float volume, float swellHz, params float[] partialsHz)
    {
        float[] s = new float[Frames(seconds)];
        float swell = WholeCycles(swellHz, seconds);
        float peak = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)AudioClip.DefaultSampleRate;
            float sum = 0f;
            for (int k = 0; k < partialsHz.Length; k++)
                sum += Oscillator(Waveform.Sine, WholeCycles(partialsHz[k], seconds) * t) / (k + 1);
            s[i] = sum * (0.8f + 0.2f * Oscillator(Waveform.Sine, swell * t));
            peak = MathF.Max(peak, MathF.Abs(s[i]));
        }

        float gain = peak > 0f ? volume / peak : 0f;
        for (int i = 0; i < s.Length; i++)
            s[i] *= gain;
        return new AudioClip(name, s);
    }

    /// <summary>Adds one clip onto another, sample by sample, for layered sounds.</summary>
    public static AudioClip Layer(string name, params AudioClip[] clips)
    {
        int length = clips.Max(c => c.Frames);
        float[] s = new float[length];
        foreach (AudioClip clip in clips)
        {
            for (int i = 0; i < clip.Frames; i++)
                s[i] += clip.Sample(i);
        }

        return new AudioClip(name, s);
    }

    private static void AddNote(float[] s, Note note, Waveform wave, float decay)
    {
        int start = (int)(note.Start * AudioClip.DefaultSampleRate);
        int count = Math.Min(Frames(note.Duration), s.Length - start);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)AudioClip.DefaultSampleRate;
            s[start + i] += Oscillator(wave, note.Frequency * t) * note.Volume * Envelope(t, note.Duration, decay);
        }
    }

    private static float Envelope(float t, float length, float decay)
    {
        float release = MathF.Min(0.05f, length * 0.3f);
        float a = t < Attack ? t / Attack : 1f;
        float r = t > length - release ? MathF.Max(0f, (length - t) / release) : 1f;
        float d = decay > 0f ? MathF.Exp(-t / decay) : 1f;
        return a * r * d;
    }

    private static float WholeCycles(float hz, float seconds) => MathF.Max(1f, MathF.Round(hz * seconds)) / seconds;

    private static int Frames(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * AudioClip.DefaultSampleRate));
}
