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
    /// <param name="preparation">The start-up work begun before the window opened, whose store and sound device the
    /// engine takes; they are opened here when null.</param>
    public static GameEngine Build(LaunchOptions options, IPlatform? platform, IDrawBackend? drawBackend = null, IWallClock? wallClock = null,
        StartupPreparation? preparation = null)
    {
        CheckScene(options);
        string dataDirectory = preparation?.DataDirectory ?? DataFolder.Prepare(options.DataDirectory);
        string? storeNotice;
        IKeyValueStore store = preparation is not null ? preparation.TakeStore(out storeNotice) : SaveGameStore.Open(dataDirectory, out storeNotice);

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
        AudioSystem.Install(engine, preparation?.TakeAudio() ?? (platform is null ? new SilentAudioDevice() : RaylibAudioDevice.Open()));
        if (options.Offline)
            DeviceServices.Reachability = new FixedReachability(NetworkReachability.NotReachable);
        GameScenes.Register(engine.Scenes);
        Module.General.StartupServices.CreateAll(engine);
        if (storeNotice is not null)
            Module.General.StartupServices.ShowNotice(storeNotice);
        Module.Services.Analytics.DesktopAnalytics.Create();
        if (platform is not null)
            LoadingLeftovers.Attach(engine);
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
        // What the first frame needs that needs no window goes on while the window opens.
        using StartupPreparation preparation = StartupPreparation.Begin(DataFolder.Prepare(options.DataDirectory));
        IPlatform platform = new RaylibPlatform();
        if (options.Clicks.Count > 0 || options.Holds.Count > 0)
            platform = new ScriptedInputPlatform(platform, options.Clicks, options.Holds);
        IWallClock? wallClock = null;
        if (options.FixedFrameTime)
        {
            platform = new ReproducibleRunPlatform(platform, GameEngine.HeadlessFrameTime);
            wallClock = new FrameWallClock(SystemWallClock.Instance.UtcNow);
        }

        Play(options, platform, wallClock, preparation);
    }

    private static void Play(LaunchOptions options, IPlatform platform, IWallClock? wallClock, StartupPreparation preparation)
    {
        GameEngine engine;
        try
        {
            engine = Build(options, platform, wallClock: wallClock, preparation: preparation);
        }
        catch
        {
            platform.Dispose();
            throw;
        }

        using (engine)
        {
            if (options.ReportFirstMenuFrame)
            {
                FirstMenuFrameReport.Attach(engine);
                LevelPlayReport.Attach(engine);
            }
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
