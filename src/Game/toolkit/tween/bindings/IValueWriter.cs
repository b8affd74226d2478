namespace Corvane.UniTween;

/// <summary>How a binding writes one value into its target. Implemented by empty structs, so a write is a direct call.</summary>
internal interface IValueWriter<TTarget, TValue>
{
    static abstract void Write(TTarget target, TValue value);
}
