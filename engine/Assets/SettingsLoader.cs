namespace Liftkeeper.Engine;

/// <summary>
/// Loads settings records from assets/settings/&lt;ClassName&gt;.json. A missing file means the record's own
/// defaults; a file that cannot be used is reported and also gives the defaults, so the game always starts.
/// </summary>
public static class SettingsLoader
{
    public const string Folder = "settings";

    public static string RelativePathOf<T>() => Folder + "/" + typeof(T).Name + ".json";

    public static T Load<T>()
        where T : class, new()
        => Load<T>(RelativePathOf<T>());

    public static T Load<T>(string relativePath)
        where T : class, new()
    {
        string fullPath = AssetPaths.FullPath(relativePath);
        if (!AssetLoader.Exists(relativePath))
        {
            Log.Info($"No settings file at {fullPath}; {typeof(T).Name} uses its defaults.");
            return new T();
        }

        string? text = AssetLoader.ReadText(relativePath, out string readError);
        if (text is null)
        {
            Log.Error($"Settings file {fullPath} could not be read ({readError}); {typeof(T).Name} uses its defaults.");
            return new T();
        }

        if (!Json.TryDeserialize(text, out T? settings, out string parseError))
        {
            Log.Error($"Settings file {fullPath} is malformed: {parseError}. {typeof(T).Name} uses its defaults.");
            return new T();
        }

        return settings;
    }
}
