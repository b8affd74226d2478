namespace Vellimo.Engine;

/// <summary>Accepted for authored bodies; bodies are drawn where the last physics step left them.</summary>
public enum RigidbodyInterpolation2D
{
    None = 0,
    Interpolate = 1,
    Extrapolate = 2,
}
