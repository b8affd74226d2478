namespace Corvane.UniTween;

public static partial class TweenMotion
{
    /// <summary>
    /// A jitter: a new random fraction between <c>min</c> and <c>max</c> at every value, and back to the start
    /// value (fraction 0) at the finish time.
    /// </summary>
    public sealed class RandomDurationTween : ITween
    {
        private readonly float _duration;
        private readonly float _min;
        private readonly float _max;

        public RandomDurationTween(float duration, float min, float max)
        {
            _duration = duration;
            _min = min;
            _max = max;
        }

        public float CalculateFinishTime(float distance) => _duration;

        public float CalculatePosition(float time, float distance)
            => Mathf.Approximately(time, _duration)
                ? 0f
                : _min + (_max - _min) * (float)Corvane.Utility.RandomInstance.This.NextDouble();
    }
}
