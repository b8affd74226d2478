namespace Corvane.UniTween;

/// <summary>The tween's fractions themselves, over a run of length 1.</summary>
internal sealed class FractionPlay : TweenPlay<float>
{
    public FractionPlay(ITween tween, IScheduler scheduler) : base(tween, 1f, scheduler) { }

    public override float ValueAt(float fraction) => fraction;
}
