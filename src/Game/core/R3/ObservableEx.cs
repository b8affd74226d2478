using System.Collections;

namespace R3;

public static class ObservableEx
{
    /// <summary>
    /// A cold stream that gives <paramref name="initialValue"/> inside the subscribe call, then runs
    /// the routine one step per pass of the chosen loop. The routine pushes further values to the
    /// observer; disposing the subscription cancels its token and the routine ends at its next step.
    /// </summary>
    public static Observable<T> FromMicroCoroutineWithInitialValue<T>(
        Func<Observer<T>, CancellationToken, IEnumerator> routine, T initialValue, FrameCountType frameCountType = FrameCountType.Update)
        => new MicroCoroutineObservable<T>(routine, initialValue, frameCountType);
}
