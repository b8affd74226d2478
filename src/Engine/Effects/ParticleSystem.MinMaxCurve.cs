namespace Vellimo.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>A number for particles: a constant, random between two, or a run from one to the other over life.</summary>
    [Serializable]
    public struct MinMaxCurve
    {
        public ParticleSystemCurveMode mode;
        public float constantMin;
        public float constantMax;

        public MinMaxCurve(float constant)
        {
            mode = ParticleSystemCurveMode.Constant;
            constantMin = constantMax = constant;
        }

        public MinMaxCurve(float min, float max)
        {
            mode = ParticleSystemCurveMode.TwoConstants;
            constantMin = min;
            constantMax = max;
        }

        public static MinMaxCurve OverLife(float start, float end) => new(start, end) { mode = ParticleSystemCurveMode.Curve };

        public float constant
        {
            readonly get => constantMax;
            set
            {
                mode = ParticleSystemCurveMode.Constant;
                constantMin = constantMax = value;
            }
        }

        /// <summary>The value at <paramref name="lifeFraction"/> of a particle whose own random number is <paramref name="random"/>.</summary>
        public readonly float Evaluate(float lifeFraction, float random) => mode switch
        {
            ParticleSystemCurveMode.TwoConstants => constantMin + (constantMax - constantMin) * random,
            ParticleSystemCurveMode.Curve => constantMin + (constantMax - constantMin) * lifeFraction,
            _ => constantMax,
        };

        public static implicit operator MinMaxCurve(float constant) => new(constant);
    }
}
