/*
 * Checks that collider shapes match their settings, scale and parent body by casting rays and
 * testing points against them. Most rays run right from x = 0 along y = 0, so the distance hit is
 * the x of the shape's near face. Tests that change a transform step the host before they measure
 * again, since the shape is rebuilt in the step. The test class is created anew for each test, so
 * each has its own host, and Dispose ends it.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class ColliderShapeTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    private static float DistanceRight(float y = 0f) => Physics2D.Raycast(new Vector2(0f, y), Vector2.right, 20f).distance;

    /// <summary>A unit box centred at x = 5, on its own or on a child of a kinematic body there.</summary>
    private static BoxCollider2D TargetBox(bool onBody)
    {
        // Without a body the box stands alone at x = 5; otherwise the holder carries that position
        // and the box sits at its origin, so both give the same first distance of 4.5.
        if (!onBody) return Box("target", new Vector2(5f, 0f), Vector2.one);
        Rigidbody2D rb = Body("holder", new Vector2(5f, 0f), RigidbodyType2D.Kinematic);
        return new GameObject("target", rb.transform).AddComponent<BoxCollider2D>();
    }

    /// <summary>
    /// The near face lies at 5 minus half the scaled width: scale 2 gives 5 - 1 = 4, and scale 0.5
    /// gives 5 - 0.25 = 4.75.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 4f)]
    [InlineData(false, 0.5f, 4.75f)]
    [InlineData(true, 2f, 4f)]
    [InlineData(true, 0.5f, 4.75f)]
    public void A_scale_change_rebuilds_the_shape(bool onBody, float scale, float expected)
    {
        BoxCollider2D box = TargetBox(onBody);
        host.Step();
        Assert.Equal(4.5f, DistanceRight(), 3);

        box.transform.localScale = new Vector3(scale, 1f, 1f);
        host.Step();

        Assert.Equal(expected, DistanceRight(), 3);
        Assert.Equal(scale, box.bounds.size.x, 2);
    }

    [Fact]
    public void A_negative_scale_mirrors_the_shape()
    {
        BoxCollider2D box = TargetBox(onBody: true);
        // The offset is what makes the mirroring visible, since a centred box looks the same when
        // flipped. The centre goes from 6 to 4, and the near face from 5.5 to 3.5.
        box.offset = new Vector2(1f, 0f);
        host.Step();
        Assert.Equal(5.5f, DistanceRight(), 3);

        box.transform.localScale = new Vector3(-1f, 1f, 1f);
        host.Step();

        Assert.Equal(3.5f, DistanceRight(), 3);
    }

    [Fact]
    public void A_scale_of_zero_takes_the_shape_away_safely_and_growing_back_restores_it()
    {
        BoxCollider2D box = Box("box", new Vector2(5f, 0f), Vector2.one, RigidbodyType2D.Dynamic);
        // Without this the dynamic box would fall out of the ray's path while it has no shape, and
        // the last check would miss it.
        box.attachedRigidbody!.gravityScale = 0f;
        box.transform.localScale = Vector3.zero;
        host.Step(5);

        Assert.False(Physics2D.Raycast(Vector2.zero, Vector2.right, 20f));
        Assert.Equal(Vector2.zero, (Vector2)box.bounds.size);

        box.transform.localScale = Vector3.one;
        host.Step();
        Assert.Equal(4.5f, DistanceRight(), 3);
    }

    [Fact]
    public void A_child_collider_moves_with_its_body_and_keeps_its_own_name_tag_and_layer()
    {
        Rigidbody2D rb = Body("body", new Vector2(5f, 3f));
        var child = new GameObject("skin", rb.transform) { tag = "Hostage", layer = 8 };
        // The body is at y = 3, so the child starts at (5, 0), on the ray's line. One second at -1
        // brings it to x = 4 and its near face to 3.5.
        child.transform.localPosition = new Vector3(0f, -3f, 0f);
        child.AddComponent<BoxCollider2D>();
        rb.gravityScale = 0f;
        rb.velocity = new Vector2(-1f, 0f);

        host.Step(50);
        RaycastHit2D hit = Physics2D.Raycast(Vector2.zero, Vector2.right, 20f);

        Assert.Equal("skin", hit.collider!.name);
        Assert.Equal("Hostage", hit.collider.tag);
        Assert.Same(rb, hit.rigidbody);
        Assert.Equal(3.5f, hit.distance, 2);
        // The mask leaves out layer 8 alone, so a miss shows that the shape is filtered by the
        // child's layer, not the body's.
        Assert.False(Physics2D.Raycast(Vector2.zero, Vector2.right, 20f, ~(1 << 8)));
    }

    [Fact]
    public void A_concave_outline_is_cut_into_convex_parts_that_leave_its_notch_empty()
    {
        // The outline is a U: arms at x from 0 to 1 and 2 to 3, joined below y = 1. The last point
        // checked, (1.5, 2), lies between the arms and would count as inside if the shape were its
        // convex hull.
        var u = new GameObject("u").AddComponent<PolygonCollider2D>();
        u.points = new[]
        {
            new Vector2(0f, 0f), new Vector2(3f, 0f), new Vector2(3f, 3f), new Vector2(2f, 3f),
            new Vector2(2f, 1f), new Vector2(1f, 1f), new Vector2(1f, 3f), new Vector2(0f, 3f),
        };

        Assert.True(u.OverlapPoint(new Vector2(0.5f, 2.5f)));
        Assert.True(u.OverlapPoint(new Vector2(2.5f, 2.5f)));
        Assert.True(u.OverlapPoint(new Vector2(1.5f, 0.5f)));
        Assert.False(u.OverlapPoint(new Vector2(1.5f, 2f)));
    }

    /// <summary>
    /// An expected value of -1 means a miss. The capsule is 3 high with round ends of radius 0.5
    /// centred at y = 1 and -1: at y = 1.4 the outline is sqrt(0.25 - 0.16) = 0.3 from the axis, so
    /// the hit is at 4.7, and y = 1.6 passes above its top at 1.5.
    /// </summary>
    [Theory]
    [InlineData("capsule", 0f, 4.5f)]
    [InlineData("capsule", 1.4f, 4.7f)]
    [InlineData("capsule", 1.6f, -1f)]
    [InlineData("edge", 0.5f, 5f)]
    [InlineData("edge", 1.5f, -1f)]
    [InlineData("circle", 0f, 4f)]
    public void Capsules_edges_and_circles_are_hit_where_their_outlines_are(string shape, float y, float expected)
    {
        var go = new GameObject(shape);
        go.transform.position = new Vector3(5f, 0f, 0f);
        switch (shape)
        {
            case "capsule": go.AddComponent<CapsuleCollider2D>().size = new Vector2(1f, 3f); break;
            case "edge": go.AddComponent<EdgeCollider2D>().points = new[] { new Vector2(0f, -1f), new Vector2(0f, 1f) }; break;
            case "circle": go.AddComponent<CircleCollider2D>().radius = 1f; break;
        }

        RaycastHit2D hit = Physics2D.Raycast(new Vector2(0f, y), Vector2.right, 20f);

        if (expected < 0f) Assert.False(hit);
        else Assert.Equal(expected, hit.distance, 3);
    }
}
