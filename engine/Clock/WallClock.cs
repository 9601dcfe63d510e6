namespace Liftkeeper.Engine;

/// <summary>
/// The clock game code reads "now" from: the running engine's (<see cref="EngineOptions.WallClock"/>, the device
/// clock by default), or the device clock when no engine runs. Tests pass a <see cref="ManualWallClock"/> in the
/// engine's options or set it for the running engine.
/// </summary>
public static class WallClock
{
    private static readonly EngineScoped<IWallClock> current = new(static e => e.Options.WallClock ?? SystemWallClock.Instance);

    public static IWallClock Current
    {
        get => current.Value ?? SystemWallClock.Instance;
        set => current.Set(value ?? throw new ArgumentNullException(nameof(value)));
    }

    public static DateTime UtcNow => Current.UtcNow;

    public static DateTime Now => Current.Now;
}
