namespace Module.General.AutoReferences;

/// <summary>An injection context kept in a data asset: registered while the asset is enabled.</summary>
public sealed class ScriptableObjectReferencesContext : IContext
{
    private SerializedSource[] sources = Array.Empty<SerializedSource>();
    private SerializedTarget[] targets = Array.Empty<SerializedTarget>();

    public ScriptableObjectReferencesContext()
    {
    }

    public ScriptableObjectReferencesContext(SerializedSource[] sources, SerializedTarget[] targets)
    {
        this.sources = sources;
        this.targets = targets;
    }

    public SourceData[] GetSourcesData() => sources.Select(s => s.GetSourceData()).ToArray();

    public TargetData[] GetTargetsData() => targets.Select(t => t.GetTargetData()).ToArray();

    /// <summary>Called when the asset is loaded.</summary>
    public void OnEnable() => ContextHandler.Add(this);

    /// <summary>Called when the asset is unloaded.</summary>
    public void OnDisable() => ContextHandler.Remove(this);
}
