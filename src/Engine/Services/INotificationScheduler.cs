namespace Vellimo.Engine;

/// <summary>The local-notification scheduler of the platform.</summary>
public interface INotificationScheduler
{
    bool Initialized { get; }

    void Initialize(IReadOnlyList<NotificationChannel> channels);

    IReadOnlyList<PendingNotification> Pending { get; }

    void CancelAllPending();

    /// <summary>Removes the notifications already delivered and still shown to the player.</summary>
    void DismissAllShown();

    /// <summary>A blank notification to fill in, or null when the scheduler cannot make one.</summary>
    GameNotification? CreateNotification();

    PendingNotification Schedule(GameNotification notification);

    void Cancel(int id);
}
