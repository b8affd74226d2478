/*
 * Checks the geometry a line renderer puts in the draw list, and how it stores its points. Most
 * tests set up a line, step the host so that the list is built, and then read vertices in pixels,
 * where one world unit is 200. They rely on the vertex order: two for each point, in point order,
 * so point n owns vertices 2n and 2n + 1. The last test reads positions back from the component
 * and needs no step.
 */
namespace Vellimo.Engine.Tests.Effects;

public class LineRendererTests
{
    /// <summary>
    /// Three points make 6 vertices and 2 segments of 6 indices. With 4 cap vertices, each end adds
    /// 5 vertices and 5 triangles: 6 + 10 = 16 vertices and 12 + 30 = 42 indices. A loop has a
    /// fourth segment and no ends, so the cap setting changes nothing, and a single point draws
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, 6, 12)]
    [InlineData(3, 4, false, 16, 42)]
    [InlineData(4, 0, true, 8, 24)]
    [InlineData(4, 6, true, 8, 24)]
    [InlineData(1, 0, false, 0, 0)]
    public void A_line_has_two_vertices_a_point_two_triangles_a_segment_and_a_fan_per_round_cap(int points, int caps, bool loop, int vertices, int indices)
    {
        using var host = EffectsFixture.Host();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.positionCount = points;
        for (int i = 0; i < points; i++) line.SetPosition(i, new Vector3(i * 0.3f - 0.5f, (i % 2) * 0.3f, 0f));
        line.numCapVertices = caps;
        line.loop = loop;
        line.startWidth = line.endWidth = 0.1f;
        host.Step();
        DrawItem[] items = EffectsFixture.ItemsFrom(host, "line");
        Assert.Equal(indices, items.Sum(i => i.IndexCount));
        Assert.Equal(vertices, items.Sum(i => EffectsFixture.Vertices(host, i).Length));
    }

    [Fact]
    public void Width_and_colour_run_from_start_to_end_along_the_length()
    {
        using var host = EffectsFixture.Host();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-1f, 0f, 0f), new Vector3(0.5f, 0f, 0f), new Vector3(1f, 0f, 0f)]);
        line.startWidth = 0.2f;
        line.endWidth = 0.6f;
        line.widthMultiplier = 0.5f;
        line.startColor = Color.red;
        line.endColor = new Color(0f, 0f, 1f, 0f);
        host.Step();

        DrawList list = host.System<RenderSystem>().DrawList;
        DrawVertex[] v = list.Vertices.ToArray();
        // The multiplier scales both widths: 0.2 becomes 0.1 and 0.6 becomes 0.3, which puts the
        // middle at 0.1 + 0.75 * 0.2 = 0.25.
        Assert.Equal(0.1f * EffectsFixture.PixelsPerUnit, v[0].y - v[1].y, 2);
        Assert.Equal(0.3f * EffectsFixture.PixelsPerUnit, v[4].y - v[5].y, 2);
        // The middle point is three quarters of the way along.
        Assert.Equal(0.25f * EffectsFixture.PixelsPerUnit, v[2].y - v[3].y, 2);
        Assert.Equal(new Color32(255, 0, 0, 255), v[0].color);
        // A quarter of red's 255 rounds to 64, three quarters of blue's to 191, and alpha falls
        // from 255 to 64 in step with red.
        Assert.Equal(new Color32(64, 0, 191, 64), v[2].color);
        Assert.Equal(new Color32(0, 0, 255, 0), v[5].color);
    }

    [Fact]
    public void A_corner_keeps_the_lines_width_by_mitring()
    {
        using var host = EffectsFixture.Host();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-0.5f, 0f, 0f), new Vector3(0f, 0f, 0f), new Vector3(0f, 0.5f, 0f)]);
        line.startWidth = line.endWidth = 0.2f;
        host.Step();
        DrawVertex[] v = host.System<RenderSystem>().DrawList.Vertices.ToArray();
        var corner = new Vector2(200f, 200f);
        float half = 0.1f * EffectsFixture.PixelsPerUnit;
        // At a right angle the mitre tip lies half / cos 45° from the corner, here 20 * 1.414 =
        // 28.3 pixels. Both vertices of the middle point, inner and outer, must be that far out.
        Assert.Equal(half * MathF.Sqrt(2f), Vector2.Distance(corner, new Vector2(v[2].x, v[2].y)), 2);
        Assert.Equal(half * MathF.Sqrt(2f), Vector2.Distance(corner, new Vector2(v[3].x, v[3].y)), 2);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0.5f)]
    public void Local_positions_follow_the_object_and_world_positions_stay(bool useWorldSpace, float expectedShift)
    {
        using var host = EffectsFixture.Host();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(0f, 0f, 0f), new Vector3(0.5f, 0f, 0f)]);
        line.useWorldSpace = useWorldSpace;
        host.Step();
        float before = host.System<RenderSystem>().DrawList.Vertices[0].x;
        // Only the object moves, by 0.5 units or 100 pixels, so any shift of the first vertex
        // comes from its transform.
        line.transform.position = new Vector3(0.5f, 0f, 0f);
        host.Step();
        float after = host.System<RenderSystem>().DrawList.Vertices[0].x;
        Assert.Equal(expectedShift * EffectsFixture.PixelsPerUnit, after - before, 2);
    }

    [Fact]
    public void Positions_are_kept_by_index_and_out_of_range_is_an_error()
    {
        using var host = EffectsFixture.Host();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.positionCount = 2;
        line.SetPosition(1, Vector3.one);
        // Growing the count keeps the points already set and fills the new ones with zero.
        line.positionCount = 5;
        Assert.Equal(Vector3.one, line.GetPosition(1));
        Assert.Equal(Vector3.zero, line.GetPosition(4));
        line.positionCount = 0;
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(0, Vector3.zero));
        var into = new Vector3[3];
        // SetPositions also sets the count, here from 0 to 2, and GetPositions returns the number
        // of points copied, not the length of the array.
        line.SetPositions([Vector3.one, Vector3.up]);
        Assert.Equal(2, line.GetPositions(into));
    }
}
