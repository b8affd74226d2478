namespace Corvane.UniTween;

/// <summary>A play from one value to another, unclamped, so overshooting curves overshoot the values too.</summary>
internal sealed class LinearPlay<T, TKind> : TweenPlay<T> where TKind : struct, IValueKind<T>
{
    private readonly T from;
    private readonly T to;

    public LinearPlay(T from, T to, ITween tween, IScheduler scheduler)
        : base(tween, TKind.Distance(from, to), scheduler)
    {
        this.from = from;
        this.to = to;
    }

    public override T ValueAt(float fraction) => TKind.Lerp(from, to, fraction);
}
