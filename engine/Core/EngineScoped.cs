namespace Liftkeeper.Engine;

/// <summary>
/// A value that belongs to the running engine. Every static <c>Instance</c> and <c>Current</c> of the game and its
/// modules (services, the level root, settings assets, the wall clock, the assets folder, class events) is kept in
/// one of these, declared as a static readonly field of its class; the value itself lives in the engine.
/// <para>Set: by <see cref="Set"/>, into the engine running at that moment (a service registers itself when it is
/// created or initialised). With a default factory, the value is made by the factory on the first read in each
/// engine.</para>
/// <para>Absent (<see cref="Value"/> is the default): when no engine runs, when nothing was set in the running engine
/// and there is no factory, after <see cref="Clear()"/>, and when the value is an engine object that has been
/// destroyed since it was set.</para>
/// <para>Reset: with the engine. Disposing the engine, or starting a new one, forgets every value set in it, so the
/// next engine (a restart, the next test) starts from the defaults without anything being reset by hand.</para>
/// The engine's own parts (its store, random source, tweens, scenes) are members of <see cref="GameEngine"/> and
/// are read from it directly.
/// </summary>
public sealed class EngineScoped<T>
{
    private readonly int slot = EngineScope.NewSlot();
    private readonly Func<GameEngine, T>? createDefault;

    public EngineScoped(Func<GameEngine, T>? createDefault = null)
    {
        this.createDefault = createDefault;
    }

    /// <summary>The value in the running engine, or the default when it is absent.</summary>
    public T? Value
    {
        get
        {
            GameEngine? engine = GameEngine.Running;
            if (engine is null)
                return default;
            object? stored = engine.Scope.Get(slot);
            if (stored is T value)
                return value is EngineObject { IsAlive: false } ? default : value;
            if (createDefault is null)
                return default;
            T made = createDefault(engine);
            engine.Scope.Set(slot, made);
            return made;
        }
    }

    /// <summary>The value in the running engine; throws when no engine runs or the value is absent.</summary>
    /// <exception cref="InvalidOperationException">No engine is running, or nothing was set in it.</exception>
    public T Require()
        => Value ?? throw new InvalidOperationException(GameEngine.Running is null
            ? "No engine is running."
            : typeof(T).Name + " is not registered with the running engine.");

    /// <summary>Registers <paramref name="value"/> with the running engine, replacing what was there.</summary>
    /// <exception cref="InvalidOperationException">No engine is running.</exception>
    public void Set(T value) => GameEngine.Current.Scope.Set(slot, value);

    /// <summary>Forgets <paramref name="value"/> if it is the registered one; another registration stays.</summary>
    public void Clear(T value)
    {
        GameEngine? engine = GameEngine.Running;
        if (engine is not null && Equals(engine.Scope.Get(slot), value))
            engine.Scope.Set(slot, null);
    }

    /// <summary>Forgets the value in the running engine: the next read gets the factory's value again, or none.</summary>
    public void Clear() => GameEngine.Running?.Scope.Set(slot, null);
}
