namespace Vellimo.Engine;

/// <summary>A 2D affine map (x' = a x + b y + tx, y' = c x + d y + ty): how interface geometry reaches the screen.</summary>
internal readonly struct Affine2D
{
    public readonly float a, b, c, d, tx, ty;

    public Affine2D(float a, float b, float c, float d, float tx, float ty)
    {
        this.a = a;
        this.b = b;
        this.c = c;
        this.d = d;
        this.tx = tx;
        this.ty = ty;
    }

    public static Affine2D identity => new(1f, 0f, 0f, 1f, 0f, 0f);

    /// <summary>The map of the plane z = 0 through <paramref name="m"/>, seen along z.</summary>
    public static Affine2D FromMatrix(in Matrix4x4 m) => new(m.m00, m.m01, m.m10, m.m11, m.m03, m.m13);

    public Vector2 Map(Vector2 p) => new(a * p.x + b * p.y + tx, c * p.x + d * p.y + ty);

    public Vector2 Map(float x, float y) => new(a * x + b * y + tx, c * x + d * y + ty);

    /// <summary>False when the plane is seen edge on (or scaled to nothing).</summary>
    public bool TryInvert(out Affine2D inverse)
    {
        float det = a * d - b * c;
        if (MathF.Abs(det) < 1e-12f)
        {
            inverse = default;
            return false;
        }
        float id = 1f / det;
        float ia = d * id, ib = -b * id, ic = -c * id, idd = a * id;
        inverse = new Affine2D(ia, ib, ic, idd, -(ia * tx + ib * ty), -(ic * tx + idd * ty));
        return true;
    }

    /// <summary>The bounding box of a local rectangle once mapped.</summary>
    public Rect MapBounds(Rect r)
    {
        Vector2 p0 = Map(r.xMin, r.yMin), p1 = Map(r.xMin, r.yMax), p2 = Map(r.xMax, r.yMax), p3 = Map(r.xMax, r.yMin);
        float x0 = MathF.Min(MathF.Min(p0.x, p1.x), MathF.Min(p2.x, p3.x));
        float x1 = MathF.Max(MathF.Max(p0.x, p1.x), MathF.Max(p2.x, p3.x));
        float y0 = MathF.Min(MathF.Min(p0.y, p1.y), MathF.Min(p2.y, p3.y));
        float y1 = MathF.Max(MathF.Max(p0.y, p1.y), MathF.Max(p2.y, p3.y));
        return Rect.MinMaxRect(x0, y0, x1, y1);
    }
}
