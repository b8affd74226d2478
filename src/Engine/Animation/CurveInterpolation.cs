namespace Vellimo.Engine;

/// <summary>How <see cref="AnimationCurve.FromPoints"/> sets the tangents of points given without them.</summary>
public enum CurveInterpolation
{
    /// <summary>Each value holds until the next key (infinite tangents).</summary>
    Constant,
    /// <summary>Straight lines between keys.</summary>
    Linear,
    /// <summary>Each inner key takes the slope between its neighbours; the ends are flat, so a motion eases in and out.</summary>
    Smooth,
}
