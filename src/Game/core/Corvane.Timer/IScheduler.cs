namespace Corvane.Timer;

/// <summary>A clock for the timer package: the length of the running frame.</summary>
public interface IScheduler
{
    /// <summary>Seconds of the frame that is running.</summary>
    float Delta { get; }
}
