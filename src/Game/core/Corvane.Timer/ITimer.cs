using R3;

namespace Corvane.Timer;

public interface ITimer
{
    void Start(float timeSeconds);
    void Stop();
    void Pause();
    void Resume();
    Observable<float> TimeAsObservable { get; }
    Observable<R3.Unit> StartedAsObservable { get; }
    Observable<float> StoppedTimeAsObservable { get; }
    Observable<float> PausedTimeAsObservable { get; }
    Observable<R3.Unit> ResumedAsObservable { get; }
    Observable<R3.Unit> FinishedAsObservable { get; }
    Observable<float> RemainTimeAsObservable { get; }
    Observable<float> ElapsedTimeAsObservable { get; }
    Observable<bool> IsPlayingAsObservable { get; }
    float CurrentFinishTime { get; }
    bool IsPlaying { get; }
}
