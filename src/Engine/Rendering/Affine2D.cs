namespace Vellimo.Engine;

/// <summary>A 2D affine map: a local point (x, y) goes to <c>origin + x * xAxis + y * yAxis</c>. Places text and shapes laid out locally on the screen.</summary>
public readonly struct Affine2D
{
    public readonly Vector2 origin, xAxis, yAxis;

    public Affine2D(Vector2 origin, Vector2 xAxis, Vector2 yAxis)
    {
        this.origin = origin;
        this.xAxis = xAxis;
        this.yAxis = yAxis;
    }

    public static Affine2D identity => new(Vector2.zero, Vector2.right, Vector2.up);

    public static Affine2D Translate(Vector2 offset) => new(offset, Vector2.right, Vector2.up);

    public static Affine2D TranslateScale(Vector2 offset, float scale) => new(offset, new Vector2(scale, 0f), new Vector2(0f, scale));

    /// <summary>Scale, then rotate by <paramref name="degrees"/> counter-clockwise, then move to <paramref name="offset"/>.</summary>
    public static Affine2D TRS(Vector2 offset, float degrees, Vector2 scale)
    {
        float a = degrees * Mathf.Deg2Rad, c = MathF.Cos(a), s = MathF.Sin(a);
        return new Affine2D(offset, new Vector2(c, s) * scale.x, new Vector2(-s, c) * scale.y);
    }

    public Vector2 Apply(Vector2 p) => new(origin.x + xAxis.x * p.x + yAxis.x * p.y, origin.y + xAxis.y * p.x + yAxis.y * p.y);

    /// <summary>How many output units one local unit spans (the square root of the area scale).</summary>
    public float UniformScale => MathF.Sqrt(MathF.Abs(xAxis.x * yAxis.y - xAxis.y * yAxis.x));

    /// <summary>This map applied after <paramref name="inner"/>.</summary>
    public Affine2D Compose(Affine2D inner)
        => new(Apply(inner.origin), Apply(inner.xAxis) - origin, Apply(inner.yAxis) - origin);
}
