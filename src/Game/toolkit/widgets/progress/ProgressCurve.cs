using Corvane.UniTween;

namespace Corvane.UniUI;

/// <summary>A bar animation shaped by an edited curve over 0..1; the default curve stands at 1, a jump.</summary>
[Serializable]
public sealed class ProgressCurve : IMotionProgressBar
{
    public float delay = 150f;
    public float duration = 0.2f;
    public float oneUnitValue = 10f;
    public float percentDurationIncrease = 20f;
    public AnimationCurve curve = AnimationCurve.Linear(0f, 1f, 1f, 1f);

    public float Delay => delay;
    public float Duration => duration;
    public float OneUnitValue => oneUnitValue;
    public float PercentDurationIncrease => percentDurationIncrease;

    public ITween Tween(float value)
        => TweenMotion.From(curve, ProgressHelper.CaculateDuration(value, oneUnitValue, percentDurationIncrease, duration));
}
