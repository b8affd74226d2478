/*
 * Turns a stream of values into writes to a GameObject's local scale by reading target.transform
 * and handing it, with the source and callbacks, to the static Subscribe or Do of Binding. No
 * state is held here; the type arguments alone choose the value type, the way it is written
 * (vector, list or one axis) and the property. Subscribe forms end the chain and return an
 * IDisposable, while Do forms return an observable of the same element type for further operators.
 * Each form has a twin that takes a completion callback without an error callback.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a scene object's local scale, through its transform as it is when the binding is made;
/// the same members as <see cref="TransformLocalScaleExtensions"/>.
/// </summary>
public static class SceneObjectLocalScaleExtensions
{
    /// <summary>
    /// The argument target.transform is evaluated before Subscribe is entered, so a null target
    /// throws at this call and does not reach onError. The callbacks are given the Transform, not
    /// the GameObject that was passed in.
    /// </summary>
    public static IDisposable SubscribeToLocalScale(this Observable<Vector3> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalScaleProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    /// <summary>
    /// Allows a completion callback to be passed by position with no error callback before it. A
    /// lambda with one parameter cannot become an action of Exception and Transform, so such a
    /// lambda selects this overload, and the error callback is passed on as null.
    /// </summary>
    public static IDisposable SubscribeToLocalScale(this Observable<Vector3> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalScaleProperty>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// Neither callback is given the Transform here, so a handler that needs the target has to
    /// capture it. The result is a stream and not a handle, so there is nothing to dispose until
    /// the caller subscribes.
    /// </summary>
    public static Observable<Vector3> DoToLocalScale(this Observable<Vector3> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalScaleProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<Vector3> DoToLocalScale(this Observable<Vector3> source, GameObject target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalScaleProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// TList is inferred from the source, for example as a float array. Observable is a class and
    /// therefore invariant, so a plain parameter of Observable of IList of float would refuse a
    /// stream of float arrays.
    /// </summary>
    public static IDisposable SubscribeToLocalScale<TList>(this Observable<TList> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalScaleProperty, TList>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalScale<TList>(this Observable<TList> source, GameObject target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalScaleProperty, TList>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// Returning the stream as TList keeps the concrete type: after a source of List of float, the
    /// next operator still sees List of float and not just the interface.
    /// </summary>
    public static Observable<TList> DoToLocalScale<TList>(this Observable<TList> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalScaleProperty, TList>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<TList> DoToLocalScale<TList>(this Observable<TList> source, GameObject target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalScaleProperty, TList>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// With a local scale of (1, 1, 1), a value of 2 gives (2, 1, 1). Local scale multiplies with
    /// the parent's, so under a parent scaled by 3, with no rotation, the object is then stretched
    /// 6 times along x.
    /// </summary>
    public static IDisposable SubscribeToLocalScaleX(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalScaleProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalScaleX(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalScaleProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToLocalScaleX(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalScaleProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToLocalScaleX(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalScaleProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// The axis is decided only by the AxisYWrite type argument. The three axis writers all fit a
    /// float stream, so naming the wrong one still compiles and shows only as a change on another
    /// axis.
    /// </summary>
    public static IDisposable SubscribeToLocalScaleY(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalScaleProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalScaleY(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalScaleProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToLocalScaleY(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalScaleProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToLocalScaleY(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalScaleProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// Binding this and the vector form to the same object makes both write z, and the value that
    /// arrives last wins.
    /// </summary>
    public static IDisposable SubscribeToLocalScaleZ(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalScaleProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToLocalScaleZ(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalScaleProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToLocalScaleZ(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalScaleProperty>>.Do(source, target.transform, onError, onCompleted);

    /// <summary>
    /// A lambda without parameters selects this overload, while one with a single parameter is
    /// taken as the error callback of the overload above.
    /// </summary>
    public static Observable<float> DoToLocalScaleZ(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalScaleProperty>>.Do(source, target.transform, null, onCompleted);
}
