/*
 * Records topics and counts permission requests; both calls return finished tasks, and permission
 * is granted every time, so tests need no waiting.
 */
namespace Vellimo.Game.Tests.Services;

sealed class FakePushMessaging : IPushMessaging
{
    public List<string> Topics { get; } = [];
    public int PermissionRequests { get; private set; }

    public Task SubscribeAsync(string topic)
    {
        Topics.Add(topic);
        return Task.CompletedTask;
    }

    public Task<bool> RequestPermissionAsync()
    {
        PermissionRequests++;
        return Task.FromResult(true);
    }
}
