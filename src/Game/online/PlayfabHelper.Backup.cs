// The cloud backup: the backup account's login, the comparison with what the service holds, the upload and the restore.
public partial class PlayfabHelper
{
    public const string BackupTitle = "Backup Data";
    public const string RestoreTitle = "Restore Data";
    public const string BackupMessage = "Do you want to backup data\nfrom your device to server?\n\nData in server will be overrode";
    public const string RestoreMessage = "Do you want to restore data\nfrom your server to device?\n\nData in device will be overrode";
    public const string ServerColumn = "Server Data";
    public const string DeviceColumn = "Device Data";
    public const string NoBackupYet = "No backup yet!\nBack up this device first.";
    public const string BackupUnreadable = "This backup cannot be restored.\nNothing was changed.";
    public const string LoginRefused = "Could not sign in to the backup.\nPlease try again!";
    public const string ReadFailed = "Could not read the backup.\nPlease try again!";
    public const string UploadFailed = "Could not save the backup.\nPlease try again!";

    [NonSerialized] private Action? _actionCompleted;
    [NonSerialized] private Action? _funcLogin;
    [NonSerialized] private bool _isBackup;

    /// <summary>Makes a backup account; answers the sign-in token that <see cref="FacebookLogin"/> takes.</summary>
    public void CreateBackupAccount(string name, string password, Action<string>? resultCallback, Action<BackendError>? errorCallback) =>
        _ = Complete(() => BackendClient.CreateAccountAsync(name, password), resultCallback, errorCallback);

    /// <summary>Signs in to a backup account; answers its sign-in token.</summary>
    public void SignInBackupAccount(string name, string password, Action<string>? resultCallback, Action<BackendError>? errorCallback) =>
        _ = Complete(() => BackendClient.SignInAsync(name, password), resultCallback, errorCallback);

    /// <summary>
    /// Starts a backup (<paramref name="isBackup"/>) or a restore with a backup account's sign-in token.
    /// <paramref name="actionCompleted"/> runs once the service takes the login, <paramref name="funcLogin"/> after an upload.
    /// </summary>
    public void FacebookLogin(string tokenId, Action? actionCompleted, bool isBackup, Action? funcLogin)
    {
        _actionCompleted = actionCompleted;
        _funcLogin = funcLogin;
        _isBackup = isBackup;
        LoginWithSocialToken(tokenId, login =>
        {
            _actionCompleted?.Invoke();
            LoadUserData(login.PlayerId);
        }, error =>
        {
            // A token the service no longer takes is forgotten, so that the next press asks for the account again.
            if (error.HttpCode == 401) FacebookManager.Instance?.Logout(null);
            Refuse(LoginRefused);
        });
    }

    /// <summary>Reads the account's backup and opens the comparison, or uploads at once when there is none to compare.</summary>
    public void LoadUserData(string id) => GetUserData(id, data =>
    {
        Dictionary<string, string> entries = data?.ToDictionary(e => e.Key, e => e.Value.Value) ?? [];
        if (BackupSnapshot.VersionOf(entries) < 0)
        {
            if (_isBackup) SaveUserData();
            else Refuse(NoBackupYet);
            return;
        }
        if (_isBackup)
        {
            (int level, int coins, int skins) = BackupSnapshot.FiguresOf(entries);
            GamePopup.Instance?.ShowOkCloseNotification(null, SaveUserData, BackupMessage, BackupTitle, level, coins, skins, ServerColumn, DeviceColumn, true);
            return;
        }
        BackupSnapshot snapshot;
        try
        {
            snapshot = BackupSnapshot.Read(entries);
        }
        catch (BackupFault fault)
        {
            Debug.LogWarning("The backup was not restored: " + fault.Message);
            Refuse(BackupUnreadable);
            return;
        }
        GamePopup.Instance?.ShowOkCloseNotification(() => _ = Restore(snapshot), SaveUserData, RestoreMessage, RestoreTitle,
            snapshot.Level, snapshot.Coins, snapshot.Skins, DeviceColumn, ServerColumn, false);
    }, error =>
    {
        Debug.LogError(error.GenerateErrorReport());
        Refuse(ReadFailed);
    });

    /// <summary>Uploads the four entries; the device's version rises by one once the service has them.</summary>
    public void SaveUserData()
    {
        DataController.instance?.SaveData();
        UpdateUserData(BackupEntries.Build(), () =>
        {
            Data.DataVersion += 1;
            _funcLogin?.Invoke();
        }, error =>
        {
            Debug.LogError("ERROR:" + error.ErrorMessage);
            Refuse(UploadFailed);
        });
    }

    /// <summary>Writes the backup over the device, then reloads the level to play and the menu's room behind the settings' blocker.</summary>
    public static async Task Restore(BackupSnapshot snapshot)
    {
        if (DataController.instance is not { } data) return;
        snapshot.Restore(data);
        Haptics.Enabled = Data.UserVibrate;
        SoundManager.Instance?.CheckSound();
        SoundManager.Instance?.CheckBgMusic();
        if (MenuController.instance.IsAlive()) MenuController.instance.RefreshTexts();
        GamePopup? popups = GamePopup.Instance;
        PopupSetting? settings = popups?.Get<PopupSetting>();
        settings?.RefreshSwitches();
        settings?.SetActiveBlock(true);
        try
        {
            if (BridgeData.Instance is not { } bridge || popups is null) return;
            (GameObject? map, int realIndex) = await bridge.GetLevel(Utils.CurrentLevel);
            if (map.IsAlive() && map.GetComponent<LevelMap>() is { } level)
            {
                level.SetLevelLoaded(realIndex);
                bridge.nextLevelLoaded = level;
                bridge.previousLevelLoaded = level;
            }
            if ((await bridge.GetRoom(Utils.CurrentMenuRoom)).GetComponent<BaseRoom>() is { } room) bridge.menuRoomPrefab = room;
            BaseRoom? old = popups.menuRoom;
            popups.menuRoom = null;
            await popups.ShowRoom(false, true, null);
            if (old.IsAlive()) Destroy(old.gameObject);
        }
        catch (Exception e)
        {
            // The data are restored and saved; a room that fails to load is built again at the next menu.
            Debug.LogException(e);
        }
        finally
        {
            if (settings.IsAlive()) settings.SetActiveBlock(false);
        }
    }

    /// <summary>The settings' blocker off and a notice up.</summary>
    private static void Refuse(string notice)
    {
        if (GamePopup.Instance is not { } popups) return;
        if (popups.Get<PopupSetting>() is { } settings) settings.Refused(notice);
        else popups.ShowNotificationPopup(null, notice);
    }
}
