namespace Vellimo.Engine;

public enum ParticleSystemGradientMode
{
    Color,
    /// <summary>A colour picked at random between two, once per particle.</summary>
    TwoColors,
    /// <summary>The gradient across the particle's life.</summary>
    Gradient,
}
