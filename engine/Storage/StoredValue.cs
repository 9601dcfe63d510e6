namespace Liftkeeper.Engine;

/// <summary>One value of the saved game, tagged with its kind so that reading it as another kind gives the default.</summary>
internal readonly struct StoredValue : IEquatable<StoredValue>
{
    private readonly int number;
    private readonly string? text;

    private StoredValue(StoredKind kind, int number, string? text)
    {
        Kind = kind;
        this.number = number;
        this.text = text;
    }

    public StoredKind Kind { get; }

    /// <summary>The integer, or for a float its IEEE bits, so every float (NaN and -0 too) survives exactly.</summary>
    public int Bits => number;

    public static StoredValue FromInt(int value) => new(StoredKind.Int, value, null);

    public static StoredValue FromFloat(float value) => new(StoredKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static StoredValue FromFloatBits(int bits) => new(StoredKind.Float, bits, null);

    public static StoredValue FromString(string value) => new(StoredKind.String, 0, value);

    public int IntOr(int defaultValue) => Kind == StoredKind.Int ? number : defaultValue;

    public float FloatOr(float defaultValue) => Kind == StoredKind.Float ? BitConverter.Int32BitsToSingle(number) : defaultValue;

    public string StringOr(string defaultValue) => Kind == StoredKind.String ? text! : defaultValue;

    public bool Equals(StoredValue other) => Kind == other.Kind && number == other.number && string.Equals(text, other.text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is StoredValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, number, text);
}
