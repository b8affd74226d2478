/*
 * Checks how local and world placement are derived through parents, and how the tree keeps its
 * child order and shape. Nothing is stepped: transform changes must be visible as soon as they are
 * made.
 */
namespace Vellimo.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True((expected - actual).magnitude < 1e-4f, $"{expected} != {actual}");

    [Fact]
    public void World_values_follow_a_rotated_scaled_parent()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(2f, 0f, 0f);
        parent.rotation = Quaternion.Euler(0f, 0f, 90f);
        parent.localScale = new Vector3(2f, 2f, 1f);
        var child = new GameObject("c", parent).transform;
        child.localPosition = new Vector3(1f, 0f, 0f);
        // The local (1,0,0) is scaled to (2,0,0), turned 90 degrees about z to (0,2,0), then moved
        // by the parent's (2,0,0) to give (2,2,0).
        Near(new Vector3(2f, 2f, 0f), child.position);
        Near(new Vector3(1f, 0f, 0f), parent.InverseTransformPoint(child.position));
        Assert.Equal(90f, child.eulerAngles.z, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParent_keeps_or_drops_the_world_placement(bool worldPositionStays)
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(5f, 5f, 0f);
        var t = new GameObject("t").transform;
        t.position = new Vector3(1f, 1f, 0f);
        t.SetParent(parent, worldPositionStays);
        // Keeping the world placement leaves (1,1,0). Otherwise (1,1,0) is kept as the local
        // position and the parent's (5,5,0) is added.
        Near(worldPositionStays ? new Vector3(1f, 1f, 0f) : new Vector3(6f, 6f, 0f), t.position);
        Assert.Same(parent, t.parent);
        Assert.Equal(0, t.GetSiblingIndex());
    }

    [Fact]
    public void Siblings_keep_their_order_and_paths_find_descendants()
    {
        var root = new GameObject("root").transform;
        var a = new GameObject("a", root).transform;
        var b = new GameObject("b", root).transform;
        new GameObject("leaf", b);
        a.SetAsLastSibling();
        Assert.Equal(new[] { b, a }, root.Cast<Transform>());
        Assert.Equal("leaf", root.Find("b/leaf")!.name);
        Assert.Null(root.Find("a/leaf"));
        // b is a child of root, so this would close a loop in the tree and must be refused.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(b));
    }
}
