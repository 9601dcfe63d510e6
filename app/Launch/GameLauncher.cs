using Liftkeeper.Engine.Raylib;

namespace Liftkeeper.App;

/// <summary>Builds the game from parsed switches: with a window for play, or headless for tests.</summary>
public static class GameLauncher
{
    /// <summary>
    /// Makes the engine, registers the scenes and loads the first (or the named) scene. With
    /// <paramref name="platform"/> null the engine is headless and draws into <paramref name="drawBackend"/>.
    /// The saved game is <paramref name="store"/> and the sound device <paramref name="audio"/> when given (opened
    /// already), else they are opened here.
    /// </summary>
    /// <exception cref="CommandLineException">The named scene does not exist.</exception>
    public static GameEngine Build(LaunchOptions options, IPlatform? platform, IDrawBackend? drawBackend = null, IKeyValueStore? store = null,
        IAudioDevice? audio = null)
    {
        CheckScene(options);
        string dataDirectory = DataDirectory(options);
        Directory.CreateDirectory(dataDirectory);

        var engine = new GameEngine(new EngineOptions
        {
            Platform = platform,
            DrawBackend = drawBackend,
            Store = store ?? SaveGameStore.Open(dataDirectory),
            Seed = options.Seed,
            DevelopmentBuild = options.DevelopmentBuild,
            DataDirectory = dataDirectory,
        });
        AudioSystem.Install(engine, audio ?? (platform is null ? new SilentAudioDevice() : RaylibAudioDevice.Open()));
        GameScenes.Register(engine.Scenes);
        Module.General.StartupServices.CreateAll(engine);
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
        // What the first frame needs that needs no window goes on while the window opens.
        using StartupPreparation preparation = StartupPreparation.Begin(DataDirectory(options));
        IPlatform platform = new RaylibPlatform();
        if (options.Clicks.Count > 0 || options.Holds.Count > 0)
            platform = new ScriptedInputPlatform(platform, options.Clicks, options.Holds);

        GameEngine engine;
        try
        {
            engine = Build(options, platform, store: preparation.TakeStore(), audio: preparation.TakeAudio());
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

    private static string DataDirectory(LaunchOptions options) => options.DataDirectory ?? StorePaths.DefaultDataDirectory();

    private static void CheckScene(LaunchOptions options)
    {
        if (options.SceneName is null)
            return;
        IReadOnlyList<string> names = GameScenes.Names();
        if (!names.Contains(options.SceneName, StringComparer.OrdinalIgnoreCase))
            throw new CommandLineException($"No scene named \"{options.SceneName}\". Scenes: {string.Join(", ", names)}.");
    }
}
