using Corvane.UniTween;

namespace Corvane.UniUI;

/// <summary>How a bar animates toward a new ratio: after what pause, and over how long for a change of what size.</summary>
public interface IMotionProgressBar
{
    /// <summary>Milliseconds a delayed update waits for further changes.</summary>
    float Delay { get; }

    /// <summary>Seconds of an animation caused by a change of one unit.</summary>
    float Duration { get; }

    /// <summary>The size of change that takes <see cref="Duration"/>.</summary>
    float OneUnitValue { get; }

    /// <summary>Per cent of <see cref="Duration"/> added for each unit beyond the first.</summary>
    float PercentDurationIncrease { get; }

    /// <summary>The tween of an animation caused by a change of <paramref name="value"/>.</summary>
    ITween Tween(float value);
}
