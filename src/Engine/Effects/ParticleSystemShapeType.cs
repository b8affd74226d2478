namespace Vellimo.Engine;

public enum ParticleSystemShapeType
{
    /// <summary>From anywhere inside a circle, outward from its centre.</summary>
    Circle,
    /// <summary>From a line across the object's x axis, up its y axis, spread by an angle either side.</summary>
    Cone,
}
