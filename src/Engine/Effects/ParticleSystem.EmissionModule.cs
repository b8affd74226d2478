/*
 * Holds the emission settings that EmitSpan turns into particle counts: a steady rate and an array
 * of bursts.
 */
namespace Vellimo.Engine;

public sealed partial class ParticleSystem
{
    [Serializable]
    public sealed class EmissionModule
    {
        private Burst[] bursts = [];

        public bool enabled = true;

        /// <summary>Particles per second while the system emits.</summary>
        public MinMaxCurve rateOverTime = 10f;

        public int burstCount => bursts.Length;

        public Burst GetBurst(int index) => bursts[index];

        /// <summary>
        /// Copied, so later edits to the caller's array do not change the bursts.
        /// </summary>
        public void SetBursts(Burst[] newBursts) => bursts = (Burst[])newBursts.Clone();

        public void SetBurst(int index, Burst burst) => bursts[index] = burst;

        internal Burst[] Bursts => bursts;
    }
}
