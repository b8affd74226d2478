/*
 * Passes the vector unchanged to P.Set, which the struct type argument fixes at compile time.
 */
namespace Corvane.UniTween;

/// <summary>The value replaces the property.</summary>
internal readonly struct VectorWrite<P> : IValueWriter<Transform, Vector3> where P : struct, ITransformVector
{
    public static void Write(Transform target, Vector3 value) => P.Set(target, value);
}
