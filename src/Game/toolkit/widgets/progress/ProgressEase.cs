/*
 * Times a bar's tween by the size of its change and shapes it with a chosen easing curve;
 * ProgressModeBase falls back to one when a bar has no foreground motion.
 */
using Corvane.UniTween;

namespace Corvane.UniUI;

/// <summary>A bar animation eased by one of the easing curves.</summary>
[Serializable]
public sealed class ProgressEase : IMotionProgressBar
{
    public float delay = 150f;
    public float duration = 0.2f;
    public float oneUnitValue = 10f;
    public float percentDurationIncrease = 20f;
    public Easing.Type ease = Easing.Type.InQuad;

    public float Delay => delay;
    public float Duration => duration;
    public float OneUnitValue => oneUnitValue;
    public float PercentDurationIncrease => percentDurationIncrease;

    /// <summary>
    /// With the defaults a change of 5 takes 0.1 s, one of 10 takes 0.2 s and one of 20 takes 0.28
    /// s; the sign of the change does not matter.
    /// </summary>
    public ITween Tween(float value)
        => Easing.Interpolate(ease, ProgressHelper.CaculateDuration(value, oneUnitValue, percentDurationIncrease, duration));
}
