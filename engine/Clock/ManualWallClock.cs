namespace Liftkeeper.Engine;

/// <summary>
/// A clock that only moves when told to. Local time is UTC plus a fixed offset, so tests do not depend on
/// the machine's time zone.
/// </summary>
public sealed class ManualWallClock : IWallClock
{
    private DateTime utcNow;

    public ManualWallClock(DateTime utcNow, TimeSpan localOffset = default)
    {
        LocalOffset = localOffset;
        UtcNow = utcNow;
    }

    /// <summary>Set with any kind: local values are converted with the clock's offset, unspecified ones are taken as UTC.</summary>
    public DateTime UtcNow
    {
        get => utcNow;
        set => utcNow = value.Kind == DateTimeKind.Local
            ? DateTime.SpecifyKind(value - LocalOffset, DateTimeKind.Utc)
            : DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    public TimeSpan LocalOffset { get; set; }

    public DateTime Now => DateTime.SpecifyKind(utcNow + LocalOffset, DateTimeKind.Local);

    public void Advance(TimeSpan amount) => utcNow += amount;
}
