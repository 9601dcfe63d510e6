namespace Liftkeeper.Game;

/// <summary>
/// A reference clock a <see cref="RealtimeTimer"/> checks the device clock against. Implementations may be asked
/// from a background thread (<see cref="RealtimeTimer.ValidateTimeAsync"/>).
/// </summary>
public interface ITimeValidator
{
    /// <summary>Whether the validator could obtain a reference time.</summary>
    bool IsValidationAvailable { get; }

    /// <summary>The reference clock's universal time now, or <see cref="RealtimeTimer.ValidationFailedDateTime"/> when it has none.</summary>
    DateTime ValidDateTimeNow { get; }
}
