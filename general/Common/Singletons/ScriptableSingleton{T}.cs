using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// A settings asset loaded once by its class name from assets/settings/&lt;ClassName&gt;.json. When no such asset
/// is packaged, or it cannot be read, an in-memory instance with the class's defaults is used (never written anywhere).
/// </summary>
public abstract class ScriptableSingleton<T> : ScriptableSingleton
    where T : ScriptableSingleton<T>, new()
{
    private static T? cachedInstance;

    /// <summary>The asset's name: the class's short name, without namespace.</summary>
    public static string FileName => typeof(T).Name;

    /// <summary>The asset in use; never null.</summary>
    public static T Instance
    {
        get
        {
            if (cachedInstance is null)
            {
                cachedInstance = SettingsLoader.Load<T>();
                if (cachedInstance is null)
                {
                    CustomDebug.LogWarning("No instance of " + FileName + " found, using default values");
                    cachedInstance = new T();
                }
            }

            return cachedInstance;
        }
    }

    /// <summary>Replaces the asset in use (a test fixture, or settings built in code).</summary>
    public static void SetInstance(T? value) => cachedInstance = value;
}
