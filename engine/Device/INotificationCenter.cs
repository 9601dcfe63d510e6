namespace Liftkeeper.Engine;

/// <summary>The device's local notifications: channels, scheduled notifications and their delivery.</summary>
public interface INotificationCenter
{
    IReadOnlyList<NotificationChannel> Channels { get; }

    IReadOnlyList<LocalNotification> Scheduled { get; }

    /// <summary>Raised when a scheduled notification comes due (on the desktop: in <see cref="DeliverDue"/>).</summary>
    event Action<LocalNotification>? Received;

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification and returns its id (a new one when the given id is 0).</summary>
    int Schedule(LocalNotification notification);

    bool Cancel(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();

    /// <summary>Delivers what has come due: one-offs are removed, repeating ones move to their next time.</summary>
    void DeliverDue();
}
