namespace Liftkeeper.Engine;

/// <summary>Reads data files from the assets folder.</summary>
public static class AssetLoader
{
    public static bool Exists(string relativePath) => File.Exists(AssetPaths.FullPath(relativePath));

    /// <summary>The file's text (UTF-8), or null with the reason when it is missing or cannot be read.</summary>
    public static string? ReadText(string relativePath, out string error)
    {
        string fullPath = AssetPaths.FullPath(relativePath);
        try
        {
            string text = File.ReadAllText(fullPath);
            error = "";
            return text;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            error = $"no asset at {fullPath}";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"could not read {fullPath}: {e.Message}";
            return null;
        }
    }
}
