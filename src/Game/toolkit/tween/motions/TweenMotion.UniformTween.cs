namespace Corvane.UniTween;

public static partial class TweenMotion
{
    /// <summary>Constant speed in value units per second.</summary>
    public sealed class UniformTween : ITween
    {
        private readonly float _velocity;

        public UniformTween(float velocity) => _velocity = velocity;

        public float CalculateFinishTime(float distance) => distance / _velocity;

        /// <summary>A run that takes no time (no distance) is at its end from the start.</summary>
        public float CalculatePosition(float time, float distance)
        {
            float finish = distance / _velocity;
            return finish > 0f ? Mathf.Clamp01(time / finish) : 1f;
        }
    }
}
