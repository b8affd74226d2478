// The openers of the small prompts: rating, update, no connection, the top-100 reward and the debug popup.
public partial class GamePopup
{
    public PopupRate? popupRatePrefab;
    public PopupUpdate? popupUpdatePrefab;
    public PopupNoInternet? popupNoInternetPrefab;
    public PopupCollectSkin? popupCollectSkinPrefab;
    public PopupDebug? popupDebugPrefab;

    [NonSerialized] public PopupRate? popupRateHandler;
    [NonSerialized] public PopupUpdate? popupUpdateHandler;
    [NonSerialized] public PopupNoInternet? popupNoInternetHandler;
    [NonSerialized] public PopupCollectSkin? popupCollectSkinHandler;
    [NonSerialized] public PopupDebug? popupDebugHandler;

    public void ShowRatePopup(Action? actionBack, Action? actionOk)
    {
        if (!Prepare(ref popupRateHandler, popupRatePrefab)) return;
        popupRateHandler!.Initialized(Wrap(actionBack), Wrap(actionOk));
        Popup.Show(popupRateHandler);
    }

    public void ShowUpdatePopup(string updateDescription, Action? actionBack, Action? actionOk)
    {
        if (!Prepare(ref popupUpdateHandler, popupUpdatePrefab)) return;
        popupUpdateHandler!.Initialized(updateDescription, Wrap(actionBack), Wrap(actionOk));
        Popup.Show(popupUpdateHandler);
    }

    public void ShowNoInternetPopup()
    {
        if (!Prepare(ref popupNoInternetHandler, popupNoInternetPrefab)) return;
        popupNoInternetHandler!.Initialized();
        Popup.Show(popupNoInternetHandler);
    }

    public void ShowCollectSkinPopup(Action? actionClaim)
    {
        if (!Prepare(ref popupCollectSkinHandler, popupCollectSkinPrefab)) return;
        popupCollectSkinHandler!.Initialized(Wrap(actionClaim));
        Popup.Show(popupCollectSkinHandler);
    }

    /// <summary>Only a debug configuration has the debug popup.</summary>
    public void ShowDebugPopup(Action? actionBack, Action? actionOk)
    {
        if (Config.Instance is not { isDebug: true }) return;
        if (!Prepare(ref popupDebugHandler, popupDebugPrefab)) return;
        popupDebugHandler!.Initialized(Wrap(actionBack), Wrap(actionOk));
        Popup.Show(popupDebugHandler);
    }
}
