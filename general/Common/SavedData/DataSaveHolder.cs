namespace Module.General;

/// <summary>
/// Binds one record class to one key of the key-value store: construction loads the record (or starts from its
/// defaults) and writes it back at once, so the key always holds the record's current form; a holder subclass
/// writes the whole record again on every property change through <see cref="SaveData"/>.
/// </summary>
public abstract class DataSaveHolder<T>
    where T : DataSaveHolderData, new()
{
    public T data;

    protected DataSaveHolder()
    {
        CustomPlayerPrefs.AllowRecordTypes(typeof(T));
        data = CustomPlayerPrefs.GetObjectValue<T>(PrefsKey) ?? new T();
        SaveData();
    }

    /// <summary>The record's key; fixed per holder class, since construction reads it.</summary>
    public abstract string PrefsKey { get; }

    public void SaveData() => CustomPlayerPrefs.SetObjectValue(data, PrefsKey);
}
