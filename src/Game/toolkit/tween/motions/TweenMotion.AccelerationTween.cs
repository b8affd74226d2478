namespace Corvane.UniTween;

public static partial class TweenMotion
{
    /// <summary>Starts at <c>velocityStart</c> and gains <c>acceleration</c> per second (loses, when negative).</summary>
    public sealed class AccelerationTween : ITween
    {
        private readonly float _acceleration;
        private readonly float _velocityStart;

        public AccelerationTween(float acceleration, float velocityStart)
        {
            _acceleration = acceleration;
            _velocityStart = velocityStart;
        }

        /// <summary>The time at which the covered distance reaches <paramref name="distance"/>.</summary>
        public float CalculateFinishTime(float distance)
            => (MathF.Sqrt(2f * _acceleration * distance + _velocityStart * _velocityStart) - _velocityStart) / _acceleration;

        /// <summary>The distance covered by <paramref name="time"/> as a fraction of the run; a run of no distance is complete.</summary>
        public float CalculatePosition(float time, float distance)
            => distance > 0f
                ? Mathf.Clamp01((_acceleration * 0.5f * time * time + _velocityStart * time) / distance)
                : 1f;
    }
}
