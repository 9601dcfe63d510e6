using Liftkeeper.Engine;
using Module.General.Utils;
using Newtonsoft.Json;

namespace Module.General.Tooltips;

/// <summary>Tooltip templates by id; each value is the registry path of a template whose root carries a <see cref="Tooltip"/>.</summary>
public sealed class TooltipsSettings : ScriptableSingleton<TooltipsSettings>
{
    public const string DEFAULT_TEMPLATE_ID = "default";

    public List<SerializablePair<string, string?>> templates = new() { new SerializablePair<string, string?>(DEFAULT_TEMPLATE_ID, null) };

    [JsonIgnore]
    private readonly Dictionary<string, Prefab> cache = new(StringComparer.Ordinal);

    /// <summary>The template of <paramref name="id"/>, else the default one, else null.</summary>
    public Prefab? GetTemplate(string id)
    {
        if (TryGetTemplate(id, out Prefab? template))
            return template;
        return TryGetTemplate(DEFAULT_TEMPLATE_ID, out template) ? template : null;
    }

    /// <summary>
    /// The first pair with this id decides; a pair whose template is missing, or whose object carries no
    /// <see cref="Tooltip"/>, counts as absent and is not cached.
    /// </summary>
    public bool TryGetTemplate(string id, out Prefab? template)
    {
        if (cache.TryGetValue(id, out Prefab? cached))
        {
            template = cached;
            return true;
        }

        template = null;
        foreach (SerializablePair<string, string?> pair in templates)
        {
            if (pair.key != id)
                continue;
            if (pair.value is null || !PrefabRegistry.Contains(pair.value))
                return false;
            Prefab found = PrefabRegistry.Load(pair.value)!;
            if (!CarriesTooltip(found))
                return false;
            template = found;
            cache[id] = template;
            return true;
        }

        return false;
    }

    // A template is a factory, so what its object carries shows only on a copy: one built under an inactive holder,
    // so that nothing in it wakes, and dropped at once.
    private static bool CarriesTooltip(Prefab template)
    {
        var holder = new GameObject("Tooltip template check");
        holder.SetActive(false);
        try
        {
            return template.Instantiate(holder.Transform).GetComponent<Tooltip>() is not null;
        }
        finally
        {
            EngineObject.DestroyImmediate(holder);
        }
    }
}
