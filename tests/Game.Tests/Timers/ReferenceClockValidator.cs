using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Timers;

/// <summary>A reference clock independent of the device clock, as a network time server is.</summary>
public sealed class ReferenceClockValidator(DateTime utcNow) : ITimeValidator
{
    public ManualWallClock Clock { get; } = new(utcNow);

    /// <summary>When set, the validator has no reference time.</summary>
    public bool Unavailable { get; set; }

    public bool IsValidationAvailable => !Unavailable;

    public DateTime ValidDateTimeNow => Unavailable ? RealtimeTimer.ValidationFailedDateTime : Clock.UtcNow;
}
