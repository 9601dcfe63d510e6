namespace Module.General.Utils;

/// <summary>A stored key and value; arrays of them are hand-made lookup tables that their users search themselves.</summary>
public class SerializablePair<TKey, TValue>
{
    public TKey key;
    public TValue value;

    public SerializablePair()
    {
        key = default!;
        value = default!;
    }

    public SerializablePair(TKey key, TValue value)
    {
        this.key = key;
        this.value = value;
    }

    public void Deconstruct(out TKey key, out TValue value)
    {
        key = this.key;
        value = this.value;
    }
}
