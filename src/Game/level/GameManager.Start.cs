using static System.FormattableString;
using System.Collections;

// The level start: the screen is prepared and the level's load begins when the controller starts.
public partial class GameManager
{
    /// <summary>Five levels share a background.</summary>
    public const int LevelsPerBackground = 5;

    protected override void Start()
    {
        background!.sprite = backgroudSprites[BackgroundIndex(Utils.CurrentLevel, backgroudSprites.Count)];
        levelTextGameOver!.text = LevelTitle();
        txtCoinWin!.text = AmountText.Of(Utils.currentCoin);
        CoinTemp = Utils.currentCoin;
        OnUpdateCoin();
        _ads = AdWrappers.Find();

        if (!isTest) StartLevelLoad();
        if (SoundManager.Instance is { } sound && !sound.IsBgPlaying()) sound.PlayGameplayBackgroundMusic();
        ShowBanner();
        ShowEventButtons();
        Utils.CurrentRoom = LevelAddress.RoomOfLevel(Utils.CurrentLevel);
        // The menu's room stays behind; the level shows its own room when it needs one.
        if (GamePopup.Instance?.menuRoom is { } menuRoom && menuRoom.IsAlive()) menuRoom.gameObject.SetActive(false);
        SendPlayLevelFunnel();
        if (PrepareResultAhead) StartCoroutine(PrepareResult());
    }

    /// <summary>
    /// Whether the result panel is made ready while the level plays and the win's save is written off the frame;
    /// off only to measure what that saves.
    /// </summary>
    public static bool PrepareResultAhead { get; set; } = true;

    /// <summary>
    /// Once the level screen has been laid out, the result panel is made ready to show while the level plays:
    /// its text laid out and drawn into the glyph pages, its art drawn, its progress bar wired and moved once, the
    /// save point's code run once on the unchanged records and the rest of the result's code compiled, so the
    /// win's frames only change and show.
    /// </summary>
    private IEnumerator PrepareResult()
    {
        yield return null;
        ShowRewardAmounts();
        if (canvasUI.IsAlive() && gPanelWin.IsAlive()) PrepareAtEveryScale(canvasUI!, gPanelWin!.transform);
        if (progressHandle.IsAlive()) progressHandle!.Prepare();
        _ = CodeWarmup.Compile(ResultCode);
        yield return null;
        if (gPanelWin.IsAlive()) DrawArtAhead(gPanelWin!.gameObject);
        yield return null;
        // The win's save path, once: it writes only what the file does not hold yet, and that off the frame.
        if (DataController.instance is { } records) _ = PlayerPrefs.CommitInBackground(records.SaveData);
        // Once the map has drawn, the art copies let go at the start are given back while the opening plays,
        // not in the middle of play or of the win.
        while (!mapLevel.IsAlive()) yield return null;
        yield return null;
        yield return null;
        GameHost.Current.SettleArtMemory();
    }

    /// <summary>The types whose code the result screens run for the first time.</summary>
    private static readonly Type[] ResultCode =
    [
        typeof(GameManager), typeof(WinProgressHandle), typeof(Data), typeof(Utils), typeof(StoredNumber),
        typeof(AdsSelection), typeof(HapticPattern), typeof(Haptics), typeof(CamFollow), typeof(PetDataController),
    ];

    /// <summary>Art of the panel whose pixels were let go once drawn is drawn again now, not in the frame it shows.</summary>
    private static void DrawArtAhead(GameObject panel)
    {
        foreach (Image image in panel.GetComponentsInChildren<Image>(includeInactive: true))
            image.sprite?.texture.EnsurePixels();
    }

    /// <summary>
    /// The panel shows enlarged and shrinks to its size while the camera glides in: its text is drawn at every
    /// glyph size it passes through on the way.
    /// </summary>
    private static void PrepareAtEveryScale(Canvas canvas, Transform panel)
    {
        Vector3 shown = panel.localScale;
        for (float s = shown.x; ; s = Math.Max(1f, s / PrepareStep))
        {
            panel.localScale = new Vector3(s, s, shown.z);
            canvas.Prepare(panel.gameObject);
            if (s <= 1f) break;
        }
        panel.localScale = shown;
    }

    /// <summary>Less than the ratio between neighbouring glyph sizes, so no size is stepped over.</summary>
    private const float PrepareStep = 1.12f;

    /// <summary>The background of a main-series level index (hard mode uses the main-series index too).</summary>
    public static int BackgroundIndex(int level, int count) => Math.Max(0, level) / LevelsPerBackground % count;

    /// <summary>"LEVEL n" or, in hard mode, "HARD LEVEL n", counted from 1.</summary>
    public static string LevelTitle() => Utils.isHardMode
        ? Invariant($"HARD LEVEL {Utils.CurrentHardLevel + 1}")
        : Invariant($"LEVEL {Utils.CurrentLevel + 1}");

