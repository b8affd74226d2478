/*
 * Checks the arithmetic that turns anchors, pivot, size and anchored position into a local
 * rectangle and a position, and back. Each test opens a headless host, makes one or two roots with
 * Parent, and hangs children from them. The results are read straight after the setters, with no
 * layout pass or host step between. Later tests change something above or around the child, such
 * as the parent's size, the pivot or the parent itself, and check which values stay fixed and
 * which are worked out again.
 */
namespace Vellimo.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// A root without a parent of its own. Its position is left alone, so local and world
    /// coordinates agree for its children until a test moves it.
    /// </summary>
    private static RectTransform Parent(Vector2 size)
    {
        RectTransform p = new GameObject("Parent").AddComponent<RectTransform>();
        p.sizeDelta = size;
        return p;
    }

    // anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition -> local rect and local position in a 200 x 100 parent centred on its pivot.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 40f, 20f, 10f, 5f, -20f, -10f, 40f, 20f, 10f, 5f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 40f, 20f, 10f, 5f, 0f, 0f, 40f, 20f, -90f, -45f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 40f, 20f, -10f, -5f, -40f, -20f, 40f, 20f, 90f, 45f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, -100f, -50f, 200f, 100f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20f, -10f, 0f, 0f, -90f, -45f, 180f, 90f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 1f, -20f, -10f, 5f, -5f, 0f, -90f, 180f, 90f, -95f, 45f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 30f, 0f, 0f, -100f, -30f, 200f, 30f, 0f, 50f)]
    public void Anchors_pivot_and_size_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float sizeX, float sizeY, float posX, float posY,
        float rectX, float rectY, float rectW, float rectH, float localX, float localY)
    {
        // Size is the anchor span times the parent plus sizeDelta, and the rect starts at minus
        // pivot times size. In the sixth case that gives 200 - 20 = 180 by 100 - 10 = 90, starting
        // at (0, -90). The position is the pivot's point within the anchor span plus the anchored
        // position: (-100 + 5, 50 - 5) = (-95, 45).
        using var host = new HeadlessHost();
        RectTransform parent = Parent(new Vector2(200f, 100f));
        RectTransform rt = new GameObject("Child", parent).AddComponent<RectTransform>();
        rt.anchorMin = new Vector2(minX, minY);
        rt.anchorMax = new Vector2(maxX, maxY);
        rt.pivot = new Vector2(pivotX, pivotY);
        rt.sizeDelta = new Vector2(sizeX, sizeY);
        rt.anchoredPosition = new Vector2(posX, posY);

        Assert.Equal(new Rect(rectX, rectY, rectW, rectH), rt.rect);
        Assert.Equal(new Vector3(localX, localY, 0f), rt.localPosition);
        Assert.Equal(new Vector2(posX, posY), rt.anchoredPosition);
    }

    [Fact]
    public void Stretched_children_follow_a_parent_resize_down_the_hierarchy()
    {
        using var host = new HeadlessHost();
        RectTransform parent = Parent(new Vector2(200f, 100f));
        RectTransform panel = new GameObject("Panel", parent).AddComponent<RectTransform>();
        panel.anchorMin = Vector2.zero;
        panel.anchorMax = Vector2.one;
        panel.offsetMin = new Vector2(10f, 10f);
        panel.offsetMax = new Vector2(-10f, -20f);
        RectTransform corner = new GameObject("Corner", panel).AddComponent<RectTransform>();
        corner.anchorMin = corner.anchorMax = Vector2.one;
        corner.sizeDelta = new Vector2(20f, 20f);
        corner.anchoredPosition = new Vector2(-15f, -15f);
        var worldCorners = new Vector3[4];

        // The resize comes after the children are set up, so they must follow it. The panel now
        // spans -190 to 190 and -140 to 130, whose middle is (0, -5).
        parent.sizeDelta = new Vector2(400f, 300f);

        Assert.Equal(new Rect(-190f, -135f, 380f, 270f), panel.rect);
        Assert.Equal(new Vector3(0f, -5f, 0f), panel.localPosition);
        corner.GetWorldCorners(worldCorners);
        // The panel's top right is (190, 130). The corner's centre lies 15 in from it at (175,
        // 115), and half of its 20 x 20 size reaches 10 each way.
        Assert.Equal(new Vector3(165f, 105f, 0f), worldCorners[0]);
        Assert.Equal(new Vector3(185f, 125f, 0f), worldCorners[2]);
        Assert.Equal(new Vector2(-15f, -15f), corner.anchoredPosition);
    }

    [Fact]
    public void Edge_insets_and_sizes_set_anchors_and_position()
    {
        using var host = new HeadlessHost();
        RectTransform parent = Parent(new Vector2(200f, 100f));
        RectTransform rt = new GameObject("Child", parent).AddComponent<RectTransform>();

        rt.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Top, 10f, 30f);
        // The first two calls give a rectangle from -95 to -45 across and 10 to 40 up, with its
        // pivot at x = -70. Widening it to 60 then reaches 30 to each side, from -100 to -40.
        rt.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Left, 5f, 50f);
        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 60f);

        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        // The new width grows about the pivot, which stays where the inset put it.
        Assert.Equal(new Vector3(-100f, 10f, 0f), corners[0]);
        Assert.Equal(new Vector3(-40f, 40f, 0f), corners[2]);
    }

    [Fact]
    public void A_pivot_moved_with_the_position_compensated_leaves_the_corners_in_place()
    {
        using var host = new HeadlessHost();
        RectTransform parent = Parent(new Vector2(200f, 100f));
        RectTransform rt = new GameObject("Child", parent).AddComponent<RectTransform>();
        var before = new Vector3[4];
        var after = new Vector3[4];
        rt.GetWorldCorners(before);

        rt.pivot = Vector2.zero;
        // With the anchored position held, moving the pivot from the centre to the lower left
        // shifts a 100 x 100 rectangle by half its size, up and right. Taking 50 off both axes
        // undoes that.
        rt.localPosition -= new Vector3(50f, 50f, 0f);

        rt.GetWorldCorners(after);
        Assert.Equal(before, after);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_or_the_anchored_position_as_asked()
    {
        using var host = new HeadlessHost();
        RectTransform a = Parent(new Vector2(200f, 100f));
        RectTransform b = Parent(new Vector2(400f, 400f));
        b.localPosition = new Vector3(300f, 0f, 0f);
        RectTransform kept = new GameObject("Kept", a).AddComponent<RectTransform>();
        kept.anchorMin = kept.anchorMax = Vector2.zero;
        kept.anchoredPosition = new Vector2(30f, 20f);
        // The copy is made before either one moves, so both start from the same anchored position
        // under the same parent.
        RectTransform moved = EngineObject.Instantiate(kept, a);

        kept.SetParent(b, true);
        moved.SetParent(b, false);

        // The lower left of a is (-100, -50), so the child starts at (-70, -30) in the world. The
        // lower left of b is (100, -200): keeping the world position turns the anchored one into
        // (-170, 170), while keeping (30, 20) anchored moves the other child to (130, -180).
        Assert.Equal(new Vector3(-70f, -30f, 0f), kept.position);
        Assert.Equal(new Vector2(-170f, 170f), kept.anchoredPosition);
        Assert.Equal(new Vector2(30f, 20f), moved.anchoredPosition);
        Assert.Equal(new Vector3(130f, -180f, 0f), moved.position);
    }

    [Fact]
    public void A_copy_placed_under_another_parent_keeps_its_anchored_position()
    {
        using var host = new HeadlessHost();
        RectTransform template = GameObject.CreateTemplate("Row").AddComponent<RectTransform>();
        template.anchorMin = template.anchorMax = new Vector2(0.5f, 0f);
        template.anchoredPosition = new Vector2(0f, 25f);
        RectTransform list = Parent(new Vector2(300f, 600f));

        RectTransform row = EngineObject.Instantiate(template, list);

        Assert.Equal(new Vector2(0f, 25f), row.anchoredPosition);
        // The anchor is the middle of the list's bottom edge, 300 below its centre, and -300 + 25
        // = -275.
        Assert.Equal(new Vector3(0f, -275f, 0f), row.localPosition);
    }
}
