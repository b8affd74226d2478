using static MenuArt;

/// <summary>
/// Builds the menu scene "MainMenu": the camera the room stands in front of, the popup host (made
/// once, it lives on), the home layer of buttons and texts over the room, and the curtain that leads
/// to a level. Buttons are laid out in two columns clear of the room's furniture.
/// </summary>
public static class MenuScene
{
    public const string Name = "MainMenu";
    private const int HomeOrder = 0;
    private const int TopOrder = 500;
    private const float Column = 440f;
    /// <summary>
    /// The seasonal buttons' row: its height, the span their centres may take between the two columns, their
    /// spacing when there is room, the space kept between two captions, and their size beside the other round buttons.
    /// </summary>
    private const float EventRowY = 580f, EventRowWidth = 560f, EventStep = 180f, EventCaptionGap = 12f, EventScale = 0.7f;
    /// <summary>The level banner's text box: the room between the ribbon's stars.</summary>
    internal const float LevelTextWidth = 290f;

    public static void Build()
    {
        // Opened on its own, the menu preloads what the launcher would have.
        if (Survivors.Ensure()) MainThread.Post(Preload);
        Camera camera = SceneParts.MainCamera(Palette.Sky);
        SceneParts.Events();
        if (GamePopup.Instance is null) PopupHost.Build(camera);

        Canvas homeCanvas = SceneParts.Canvas("Home canvas", HomeOrder);
        var menu = homeCanvas.gameObject.AddComponent<MenuController>();
        Transform home = UiBuild.Stretch("Home", homeCanvas.transform);
        home.gameObject.SetActive(false);
        menu.home = home.gameObject;

        Image pill = UiBuild.Image("Coins", home, CoinPill, new Vector2(-330f, 850f));
        UiBuild.Image("Coin", pill.transform, Coin, new Vector2(-120f, 6f)).gameObject.AddComponent<Breathe>().scale = 0.08f;
        menu.txtCoin = UiBuild.Label("Coin count", pill.transform, "0", new Vector2(10f, 8f), new Vector2(200f, 80f), 54, Palette.White);
        Image banner = UiBuild.Image("Level banner", home, Banner, new Vector2(0f, 700f));
        // Between the ribbon's two stars, shrunk to fit: a number of two or three digits would run over them.
        menu.txtCurrentLevel = UiBuild.Label("Level", banner.transform, "LEVEL 1", new Vector2(0f, 14f), new Vector2(LevelTextWidth, 110f), 68, Palette.White);
        menu.txtCurrentLevel.horizontalOverflow = HorizontalWrapMode.Overflow;
        menu.txtCurrentLevel.resizeTextForBestFit = true;
        menu.txtCurrentLevel.resizeTextMinSize = 36;
        menu.txtCurrentLevel.resizeTextMaxSize = 68;
        menu.btnSetting = Round(home, Icon.Gear, new Vector2(Column, 850f), null, scale: 0.8f);

        menu.btnDailyReward = Round(home, Icon.Calendar, new Vector2(-Column, 560f), "DAILY");
        menu.warningDailyReward = BadgeOn(menu.btnDailyReward);
        menu.btnSkinShop = Round(home, Icon.Shirt, new Vector2(-Column, 340f), "SKINS");
        menu.btnCastle = Round(home, Icon.Castle, new Vector2(-Column, 120f), "CASTLE");
        menu.warningCastle = BadgeOn(menu.btnCastle);
        menu.btnEaster = Round(home, Icon.Egg, new Vector2(-Column, -100f), "PETS");
        menu.notiEaster = BadgeOn(menu.btnEaster);

        menu.btnLeaderBoard = Round(home, Icon.Trophy, new Vector2(Column, 560f), "RANK");
        menu.btnToShop = Round(home, Icon.Cart, new Vector2(Column, 340f), "SHOP");
        menu.btnGiftCode = Round(home, Icon.Gift, new Vector2(Column, 120f), "GIFT");
        menu.btnLevel = Round(home, Icon.House, new Vector2(Column, -100f), "ROOMS");
        menu.btnHardMode = Round(home, Icon.Skull, new Vector2(Column, -320f), "HARD");
        menu.hardModeText = menu.btnHardMode.transform.Find("Label")?.GetComponent<Text>();
        menu.hardModeSprite = SpriteCatalog.Get(RoundButton(Icon.Skull));
        menu.hardModeSpriteLock = SpriteCatalog.Get(HardModeLocked);
        menu.hardModeLockLevel = UiBuild.Image("Lock", menu.btnHardMode.transform, MenuArt.Lock, new Vector2(48f, 40f)).gameObject;
        menu.btnFacebook = Round(home, Icon.People, new Vector2(-Column, -320f), "FRIENDS");

        menu.btnEuro = EventRound(home, Icon.Pumpkin, EventCaptions.Halloween, out menu.notiEuro);
        menu.btnXmas = EventRound(home, Icon.Tree, EventCaptions.Xmas, out menu.notiXmas);
        menu.btnValentine = EventRound(home, Icon.Heart, EventCaptions.Valentine, out menu.notiVlt);
        menu.btnRamada = EventRound(home, Icon.Moon, EventCaptions.Ramadan, out menu.notiRamada);
        menu.btnSummer = EventRound(home, Icon.Sun, EventCaptions.Summer, out menu.notiSummer);
        PlaceEventButtons(menu);

        Button play = UiBuild.Button("Play", home, MenuArt.Play, new Vector2(0f, -760f));
        UiBuild.Label("Label", play.transform, "PLAY", new Vector2(40f, 12f), new Vector2(360f, 140f), 96, Palette.White);
        play.gameObject.AddComponent<Breathe>().scale = 0.05f;
        menu.btnStartLevel = play;

        Canvas top = SceneParts.Canvas("Top canvas", TopOrder);
        Image block = UiBuild.Cover("Block", top.transform, new Color(0f, 0f, 0f, 0.25f));
        block.gameObject.SetActive(false);
        menu.block = block.gameObject;
        menu.playAnimLoading = Curtain(top.transform);
    }

