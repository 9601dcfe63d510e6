namespace Liftkeeper.Engine;

/// <summary>A store that lives only in memory: the backend of tests and of runs without a saved game.</summary>
public sealed class MemoryKeyValueStore : MapBackedKeyValueStore
{
    public override void Save() => Map.MarkSaved();

    public override void Dispose()
    {
    }
}
