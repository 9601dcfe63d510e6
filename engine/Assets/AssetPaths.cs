using System.Diagnostics.CodeAnalysis;

namespace Liftkeeper.Engine;

/// <summary>Where the game's data files live: the "assets" folder copied next to the executable.</summary>
public static class AssetPaths
{
    private static string? root;

    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The assets folder. Tests point it elsewhere; setting null goes back to <see cref="DefaultRoot"/>.</summary>
    [AllowNull]
    public static string Root
    {
        get => root ?? DefaultRoot;
        set => root = value is null ? null : Path.GetFullPath(value);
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
