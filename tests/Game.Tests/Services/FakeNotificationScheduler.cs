/*
 * Keeps the schedule in memory, where tests read it through Pending, and counts dismissals without
 * touching that list.
 */
namespace Vellimo.Game.Tests.Services;

sealed class FakeNotificationScheduler : INotificationScheduler
{
    readonly List<PendingNotification> pending = [];
    int nextId = 100;

    public bool Initialized { get; private set; }
    public List<NotificationChannel> Channels { get; } = [];
    public IReadOnlyList<PendingNotification> Pending => pending;
    /// <summary>The scheduler cannot make notifications.</summary>
    public bool MakesNone { get; set; }
    public int Dismissals { get; private set; }

    public void Initialize(IReadOnlyList<NotificationChannel> channels)
    {
        // Channels are added to those already there, so a second Initialize would show up as a
        // larger count.
        Channels.AddRange(channels);
        Initialized = true;
    }

    public void CancelAllPending() => pending.Clear();
    public void DismissAllShown() => Dismissals++;
    public GameNotification? CreateNotification() => MakesNone ? null : new GameNotification();

    public PendingNotification Schedule(GameNotification notification)
    {
        // An id the caller set is kept; otherwise 100, 101 and so on are written into the caller's
        // own notification, where Cancel looks for them.
        notification.Id ??= nextId++;
        var entry = new PendingNotification(notification);
        pending.Add(entry);
        return entry;
    }

    public void Cancel(int id) => pending.RemoveAll(p => p.Notification.Id == id);
}
