// The openers of the settings popup and of the cloud backup's two dialogs.
public partial class GamePopup
{
    /// <summary>The back action closes the popup first; the switches' actions run with the popup open.</summary>
    public bool ShowSettingPopup(Action? actionBack, Action? actionSound, Action? actionMusic, Action? actionVibrate)
        => Show<PopupSetting>((p, close) => p.Initialized(close(actionBack), actionSound, actionMusic, actionVibrate));

    /// <summary>The comparison before a backup or a restore: OK closes it and runs the one of the two actions that fits.</summary>
    public bool ShowOkCloseNotification(Action? actionRestore, Action? actionBackup, string message, string title, int serverLevel, int serverCoin,
        int serverTotalSkin, string titleRight, string titleLeft, bool isBackup)
        => Show<PopupOkCloseNotification>((p, close) => p.Initialized(close(isBackup ? actionBackup : actionRestore), close(null), message, title,
            serverLevel, serverCoin, serverTotalSkin, titleRight, titleLeft, isBackup));

    /// <summary>The backup account's dialog, answering to <paramref name="account"/>.</summary>
    public bool ShowBackupAccount(FacebookManager account) => Show<PopupBackupAccount>((p, close) => p.Initialized(account, close(null)));
}
