/*
 * Casts rays and lines at static boxes and checks which colliders they report, in what order and
 * at what distance. Most tests never step the host, so queries have to see colliders as they stand
 * at the time of the call. Static switches on the physics class decide whether a ray reports a
 * collider it starts in and whether triggers count; a test sets them just before the cast they
 * affect.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_ray_that_starts_inside_a_box_reports_that_box_at_distance_zero()
    {
        Box("inner", Vector2.zero, new Vector2(2f, 2f));
        Box("beyond", new Vector2(5f, 0f), new Vector2(1f, 1f));

        RaycastHit2D hit = Physics2D.Raycast(Vector2.zero, Vector2.right, 10f);

        Assert.True(hit);
        Assert.Equal("inner", hit.collider!.name);
        Assert.Equal(0f, hit.distance);
        Assert.Equal(Vector2.zero, hit.point);
        // A ray that starts inside crosses no face on entry, so the normal is simply the reverse
        // of its direction.
        Assert.Equal(Vector2.left, hit.normal);
    }

    [Fact]
    public void With_starts_inside_off_the_ray_reports_what_it_enters()
    {
        Box("inner", Vector2.zero, new Vector2(2f, 2f));
        Box("beyond", new Vector2(5f, 0f), new Vector2(1f, 1f));
        Physics2D.queriesStartInColliders = false;

        RaycastHit2D hit = Physics2D.Raycast(Vector2.zero, Vector2.right, 10f);

        Assert.Equal("beyond", hit.collider!.name);
        Assert.Equal(4.5f, hit.distance, 3);
        // The fraction is the distance over the ray's length: the box's near face at 4.5 divided
        // by 10.
        Assert.Equal(0.45f, hit.fraction, 3);
    }

    /// <summary>
    /// The three cases are no direction and no distance, a direction without distance, and a
    /// distance without direction; each comes down to a test of the start point.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, 5f)]
    public void A_zero_length_ray_reports_the_collider_under_its_start(float dx, float dy, float distance)
    {
        Box("pin", new Vector2(1f, 1f), new Vector2(1f, 1f));

        Assert.Equal("pin", Physics2D.Raycast(new Vector2(1.2f, 0.9f), new Vector2(dx, dy), distance).collider?.name);
        Assert.False(Physics2D.Raycast(new Vector2(3f, 3f), new Vector2(dx, dy), distance));
    }

    [Fact]
    public void RaycastAll_names_each_collider_once_nearest_first_and_the_buffer_form_keeps_the_nearest()
    {
        // The boxes are made out of order, so the sorted result cannot come from the order of
        // creation.
        Box("middle", new Vector2(5f, 0f), new Vector2(1f, 1f));
        Box("far", new Vector2(8f, 0f), new Vector2(1f, 1f));
        Box("near", new Vector2(2f, 0f), new Vector2(1f, 1f));
        var bent = new GameObject("bent").AddComponent<PolygonCollider2D>();
        // The notch at (6.5, 0) makes this shape concave. At y 0.2 the ray is inside it from 6 to
        // 6.4 and again from 6.6 to 7, yet the collider must be named once, at its first entry.
        bent.points = new[] { new Vector2(6f, -1f), new Vector2(7f, -1f), new Vector2(7f, 1f), new Vector2(6.5f, 0f), new Vector2(6f, 1f) };

        RaycastHit2D[] all = Physics2D.RaycastAll(new Vector2(0f, 0.2f), Vector2.right, 20f);
        var nearest = new RaycastHit2D[2];
        // Four colliders lie on the ray but the buffer has room for two, so the count is the
        // number written and the farther hits are dropped.
        int count = Physics2D.RaycastNonAlloc(new Vector2(0f, 0.2f), Vector2.right, nearest, 20f);

        Assert.Equal(new[] { "near", "middle", "bent", "far" }, all.Select(h => h.collider!.name).ToArray());
        Assert.Equal(new[] { 1.5f, 4.5f, 6f, 7.5f }, all.Select(h => MathF.Round(h.distance, 3)).ToArray());
        Assert.Equal(2, count);
        Assert.Equal(new[] { "near", "middle" }, nearest.Select(h => h.collider!.name).ToArray());
    }

    [Fact]
    public void Casts_skip_layers_outside_the_mask_the_ignore_raycast_layer_and_triggers_when_told()
    {
        BoxCollider2D hidden = Box("hidden", new Vector2(2f, 0f), new Vector2(1f, 1f));
        hidden.gameObject.layer = 2;
        BoxCollider2D other = Box("other", new Vector2(4f, 0f), new Vector2(1f, 1f));
        other.gameObject.layer = 8;
        Box("sensor", new Vector2(6f, 0f), new Vector2(1f, 1f), trigger: true);
        Box("last", new Vector2(8f, 0f), new Vector2(1f, 1f));

        string? First(int mask) => Physics2D.Raycast(Vector2.zero, Vector2.right, 20f, mask).collider?.name;

        // The default mask leaves out layer 2, so the nearest box is passed over; the mask of
        // every layer brings it back.
        Assert.Equal("other", First(Physics2D.DefaultRaycastLayers));
        Assert.Equal("hidden", First(Physics2D.AllLayers));
        // Only layer 0 is asked for, which leaves the sensor and the last box. The trigger counts
        // here until the switch below turns triggers off.
        Assert.Equal("sensor", First(1 << 0));
        Physics2D.queriesHitTriggers = false;
        Assert.Equal("last", First(1 << 0));
        Assert.Equal("last", Physics2D.Linecast(new Vector2(7f, 0f), new Vector2(9f, 0f)).collider?.name);
        // The line starts past the sensor's edge at 6.5 and stops 0.1 short of the last box's face
        // at 7.5, so a hit would mean it ran on beyond its end point.
        Assert.False(Physics2D.Linecast(new Vector2(6.9f, 0f), new Vector2(7.4f, 0f)));
    }

    [Fact]
    public void A_ray_sees_colliders_made_and_moved_since_the_last_step()
    {
        BoxCollider2D box = Box("box", new Vector2(2f, 0f), new Vector2(1f, 1f));
        Assert.Equal(1.5f, Physics2D.Raycast(Vector2.zero, Vector2.right).distance, 3);

        // Moving the transform without a step must shift the near face from 1.5 to 3.5 for the
        // next ray.
        box.transform.position = new Vector3(4f, 0f, 0f);
        Assert.Equal(3.5f, Physics2D.Raycast(Vector2.zero, Vector2.right).distance, 3);
    }
}
