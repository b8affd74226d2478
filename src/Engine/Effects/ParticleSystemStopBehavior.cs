namespace Vellimo.Engine;

public enum ParticleSystemStopBehavior
{
    /// <summary>No new particles; the living ones play out.</summary>
    StopEmitting,
    StopEmittingAndClear,
}
