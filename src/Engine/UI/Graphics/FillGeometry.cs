namespace Vellimo.Engine;

/// <summary>
/// The part of a rectangle a filled image shows. Radial fills are a fan from their centre, worked out in
/// the unit square and then stretched over the rectangle, so a quarter of a radial 360 fill is one quadrant
/// whatever the rectangle's shape.
/// </summary>
internal static class FillGeometry
{
    private const float Eps = 1e-5f;

    /// <summary>A horizontal or vertical fill from the given end (left or bottom when <paramref name="fromFarEnd"/> is false).</summary>
    public static void Linear(UIMesh mesh, Rect r, Rect uv, Color32 color, bool vertical, bool fromFarEnd, float amount)
    {
        if (amount <= 0f) return;
        float lo = fromFarEnd ? 1f - amount : 0f, hi = fromFarEnd ? 1f : amount;
        Rect part = vertical
            ? Rect.MinMaxRect(r.xMin, Mathf.Lerp(r.yMin, r.yMax, lo), r.xMax, Mathf.Lerp(r.yMin, r.yMax, hi))
            : Rect.MinMaxRect(Mathf.Lerp(r.xMin, r.xMax, lo), r.yMin, Mathf.Lerp(r.xMin, r.xMax, hi), r.yMax);
        // uv has v going down: the bottom of the rectangle is uv.yMax.
        Rect partUv = vertical
            ? Rect.MinMaxRect(uv.xMin, Mathf.Lerp(uv.yMax, uv.yMin, hi), uv.xMax, Mathf.Lerp(uv.yMax, uv.yMin, lo))
            : Rect.MinMaxRect(Mathf.Lerp(uv.xMin, uv.xMax, lo), uv.yMin, Mathf.Lerp(uv.xMin, uv.xMax, hi), uv.yMax);
        mesh.AddQuad(part, partUv, color);
    }

    /// <summary>
    /// A radial fill: <paramref name="range"/> degrees (90, 180 or 360) around <paramref name="centre"/> (in the
    /// unit square), starting at <paramref name="startAngle"/> and turning clockwise or counter-clockwise.
    /// </summary>
    public static void Radial(UIMesh mesh, Rect r, Rect uv, Color32 color, Vector2 centre, float startAngle, float range, bool clockwise, float amount)
    {
        if (amount <= 0f) return;
        float sweep = Mathf.Clamp01(amount) * range;
        float sign = clockwise ? -1f : 1f;

        Span<float> cornerTurns = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[] { new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f) };
        int count = 0;
        Span<Vector2> inside = stackalloc Vector2[4];
        foreach (Vector2 corner in corners)
        {
            Vector2 d = corner - centre;
            if (d.sqrMagnitude < Eps) continue;
            float angle = MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg;
            float turn = Mathf.Repeat(sign * (angle - startAngle), 360f);
            if (turn <= Eps || turn >= sweep - Eps) continue;
            // Insertion by how far the sweep has turned when it reaches the corner.
            int at = count;
            while (at > 0 && cornerTurns[at - 1] > turn)
            {
                cornerTurns[at] = cornerTurns[at - 1];
                inside[at] = inside[at - 1];
                at--;
            }
            cornerTurns[at] = turn;
            inside[at] = corner;
            count++;
        }

        int hub = mesh.AddVertex(Map(r, centre), color, MapUv(uv, centre));
        int previous = AddPoint(mesh, r, uv, color, Edge(centre, startAngle));
        for (int i = 0; i < count; i++) previous = Fan(mesh, r, uv, color, hub, previous, inside[i], clockwise);
        Fan(mesh, r, uv, color, hub, previous, Edge(centre, startAngle + sign * sweep), clockwise);
    }

    private static int Fan(UIMesh mesh, Rect r, Rect uv, Color32 color, int hub, int previous, Vector2 point, bool clockwise)
    {
        int next = AddPoint(mesh, r, uv, color, point);
        if (clockwise) mesh.AddTriangle(hub, next, previous);
        else mesh.AddTriangle(hub, previous, next);
        return next;
    }

    private static int AddPoint(UIMesh mesh, Rect r, Rect uv, Color32 color, Vector2 unit)
        => mesh.AddVertex(Map(r, unit), color, MapUv(uv, unit));

    /// <summary>Where a ray from <paramref name="centre"/> at <paramref name="angle"/> degrees leaves the unit square.</summary>
    private static Vector2 Edge(Vector2 centre, float angle)
    {
        float rad = angle * Mathf.Deg2Rad;
        float dx = MathF.Cos(rad), dy = MathF.Sin(rad);
        float t = float.MaxValue;
        if (dx > Eps) t = MathF.Min(t, (1f - centre.x) / dx);
        else if (dx < -Eps) t = MathF.Min(t, -centre.x / dx);
        if (dy > Eps) t = MathF.Min(t, (1f - centre.y) / dy);
        else if (dy < -Eps) t = MathF.Min(t, -centre.y / dy);
        return new Vector2(Mathf.Clamp01(centre.x + dx * t), Mathf.Clamp01(centre.y + dy * t));
    }

    private static Vector2 Map(Rect r, Vector2 unit) => new(r.x + unit.x * r.width, r.y + unit.y * r.height);

    private static Vector2 MapUv(Rect uv, Vector2 unit) => new(uv.x + unit.x * uv.width, uv.yMax - unit.y * uv.height);
}
