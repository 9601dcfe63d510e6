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

    /// <summary>The first pair with this id decides; a pair whose template is missing counts as absent and is not cached.</summary>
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
            template = PrefabRegistry.Load(pair.value)!;
            cache[id] = template;
            return true;
        }

        return false;
    }
}
