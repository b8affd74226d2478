/*
 * Exercises the object helpers on small hierarchies: measuring bounds, clearing, timed callbacks,
 * searching and copying. MeasuredBox supplies boxes with known numbers, so expected bounds can be
 * worked out by hand. Tests that touch objects open a HeadlessHost first, and host.Step advances
 * its frames for whatever happens later than the call itself. Several tests turn on the difference
 * between a disabled component, an inactive object and a destroyed one.
 */
namespace Vellimo.Game.Tests.Core;

public class ObjectUtilsTests
{
    [Fact]
    public void Bounds_of_points()
    {
        // Minimum (1, -1, 0) and maximum (3, 5, 2) are taken per axis, giving centre (2, 2, 1) and
        // size (2, 6, 2).
        Bounds b = ObjectUtils.GetBounds(new[] { new Vector3(1f, 5f, 0f), new Vector3(3f, -1f, 2f) });
        Assert.Equal((new Vector3(2f, 2f, 1f), new Vector3(2f, 6f, 2f)), (b.center, b.size));
        Assert.Equal(default, ObjectUtils.GetBounds(Array.Empty<Vector3>()));

        // Neither input is the minimum corner on all axes, so the helper has to sort each axis
        // itself.
        Bounds corners = UtilEx.BoundsFromCorners(new[] { new Vector3(5f, 0f, 0f), new Vector3(3f, 2f, 1f) });
        Assert.Equal((new Vector3(3f, 0f, 0f), new Vector3(5f, 2f, 1f)), (corners.min, corners.max));
    }

    [Fact]
    public void Switched_off_components_count_only_when_inactive_ones_are_wanted()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        MeasuredBox.On(root, Vector3.zero, Vector3.one);
        // The component is disabled but its object stays active. When counted, it stretches x from
        // -0.5 to 10.5, which is the 11 expected below.
        MeasuredBox.On(new GameObject("off", root.transform), new Vector3(10f, 0f, 0f), Vector3.one).enabled = false;

