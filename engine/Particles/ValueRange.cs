namespace Liftkeeper.Engine;

/// <summary>A value picked at random between two bounds (both included) for each particle.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    public float Sample(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
