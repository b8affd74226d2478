namespace Corvane.UniUI;

/// <summary>Shrinks while the finger is down and grows back when it lifts, each from wherever the other stopped.</summary>
[Serializable]
public sealed class MotionCurve : CurveScaleMotion
{
    public MotionCurve() : base(new Vector3(0.92f, 0.92f, 1f)) { }

    public override void MotionDown(Vector3 defaultScale, RectTransform affectObject) => PlayOut(defaultScale, affectObject);

    public override void MotionUp(Vector3 defaultScale, RectTransform affectObject) => PlayBack(defaultScale, affectObject);
}
