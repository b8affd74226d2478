/*
 * Holds the notification channels and scheduled notifications in memory and mirrors both to one
 * JSON file. The constructor fills the lists from that file; each later change ends in Changed,
 * which queues a single Flush on the main loop or, without a host, writes at once. No timer
 * watches delivery times: an entry counts as pending or shown by comparing its time with the clock
 * when one of the two clearing methods runs. The lists are not locked, so calls belong on the main
 * thread, where the queued write runs too.
 */
using System.Text.Json;

/// <summary>
/// The desktop's local notifications: nothing pops up, but the channels and every pending notification are
/// kept in <c>notifications.json</c> in the data folder, where a developer can read the schedule. The file is
/// read when the scheduler is made and written once a frame after changes (at once without a game loop).
/// A notification whose time has passed counts as shown.
/// </summary>
public sealed class DesktopNotificationScheduler : INotificationScheduler
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly List<PendingNotification> pending = new();
    private List<NotificationChannel> channels = new();
    private int nextId = 1;
    /// <summary>
    /// True from the moment a write is posted until Flush starts; further changes in that time join
    /// the same write.
    /// </summary>
    private bool flushQueued;

    public DesktopNotificationScheduler(string folder)
    {
        FilePath = Path.Combine(folder, FileName);
        Load();
    }

    public string FilePath { get; }

    public bool Initialized { get; private set; }

    public IReadOnlyList<PendingNotification> Pending => pending;

    public IReadOnlyList<NotificationChannel> Channels => channels;

    public void Initialize(IReadOnlyList<NotificationChannel> list)
    {
        // Copied, so later edits to the caller's list have no effect here; it replaces the
        // channels read from the file.
        channels = list.ToList();
        Initialized = true;
        Changed();
    }

    public void CancelAllPending()
    {
        // Strictly later than now, where DismissAllShown takes now and earlier, so an entry due at
        // this very instant counts as shown.
        pending.RemoveAll(p => p.Notification.DeliveryTime > DateTime.Now);
        Changed();
    }

    public void DismissAllShown()
    {
        pending.RemoveAll(p => p.Notification.DeliveryTime <= DateTime.Now);
        Changed();
    }

    public GameNotification? CreateNotification() => new();

    public PendingNotification Schedule(GameNotification notification)
    {
        // An id set by the caller is kept; only a missing one is drawn from the counter.
        notification.Id ??= nextId++;
        var entry = new PendingNotification(notification);
        pending.Add(entry);
        Changed();
        return entry;
    }

    public void Cancel(int id)
    {
        pending.RemoveAll(p => p.Notification.Id == id);
        Changed();
    }

    /// <summary>Writes the schedule now.</summary>
    public void Flush()
    {
        // Reset before writing, so a change made after a failed write can queue another one.
        flushQueued = false;
        var file = new ScheduleFile(channels, pending.Select(p => new Entry(
            p.Notification.Id ?? 0, p.Notification.Title, p.Notification.Body, p.Notification.Group,
            p.Notification.DeliveryTime, p.Notification.SmallIcon, p.Notification.LargeIcon,
            p.Notification.BadgeNumber, p.Reschedule)).ToList());
        try
        {
            // Written beside the real file and then moved over it, so a write that breaks off
            // leaves the previous schedule whole.
            string temp = FilePath + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(file, Json));
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The lists stay in memory, and as each write holds the full state, the next
            // successful one makes up for this failure.
            Debug.LogWarning($"Notifications: could not write '{FilePath}': {e.Message}");
        }
    }

    // A burst of changes (sixty schedules in a row) is written once, after the frame's other work.
    private void Changed()
    {
        if (flushQueued) return;
        if (!GameHost.HasCurrent)
        {
            Flush();
            return;
        }
        flushQueued = true;
        MainThread.Post(Flush);
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            // The whole file is parsed before either list is touched, so broken JSON leaves both
            // empty.
            ScheduleFile? file = JsonSerializer.Deserialize<ScheduleFile>(File.ReadAllText(FilePath));
            if (file is null) return;
            channels = file.Channels?.ToList() ?? new List<NotificationChannel>();
            foreach (Entry e in file.Pending ?? [])
            {
                pending.Add(new PendingNotification(new GameNotification
                {
                    Id = e.Id, Title = e.Title, Body = e.Body, Group = e.Group, DeliveryTime = e.DeliveryTime,
                    SmallIcon = e.SmallIcon, LargeIcon = e.LargeIcon, BadgeNumber = e.BadgeNumber,
                }) { Reschedule = e.Reschedule });
                // Keeps the counter above the ids read: with 3 and 7 in the file it goes from 1 to
                // 4 to 8, and 8 is the next id given out.
                nextId = Math.Max(nextId, e.Id + 1);
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Notifications: starting with an empty schedule, '{FilePath}' is unreadable: {e.Message}");
        }
    }

    /// <summary>
    /// The parameter names are the keys in the JSON file, so renaming one makes values in existing
    /// files read as defaults.
    /// </summary>
    private sealed record Entry(int Id, string Title, string Body, string Group, DateTime DeliveryTime,
        string SmallIcon, string LargeIcon, int? BadgeNumber, bool Reschedule);

    private sealed record ScheduleFile(List<NotificationChannel>? Channels, List<Entry>? Pending);
}
