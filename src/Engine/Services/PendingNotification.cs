namespace Vellimo.Engine;

/// <summary>A scheduled notification waiting for its time.</summary>
public sealed class PendingNotification
{
    public PendingNotification(GameNotification notification) => Notification = notification;

    public GameNotification Notification { get; }

    /// <summary>Whether the scheduler should schedule it again after a restart of the device.</summary>
    public bool Reschedule { get; set; }
}
