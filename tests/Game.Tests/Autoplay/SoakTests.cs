using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.Tests.Support;

namespace Liftkeeper.Game.Tests.Autoplay;

/// <summary>
/// Many levels in a row through the real road (win, collect, menu, Play), the list and then random replay, with
/// seeded pauses, back-key presses and restarts mixed in, on the saved game on disk as the game keeps it: nothing is
/// logged as an error, the heap does not grow, and the file holds what the game last saw.
/// </summary>
public sealed class SoakTests : LevelFlowTest
{
    private static readonly string[] ProgressKeys = ["Stage", "Money", "GoodFingers", "Lifes", "PiggyMoney", "RandomStage"];

    private readonly TempDirectory folder;

    public SoakTests()
        : this(new TempDirectory())
    {
    }

    private SoakTests(TempDirectory folder)
        : base(recordDrawing: false, SaveGameStore.Open(folder.Path))
    {
        this.folder = folder;
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    // Under a second of wall time per level without recording the drawing; this many stays near two minutes, and
    // reaches past the first hotels into the later ones.
    private const int LevelCount = 200;
    // The fewest levels of a hotel whose heap is compared.
    private const int Window = 20;
    private const int MaxAttemptsPerLevel = 5;

    [SkippableFact]
    public void Levels_in_a_row_with_random_input_log_no_error_and_keep_the_heap_flat()
    {
        var random = new Random(11);
        GameControl game = LoadGameScene();
        Engine.Step();
        // The road goes on only past a won level.
        string[] waiting = game.LevelsController!.AllLevels.Take(LevelCount).Select(ShippedLevels.WaitsFor).OfType<string>().ToArray();
        Skip.If(waiting.Length > 0, $"{waiting.Length} of the first {LevelCount} levels cannot be won yet: " + string.Join("; ", waiting));
        var driver = new AutoplayDriver(Engine, game);
        var heap = new List<(Enums.HotelClass Hotel, long Bytes)>(LevelCount);
        var results = new List<AutoplayResult>(LevelCount);

        bool wentStraightOn = false;
        for (int level = 0; level < LevelCount; level++)
        {
            if (wentStraightOn)
                driver.EnterLevelBehindItsQuestMessage();
            else
                driver.StartLevelFromMenu();
            AutoplayResult result = PlayWithRandomInput(game, driver, random);
            for (int attempt = 1; !result.Won && attempt < MaxAttemptsPerLevel; attempt++)
            {
                Restart(game, driver);
                result = PlayWithRandomInput(game, driver, random);
            }

            Assert.True(result.Won, result.ToString());
            results.Add(result);
            Enums.HotelClass playedIn = game.LevelsController!.CurrentLevel!.BuildingClass;
            wentStraightOn = CollectTheWin(game, driver);
            Assert.True(!Errors.Any(), $"After {results.Count} levels: " + string.Join("; ", Errors));
            heap.Add((playedIn, GC.GetTotalMemory(true)));
        }

        // Each hotel prepares its own pools, so the heap is compared within a hotel: the later half of its levels
        // against the first half.
        foreach (IGrouping<Enums.HotelClass, (Enums.HotelClass Hotel, long Bytes)> hotel in heap.GroupBy(h => h.Hotel).Where(g => g.Count() >= Window))
        {
            long[] bytes = hotel.Select(h => h.Bytes).ToArray();
            double first = bytes.Take(bytes.Length / 2).Average();
            double last = bytes.Skip(bytes.Length / 2).Average();
            Assert.True(last <= first * 1.1 + 512 * 1024, $"In the {hotel.Key} hotel the heap grew from {first / 1e6:0.00} MB to {last / 1e6:0.00} MB.");
        }

        // What another process would read: every frame's writes were committed.
        Assert.IsType<SqliteKeyValueStore>(Engine.Store);
        Engine.Step();
        using var onDisk = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={StorePaths.DatabaseFile(folder.Path)};Mode=ReadOnly;Pooling=False");
        onDisk.Open();
        foreach (string key in ProgressKeys)
            Assert.Equal(Prefs.HasKey(key) ? Prefs.GetInt(key) : null, ReadInt(onDisk, key));
        Assert.True(Prefs.GetInt("Stage") > LevelCount / 2, "The soak did not get far through the levels.");
    }

    private static int? ReadInt(Microsoft.Data.Sqlite.SqliteConnection connection, string key)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() is long value ? (int)value : null;
    }

    // Now and then a pause held for a moment, a press of the back key, or a restart.
    private AutoplayResult PlayWithRandomInput(GameControl game, AutoplayDriver driver, Random random)
    {
        const int maxFrames = 900 * 60;
        for (int frame = 0; frame < maxFrames && driver.Result is null; frame++)
        {
            if (frame % 60 == 59 && game.IsSpawnTimeActive)
                MaybeInterrupt(game, driver, random);
            driver.PlayFrame();
        }

        return driver.Result ?? throw new InvalidOperationException("A level was not decided in 900 s.");
    }

    private void MaybeInterrupt(GameControl game, AutoplayDriver driver, Random random)
    {
        int roll = random.Next(1000);
        if (roll < 15)
        {
            driver.Release();
            game.OnPausedEvent();
            Engine.Step(random.Next(5, 120));
            game.OnContinueEvent();
        }
        else if (roll < 30)
        {
            // The back key opens the pause window; the player resumes from it.
            driver.Release();
            Engine.Input.SetKey(Key.Escape, true);
            Engine.Step();
            Engine.Input.SetKey(Key.Escape, false);
            Engine.Step();
            if (game.InterfaceManager?.GameplayPanel is GameplayPanelControl { GamePausePanel: GamePausePanelControl { IsShown: true } pause })
            {
                Assert.True(game.LevelProgress.IsLevelPaused);
                Engine.Step(random.Next(20, 60));
                pause.ResumeButton!.Press();
                Engine.Step(30);
            }
        }
        else if (roll < 32)
        {
            Restart(game, driver);
        }
    }

    private void Restart(GameControl game, AutoplayDriver driver)
    {
        driver.Release();
        game.RestartCurrentLevel();
        Engine.Advance(0.2f);
        driver.TapQuestMessage();
    }

    // After the first levels the win goes straight on into the next level; later ones return to the menu.
    private bool CollectTheWin(GameControl game, AutoplayDriver driver)
    {
        WinPanelControl win = game.EndGameControl!.WinPanelControl!;
        Assert.True(Engine.StepUntil(() => win.Status != WinPanelControl.WinPanelStatus.None, 5 * 60), "No win panel.");
        // A tap skips the piggy bank, another the likes count.
        while (win.Status is WinPanelControl.WinPanelStatus.PigPanel or WinPanelControl.WinPanelStatus.NextPanel)
            win.NextMove(true);
        Assert.True(win.LikesPanel!.GameObject.ActiveSelf, "No result after the piggy panel.");
        bool straightOn = WinPanelControl.GoesStraightOn(win.WonLevelNumber);
        win.NextMove(false);
        driver.CloseTestAd();
        if (straightOn)
            return true;
        Assert.True(Engine.StepUntil(() => TransitionManager.Instance is not { IsPlaying: true } && !game.LevelProgress.IsLevelPlay, 10 * 60),
            "The menu did not come back.");
        return false;
    }
}
