// The openers of the small prompts: rating, update, no connection, the top-100 reward and the debug popup.
public partial class GamePopup
{
    public void ShowRatePopup(Action? actionBack, Action? actionOk)
        => Show<PopupRate>((p, close) => p.Initialized(close(actionBack), close(actionOk)));

    public void ShowUpdatePopup(string updateDescription, Action? actionBack, Action? actionOk)
        => Show<PopupUpdate>((p, close) => p.Initialized(updateDescription, close(actionBack), close(actionOk)));

    public void ShowNoInternetPopup() => Show<PopupNoInternet>((p, _) => p.Initialized());

    public void ShowCollectSkinPopup(Action? actionClaim) => Show<PopupCollectSkin>((p, close) => p.Initialized(close(actionClaim)));

    /// <summary>Only a debug configuration has the debug popup.</summary>
    public void ShowDebugPopup(Action? actionBack, Action? actionOk)
    {
        if (Config.Instance is { isDebug: true }) Show<PopupDebug>((p, close) => p.Initialized(close(actionBack), close(actionOk)));
    }
}
