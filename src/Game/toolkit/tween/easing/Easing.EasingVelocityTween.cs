namespace Corvane.UniTween;

public static partial class Easing
{
    /// <summary>A curve run at a fixed speed: the longer the run, the longer it takes.</summary>
    public sealed class EasingVelocityTween : ITween
    {
        private readonly float _velocity;
        private readonly EasingFunction _easing;

        public EasingVelocityTween(Velocity velocity, EasingFunction easing)
        {
            _velocity = (float)velocity.PerSecond;
            _easing = easing;
        }

        public float CalculateFinishTime(float distance) => distance / _velocity;

        /// <summary>A run that takes no time (no distance) is at its end from the start.</summary>
        public float CalculatePosition(float time, float distance)
        {
            float finish = distance / _velocity;
            return _easing(finish > 0f ? Mathf.Clamp01(time / finish) : 1f);
        }
    }
}
