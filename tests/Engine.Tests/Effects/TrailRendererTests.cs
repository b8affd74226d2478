/*
 * Checks how a trail gains, loses and draws its points as its object moves. Each test moves the
 * object before each step, because the trail samples the position during the step. Point counts
 * come from the component and the ribbon from the draw list.
 */
namespace Vellimo.Engine.Tests.Effects;

public class TrailRendererTests
{
    [Fact]
    public void A_moving_object_leaves_points_at_least_the_minimum_distance_apart_that_expire_after_the_trail_time()
    {
        using var host = EffectsFixture.Host(0.1f);
        var go = new GameObject("finger");
        var trail = go.AddComponent<TrailRenderer>();
        trail.time = 1f;
        trail.minVertexDistance = 0.25f;
        for (int i = 0; i < 12; i++)
        {
            go.transform.position = new Vector3(i * 0.1f, 0f, 0f);
            host.Step();
        }
        // Moving 0.1 a frame drops a point every third frame; after 1.2 s the one dropped at 0.1 s has gone.
        Assert.Equal([0.3f, 0.6f, 0.9f], Enumerable.Range(0, trail.positionCount).Select(i => MathF.Round(trail.GetPosition(i).x, 3)));

        trail.emitting = false;
        // The last point was dropped at 1.0 s, and these 1.1 s outlast its 1 s life; with emitting
        // off nothing replaces it.
        host.Step(11);
        Assert.Equal(0, trail.positionCount);
    }

    [Fact]
    public void The_ribbon_runs_from_the_object_to_the_oldest_point_and_clear_starts_afresh()
    {
        using var host = EffectsFixture.Host(0.1f);
        var go = new GameObject("finger");
        var trail = go.AddComponent<TrailRenderer>();
        trail.minVertexDistance = 0.01f;
        trail.startWidth = 0.2f;
        trail.endWidth = 0f;
        for (int i = 0; i < 4; i++)
        {
            go.transform.position = new Vector3(i * 0.2f, 0f, 0f);
            host.Step();
        }
        Assert.Equal(4, trail.positionCount);
        DrawItem item = Assert.Single(EffectsFixture.ItemsFrom(host, "finger"));
        // The newest point lies at the object itself, so four points make three segments of six
        // indices.
        Assert.Equal(3 * 6, item.IndexCount);

        trail.Clear();
        host.Step();
        // The step after Clear drops one point where the object stands, and one point has no
        // segment to draw.
        Assert.Equal(1, trail.positionCount);
        Assert.Empty(EffectsFixture.ItemsFrom(host, "finger"));
    }
}