    private static void Preload()
    {
        _ = Laucher.LoadIntro();
        _ = Laucher.LoadLevel();
        _ = Laucher.LoadRoom();
    }

    private static Button Round(Transform parent, Icon icon, Vector2 at, string? label, float scale = 1f)
    {
        Button button = UiBuild.Button(icon.ToString(), parent, RoundButton(icon), at);
        button.transform.localScale = new Vector3(scale, scale, 1f);
        if (label is not null) UiBuild.Label("Label", button.transform, label, new Vector2(0f, -98f), new Vector2(220f, 60f), 38, Palette.White);
        return button;
    }

    /// <summary>A seasonal button for the row under the level banner, captioned like the other round buttons.</summary>
    private static Button EventRound(Transform parent, Icon icon, string caption, out GameObject badge)
    {
        Button button = Round(parent, icon, new Vector2(0f, EventRowY), caption, scale: EventScale);
        button.gameObject.AddComponent<Breathe>().scale = 0.06f;
        EventCaptions.Fit(button.transform.Find("Label")!.GetComponent<Text>()!);
        badge = BadgeOn(button);
        return button;
    }

    /// <summary>
    /// The buttons of the running events share their row under the level banner, centred, far enough apart for
    /// their captions; with many at once they close up and their captions shrink to their share of the row.
    /// </summary>
    public static void PlaceEventButtons(MenuController menu)
    {
        Button[] shown = new[] { menu.btnEuro, menu.btnXmas, menu.btnValentine, menu.btnRamada, menu.btnSummer }
            .Where(b => b.IsAlive() && b!.gameObject.activeSelf).Select(b => b!).ToArray();
        float step = shown.Length > 1 ? Mathf.Min(EventStep, EventRowWidth / (shown.Length - 1)) : EventStep;
        for (int i = 0; i < shown.Length; i++)
        {
            ((RectTransform)shown[i].transform).anchoredPosition = new Vector2((i - (shown.Length - 1) * 0.5f) * step, EventRowY);
            if (shown[i].transform.Find("Label")?.GetComponent<RectTransform>() is { } label)
                label.sizeDelta = new Vector2((step - EventCaptionGap) / EventScale, label.sizeDelta.y);
        }
    }

    private static GameObject BadgeOn(Button button)
    {
        GameObject badge = Badge.Build(button, new Vector2(58f, 62f), sprite: MenuArt.Badge, size: 64f).gameObject;
        badge.AddComponent<Breathe>().scale = 0.15f;
        return badge;
    }

    /// <summary>Two curtains that close over the menu; when they meet, the level scene loads.</summary>
    private static Animator Curtain(Transform parent)
    {
        RectTransform root = UiBuild.Stretch("Loading curtain", parent);
        Image left = UiBuild.Image("Left", root, MenuArt.Curtain, new Vector2(-840f, 0f));
        Image right = UiBuild.Image("Right", root, MenuArt.Curtain, new Vector2(840f, 0f));
        right.transform.localScale = new Vector3(-1f, 1f, 1f);
        left.raycastTarget = right.raycastTarget = true;
        root.gameObject.AddComponent<LoadingGameAnimation>();
        AnimationClip close = new AnimationClipBuilder("Close")
            .Smooth("Left", AnimatedProperty.LocalPositionX, (0f, -840f), (0.45f, -270f))
            .Smooth("Right", AnimatedProperty.LocalPositionX, (0f, 840f), (0.45f, 270f))
            .Event(0.55f, nameof(LoadingGameAnimation.LoadGameScene))
            .Build();
        Animator animator = root.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = new AnimatorController("Loading").AddState("Close", close);
        root.gameObject.SetActive(false);
        return animator;
    }
}
