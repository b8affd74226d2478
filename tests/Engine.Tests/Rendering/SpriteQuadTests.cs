/*
 * Checks the quads that sprites turn into, both straight from SpriteQuads.AddSliced and through a
 * SpriteRenderer drawn by a headless host. Quads reads a draw list back as pairs of screen box and
 * uv box, and Edges reduces those boxes to the sorted cut positions on one axis. The expected
 * numbers come from the borders of Framed or from a camera that shows 100 pixels a unit. A list
 * filled by hand goes through Begin, the adding call and End before its vertices are read.
 */
namespace Vellimo.Engine.Tests.Rendering;

public class SpriteQuadTests
{
    // A 100x80 sprite with borders left 10, bottom 20, right 30, top 40 pixels.
    private static readonly Sprite Framed = Sprite.Create(new Texture2D(100, 80), new Vector2(0.5f, 0.5f), 100f, new Vector4(10f, 20f, 30f, 40f));

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_stretches_edges_and_centre()
    {
        var list = new DrawList();
        list.Begin(Framed.texture, default, null, "test");
        // At one unit a pixel the borders keep their pixel sizes: across 400 the cuts fall at 10
        // and 400 - 30 = 370, and up 300 they fall at 20 and 300 - 40 = 260.
        SpriteQuads.AddSliced(list, Framed, Affine2D.identity, new Rect(0f, 0f, 400f, 300f), Color.white, unitsPerPixel: 1f);
        list.End();

        List<(Rect Quad, Rect Uv)> quads = Quads(list);
        Assert.Equal(9, quads.Count);
        Assert.Equal(new[] { 0f, 10f, 370f, 400f }, Edges(quads.Select(q => q.Quad.xMin), quads.Select(q => q.Quad.xMax)));
        Assert.Equal(new[] { 0f, 20f, 260f, 300f }, Edges(quads.Select(q => q.Quad.yMin), quads.Select(q => q.Quad.yMax)));
        // The uv cuts depend on the 100 pixel texture and not on the drawn width: 10 / 100 = 0.1
        // and (100 - 30) / 100 = 0.7.
        Assert.Equal(new[] { 0f, 0.1f, 0.7f, 1f }, Edges(quads.Select(q => q.Uv.xMin), quads.Select(q => q.Uv.xMax)));

        // Texture rows run top down: the bottom-left corner quad samples the last 20 rows.
        (Rect bottomLeft, Rect uv) = quads.Single(q => q.Quad.xMin == 0f && q.Quad.yMin == 0f);
        Assert.Equal(new Rect(0f, 0f, 10f, 20f), bottomLeft);
        Assert.Equal(60f / 80f, uv.yMin, 4);
        Assert.Equal(1f, uv.yMax, 4);
        (Rect topRight, Rect uvTop) = quads.Single(q => q.Quad.xMax == 400f && q.Quad.yMax == 300f);
        Assert.Equal(new Rect(370f, 260f, 30f, 40f), topRight);
        Assert.Equal(0f, uvTop.yMin, 4);
        Assert.Equal(40f / 80f, uvTop.yMax, 4);
    }

    /// <summary>
    /// The borders need 40 by 60. At 20 by 30 they are halved, so left 10 becomes 5 and bottom 20
    /// becomes 10, while right and top take the rest. At 40 by 60 they fit exactly. Either way
    /// nothing is left for the middle, so the empty edge and centre pieces are not drawn and four
    /// corners remain.
    /// </summary>
    [Theory]
    [InlineData(20f, 30f, new[] { 0f, 5f, 20f }, new[] { 0f, 10f, 30f })]
    [InlineData(40f, 60f, new[] { 0f, 10f, 40f }, new[] { 0f, 20f, 60f })]
    public void A_rectangle_smaller_than_its_borders_shrinks_them_in_proportion(float w, float h, float[] xs, float[] ys)
    {
        var list = new DrawList();
        list.Begin(Framed.texture, default, null, "test");
        SpriteQuads.AddSliced(list, Framed, Affine2D.identity, new Rect(0f, 0f, w, h), Color.white, unitsPerPixel: 1f);
        list.End();

        List<(Rect Quad, Rect Uv)> quads = Quads(list);
        Assert.Equal(4, quads.Count);
        Assert.Equal(xs, Edges(quads.Select(q => q.Quad.xMin), quads.Select(q => q.Quad.xMax)));
        Assert.Equal(ys, Edges(quads.Select(q => q.Quad.yMin), quads.Select(q => q.Quad.yMax)));
    }

