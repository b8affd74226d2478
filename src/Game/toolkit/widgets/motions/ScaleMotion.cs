using Corvane.UniTween;
using R3;

namespace Corvane.UniUI;

/// <summary>
/// A press motion of tweened stages: each stage plays the rectangle's local scale from where it stands to an
/// end value on the unscaled clock, and ends early when the rectangle is destroyed. Subclasses choose the
/// tweens (ease or curve) and when the stages play (press, release, or out and back).
/// </summary>
[Serializable]
public abstract class ScaleMotion : IMotion
{
    public Vector3 percentScaleDown;
    public float durationDown = 0.1f;
    public float durationUp = 0.1f;

    [NonSerialized] private IScheduler? _scheduler;
    [NonSerialized] private IDisposable? _disposableDown;
    [NonSerialized] private IDisposable? _disposableUp;

    protected ScaleMotion(Vector3 percentScaleDown) => this.percentScaleDown = percentScaleDown;

    public Vector3 PercentScaleDown => percentScaleDown;

    public IScheduler UnuseScaleScheduler => _scheduler ??= new UnscaledTimeScheduler();

    public abstract void MotionUp(Vector3 defaultScale, RectTransform affectObject);

    public abstract void MotionDown(Vector3 defaultScale, RectTransform affectObject);

    /// <summary>The tween toward the pressed scale.</summary>
    protected abstract ITween TweenDown();

    /// <summary>The tween back to the resting scale.</summary>
    protected abstract ITween TweenUp();

    /// <summary>
    /// The pressed scale: x and y scaled, z kept. (A zero z would make the rectangle's matrix singular and
    /// break every mapping from the world into it while the finger is down.)
    /// </summary>
    internal static Vector3 Pressed(Vector3 defaultScale, Vector3 percent)
        => new(defaultScale.x * percent.x, defaultScale.y * percent.y, defaultScale.z);

    /// <summary>Stops the back stage, then the out stage, and plays toward the pressed scale.</summary>
    protected void PlayOut(Vector3 defaultScale, RectTransform affectObject)
    {
        StopUp();
        _disposableDown?.Dispose();
        _disposableDown = Stage(affectObject, Pressed(defaultScale, percentScaleDown), TweenDown(), null);
    }

    /// <summary>Stops the out stage, then the back stage, and plays back to the resting scale.</summary>
    protected void PlayBack(Vector3 defaultScale, RectTransform affectObject)
    {
        _disposableDown?.Dispose();
        StopUp();
        _disposableUp = Stage(affectObject, defaultScale, TweenUp(), null);
    }

    /// <summary>Plays out to the pressed scale and, once there, back from the scale reached.</summary>
    protected void PlayOutAndBack(Vector3 defaultScale, RectTransform affectObject)
    {
        StopUp();
        _disposableDown?.Dispose();
        _disposableDown = Stage(affectObject, Pressed(defaultScale, percentScaleDown), TweenDown(),
            _ => _disposableUp = Stage(affectObject, defaultScale, TweenUp(), null));
    }

    private void StopUp() => _disposableUp?.Dispose();

    private IDisposable Stage(RectTransform target, Vector3 to, ITween tween, Action<Transform>? onCompleted)
        => Tweener.Play(target.localScale, to, tween, UnuseScaleScheduler)
            .TakeWhile(_ => target.IsAlive())
            .SubscribeToLocalScale(target, null, onCompleted);
}
