namespace Corvane.UniTween;

/// <summary>
/// Seconds of scaled game time since construction, without the spans spent paused.
/// Pausing or resuming twice in a row changes nothing.
/// </summary>
public class PausableScheduler : IScheduler
{
    private readonly bool unscaled;
    private float? _pauseTime;
    private float _lastResumeTime;

    public PausableScheduler() : this(unscaled: false) { }

    protected PausableScheduler(bool unscaled)
    {
        this.unscaled = unscaled;
        _lastResumeTime = EngineTime;
    }

    private float EngineTime => unscaled ? Time.unscaledTime : Time.time;

    public float Now => _pauseTime ?? EngineTime - _lastResumeTime;

    public bool Paused => _pauseTime.HasValue;

    public void Pause()
    {
        if (!_pauseTime.HasValue) _pauseTime = EngineTime - _lastResumeTime;
    }

    public void Resume()
    {
        if (_pauseTime is not float stood) return;
        _lastResumeTime = EngineTime - stood;
        _pauseTime = null;
    }
}
