using Liftkeeper.Engine;

namespace Module.General.Utils;

/// <summary>A closed float interval.</summary>
public struct SerializableRange
{
    public float Min;
    public float Max;

    public SerializableRange(float min, float max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>Uniform in [Min, Max], both ends included.</summary>
    public readonly float RandomValue => Rng.Range(Min, Max);

    /// <summary>Both ends belong to the range; NaN never does.</summary>
    public readonly bool IsContains(float value) => Min <= value && value <= Max;
}
