/*
 * Tests the notification center's schedule, its delivery and its file. The center takes the time
 * from a field the test can change, and each Open call makes a new center on the same file, which
 * plays the part of a restart. The folder is unique to each test and removed at the end.
 */
using Liftkeeper.Engine;
using Liftkeeper.Engine.Tests.Core;

namespace Liftkeeper.Engine.Tests.Device;

public sealed class NotificationTests : EngineTest, IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "liftkeeper-notifications-" + Guid.NewGuid().ToString("N"));
    private DateTime now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);

    private string FilePath => Path.Combine(folder, "notifications.json");

    /// <summary>
    /// The lambda reads the field at each call, so changing now also moves the clock of centers
    /// already open.
    /// </summary>
    private DesktopNotificationCenter Open() => new(FilePath, () => now);

    private static LocalNotification Daily(DateTime at) => new()
    {
        Title = "Hotel", Text = "Guests are waiting", ChannelId = "default_channel", FireTime = at, RepeatInterval = TimeSpan.FromHours(24),
    };

    [Fact]
    public void The_schedule_and_channels_survive_a_restart_and_cancelling_is_kept_too()
    {
        DesktopNotificationCenter first = Open();
        first.RegisterChannel(new NotificationChannel("default_channel", "Default Channel", "For Generic notifications", 4));
        int daily = first.Schedule(Daily(now.Date.AddHours(19)));
        int once = first.Schedule(new LocalNotification { Title = "Chest", FireTime = now.AddHours(2) });

        DesktopNotificationCenter second = Open();
        Assert.Equal(new[] { daily, once }, second.Scheduled.Select(n => n.Id));
        Assert.Equal("Default Channel", Assert.Single(second.Channels).Name);
        Assert.Equal(TimeSpan.FromHours(24), second.Scheduled[0].RepeatInterval);

        Assert.True(second.Cancel(once));
        // Opened afresh, so it proves that the cancelling reached the file and not just the second
        // center's memory.
        Assert.Equal(new[] { daily }, Open().Scheduled.Select(n => n.Id));

        second.CancelAllScheduled();
        Assert.Empty(Open().Scheduled);
        Assert.Contains(Logged, e => e.Message.Contains("scheduled for"));
    }

    [Fact]
    public void Due_notifications_are_delivered_once_and_repeating_ones_move_on()
    {
        DesktopNotificationCenter center = Open();
        center.Schedule(Daily(now.Date.AddHours(19)));
        center.Schedule(new LocalNotification { Title = "Once", FireTime = now.AddMinutes(5) });
        var received = new List<string>();
        center.Received += n => received.Add(n.Title);

        center.DeliverDue();
        Assert.Empty(received);

        // The clock now says 3 March 12:00, so the daily one missed 19:00 on both 1 and 2 March.
        // It is still delivered once, and moves to 3 March 19:00, the first time still ahead.
        now = now.AddDays(2);
        center.DeliverDue();
        center.DeliverDue();

        // The order is that of scheduling, not of time: "Once" was due at 12:05, before 19:00.
        Assert.Equal(new[] { "Hotel", "Once" }, received);
        LocalNotification daily = Assert.Single(Open().Scheduled);
        Assert.Equal(new DateTime(2026, 3, 3, 19, 0, 0), daily.FireTime);
    }

    [Fact]
    public void A_damaged_file_starts_an_empty_schedule_with_a_warning()
    {
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(folder);
        File.WriteAllText(FilePath, "{ not json");

        Assert.Empty(Open().Scheduled);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning);
    }

    /// <summary>
    /// xUnit disposes through the interface, so this runs first. The plain Dispose call at its end
    /// reaches the inherited method, as an explicit implementation can't be called by name.
    /// </summary>
    void IDisposable.Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, true);
        Dispose();
    }
}
