/*
 * Turns rectangles, circles, lines, polylines and polygons into vertices and triangles appended to
 * a draw list's open item. Triangles are built from the indices AddVertex returns, so several
 * shapes can share one item. Polygon filling goes through Triangulate, which fans an outline that
 * passes the convexity test and otherwise clips ears, with the sign of the area making both
 * windings work alike. The scratch lists it needs are kept per thread and emptied before each use.
 */
namespace Vellimo.Engine;

/// <summary>
/// Flat-coloured primitives in screen pixels for debug views, lines, trails and masks. Begin an item with
/// no texture (the white texture) before calling these; each appends its triangles to the open item.
/// </summary>
public static class DrawShapes
{
    /// <summary>
    /// A thread-static field starts as null on each thread, hence the creation at the point of use.
    /// The two lists must stay separate: Triangulate fills one while it still reads its ring from
    /// the other.
    /// </summary>
    [ThreadStatic] private static List<int>? earScratch;
    [ThreadStatic] private static List<int>? triangleScratch;

    public static void AddRect(this DrawList list, Rect r, Color32 color)
        => list.AddQuad(r.min, new Vector2(r.xMax, r.yMin), r.max, new Vector2(r.xMin, r.yMax), new Rect(0f, 0f, 1f, 1f), color);

    /// <summary>A filled circle; <paramref name="segments"/> 0 picks a count that looks round at its size.</summary>
    public static void AddCircle(this DrawList list, Vector2 center, float radius, Color32 color, int segments = 0)
    {
        // Counts of 1 and 2 also fall back to the automatic choice, since they enclose no area.
        int n = segments > 2 ? segments : Segments(radius);
        int c = list.AddVertex(new DrawVertex(center.x, center.y, 0.5f, 0.5f, color));
        int first = -1, prev = -1;
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            int v = list.AddVertex(new DrawVertex(center.x + MathF.Cos(a) * radius, center.y + MathF.Sin(a) * radius, 0.5f, 0.5f, color));
            // The first rim vertex has no neighbour yet, so the loop makes n - 1 triangles and the
            // one after it closes the circle.
            if (prev >= 0) list.AddTriangle(c, prev, v);
            else first = v;
            prev = v;
        }
        list.AddTriangle(c, prev, first);
    }

    /// <summary>A ring of the given line width centred on the radius.</summary>
    public static void AddCircleOutline(this DrawList list, Vector2 center, float radius, float width, Color32 color, int segments = 0)
    {
        int n = segments > 2 ? segments : Segments(radius);
        // A width beyond twice the radius stops at the centre: radius 3 with width 10 gives inner
        // 0 and outer 8, a filled disc.
        float inner = Math.Max(0f, radius - width * 0.5f), outer = radius + width * 0.5f;
        int first = -1;
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n, cos = MathF.Cos(a), sin = MathF.Sin(a);
            int v = list.AddVertex(new DrawVertex(center.x + cos * inner, center.y + sin * inner, 0.5f, 0.5f, color));
            // Inner and outer vertices alternate, so spoke i has its inner vertex at first + 2i
            // and its outer one right after; the index arithmetic below depends on that.
            list.AddVertex(new DrawVertex(center.x + cos * outer, center.y + sin * outer, 0.5f, 0.5f, color));
            if (i == 0) first = v;
        }
        for (int i = 0; i < n; i++)
        {
            // The modulo joins the last spoke to the first: with n = 12 and i = 11, a is first +
            // 22 and b is first.
            int a = first + i * 2, b = first + ((i + 1) % n) * 2;
            list.AddTriangle(a, a + 1, b + 1);
            list.AddTriangle(a, b + 1, b);
        }
    }

    /// <summary>A straight line of <paramref name="width"/> pixels from a to b (square ends).</summary>
    public static void AddLine(this DrawList list, Vector2 a, Vector2 b, float width, Color32 color)
    {
        Vector2 d = b - a;
        float len = d.magnitude;
        // Coinciding ends have no direction, and the division below would be by zero.
        if (len < 1e-6f) return;
        // The left-hand normal, half a width long: from (0, 0) to (10, 0) at width 2 it is (0, 1),
        // so the quad spans y from -1 to 1.
        Vector2 n = new Vector2(-d.y, d.x) / len * (width * 0.5f);
        list.AddQuad(a - n, b - n, b + n, a + n, new Rect(0f, 0f, 1f, 1f), color);
    }

    /// <summary>
    /// A line through the points with mitred joints (a very sharp joint is cut so it does not spike).
    /// <paramref name="closed"/> joins the last point back to the first.
    /// </summary>
    public static void AddPolyline(this DrawList list, ReadOnlySpan<Vector2> points, float width, Color32 color, bool closed = false)
    {
        int n = points.Length;
        if (n < 2) return;
        float half = width * 0.5f;
        int first = -1, prevL = -1, prevR = -1;
        for (int i = 0; i < n; i++)
        {
            Vector2 p = points[i];
            bool hasPrev = closed || i > 0, hasNext = closed || i < n - 1;
            // An open line's end has only one neighbour, so it borrows that segment's direction
            // for both sides and is cut square.
            Vector2 din = hasPrev ? (p - points[(i - 1 + n) % n]).normalized : Vector2.zero;
            Vector2 dout = hasNext ? (points[(i + 1) % n] - p).normalized : Vector2.zero;
            if (!hasPrev) din = dout;
            if (!hasNext) dout = din;
            Vector2 nin = new(-din.y, din.x), nout = new(-dout.y, dout.x);
            Vector2 miter = nin + nout;
            float ml = miter.magnitude;
            Vector2 offset;
            // When the line doubles straight back the two normals cancel and leave no mitre
            // direction to normalise.
            if (ml < 1e-4f) offset = nout * half;
            else
            {
                miter /= ml;
                float cos = Vector2.Dot(miter, nout);
                // Dividing by the cosine keeps the edges half a width from the centre line: a
                // right-angle joint has cosine 0.707 and reaches 1.41 halves. The floor of 0.25
                // caps the reach at four halves.
                offset = miter * (half / Math.Max(cos, 0.25f));
            }
            int l = list.AddVertex(new DrawVertex(p.x + offset.x, p.y + offset.y, 0.5f, 0.5f, color));
            int r = list.AddVertex(new DrawVertex(p.x - offset.x, p.y - offset.y, 0.5f, 0.5f, color));
            if (prevL >= 0)
            {
                list.AddTriangle(prevL, prevR, r);
                list.AddTriangle(prevL, r, l);
            }
            else first = l;
            prevL = l;
            prevR = r;
        }
        if (closed)
        {
            // Left and right vertices are added in pairs, so first + 1 is the first point's right
            // vertex.
            list.AddTriangle(prevL, prevR, first + 1);
            list.AddTriangle(prevL, first + 1, first);
        }
    }

    /// <summary>A filled simple polygon, either winding: a fan when convex, otherwise cut into ears.</summary>
    public static void AddPolygon(this DrawList list, ReadOnlySpan<Vector2> points, Color32 color)
    {
        int n = points.Length;
        if (n < 3) return;
        int baseIndex = -1;
        for (int i = 0; i < n; i++)
        {
            int v = list.AddVertex(new DrawVertex(points[i].x, points[i].y, 0.5f, 0.5f, color));
            if (i == 0) baseIndex = v;
        }
        // Triangulate numbers the points from 0, so its indices are shifted by baseIndex to reach
        // this polygon's vertices in the list.
        List<int> tris = triangleScratch ??= new List<int>();
        Triangulate(points, tris);
        for (int i = 0; i + 2 < tris.Count; i += 3) list.AddTriangle(baseIndex + tris[i], baseIndex + tris[i + 1], baseIndex + tris[i + 2]);
    }

    /// <summary>Fills <paramref name="triangles"/> with point indices, three a triangle, covering a simple polygon.</summary>
    public static void Triangulate(ReadOnlySpan<Vector2> points, List<int> triangles)
    {
        triangles.Clear();
        int n = points.Length;
        void triangle(int a, int b, int c) { triangles.Add(a); triangles.Add(b); triangles.Add(c); }
        if (n < 3) return;
        float area = SignedArea(points);
        if (IsConvex(points, area))
        {
            for (int i = 1; i < n - 1; i++) triangle(0, i, i + 1);
            return;
        }

        List<int> ring = earScratch ??= new List<int>();
        ring.Clear();
        for (int i = 0; i < n; i++) ring.Add(i);
        float sign = area >= 0f ? 1f : -1f;
        // Bounds the search when no ear can be found; five points allow at most 25 tests.
        int guard = n * n;
        int k = 0;
        while (ring.Count > 3 && guard-- > 0)
        {
            int m = ring.Count;
            int ia = ring[(k + m - 1) % m], ib = ring[k % m], ic = ring[(k + 1) % m];
            if (IsEar(points, ring, ia, ib, ic, sign))
            {
                triangle(ia, ib, ic);
                ring.RemoveAt(k % m);
                // Removing a corner changes the angle at the one before it, which may now be an
                // ear, so the search steps back.
                k = Math.Max(0, k - 1);
            }
            else k = (k + 1) % m;
        }
        // A self-crossing outline has no ears left: fan what remains rather than drop it.
        for (int i = 1; i < ring.Count - 1; i++) triangle(ring[0], ring[i], ring[i + 1]);
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, List<int> ring, int ia, int ib, int ic, float sign)
    {
        Vector2 a = p[ia], b = p[ib], c = p[ic];
        // Reflex and nearly straight corners are no ears; the sign makes a convex corner positive
        // in either winding.
        if (Cross(a, b, c) * sign <= 1e-9f) return false;
        foreach (int j in ring)
        {
            if (j == ia || j == ib || j == ic) continue;
            if (Inside(p[j], a, b, c, sign)) return false;
        }
        return true;
    }

    /// <summary>
    /// Points on an edge count as inside, so a vertex touching the candidate blocks it.
    /// </summary>
    private static bool Inside(Vector2 q, Vector2 a, Vector2 b, Vector2 c, float sign)
        => Cross(a, b, q) * sign >= 0f && Cross(b, c, q) * sign >= 0f && Cross(c, a, q) * sign >= 0f;

    /// <summary>
    /// Twice the signed area of abc, positive when c lies left of a to b: (0, 0), (1, 0), (0, 1)
    /// gives 1.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.x - a.x) * (c.y - a.y) - (b.y - a.y) * (c.x - a.x);

    /// <summary>
    /// The shoelace sum, positive for counterclockwise points with y up; a unit square in that
    /// order gives 1.
    /// </summary>
    private static float SignedArea(ReadOnlySpan<Vector2> p)
    {
        float s = 0f;
        for (int i = 0; i < p.Length; i++)
        {
            Vector2 a = p[i], b = p[(i + 1) % p.Length];
            s += a.x * b.y - b.x * a.y;
        }
        return s * 0.5f;
    }

    /// <summary>
    /// Straight corners have a zero cross product and pass, so extra points along an edge still
    /// allow the fan.
    /// </summary>
    private static bool IsConvex(ReadOnlySpan<Vector2> p, float area)
    {
        float sign = area >= 0f ? 1f : -1f;
        for (int i = 0; i < p.Length; i++)
            if (Cross(p[i], p[(i + 1) % p.Length], p[(i + 2) % p.Length]) * sign < 0f) return false;
        return true;
    }

    /// <summary>
    /// Growing with the square root keeps the gap between chord and arc near 0.2 pixels between the
    /// limits: radius 16 gives 20 segments, radius 1 is raised to 12.
    /// </summary>
    private static int Segments(float radius) => Math.Clamp((int)(MathF.Sqrt(Math.Max(radius, 1f)) * 5f), 12, 96);
}
