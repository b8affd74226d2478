/*
 * Plain settings read while the system runs: PlaySelf takes the delay, Step the time scale, and
 * EmitNow the start values.
 */
namespace Vellimo.Engine;

public sealed partial class ParticleSystem
{
    [Serializable]
    public sealed class MainModule
    {
        /// <summary>Seconds of one play through.</summary>
        public float duration = 5f;
        public bool loop = true;
        public float startDelay;
        /// <summary>
        /// Start values are evaluated at life fraction 0, so a Curve gives its constantMin.
        /// </summary>
        public MinMaxCurve startLifetime = 5f;
        public MinMaxCurve startSpeed = 5f;
        public MinMaxCurve startSize = 1f;
        public MinMaxGradient startColor = Color.white;

        /// <summary>Multiplies the world's gravity (9.81 down) on each particle.</summary>
        public MinMaxCurve gravityModifier = 0f;
        public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
        public float simulationSpeed = 1f;
        public bool useUnscaledTime;
        public bool playOnAwake = true;
        /// <summary>
        /// EnsureBuffer resizes the buffer to this, counting a negative value as zero.
        /// </summary>
        public int maxParticles = 1000;
        public ParticleSystemStopAction stopAction;
    }
}
