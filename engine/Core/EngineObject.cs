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

    public override string ToString() => $"{Name} ({GetType().Name})";
}
