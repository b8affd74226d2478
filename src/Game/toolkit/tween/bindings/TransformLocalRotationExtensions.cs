/*
 * Turns a Transform relative to its parent from a stream of angles, by naming a writer over
 * LocalRotationProperty as a type argument of Binding and forwarding the target and callbacks to
 * its Subscribe or Do. The choice of method fixes the writer at compile time, so no method here
 * branches on the kind of value. A Subscribe form closes the chain and its result should be kept
 * if the binding is to be stopped; a Do form leaves the chain open. Overloads that take only a
 * completion callback forward null for the error callback.
 */
using R3;

namespace Corvane.UniTween;

/// <summary>
/// Binds streams to a transform's local rotation (Euler angles in degrees). <c>SubscribeTo…</c> writes every value as it arrives and returns the
/// handle that stops it; <c>DoTo…</c> writes every value and passes it on. Sources: 3-vectors; lists, growable
/// lists or arrays of at least three floats (x, y, z); one axis as floats (the other two kept).
/// </summary>
public static class TransformLocalRotationExtensions
{
    /// <summary>
    /// Angles add to the parent's turn. With a parent at 30 degrees about y, a value of (0, 45, 0)
    /// leaves the object at 75 degrees about y in world space. The target is forwarded as it is,
    /// and both callbacks receive a Transform, so a shared handler needs no captured variable.
    /// </summary>
    public static IDisposable SubscribeToLocalRotation(this Observable<Vector3> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalRotationProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotation(this Observable<Vector3> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalRotationProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<Vector3> DoToLocalRotation(this Observable<Vector3> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, Vector3, VectorWrite<LocalRotationProperty>>.Do(source, target, onError, onCompleted);

    /// <summary>
    /// Returns the vector stream, so the same angles can go on to a second binding. The completion
    /// callback has no parameters, which is also how the compiler tells it apart from an error
    /// callback given as a lambda.
    /// </summary>
    public static Observable<Vector3> DoToLocalRotation(this Observable<Vector3> source, Transform target, Action onCompleted)
        => Binding<Transform, Vector3, VectorWrite<LocalRotationProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// A list of 0, 45, 0 stands for the vector (0, 45, 0), in degrees. A stream of quaternions
    /// does not fit this overload or the vector one, so it has to be turned into angles first.
    /// </summary>
    public static IDisposable SubscribeToLocalRotation<TList>(this Observable<TList> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalRotationProperty, TList>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotation<TList>(this Observable<TList> source, Transform target, Action<Transform> onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalRotationProperty, TList>>.Subscribe(source, target, null, onCompleted);

    /// <summary>
    /// The element type is a type parameter because Observable, being a class, is invariant: a
    /// stream of float arrays is not a stream of IList of float, even though each array is one.
    /// </summary>
    public static Observable<TList> DoToLocalRotation<TList>(this Observable<TList> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalRotationProperty, TList>>.Do(source, target, onError, onCompleted);

    public static Observable<TList> DoToLocalRotation<TList>(this Observable<TList> source, Transform target, Action onCompleted) where TList : IList<float>
        => Binding<Transform, TList, ListWrite<LocalRotationProperty, TList>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// Keeping the other two angles relies on having them as numbers, and a rotation does not have
    /// just one such set: (180, 0, 0) equals (0, 180, 180). When all three angles are animated
    /// together, the vector form avoids that dependence.
    /// </summary>
    public static IDisposable SubscribeToLocalRotationX(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalRotationProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotationX(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalRotationProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToLocalRotationX(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisXWrite<LocalRotationProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToLocalRotationX(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisXWrite<LocalRotationProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// A value is the new angle and not a step to add: values of 10, 20 and 30 end at 30 degrees
    /// and not at 60.
    /// </summary>
    public static IDisposable SubscribeToLocalRotationY(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalRotationProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotationY(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalRotationProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToLocalRotationY(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisYWrite<LocalRotationProperty>>.Do(source, target, onError, onCompleted);

    public static Observable<float> DoToLocalRotationY(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisYWrite<LocalRotationProperty>>.Do(source, target, null, onCompleted);

    /// <summary>
    /// Values outside 0 to 360 are still valid turns, as -90 and 270 describe the same orientation.
    /// </summary>
    public static IDisposable SubscribeToLocalRotationZ(this Observable<float> source, Transform target,
        Action<Exception, Transform>? onError = null, Action<Transform>? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalRotationProperty>>.Subscribe(source, target, onError, onCompleted);

    public static IDisposable SubscribeToLocalRotationZ(this Observable<float> source, Transform target, Action<Transform> onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalRotationProperty>>.Subscribe(source, target, null, onCompleted);

    public static Observable<float> DoToLocalRotationZ(this Observable<float> source, Transform target,
        Action<Exception>? onError = null, Action? onCompleted = null)
        => Binding<Transform, float, AxisZWrite<LocalRotationProperty>>.Do(source, target, onError, onCompleted);

    /// <summary>
    /// LocalRotationProperty and AxisZWrite are both named in the type argument, so a copy of this
    /// method for another axis or property needs the name and that argument changed together.
    /// </summary>
    public static Observable<float> DoToLocalRotationZ(this Observable<float> source, Transform target, Action onCompleted)
        => Binding<Transform, float, AxisZWrite<LocalRotationProperty>>.Do(source, target, null, onCompleted);
}
