using R3;

namespace Corvane.UniTween;

/// <summary>Chaining a play behind another stream.</summary>
internal static class StreamChain
{
    /// <summary>
    /// The source's values, then, once it completes, the stream <paramref name="next"/> makes from its last
    /// value. The source is subscribed once. A source that completes without a value has nothing to go on from
    /// and ends with an error.
    /// </summary>
    public static Observable<T> ThenFromLast<T>(this Observable<T> source, Func<T, Observable<T>> next)
        => Observable.Defer(() =>
        {
            T last = default!;
            bool any = false;
            return source
                .Do(x =>
                {
                    last = x;
                    any = true;
                })
                .Concat(Observable.Defer(() => any
                    ? next(last)
                    : Observable.ReturnOnCompleted<T>(Result.Failure(
                        new InvalidOperationException("The stream completed without a value to continue from.")))));
        });

    /// <summary><paramref name="first"/> followed by the points of <paramref name="path"/>, in a new array.</summary>
    public static T[] Prepend<T>(T first, T[] path)
    {
        var joined = new T[path.Length + 1];
        joined[0] = first;
        Array.Copy(path, 0, joined, 1, path.Length);
        return joined;
    }
}
