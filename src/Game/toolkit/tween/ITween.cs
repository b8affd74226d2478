namespace Corvane.UniTween;

/// <summary>
/// A motion rule: how long a run lasts and where along it (as a fraction) the value stands.
/// Holds no play state, so one instance may drive any number of plays at once.
/// </summary>
public interface ITween
{
    /// <summary>The run's duration in seconds for a run of <paramref name="distance"/> value units.</summary>
    float CalculateFinishTime(float distance);

    /// <summary>The fraction reached <paramref name="time"/> seconds after the start: 0 the start value, 1 the end;
    /// overshooting curves leave 0..1 and are not clamped.</summary>
    float CalculatePosition(float time, float distance);
}
