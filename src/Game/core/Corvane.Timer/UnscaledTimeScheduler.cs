namespace Corvane.Timer;

/// <summary>Real frame time, whatever the time scale.</summary>
public sealed class UnscaledTimeScheduler : IScheduler
{
    public float Delta => Time.unscaledDeltaTime;
}
