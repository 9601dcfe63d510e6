/*
 * Reads UTC and local time straight from DateTime, through a shared instance without state.
 */
namespace Liftkeeper.Engine;

/// <summary>The machine's clock.</summary>
public sealed class SystemWallClock : IWallClock
{
    public static SystemWallClock Instance { get; } = new();

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime Now => DateTime.Now;
}
