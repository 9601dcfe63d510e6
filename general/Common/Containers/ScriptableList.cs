using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Module.General;

/// <summary>
/// A list of settings objects stored through an array: the array is refreshed from the list before saving and
/// copied back into it after loading, so run-time changes reach stored data only when the owner is saved.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class ScriptableList<T> : List<T>, ISerializationCallbackReceiver
    where T : class
{
    [JsonProperty("items")]
    private T[] items = Array.Empty<T>();

    public ScriptableList()
    {
    }

    public void OnBeforeSerialize() => items = ToArray();

    public void OnAfterDeserialize()
    {
        Clear();
        if (items is not null)
            AddRange(items);
    }

    [OnSerializing]
    private void OnSerializingHook(StreamingContext context) => OnBeforeSerialize();

    [OnDeserialized]
    private void OnDeserializedHook(StreamingContext context) => OnAfterDeserialize();
}
