/*
 * Opens saved games under conditions that forbid writing and checks both the notice for the player
 * and the files left behind. Each test prepares the data folder, opens it through
 * SaveGameStore.Open, tries to change something where there is progress to change, and then looks
 * at the disk again. SaveCoins prepares the folder as a clean exit or a kill would leave it, and
 * FolderContents takes the snapshots that are compared.
 */
namespace Liftkeeper.Engine.Tests.Storage;

/// <summary>
/// A saved game this run may not write (the file or the folder is read-only, another copy of the game holds the
/// folder) is played from as it is: its progress loads, nothing is saved, nothing is moved or copied, and the
/// player is told why once.
/// </summary>
public sealed class SaveGameAccessTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly string dataDirectory;
    private readonly string database;

    public SaveGameAccessTests()
    {
        // A subfolder is used so that it can be made unwritable, or be deleted and replaced, while
        // the temporary folder around it stays usable.
        dataDirectory = Path.Combine(folder.Path, "data");
        database = StorePaths.DatabaseFile(dataDirectory);
    }

    public void Dispose() => folder.Dispose();

    [SkippableTheory]
    [InlineData("file", "the saved game at")]
    [InlineData("folder", "the data folder")]
    [InlineData("folder and files of a game killed with its log files beside them", "the data folder")]
    public void An_intact_save_that_cannot_be_written_is_played_as_it_is(string what, string reason)
    {
        bool killed = what.Contains("killed", StringComparison.Ordinal);
        SaveCoins(10, leaveLogFiles: killed);
        // Taken after the save and before the paths become unwritable, so it is the exact state
        // that must survive.
        Dictionary<string, byte[]> before = FolderContents();
        // The last case also lists each file in the folder, which includes the write-ahead log
        // that SaveCoins leaves there.
        string[] unwritable = what switch
        {
            "file" => [database],
            "folder" => [dataDirectory],
            _ => [dataDirectory, .. Directory.GetFiles(dataDirectory)],
        };

        using var log = new LogCapture();
        // Usings unwind in reverse order, so the store is closed while the paths are still
        // unwritable, and closing has to cope with that too.
        using (Unwritable.Make(unwritable))
        using (IKeyValueStore store = SaveGameStore.Open(dataDirectory, out string? notice))
        {
            Assert.Equal(10, store.GetInt("coins"));
            store.SetInt("coins", 11);
            store.Save();
            // The change lives on in memory for this run, although Save wrote nothing: the game
            // sees 11 while the file keeps 10.
            Assert.Equal(11, store.GetInt("coins"));

            Assert.NotNull(notice);
            Assert.Contains("Nothing will be saved", notice);
            Assert.Contains(reason, notice);
            Assert.Contains("cannot be written", notice);
            Assert.Equal(LogLevel.Warning, Assert.Single(log.Mentioning(dataDirectory)).Level);
        }

        // Compares file names as well as bytes, so an extra log file or backup copy would fail
        // here too.
        Assert.Equal(before, FolderContents());
        using IKeyValueStore reopened = SaveGameStore.Open(dataDirectory, out string? laterNotice);
        // With the paths writable again the same folder opens without a notice and still holds 10
        // coins.
        Assert.Null(laterNotice);
        Assert.Equal(10, reopened.GetInt("coins"));
    }

    [SkippableFact]
    public void A_damaged_save_in_a_folder_that_cannot_be_written_is_left_as_it_is()
    {
        Directory.CreateDirectory(dataDirectory);
        File.WriteAllText(database, "not a database at all");

        using (Unwritable.Make(dataDirectory))
        using (IKeyValueStore store = SaveGameStore.Open(dataDirectory, out string? notice))
        {
            Assert.False(store.HasKey("coins"));
            Assert.Contains("cannot be read", notice);
            Assert.Contains("left as it is", notice);
        }

        // The only file is the damaged one, so no renamed copy and no new database was put beside
        // it.
        Assert.Equal(["save.db"], Directory.GetFiles(dataDirectory).Select(Path.GetFileName));
        Assert.Equal("not a database at all", File.ReadAllText(database));
    }

    [Fact]
    public void A_second_copy_on_the_folder_reads_the_progress_and_writes_nothing()
    {
        using IKeyValueStore first = SaveGameStore.Open(dataDirectory, out string? firstNotice);
        Assert.Null(firstNotice);
        first.SetInt("Lifes", 4);
        first.Save();

        using (IKeyValueStore second = SaveGameStore.Open(dataDirectory, out string? notice))
        {
            Assert.Contains("another copy of the game is using the data folder " + dataDirectory, notice);
            Assert.Equal(4, second.GetInt("Lifes"));
            // This 3 must never reach the disk. The first copy still owns the folder and writes 2
            // below, which is the value found at the end.
            second.SetInt("Lifes", 3);
            second.Save();
        }

        first.SetInt("Lifes", 2);
        first.Save();
        // Closed by hand because the folder has to be free before the next open, which expects no
        // notice. The using disposes it a second time at the end, so Dispose must allow repeated
        // calls.
        first.Dispose();
        using IKeyValueStore afterwards = SaveGameStore.Open(dataDirectory, out string? laterNotice);
        Assert.Null(laterNotice);
        Assert.Equal(2, afterwards.GetInt("Lifes"));
    }

    /// <summary>
    /// Leaves a data folder holding the given coins: closed normally, or, with leaveLogFiles, as a
    /// killed game would leave it.
    /// </summary>
    private void SaveCoins(int coins, bool leaveLogFiles)
    {
        IKeyValueStore store = SaveGameStore.Open(dataDirectory);
        store.SetInt("coins", coins);
        store.Save();
        if (!leaveLogFiles)
        {
            store.Dispose();
            return;
        }

        // A killed game leaves the committed rows in its log files; a copy of the folder taken now looks just so.
        string copy = Path.Combine(folder.Path, "copy");
        Directory.CreateDirectory(copy);
        foreach (string file in Directory.GetFiles(dataDirectory, "save.db*"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        // Closing comes after the copy because SQLite moves the log into the main file and removes
        // it when the last connection closes. It comes before the delete so that the files are no
        // longer in use.
        store.Dispose();
        Directory.Delete(dataDirectory, recursive: true);
        Directory.Move(copy, dataDirectory);
        // Without the log file the killed case would test nothing beyond a cleanly closed folder.
        Assert.True(File.Exists(database + "-wal"));
    }

    private Dictionary<string, byte[]> FolderContents()
        => Directory.GetFiles(dataDirectory).ToDictionary(f => Path.GetFileName(f)!, File.ReadAllBytes);
}
