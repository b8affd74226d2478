namespace Corvane.UniUI;

/// <summary>What a display mode reads and writes of a bar.</summary>
public interface IProgress
{
    /// <summary>Changes in the bar's units (not positions); none until the bar is initialised.</summary>
    PhasedSubject<float>? Progress { get; }
    float Current { get; set; }
    float Min { get; }
    float Max { get; }
    BarDirections Direction { get; }
    RectTransform? ForegroundBar { get; set; }
    RectTransform? DelayedBar { get; set; }
    IMotionProgressBar? MotionForegroundBar { get; }
    IMotionProgressBar? MotionDelayedBar { get; }
}
