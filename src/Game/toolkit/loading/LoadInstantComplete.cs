namespace Corvane.Loading;

/// <summary>Ends the loading screen at once: the tips stop, the bar fades and the new scene comes in.</summary>
[Serializable]
public sealed class LoadInstantComplete : ILoadComplete
{
    public void Setup() { }

    public void OnFinish(ILoading iLoad)
    {
        iLoad.SetActiveTip(false);
        iLoad.DisposableTips?.Dispose();
        iLoad.DisposableWaitTips?.Dispose();
        iLoad.FadeOutProcessBar();
        iLoad.LoadNextScene();
    }
}
