/// <summary>The desktop has no push messages: subscriptions and the permission request are written to the log.</summary>
public sealed class DesktopPushMessaging : IPushMessaging
{
    public Task SubscribeAsync(string topic)
    {
        Debug.Log($"Push messaging: subscribed to the topic '{topic}' (no messages arrive on the desktop)");
        return Task.CompletedTask;
    }

    public Task<bool> RequestPermissionAsync()
    {
        Debug.Log("Push messaging: permission granted");
        return Task.FromResult(true);
    }
}
