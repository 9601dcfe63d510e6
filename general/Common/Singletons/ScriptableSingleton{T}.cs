using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// A settings asset loaded by its class name from assets/settings/&lt;ClassName&gt;.json the first time the running
/// engine asks for it, and kept for that engine (<see cref="EngineScoped{T}"/>): a new engine loads it again. When no
/// such asset is packaged, or it cannot be read, an in-memory instance with the class's defaults is used (never
/// written anywhere).
/// </summary>
public abstract class ScriptableSingleton<T> : ScriptableSingleton
    where T : ScriptableSingleton<T>, new()
{
    private static readonly EngineScoped<T> cachedInstance = new(static _ => Load());

    /// <summary>The asset's name: the class's short name, without namespace.</summary>
    public static string FileName => typeof(T).Name;

    /// <summary>The asset in use; never null. Without a running engine every read loads it afresh.</summary>
    public static T Instance => cachedInstance.Value ?? Load();

    private static T Load()
    {
        T? loaded = SettingsLoader.Load<T>();
        if (loaded is not null)
            return loaded;
        CustomDebug.LogWarning("No instance of " + FileName + " found, using default values");
        return new T();
    }
}
