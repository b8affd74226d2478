namespace Corvane.UniTween;

/// <summary>
/// Parts played one after another as one run. A fraction of the whole is the covered distance over the
/// total distance, so a path play whose segments are the parts' distances maps each part onto its segment.
/// </summary>
public sealed class CompositeTween : ITween
{
    private readonly (ITween tween, float distance)[] _tweens;
    private readonly float[] _times;
    private readonly float _totalDistance;

    public CompositeTween((ITween tween, float distance)[] tweens)
    {
        _tweens = tweens;
        _times = new float[tweens.Length];
        for (int i = 0; i < tweens.Length; i++)
        {
            _times[i] = tweens[i].tween.CalculateFinishTime(tweens[i].distance);
            _totalDistance += tweens[i].distance;
        }
    }

    /// <summary>The parts' durations added up; the distance argument is ignored.</summary>
    public float CalculateFinishTime(float distance)
    {
        float sum = 0f;
        for (int i = 0; i < _times.Length; i++) sum += _times[i];
        return sum;
    }

    /// <summary>A time exactly on a joint stays in the earlier part; the last part takes all the time that is left.</summary>
    public float CalculatePosition(float time, float distance)
    {
        int i = 0;
        float covered = 0f;
        while (i < _tweens.Length - 1 && time > _times[i])
        {
            covered += _tweens[i].distance;
            time -= _times[i];
            i++;
        }
        (ITween part, float partDistance) = _tweens[i];
        return (covered + part.CalculatePosition(time, partDistance) * partDistance) / _totalDistance;
    }
}
