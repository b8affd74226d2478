namespace Vellimo.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Where particles start and which way they fly, in the object's space; off, they start at the origin and fly up.</summary>
    [Serializable]
    public sealed class ShapeModule
    {
        public bool enabled = true;
        public ParticleSystemShapeType shapeType = ParticleSystemShapeType.Cone;
        public float radius = 1f;

        /// <summary>The cone's spread either side of straight up, in degrees.</summary>
        public float angle = 25f;
    }
}
