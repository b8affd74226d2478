namespace Vellimo.Engine.Skeletons;

/// <summary>How a value travels from one key to the next.</summary>
public readonly struct Curve : IEquatable<Curve>
{
    private Curve(CurveKind kind, float cx1, float cy1, float cx2, float cy2)
    {
        Kind = kind;
        Cx1 = cx1;
        Cy1 = cy1;
        Cx2 = cx2;
        Cy2 = cy2;
    }

    public CurveKind Kind { get; }
    public float Cx1 { get; }
    public float Cy1 { get; }
    public float Cx2 { get; }
    public float Cy2 { get; }

    public static Curve Linear => default;
    public static Curve Stepped => new(CurveKind.Stepped, 0f, 0f, 1f, 1f);

    /// <summary>Control points with x in [0, 1] so that time only moves forward.</summary>
    public static Curve Bezier(float cx1, float cy1, float cx2, float cy2)
    {
        if (cx1 is < 0f or > 1f || cx2 is < 0f or > 1f) throw new ArgumentOutOfRangeException(nameof(cx1), "bezier control x must lie in [0, 1]");
        return new(CurveKind.Bezier, cx1, cy1, cx2, cy2);
    }

    /// <summary>A gentle ease in and out, the usual choice for breathing and bobbing.</summary>
    public static Curve Smooth => Bezier(0.42f, 0f, 0.58f, 1f);

    /// <summary>The share of the way from one key to the next at <paramref name="t"/> in [0, 1] of the time between them.</summary>
    public float Ease(float t)
    {
        switch (Kind)
        {
            case CurveKind.Stepped: return 0f;
            case CurveKind.Linear: return t;
        }
        // x(s) rises with s when the control x values lie in [0, 1]: bisect for s, then read y(s).
        float lo = 0f, hi = 1f, s = t;
        for (int i = 0; i < 20; i++)
        {
            s = (lo + hi) * 0.5f;
            if (Cubic(s, Cx1, Cx2) < t) lo = s;
            else hi = s;
        }
        return Cubic(s, Cy1, Cy2);
    }

    private static float Cubic(float s, float p1, float p2)
    {
        float u = 1f - s;
        return 3f * u * u * s * p1 + 3f * u * s * s * p2 + s * s * s;
    }

    public bool Equals(Curve o) => Kind == o.Kind && Cx1 == o.Cx1 && Cy1 == o.Cy1 && Cx2 == o.Cx2 && Cy2 == o.Cy2;
    public override bool Equals(object? obj) => obj is Curve c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(Kind, Cx1, Cy1, Cx2, Cy2);
}
