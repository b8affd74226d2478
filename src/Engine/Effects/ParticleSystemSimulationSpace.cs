namespace Vellimo.Engine;

public enum ParticleSystemSimulationSpace
{
    /// <summary>Particles move with their object.</summary>
    Local,
    /// <summary>Particles stay where they were emitted when their object moves.</summary>
    World,
}
