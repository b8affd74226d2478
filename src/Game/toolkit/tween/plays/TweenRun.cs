using R3;

namespace Corvane.UniTween;

/// <summary>
/// One subscription of a play: the first value inside the subscribe call, then one value per frame on the
/// update loop; in the first frame whose elapsed time passes the finish time, the value at the finish
/// time (not at the elapsed time, so a play ends exactly on its end value) and completion.
/// </summary>
internal sealed class TweenRun<T> : IFrameRunnerWorkItem, IDisposable
{
    private readonly TweenPlay<T> play;
    private readonly Observer<T> observer;
    private float start;
    private bool disposed;

    public TweenRun(TweenPlay<T> play, Observer<T> observer)
    {
        this.play = play;
        this.observer = observer;
    }

    public void Start()
    {
        start = play.Scheduler.Now;
        if (Emit(play.Scheduler.Now - start)) FrameProviders.Update.Register(this);
    }

    public bool MoveNext(long frameCount)
    {
        if (disposed) return false;
        if (play.Scheduler.Paused) return true;
        float elapsed = play.Scheduler.Now - start;
        float finish = play.Tween.CalculateFinishTime(play.Distance);
        if (finish < elapsed)
        {
            if (Emit(finish)) observer.OnCompleted();
            return false;
        }
        return Emit(elapsed);
    }

    /// <summary>False when the value could not be made; the stream has then ended with that error.</summary>
    private bool Emit(float time)
    {
        T value;
        try { value = play.ValueAt(play.Tween.CalculatePosition(time, play.Distance)); }
        catch (Exception e)
        {
            observer.OnCompleted(Result.Failure(e));
            return false;
        }
        observer.OnNext(value);
        return true;
    }

    public void Dispose() => disposed = true;
}
