namespace Vellimo.Engine;

/// <summary>What happens to the object once a system has stopped and its last particle has died.</summary>
public enum ParticleSystemStopAction
{
    None,
    Disable,
    Destroy,
}
