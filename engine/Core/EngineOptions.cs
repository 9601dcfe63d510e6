namespace Liftkeeper.Engine;

/// <summary>How to build an engine. Everything left null gets its headless default.</summary>
public sealed record EngineOptions
{
    /// <summary>The window; null runs headless.</summary>
    public IPlatform? Platform { get; init; }

    /// <summary>Where drawing goes when there is no window; a recording backend by default.</summary>
    public IDrawBackend? DrawBackend { get; init; }

    /// <summary>The saved game; an in-memory store by default.</summary>
    public IKeyValueStore? Store { get; init; }

    public int? Seed { get; init; }

    /// <summary>Run frames without drawing them: for headless simulation where nothing looks at the picture.</summary>
    public bool SkipDrawing { get; init; }

    /// <summary>A development build: the developer panel and cheats exist.</summary>
    public bool DevelopmentBuild { get; init; }

    /// <summary>Folder of the saved game and local records.</summary>
    public string? DataDirectory { get; init; }

    public string Version { get; init; } = "0.1.0";

    /// <summary>Where "now" comes from (<see cref="WallClock"/>); the device clock by default.</summary>
    public IWallClock? WallClock { get; init; }

    /// <summary>The assets folder (<see cref="AssetPaths.Root"/>); the one next to the executable by default.</summary>
    public string? AssetRoot { get; init; }

    /// <summary>Whether log lines are also written to standard error while this engine runs.</summary>
    public bool LogToConsole { get; init; } = true;
}
