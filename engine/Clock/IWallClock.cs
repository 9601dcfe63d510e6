namespace Liftkeeper.Engine;

/// <summary>The calendar time ("now"), injectable so that timers measured in real days can be tested.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    DateTime Now { get; }
}
