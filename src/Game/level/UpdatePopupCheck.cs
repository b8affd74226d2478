/// <summary>
/// The check for a newer version of the game, which the menu runs at each start while the launcher's
/// holder keeps it. It waits for the remote values and the popup host, then asks for the update popup
/// when the remote version differs from this one and the network is up; once it has asked (or the
/// remote values say not to ask), it disarms itself for the rest of the run. Only one run waits at a
/// time: a menu start while a run is already waiting adds none.
/// </summary>
public static class UpdatePopupCheck
{
    private static Action? action;
    // The host whose loop the waiting run waits on: a run left waiting when its host ended waits no more.
    private static GameHost? waitingOn;

    /// <summary>The one action object of the check; the launcher stores the same one at every start.</summary>
    public static Action Action => action ??= () => _ = Run();

    /// <summary>True while a run waits for the remote values.</summary>
    public static bool Waiting => waitingOn is not null && GameHost.HasCurrent && waitingOn == GameHost.Current;

    /// <summary>The version as the remote values write it: "v" and this version with "_" for ".".</summary>
    public static string InstalledVersion => "v" + Application.version.Replace('.', '_');

    public static async Task Run()
    {
        if (!Data.StoryIntro || Waiting) return;
        waitingOn = GameHost.Current;
        try
        {
            await MainThread.WaitUntil(() => MyAnalytic.Instance is { IsFetchComplete: true } && GamePopup.Instance is not null);
        }
        finally
        {
            waitingOn = null;
        }
        if (Data.DontShowUpdateAgain) return;
        string remote = DataParam.currentVersion;
        if (remote.Length == 0 || remote == InstalledVersion || !Utils.CheckInternetConnection()) return;
        if (DataParam.turnOnUpdate && GamePopup.Instance is { } popups)
        {
            Action? click = MenuController.instance.IsAlive() ? MenuController.instance.SoundClickButton : null;
            popups.ShowUpdatePopup(DataParam.updateDescription, click, click);
        }
        if (BridgeData.Instance is { } bridge) bridge.showUpdatePopupAction = null;
    }
}
