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
    public void An_unknown_scene_fails_with_its_name()
    {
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
        Assert.True(host.RunUntil(() => t.IsCompleted, 10));
        Assert.Equal("Awaited", seen);
    }
}
