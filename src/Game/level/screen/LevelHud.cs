using Corvane.UniUI;

/// <summary>
/// The level screen around the map: home and replay at the top left, the coins and the skip offer at the
/// top right, the quest bar under them and the castle, pets, shop, games and seasonal buttons along the
/// bottom; the map plays between the quest bar and that row.
/// </summary>
internal static class LevelHud
{
    /// <summary>
    /// Where the map's play area ends, in design pixels: below the quest bar's lower edge from the top, above the
    /// bottom row of buttons from the bottom. A banner raises that row to about 310 px (see <see cref="BottomRowClearance"/>),
    /// over the floor a level's characters stand on.
    /// </summary>
    public const float PlayTop = 465f, PlayBottom = 220f;

    private static readonly Vector2 Top = new(0.5f, 1f), TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Bottom = new(0.5f, 0f);

    public static void Build(GameManager gm, Canvas canvas)
    {
        LevelUi.Round("Home", canvas, LevelArt.RoundBlue, LevelIcon.Home, "", new Vector2(95f, -100f), TopLeft).onClick.AddListener(gm.GoToMenu);
        UniButton replay = LevelUi.Round("Replay", canvas, LevelArt.RoundBlue, LevelIcon.Replay, "", new Vector2(250f, -100f), TopLeft);
        replay.onClick.AddListener(gm.OnReplay);
        gm.btnReplay = replay.gameObject;

        Image pill = LevelUi.Image("Coins", canvas, KitArt.Pill, new Vector2(-190f, -100f), new Vector2(300f, 96f), sliced: true, anchor: TopRight);
        LevelUi.Image("Coin", pill, LevelArt.Coin, new Vector2(-112f, 2f), new Vector2(96f, 96f));
        gm.txtCoin = LevelUi.Label("Amount", pill, "0", new Vector2(36f, 2f), new Vector2(190f, 80f), 52, Palette.White, align: TextAnchor.MiddleRight);

        Button skip = LevelUi.Wide("Skip", canvas, LevelArt.ButtonGold, "SKIP", new Vector2(-165f, -235f), new Vector2(250f, 120f), 48, TopRight, captionShift: 34f);
        skip.onClick.AddListener(gm.OnSkipByVideo);
        gm.btnSkip = skip.gameObject;
        Image video = LevelUi.Image("Video", skip, LevelArt.VideoMark, new Vector2(-78f, 10f), new Vector2(72f, 58f));
        gm.fetchSkipLevelInGame = LevelUi.Image("Waiting", video, LevelArt.Waiting, Vector2.zero, new Vector2(56f, 56f)).gameObject;

        QuestBar(gm, canvas);
        EventButtons(gm, canvas);

        gm.btnCastle = LevelUi.Round("Castle", canvas, LevelArt.RoundPurple, LevelIcon.Castle, "CASTLE", CastleSlot, Bottom);
        gm.btnCastle.onClick.AddListener(gm.OnCastleButtonPressed);
        gm.notiCastle = Corner(gm.btnCastle);
        gm.btnPet = LevelUi.Round("Pets", canvas, LevelArt.RoundLeaf, LevelIcon.Pet, "PETS", new Vector2(-110f, 140f), Bottom);
        gm.btnPet.onClick.AddListener(gm.OnPetButtonPressed);
        gm.notiPet = Corner(gm.btnPet);
        gm.btnToShop = LevelUi.Round("Shop", canvas, LevelArt.RoundGold, LevelIcon.Shop, "SHOP", new Vector2(110f, 140f), Bottom);
        gm.btnToShop.onClick.AddListener(gm.OnToShopButtonPressed);
        gm.btnOtherGame = LevelUi.Round("Games", canvas, LevelArt.RoundCoral, LevelIcon.Gamepad, "GAMES", GamesSlot, Bottom);
        gm.btnOtherGame.gameObject.SetActive(false);
        canvas.gameObject.AddComponent<BottomRowClearance>().row =
            [gm.btnCastle, gm.btnPet, gm.btnToShop, gm.btnOtherGame, gm.btnEaster, gm.btnValentine, gm.btnRamada, gm.btnSummer];
    }

