using R3;

namespace Corvane.Timer;

/// <summary>
/// A countdown over a stopwatch. Reaching the finish does not stop the watch: it runs on until
/// <see cref="Stop"/>, while <see cref="IsPlaying"/> reads false and the elapsed and remaining
/// streams stay at the finish. Every stream gives a new subscriber nothing until its next value.
/// </summary>
public class Timer : ITimer
{
    private readonly Subject<Unit> _startedSubject = new();
    private readonly Subject<float> _stoppedTimeSubject = new();
    private readonly Subject<float> _pausedTimeSubject = new();
    private readonly Subject<Unit> _resumedSubject = new();
    private readonly ITimeWatch _timeWatch;

    /// <summary>On the scaled frame time.</summary>
    public Timer() : this(new TimeWatch()) { }

    public Timer(IScheduler scheduler) : this(new TimeWatch(scheduler)) { }

    public Timer(ITimeWatch timeWatch) => _timeWatch = timeWatch;

    /// <summary>Seconds from the start at which the timer finishes; read afresh by every running stream.</summary>
    public float CurrentFinishTime { get; set; }

    /// <summary>Restarts from 0 towards <paramref name="timeSeconds"/>; the 0 is published before the start.</summary>
    public virtual void Start(float timeSeconds)
    {
        _timeWatch.Stop();
        CurrentFinishTime = timeSeconds;
        _timeWatch.Start();
        _startedSubject.OnNext(Unit.Default);
    }

    public virtual void Stop()
    {
        _stoppedTimeSubject.OnNext(_timeWatch.Time);
        _timeWatch.Stop();
    }

    public virtual void Pause()
    {
        _pausedTimeSubject.OnNext(_timeWatch.Time);
        _timeWatch.Pause();
    }

    public virtual void Resume()
    {
        _resumedSubject.OnNext(Unit.Default);
        _timeWatch.Resume();
    }

    public virtual Observable<float> TimeAsObservable => _timeWatch.TimeAsObservable;

    public virtual Observable<Unit> StartedAsObservable => _startedSubject;

    public virtual Observable<float> StoppedTimeAsObservable => _stoppedTimeSubject;

    public virtual Observable<float> PausedTimeAsObservable => _pausedTimeSubject;

    public virtual Observable<Unit> ResumedAsObservable => _resumedSubject;

    /// <summary>A new one-shot stream on each read: one unit at the first elapsed value that reaches the finish, then it completes.</summary>
    public virtual Observable<Unit> FinishedAsObservable
        => ElapsedTimeAsObservable.Where(this, (t, timer) => t >= timer.CurrentFinishTime).Take(1).AsUnitObservable();

    public virtual Observable<float> RemainTimeAsObservable
        => _timeWatch.TimeAsObservable.Select(this, (t, timer) => MathF.Max(timer.CurrentFinishTime - t, 0f));

    public virtual Observable<float> ElapsedTimeAsObservable
        => _timeWatch.TimeAsObservable.Select(this, (t, timer) => MathF.Min(timer.CurrentFinishTime, t));

    public virtual Observable<bool> IsPlayingAsObservable => _timeWatch.IsPlayingAsObservable;

    public virtual bool IsPlaying => _timeWatch.IsPlaying && _timeWatch.Time < CurrentFinishTime;

    /// <summary>The watch's time, past the finish too.</summary>
    public float GetElapsedTime() => _timeWatch.Time;

    /// <summary>Negative once the finish has passed.</summary>
    public float GetRemainTime() => CurrentFinishTime - _timeWatch.Time;

    public void IncreaseTime(float time) => CurrentFinishTime += time;

    public void DecreaseTime(float time) => CurrentFinishTime -= time;
}
