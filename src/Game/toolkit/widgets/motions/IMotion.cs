using Corvane.UniTween;

namespace Corvane.UniUI;

/// <summary>What a control plays on the local scale of its affected rectangle when the finger goes down and comes up.</summary>
public interface IMotion
{
    /// <summary>The scale factors of the pressed look (x and y; z is not used).</summary>
    Vector3 PercentScaleDown { get; }

    /// <summary>The release motion.</summary>
    void MotionUp(Vector3 defaultScale, RectTransform affectObject);

    /// <summary>The press motion.</summary>
    void MotionDown(Vector3 defaultScale, RectTransform affectObject);

    /// <summary>The clock of the motion's tweens: real time, so presses play while the game is frozen.</summary>
    IScheduler? UnuseScaleScheduler { get; }
}
