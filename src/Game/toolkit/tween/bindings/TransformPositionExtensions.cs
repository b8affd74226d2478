/*
 * Lets R3 streams drive a Transform's world position through extension methods that keep no state
 * of their own. Every method forwards in one call to the generic Binding class and names three
 * types: the target, the value the stream carries, and a writer that decides how such a value
 * reaches PositionProperty. The path of a value is therefore stream, Binding, writer, property.
 * Vector, list and single-axis sources differ here only in the value and writer types, so a new
 * kind of source needs a new writer and not a new binding.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a transform's world position. <c>SubscribeTo…</c> writes every value as it arrives and returns the
/// handle that stops it; <c>DoTo…</c> writes every value and passes it on. Sources: 3-vectors; lists, growable
/// lists or arrays of at least three floats (x, y, z); one axis as floats (the other two kept).
/// </summary>
public static class TransformPositionExtensions
{
    /// <summary>
    /// The vector writer hands the value to PositionProperty.Set unchanged. The callbacks receive
    /// the Transform as an argument, so a lambda can act on the target without capturing it in a
    /// closure. Omitted callbacks reach Binding as null.
    /// </summary>
    public static IDisposable SubscribeToPosition(this Observable<Vector3> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<PositionProperty>>.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Lets a caller give the completion callback without naming it: a one-parameter lambda fits
    /// this overload, a two-parameter lambda the one above. Since onCompleted has no default here,
    /// a call with the target alone still resolves to the other overload.
    /// </summary>
    public static IDisposable SubscribeToPosition(this Observable<Vector3> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<PositionProperty>>.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// The result is a stream and not a disposable, so the write can sit in the middle of a chain.
    /// These callbacks do not get the Transform, unlike those of SubscribeToPosition.
    /// </summary>
    public static Observable<Vector3> DoToPosition(this Observable<Vector3> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<PositionProperty>>.Do(source, target, onError, onCompleted);

    /// <summary>
    /// A lambda without parameters picks this overload; one that takes an exception picks the
    /// overload above.
    /// </summary>
    public static Observable<Vector3> DoToPosition(this Observable<Vector3> source, Transform target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<PositionProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// TList is inferred from the stream because Observable is a class and so invariant: a stream
    /// of List of float would not convert to a stream of IList of float. The constraint also keeps
    /// this overload away from vector streams.
    /// </summary>
    public static IDisposable SubscribeToPosition<TList>(this Observable<TList> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<PositionProperty, TList>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToPosition<TList>(this Observable<TList> source, Transform target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<PositionProperty, TList>>.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// Returning TList and not IList keeps the concrete type, so a float[] stream is still a
    /// float[] stream for later operators.
    /// </summary>
    public static Observable<TList> DoToPosition<TList>(this Observable<TList> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<PositionProperty, TList>>.Do(source, target, onError, onCompleted);

    public static Observable<TList> DoToPosition<TList>(this Observable<TList> source, Transform target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<PositionProperty, TList>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// The three axis writers all take a float, so the compiler would accept AxisYWrite here too;
    /// method suffix and writer must be kept in step by hand.
    /// </summary>
    public static IDisposable SubscribeToPositionX(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<PositionProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToPositionX(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<PositionProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToPositionX(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<PositionProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToPositionX(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<PositionProperty>>.Do(source, target, null, onCompleted);

    public static IDisposable SubscribeToPositionY(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<PositionProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToPositionY(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<PositionProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToPositionY(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<PositionProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToPositionY(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<PositionProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// With the other axes kept, a 5 arriving while the position is (1, 2, 3) leaves (1, 2, 5), so
    /// three streams can drive one Transform.
    /// </summary>
    public static IDisposable SubscribeToPositionZ(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<PositionProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToPositionZ(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<PositionProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToPositionZ(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<PositionProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToPositionZ(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<PositionProperty>>.Do(source, target, null, onCompleted);
}
