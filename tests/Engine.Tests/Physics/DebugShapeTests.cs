/*
 * Places a turned box, a scaled ball and an edge, asks the current physics world for its debug
 * shapes, and checks that position, rotation and scale are already applied. The world fills two
 * lists: each shape names its slice of the shared point list by a first index and a count, so
 * outlines are read by way of the shape.
 */
using static Vellimo.Engine.Tests.Physics.PhysicsObjects;

namespace Vellimo.Engine.Tests.Physics;

public sealed class DebugShapeTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Debug_shapes_give_each_collider_part_in_world_space()
    {
        BoxCollider2D box = Box("box", new Vector2(2f, 1f), new Vector2(2f, 1f));
        box.transform.rotation = Quaternion.Euler(0f, 0f, 90f);
        // Scale 2 doubles the radius of 0.5, hence the expected 1.
        Ball("ball", new Vector2(-3f, 0f), 0.5f, type: null).transform.localScale = new Vector3(2f, 2f, 1f);
        new GameObject("edge").AddComponent<EdgeCollider2D>().points = new[] { new Vector2(0f, -4f), new Vector2(1f, -4f), new Vector2(2f, -3f) };
        var shapes = new List<DebugShape2D>();
        var points = new List<Vector2>();

        PhysicsWorld2D.Current.DebugShapes(shapes, points);

        DebugShape2D outline = shapes.Single(s => s.collider == box);
        Assert.Equal(DebugShapeKind.Polygon, outline.kind);
        Vector2[] corners = points.Skip(outline.firstPoint).Take(outline.pointCount).ToArray();
        Assert.Equal(4, corners.Length);
        // Turned by 90 degrees, the 2 by 1 box is 1 wide and 2 tall, so corners lie 0.5 and 1 from
        // its centre (2, 1); the absolute values leave the corner order free.
        Assert.All(corners, c => Assert.True(MathF.Abs(MathF.Abs(c.x - 2f) - 0.5f) < 1e-4f && MathF.Abs(MathF.Abs(c.y - 1f) - 1f) < 1e-4f, $"{c}"));
        DebugShape2D circle = shapes.Single(s => s.kind == DebugShapeKind.Circle);
        Assert.Equal(new Vector2(-3f, 0f), circle.center);
        Assert.Equal(1f, circle.radius, 4);
        DebugShape2D line = shapes.Single(s => s.kind == DebugShapeKind.Polyline);
        Assert.Equal(new Vector2(2f, -3f), points[line.firstPoint + line.pointCount - 1]);
    }
}
