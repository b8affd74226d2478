namespace Corvane.UniTween;

/// <summary>Replaces x and keeps the other two components, so plays on different axes of one property combine.</summary>
internal readonly struct AxisXWrite<P> : IValueWriter<Transform, float> where P : struct, ITransformVector
{
    public static void Write(Transform target, float value)
    {
        Vector3 v = P.Get(target);
        v.x = value;
        P.Set(target, v);
    }
}
