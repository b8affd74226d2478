/*
 * Checks that GetComponentsInChildren fills a given list with the same components, in the same
 * order, as the call that returns an array.
 */
namespace Vellimo.Engine.Tests.Core;

public sealed class ComponentLookupTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// "under hidden" is active itself, but drops out with its inactive parent.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "root", "shown" })]
    [InlineData(true, new[] { "root", "shown", "hidden", "under hidden" })]
    public void Components_in_children_come_depth_first_into_a_reused_list_as_into_a_new_array(bool includeInactive, string[] expected)
    {
        var root = new GameObject("root");
        root.AddComponent<BoxCollider2D>();
        new GameObject("shown", root.transform).AddComponent<BoxCollider2D>();
        var hidden = new GameObject("hidden", root.transform);
        hidden.AddComponent<BoxCollider2D>();
        new GameObject("under hidden", hidden.transform).AddComponent<BoxCollider2D>();
        hidden.SetActive(false);
        var gone = new GameObject("gone", root.transform).AddComponent<BoxCollider2D>();
        // Only the component is destroyed; its object stays under root and must add nothing.
        EngineObject.DestroyImmediate(gone);
        // The list starts with a stale entry, so the call has to clear it and not just append.
        var results = new List<BoxCollider2D> { gone };

        root.GetComponentsInChildren(includeInactive, results);

        Assert.Equal(expected, results.Select(c => c.name));
        Assert.Equal(root.GetComponentsInChildren<BoxCollider2D>(includeInactive), results);
    }
}
