using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Timers;

/// <summary>
/// A game scene with its frame service and a device clock that moves only when told. <see cref="Restart"/> closes the
/// game and opens it again on the same saved game, as a player does.
/// </summary>
public abstract class TimerTest : GameTest
{
    protected static readonly DateTime T0 = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private readonly List<GameEngine> restarts = new();

    protected TimerTest()
        : this(new ManualWallClock(T0))
    {
    }

    private TimerTest(ManualWallClock clock)
        : base(GameOptions() with { WallClock = clock })
    {
        Clock = clock;
        new GameObject("Services").AddComponent<MonoBehaviourService>();
    }

    /// <summary>The device clock.</summary>
    protected ManualWallClock Clock { get; }

    /// <summary>The running engine: the test's own until the first restart.</summary>
    protected GameEngine Running => restarts.Count > 0 ? restarts[^1] : Engine;

    public override void Dispose()
    {
        foreach (GameEngine engine in restarts)
            engine.Dispose();
        base.Dispose();
    }

    /// <summary>Closes the game (committing the store) and starts a new one on the same store, with a fresh scene.</summary>
    protected void Restart()
    {
        IKeyValueStore store = Running.Store;
        Running.SendQuit();
        restarts.Add(new GameEngine(Running.Options with { Store = store }));
        new GameObject("Services").AddComponent<MonoBehaviourService>();
    }

    protected static RealtimeTimer Initialised(string key, ITimeValidator? validator = null)
    {
        var timer = new RealtimeTimer(key, validator);
        timer.Initialize();
        return timer;
    }
}
