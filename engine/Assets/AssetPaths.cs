using System.Diagnostics.CodeAnalysis;

namespace Liftkeeper.Engine;

/// <summary>Where the game's data files live: the "assets" folder copied next to the executable.</summary>
public static class AssetPaths
{
    private static readonly EngineScoped<string> root = new(static e => e.Options.AssetRoot is { } folder ? Path.GetFullPath(folder) : DefaultRoot);

    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// The running engine's assets folder (<see cref="EngineOptions.AssetRoot"/>, else <see cref="DefaultRoot"/>).
    /// Setting it changes it for the running engine only; setting null goes back to the engine's own.
    /// </summary>
    [AllowNull]
    public static string Root
    {
        get => root.Value ?? DefaultRoot;
        set
        {
            if (value is null)
                root.Clear();
            else
                root.Set(Path.GetFullPath(value));
        }
    }

    /// <summary>
    /// The full path of an asset given relative to the root, with '/' as separator. Paths that are rooted or
    /// climb out of the root are refused: asset names never leave the assets folder.
    /// </summary>
    public static string FullPath(string relativePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(relativePath);
        string relative = relativePath.Replace('\\', '/');
        if (Path.IsPathRooted(relative))
            throw new ArgumentException($"Asset path '{relativePath}' must be relative to the assets folder.", nameof(relativePath));

        string assetsRoot = Path.GetFullPath(Root);
        string full = Path.GetFullPath(Path.Combine(assetsRoot, relative));
        string rootWithSeparator = Path.EndsInDirectorySeparator(assetsRoot) ? assetsRoot : assetsRoot + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSeparator, StringComparison.Ordinal))
            throw new ArgumentException($"Asset path '{relativePath}' leaves the assets folder.", nameof(relativePath));
        return full;
    }
}
