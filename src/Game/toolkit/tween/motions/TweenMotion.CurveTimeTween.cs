namespace Corvane.UniTween;

public static partial class TweenMotion
{
    /// <summary>Follows a keyframed curve over the times 0 to 1, stretched to a fixed duration; not clamped, so a curve may overshoot.</summary>
    public sealed class CurveTimeTween : ITween
    {
        private readonly AnimationCurve _curve;
        private readonly float _duration;

        public CurveTimeTween(AnimationCurve curve, float duration)
        {
            _curve = curve;
            _duration = duration;
        }

        public float CalculateFinishTime(float distance) => _duration;

        public float CalculatePosition(float time, float distance) => _curve.Evaluate(time / _duration);
    }
}
