using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The registered instance of a scene service. It reads as absent once its object is destroyed or once the engine it
/// was registered in is no longer the running one, so a fresh engine (a restart of the game, the next test) never
/// sees the previous run's service.
/// </summary>
internal struct EngineScopedInstance<T> where T : EngineObject
{
    private T? instance;
    private GameEngine? registeredIn;

    public readonly T? Value
        => instance is not null && instance.IsAlive && GameEngine.HasCurrent && registeredIn == GameEngine.Current
            ? instance
            : null;

    public void Set(T value)
    {
        instance = value;
        registeredIn = GameEngine.Current;
    }

    /// <summary>Forgets <paramref name="value"/> if it is the registered one; another registration stays.</summary>
    public void Clear(T value)
    {
        if (ReferenceEquals(instance, value))
        {
            instance = null;
            registeredIn = null;
        }
    }
}
