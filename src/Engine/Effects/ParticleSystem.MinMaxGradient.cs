/*
 * Gives a particle colour from the source that mode names: one colour, a random blend of two, or a
 * gradient read over life. Constructors and implicit conversions set mode to match the value they
 * take.
 */
namespace Vellimo.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>A colour for particles: one, random between two, or a gradient over life.</summary>
    [Serializable]
    public struct MinMaxGradient
    {
        public ParticleSystemGradientMode mode;
        public Color colorMin;
        public Color colorMax;
        public Gradient? gradient;

        public MinMaxGradient(Color color)
        {
            mode = ParticleSystemGradientMode.Color;
            colorMin = colorMax = color;
            gradient = null;
        }

        public MinMaxGradient(Color min, Color max)
        {
            mode = ParticleSystemGradientMode.TwoColors;
            colorMin = min;
            colorMax = max;
            gradient = null;
        }

        public MinMaxGradient(Gradient gradient)
        {
            mode = ParticleSystemGradientMode.Gradient;
            // White is what the color property returns while a gradient is in use.
            colorMin = colorMax = Color.white;
            this.gradient = gradient;
        }

        public Color color
        {
            readonly get => colorMax;
            set
            {
                // The gradient stays stored, but Evaluate ignores it from now on.
                mode = ParticleSystemGradientMode.Color;
                colorMin = colorMax = value;
            }
        }

        /// <summary>
        /// EmitNow passes a life fraction of 0, so a start gradient gives its colour at time 0; a
        /// null gradient gives white.
        /// </summary>
        public readonly Color Evaluate(float lifeFraction, float random) => mode switch
        {
            ParticleSystemGradientMode.TwoColors => Color.Lerp(colorMin, colorMax, random),
            ParticleSystemGradientMode.Gradient => gradient?.Evaluate(lifeFraction) ?? Color.white,
            _ => colorMax,
        };

        public static implicit operator MinMaxGradient(Color color) => new(color);
        public static implicit operator MinMaxGradient(Gradient gradient) => new(gradient);
    }
}
