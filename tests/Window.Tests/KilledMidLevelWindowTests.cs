using System.Diagnostics;
using System.Numerics;
using Liftkeeper.App;
using Microsoft.Data.Sqlite;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// The game killed outright in the middle of a level, as a crash or a closed task would end it, keeps the progress
/// of the levels completed before it, and the next start reads that saved game without complaint.
/// </summary>
public sealed class KilledMidLevelWindowTests
{
    // What the game has saved after two won levels: the third is the one to play next.
    private const int Stage = 3;
    private const int Money = 120;
    private const int GoodFingers = 7;
    private const int Lifes = 5;

    // Logical pixels, origin bottom left, on the 1080×1920 screen; frames at 60 per second.
    private static readonly Vector2 MenuPlay = new(540f, 370f);
    private static readonly Vector2 LevelStartPlay = new(540f, 650f);
    private static readonly Vector2 QuestMessage = new(540f, 960f);
    private static readonly Vector2 UpButton = new(930f, 420f);
    private const int MenuPlayFrame = 60;
    private const int LevelStartPlayFrame = 120;
    private const int QuestTapFrame = 400;

    // The level's start is seen in the store (it takes a life at once); play runs from the quest tap on, and the
    // game says when the level's clock has run a second past it: the kill comes then, mid-level.
    private static readonly TimeSpan LevelStartTimeout = TimeSpan.FromSeconds(60);

    [SkippableFact]
    public void Killing_the_game_mid_level_keeps_the_completed_levels_progress_in_a_readable_store()
    {
        Display.Require();
        using var temp = new TempDirectory();
        string dataDir = temp.File("data");
        string database = StorePaths.DatabaseFile(dataDir);
        SeedCompletedLevels(database);

        using (RunningApp game = AppProcess.StartToMenu("--seed", "7", "--data-dir", dataDir,
                   "--click", InputSwitch.Click(MenuPlay, MenuPlayFrame), "--click", InputSwitch.Click(LevelStartPlay, LevelStartPlayFrame),
                   "--click", InputSwitch.Click(QuestMessage, QuestTapFrame), "--hold", InputSwitch.Hold(UpButton, QuestTapFrame + 20, QuestTapFrame + 200)))
        {
            Assert.True(WaitForSavedLifes(database, Lifes - 1, game), $"Level {Stage} never started: {game.Errors}");
            Assert.True(game.WaitForOutput(LevelPlayReport.Marker, LevelStartTimeout), $"Level {Stage} never got into play: {game.Errors}");
            Assert.False(game.HasExited, $"The game ended by itself during the level: {game.Errors}");
            game.Kill();
            Assert.DoesNotContain("[error]", game.Errors);
        }

        using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(database))
        {
            Assert.Equal(
                (Stage, Money, GoodFingers, Lifes - 1),
                (store.GetInt("Stage"), store.GetInt("Money"), store.GetInt("GoodFingers"), store.GetInt("Lifes")));
        }

        Assert.Empty(Directory.GetFiles(dataDir, "*.damaged-*"));

        string shot = temp.File("after.png");
        AppProcess.Result restart = AppProcess.Run("--seed", "7", "--data-dir", dataDir, "--frames", "60", "--screenshot", shot);
        Assert.True(restart.ExitCode == 0, $"exit {restart.ExitCode}: {restart.Errors}");
        Assert.DoesNotContain("[error]", restart.Errors);
        Assert.True(PngImage.Load(shot).CountDistinctColours() > 50, "The screenshot after the restart is nearly blank.");
        Assert.Empty(Directory.GetFiles(dataDir, "*.damaged-*"));
    }

    private static void SeedCompletedLevels(string database)
    {
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(database);
        store.SetInt("Stage", Stage);
        store.SetInt("Money", Money);
        store.SetInt("GoodFingers", GoodFingers);
        store.SetInt("Lifes", Lifes);
        store.Save();
    }

    // Peeks at the running game's saved lives through a read-only connection, which can neither write the file
    // nor set it aside the way opening the store would if it found the file half written.
    private static bool WaitForSavedLifes(string database, int expected, RunningApp game)
    {
        var clock = Stopwatch.StartNew();
        string connection = new SqliteConnectionStringBuilder { DataSource = database, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
        while (clock.Elapsed < LevelStartTimeout && !game.HasExited)
        {
            if (SavedLifes(connection) == expected)
                return true;
            Thread.Sleep(100);
        }

        return false;
    }

    private static long? SavedLifes(string connectionString)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = 'Lifes'";
        return command.ExecuteScalar() is long lives ? lives : null;
    }
}
