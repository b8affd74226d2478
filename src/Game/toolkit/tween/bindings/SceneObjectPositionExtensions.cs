/*
 * Moves a GameObject in world space from a stream, by resolving its Transform at the call and
 * passing it to Binding with a writer built on PositionProperty. The writer type fits the source:
 * VectorWrite for whole vectors, ListWrite for lists of floats and an axis writer for single
 * floats. Subscribe forms are the end of a chain and give back a handle, while Do forms sit in the
 * middle of one and give back a stream. The class keeps nothing between calls, so two bindings on
 * one object know nothing of each other.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a scene object's world position, through its transform as it is when the binding is made;
/// the same members as <see cref="TransformPositionExtensions"/>.
/// </summary>
public static class SceneObjectPositionExtensions
{
    /// <summary>
    /// Values are world coordinates, whatever the parent. With an unrotated, unscaled parent at
    /// (10, 0, 0), a value of (12, 0, 0) leaves the object at a local offset of (2, 0, 0). The
    /// Transform is looked up before the binding is made, so a null target throws here and not
    /// through onError.
    /// </summary>
    public static IDisposable SubscribeToPosition(this Observable<Vector3> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<PositionProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    /// <summary>
    /// Named use such as onCompleted: handler fits both this overload and the one above. The
    /// compiler prefers this one because no default has to be filled in, and the outcome is the
    /// same, since both then pass a null error callback.
    /// </summary>
    public static IDisposable SubscribeToPosition(this Observable<Vector3> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<PositionProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<Vector3> DoToPosition(this Observable<Vector3> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<PositionProperty>>.Do(source, target.transform, onError, onCompleted);

    /// <summary>
    /// The callback is a plain Action, unlike the Subscribe twin, whose completion callback is
    /// handed the Transform.
    /// </summary>
    public static Observable<Vector3> DoToPosition(this Observable<Vector3> source, GameObject target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<PositionProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// Three floats are read in the order x, y, z, so an array of 1, 2, 3 places the object at (1,
    /// 2, 3). The constraint keeps other element types out: a Vector3 is not a list of floats, so a
    /// vector stream goes to the non-generic overload.
    /// </summary>
    public static IDisposable SubscribeToPosition<TList>(this Observable<TList> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<PositionProperty, TList>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToPosition<TList>(this Observable<TList> source, GameObject target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<PositionProperty, TList>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<TList> DoToPosition<TList>(this Observable<TList> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<PositionProperty, TList>>.Do(source, target.transform, onError, onCompleted);

    /// <summary>
    /// TList appears in both the parameter and the result, so an array stream stays an array stream
    /// for the operators that follow.
    /// </summary>
    public static Observable<TList> DoToPosition<TList>(this Observable<TList> source, GameObject target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<PositionProperty, TList>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// Moves along the world x axis, however the object or its parent is turned. From (4, 5, 6), a
    /// value of 9 gives (9, 5, 6).
    /// </summary>
    public static IDisposable SubscribeToPositionX(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<PositionProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToPositionX(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<PositionProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToPositionX(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<PositionProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToPositionX(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<PositionProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// Separate streams can drive separate axes of one object, for instance one for x and one for
    /// y, because each write keeps the other two components.
    /// </summary>
    public static IDisposable SubscribeToPositionY(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<PositionProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToPositionY(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<PositionProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToPositionY(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<PositionProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToPositionY(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<PositionProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// A write happens when a value arrives and not in between, so a parent that moves meanwhile
    /// still carries the object along z until the next value.
    /// </summary>
    public static IDisposable SubscribeToPositionZ(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<PositionProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToPositionZ(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<PositionProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToPositionZ(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<PositionProperty>>.Do(source, target.transform, onError, onCompleted);

    /// <summary>
    /// The AxisZWrite argument must agree with the method name. The compiler cannot check this, as
    /// the X and Y writers accept the same float stream.
    /// </summary>
    public static Observable<float> DoToPositionZ(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<PositionProperty>>.Do(source, target.transform, null, onCompleted);
}
