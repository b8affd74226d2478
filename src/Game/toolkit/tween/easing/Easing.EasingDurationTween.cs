namespace Corvane.UniTween;

public static partial class Easing
{
    /// <summary>A curve over a fixed time; the run's distance does not matter.</summary>
    public sealed class EasingDurationTween : ITween
    {
        private readonly float _duration;
        private readonly EasingFunction _easing;

        /// <summary>A duration of 0 or below becomes the smallest positive float: f(0) at the start, f(1) after it.</summary>
        public EasingDurationTween(float duration, EasingFunction easing)
        {
            _duration = Mathf.Max(duration, Mathf.Epsilon);
            _easing = easing;
        }

        public float CalculateFinishTime(float distance) => _duration;

        public float CalculatePosition(float time, float distance) => _easing(Mathf.Clamp01(time / _duration));
    }
}
