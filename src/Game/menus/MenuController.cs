using static System.FormattableString;

/// <summary>
/// The controller of the menu scene. When the scene starts it shows the level and the coins, plays
/// the story on the first run or shows the current room, wires the buttons, sets the look of the
/// hard-mode button, runs the launcher's update check, shows the one-time hard-mode notice, grants the
/// weekly skins again and shows the buttons of the running events. Every screen opens through the
/// popup host. Play leaves the menu through the loading animation, whose event loads the level scene.
/// </summary>
public partial class MenuController : Behaviour
{
    public const string NoEventStarted = "No event started now!";
    public const string XmasNotStarted = "Euro start in June 28";
    public const string NoEventYet = "No event start yet!";
    /// <summary>From this level index (shown as level 301) the hard-mode notice appears once.</summary>
    public const int HardModeNoticeLevel = 300;
    
    /// <summary>The controller of the menu scene; none once that scene has gone.</summary>
    public static MenuController? instance;

    public Button? btnSetting, btnDailyReward, btnFacebook, btnLevel, btnSkinShop, btnCastle, btnStartLevel, btnLeaderBoard,
        btnToShop, btnHardMode, btnEaster, btnEuro, btnXmas, btnValentine, btnRamada, btnSummer, btnGiftCode;
    public Animator? playAnimLoading;
    public GameObject? block;
    public Text? txtCoin;
    public Text? txtCurrentLevel;
    public GameObject? warningDailyReward, warningCastle, notiEaster, notiEuro, notiXmas, notiVlt, notiRamada, notiSummer;
    /// <summary>The home layer: the buttons and texts over the room.</summary>
    public GameObject? home;
    public Sprite? hardModeSprite, hardModeSpriteLock;
    public GameObject? hardModeLockLevel;
    public Text? hardModeText;
    public Color hardModeTextLockColor = Palette.StoneDark;

    [NonSerialized] private IntroController? introController;

    public GameObject? Block => block;
    public Text? TxtCoin => txtCoin;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() => _ = StartUp();

    /// <summary>Plays the click when the sound manager exists.</summary>
    public void SoundClickButton()
    {
        if (SoundManager.Instance is { } sound) sound.PlaySound(sound.acClick);
    }

    /// <summary>The start clip and the level music, as the menu is left for a level.</summary>
    public static void PlayStart()
    {
        if (SoundManager.Instance is not { } sound) return;
        sound.PlaySound(sound.btnStart);
        sound.PlayGameplayBackgroundMusic();
    }

    public void ShowHome()
    {
        home?.SetActive(true);
        StartUpReport.HomeShown();
    }

    /// <summary>Opens the level picker, which changes the room behind the menu.</summary>
    public void ShowChoseLevel() => GamePopup.Instance?.ShowChooseLevelPopup(SoundClickButton);

    /// <summary>Opens the skin screen; its purchases and its back play the click.</summary>
    public void ShowSkinShop()
    {
        SoundClickButton();
        GamePopup.Instance?.ShowSkinPopup(SoundClickButton, SoundClickButton, OpenDailyReward,
            ShowShop, null);
    }

    public void ShowHardModeNotiPopup() => GamePopup.Instance?.ShowHardModeNotiPopup(SoundClickButton, () =>
    {
        SoundClickButton();
        Utils.isHardMode = true;
        GamePopup.Instance?.ShowHardMode(null);
    });

    /// <summary>Leaves the menu: the loading animation's event loads the level scene.</summary>
    public void InternalNextLevel() => playAnimLoading?.gameObject.SetActive(true);

    /// <summary>Starts the story: waits for its template, then makes and shows it; skipped when the template will not come.</summary>
    public async Task DisplayIntro()
    {
        if (introController is not null) return;
        await MainThread.WaitUntil(() => BridgeData.Instance is not { } b || b.introPrefab.IsAlive() || b.introLoadFailed);
        if (introController is not null) return;
        IntroController? template = BridgeData.Instance?.introPrefab;
        if (!template.IsAlive())
        {
            Debug.LogError("The story could not be loaded; the menu shows without it.");
            _ = GamePopup.Instance?.ShowRoom(false, true, null);
            ShowHome();
            return;
        }
        introController = Instantiate(template);
        introController.gameObject.SetActive(true);
    }

