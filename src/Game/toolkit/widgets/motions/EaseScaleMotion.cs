using Corvane.UniTween;

namespace Corvane.UniUI;

/// <summary>Stages eased by one of the easing curves, out-quad by default.</summary>
[Serializable]
public abstract class EaseScaleMotion : ScaleMotion
{
    public Easing.Type easeDown = Easing.Type.OutQuad;
    public Easing.Type easeUp = Easing.Type.OutQuad;

    protected EaseScaleMotion(Vector3 percentScaleDown) : base(percentScaleDown) { }

    protected override ITween TweenDown() => Easing.Interpolate(easeDown, durationDown);

    protected override ITween TweenUp() => Easing.Interpolate(easeUp, durationUp);
}
