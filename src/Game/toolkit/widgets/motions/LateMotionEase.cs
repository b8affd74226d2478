namespace Corvane.UniUI;

/// <summary>A bounce on release: out to the pressed scale and straight back; the press shows nothing.</summary>
[Serializable]
public sealed class LateMotionEase : EaseScaleMotion
{
    public LateMotionEase() : base(new Vector3(1.15f, 1.15f, 1f)) { }

    public override void MotionDown(Vector3 defaultScale, RectTransform affectObject) { }

    public override void MotionUp(Vector3 defaultScale, RectTransform affectObject) => PlayOutAndBack(defaultScale, affectObject);
}
