namespace Liftkeeper.Engine;

/// <summary>
/// The software mixer: a fixed pool of voices mixed into mono float frames at the device's rate, each voice
/// scaled by its source's volume, its mixer group chain and the listener volume, resampled for pitch.
/// Rendering and skipping are what move playback on; the device decides how much of either happens.
/// </summary>
public sealed class AudioRenderer
{
    public const int MaxVoices = 48;

    private readonly AudioVoice[] voices = new AudioVoice[MaxVoices];

    public AudioRenderer(int sampleRate)
    {
        SampleRate = sampleRate;
        for (int i = 0; i < voices.Length; i++)
            voices[i] = new AudioVoice();
    }

    public int SampleRate { get; }

    /// <summary>Multiplies everything (the listener's volume).</summary>
    public float MasterGain { get; set; } = 1f;

    /// <summary>Holds every voice where it is and renders silence.</summary>
    public bool Paused { get; set; }

    public int ActiveVoiceCount
    {
        get
        {
            int n = 0;
            foreach (AudioVoice v in voices)
            {
                if (v.Active)
                    n++;
            }

            return n;
        }
    }

    /// <summary>Mixes the next frames into <paramref name="output"/> (overwritten), clamped to −1..1.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        if (Paused)
            return;
        foreach (AudioVoice v in voices)
        {
            if (v.Active && !v.Paused)
                MixVoice(v, output);
        }

        for (int i = 0; i < output.Length; i++)
            output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    /// <summary>Moves playback on by <paramref name="frames"/> without producing sound (the silent device).</summary>
    public void Skip(int frames)
    {
        if (Paused || frames <= 0)
            return;
        foreach (AudioVoice v in voices)
        {
            if (!v.Active || v.Paused || v.Clip is null)
                continue;
            v.Position += frames * Step(v);
            Wrap(v);
        }
    }

    internal AudioVoice? Allocate()
    {
        foreach (AudioVoice v in voices)
        {
            if (!v.Active)
            {
                v.Reset();
                v.Active = true;
                return v;
            }
        }

        // Full: take over the one-shot that has played longest, never a source's main clip.
        AudioVoice? oldest = null;
        foreach (AudioVoice v in voices)
        {
            if (v.OneShot && (oldest is null || v.Position > oldest.Position))
                oldest = v;
        }

        if (oldest is null)
            return null;
        oldest.Reset();
        oldest.Active = true;
        return oldest;
    }

    internal void StopVoicesOf(AudioSource source)
    {
        foreach (AudioVoice v in voices)
        {
            if (v.Active && v.Source == source)
                v.Reset();
        }
    }

    internal void PauseVoicesOf(AudioSource source, bool paused)
    {
        foreach (AudioVoice v in voices)
        {
            if (v.Active && v.Source == source)
                v.Paused = paused;
        }
    }

    private double Step(AudioVoice v)
    {
        float pitch = v.Source?.Pitch ?? 1f;
        return MathF.Max(pitch, 0f) * v.Clip!.SampleRate / SampleRate;
    }

    private void MixVoice(AudioVoice v, Span<float> output)
    {
        AudioClip? clip = v.Clip;
        if (clip is null || clip.Frames == 0)
        {
            v.Reset();
            return;
        }

        AudioSource? source = v.Source;
        float gain = MasterGain * v.VolumeScale;
        if (source is not null)
        {
            gain *= source.Mute ? 0f : source.Volume;
            if (source.OutputAudioMixerGroup is { } group)
                gain *= group.EffectiveGain;
        }

        double step = Step(v);
        ReadOnlySpan<short> samples = clip.Pcm;
        int frames = samples.Length;
        for (int i = 0; i < output.Length; i++)
        {
            int index = (int)v.Position;
            float frac = (float)(v.Position - index);
            int next = index + 1 < frames ? index + 1 : (v.Loop ? 0 : index);
            float here = AudioClip.ToSample(samples[index]);
            output[i] += (here + (AudioClip.ToSample(samples[next]) - here) * frac) * gain;
            v.Position += step;
            if (v.Position >= frames)
            {
                if (!v.Loop)
                {
                    v.Reset();
                    return;
                }

                v.Position -= frames;
            }
        }
    }

    private static void Wrap(AudioVoice v)
    {
        int frames = v.Clip!.Frames;
        if (v.Position < frames)
            return;
        if (v.Loop && frames > 0)
            v.Position %= frames;
        else
            v.Reset();
    }
}
