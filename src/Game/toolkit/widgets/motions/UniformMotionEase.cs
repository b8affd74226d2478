namespace Corvane.UniUI;

/// <summary>A bounce on press: out to the pressed scale and straight back; the release plays nothing.</summary>
[Serializable]
public sealed class UniformMotionEase : EaseScaleMotion
{
    public UniformMotionEase() : base(new Vector3(1.15f, 1.15f, 1f)) { }

    public override void MotionDown(Vector3 defaultScale, RectTransform affectObject) => PlayOutAndBack(defaultScale, affectObject);

    public override void MotionUp(Vector3 defaultScale, RectTransform affectObject) { }
}
