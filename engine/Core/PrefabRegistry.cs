namespace Liftkeeper.Engine;

/// <summary>
/// Templates by path. The game registers its templates at start-up, once per process (they are code, like the
/// classes they build); loaders look them up here. Which misses were reported belongs to the running engine.
/// </summary>
public static class PrefabRegistry
{
    private static readonly Dictionary<string, Prefab> ByPath = new(StringComparer.Ordinal);
    private static readonly EngineScoped<HashSet<string>> ReportedMissing = new(static _ => new HashSet<string>(StringComparer.Ordinal));

    public static Prefab Register(string path, Action<GameObject> build)
    {
        var prefab = new Prefab(path, build);
        ByPath[path] = prefab;
        return prefab;
    }

    public static bool Contains(string path) => ByPath.ContainsKey(path);

    public static IEnumerable<string> Paths => ByPath.Keys;

    /// <summary>The template at <paramref name="path"/>, or null (the first miss of each path is logged as an error).</summary>
    public static Prefab? Load(string path)
    {
        if (ByPath.TryGetValue(path, out Prefab? prefab))
            return prefab;
        HashSet<string>? reported = ReportedMissing.Value;
        bool first;
        if (reported is null)
            first = true;
        else
        {
            lock (reported)
                first = reported.Add(path);
        }

        if (first)
            Log.Error($"Template not found: \"{path}\"");
        return null;
    }
}
