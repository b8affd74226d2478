/*
 * Turns a GameObject in world space from a stream of angles, by fetching its Transform and
 * choosing a writer over RotationProperty through the type arguments of Binding. Whole vectors,
 * lists of floats and single angles each have their own writer, and all of them end in the same
 * two calls, Subscribe or Do. Subscribe gives the caller a handle to dispose, and Do gives a
 * stream to chain further. Error and completion callbacks are optional, and a twin of each form
 * takes the completion callback alone.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a scene object's world rotation (Euler angles in degrees), through its transform as it is when the binding is made;
/// the same members as <see cref="TransformRotationExtensions"/>.
/// </summary>
public static class SceneObjectRotationExtensions
{
    /// <summary>
    /// The Vector3 holds three angles in degrees and is not a direction or an axis: (0, 90, 0) is a
    /// quarter turn about y. A null target throws when target.transform is read, before any
    /// subscription exists.
    /// </summary>
    public static IDisposable SubscribeToRotation(this Observable<Vector3> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<RotationProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToRotation(this Observable<Vector3> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<RotationProperty>>.Subscribe(source, target.transform, null, onCompleted);

    /// <summary>
    /// Passing the stream on lets one source turn several objects, by chaining one Do form per
    /// object and ending with a Subscribe form. The elements that come out have the same type as
    /// those that went in.
    /// </summary>
    public static Observable<Vector3> DoToRotation(this Observable<Vector3> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<RotationProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<Vector3> DoToRotation(this Observable<Vector3> source, GameObject target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<RotationProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// The floats are angles about x, y and z in that order, so 0, 90, 0 means the same as the
    /// vector (0, 90, 0). TList is taken from the source, which lets arrays and lists of floats be
    /// used without converting the stream.
    /// </summary>
    public static IDisposable SubscribeToRotation<TList>(this Observable<TList> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<RotationProperty, TList>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToRotation<TList>(this Observable<TList> source, GameObject target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<RotationProperty, TList>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<TList> DoToRotation<TList>(this Observable<TList> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<RotationProperty, TList>>.Do(source, target.transform, onError, onCompleted);

    /// <summary>
    /// With a generic source the completion-only twin is still chosen by the shape of the lambda:
    /// no parameters means completion, one parameter means the error callback of the other
    /// overload.
    /// </summary>
    public static Observable<TList> DoToRotation<TList>(this Observable<TList> source, GameObject target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<RotationProperty, TList>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// One orientation can be written as more than one set of angles: (180, 0, 0) and (0, 180, 180)
    /// are the same turn. Angles read back from a rotation can therefore differ from those last
    /// written, which matters when a single axis is replaced and the other two are kept.
    /// </summary>
    public static IDisposable SubscribeToRotationX(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<RotationProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToRotationX(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<RotationProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToRotationX(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<RotationProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToRotationX(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<RotationProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// Angles repeat every 360 degrees, so values of 370 and 10 leave the object facing the same
    /// way. A stream that runs from 0 to 360 ends in the orientation where it began.
    /// </summary>
    public static IDisposable SubscribeToRotationY(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<RotationProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToRotationY(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<RotationProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToRotationY(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<RotationProperty>>.Do(source, target.transform, onError, onCompleted);

    public static Observable<float> DoToRotationY(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<RotationProperty>>.Do(source, target.transform, null, onCompleted);

    /// <summary>
    /// Both callbacks may be left out, and a call with just the source and target resolves here
    /// because the twin below requires its completion callback.
    /// </summary>
    public static IDisposable SubscribeToRotationZ(this Observable<float> source, GameObject target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<RotationProperty>>.Subscribe(source, target.transform, onError, onCompleted);

    public static IDisposable SubscribeToRotationZ(this Observable<float> source, GameObject target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<RotationProperty>>.Subscribe(source, target.transform, null, onCompleted);

    public static Observable<float> DoToRotationZ(this Observable<float> source, GameObject target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<RotationProperty>>.Do(source, target.transform, onError, onCompleted);

    /// <summary>
    /// The Transform is captured when this method runs and not when the result is subscribed to, so
    /// the target must already exist at the time the chain is built.
    /// </summary>
    public static Observable<float> DoToRotationZ(this Observable<float> source, GameObject target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<RotationProperty>>.Do(source, target.transform, null, onCompleted);
}
