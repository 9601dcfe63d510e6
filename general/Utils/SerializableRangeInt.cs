using Liftkeeper.Engine;

namespace Module.General.Utils;

/// <summary>A closed integer interval.</summary>
public struct SerializableRangeInt
{
    public int Min;
    public int Max;

    public SerializableRangeInt(int min, int max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>Uniform in [Min, Max): the upper end is left out; Min when the two are equal.</summary>
    public readonly int RandomValue => Rng.Range(Min, Max);

    /// <summary>Uniform in [Min, Max]. Max must stay below int.MaxValue.</summary>
    public readonly int RandomValueInclusive => Rng.Range(Min, Max + 1);

    public readonly bool IsContains(int value) => Min <= value && value <= Max;
}
