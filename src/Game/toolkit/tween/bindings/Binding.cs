using R3;

namespace Corvane.UniTween;

/// <summary>
/// Every binding, written once: subscribe and write each value, or write each value and pass it on.
/// An error callback hears both of the reactive library's error forms: a resumed error and a completion with failure.
/// </summary>
internal static class Binding<TTarget, TValue, TWriter> where TWriter : struct, IValueWriter<TTarget, TValue>
{
    // Made once per binding and shared by all its subscriptions; the target travels in the subscription's state.
    private static readonly Action<TValue, (TTarget target, Action<Exception, TTarget>? onError, Action<TTarget>? onCompleted)>
        Written = static (value, s) => TWriter.Write(s.target, value);

    private static readonly Action<Exception, (TTarget target, Action<Exception, TTarget>? onError, Action<TTarget>? onCompleted)>
        Failed = static (e, s) =>
        {
            if (s.onError is null) ObservableSystem.GetUnhandledExceptionHandler()(e);
            else s.onError(e, s.target);
        };

    private static readonly Action<Result, (TTarget target, Action<Exception, TTarget>? onError, Action<TTarget>? onCompleted)>
        Ended = static (result, s) =>
        {
            if (result.IsFailure) Failed(result.Exception, s);
            else s.onCompleted?.Invoke(s.target);
        };

    private static readonly Action<TValue, (TTarget target, Action<Exception>? onError, Action? onCompleted)>
        PassWritten = static (value, s) => TWriter.Write(s.target, value);

    private static readonly Action<Exception, (TTarget target, Action<Exception>? onError, Action? onCompleted)>
        PassFailed = static (e, s) => s.onError?.Invoke(e);

    private static readonly Action<Result, (TTarget target, Action<Exception>? onError, Action? onCompleted)>
        PassEnded = static (result, s) =>
        {
            if (result.IsFailure) s.onError?.Invoke(result.Exception);
            else s.onCompleted?.Invoke();
        };

    /// <summary>Without an error callback, errors go to the library's unhandled-error handler (the log).</summary>
    public static IDisposable Subscribe(Observable<TValue> source, TTarget target,
        Action<Exception, TTarget>? onError, Action<TTarget>? onCompleted)
        => source.Subscribe((target, onError, onCompleted), Written, Failed, Ended);

    /// <summary>Writes nothing until subscribed; each subscription writes on its own. Callbacks run before the
    /// error or completion passes on.</summary>
    public static Observable<TValue> Do(Observable<TValue> source, TTarget target, Action<Exception>? onError, Action? onCompleted)
        => source.Do((target, onError, onCompleted), PassWritten, PassFailed, PassEnded);
}
