/*
 * Lets R3 streams turn a Transform in world space, with the values read as Euler angles and not as
 * quaternions. The methods hold no state: each picks a value type and a writer and leaves
 * subscribing, writing and callbacks to Binding. The overloads match those of
 * TransformPositionExtensions one for one, with RotationProperty in place of PositionProperty as
 * the writer's type argument. A change to the shape of an overload in one class therefore has to
 * be repeated in the other to keep the two alike.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a transform's world rotation (Euler angles in degrees). <c>SubscribeTo…</c> writes every value as it arrives and returns the
/// handle that stops it; <c>DoTo…</c> writes every value and passes it on. Sources: 3-vectors; lists, growable
/// lists or arrays of at least three floats (x, y, z); one axis as floats (the other two kept).
/// </summary>
public static class TransformRotationExtensions
{
    /// <summary>
    /// Each vector is a complete orientation, not a turn added to the present one: sending (0, 90,
    /// 0) twice leaves the target a quarter turn around y, not a half turn.
    /// </summary>
    public static IDisposable SubscribeToRotation(this Observable<Vector3> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<RotationProperty>>.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// The required third parameter separates this from the overload above, and the lambda's
    /// parameter count decides between them: one parameter means completion, two mean error. The
    /// null fills the error slot of Binding.Subscribe.
    /// </summary>
    public static IDisposable SubscribeToRotation(this Observable<Vector3> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<RotationProperty>>.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// Hands back a stream, so further operators can follow the write, and stopping is up to
    /// whoever subscribes to that result. A callback that needs the Transform must capture it, as
    /// it is not passed in.
    /// </summary>
    public static Observable<Vector3> DoToRotation(this Observable<Vector3> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<RotationProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<Vector3> DoToRotation(this Observable<Vector3> source, Transform target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<RotationProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// Being generic over the list type lets arrays and List of float be used without a cast, which
    /// an IList parameter would not allow, as Observable has no variance. A vector stream cannot
    /// land here because Vector3 fails the constraint.
    /// </summary>
    public static IDisposable SubscribeToRotation<TList>(this Observable<TList> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<RotationProperty, TList>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToRotation<TList>(this Observable<TList> source, Transform target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<RotationProperty, TList>>.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// The element type of the result is the caller's own list type, and the items are read in the
    /// order x, y, z.
    /// </summary>
    public static Observable<TList> DoToRotation<TList>(this Observable<TList> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<RotationProperty, TList>>.Do(source, target, onError, onCompleted);

    public static Observable<TList> DoToRotation<TList>(this Observable<TList> source, Transform target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<RotationProperty, TList>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// The suffix X and AxisXWrite must agree. A mismatch would still compile, because the X, Y and
    /// Z writers share the value type float, and would turn the target around the wrong axis.
    /// </summary>
    public static IDisposable SubscribeToRotationX(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<RotationProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToRotationX(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<RotationProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToRotationX(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<RotationProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToRotationX(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<RotationProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// A value of 90 arriving at angles (10, 20, 30) asks for (10, 90, 30): the number replaces the
    /// angle and is not added to it.
    /// </summary>
    public static IDisposable SubscribeToRotationY(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<RotationProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToRotationY(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<RotationProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToRotationY(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<RotationProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToRotationY(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<RotationProperty>>.Do(source, target, null, onCompleted);

    public static IDisposable SubscribeToRotationZ(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<RotationProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToRotationZ(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<RotationProperty>>.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// Chaining the X, Y and Z variants on one float stream gives all three angles the same value,
    /// since the stream is returned with its element type unchanged.
    /// </summary>
    public static Observable<float> DoToRotationZ(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<RotationProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToRotationZ(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<RotationProperty>>.Do(source, target, null, onCompleted);
}
