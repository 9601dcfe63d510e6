namespace Liftkeeper.Engine;

/// <summary>
/// A sound as mono PCM. Clips are made at load by <see cref="SoundSynth"/>; nothing is read from files. They are kept
/// as 16-bit samples, as a sound file would hold them: half the memory of the floats they are made from, and the
/// rounding lies some 90 dB under the sound.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private const float FullScale = short.MaxValue;
    private const float ToFloat = 1f / FullScale;

    private readonly short[] samples;

    /// <param name="samples">Samples in −1..1; louder ones are clipped there.</param>
    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        this.samples = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            this.samples[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Frames => samples.Length;

    /// <summary>Length in seconds.</summary>
    public float Length => samples.Length / (float)SampleRate;

    /// <summary>The stored samples, full scale at <see cref="short.MaxValue"/>, for the mixer.</summary>
    internal ReadOnlySpan<short> Pcm => samples;

    /// <summary>One sample, in −1..1.</summary>
    public float Sample(int frame) => samples[frame] * ToFloat;

    /// <summary>The sample of the 16-bit value <paramref name="pcm"/>, in −1..1.</summary>
    internal static float ToSample(short pcm) => pcm * ToFloat;

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
