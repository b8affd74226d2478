using Corvane.UniTween;

namespace Corvane.UniUI;

/// <summary>Stages shaped by edited curves over 0..1; the default curves stand at 1, so each stage jumps to its end.</summary>
[Serializable]
public abstract class CurveScaleMotion : ScaleMotion
{
    public AnimationCurve curveDown = AnimationCurve.Linear(0f, 1f, 1f, 1f);
    public AnimationCurve curveUp = AnimationCurve.Linear(0f, 1f, 1f, 1f);

    protected CurveScaleMotion(Vector3 percentScaleDown) : base(percentScaleDown) { }

    protected override ITween TweenDown() => TweenMotion.From(curveDown, durationDown);

    protected override ITween TweenUp() => TweenMotion.From(curveUp, durationUp);
}
