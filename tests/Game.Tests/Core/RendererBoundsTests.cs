/*
 * Measures and arranges real renderers, colliders and sprites, where the sizes come from the
 * engine's own components. Bounds tests place boxes at known positions and compare the merged
 * size. The layout tests start from FourBoxes and read the result through Mins, the lower corner
 * of each box. Renderers here are flat, so their expected depth is zero.
 */
namespace Vellimo.Game.Tests.Core;

public class RendererBoundsTests
{
    [Fact]
    public void A_switched_off_renderer_counts_only_when_inactive_ones_are_wanted()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        BoxRenderer.On(root, Vector2.one, Vector3.zero);
        // Disabled, on an active object. Counting it stretches x from -0.5 to 5.5, the 6 expected
        // below.
        BoxRenderer.On(new GameObject("off", root.transform), Vector2.one, new Vector3(5f, 0f, 0f)).enabled = false;

        Assert.Equal(new Vector3(1f, 1f, 0f), ObjectUtils.GetRendererBounds(root, false).size);
        Assert.Equal(new Vector3(6f, 1f, 0f), ObjectUtils.GetRendererBounds(root, true).size);
        Assert.Equal(new Vector3(6f, 1f, 0f), Vorin.Common.Util.GetRendererBounds(root, true).size);
        Assert.Equal(new Vector3(6f, 1f, 0f), ObjectUtils.GetBounds<Renderer>(root, true).size);
    }

    [Fact]
    public void A_first_renderer_of_size_zero_is_replaced_by_the_next()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        // An empty renderer far to the left: merging it would stretch the bounds to x = -40, so
        // the result must equal the child's box alone.
        BoxRenderer.On(root, Vector2.zero, new Vector3(-40f, 0f, 0f));
        BoxRenderer.On(new GameObject("child", root.transform), new Vector2(2f, 2f), new Vector3(3f, 3f, 0f));

        Bounds b = ObjectUtils.GetRendererBounds(root, false);
        Assert.Equal((new Vector3(3f, 3f, 0f), new Vector3(2f, 2f, 0f)), (b.center, b.size));
    }

    [Fact]
    public void Two_d_colliders_are_measured_by_their_shape()
    {
        using var host = new HeadlessHost();
        var wall = new GameObject("wall");
        wall.transform.position = new Vector3(3f, 1f, 0f);
        wall.AddComponent<BoxCollider2D>().size = new Vector2(2f, 4f);
        var off = new GameObject("off", wall.transform);
        off.transform.position = new Vector3(20f, 1f, 0f);
        // A disabled collider far to the right would widen the bounds if it were counted.
        off.AddComponent<BoxCollider2D>().enabled = false;
        host.Step();

        Bounds b = ObjectUtils.GetCollider2DBounds(wall, false);
        Assert.Equal(3f, b.center.x, 3);
        Assert.Equal(1f, b.center.y, 3);
        Assert.Equal(2f, b.size.x, 3);
        Assert.Equal(4f, b.size.y, 3);
        Assert.Equal(b.size, ObjectUtils.GetBounds<Collider2D>(wall, false).size);
    }

    /// <summary>
    /// The boxes start scattered and at depth 2, and the parent lies away from the origin, so a
    /// layout that kept old positions or centred on the origin would fail.
    /// </summary>
    private static (Transform parent, List<BoxRenderer> boxes) FourBoxes()
    {
        var parent = new GameObject("tray").transform;
        parent.position = new Vector3(10f, 10f, 0f);
        var boxes = Enumerable.Range(0, 4)
            .Select(i => BoxRenderer.On(new GameObject($"box{i}", parent), Vector2.one, new Vector3(-7f * i, 3f * i, 2f)))
            .ToList();
        return (parent, boxes);
    }

    private static Vector3[] Mins(IEnumerable<BoxRenderer> boxes) => boxes.Select(b => b.bounds.min).ToArray();

    [Fact]
    public void Distributed_objects_fill_rows_about_as_wide_as_the_root_of_their_total_width_centred_on_the_parent()
    {
        using var host = new HeadlessHost();
        (Transform parent, List<BoxRenderer> boxes) = FourBoxes();

        // A total width of 4 gives rows of width 2: two rows of two, the second above the first.
        ObjectUtils.DistributeObjects(boxes, parent, Vector2.zero, 0f);

        // The block of two by two units is centred on (10, 10), so it runs from 9 to 11 on both
        // axes. Depth goes from 2 to the parent's 0.
        Assert.Equal(new Vector3[] { new(9f, 9f, 0f), new(10f, 9f, 0f), new(9f, 10f, 0f), new(10f, 10f, 0f) }, Mins(boxes));
    }

    [Fact]
    public void A_minimum_row_width_keeps_the_objects_on_one_row_with_their_spacing()
    {
        using var host = new HeadlessHost();
        (Transform parent, List<BoxRenderer> boxes) = FourBoxes();

        // The minimum width of 10 holds the whole row: four units plus three gaps of 0.5 make 5.5.
        // Centred on 10 it starts at 7.25 and advances by 1.5. The vertical spacing of 3 has no
        // effect with a single row.
        ObjectUtils.DistributeObjects(boxes, parent, new Vector2(0.5f, 3f), 10f);

        Assert.Equal(new Vector3[] { new(7.25f, 9.5f, 0f), new(8.75f, 9.5f, 0f), new(10.25f, 9.5f, 0f), new(11.75f, 9.5f, 0f) }, Mins(boxes));
    }

    [Fact]
    public void Sprite_sizes_and_texture_coordinates()
    {
        using var host = new HeadlessHost();
        // The sprite is a 100 by 50 pixel cut at (50, 25) from a 200 by 100 texture, which gives
        // 50 / 200 = 0.25 and 100 / 200 = 0.5 in texture coordinates. At 50 pixels per unit it
        // measures 2 by 1 units.
        Sprite sprite = Sprite.Create(new Texture2D(200, 100), new Rect(50f, 25f, 100f, 50f), new Vector2(0.5f, 0.5f), 50f);
        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f), sprite.LocalTextureRect());
        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f), Vorin.Common.Util.LocalTextureRect(sprite));
        Assert.Equal(new Vector2(2f, 1f), Vorin.Common.Util.ObjectSize(sprite));
    }
}
