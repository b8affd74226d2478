using R3;

namespace Corvane.Timer;

/// <summary>
/// A stopwatch that adds up frame times while it plays. <see cref="Start"/> begins a new run at 0;
/// <see cref="Pause"/> drops frames without ending the run; <see cref="Stop"/> ends it and keeps the time.
/// </summary>
public class TimeWatch : ITimeWatch
{
    private readonly SubjectProperty<bool> _isPlayingProperty = new();

    /// <summary>On the scaled frame time.</summary>
    public TimeWatch() : this(new TimeScheduler()) { }

    public TimeWatch(IScheduler scheduler)
        // Deferred, so the frames come from the loop that is running when the watch starts.
        : this(Observable.Defer(() => Observable.EveryUpdate(FrameProviders.Update)).Select(scheduler, (_, s) => s.Delta)) { }

    /// <summary>Adds up the values of the given stream, one per frame. A new watch reads 0 and is not playing.</summary>
    public TimeWatch(Observable<float> oscillatorObservable)
    {
        OscillatorObservable = oscillatorObservable;
    }

    public SubjectProperty<float> TimeProperty { get; } = new();

    /// <summary>The time to add, once per frame.</summary>
    public Observable<float> OscillatorObservable { get; }

    /// <summary>The running accumulation, if any.</summary>
    public IDisposable? Subscription { get; set; }

    public virtual void Start()
    {
        if (IsPlaying) Stop();
        Subscription?.Dispose();
        _isPlayingProperty.Value = true;
        // The leading 0 starts the sum, so Time reads 0 at once; paused frames are dropped.
        Subscription = OscillatorObservable
            .Prepend(0f)
            .Where(this, (_, watch) => watch.IsPlaying)
            .Scan((sum, delta) => sum + delta)
            .Subscribe(this, (sum, watch) => watch.TimeProperty.Value = sum);
    }

    public virtual void Stop()
    {
        _isPlayingProperty.Value = false;
        Subscription?.Dispose();
        Subscription = null;
    }

    /// <summary>Without a run (after <see cref="Stop"/>) only the flag changes: the time stays still.</summary>
    public virtual void Resume() => _isPlayingProperty.Value = true;

    public virtual void Pause() => _isPlayingProperty.Value = false;

    public virtual bool IsPlaying => _isPlayingProperty.Value;

    public virtual float Time => TimeProperty.Value;

    /// <summary>Every sum: the 0 at start and each frame while playing, unchanged ones too.</summary>
    public virtual Observable<float> TimeAsObservable => TimeProperty;

    /// <summary>Every write of the flag, unchanged ones too.</summary>
    public virtual Observable<bool> IsPlayingAsObservable => _isPlayingProperty;
}
