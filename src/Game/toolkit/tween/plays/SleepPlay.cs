namespace Corvane.UniTween;

/// <summary>A wait: one value at subscription and one each frame, the last in the first frame past the duration.</summary>
internal sealed class SleepPlay<V> : TweenPlay<V>
{
    private readonly V value;

    public SleepPlay(float duration, V value, IScheduler scheduler) : base(new WaitTween(duration), 0f, scheduler)
        => this.value = value;

    public override V ValueAt(float fraction) => value;
}
