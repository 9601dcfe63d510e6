namespace Liftkeeper.App;

/// <summary>
/// The wall clock of a reproducible run: the real time at launch, then moved on only by the running engine's
/// unscaled time, so that countdowns started in the run read the same in every run of one script. Saved
/// timestamps from earlier runs still compare with a real date.
/// </summary>
public sealed class FrameWallClock : IWallClock
{
    private readonly DateTime startUtc;
    private readonly TimeSpan localOffset;

    public FrameWallClock(DateTime startUtc)
    {
        this.startUtc = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
        localOffset = TimeZoneInfo.Local.GetUtcOffset(this.startUtc);
    }

    public DateTime UtcNow => startUtc + Elapsed;

    public DateTime Now => DateTime.SpecifyKind(startUtc + localOffset + Elapsed, DateTimeKind.Local);

    private static TimeSpan Elapsed => GameEngine.HasCurrent ? TimeSpan.FromSeconds(GameEngine.Current.Time.UnscaledTime) : TimeSpan.Zero;
}