    private static void QuestBar(GameManager gm, Canvas canvas)
    {
        Image bar = LevelUi.Image("Quest", canvas, LevelArt.QuestBar, new Vector2(0f, -390f), new Vector2(1010f, 150f), sliced: true, anchor: Top);
        Image frame = LevelUi.Image("Icon frame", bar, LevelArt.RoundGold, new Vector2(-420f, 4f), new Vector2(132f, 140f));
        gm.imgQuestImage = LevelUi.Image("Icon", frame, LevelArt.Quest(MapLevelManager.QUEST_TYPE.COLLECT), new Vector2(0f, 8f), new Vector2(104f, 104f));
        gm.txtQuestText = LevelUi.Label("Title", bar, "", new Vector2(60f, 6f), new Vector2(820f, 110f), 50, Palette.White, align: TextAnchor.MiddleLeft);
        // One line, shrunk to fit: a long quest wrapped onto two lines spills over the bar.
        gm.txtQuestText.horizontalOverflow = HorizontalWrapMode.Overflow;
        gm.txtQuestText.resizeTextForBestFit = true;
        gm.txtQuestText.resizeTextMinSize = 30;
        gm.txtQuestText.resizeTextMaxSize = 50;
    }

    private static void EventButtons(GameManager gm, Canvas canvas)
    {
        gm.btnEaster = Seasonal("Halloween", canvas, LevelArt.RoundPurple, LevelIcon.Pumpkin, EventCaptions.Halloween, out gm.notiEuro);
        gm.btnValentine = Seasonal("Valentine", canvas, LevelArt.RoundCoral, LevelIcon.Heart, EventCaptions.Valentine, out gm.notiValentine);
        gm.btnRamada = Seasonal("Ramadan", canvas, LevelArt.RoundBlue, LevelIcon.Moon, EventCaptions.Ramadan, out gm.notiRamada);
        gm.btnSummer = Seasonal("Summer", canvas, LevelArt.RoundGold, LevelIcon.Sun, EventCaptions.Summer, out gm.notiSummer);
    }

    /// <summary>
    /// The seasonal buttons that show sit in the bottom row, so the map keeps the whole screen between the
    /// quest bar and that row: in the castle's place when the castle is hidden, and in the place of the
    /// promoted games, which only the result shows. By the calendar no more than two events run at once.
    /// </summary>
    public static void PlaceEventButtons(GameManager gm)
    {
        var slots = new List<Vector2>();
        if (gm.btnCastle.IsAlive() && !gm.btnCastle.gameObject.activeSelf) slots.Add(CastleSlot);
        slots.Add(GamesSlot);
        int next = 0;
        foreach (UniButton? button in new[] { gm.btnValentine, gm.btnRamada, gm.btnSummer, gm.btnEaster })
            if (button.IsAlive() && button.gameObject.activeSelf)
            {
                var rect = (RectTransform)button!.transform;
                rect.anchoredPosition = new Vector2(slots[Math.Min(next++, slots.Count - 1)].x, rect.anchoredPosition.y);
            }
    }

    private static readonly Vector2 CastleSlot = new(-330f, BottomRowClearance.RowHeight), GamesSlot = new(330f, BottomRowClearance.RowHeight);

    private static UniButton Seasonal(string name, Canvas canvas, string face, LevelIcon icon, string caption, out GameObject badge)
    {
        UniButton button = LevelUi.Round(name, canvas, face, icon, caption, GamesSlot, Bottom);
        EventCaptions.Fit(button.transform.Find(LevelUi.CaptionName)!.GetComponent<Text>()!);
        badge = Corner(button);
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>The badge on a round button's corner.</summary>
    private static GameObject Corner(Component button) => Badge.Build(button, new Vector2(50f, 58f), sprite: LevelArt.Badge).gameObject;
}
