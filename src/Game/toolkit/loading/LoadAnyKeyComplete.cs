namespace Corvane.Loading;

/// <summary>
/// Ends the loading screen on a tap: shortly after the load is done a prompt shows, and a tap on the
/// full-screen button lets the new scene in. Both references are set on the screen;
/// without the button the new scene comes in at once.
/// </summary>
[Serializable]
public sealed class LoadAnyKeyComplete : ILoadComplete
{
    /// <summary>Seconds after completion before the prompt shows.</summary>
    public float timeFade = 0.25f;
    /// <summary>The prompt that asks for a tap.</summary>
    public GameObject? objectAnyKey;
    /// <summary>The button over the whole screen that takes the tap.</summary>
    public Button? detect;

    public void Setup()
    {
        if (objectAnyKey.IsAlive()) objectAnyKey.SetActive(false);
    }

    public void OnFinish(ILoading iLoad)
    {
        if (objectAnyKey.IsAlive())
        {
            GameObject prompt = objectAnyKey;
            MainThread.After(timeFade, () => { if (prompt.IsAlive()) prompt.SetActive(true); }).AddTo(prompt);
        }
        iLoad.SetActiveTip(false);
        iLoad.DisposableTips?.Dispose();
        iLoad.DisposableWaitTips?.Dispose();
        iLoad.FadeOutProcessBar();
        if (!detect.IsAlive())
        {
            // Without the button no tap could ever end the screen: go on rather than hold the player here.
            Debug.LogError("The tap-to-continue loading screen has no full-screen button; the next scene comes in at once");
            iLoad.LoadNextScene();
            return;
        }
        Button button = detect;
        button.onClick.AddListener(() =>
        {
            if (objectAnyKey.IsAlive()) objectAnyKey.SetActive(false);
            iLoad.LoadNextScene();
            button.onClick.RemoveAllListeners();
            button.interactable = false;
        });
        button.interactable = true;
    }
}
