using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Trusts the device clock: validation always passes, and moving the device clock moves every countdown with it.</summary>
public sealed class SimpleTimeValidator : ITimeValidator
{
    public bool IsValidationAvailable => true;

    public DateTime ValidDateTimeNow => WallClock.UtcNow;
}
