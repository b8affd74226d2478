namespace Vellimo.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Particles emitted all at once at a time of each play through, repeated <see cref="cycleCount"/> times.</summary>
    [Serializable]
    public struct Burst
    {
        public float time;
        public short minCount;
        public short maxCount;

        /// <summary>How many times it fires per play through; 0 keeps firing every <see cref="repeatInterval"/>.</summary>
        public int cycleCount;
        public float repeatInterval;

        public Burst(float time, short count) : this(time, count, count) { }

        public Burst(float time, short minCount, short maxCount, int cycleCount = 1, float repeatInterval = 0.01f)
        {
            this.time = time;
            this.minCount = minCount;
            this.maxCount = maxCount;
            this.cycleCount = cycleCount;
            this.repeatInterval = repeatInterval;
        }
    }
}
