namespace Corvane.UniTween;

/// <summary>The scaled game time: stands still while the time scale is 0.</summary>
public sealed class TimeScheduler : IScheduler
{
    public float Now => Time.time;
    public bool Paused => false;
}
