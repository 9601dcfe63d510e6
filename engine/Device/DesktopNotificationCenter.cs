/*
 * Keeps channels and scheduled notifications in one NotificationStore, which the constructor reads
 * from the file. Each method that changes the store writes the whole of it back through Save. No
 * timer runs here: a notification goes out only when DeliverDue is called, which compares fire
 * times with the clock, logs, raises Received and then drops the entry or moves it to its next
 * time. When the file can't be read or written, a warning is logged and work goes on in memory.
 */
using Newtonsoft.Json;

namespace Liftkeeper.Engine;

/// <summary>
/// Notifications on a desktop: kept in a JSON file (so a schedule survives restarts), written to the log
/// and delivered while the game runs by <see cref="DeliverDue"/>. The clock gives local time and is injectable.
/// </summary>
public sealed class DesktopNotificationCenter : INotificationCenter
{
    private readonly string filePath;
    private readonly Func<DateTime> now;
    private readonly NotificationStore store;

    public DesktopNotificationCenter(string filePath, Func<DateTime>? localNow = null)
    {
        this.filePath = filePath;
        now = localNow ?? (static () => DateTime.Now);
        store = Load(filePath);
    }

    /// <summary>The centre kept in "notifications.json" in the game's data folder.</summary>
    public static DesktopNotificationCenter InDataDirectory(Func<DateTime>? localNow = null)
        => new(Path.Combine(Application.DataDirectory, "notifications.json"), localNow);

    public IReadOnlyList<NotificationChannel> Channels => store.Channels;

    public IReadOnlyList<LocalNotification> Scheduled => store.Scheduled;

    public event Action<LocalNotification>? Received;

    public void RegisterChannel(NotificationChannel channel)
    {
        // Registering an id again replaces the earlier channel.
        store.Channels.RemoveAll(c => c.Id == channel.Id);
        store.Channels.Add(channel);
        Save();
    }

    public int Schedule(LocalNotification notification)
    {
        // Id 0 asks for a new one. With NextId 4, id 0 becomes 4 and NextId 5; a given id of 10
        // moves NextId to 11, so later new ids don't collide with it.
        int id = notification.Id != 0 ? notification.Id : store.NextId;
        store.NextId = Math.Max(store.NextId, id + 1);
        // Scheduling an id that is already present replaces the older entry.
        store.Scheduled.RemoveAll(n => n.Id == id);
        store.Scheduled.Add(notification with { Id = id });
        Save();
        string repeat = notification.RepeatInterval is { } r ? $", every {r}" : "";
        Log.Info($"Notification {id} \"{notification.Title}\" scheduled for {notification.FireTime:yyyy-MM-dd HH:mm}{repeat}.");
        return id;
    }

    public bool Cancel(int id)
    {
        bool removed = store.Scheduled.RemoveAll(n => n.Id == id) > 0;
        if (removed)
        {
            Save();
            Log.Info($"Notification {id} cancelled.");
        }

        return removed;
    }

    public void CancelAllScheduled()
    {
        if (store.Scheduled.Count == 0)
            return;
        store.Scheduled.Clear();
        Save();
        Log.Info("All scheduled notifications cancelled.");
    }

    /// <summary>Nothing stays displayed on a desktop; delivered notifications only reach the log and listeners.</summary>
    public void CancelAllDisplayed()
    {
    }

    public void DeliverDue()
    {
        DateTime time = now();
        bool changed = false;
        // Loops over a copy, because both this loop and the listeners may change the list.
        foreach (LocalNotification n in store.Scheduled.ToArray())
        {
            if (n.FireTime > time)
                continue;
            changed = true;
            Log.Info($"Notification {n.Id}: {n.Title} — {n.Text}");
            Received?.Invoke(n);
            store.Scheduled.Remove(n);
            // Adding a zero or negative interval would never get past the present, so such an
            // entry is treated as a one-off.
            if (n.RepeatInterval is { } interval && interval > TimeSpan.Zero)
            {
                DateTime next = n.FireTime;
                // Missed repeats are skipped: a daily 09:00 due on Monday but delivered on
                // Wednesday at 10:00 goes out once, then moves to Thursday 09:00.
                while (next <= time)
                    next += interval;
                store.Scheduled.Add(n with { FireTime = next });
            }
        }

        if (changed)
            Save();
    }

    private static NotificationStore Load(string path)
    {
        try
        {
            // A missing file, or one holding only JSON null, gives an empty store.
            if (File.Exists(path))
                return JsonConvert.DeserializeObject<NotificationStore>(File.ReadAllText(path)) ?? new NotificationStore();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not read the notifications in {path} ({e.Message}); starting with none.");
        }

        return new NotificationStore();
    }

    private void Save()
    {
        try
        {
            string? dir = Path.GetDirectoryName(filePath);
            if (!string.IsNullOrEmpty(dir))
                Directory.CreateDirectory(dir);
            // Written beside the target and then moved over it, so a write that fails halfway
            // leaves the old file whole.
            string temp = filePath + ".tmp";
            File.WriteAllText(temp, JsonConvert.SerializeObject(store, Formatting.Indented));
            File.Move(temp, filePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the notifications to {filePath} ({e.Message}).");
        }
    }
}
