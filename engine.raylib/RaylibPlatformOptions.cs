namespace Liftkeeper.Engine.Raylib;

/// <summary>How the window opens.</summary>
public sealed class RaylibPlatformOptions
{
    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    public string Title { get; init; } = "Liftkeeper";

    public int TargetFps { get; init; } = 60;

    /// <summary>Folder holding the font files; by default assets/fonts next to the executable.</summary>
    public string FontsDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>Folder holding the text tables whose characters the fonts must draw; by default assets/localization.</summary>
    public string TextTablesDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets", "localization");
}
