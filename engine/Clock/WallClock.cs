namespace Liftkeeper.Engine;

/// <summary>The clock game code reads "now" from. Tests swap in a <see cref="ManualWallClock"/>.</summary>
public static class WallClock
{
    private static IWallClock current = SystemWallClock.Instance;

    public static IWallClock Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static DateTime UtcNow => current.UtcNow;

    public static DateTime Now => current.Now;
}
