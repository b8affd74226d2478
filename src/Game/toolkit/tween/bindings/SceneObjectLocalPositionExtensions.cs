/*
 * Forwards each call to Binding with the object's transform and a writer that fits the stream:
 * VectorWrite for vectors, ListWrite for float lists, an axis writer for single floats. The
 * Subscribe forms start at once and return the handle that ends the writing; the Do forms return a
 * stream that writes only while subscribed. The transform is looked up while the method runs, even
 * for Do, so a null object throws from the call itself and does not reach onError.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a scene object's local position, through its transform as it is when the binding is made;
/// the same members as <see cref="TransformLocalPositionExtensions"/>.
/// </summary>
public static class SceneObjectLocalPositionExtensions
{
    /// <summary>
    /// A completion that carries a failure goes to onError, and onCompleted is then skipped. Both
    /// callbacks receive the Transform, not the GameObject.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition(this Observable<Vector3> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalPositionProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    /// <summary>
    /// Lets a one-parameter lambda be passed as the completion callback without naming the
    /// argument. With no error callback, errors go to R3's unhandled-exception handler.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition(this Observable<Vector3> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalPositionProperty>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// Here onError only observes: the error still travels on to the subscriber, and leaving the
    /// callback null reports nothing at this step.
    /// </summary>
    public static Observable<Vector3> DoToLocalPosition(this Observable<Vector3> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalPositionProperty>>.Do(source, target.transform, onError, onCompleted);

    /// <summary>
    /// The callback runs on successful completion only; a failed one passes downstream without
    /// calling it.
    /// </summary>
    public static Observable<Vector3> DoToLocalPosition(this Observable<Vector3> source, GameObject target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalPositionProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// TList is inferred from the stream, for example float[] or List&lt;float&gt;. Vector3 does
    /// not meet the constraint, so vector streams bind to the non-generic overload.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition<TList>(this Observable<TList> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalPositionProperty, TList>>.Subscribe(source, target.transform, onError, onCompleted);

    /// <summary>
    /// A null list or one with fewer than three elements makes ListWrite throw; R3 turns that into
    /// a resumed error, which goes to the unhandled-exception handler here.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition<TList>(this Observable<TList> source, GameObject target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalPositionProperty, TList>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// Passes on the list itself, not the vector made from it: { 1, 2, 3, 4 } writes (1, 2, 3) and
    /// the subscriber still sees four elements.
    /// </summary>
    public static Observable<TList> DoToLocalPosition<TList>(this Observable<TList> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalPositionProperty, TList>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<TList> DoToLocalPosition<TList>(this Observable<TList> source, GameObject target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalPositionProperty, TList>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// The position is read again for each value, so y and z keep changes made in between: at (1,
    /// 2, 3) a value of 5 gives (5, 2, 3).
    /// </summary>
    public static IDisposable SubscribeToLocalPositionX(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalPositionProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalPositionX(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalPositionProperty>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// The subscriber receives the float that was written, so further bindings can be chained on
    /// the same stream.
    /// </summary>
    public static Observable<float> DoToLocalPositionX(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalPositionProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToLocalPositionX(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalPositionProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// Runs beside an X or Z binding on the same object, since those put back the y they have just
    /// read.
    /// </summary>
    public static IDisposable SubscribeToLocalPositionY(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalPositionProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalPositionY(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalPositionProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToLocalPositionY(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalPositionProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToLocalPositionY(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalPositionProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// Only z comes from the stream: at (1, 2, 3) a value of 5 gives (1, 2, 5).
    /// </summary>
    public static IDisposable SubscribeToLocalPositionZ(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalPositionProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalPositionZ(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalPositionProperty>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// Each subscription to the result writes z by itself, so two subscribers cause two writes per
    /// value when the source feeds both.
    /// </summary>
    public static Observable<float> DoToLocalPositionZ(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalPositionProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToLocalPositionZ(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalPositionProperty>>.Do(source, target.transform, null, onCompleted);
}
