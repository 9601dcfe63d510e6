namespace Liftkeeper.Engine;

/// <summary>What the desktop notification centre keeps on disk.</summary>
internal sealed class NotificationStore
{
    public List<NotificationChannel> Channels { get; set; } = new();

    public List<LocalNotification> Scheduled { get; set; } = new();

    public int NextId { get; set; } = 1;
}
