/// <summary>The named openers of the menu's popups, as the game calls them; each is one request to the registry.</summary>
public partial class GamePopup
{
    public void ShowNotificationPopup(Action? actionOk, string message)
        => Show<PopupNotification>((p, close) => p.Initialized(close(actionOk), message));

    public void ShowOkNotificationPopup(Action? actionBack, Action? actionOk)
        => Show<PopupOkNotification>((p, close) => p.Initialized(close(actionBack), close(actionOk)));

    public void ShowHardMode(Action? actionBack) => Show<PopupHardMode>((p, close) => p.Initialized(close(actionBack)));

    public void ShowHardModeNotiPopup(Action? actionBack, Action? actionOk)
        => Show<PopupHardModeNoti>((p, close) => p.Initialized(close(actionBack), close(actionOk)));

    public void ShowChooseLevelPopup(Action? actionBack) => Show<PopupChooseLevel>((p, close) => p.Initialized(close(actionBack)));
}
