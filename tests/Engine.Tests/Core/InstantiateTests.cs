/*
 * Checks what EngineObject.Instantiate copies, shares and redirects when it clones a hierarchy.
 * BuildTemplate wires one component to objects inside and outside its tree, and the tests follow
 * those references in the copy. Others cover when Awake runs, where a copy is placed, and the
 * refusal of destroyed objects. Every test has its own host, disposed afterwards.
 */
namespace Vellimo.Engine.Tests.Core;

public sealed class InstantiateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A plain serializable class held by a field: the copy needs its own instance, with the
    /// reference inside it redirected as well.
    /// </summary>
    [Serializable]
    public sealed class Link
    {
        public GameObject? target;
        public int weight;
    }

    /// <summary>
    /// Each field stands for one kind of value that copying treats in its own way: references, a
    /// list, a nested object, a struct, a field marked as not serialized, and a delegate.
    /// </summary>
    private sealed class Wiring : Behaviour
    {
        public GameObject? inside;
        public Wiring? sibling;
        public Transform? outside;
        public List<GameObject> items = new();
        public Link link = new();
        public Vector3 offset;
        [NonSerialized] public int runtimeCounter;
        public Action? handler;
        public int calls;
        public void Handle() => calls++;
    }

    private static (GameObject root, Wiring wiring, GameObject child, GameObject outsider) BuildTemplate()
    {
        // Made outside the template's tree, so references to it must survive copying unchanged.
        var outsider = new GameObject("outsider");
        GameObject root = GameObject.CreateTemplate("root");
        var child = new GameObject("child", root.transform);
        child.transform.localPosition = new Vector3(1f, 2f, 0f);
        var wiring = root.AddComponent<Wiring>();
        var childWiring = child.AddComponent<Wiring>();
        wiring.inside = child;
        wiring.sibling = childWiring;
        wiring.outside = outsider.transform;
        wiring.items.Add(child);
        wiring.link.target = child;
        wiring.link.weight = 7;
        wiring.offset = new Vector3(3f, 4f, 5f);
        // Any value but 0 will do, so that a 0 in the copy shows the field was skipped.
        wiring.runtimeCounter = 99;
        wiring.handler = wiring.Handle;
        return (root, wiring, child, outsider);
    }

    [Fact]
    public void A_copy_points_inside_references_at_its_own_objects_and_keeps_outside_ones()
    {
        var (root, wiring, child, outsider) = BuildTemplate();
        GameObject copy = EngineObject.Instantiate(root);
        var w = copy.GetComponent<Wiring>()!;
        // The expected child is found through the copy's own hierarchy, not through the fields
        // under test.
        GameObject copiedChild = copy.transform.GetChild(0).gameObject;

        Assert.NotSame(wiring, w);
        Assert.Same(copiedChild, w.inside);
        Assert.Same(copiedChild.GetComponent<Wiring>(), w.sibling);
        Assert.Same(outsider.transform, w.outside);
        Assert.Equal(new[] { copiedChild }, w.items);
        // Equal compares only the contents, so a shared list has to be ruled out separately.
        // Otherwise a change to the copy's list would change the template's.
        Assert.NotSame(wiring.items, w.items);
        Assert.NotSame(wiring.link, w.link);
        Assert.Same(copiedChild, w.link.target);
        Assert.Equal(7, w.link.weight);
        Assert.Equal(new Vector3(3f, 4f, 5f), w.offset);
        Assert.Equal(0, w.runtimeCounter);
        Assert.Equal(new Vector3(1f, 2f, 0f), copiedChild.transform.localPosition);
        // Redirecting the references must not touch the template.
        Assert.Same(child, wiring.inside);

        // The delegate was bound to the template's component. Its copy must call the new
        // component, so the count rises there and stays 0 on the template.
        w.handler!();
        Assert.Equal(1, w.calls);
        Assert.Equal(0, wiring.calls);
    }

    [Fact]
    public void A_template_never_wakes_and_its_copy_does()
    {
        GameObject root = GameObject.CreateTemplate("t");
        var counter = root.AddComponent<AwakeCounter>();
        host.Step();
        Assert.Equal(0, counter.awakes);
        GameObject copy = EngineObject.Instantiate(root);
        // No frame has passed since copying, so Awake ran inside Instantiate. The template's count
        // was 0, so the 1 is the copy's own.
        Assert.Equal(1, copy.GetComponent<AwakeCounter>()!.awakes);
        Assert.Equal("t(Clone)", copy.name);
        Assert.Equal(0, counter.awakes);
    }

    private sealed class AwakeCounter : Behaviour
    {
        public int awakes;
        protected override void Awake() => awakes++;
    }

    [Fact]
    public void Copying_a_component_returns_the_copy_of_that_component_under_the_parent()
    {
        var (root, _, child, _) = BuildTemplate();
        var holder = new GameObject("holder");
        holder.transform.position = new Vector3(10f, 0f, 0f);
        // Copying a component copies the object it sits on. The child keeps its local position (1,
        // 2, 0), which under a holder at x = 10 gives (11, 2, 0).
        Wiring copy = EngineObject.Instantiate(child.GetComponent<Wiring>()!, holder.transform);
        Assert.Same(holder.transform, copy.transform.parent);
        Assert.Equal(new Vector3(11f, 2f, 0f), copy.transform.position);

        GameObject placed = EngineObject.Instantiate(root, new Vector3(-5f, 1f, 0f), Quaternion.identity);
        Assert.Equal(new Vector3(-5f, 1f, 0f), placed.transform.position);
        // The given position applies to the root, and the child follows with its offset: -5 + 1 =
        // -4 and 1 + 2 = 3.
        Assert.Equal(new Vector3(-4f, 3f, 0f), placed.transform.GetChild(0).position);
    }

    [Fact]
    public void Copying_a_destroyed_object_fails_clearly()
    {
        var go = new GameObject("gone");
        EngineObject.DestroyImmediate(go);
        // The C# reference is still not null here, so the refusal must come from the engine's own
        // record of destruction.
        Assert.Throws<ArgumentException>(() => EngineObject.Instantiate(go));
    }
}
