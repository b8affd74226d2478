/*
 * Lets Timer run its countdown on any stopwatch, reading elapsed time and play state.
 */
using R3;

namespace Corvane.Timer;

public interface ITimeWatch
{
    void Start();
    void Stop();
    void Resume();
    void Pause();
    bool IsPlaying { get; }
    float Time { get; }
    Observable<float> TimeAsObservable { get; }
    Observable<bool> IsPlayingAsObservable { get; }
}
