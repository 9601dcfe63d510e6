/*
 * Offers the sources and targets stored on a scene component to the injection system, joining the
 * registry in Awake and leaving it in OnDestroy.
 */
using Liftkeeper.Engine;

namespace Module.General.AutoReferences;

/// <summary>An injection context placed in a scene: registered while its component lives.</summary>
public sealed class SceneReferencesContext : Behaviour, IContext
{
    public SerializedSource[] sources = Array.Empty<SerializedSource>();
    public SerializedTarget[] targets = Array.Empty<SerializedTarget>();

    /// <summary>
    /// Built anew on each call; the manager calls it again on removal to find what to withdraw, so
    /// keep the entries unchanged while registered.
    /// </summary>
    public SourceData[] GetSourcesData() => sources.Select(s => s.GetSourceData()).ToArray();

    public TargetData[] GetTargetsData() => targets.Select(t => t.GetTargetData()).ToArray();

    protected override void Awake() => ContextHandler.Add(this);

    protected override void OnDestroy() => ContextHandler.Remove(this);
}
