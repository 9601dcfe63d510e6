namespace Liftkeeper.Engine;

/// <summary>
/// The values of every <see cref="EngineScoped{T}"/> in one engine, one slot each. Created and dropped with its
/// engine. Written on the main thread; a background thread may read (the wall clock), so a growing table is
/// copied and swapped rather than changed in place.
/// </summary>
internal sealed class EngineScope
{
    private static int slotCount;

    private object?[] values = new object?[Math.Max(Volatile.Read(ref slotCount), 16)];

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    public object? Get(int slot)
    {
        object?[] table = Volatile.Read(ref values);
        return slot < table.Length ? table[slot] : null;
    }

    public void Set(int slot, object? value)
    {
        object?[] table = values;
        if (slot >= table.Length)
        {
            var grown = new object?[Math.Max(slot + 1, table.Length * 2)];
            Array.Copy(table, grown, table.Length);
            Volatile.Write(ref values, grown);
            table = grown;
        }

        table[slot] = value;
    }
}