    /// <summary>Shows the coins owned on the level screen and the win panel.</summary>
    public void OnUpdateCoin()
    {
        string coins = AmountText.Of(Utils.currentCoin);
        txtCoin!.text = coins;
        txtCoinWin!.text = coins;
        Utils.SaveCoin();
    }

    /// <summary>The banner of the chosen advert network; nothing when that network's wrapper is not in the scene.</summary>
    private static void ShowBanner()
    {
        Action? show = AdsSelection.Selected switch
        {
            AdWrapper.Admob => AdsManager.Instance is { } admob ? admob.ShowBanner : null,
            AdWrapper.Applovin => AdsApplovinManager.Instance is { } max ? max.ShowBanner : null,
            _ => AdsIronSourceManager.Instance is { } ironSource ? ironSource.ShowBanner : null,
        };
        if (show is null) return;
        RescueAnalytic.LogEventAdBannerRequest();
        show();
    }

    /// <summary>Each seasonal button shows while its event runs, its badge lit as the level starts; the castle only when none of the big three does.</summary>
    private void ShowEventButtons()
    {
        bool valentine = Data.IsVltStarted(), ramadan = Data.IsRamadanStarted(), summer = Data.IsSummmer2022Started();
        PopupNotification.Rewire(btnEaster, OnHalloweenButtonPressed);
        PopupNotification.Rewire(btnValentine, OnValentineButtonPressed);
        PopupNotification.Rewire(btnRamada, OnRamadaButtonPressed);
        if (btnEaster.IsAlive()) btnEaster.gameObject.SetActive(Data.IsHalloweenStarted());
        if (btnValentine.IsAlive()) btnValentine.gameObject.SetActive(valentine);
        if (btnRamada.IsAlive()) btnRamada.gameObject.SetActive(ramadan);
        if (btnSummer.IsAlive())
        {
            btnSummer.onClick.RemoveAllListeners();
            btnSummer.onClick.AddListener(OnSummerButtonPressed);
            btnSummer.gameObject.SetActive(summer);
        }
        if (summer) RefreshNotiSummer();
        if (valentine) RefreshNotiValentine();
        if (ramadan) RefreshNotiRamada();
        btnCastle!.gameObject.SetActive(!ramadan && !valentine && !summer);
        LevelHud.PlaceEventButtons(this);
    }

    /// <summary>The first ten levels each mark, once per installation, that they were reached.</summary>
    private static void SendPlayLevelFunnel()
    {
        int number = Utils.CurrentLevel + 1;
        if (number is < 1 or > 10 || PlayLevelFlag(number)) return;
        SendPlayLevel(number);
        SetPlayLevelFlag(number);
    }

    private static void SendPlayLevel(int number)
    {
        switch (number)
        {
            case 1: RescueAnalytic.AdjustLogEventPlayLevel1(); break;
            case 2: RescueAnalytic.AdjustLogEventPlayLevel2(); break;
            case 3: RescueAnalytic.AdjustLogEventPlayLevel3(); break;
            case 4: RescueAnalytic.AdjustLogEventPlayLevel4(); break;
            case 5: RescueAnalytic.AdjustLogEventPlayLevel5(); break;
            case 6: RescueAnalytic.AdjustLogEventPlayLevel6(); break;
            case 7: RescueAnalytic.AdjustLogEventPlayLevel7(); break;
            case 8: RescueAnalytic.AdjustLogEventPlayLevel8(); break;
            case 9: RescueAnalytic.AdjustLogEventPlayLevel9(); break;
            default: RescueAnalytic.AdjustLogEventPlayLevel10(); break;
        }
    }

    private static bool PlayLevelFlag(int number) => number switch
    {
        1 => Data.FlagPlayLevel1,
        2 => Data.FlagPlayLevel2,
        3 => Data.FlagPlayLevel3,
        4 => Data.FlagPlayLevel4,
        5 => Data.FlagPlayLevel5,
        6 => Data.FlagPlayLevel6,
        7 => Data.FlagPlayLevel7,
        8 => Data.FlagPlayLevel8,
        9 => Data.FlagPlayLevel9,
        _ => Data.FlagPlayLevel10,
    };

    private static void SetPlayLevelFlag(int number)
    {
        switch (number)
        {
            case 1: Data.FlagPlayLevel1 = true; break;
            case 2: Data.FlagPlayLevel2 = true; break;
            case 3: Data.FlagPlayLevel3 = true; break;
            case 4: Data.FlagPlayLevel4 = true; break;
            case 5: Data.FlagPlayLevel5 = true; break;
            case 6: Data.FlagPlayLevel6 = true; break;
            case 7: Data.FlagPlayLevel7 = true; break;
            case 8: Data.FlagPlayLevel8 = true; break;
            case 9: Data.FlagPlayLevel9 = true; break;
            default: Data.FlagPlayLevel10 = true; break;
        }
    }
}
