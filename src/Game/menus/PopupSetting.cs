using Corvane.UniUI;

/// <summary>
/// The settings popup: sound, music and haptics switches, each with a knob that slides to its side; an update
/// button while a newer version is known; the version line; and the cloud backup and restore, which sign in to
/// the backup account first when needed and cover the popup with a blocker until the service answers.
/// </summary>
public class PopupSetting : UniPopupBase
{
    public const string Offline = "Please check your connection\nand try again late!";
    public const string LoginRefused = "Faild to login Facebook!\nPlease try again!";
    public const string LoginError = "Error when login Facebook!\nPlease try again!";
    public const string BackupDone = "Backup data success!";
    public const string RestoreDone = "Restore data success!";

    public Button? btnBack, btnSound, btnMusic, btnVibration, btnUpdate;
    public GameObject? block;
    public Button? btnBackupData, btnRestoreData;
    public Text? txtSoundOn, txtSoundOff, txtMusicOn, txtMusicOff, txtVibrateOn, txtVibrateOff;
    public Text? txtVersion;
    public Image? soundHandle, musicHandle, vibrateHandle;
    public Sprite? spriteOff, spriteOn;
    public Sprite? ballSpriteOff, ballSpriteOn;
    public float rightPosX = 60f, leftPosX = -60f;
    public float timeMove = 0.2f;
    public DebugHandler? debugHandler;

    [NonSerialized] private Action? _actionBack, _actionSound, _actionMusic, _actionVibrate;
    // One running slide a knob, so that a second press turns the knob back from where it stands.
    [NonSerialized] private readonly Dictionary<Image, Tween> _moveHandleDisposable = new();

