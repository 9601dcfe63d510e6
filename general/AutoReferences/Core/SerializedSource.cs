namespace Module.General.AutoReferences;

/// <summary>A stored source: an object and the types it is offered under.</summary>
public sealed class SerializedSource
{
    public object? sourceObject;
    public SerializedType[] SourceTypes = Array.Empty<SerializedType>();

    public SerializedSource()
    {
    }

    public SerializedSource(object sourceObject, params Type[] types)
    {
        this.sourceObject = sourceObject;
        SourceTypes = types.Select(t => new SerializedType(t)).ToArray();
    }

    public SourceData GetSourceData() => new(sourceObject, SourceTypes.Select(t => t.Type).ToArray());
}
