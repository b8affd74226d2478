public partial class GamePopup
{
    // The popup stack arrives with the interface toolkit; until then the openers log what they would open.
    public void ShowNotificationPopup(Action? actionOk, string message) => Debug.Log($"Notice: {message}");

    public void ShowOkNotificationPopup(Action? actionBack, Action? actionOk) => Debug.Log("Community prompt");

    public void ShowHardMode(Action? actionBack) => Debug.Log("Hard-mode levels");

    public void ShowHardModeNotiPopup(Action? actionBack, Action? actionOk) => Debug.Log("Hard mode unlocked");

    public void ShowChooseLevelPopup(Action? actionBack) => Debug.Log("Room picker");
}
