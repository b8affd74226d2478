/*
 * Checks the geometry DrawShapes produces: random star-shaped polygons must be split into
 * triangles that cover them exactly, and circle, line and polyline must join the open DrawList
 * item. Area gives signed areas, so one sum checks both coverage and winding.
 */
using CsCheck;

namespace Vellimo.Engine.Tests.Rendering;

public class DrawShapesTests
{
    private static readonly Color Coral = Color.Hex("#FF6F61");

    /// <summary>Star-shaped outlines (every point seen from the centre), convex or not, either winding.</summary>
    private static readonly Gen<Vector2[]> Outlines =
        Gen.Select(Gen.Float[0.2f, 1f].Array[3, 24], Gen.Bool).Select((radii, clockwise) =>
        {
            var pts = new Vector2[radii.Length];
            for (int i = 0; i < pts.Length; i++)
            {
                // Points are spread evenly over a full turn, and the sign picks the winding. With
                // 4 points each step is a quarter turn.
                float a = (clockwise ? -1f : 1f) * i * MathF.Tau / pts.Length;
                pts[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radii[i] * 100f;
            }
            return pts;
        });

    [Fact]
    public void A_polygon_is_covered_by_triangles_of_its_own_area_with_none_flipped()
    {
        Outlines.Sample(pts =>
        {
            var tris = new List<int>();
            DrawShapes.Triangulate(pts, tris);
            // A polygon of n points needs n - 2 triangles: 5 points give 3 triangles and 9
            // indices.
            Assert.Equal((pts.Length - 2) * 3, tris.Count);
            float polygon = Area(pts), sum = 0f;
            for (int i = 0; i < tris.Count; i += 3)
            {
                float t = Area(new[] { pts[tris[i]], pts[tris[i + 1]], pts[tris[i + 2]] });
                // Multiplying by the polygon's sign makes a flipped triangle negative for either
                // winding. The small allowance lets rounding on very thin triangles pass.
                Assert.True(t * MathF.Sign(polygon) >= -1e-3f, "a triangle winds against its polygon");
                sum += t;
            }
            // With no triangle flipped, an overlap would make the sum too large and a gap too
            // small. The tolerance is a thousandth of the area.
            Assert.Equal(polygon, sum, MathF.Abs(polygon) * 1e-3f);
        });
    }

    [Fact]
    public void Shapes_add_to_the_open_item_in_its_colour()
    {
        var list = new DrawList();
        list.Begin(null, default, null, "shapes");
        // The last check skips 17 vertices to reach the line, so the circle has to come first and
        // use 16 + 1 of them.
        list.AddCircle(new Vector2(50f, 50f), 10f, Coral, segments: 16);
        list.AddLine(new Vector2(0f, 0f), new Vector2(10f, 0f), 4f, Coral);
        list.AddPolyline(new[] { new Vector2(0f, 0f), new Vector2(10f, 0f), new Vector2(10f, 10f) }, 2f, Coral);
        list.End();

        DrawItem item = Assert.Single(list.Items);
        Assert.Same(Texture2D.whiteTexture, item.Texture);
        // The circle has one triangle per segment, 48 indices; the line has two, 6 indices; the
        // polyline's two segments add four, 12 indices. Together that is 66.
        Assert.Equal(16 * 3 + 6 + 4 * 3, item.IndexCount);
        Assert.All(list.Vertices.ToArray(), v => Assert.Equal((Color32)Coral, v.color));
        // The line's long sides lie two pixels either side of it.
        Assert.Equal(new[] { -2f, 2f }, list.Vertices.ToArray().Skip(17).Take(4).Select(v => v.y).Distinct().OrderBy(y => y));
    }

    /// <summary>
    /// Shoelace formula: positive when the points run counter-clockwise, negative when clockwise.
    /// The modulo joins the last point to the first. For (0,0), (2,0), (0,2) the sum is 4 and the
    /// area 2.
    /// </summary>
    private static float Area(Vector2[] p)
    {
        float s = 0f;
        for (int i = 0; i < p.Length; i++) s += p[i].x * p[(i + 1) % p.Length].y - p[(i + 1) % p.Length].x * p[i].y;
        return s * 0.5f;
    }
}
