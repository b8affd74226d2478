using Corvane.UniTween;
using R3;

namespace Corvane.UniUI;

/// <summary>
/// The reactions every display mode shares. A change published in phase Do moves the current value and the
/// foreground at once, and the delayed bar after a pause without further changes; a change in phase Did
/// moves the value and the delayed bar at once and the foreground after the pause. Each move animates one
/// float from where the bar stands to the latest ratio; a bar's animation ends when the bar is destroyed.
/// </summary>
public abstract class ProgressModeBase : IProgressMode
{
    public ProgressWiring Initialized(IProgress progress)
    {
        RectTransform? foreground = progress.ForegroundBar;
        if (!foreground.IsAlive() || progress.Progress is not { } changes) return ProgressWiring.None;
        SetUp(progress, foreground, progress.DelayedBar.IsAlive() ? progress.DelayedBar : null);

        IMotionProgressBar foreMotion = progress.MotionForegroundBar ?? new ProgressEase();
        IDisposable foreDid = changes.Of(Phase.Did)
            .Debounce(TimeSpan.FromMilliseconds(foreMotion.Delay), FrameProviders.ScaledTime)
            .Subscribe(v => Move(progress, foreground, foreMotion, v));
        IDisposable foreDo = changes.Of(Phase.Do).Subscribe(v =>
        {
            progress.Current += v;
            Move(progress, foreground, foreMotion, v);
        });

        RectTransform? delayed = progress.DelayedBar;
        IMotionProgressBar? delayMotion = progress.MotionDelayedBar;
        if (!delayed.IsAlive() || delayMotion is null) return new ProgressWiring(foreDid, foreDo, Disposable.Empty, Disposable.Empty);
        IDisposable delayDid = changes.Of(Phase.Did).Subscribe(v =>
        {
            progress.Current += v;
            Move(progress, delayed, delayMotion, v);
        });
        IDisposable delayDo = changes.Of(Phase.Do)
            .Debounce(TimeSpan.FromMilliseconds(delayMotion.Delay), FrameProviders.ScaledTime)
            .Subscribe(v => Move(progress, delayed, delayMotion, v));
        return new ProgressWiring(foreDid, foreDo, delayDid, delayDo);
    }

    protected static bool IsHorizontal(BarDirections d) => d is BarDirections.LeftToRight or BarDirections.RightToLeft;

    /// <summary>Puts the bars at their starting look (the delayed bar is null when absent).</summary>
    protected abstract void SetUp(IProgress progress, RectTransform foreground, RectTransform? delayed);

    /// <summary>The animated value of a bar as it stands.</summary>
    protected abstract float Present(IProgress progress, RectTransform bar);

    /// <summary>The animated value for the current ratio.</summary>
    protected abstract float Target(IProgress progress);

    protected abstract IDisposable Write(Observable<float> values, IProgress progress, RectTransform bar);

    private void Move(IProgress progress, RectTransform bar, IMotionProgressBar motion, float change)
    {
        Observable<float> values = Tweener.Play(Present(progress, bar), Target(progress), motion.Tween(change))
            .TakeWhile(_ => bar.IsAlive());
        Write(values, progress, bar);
    }
}
