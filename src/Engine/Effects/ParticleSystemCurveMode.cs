namespace Vellimo.Engine;

public enum ParticleSystemCurveMode
{
    Constant,
    /// <summary>A value picked at random between two constants, once per particle.</summary>
    TwoConstants,
    /// <summary>A straight run from the first constant at the start of life to the second at its end.</summary>
    Curve,
}
