namespace Module.General;

/// <summary>Storage hooks of stored objects: run before the object is written and after it was read.</summary>
public interface ISerializationCallbackReceiver
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
