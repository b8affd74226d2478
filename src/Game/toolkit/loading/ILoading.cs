using R3;

namespace Corvane.Loading;

/// <summary>What a completion behaviour drives of the loading screen.</summary>
public interface ILoading
{
    bool IsTip { get; }
    void SetActiveTip(bool state);
    bool IsProcessBar { get; }
    Text? TipText { get; }
    CanvasGroup? CanvasGroupProcessBar { get; }
    float TimeFadeProcessBar { get; }
    ILoadComplete LoadComplete { get; }
    /// <summary>Lets the new scene come in and fades the cover away over it.</summary>
    void LoadNextScene();
    /// <summary>A frame-stepped fade of the group to nothing after <paramref name="delay"/> seconds; it starts when subscribed.</summary>
    Observable<Unit> FadeOutCanvas(CanvasGroup group, float delay);
    void FadeOutProcessBar();
    IDisposable? DisposableTips { get; set; }
    IDisposable? DisposableWaitTips { get; set; }
    IDisposable? DisposableNextScene { get; set; }
}
