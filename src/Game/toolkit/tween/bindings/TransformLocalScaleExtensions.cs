/*
 * Sizes a Transform relative to its parent from a stream, using the same path for vectors, lists
 * and single axes: the method names a writer over LocalScaleProperty and Binding applies it to the
 * target. The GameObject overloads of the same names make identical Binding calls after reading
 * the object's transform, so a change to a writer or callback here has to be repeated there to
 * keep the two alike. Results are either a handle, from Subscribe forms, or a stream of the
 * unchanged element type, from Do forms.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a transform's local scale. <c>SubscribeTo…</c> writes every value as it arrives and returns the
/// handle that stops it; <c>DoTo…</c> writes every value and passes it on. Sources: 3-vectors; lists, growable
/// lists or arrays of at least three floats (x, y, z); one axis as floats (the other two kept).
/// </summary>
public static class TransformLocalScaleExtensions
{
    /// <summary>
    /// Scale values are factors and not lengths: (1, 1, 1) is the unscaled size, (2, 2, 2) doubles
    /// it, a zero flattens that axis and a negative factor mirrors it. The factor multiplies with
    /// the parent's scale.
    /// </summary>
    public static IDisposable SubscribeToLocalScale(this Observable<Vector3> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalScaleProperty>>.Subscribe(source, target, onError, onCompleted);

    /// <summary>
    /// Chosen by a callback that takes one Transform. A callback that takes an exception and a
    /// Transform goes to the overload above, so the number of parameters decides which of the two
    /// events a lambda handles.
    /// </summary>
    public static IDisposable SubscribeToLocalScale(this Observable<Vector3> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalScaleProperty>>.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// The type of target separates this from the GameObject overload of the same name. A bare null
    /// literal for the target would fit both and does not compile without a cast.
    /// </summary>
    public static Observable<Vector3> DoToLocalScale(this Observable<Vector3> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalScaleProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<Vector3> DoToLocalScale(this Observable<Vector3> source, Transform target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalScaleProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// A uniform scale needs the factor three times, such as 2, 2, 2, because list elements map one
    /// to one to x, y and z. A stream of single floats does not fit here and has to use an axis
    /// method.
    /// </summary>
    public static IDisposable SubscribeToLocalScale<TList>(this Observable<TList> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalScaleProperty, TList>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalScale<TList>(this Observable<TList> source, Transform target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalScaleProperty, TList>>.Subscribe(source, target, null, onCompleted);

    public static Observable<TList> DoToLocalScale<TList>(this Observable<TList> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalScaleProperty, TList>>.Do(source, target, onError, onCompleted);

    /// <summary>
    /// The constraint is repeated on each generic overload because C# does not carry it from one
    /// method to another, and ListWrite is given the same TList as the stream.
    /// </summary>
    public static Observable<TList> DoToLocalScale<TList>(this Observable<TList> source, Transform target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalScaleProperty, TList>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// From (1, 1, 1), a value of 0.5 gives (0.5, 1, 1), which squeezes the object along its own x
    /// axis and leaves its height and depth.
    /// </summary>
    public static IDisposable SubscribeToLocalScaleX(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalScaleProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalScaleX(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalScaleProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToLocalScaleX(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalScaleProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToLocalScaleX(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalScaleProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// The value replaces the y factor and does not multiply it: two values of 2 in a row leave the
    /// factor at 2 and not at 4.
    /// </summary>
    public static IDisposable SubscribeToLocalScaleY(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalScaleProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalScaleY(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalScaleProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToLocalScaleY(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalScaleProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToLocalScaleY(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalScaleProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// Disposing the handle ends further writes but does not put back an earlier scale, so z stays
    /// at the last factor written.
    /// </summary>
    public static IDisposable SubscribeToLocalScaleZ(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalScaleProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalScaleZ(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalScaleProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToLocalScaleZ(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalScaleProperty>>.Do(source, target, onError, onCompleted);

    /// <summary>
    /// Can be followed by another axis or vector form on the same float or vector stream, as the
    /// floats come out unchanged in type; a uniform scale can be built by chaining the X, Y and Z
    /// forms.
    /// </summary>
    public static Observable<float> DoToLocalScaleZ(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalScaleProperty>>.Do(source, target, null, onCompleted);
}
