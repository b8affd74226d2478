/*
 * Checks when a renderer counts as visible and which messages its object gets about it. Watched
 * places a unit square with a Watcher beside its renderer, host steps run the frames, and the
 * tests compare isVisible with the messages recorded. A move across the view's edge is announced,
 * while switching the renderer off changes the state without a message.
 */
namespace Vellimo.Engine.Tests.Rendering;

public class VisibilityTests
{
    private sealed class Watcher : Behaviour
    {
        /// <summary>
        /// Keeps messages in order of arrival, so a repeated or missing one shows up in the
        /// comparison.
        /// </summary>
        public readonly List<string> Seen = new();
        protected override void OnBecameVisible() => Seen.Add("visible");
        protected override void OnBecameInvisible() => Seen.Add("invisible");
    }

    private static (SpriteRenderer Renderer, Watcher Watcher) Watched(Vector2 at)
    {
        var go = new GameObject("watched");
        go.transform.position = at;
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = DrawOrderTests.WhiteSprite(); // one unit square
        return (r, go.AddComponent<Watcher>());
    }

    [Fact]
    public void Leaving_and_entering_the_view_is_told_once_each_time()
    {
        using var host = new HeadlessHost(1000, 1000);
        DrawOrderTests.Camera(size: 5f); // sees -5..5 both ways
        (SpriteRenderer r, Watcher w) = Watched(Vector2.zero);

        // Staying in view for a second frame must not repeat the message.
        host.Step(2);
        Assert.True(r.isVisible);
        r.transform.position = new Vector3(5.6f, 0f, 0f); // its left edge at 5.1: out
        host.Step(3);
        Assert.False(r.isVisible);
        r.transform.position = new Vector3(5.4f, 0f, 0f); // overlaps the edge: in
        host.Step();

        Assert.Equal(new[] { "visible", "invisible", "visible" }, w.Seen);
    }

    [Fact]
    public void Any_camera_that_sees_it_is_enough_and_a_culled_layer_is_not_seen()
    {
        using var host = new HeadlessHost(1000, 1000);
        DrawOrderTests.Camera(size: 5f);
        Camera second = DrawOrderTests.Camera(size: 5f);
        // This camera sees x from 95 to 105 and the first sees -5 to 5, so the far square is in
        // view of just this one.
        second.transform.position = new Vector3(100f, 0f, -10f);
        (SpriteRenderer far, Watcher farWatcher) = Watched(new Vector2(100f, 0f));
        (SpriteRenderer hidden, Watcher hiddenWatcher) = Watched(Vector2.zero);
        hidden.gameObject.layer = 5;
        // Clears the bit of layer 5 in every camera's mask. The hidden square stands in the middle
        // of the first camera's view, so the mask alone keeps it from being seen.
        foreach (Camera c in Camera.allCameras) c.cullingMask = ~(1 << 5);

        host.Step();

        Assert.True(far.isVisible);
        Assert.Equal(new[] { "visible" }, farWatcher.Seen);
        Assert.False(hidden.isVisible);
        Assert.Empty(hiddenWatcher.Seen);
    }

    [Fact]
    public void A_renderer_switched_off_stops_being_visible_without_a_message()
    {
        using var host = new HeadlessHost(1000, 1000);
        DrawOrderTests.Camera();
        (SpriteRenderer r, Watcher w) = Watched(Vector2.zero);
        host.Step();
        r.enabled = false;
        host.Step();
        Assert.False(r.isVisible);
        r.enabled = true;
        host.Step();

        Assert.True(r.isVisible);
        // Switching off is not leaving the screen (a pooled object must not be told to go away).
        Assert.Equal(new[] { "visible", "visible" }, w.Seen);
    }
}
