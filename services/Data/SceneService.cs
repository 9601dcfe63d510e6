using Liftkeeper.Engine;

namespace Module.Services;

/// <summary>
/// How the services' scene singletons are found and kept: one registered instance per engine, detached to the scene
/// root and kept across scene loads. Looking one up when none is registered takes the first found in the loaded
/// scenes and destroys the objects of the others.
/// </summary>
internal static class SceneService
{
    public static T? Find<T>(EngineScoped<T> registered)
        where T : Behaviour
    {
        if (registered.Value is { } service)
            return service;
        T[] found = GameObject.FindObjectsOfType<T>(includeInactive: true);
        if (found.Length == 0)
            return null;
        Register(found[0], registered);
        for (int i = 1; i < found.Length; i++)
            EngineObject.Destroy(found[i].GameObject);
        return found[0];
    }

    /// <summary>
    /// A service's creation: registered (and kept across scene loads) when none is; its object destroyed when another
    /// is. True when <paramref name="service"/> is the registered one.
    /// </summary>
    public static bool RegisterOrDestroy<T>(T service, EngineScoped<T> registered)
        where T : Behaviour
    {
        T? current = registered.Value;
        if (current is null)
        {
            Register(service, registered);
            return true;
        }

        if (current == service)
            return true;
        EngineObject.Destroy(service.GameObject);
        return false;
    }

    /// <summary>Registers <paramref name="service"/> as it stands, or forgets the registration for null.</summary>
    public static void Replace<T>(EngineScoped<T> registered, T? service)
        where T : Behaviour
    {
        if (service is null)
            registered.Clear();
        else
            registered.Set(service);
    }

    public static void Register<T>(T service, EngineScoped<T> registered)
        where T : Behaviour
    {
        service.Transform.SetParent(null, true);
        EngineObject.DontDestroyOnLoad(service.GameObject);
        registered.Set(service);
    }
}
