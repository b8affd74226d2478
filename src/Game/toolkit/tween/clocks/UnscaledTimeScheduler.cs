namespace Corvane.UniTween;

/// <summary>The unscaled real time: runs on whatever the time scale.</summary>
public sealed class UnscaledTimeScheduler : IScheduler
{
    public float Now => Time.unscaledTime;
    public bool Paused => false;
}
