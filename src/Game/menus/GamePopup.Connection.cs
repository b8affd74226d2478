// While remote configuration requires a connection, the host covers the game with the no-connection prompt
// whenever the device is offline, and takes it away once the connection is back.
public partial class GamePopup
{
    protected override void Update()
    {
        if (!DataParam.requireInternet) return;
        PopupNoInternet? prompt = Get<PopupNoInternet>();
        bool visible = prompt is not null && prompt.gameObject.activeSelf;
        if (Utils.CheckInternetConnection())
        {
            if (!visible) return;
            prompt!.ShowMessage();
            Close<PopupNoInternet>();
            return;
        }
        // Within the wait after OK the waiting cover stays; after it the message comes back.
        if (prompt is not null && !prompt.EnReload) return;
        if (visible) prompt!.ShowMessage();
        else ShowNoInternetPopup();
    }
}
