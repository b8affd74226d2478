namespace Vellimo.Engine;

/// <summary>The push-messaging service: topic subscriptions and the player's permission to be notified.</summary>
public interface IPushMessaging
{
    Task SubscribeAsync(string topic);

    /// <summary>Asks the player once; true when messages may be shown.</summary>
    Task<bool> RequestPermissionAsync();
}
