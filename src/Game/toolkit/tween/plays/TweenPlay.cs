using R3;

namespace Corvane.UniTween;

/// <summary>
/// A cold stream that plays a tween on a clock and maps each fraction to a value. Nothing runs before a
/// subscription; each subscription is a play of its own with its own start time.
/// </summary>
internal abstract class TweenPlay<T> : Observable<T>
{
    protected TweenPlay(ITween tween, float distance, IScheduler scheduler)
    {
        Tween = tween;
        Distance = distance;
        Scheduler = scheduler;
    }

    public ITween Tween { get; }
    public float Distance { get; }
    public IScheduler Scheduler { get; }

    public abstract T ValueAt(float fraction);

    protected override IDisposable SubscribeCore(Observer<T> observer)
    {
        var run = new TweenRun<T>(this, observer);
        run.Start();
        return run;
    }
}
