namespace Vellimo.Engine;

/// <summary>The arithmetic a value tween needs, as static members so each value kind compiles to direct code.</summary>
internal interface ITweenMath<T> where T : struct
{
    static abstract T Add(T a, T b);
    static abstract T Scale(T a, float s);
    /// <summary>How far a tween moves to get from <paramref name="from"/> to <paramref name="to"/>.</summary>
    static abstract T Difference(T from, T to);
}