        Assert.Equal(Vector3.one, ObjectUtils.GetBounds<MeasuredBox>(root, false, MeasuredBox.Measure).size);
        Assert.Equal(new Vector3(11f, 1f, 1f), ObjectUtils.GetBounds<MeasuredBox>(root, true, MeasuredBox.Measure).size);
        Assert.Equal(new Vector3(11f, 1f, 1f), Vorin.Common.Util.GetBounds<MeasuredBox>(root, true, MeasuredBox.Measure).size);
    }

    [Fact]
    public void A_first_box_of_size_zero_is_replaced_not_grown_around()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        // An empty first box counts as no box yet. If it were grown around, the result would reach
        // from -50 to 4.5 in x.
        MeasuredBox.On(root, new Vector3(-50f, 0f, 0f), Vector3.zero);
        MeasuredBox.On(new GameObject("child", root.transform), new Vector3(4f, 0f, 0f), Vector3.one);

        Bounds b = ObjectUtils.GetBounds<MeasuredBox>(root, false, MeasuredBox.Measure);
        Assert.Equal((new Vector3(4f, 0f, 0f), Vector3.one), (b.center, b.size));
    }

    [Fact]
    public void Bounds_of_several_objects_skip_dead_ones()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a");
        MeasuredBox.On(a, Vector3.zero, Vector3.one);
        var dead = new GameObject("dead");
        MeasuredBox.On(dead, new Vector3(100f, 0f, 0f), Vector3.one);
        // A destroyed object is still a non-null C# reference, so the helper needs a liveness
        // check besides the null check. The call below passes both kinds.
        EngineObject.DestroyImmediate(dead);
        var b = new GameObject("b");
        MeasuredBox.On(b, new Vector3(0f, 3f, 0f), Vector3.one);

        Bounds all = ObjectUtils.GetBounds<MeasuredBox>(false, MeasuredBox.Measure, null, a, dead, b);
        // The two live boxes span -0.5 to 3.5 in y, hence 4. The dead one at x = 100 would have
        // widened x.
        Assert.Equal(new Vector3(1f, 4f, 1f), all.size);
        Assert.Equal(default, ObjectUtils.GetBounds<MeasuredBox>(false, MeasuredBox.Measure, dead));
    }

    [Fact]
    public void Clearing_a_type_takes_the_roots_own_object_too()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        root.AddComponent<MeasuredBox>();
        var node = new GameObject("node", root.transform);
        node.AddComponent<MeasuredBox>();
        var nested = new GameObject("nested", node.transform);
        nested.AddComponent<MeasuredBox>();
        var plain = new GameObject("plain");

        // The search starts at the root itself, so a root that carries the component is destroyed
        // together with everything below it.
        ObjectUtils.ClearChildrenOfType<MeasuredBox>(root.transform, immediate: true, asset: false);

        Assert.False(root.IsAlive());
        Assert.False(node.IsAlive());
        Assert.False(nested.IsAlive());
        Assert.True(plain.IsAlive());
    }

    [Fact]
    public void Clearing_later_waits_for_the_end_of_the_frame_and_spares_inactive_objects()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        var node = new GameObject("node", root.transform);
        node.AddComponent<MeasuredBox>();
        var hidden = new GameObject("hidden", root.transform);
        hidden.AddComponent<MeasuredBox>();
        hidden.SetActive(false);

        // With immediate false the destruction is queued, so node is still alive until the frame
        // has been stepped. hidden survives because the search passes over inactive objects, and
        // root because it has no MeasuredBox.
        ObjectUtils.ClearChildrenOfType<MeasuredBox>(root.transform, immediate: false, asset: false);
        Assert.True(node.IsAlive());
        host.Step();
        Assert.False(node.IsAlive());
        Assert.True(hidden.IsAlive());
        Assert.True(root.IsAlive());
    }

    [Fact]
    public void A_one_wait_sequence_calls_back_after_its_wait_and_ends_with_its_owner()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var owner = new GameObject("owner").AddComponent<MeasuredBox>();
        int calls = 0;
        // Frames last 0.1 s, so the 0.25 s wait is still open after two steps (0.2 s) and over
        // after four (0.4 s).
        Assert.NotNull(ObjectUtils.TWLEWait(owner, new WaitForSeconds(0.25f), () => calls++));
        // Both a null wait and a null callback are accepted and still start a sequence.
        Assert.NotNull(ObjectUtils.TWLEWait(owner, null, null));
        host.Step(2);
        Assert.Equal(0, calls);
        host.Step(2);
        Assert.Equal(1, calls);

        var doomed = new GameObject("doomed").AddComponent<MeasuredBox>();
        ObjectUtils.TWLEWait(doomed, null, () => calls++);
        // The owner dies before its sequence can resume, and the sequence dies with it, so the
        // count stays at 1.
        EngineObject.DestroyImmediate(doomed.gameObject);
        host.Step(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Scene_searches_include_inactive_objects()
    {
        using var host = new HeadlessHost();
        var first = new GameObject("first");
        var hidden = new GameObject("hidden", first.transform);
        MeasuredBox inHidden = hidden.AddComponent<MeasuredBox>();
        hidden.SetActive(false);
        MeasuredBox second = new GameObject("second").AddComponent<MeasuredBox>();

        // Results follow hierarchy order, so the box on the inactive child of the first root comes
        // before the second root's.
        Assert.Same(inHidden, ObjectUtils.GetSceneObjectOfType<MeasuredBox>());
        Assert.Equal(new[] { inHidden, second }, ObjectUtils.GetSceneObjectsOfType<MeasuredBox>());
        // Unlike the two searches above, this one skips the inactive object. With the flags
        // swapped, neither scene box is returned.
        Assert.Equal(new[] { second }, ObjectUtils.GetObjectsOfType<MeasuredBox>(true, false).Select(p => p.component));
        Assert.Empty(ObjectUtils.GetObjectsOfType<MeasuredBox>(false, true));
    }

    [Fact]
    public void AutoGet_looks_where_it_is_told()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        MeasuredBox up = parent.AddComponent<MeasuredBox>();
        var self = new GameObject("self", parent.transform);
        var marker = DummyBehaviour.Add(self, "me");
        var child = new GameObject("child", self.transform);
        MeasuredBox down = child.AddComponent<MeasuredBox>();

        MeasuredBox? found = null;
        ObjectUtils.AutoGet(marker, ref found, GetDir.Child);
        Assert.Same(down, found);
        ObjectUtils.AutoGet(marker, ref found, GetDir.Parent);
        Assert.Same(up, found);
        // self has a marker but no MeasuredBox. The reference found earlier is overwritten with
        // null, so callers cannot count on a previous value being kept.
        ObjectUtils.AutoGet(marker, ref found, GetDir.Self);
        Assert.Null(found);
    }

    [Fact]
    public void Cyclic_access_and_averages()
    {
        var list = new List<string> { "a", "b", "c" };
        // Indexes wrap in both directions: -1 becomes 2 and 4 becomes 1 in a list of three. An
        // empty list has no valid index and throws.
        Assert.Equal("c", ObjectUtils.GetRepeat(list, -1));
        Assert.Equal("b", ObjectUtils.GetRepeat(list, 4));
        Assert.ThrowsAny<ArgumentException>(() => ObjectUtils.GetRepeat(new List<string>(), 0));

        Assert.Equal(new Vector3(2f, 1f, 0f), ObjectUtils.AverageVectors(new[] { new Vector3(1f, 0f, 0f), new Vector3(3f, 2f, 0f) }));
        // Null and empty input both give zero, which avoids dividing by a count of zero.
        Assert.Equal(Vector3.zero, ObjectUtils.AverageVectors(null));
        Assert.Equal(Vector3.zero, ObjectUtils.AverageVectors(new List<Vector3>()));
    }

    [Fact]
    public void A_prefab_copy_lands_under_its_parent()
    {
        using var host = new HeadlessHost();
        GameObject template = GameObject.CreateTemplate("node");
        var parent = new GameObject("rope").transform;
        GameObject copy = ObjectUtils.InstantiatePrefab(template, parent, true);
        Assert.Same(parent, copy.transform.parent);
        Assert.NotSame(template, copy);
    }
}
