namespace Liftkeeper.Engine;

/// <summary>A store that lives only in memory: the backend of tests and of runs without a saved game.</summary>
public sealed class MemoryKeyValueStore : MapBackedKeyValueStore
{
    public MemoryKeyValueStore()
    {
    }

    /// <summary>A store that starts from the values <paramref name="fill"/> loads, as if read from disk.</summary>
    internal MemoryKeyValueStore(Action<KeyValueMap> fill) => fill(Map);

    public override void Save() => Map.MarkSaved();

    public override void Dispose()
    {
    }
}
