using static System.FormattableString;

namespace Extend;

/// <summary>
/// Keeps sixty re-engagement notifications scheduled, one a day for the sixty days after the latest start or
/// return to the foreground, each on a channel of its own. Every start and every regained focus cancels what
/// is pending, dismisses what is shown and schedules the sixty again.
/// </summary>
public sealed class NotificationConsole : Behaviour
{
    public const string CHANNEL_ID = "notification_chanel";
    public const int COUNT_RELAY = 60;

    public string title = "Vellimo misses you!";
    public string message = "A new puzzle is waiting. Come back and rescue the day!";
    /// <summary>The platform's scheduler; the installed one when not set.</summary>
    public INotificationScheduler? manager;
    /// <summary>Schedule a minute apart instead of a day, to watch them arrive.</summary>
    public bool isDebug;
    /// <summary>Days between two notifications.</summary>
    public int day = 1;
    /// <summary>Minutes between two notifications while <see cref="isDebug"/> is set.</summary>
    public int minute = 1;

    [NonSerialized] private readonly DateTime[] _dateTimes = new DateTime[COUNT_RELAY];

    /// <summary>The delivery time of each notification, as last scheduled.</summary>
    public IReadOnlyList<DateTime> DeliveryTimes => _dateTimes;

    private INotificationScheduler Manager => manager ??= PlatformServices.Notifications;

    public bool IsDebug() => isDebug;

    public bool IsNotDebug() => !isDebug;

    protected override void Start()
    {
        var channels = new NotificationChannel[COUNT_RELAY];
        for (int i = 0; i < COUNT_RELAY; i++)
            channels[i] = new NotificationChannel(ChannelId(i), Invariant($"Notification Channel {i}"), Invariant($"Come back to me please! {i}"));
        Manager.Initialize(channels);
        Manager.CancelAllPending();
        Manager.DismissAllShown();
        UpdateDeliveryTime();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus || !Manager.Initialized) return;
        Manager.CancelAllPending();
        Manager.DismissAllShown();
        UpdateDeliveryTime();
    }

    /// <summary>Schedules the sixty notifications from now, each cut to the whole second.</summary>
    public void UpdateDeliveryTime()
    {
        DateTime now = GameClock.Now;
        for (int i = 0; i < COUNT_RELAY; i++)
        {
            DateTime t = isDebug ? now.AddMinutes((i + 1) * minute) : now.AddDays((i + 1) * day);
            t = new DateTime(t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second, DateTimeKind.Local);
            _dateTimes[i] = t;
            SendNotification(title, message, t, null, false, ChannelId(i), "icon_0", "icon_1");
        }
    }

    /// <summary>Schedules one notification; its id, -1 when it got none, 0 when the scheduler made none.</summary>
    public int SendNotification(string message, string body, DateTime deliveryTime, int? badgeNumber, bool reschedule,
        string channelId, string smallIcon, string largeIcon)
    {
        GameNotification? notification = Manager.CreateNotification();
        if (notification is null) return 0;
        notification.Title = message;
        notification.Body = body;
        notification.Group = string.IsNullOrEmpty(channelId) ? CHANNEL_ID : channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        if (badgeNumber is { } badge) notification.BadgeNumber = badge;
        PendingNotification pending = Manager.Schedule(notification);
        pending.Reschedule = reschedule;
        return notification.Id ?? -1;
    }

    public void CancelPendingNotificationItem(PendingNotification itemToCancel)
    {
        if (itemToCancel.Notification.Id is { } id) Manager.Cancel(id);
    }

    public void CancelPendingNotificationItem(int id) => Manager.Cancel(id);

    private static string ChannelId(int i) => Invariant($"{CHANNEL_ID}{i}");
}
