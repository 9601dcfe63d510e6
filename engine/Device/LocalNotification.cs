namespace Liftkeeper.Engine;

/// <summary>A notification to show at <see cref="FireTime"/> (local time), again every <see cref="RepeatInterval"/> when set.</summary>
public sealed record LocalNotification
{
    public int Id { get; init; }

    public string Title { get; init; } = "";

    public string Text { get; init; } = "";

    public string ChannelId { get; init; } = "";

    public DateTime FireTime { get; init; }

    public TimeSpan? RepeatInterval { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