    public void Initialized(Action? actionBack, Action? actionSound, Action? actionMusic, Action? actionVibrate)
    {
        if (debugHandler.IsAlive()) debugHandler.enabled = Config.IsDebug;
        (_actionBack, _actionSound, _actionMusic, _actionVibrate) = (actionBack, actionSound, actionMusic, actionVibrate);
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnSound, OnSoundButtonPressed);
        PopupNotification.Rewire(btnMusic, OnMusicButtonPressed);
        PopupNotification.Rewire(btnVibration, OnVibrationButtonPressed);
        PopupNotification.Rewire(btnBackupData, OnButtonBackupPressed);
        PopupNotification.Rewire(btnRestoreData, OnButtonRestoreDataPressed);
        if (btnUpdate.IsAlive())
        {
            btnUpdate.gameObject.SetActive(UpdateKnown);
            PopupNotification.Rewire(btnUpdate, OnUpdateButtonPressed);
        }
        RefreshSwitches();
        if (txtVersion.IsAlive()) txtVersion.text = "VERSION " + Application.version;
        SetActiveBlock(false);
    }

    /// <summary>Each knob at once at the side of its stored setting, with no slide, and each display to match.</summary>
    public void RefreshSwitches()
    {
        Place(soundHandle, Data.UserSound);
        Place(musicHandle, Data.UserMusic);
        Place(vibrateHandle, Data.UserVibrate);
        RefreshSoundDisplay(Data.UserSound);
        RefreshMusicDisplay(Data.UserMusic);
        RefreshVibrateDisplay(Data.UserVibrate);
    }

    /// <summary>A newer store version is known, the player has not turned the reminder off, and the store can be reached.</summary>
    public static bool UpdateKnown =>
        !Data.DontShowUpdateAgain && DataParam.currentVersion.Length > 0 && DataParam.currentVersion != UpdatePopupCheck.InstalledVersion
        && Utils.CheckInternetConnection();

    public void OnBackButtonPressed() => _actionBack?.Invoke();

    public void OnSoundButtonPressed()
    {
        bool on = !Data.UserSound;
        Data.UserSound = on;
        Slide(soundHandle, on);
        SoundManager.Instance?.CheckSound();
        RefreshSoundDisplay(on);
        _actionSound?.Invoke();
    }

    public void OnMusicButtonPressed()
    {
        bool on = !Data.UserMusic;
        Data.UserMusic = on;
        Slide(musicHandle, on);
        if (SoundManager.Instance is { } sound)
        {
            if (on) sound.PlayBackgroundMusic();
            else sound.CheckBgMusic();
        }
        RefreshMusicDisplay(on);
        _actionMusic?.Invoke();
    }

    public void OnVibrationButtonPressed()
    {
        bool on = !Data.UserVibrate;
        Data.UserVibrate = on;
        Slide(vibrateHandle, on);
        Haptics.Enabled = on;
        if (on) Haptics.Preset(HapticPreset.Selection, false, false);
        RefreshVibrateDisplay(on);
        _actionVibrate?.Invoke();
    }

    public void OnUpdateButtonPressed() => Utils.GotoStore();

    public void OnButtonBackupPressed() => StartCloud(true);

    public void OnButtonRestoreDataPressed() => StartCloud(false);

    public void SetActiveBlock(bool state)
    {
        if (block.IsAlive()) block.SetActive(state);
    }

    /// <summary>The backup account's login has been taken by the service.</summary>
    public void ChangeLogin() => SetActiveBlock(false);

    public void RefreshSoundDisplay(bool state) => Refresh(btnSound, soundHandle, txtSoundOn, txtSoundOff, state);

    public void RefreshMusicDisplay(bool state) => Refresh(btnMusic, musicHandle, txtMusicOn, txtMusicOff, state);

    public void RefreshVibrateDisplay(bool state) => Refresh(btnVibration, vibrateHandle, txtVibrateOn, txtVibrateOff, state);

    /// <summary>The switch was on and goes off: its knob slides left.</summary>
    public void MoveWhenOn(Image? handle) => SlideTo(handle, leftPosX);

    /// <summary>The switch was off and goes on: its knob slides right.</summary>
    public void MoveWhenOff(Image? handle) => SlideTo(handle, rightPosX);

    private void StartCloud(bool isBackup)
    {
        GamePopup? popups = GamePopup.Instance;
        if (!Utils.CheckInternetConnection())
        {
            popups?.ShowNotificationPopup(null, Offline);
            return;
        }
        FacebookManager? account = FacebookManager.Instance;
        bool loggedIn = account is { IsLoggedIn: true };
        SetActiveBlock(true);
        if (account is null || PlayfabHelper.Instance is not { } service)
        {
            Refused(LoginError);
            return;
        }
        Action done = () => popups?.ShowNotificationPopup(null, isBackup ? BackupDone : RestoreDone);
        void ToService(string token) => service.FacebookLogin(token, ChangeLogin, isBackup, done);
        if (loggedIn)
        {
            ToService(account.Token);
            return;
        }
        account.Login(() => ToService(account.Token), () => Refused(LoginRefused), () => Refused(LoginError));
    }

    /// <summary>The blocker off and a notice up; the player can press again.</summary>
    internal void Refused(string notice)
    {
        SetActiveBlock(false);
        GamePopup.Instance?.ShowNotificationPopup(null, notice);
    }

    private void Slide(Image? handle, bool on)
    {
        if (on) MoveWhenOff(handle);
        else MoveWhenOn(handle);
    }

    private void SlideTo(Image? handle, float x)
    {
        if (!handle.IsAlive()) return;
        if (_moveHandleDisposable.TryGetValue(handle, out Tween running)) running.Kill();
        _moveHandleDisposable[handle] = handle.transform.DOLocalMoveX(x, timeMove).SetEase(Ease.OutQuad).SetUpdate(true);
    }

    private void Place(Image? handle, bool on)
    {
        if (!handle.IsAlive()) return;
        if (_moveHandleDisposable.Remove(handle, out Tween running)) running.Kill();
        Vector3 p = handle.transform.localPosition;
        handle.transform.localPosition = new Vector3(on ? rightPosX : leftPosX, p.y, p.z);
    }

    private void Refresh(Button? button, Image? handle, Text? on, Text? off, bool state)
    {
        if (on.IsAlive()) on.gameObject.SetActive(state);
        if (off.IsAlive()) off.gameObject.SetActive(!state);
        if (button.IsAlive() && button.targetGraphic is Image background) background.sprite = state ? spriteOn : spriteOff;
        if (handle.IsAlive()) handle.sprite = state ? ballSpriteOn : ballSpriteOff;
    }

    protected override void OnDestroy()
    {
        foreach (Tween slide in _moveHandleDisposable.Values) slide.Kill();
        _moveHandleDisposable.Clear();
        base.OnDestroy();
    }
}
