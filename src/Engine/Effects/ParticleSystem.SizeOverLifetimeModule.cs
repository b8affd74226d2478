namespace Vellimo.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Multiplies each particle's start size as it ages.</summary>
    [Serializable]
    public sealed class SizeOverLifetimeModule
    {
        public bool enabled;
        public MinMaxCurve size = MinMaxCurve.OverLife(1f, 0f);
    }
}
