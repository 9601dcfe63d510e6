namespace Liftkeeper.Engine;

/// <summary>
/// Base of everything the engine owns (game objects, components, assets). A destroyed object stays a valid
/// reference but reports <see cref="IsAlive"/> false; code holding one tests <see cref="Alive"/> instead of null.
/// </summary>
public abstract class EngineObject
{
    private static int nextInstanceId;
    private string name = "";

    protected EngineObject()
    {
        InstanceId = Interlocked.Increment(ref nextInstanceId);
    }

    /// <summary>Unique per process, growing in creation order: ties in drawing order break on it.</summary>
    public int InstanceId { get; }

    public virtual string Name
    {
        get => name;
        set => name = value ?? "";
    }

    /// <summary>False once destroyed (at the end of the frame of the destroy call, or at once for an immediate destroy).</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True for a live object; false for null and for destroyed objects.</summary>
    public static bool Alive(EngineObject? obj) => obj is not null && obj.IsAlive;

    internal void MarkDestroyed() => IsAlive = false;

    /// <summary>Destroys an object or component at the end of this frame (or after <paramref name="delay"/> seconds of scaled time).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is not null && obj.IsAlive)
            GameEngine.Current.Destruction.Queue(obj, delay);
    }

    /// <summary>Destroys at once; prefer <see cref="Destroy"/> inside frame calls.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is not null && obj.IsAlive)
            Destruction.DestroyNow(obj);
    }

    /// <summary>Keeps a root object (and its children) alive across single scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        GameObject? go = obj as GameObject ?? (obj as Component)?.GameObject;
        if (go is null || !go.IsAlive)
            return;
        GameObject root = go.Transform.Root.GameObject;
        root.MoveToScene(GameEngine.Current.Scenes.PersistentScene);
    }

    public static GameObject Instantiate(Prefab prefab, Transform? parent = null) => prefab.Instantiate(parent);

    public static GameObject Instantiate(Prefab prefab, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
        => prefab.Instantiate(position, rotation, parent);

    public override string ToString() => $"{Name} ({GetType().Name})";
}
