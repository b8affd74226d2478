namespace Vellimo.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>One live particle; kept in a fixed array, so emitting and dying allocate nothing.</summary>
    internal struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float age;
        public float lifetime;
        public float size;
        public float gravity;
        public Color color;

        /// <summary>The particle's own random number, so values picked "at random" stay put over its life.</summary>
        public float random;
    }
}
