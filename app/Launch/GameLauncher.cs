using Liftkeeper.Engine.Raylib;

namespace Liftkeeper.App;

/// <summary>Builds the game from parsed switches: with a window for play, or headless for tests.</summary>
public static class GameLauncher
{
    /// <summary>
    /// Makes the engine, registers the scenes and loads the first (or the named) scene. With
    /// <paramref name="platform"/> null the engine is headless and draws into <paramref name="drawBackend"/>.
    /// </summary>
    /// <exception cref="CommandLineException">The named scene does not exist, or --data-dir names no usable folder.</exception>
    /// <param name="wallClock">Where "now" comes from; the device clock when null.</param>
    public static GameEngine Build(LaunchOptions options, IPlatform? platform, IDrawBackend? drawBackend = null, IWallClock? wallClock = null)
    {
        CheckScene(options);
        string dataDirectory = DataFolder.Prepare(options.DataDirectory);
        IKeyValueStore store = SaveGameStore.Open(dataDirectory, out string? storeNotice);

        var engine = new GameEngine(new EngineOptions
        {
            Platform = platform,
            DrawBackend = drawBackend,
            Store = store,
            Seed = options.Seed,
            DevelopmentBuild = options.DevelopmentBuild,
            DataDirectory = dataDirectory,
            WallClock = wallClock,
        });
        AudioSystem.Install(engine, platform is null ? new SilentAudioDevice() : RaylibAudioDevice.Open());
        GameScenes.Register(engine.Scenes);
        Module.General.StartupServices.CreateAll(engine);
        if (storeNotice is not null)
            Module.General.StartupServices.ShowNotice(storeNotice);
        Module.Services.Analytics.DesktopAnalytics.Create();
        if (options.SceneName is null)
            engine.Scenes.LoadSceneNow(0);
        else
            engine.Scenes.LoadSceneNow(options.SceneName);
        return engine;
    }

    /// <summary>Opens the window and plays until it closes or the frame limit is reached.</summary>
    public static void Run(LaunchOptions options)
    {
        CheckScene(options);
        IPlatform platform = new RaylibPlatform();
        if (options.Clicks.Count > 0 || options.Holds.Count > 0)
            platform = new ScriptedInputPlatform(platform, options.Clicks, options.Holds);
        IWallClock? wallClock = null;
        if (options.FixedFrameTime)
        {
            platform = new ReproducibleRunPlatform(platform, GameEngine.HeadlessFrameTime);
            wallClock = new FrameWallClock(SystemWallClock.Instance.UtcNow);
        }

        Play(options, platform, wallClock);
    }

    private static void Play(LaunchOptions options, IPlatform platform, IWallClock? wallClock)
    {
        GameEngine engine;
        try
        {
            engine = Build(options, platform, wallClock: wallClock);
        }
        catch
        {
            platform.Dispose();
            throw;
        }

        using (engine)
        {
            if (options.ReportFirstMenuFrame)
                FirstMenuFrameReport.Attach(engine);
            if (options.FrameLimit is int frames)
                FrameLimit.Attach(engine, frames, options.ScreenshotPath);
            engine.Run();
        }
    }

    private static void CheckScene(LaunchOptions options)
    {
        if (options.SceneName is null)
            return;
        IReadOnlyList<string> names = GameScenes.Names();
        if (!names.Contains(options.SceneName, StringComparer.OrdinalIgnoreCase))
            throw new CommandLineException($"No scene named \"{options.SceneName}\". Scenes: {string.Join(", ", names)}.");
    }
}
