using Newtonsoft.Json;

namespace Module.General;

/// <summary>
/// The version-change handlers, in the order they run. Handlers are code, so they are added in code (by the module
/// that owns them, before start-up) rather than named in the settings file.
/// </summary>
public sealed class VersionHandlerSettings : ScriptableSingleton<VersionHandlerSettings>
{
    [JsonIgnore]
    public List<IVersionChangeHandler?> handlers = new();

    public IReadOnlyList<IVersionChangeHandler?> Handlers => handlers;
}
