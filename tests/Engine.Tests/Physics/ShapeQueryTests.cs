/*
 * Checks the Physics2D queries: circle casts, point and circle overlaps, and a collider's overlaps
 * under a contact filter. The tests place their colliders and query them straight away without
 * calling host.Step, so a query has to see objects made or re-layered just before it. Expected
 * distances follow from the positions, sizes and radii given to Box and Ball.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class ShapeQueryTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_circle_cast_stops_where_the_circle_first_touches_and_reports_that_surface()
    {
        Box("wall", new Vector2(3f, 0f), new Vector2(1f, 4f));
        Box("behind", new Vector2(6f, 0f), new Vector2(1f, 4f));

        // The wall's near face is at 3 - 0.5 = 2.5, so a circle of radius 0.5 touches it when its
        // centre is near x = 2. The cast starts at the origin and runs along x, which makes the
        // centroid's x equal to the distance.
        RaycastHit2D hit = Physics2D.CircleCast(Vector2.zero, 0.5f, Vector2.right, 10f);
        var hits = new RaycastHit2D[16];
        int count = Physics2D.CircleCastNonAlloc(Vector2.zero, 0.5f, Vector2.right, hits, 10f);

        Assert.Equal("wall", hit.collider!.name);
        // Polygons carry a skin of 0.01 that casts touch first.
        Assert.InRange(hit.distance, 1.98f, 2f);
        Assert.InRange(hit.point.x, 2.48f, 2.5f);
        Assert.Equal(-1f, hit.normal.x, 3);
        Assert.Equal(hit.distance, hit.centroid.x, 4);
        // Only the first count slots of the array are filled, and the order must be nearest first.
        Assert.Equal(new[] { "wall", "behind" }, hits.Take(count).Select(h => h.collider!.name).ToArray());
        // The wall's top is at y = 2 and this circle's lowest point is at 2.5, so it passes over
        // both boxes.
        Assert.False(Physics2D.CircleCast(new Vector2(0f, 3f), 0.5f, Vector2.right, 10f));
    }

    [Fact]
    public void A_circle_cast_that_starts_touching_reports_at_distance_zero()
    {
        Box("wall", new Vector2(0.5f, 0f), new Vector2(1f, 1f));

        // The wall's left face is at x = 0, inside the circle from the start. The cast heads away
        // from it and must still report it.
        RaycastHit2D hit = Physics2D.CircleCast(Vector2.zero, 0.3f, Vector2.left, 5f);

        Assert.Equal("wall", hit.collider!.name);
        Assert.Equal(0f, hit.distance);
    }

    [Fact]
    public void Point_and_circle_overlaps_find_the_colliders_that_contain_or_touch()
    {
        Box("a", Vector2.zero, new Vector2(1f, 1f));
        Ball("b", new Vector2(2f, 0f), 0.5f, type: null);
        Box("c", new Vector2(5f, 0f), new Vector2(1f, 1f));

        Assert.Equal("a", Physics2D.OverlapPoint(new Vector2(0.4f, 0.4f))?.name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1f, 1f)));
        // The circle covers x from 0.4 to 1.6, reaching into a, which ends at 0.5, and b, which
        // begins at 1.5. Names are sorted so that the result order does not matter.
        Assert.Equal(new[] { "a", "b" }, Physics2D.OverlapCircleAll(new Vector2(1f, 0f), 0.6f).Select(c => c.name).OrderBy(n => n).ToArray());
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(4f, 0f), 0.6f));
        var buffer = new Collider2D[1];
        // Two colliders match, but the buffer holds one, so the count stops at the buffer's
        // length.
        Assert.Equal(1, Physics2D.OverlapCircleNonAlloc(new Vector2(1f, 0f), 0.6f, buffer));
    }

    [Fact]
    public void OverlapCollider_keeps_what_its_filter_allows()
    {
        BoxCollider2D probe = Box("probe", Vector2.zero, new Vector2(2f, 2f));
        Box("solid", new Vector2(1f, 0f), new Vector2(1f, 1f));
        Box("sensor", new Vector2(-1f, 0f), new Vector2(1f, 1f), trigger: true);
        BoxCollider2D layered = Box("layered", new Vector2(0f, 1f), new Vector2(1f, 1f));
        layered.gameObject.layer = 8;
        Box("away", new Vector2(5f, 0f), new Vector2(1f, 1f));

        var results = new List<Collider2D>();
        string[] Names(ContactFilter2D f)
        {
            // The same list serves each call, so the query must replace its old contents;
            // otherwise "sensor" from the first call would show up in the second.
            probe.OverlapCollider(f, results);
            return results.Select(c => c.name).OrderBy(n => n).ToArray();
        }

        Assert.Equal(new[] { "layered", "sensor", "solid" }, Names(new ContactFilter2D().NoFilter()));
        // A default filter leaves triggers out, while NoFilter above lets them in.
        Assert.Equal(new[] { "layered", "solid" }, Names(new ContactFilter2D()));
        var layerOnly = new ContactFilter2D();
        layerOnly.SetLayerMask(1 << 8);
        Assert.Equal(new[] { "layered" }, Names(layerOnly));
        Assert.Equal(1, Physics2D.OverlapCollider(probe, new ContactFilter2D(), new Collider2D[1]));
    }
}