    private async Task StartUp()
    {
        try
        {
            await RunStartUp();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private async Task RunStartUp()
    {
        Utils.LoadGameData();
        RefreshTexts();
        SoundManager.Instance?.PlayMenuBackgroundMusic();
        GamePopup? host = GamePopup.Instance;
        if (host?.canvasRoom is { } roomCanvas) roomCanvas.worldCamera = Camera.main;
        CheckDisplayWarningDailyGift();
        WireButtons();
        StartUpBadges();
        HardModeLook();
        if (!Data.StoryIntro)
        {
            _ = DisplayIntro();
            _ = host?.ShowRoom(true, false, null);
        }
        else if (host is not null)
        {
            _ = host.ShowRoom(false, true, null);
            await MainThread.WaitUntil(() => host.menuRoom.IsAlive() || BridgeData.Instance is not { } b || b.menuRoomLoadFailed);
            ShowHome();
        }
        else
        {
            ShowHome();
        }
        BridgeData.Instance?.showUpdatePopupAction?.Invoke();
        if (Utils.CurrentLevel >= HardModeNoticeLevel && !Data.NotiHardMode)
        {
            Data.NotiHardMode = true;
            ShowHardModeNotiPopup();
        }
        GrantWeeklySkins();
        AdsManager.Instance?.HideBanner();
        AdsApplovinManager.Instance?.HideBanner();
        AdsIronSourceManager.Instance?.HideBanner();
        EventButtons();
        DailyRewardBadge();
        await CheckTop100();
    }

    /// <summary>The level label and the coin count.</summary>
    public void RefreshTexts()
    {
        if (txtCurrentLevel is not null) txtCurrentLevel.text = Invariant($"LEVEL {LevelAddress.ValidLevel(Utils.CurrentLevel) + 1}");
        if (txtCoin is not null) txtCoin.text = AmountText.Of(Utils.currentCoin);
    }

    private void WireButtons()
    {
        Wire(btnSetting, OnSettingButtonPressed);
        Wire(btnDailyReward, OnDailyRewardButtonPressed);
        Wire(btnSkinShop, ShowSkinShop);
        Wire(btnHardMode, OnHardModeButtonPressed);
        Wire(btnCastle, OnCastleButtonPressed);
        Wire(btnStartLevel, OnStartLevelButtonPressed);
        Wire(btnLevel, OnLevelButtonPressed);
        Wire(btnLeaderBoard, OnLeaderboardButtonPressed);
        Wire(btnEaster, OnPetButtonPressed);
        Wire(btnEuro, OnHalloweenButtonPressed);
        Wire(btnXmas, OnXmasButtonPressed);
        Wire(btnValentine, OnVltButtonPressed);
        Wire(btnRamada, OnRamadaButtonPressed);
        Wire(btnSummer, OnSummerButtonPressed);
        Wire(btnToShop, OnToShopButtonPressed);
        Wire(btnGiftCode, OnGiftCodeButtonPressed);
        Wire(btnFacebook, () => GamePopup.Instance?.ShowOkNotificationPopup(SoundClickButton, SoundClickButton));
    }

    private static void Wire(Button? button, Action handler)
    {
        if (!button.IsAlive()) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(handler);
    }

    private void OnDailyRewardButtonPressed()
    {
        OpenDailyReward(null);
        SoundClickButton();
    }

    /// <summary>The daily reward; <paramref name="refresh"/> redraws the screen it was opened from after a claim and on closing.</summary>
    private void OpenDailyReward(Action? refresh) => GamePopup.Instance?.ShowDailyRewardPopup(() =>
    {
        DailyRewardBadge();
        refresh?.Invoke();
    }, null, SoundClickButton, skin => RewardSave.UnlockHero(skin), () =>
    {
        RefreshTexts();
        refresh?.Invoke();
    });

    private void OnGiftCodeButtonPressed()
    {
        GamePopup.Instance?.ShowGiftCodePopup(null, null);
        SoundClickButton();
    }

    /// <summary>The daily reward's badge shows while today's prize is open.</summary>
    private void DailyRewardBadge() => warningDailyReward?.SetActive(!Utils.IsClaimReward());

    /// <summary>The leaderboard, after the name popup when no name is stored yet.</summary>
    private static void OnLeaderboardButtonPressed()
    {
        if (GamePopup.Instance is not { } host) return;
        if (Data.UserName.Length == 0) host.ShowPopupLogin(host.ShowLeaderboard);
        else host.ShowLeaderboard();
    }

    private void OnSettingButtonPressed()
    {
        GamePopup.Instance?.ShowSettingPopup(SoundClickButton, SoundClickButton, SoundClickButton, SoundClickButton);
        SoundClickButton();
    }

    /// <summary>Hard mode's level grid; while it is locked, a notice says from which level it opens.</summary>
    private void OnHardModeButtonPressed()
    {
        if (HardModeLocked) GamePopup.Instance?.ShowNotificationPopup(SoundClickButton, HardModeLockedNotice(Config.LevelUnlockHardMode));
        else GamePopup.Instance?.ShowHardMode(null);
        SoundClickButton();
    }

    /// <summary>The locked hard mode's notice: it opens on the level shown as <paramref name="unlockLevel"/> + 1.</summary>
    public static string HardModeLockedNotice(int unlockLevel) => Invariant($"Hard mode is locked!\nReach level {unlockLevel + 1} to play it!");

    private static bool HardModeLocked => Utils.CurrentLevel < Config.LevelUnlockHardMode;

    private void OnLevelButtonPressed()
    {
        ShowChoseLevel();
        SoundClickButton();
    }

    private void OnStartLevelButtonPressed()
    {
        InternalNextLevel();
        PlayStart();
    }

    /// <summary>The summer board while the event runs; its close refreshes the summer badge.</summary>
    private void OnSummerButtonPressed()
    {
        if (Data.IsSummmer2022Started()) GamePopup.Instance?.ShowPopupSummer(RefreshNotiSummer);
        else GamePopup.Instance?.ShowNotificationPopup(SoundClickButton, NoEventYet);
    }

    // Locked, the button keeps taking presses so that it can say why it does not open.
    private void HardModeLook()
    {
        bool locked = HardModeLocked;
        if (btnHardMode.IsAlive() && btnHardMode.image is { } image) image.sprite = locked ? hardModeSpriteLock : hardModeSprite;
        hardModeLockLevel?.SetActive(locked);
        if (hardModeText is not null) hardModeText.color = locked ? hardModeTextLockColor : Color.white;
    }

    private static void GrantWeeklySkins()
    {
        List<SaveHero>? heroes = DataController.instance?.savehero;
        if (heroes is null) return;
        int weeks = Math.Min(Data.WeekNumber, PopupDailyReward.WeeklySkins.Length);
        for (int i = 0; i < weeks; i++)
            if (PopupDailyReward.WeeklySkins[i] < heroes.Count) heroes[PopupDailyReward.WeeklySkins[i]].unlock = true;
    }

    private void EventButtons()
    {
        btnEuro?.gameObject.SetActive(Data.IsHalloweenStarted());
        btnXmas?.gameObject.SetActive(Data.IsXmasStarted());
        btnValentine?.gameObject.SetActive(Data.IsVltStarted());
        btnRamada?.gameObject.SetActive(Data.IsRamadanStarted());
        btnSummer?.gameObject.SetActive(Data.IsSummmer2022Started());
        MenuScene.PlaceEventButtons(this);
    }
}
