namespace Vellimo.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Multiplies each particle's start colour as it ages.</summary>
    [Serializable]
    public sealed class ColorOverLifetimeModule
    {
        public bool enabled;
        public MinMaxGradient color = Gradient.Between(Color.white, new Color(1f, 1f, 1f, 0f));
    }
}
