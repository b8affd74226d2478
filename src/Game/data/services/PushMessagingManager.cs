/// <summary>Starts push messaging once remote configuration has been applied: the topic subscription and the permission request.</summary>
public sealed class PushMessagingManager : Behaviour
{
    /// <summary>The topic every player's device listens to.</summary>
    public string topic = "all_players";

    public void StartMessaging()
    {
        IPushMessaging push = PlatformServices.PushMessaging;
        ServiceTasks.Forget(push.SubscribeAsync(topic), "Push messaging");
        ServiceTasks.Forget(push.RequestPermissionAsync(), "Push messaging");
    }
}
