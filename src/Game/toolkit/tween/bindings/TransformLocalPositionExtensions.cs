/*
 * Places a Transform relative to its parent from a stream, with each method a single call into
 * Binding that differs only in its type arguments and in which callbacks it forwards. The first
 * type argument is the target, the second the element type of the stream and the third the writer,
 * which wraps LocalPositionProperty. Data goes from the source through the writer to the
 * transform, and then either stops there (Subscribe) or continues to the caller's next operator
 * (Do). No fields are kept, so the returned handle or stream is the caller's one link to the
 * binding.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a transform's local position. <c>SubscribeTo…</c> writes every value as it arrives and returns the
/// handle that stops it; <c>DoTo…</c> writes every value and passes it on. Sources: 3-vectors; lists, growable
/// lists or arrays of at least three floats (x, y, z); one axis as floats (the other two kept).
/// </summary>
public static class TransformLocalPositionExtensions
{
    /// <summary>
    /// Values are offsets in the parent's space. Under an unrotated, unscaled parent at (10, 0, 0),
    /// a value of (2, 0, 0) puts the object at world (12, 0, 0), while for a transform with no
    /// parent the local and world positions are the same.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition(this Observable<Vector3> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalPositionProperty>>.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Gives the completion callback its own position after the target. Without this overload a
    /// caller would have to write null for onError or name the argument.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition(this Observable<Vector3> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalPositionProperty>>.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// The error callback receives the exception alone, whereas the one in the Subscribe form also
    /// receives the Transform. A handler written for one form therefore does not fit the other.
    /// </summary>
    public static Observable<Vector3> DoToLocalPosition(this Observable<Vector3> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalPositionProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<Vector3> DoToLocalPosition(this Observable<Vector3> source, Transform target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalPositionProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// The constraint admits any type that implements IList of float, including float arrays. It
    /// cannot check the length, so supplying at least three elements in each list is up to the
    /// source.
    /// </summary>
    public static IDisposable SubscribeToLocalPosition<TList>(this Observable<TList> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalPositionProperty, TList>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalPosition<TList>(this Observable<TList> source, Transform target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalPositionProperty, TList>>.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// The same list instance type flows out as came in, so a later operator can use members of the
    /// concrete type that IList does not have.
    /// </summary>
    public static Observable<TList> DoToLocalPosition<TList>(this Observable<TList> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalPositionProperty, TList>>.Do(source, target, onError, onCompleted);

    public static Observable<TList> DoToLocalPosition<TList>(this Observable<TList> source, Transform target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalPositionProperty, TList>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// The x axis here is the parent's. Under a parent turned 90 degrees about y, moving from local
    /// x 0 to 2 shifts the object by 2 along world z and not along world x.
    /// </summary>
    public static IDisposable SubscribeToLocalPositionX(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalPositionProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalPositionX(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalPositionProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToLocalPositionX(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalPositionProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToLocalPositionX(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalPositionProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// From (4, 5, 6), a value of 0 gives (4, 0, 6): zero is written like any other value and does
    /// not mean that the axis is left alone.
    /// </summary>
    public static IDisposable SubscribeToLocalPositionY(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalPositionProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalPositionY(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalPositionProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToLocalPositionY(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalPositionProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToLocalPositionY(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalPositionProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// The handle belongs to this binding alone. When x, y and z are bound by three calls, three
    /// handles have to be kept and disposed.
    /// </summary>
    public static IDisposable SubscribeToLocalPositionZ(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalPositionProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalPositionZ(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalPositionProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToLocalPositionZ(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalPositionProperty>>.Do(source, target, onError, onCompleted);

    /// <summary>
    /// Ends in the same Do call as the overload above, with null for the error callback, so the two
    /// behave alike when that one is given no onError.
    /// </summary>
    public static Observable<float> DoToLocalPositionZ(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalPositionProperty>>.Do(source, target, null, onCompleted);
}
