using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// Templates of the self-instancing classes that are made from one, keyed by full class name ("+" joins nested
/// classes). The stored value is the template's registry path; the template must be registered in
/// <see cref="PrefabRegistry"/> under that path.
/// </summary>
public sealed class SelfInstancingPrefabs : ScriptableSingleton<SelfInstancingPrefabs>
{
    public SerializableDictionary<string, string> prefabsSet = new();

    public bool ContainsKey(string key) => prefabsSet.ContainsKey(key);

    /// <summary>A key already present is logged and left as it was.</summary>
    public void Add(string typeName, Prefab prefab) => prefabsSet.Add(typeName, prefab.Path);

    public void Set(string typeName, Prefab prefab) => prefabsSet[typeName] = prefab.Path;

    public bool Remove(string typeName) => prefabsSet.Remove(typeName);

    public bool TryGetValue(string typeName, out Prefab? prefab)
    {
        prefab = prefabsSet.TryGetValue(typeName, out string? path) && path is not null ? PrefabRegistry.Load(path) : null;
        return prefab is not null;
    }
}
