namespace Liftkeeper.Engine;

/// <summary>
/// The saved game's key-value store. Reads see every earlier write at once; what reaches the disk is
/// decided by <see cref="Save"/>, which the engine calls at the end of every frame that wrote something
/// and on pause and quit. Reading a missing key, or a key stored as another kind, gives the default.
/// </summary>
public interface IKeyValueStore : IDisposable
{
    bool HasKey(string key);

    /// <summary>What the key holds, or null when it is missing.</summary>
    StoredKind? KindOf(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>
    /// Writes a value that changes all the time (a play-time counter). It is saved with the next commit (a frame
    /// that writes anything else, a pause, a quit) but never makes the store dirty by itself, so it does not
    /// cost a commit every frame.
    /// </summary>
    void SetFloatDeferred(string key, float value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Whether writes are waiting for <see cref="Save"/> (deferred ones do not count).</summary>
    bool IsDirty { get; }

    /// <summary>Commits every pending write in one transaction, deferred ones included.</summary>
    void Save();
}
