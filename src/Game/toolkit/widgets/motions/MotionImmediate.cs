using Corvane.UniTween;

namespace Corvane.UniUI;

/// <summary>Jumps to the pressed scale on press and back on release, without tweening.</summary>
[Serializable]
public sealed class MotionImmediate : IMotion
{
    public Vector3 percentScaleDown = new(0.95f, 0.95f, 1f);

    public Vector3 PercentScaleDown => percentScaleDown;

    /// <summary>Nothing is tweened, so no clock is needed; one may be set for symmetry with the other motions.</summary>
    public IScheduler? UnuseScaleScheduler { get; set; }

    public void MotionDown(Vector3 defaultScale, RectTransform affectObject)
        => affectObject.localScale = ScaleMotion.Pressed(defaultScale, percentScaleDown);

    public void MotionUp(Vector3 defaultScale, RectTransform affectObject) => affectObject.localScale = defaultScale;
}