    [Fact]
    public void A_sliced_renderer_draws_at_its_size_around_the_pivot_in_world_units()
    {
        using var host = new HeadlessHost(1000, 1000);
        DrawOrderTests.Camera(size: 5f); // 100 pixels a unit, origin at the screen centre
        var go = new GameObject("panel");
        go.transform.position = new Vector3(1f, 0f, 0f);
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = Framed;
        r.drawMode = SpriteDrawMode.Sliced;
        r.size = new Vector2(4f, 2f);

        host.Step();

        List<(Rect Quad, Rect Uv)> quads = Quads(host.System<RenderSystem>().DrawList);
        Assert.Equal(9, quads.Count);
        // With its pivot in the middle, a panel 4 by 2 at x = 1 spans -1 to 3 across and -1 to 1
        // up, which is 400 to 800 and 400 to 600 on screen. A border of 10 pixels is 0.1 units in
        // a sprite of 100 pixels a unit, and so 10 screen pixels here.
        Assert.Equal(new[] { 400f, 410f, 770f, 800f }, Edges(quads.Select(q => q.Quad.xMin), quads.Select(q => q.Quad.xMax)));
        Assert.Equal(new[] { 400f, 420f, 560f, 600f }, Edges(quads.Select(q => q.Quad.yMin), quads.Select(q => q.Quad.yMax)));
        Assert.Equal(new Vector3(4f, 2f, 0f), r.bounds.size);
        Assert.Equal(new Vector3(1f, 0f, 0f), r.bounds.center);
    }

    [Fact]
    public void A_flipped_sprite_mirrors_about_its_pivot()
    {
        using var host = new HeadlessHost(1000, 1000);
        DrawOrderTests.Camera(size: 5f);
        var go = new GameObject("hero");
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        // Pivot at the left edge: flipped, the sprite hangs to the left of the object.
        r.sprite = Sprite.Create(new Texture2D(100, 50), new Vector2(0f, 0.5f));
        r.flipX = true;

        host.Step();

        DrawList list = host.System<RenderSystem>().DrawList;
        (Rect quad, _) = Assert.Single(Quads(list));
        // Unflipped, the sprite would run from 500 to 600. Mirrored about its left pivot it covers
        // -1 to 0 units, which is 400 to 500, and its half height of 0.25 units puts the bottom at
        // 475.
        Assert.Equal(new Rect(400f, 475f, 100f, 50f), quad);
        Assert.Equal(new Vector3(-0.5f, 0f, 0f), r.bounds.center);
        // The left end on screen shows the sprite's right edge.
        Assert.Equal(1f, Corner(list.Vertices, 400f, 475f).u);
    }

    /// <summary>Each quad (four vertices, two triangles) as its screen box and the uv at its bottom-left and top-right corners.</summary>
    internal static List<(Rect Quad, Rect Uv)> Quads(DrawList list)
    {
        var quads = new List<(Rect, Rect)>();
        ReadOnlySpan<DrawVertex> v = list.Vertices;
        // Vertices are taken four at a time, so this relies on the list holding nothing but quads;
        // a tail shorter than four is passed over.
        for (int i = 0; i + 3 < v.Length; i += 4)
        {
            // Three corners are enough: any three corners of an axis-aligned box include both of
            // its x values and both of its y values.
            float x0 = Math.Min(Math.Min(v[i].x, v[i + 1].x), v[i + 2].x), x1 = Math.Max(Math.Max(v[i].x, v[i + 1].x), v[i + 2].x);
            float y0 = Math.Min(Math.Min(v[i].y, v[i + 1].y), v[i + 2].y), y1 = Math.Max(Math.Max(v[i].y, v[i + 1].y), v[i + 2].y);
            DrawVertex bl = Corner(v.Slice(i, 4), x0, y0), tr = Corner(v.Slice(i, 4), x1, y1);
            // Min and max put the uv box in ascending order, which hides whether the sprite was
            // mirrored. A test that cares about direction has to look at a corner's own u, as the
            // flip test does.
            quads.Add((Rect.MinMaxRect(R(x0), R(y0), R(x1), R(y1)), Rect.MinMaxRect(Math.Min(bl.u, tr.u), Math.Min(bl.v, tr.v), Math.Max(bl.u, tr.u), Math.Max(bl.v, tr.v))));
        }
        return quads;
    }

    /// <summary>
    /// Finds the vertex at a screen position to within 0.01 and returns the first match. A rotated
    /// or skewed quad has no vertex at the corner of its bounding box, so it ends in the exception
    /// instead of giving a misleading uv.
    /// </summary>
    private static DrawVertex Corner(ReadOnlySpan<DrawVertex> quad, float x, float y)
    {
        foreach (DrawVertex d in quad)
            if (MathF.Abs(d.x - x) < 0.01f && MathF.Abs(d.y - y) < 0.01f) return d;
        throw new InvalidOperationException("not an axis-aligned quad");
    }

    private static float R(float f) => MathF.Round(f, 3);

    /// <summary>
    /// Neighbouring quads share their edges, so nine quads give 18 values on an axis but four
    /// distinct cuts. Rounding comes before Distinct, or float noise would leave one edge in the
    /// result twice.
    /// </summary>
    private static float[] Edges(IEnumerable<float> mins, IEnumerable<float> maxes)
        => mins.Concat(maxes).Select(f => MathF.Round(f, 3)).Distinct().OrderBy(f => f).ToArray();
}
