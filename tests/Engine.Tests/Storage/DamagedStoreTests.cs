/*
 * Tests what opening a SQLite store does with a file it cannot use: the file is renamed, an error
 * is logged and a fresh store takes its place. Each test works on save.db in its own temporary
 * folder, which Dispose removes. MakeDamaged produces the kinds of damage by name, starting from a
 * real database where the damage needs one. An empty file is the exception and opens as an empty
 * store.
 */
using System.Text.RegularExpressions;

namespace Liftkeeper.Engine.Tests.Storage;

public sealed class DamagedStoreTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly string path;

    public DamagedStoreTests()
    {
        path = folder.File("save.db");
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The texts double as the case labels in MakeDamaged, so a new entry needs a matching case
    /// there or it throws.
    /// </summary>
    public static TheoryData<string> Damages => new()
    {
        "random bytes",
        "text file",
        "truncated database",
        "overwritten pages",
        "another program's database",
        "prefs table with other columns",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedFileIsSetAsideLoggedAndReplacedByAFreshStore(string damage)
    {
        MakeDamaged(damage);
        // Read before opening, since afterwards the path holds the new store. The copy proves that
        // the file set aside was kept byte for byte.
        byte[] damagedBytes = File.ReadAllBytes(path);

        // Capturing must begin before Open, because the error is logged while opening.
        using var log = new LogCapture();
        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(path))
        {
            // The real databases used for damage contain "coins", so its absence shows that the
            // new store starts empty rather than with salvaged data.
            Assert.False(store.HasKey("coins"));
            store.SetInt("fresh", 1);
            store.Save();
        }

        string setAside = Assert.Single(Directory.GetFiles(folder.Path, "save.db.damaged-*"));
        // The name ends in eight date digits and six time digits, with no counter, as nothing else
        // was set aside in that second.
        Assert.Matches(new Regex(@"save\.db\.damaged-\d{8}-\d{6}$"), setAside);
        Assert.Equal(damagedBytes, File.ReadAllBytes(setAside));

        LogEntry error = Assert.Single(log.Mentioning(setAside));
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(path, error.Message, StringComparison.Ordinal);

        using SqliteKeyValueStore reopened = SqliteKeyValueStore.Open(path);
        // Opening again must find the saved value and leave the number of files set aside at one,
        // so the replacement is itself a sound store.
        Assert.Equal(1, reopened.GetInt("fresh"));
        Assert.Single(Directory.GetFiles(folder.Path, "save.db.damaged-*"));
    }

    [Fact]
    public void LogFilesOfADamagedDatabaseAreSetAsideWithIt()
    {
        // SQLite finds its -wal and -shm files by the database's name. Left behind, they would sit
        // next to the fresh database and seem to belong to it.
        File.WriteAllBytes(path, RandomBytes(4096));
        File.WriteAllBytes(path + "-wal", RandomBytes(1000));
        File.WriteAllBytes(path + "-shm", RandomBytes(1000));

        using (var log = new LogCapture())
            SqliteKeyValueStore.Open(path).Dispose();

        // The search pattern also matches the two side files, so they are filtered out to find the
        // main file, whose name they must share.
        string setAside = Assert.Single(
            Directory.GetFiles(folder.Path, "save.db.damaged-*"),
            f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal));
        Assert.True(File.Exists(setAside + "-wal"), string.Join(" ", Directory.GetFiles(folder.Path)));
        Assert.True(File.Exists(setAside + "-shm"));
    }

    [Fact]
    public void SettingAsideTwiceInOneSecondKeepsBothFiles()
    {
        // Passing the same moment twice forces the name clash without depending on how fast the
        // test runs. The second name gets "-2" instead of overwriting the first file.
        var moment = new DateTime(2030, 4, 5, 6, 7, 8, DateTimeKind.Local);
        File.WriteAllText(path, "one");
        string first = DamagedFileSetAside.SetAside(path, moment);
        File.WriteAllText(path, "two");
        string second = DamagedFileSetAside.SetAside(path, moment);

        Assert.Equal(path + ".damaged-20300405-060708", first);
        Assert.Equal(path + ".damaged-20300405-060708-2", second);
        Assert.Equal("one", File.ReadAllText(first));
        Assert.Equal("two", File.ReadAllText(second));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void EmptyFileIsAnEmptyStoreNotDamage()
    {
        // SQLite treats a file of zero bytes as a new, empty database, so there is nothing to set
        // aside.
        File.WriteAllBytes(path, []);
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(path);
        store.SetInt("x", 1);
        store.Save();
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    private void MakeDamaged(string damage)
    {
        switch (damage)
        {
            case "random bytes":
                File.WriteAllBytes(path, RandomBytes(64 * 1024));
                break;
            case "text file":
                File.WriteAllText(path, "coins=10\nname=first\n");
                break;
            case "truncated database":
                WriteRealDatabase();
                // The first half stays intact, including the header, but the pages it refers to
                // further on are missing.
                using (FileStream stream = File.Open(path, FileMode.Open))
                    stream.SetLength(stream.Length / 2);
                break;
            case "overwritten pages":
                WriteRealDatabase();
                using (FileStream stream = File.Open(path, FileMode.Open))
                {
                    // Keep the header page so the file still looks like a database; wreck the b-tree pages after it.
                    stream.Position = 4096;
                    // The count is the length minus the page that was kept, so the file keeps its
                    // size and only its content is wrong.
                    stream.Write(RandomBytes((int)stream.Length - 4096));
                }

                break;
            case "another program's database":
                // A healthy SQLite file, but without the store's own table. The next case has a
                // prefs table with the wrong columns. Both show that a valid file format is not
                // enough to be accepted.
                SqliteKeyValueStoreTests.Sql(path, "CREATE TABLE notes(id INTEGER PRIMARY KEY, body TEXT)");
                break;
            case "prefs table with other columns":
                SqliteKeyValueStoreTests.Sql(path, "CREATE TABLE prefs(name TEXT, data BLOB)");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    private void WriteRealDatabase()
    {
        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(path))
        {
            // 2000 values of more than 100 characters come to over 200 KB, so there are plenty of
            // pages to cut off or overwrite.
            for (int i = 0; i < 2000; i++)
                store.SetString("key-" + i, new string('v', 100) + i);
            store.SetInt("coins", 10);
            store.Save();
        }

        // A remaining log could still hold good copies of pages, and damaging the main file alone
        // might then go unnoticed.
        Assert.False(File.Exists(path + "-wal"), "closing should have checkpointed the log into the main file");
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // Seeding with the length gives the same bytes for the same count in each run, so a
        // failure can be repeated.
        new Random(count).NextBytes(bytes);
        return bytes;
    }
}
