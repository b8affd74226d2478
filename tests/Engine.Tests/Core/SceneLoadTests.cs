/*
 * Follows asynchronous scene loads from the request to the finished operation. A scene is
 * registered under a name with a builder, LoadSceneAsync returns an operation, and host.Step
 * carries it forward; the builder's objects exist only after activation.
 */
namespace Vellimo.Engine.Tests.Core;

public sealed class SceneLoadTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_held_load_waits_at_progress_point_nine_until_activation_is_allowed()
    {
        SceneManager.RegisterScene("Held", () => new GameObject("held-root"));
        AsyncOperation op = SceneManager.LoadSceneAsync("Held");
        // Set before the first Step, since a load left alone can activate within one frame.
        op.allowSceneActivation = false;
        host.Step(5);
        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        Assert.Null(GameObject.Find("held-root"));

        bool completed = false;
        op.completed += _ => completed = true;
        op.allowSceneActivation = true;
        host.Step();
        Assert.True(op.isDone);
        Assert.True(completed);
        Assert.Equal(1f, op.progress);
        Assert.Equal("Held", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("held-root"));
    }

    [Fact]
    public void A_failing_load_listener_is_logged_and_the_others_and_the_load_still_complete()
    {
        SceneManager.RegisterScene("Listened", () => new GameObject("listened-root"));
        var heard = new List<string>();
        // In each pair the throwing listener is added first. A plain multicast call stops at the
        // first exception, so the second listener hears something only if handlers are called one
        // by one.
        SceneManager.sceneLoaded += (_, _) => throw new InvalidOperationException("loaded boom");
        SceneManager.sceneLoaded += (s, _) => heard.Add($"loaded {s.name}");
        SceneManager.sceneUnloaded += _ => throw new InvalidOperationException("unloaded boom");
        SceneManager.sceneUnloaded += s => heard.Add($"unloaded {s.name}");
        AsyncOperation op = SceneManager.LoadSceneAsync("Listened");
        op.completed += _ => throw new InvalidOperationException("completed boom");
        op.completed += _ => heard.Add("completed");
        using var log = new LogCapture();

        host.Step();

        Assert.True(op.isDone);
        // "Untitled" is the scene that was active before any load; it goes before the new one is
        // announced, and the operation completes last.
        Assert.Equal(new[] { "unloaded Untitled", "loaded Listened", "completed" }, heard);
        Assert.Equal(3, log.Lines.Count(l => l.Type == LogType.Exception && l.Message.Contains("boom")));
    }

    [Fact]
    public void An_unknown_scene_fails_with_its_name()
    {
        // The failure comes from the call itself, before there is an operation to wait on.
        var e = Assert.Throws<InvalidOperationException>(() => SceneManager.LoadSceneAsync("NoSuchScene"));
        Assert.Contains("NoSuchScene", e.Message);
    }

    [Fact]
    public void Awaiting_a_load_resumes_after_activation()
    {
        SceneManager.RegisterScene("Awaited", () => new GameObject("awaited-root"));
        string? seen = null;
        async Task Load()
        {
            await SceneManager.LoadSceneAsync("Awaited");
            seen = SceneManager.GetActiveScene().name;
        }
        Task t = Load();
        // Frames must run for the load to finish, so the test steps the host, up to ten frames,
        // instead of blocking on the task.
        Assert.True(host.RunUntil(() => t.IsCompleted, 10));
        Assert.Equal("Awaited", seen);
    }
}
