namespace Liftkeeper.Engine.UI;

/// <summary>Finds the component that handles an event on an object or its ancestors and calls it, logging what it throws.</summary>
public static class ExecuteEvents
{
    /// <summary>The first enabled component of <paramref name="go"/> that implements <typeparamref name="T"/>.</summary>
    public static T? GetHandler<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        if (go is null || !go.IsAlive || !go.ActiveInHierarchy)
            return null;
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is T handler && c.IsAlive && (c is not Behaviour b || b.IsActiveAndEnabled))
                return handler;
        }

        return null;
    }

    /// <summary>The nearest object, from <paramref name="go"/> up, that handles <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        for (Transform? t = go?.Transform; t is not null; t = t.Parent)
        {
            if (GetHandler<T>(t.GameObject) is not null)
                return t.GameObject;
        }

        return null;
    }

    /// <summary>Calls every enabled handler of <typeparamref name="T"/> on <paramref name="go"/>; true if there was one.</summary>
    public static bool Execute<T, TData>(GameObject? go, TData data, Action<T, TData> call)
        where T : class, IEventSystemHandler
    {
        if (go is null || !go.IsAlive || !go.ActiveInHierarchy)
            return false;
        bool handled = false;
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is not T handler || !c.IsAlive || (c is Behaviour b && !b.IsActiveAndEnabled))
                continue;
            handled = true;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Log.Exception(e, c);
            }
        }

        return handled;
    }

    /// <summary>Sends to the nearest handler up the hierarchy; returns the object that took it.</summary>
    public static GameObject? ExecuteHierarchy<T, TData>(GameObject? go, TData data, Action<T, TData> call)
        where T : class, IEventSystemHandler
    {
        GameObject? target = GetEventHandler<T>(go);
        if (target is not null)
            Execute(target, data, call);
        return target;
    }
}
