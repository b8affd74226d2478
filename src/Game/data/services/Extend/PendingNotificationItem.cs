namespace Extend;

/// <summary>One row of a list of pending notifications, able to cancel its notification.</summary>
public sealed class PendingNotificationItem : Behaviour
{
    [NonSerialized] private PendingNotification? pendingNotification;
    [NonSerialized] private NotificationConsole? console;

    public void Show(PendingNotification notificationToDisplay, NotificationConsole containingConsole)
    {
        pendingNotification = notificationToDisplay;
        console = containingConsole;
    }

    public void Cancel()
    {
        if (pendingNotification is not null && console.IsAlive()) console.CancelPendingNotificationItem(pendingNotification);
    }
}
