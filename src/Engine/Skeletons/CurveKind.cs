namespace Vellimo.Engine.Skeletons;

public enum CurveKind
{
    Linear,
    /// <summary>Holds the key's value until the next key.</summary>
    Stepped,
    /// <summary>A cubic ease through (0,0), two control points and (1,1), as in vector editors.</summary>
    Bezier,
}
