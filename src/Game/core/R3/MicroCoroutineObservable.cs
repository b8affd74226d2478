/*
 * Each subscription gets the initial value at once, then a run of its own that a frame loop steps;
 * that run is also the subscription handed back, so disposing it stops the stepping.
 */
using System.Collections;
using Vellimo.Engine;

namespace R3;

/// <summary>The stream behind <see cref="ObservableEx.FromMicroCoroutineWithInitialValue"/>: each subscription runs its own routine.</summary>
internal sealed class MicroCoroutineObservable<T>(
    Func<Observer<T>, CancellationToken, IEnumerator> routine, T initialValue, FrameCountType frameCountType) : Observable<T>
{
    protected override IDisposable SubscribeCore(Observer<T> observer)
    {
        observer.OnNext(initialValue);
        FrameProvider loop = frameCountType switch
        {
            FrameCountType.Update => FrameProviders.Update,
            FrameCountType.FixedUpdate => FrameProviders.FixedUpdate,
            FrameCountType.EndOfFrame => FrameProviders.EndOfFrame,
            _ => throw new ArgumentException("Invalid FrameCountType:" + (int)frameCountType),
        };
        var run = new MicroCoroutineRun();
        // The run comes first because its token goes into the routine, and Register comes last
        // because a run without a Routine reports itself finished.
        run.Routine = routine(observer, run.Token);
        loop.Register(run);
        return run;
    }
}
