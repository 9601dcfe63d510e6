using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// A self-instancing service with one shared instance. The start-up pass's <see cref="Initialize"/> registers the
/// instance and keeps it across scene loads; a second instance initialised while the first is alive logs an error
/// and destroys its own object. The registration is engine-scoped (<see cref="EngineScoped{T}"/>): an instance whose
/// object was destroyed, or that was registered in an engine no longer running, counts as absent.
/// </summary>
public abstract class MonoSingleton<T> : SelfInstancingMono
    where T : SelfInstancingMono
{
    private static readonly EngineScoped<T> instance = new();

    public static T? Instance => instance.Value;

    public override bool ShouldCreateSelfInstanceAutomatically => true;

    /// <summary>Registers this instance, or destroys it as a duplicate. Overrides call this first and go on either way.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (Instance is not null)
        {
            Log.Error("Singleton " + GetType().FullName + " already exists!");
            IsDiscarded = true;
            Destroy(GameObject);
            return;
        }

        instance.Set((T)(SelfInstancingMono)this);
        DontDestroyOnLoad(GameObject);
    }
}
