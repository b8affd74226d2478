namespace Vellimo.Engine;

/// <summary>World and local spaces to screen pixels: through an orthographic camera, or as they are for overlays.</summary>
internal static class ScreenMapping
{
    /// <summary>World to screen pixels through <paramref name="camera"/>; identity without one.</summary>
    public static Matrix4x4 WorldToScreen(Camera? camera)
    {
        if (camera is null) return Matrix4x4.identity;
        Transform t = camera.transform;
        float ppu = camera.PixelsPerUnit;
        var centre = new Vector3(camera.rect.x * Screen.width + camera.pixelWidth * 0.5f, camera.rect.y * Screen.height + camera.pixelHeight * 0.5f, 0f);
        return Matrix4x4.TRS(centre, Quaternion.identity, new Vector3(ppu, ppu, 1f))
            * Matrix4x4.TRS(Vector3.zero, Quaternion.Inverse(t.rotation), Vector3.one)
            * Matrix4x4.TRS(-t.position, Quaternion.identity, Vector3.one);
    }

    /// <summary>The local plane of <paramref name="t"/> to screen pixels.</summary>
    public static Affine2D LocalToScreen(Transform t, Camera? camera)
        => FromMatrix(camera is null ? t.localToWorldMatrix : WorldToScreen(camera) * t.localToWorldMatrix);

    /// <summary>The map of the plane z = 0 through <paramref name="m"/>, seen along z.</summary>
    public static Affine2D FromMatrix(in Matrix4x4 m)
        => new(new Vector2(m.m03, m.m13), new Vector2(m.m00, m.m10), new Vector2(m.m01, m.m11));

    /// <summary>False when the plane is seen edge on (or scaled to nothing).</summary>
    public static bool TryInvert(in Affine2D m, out Affine2D inverse)
    {
        float det = m.xAxis.x * m.yAxis.y - m.yAxis.x * m.xAxis.y;
        if (MathF.Abs(det) < 1e-12f)
        {
            inverse = default;
            return false;
        }
        var x = new Vector2(m.yAxis.y / det, -m.xAxis.y / det);
        var y = new Vector2(-m.yAxis.x / det, m.xAxis.x / det);
        inverse = new Affine2D(-(x * m.origin.x + y * m.origin.y), x, y);
        return true;
    }

    /// <summary>The screen point's place in the local plane, when the plane faces the screen.</summary>
    public static bool TryToLocal(in Affine2D localToScreen, Vector2 screenPoint, out Vector2 local)
    {
        bool ok = TryInvert(localToScreen, out Affine2D toLocal);
        local = ok ? toLocal.Apply(screenPoint) : Vector2.zero;
        return ok;
    }

    /// <summary>The bounding box of a local rectangle once mapped.</summary>
    public static Rect Bounds(in Affine2D m, Rect r)
    {
        Vector2 p0 = m.Apply(new Vector2(r.xMin, r.yMin)), p1 = m.Apply(new Vector2(r.xMin, r.yMax));
        Vector2 p2 = m.Apply(new Vector2(r.xMax, r.yMax)), p3 = m.Apply(new Vector2(r.xMax, r.yMin));
        return Rect.MinMaxRect(
            MathF.Min(MathF.Min(p0.x, p1.x), MathF.Min(p2.x, p3.x)), MathF.Min(MathF.Min(p0.y, p1.y), MathF.Min(p2.y, p3.y)),
            MathF.Max(MathF.Max(p0.x, p1.x), MathF.Max(p2.x, p3.x)), MathF.Max(MathF.Max(p0.y, p1.y), MathF.Max(p2.y, p3.y)));
    }
}
