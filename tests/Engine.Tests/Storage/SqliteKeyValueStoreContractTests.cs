/*
 * Runs the shared store contract on a database file in a temporary folder. Reopen closes the store
 * without saving, so what is read afterwards comes from the file.
 */
namespace Liftkeeper.Engine.Tests.Storage;

public sealed class SqliteKeyValueStoreContractTests : KeyValueStoreContract
{
    private readonly TempDirectory folder = new();
    private readonly string path;

    public SqliteKeyValueStoreContractTests()
    {
        path = folder.File("save.db");
        Store = SqliteKeyValueStore.Open(path);
    }

    protected override IKeyValueStore Reopen()
    {
        Store.Dispose();
        return SqliteKeyValueStore.Open(path);
    }

    public override void Dispose()
    {
        Store.Dispose();
        folder.Dispose();
    }
}
