using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Swells and settles its object gently, in unscaled time, while enabled; back to its size when disabled.</summary>
public sealed class OfferButtonPulse : Behaviour
{
    private float phase;

    public float Amplitude { get; set; } = 0.06f;

    /// <summary>Pulses per second.</summary>
    public float Frequency { get; set; } = 1.2f;

    protected override void Update()
    {
        phase = (phase + Time.UnscaledDeltaTime * Frequency) % 1f;
        float scale = 1f + Amplitude * MathF.Sin(phase * MathF.Tau);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    protected override void OnDisable()
    {
        phase = 0f;
        Transform.LocalScale = Vector3.One;
    }
}
