/*
 * Runs the shared store contract on the in-memory store, where reopening returns the same object.
 */
namespace Liftkeeper.Engine.Tests.Storage;

public sealed class MemoryKeyValueStoreTests : KeyValueStoreContract
{
    public MemoryKeyValueStoreTests()
    {
        Store = new MemoryKeyValueStore();
    }

    protected override IKeyValueStore Reopen() => Store;

    public override void Dispose() => Store.Dispose();
}
