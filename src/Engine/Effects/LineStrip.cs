namespace Vellimo.Engine;

/// <summary>
/// Turns a polyline in world space into a triangle strip on the screen: two vertices per point offset
/// along the mitred normal (clamped so sharp turns do not spike), optional round caps, per-point width,
/// colour and texture coordinate. Two vertices per point, two triangles per segment; each cap adds a
/// centre and <c>capVertices</c> arc vertices.
/// </summary>
internal static class LineStrip
{
    private const float MiterLimit = 3f;

    public static void Append(DrawContext context, ReadOnlySpan<Vector3> points, ReadOnlySpan<float> widths, ReadOnlySpan<Color32> colors,
        ReadOnlySpan<float> us, bool loop, int capVertices, Texture2D? texture, SortKey key, string source)
    {
        int n = points.Length;
        if (n < 2) return;
        DrawList list = context.List;
        list.Begin(texture, key, null, source);
        int first = -1;
        Vector2 startDir = default, endDir = default;
        for (int i = 0; i < n; i++)
        {
            Vector2 dirIn = Direction(points, i, -1, loop), dirOut = Direction(points, i, +1, loop);
            if (dirIn == Vector2.zero) dirIn = dirOut;
            if (dirOut == Vector2.zero) dirOut = dirIn;
            if (i == 0) startDir = dirOut;
            if (i == n - 1) endDir = dirIn;
            Vector2 tangent = (dirIn + dirOut).normalized;
            if (tangent == Vector2.zero) tangent = dirOut;
            var normal = new Vector2(-tangent.y, tangent.x);
            float cos = Vector2.Dot(normal, new Vector2(-dirOut.y, dirOut.x));
            float half = widths[i] * 0.5f / Math.Max(cos, 1f / MiterLimit);
            Vector3 p = points[i], offset = new(normal.x * half, normal.y * half, 0f);
            int left = list.AddVertex(Vertex(context, p + offset, us[i], 0f, colors[i]));
            list.AddVertex(Vertex(context, p - offset, us[i], 1f, colors[i]));
            if (first < 0) first = left;
        }
        int segments = loop ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            int a = first + 2 * i, b = first + 2 * ((i + 1) % n);
            list.AddTriangle(a, a + 1, b + 1);
            list.AddTriangle(a, b + 1, b);
        }
        if (loop || capVertices <= 0) return;
        int last = first + 2 * (n - 1);
        Cap(context, points[0], -startDir, widths[0] * 0.5f, first, first + 1, us[0], colors[0], capVertices);
        Cap(context, points[n - 1], endDir, widths[n - 1] * 0.5f, last + 1, last, us[n - 1], colors[n - 1], capVertices);
    }

    /// <summary>
    /// A half disc bulging along <paramref name="outward"/>, fanned from the point between the edge
    /// vertices: the arc runs counter-clockwise from <paramref name="fromEdge"/>, a quarter turn clockwise of outward.
    /// </summary>
    private static void Cap(DrawContext context, Vector3 centre, Vector2 outward, float radius, int fromEdge, int toEdge, float u, Color32 color, int arcVertices)
    {
        DrawList list = context.List;
        int c = list.AddVertex(Vertex(context, centre, u, 0.5f, color));
        float start = MathF.Atan2(outward.y, outward.x) - MathF.PI / 2f;
        int previous = fromEdge;
        for (int k = 1; k <= arcVertices; k++)
        {
            float a = start + MathF.PI * k / (arcVertices + 1);
            int v = list.AddVertex(Vertex(context, centre + new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0f), u, 0.5f, color));
            list.AddTriangle(c, previous, v);
            previous = v;
        }
        list.AddTriangle(c, previous, toEdge);
    }

    private static Vector2 Direction(ReadOnlySpan<Vector3> points, int i, int step, bool loop)
    {
        int n = points.Length, j = i + step;
        if (j < 0 || j >= n)
        {
            if (!loop) return Vector2.zero;
            j = (j + n) % n;
        }
        Vector3 d = step > 0 ? points[j] - points[i] : points[i] - points[j];
        return new Vector2(d.x, d.y).normalized;
    }

    private static DrawVertex Vertex(DrawContext context, Vector3 world, float u, float v, Color32 color)
    {
        Vector2 s = context.WorldToScreen(world);
        return new DrawVertex(s.x, s.y, u, v, color);
    }
}
