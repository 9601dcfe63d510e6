namespace Liftkeeper.App;

/// <summary>What the command line asked for. Null members take their defaults at start-up.</summary>
public sealed record LaunchOptions
{
    /// <summary>Save the window as a PNG here once <see cref="Frames"/> frames have run, then exit.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Run this many frames, then exit.</summary>
    public int? Frames { get; init; }

    public int? Seed { get; init; }

    /// <summary>Where the saved game lives; the user's data folder when null.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>A registered scene to open instead of build index 0.</summary>
    public string? SceneName { get; init; }

    public bool DevelopmentBuild { get; init; }

    /// <summary>The device counts as having no internet connection.</summary>
    public bool Offline { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Test hook: synthetic pointer clicks fed through the same input path as the mouse.</summary>
    public IReadOnlyList<ScriptedClick> Clicks { get; init; } = Array.Empty<ScriptedClick>();

    /// <summary>Test hook: synthetic pointer presses held over several frames, through the same path as the mouse.</summary>
    public IReadOnlyList<ScriptedHold> Holds { get; init; } = Array.Empty<ScriptedHold>();

    /// <summary>A scripted or frame-limited run takes its frame times from the clock instead of 1/60 s each.</summary>
    public bool RealTime { get; init; }

    /// <summary>Test hook: print a marker line at the end of the first frame of the main menu.</summary>
    public bool ReportFirstMenuFrame { get; init; }

    /// <summary>Frames to run before the screenshot when only a path was given.</summary>
    public const int DefaultScreenshotFrames = 60;

    /// <summary>How many frames the run is limited to, if at all.</summary>
    public int? FrameLimit => Frames ?? (ScreenshotPath is null ? null : DefaultScreenshotFrames);

    /// <summary>Every frame lasts the fixed frame time: a script or a frame limit without <see cref="RealTime"/>.</summary>
    public bool FixedFrameTime => !RealTime && (FrameLimit is not null || Clicks.Count > 0 || Holds.Count > 0);
}
