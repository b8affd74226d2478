/*
 * Declares a countdown, which Timer implements by comparing an ITimeWatch's time with
 * CurrentFinishTime.
 */
using R3;

namespace Corvane.Timer;

public interface ITimer
{
    void Start(float timeSeconds);
    void Stop();
    void Pause();
    void Resume();
    Observable<float> TimeAsObservable { get; }
    Observable<Unit> StartedAsObservable { get; }
    Observable<float> StoppedTimeAsObservable { get; }
    Observable<float> PausedTimeAsObservable { get; }
    Observable<Unit> ResumedAsObservable { get; }
    Observable<Unit> FinishedAsObservable { get; }
    Observable<float> RemainTimeAsObservable { get; }
    Observable<float> ElapsedTimeAsObservable { get; }
    /// <summary>
    /// Timer passes on the watch's own flag, so reaching the finish emits nothing here, though
    /// IsPlaying turns false.
    /// </summary>
    Observable<bool> IsPlayingAsObservable { get; }
    float CurrentFinishTime { get; }
    bool IsPlaying { get; }
}
