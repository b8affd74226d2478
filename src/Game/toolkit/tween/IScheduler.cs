namespace Corvane.UniTween;

/// <summary>The clock a play runs on.</summary>
public interface IScheduler
{
    /// <summary>Seconds, constant within a frame.</summary>
    float Now { get; }

    bool Paused { get; }
}
