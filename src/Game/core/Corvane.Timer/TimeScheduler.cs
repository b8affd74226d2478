namespace Corvane.Timer;

/// <summary>The game's scaled frame time: stands still while the time scale is 0.</summary>
public sealed class TimeScheduler : IScheduler
{
    public float Delta => Time.deltaTime;
}
