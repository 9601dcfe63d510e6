namespace Liftkeeper.Engine;

/// <summary>Volume in decibels as the mixer uses it: −80 dB or lower is silence.</summary>
public static class Decibels
{
    public const float Silence = -80f;

    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    public static float FromGain(float gain) => gain <= 0.0001f ? Silence : MathF.Max(Silence, 20f * MathF.Log10(gain));
}
