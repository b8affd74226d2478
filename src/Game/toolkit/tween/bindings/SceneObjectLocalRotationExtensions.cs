/*
 * Drives a GameObject's localEulerAngles from a stream by handing its transform and a writer to
 * Binding. The stream's element type picks the writer: a vector or float list sets all three
 * angles, while a single float sets the axis named by the method. Subscribe forms begin writing
 * immediately and give back a handle; Do forms must be subscribed before anything turns. All forms
 * take target.transform up front, so later subscriptions to one Do result share that transform.
 * Angles are degrees in the parent's space.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a scene object's local rotation (Euler angles in degrees), through its transform as it is when the binding is made;
/// the same members as <see cref="TransformLocalRotationExtensions"/>.
/// </summary>
public static class SceneObjectLocalRotationExtensions
{
    /// <summary>
    /// Disposing the handle stops further writes and leaves the last written rotation in place;
    /// nothing restores the starting angles.
    /// </summary>
    public static IDisposable SubscribeToLocalRotation(this Observable<Vector3> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalRotationProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    /// <summary>
    /// Passes null for onError, so failures skip this callback and go to R3's unhandled-exception
    /// handler.
    /// </summary>
    public static IDisposable SubscribeToLocalRotation(this Observable<Vector3> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalRotationProperty>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// The rotation is written before the value moves on, so a subscriber that reads the transform
    /// sees the new angles.
    /// </summary>
    public static Observable<Vector3> DoToLocalRotation(this Observable<Vector3> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalRotationProperty>>.Do(source, target.transform, onError, onCompleted);

    /// <summary>
    /// A lambda without parameters selects this overload, because the error callback of the other
    /// one takes an exception.
    /// </summary>
    public static Observable<Vector3> DoToLocalRotation(this Observable<Vector3> source, GameObject target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalRotationProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// The first three floats are the x, y and z angles in degrees: { 0, 90, 0 } turns the object
    /// 90 degrees about y. Further elements are ignored.
    /// </summary>
    public static IDisposable SubscribeToLocalRotation<TList>(this Observable<TList> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalRotationProperty, TList>>.Subscribe(source, target.transform, onError, onCompleted);

    /// <summary>
    /// The callback gets the Transform captured when the binding was made, so the caller's lambda
    /// need not capture it.
    /// </summary>
    public static IDisposable SubscribeToLocalRotation<TList>(this Observable<TList> source, GameObject target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalRotationProperty, TList>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// A null or short list throws in ListWrite before the rotation is touched. R3 reports it as a
    /// resumed error to onError and then downstream, and that list is not passed on.
    /// </summary>
    public static Observable<TList> DoToLocalRotation<TList>(this Observable<TList> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalRotationProperty, TList>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<TList> DoToLocalRotation<TList>(this Observable<TList> source, GameObject target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalRotationProperty, TList>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// AxisXWrite reads localEulerAngles, replaces x and assigns all three angles again, so y and z
    /// are whatever the transform reports at that moment.
    /// </summary>
    public static IDisposable SubscribeToLocalRotationX(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalRotationProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotationX(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalRotationProperty>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// Passes on the angle as it came from the source, not one read back from the transform.
    /// </summary>
    public static Observable<float> DoToLocalRotationX(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalRotationProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToLocalRotationX(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalRotationProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// Without onError, a failure in the stream still surfaces through R3's unhandled-exception
    /// handler; with it, the handler is bypassed.
    /// </summary>
    public static IDisposable SubscribeToLocalRotationY(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalRotationProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotationY(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalRotationProperty>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// Calling this alone turns nothing; the result has to be subscribed, and disposing that
    /// subscription ends the writes.
    /// </summary>
    public static Observable<float> DoToLocalRotationY(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalRotationProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToLocalRotationY(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalRotationProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// With reported angles of (10, 20, 30), a value of 90 assigns (10, 20, 90).
    /// </summary>
    public static IDisposable SubscribeToLocalRotationZ(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalRotationProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotationZ(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalRotationProperty>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// The callbacks run before the error or completion reaches the subscriber, so work done in
    /// them is finished by then.
    /// </summary>
    public static Observable<float> DoToLocalRotationZ(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalRotationProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToLocalRotationZ(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalRotationProperty>>.Do(source, target.transform, null, onCompleted);
}
