namespace Corvane.UniTween;

/// <summary>
/// The arithmetic a play needs of a value type. Implemented by empty structs so that every play
/// is compiled for its value type and a step makes no virtual call or allocation.
/// </summary>
internal interface IValueKind<T>
{
    /// <summary>The length of the run from <paramref name="a"/> to <paramref name="b"/>.</summary>
    static abstract float Distance(T a, T b);

    /// <summary>from + (to − from) × p per component, unclamped.</summary>
    static abstract T Lerp(T from, T to, float p);

    static abstract T Add(T a, T b);
}
