namespace Liftkeeper.Engine;

/// <summary>Templates by path. The game registers its templates at start-up; loaders look them up here.</summary>
public static class PrefabRegistry
{
    private static readonly Dictionary<string, Prefab> ByPath = new(StringComparer.Ordinal);
    private static readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);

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
        lock (ReportedMissing)
        {
            if (ReportedMissing.Add(path))
                Log.Error($"Template not found: \"{path}\"");
        }

        return null;
    }

    /// <summary>Forgets which misses were reported (tests that expect the error again).</summary>
    public static void ResetMissingReports()
    {
        lock (ReportedMissing)
            ReportedMissing.Clear();
    }
}
