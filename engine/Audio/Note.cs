namespace Liftkeeper.Engine;

/// <summary>One note of a synthesised tune: pitch in hertz, start and length in seconds, loudness 0..1.</summary>
public readonly record struct Note(float Frequency, float Start, float Duration, float Volume = 1f)
{
    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Midi(int noteNumber) => 440f * MathF.Pow(2f, (noteNumber - 69) / 12f);
}
