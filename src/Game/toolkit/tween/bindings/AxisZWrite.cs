namespace Corvane.UniTween;

/// <summary>Replaces z and keeps the other two components, so plays on different axes of one property combine.</summary>
internal readonly struct AxisZWrite<P> : IValueWriter<Transform, float> where P : struct, ITransformVector
{
    public static void Write(Transform target, float value)
    {
        Vector3 v = P.Get(target);
        v.z = value;
        P.Set(target, v);
    }
}
