/*
 * Builds the panel that reports a level's end and hands its parts to the level controller, which
 * gets a field for each piece it has to switch or write to. Build makes the panel first, since
 * everything else hangs under it, and wires the button clicks straight to the controller's
 * methods. WinProgress, LoseContent, Fireworks and CoinFly each return a part that is already
 * switched off. Children draw in the order they are added, so the order of the calls in Build is
 * also the layering. The panel must exist before the scene passes it to the camera follower.
 */
using Corvane.UniUI;

/// <summary>
/// The result panel under the zoomed-in character: the level title on a ribbon, and either the win's coin
/// reward with its offers and fireworks, or the loss content of the main series or of hard mode. It is
/// hidden until a result is reported; it starts large and settles while the camera follows.
/// </summary>
internal static class ResultScreenBuilder
{
    /// <summary>
    /// Sets both the number of coins and the number of landing events the clip fires. The sideways
    /// spread in CoinFly is centred on index 2, so it fits a count of five.
    /// </summary>
    public const int CoinPulses = 5;
    /// <summary>
    /// Offsets from the panel's centre, shared by the still pictures and the coin flight so that
    /// the coins leave from the reward and land on the total.
    /// </summary>
    private static readonly Vector2 RewardAt = new(0f, 120f), TotalAt = new(0f, 262f);
    /// <summary>The settled panel's centre below the screen's, and its ribbon's centre and height over the panel's centre, in design pixels.</summary>
    private const float PanelY = -330f, RibbonY = 405f, RibbonHeight = 140f;

    /// <summary>How far the settled panel's highest point, its ribbon's top, stands above the screen's centre.</summary>
    public const float Top = PanelY + RibbonY + RibbonHeight / 2f;

    /// <summary>
    /// Call once per scene, before anything reads the controller's panel fields.
    /// </summary>
    public static void Build(GameManager gm, Canvas canvas)
    {
        gm.winSp = SpriteCatalog.Get(LevelArt.PanelWin);
        gm.loseSp = SpriteCatalog.Get(LevelArt.PanelLose);
        gm.gPanelWin = LevelUi.Image("Result", canvas, LevelArt.PanelWin, new Vector2(0f, PanelY), new Vector2(940f, 830f), sliced: true);
        // The panel takes taps itself, so one that misses its buttons does not reach the screen
        // elements drawn below it.
        gm.gPanelWin.raycastTarget = true;
        // At 1.5 the 940 by 830 panel covers 1410 by 1245. The layout constants, Top included
        // (-330 + 405 + 70 = 145), hold for scale 1.
        gm.gPanelWin.transform.localScale = new Vector3(1.5f, 1.5f, 1f);
        Image panel = gm.gPanelWin;

        // Added before the ribbon so that the sparks burst behind it.
        gm.phaohoa = Fireworks(panel);
        Image ribbon = LevelUi.Image("Ribbon", panel, LevelArt.RibbonGold, new Vector2(0f, RibbonY), new Vector2(640f, RibbonHeight), sliced: true);
        gm.levelTextGameOver = LevelUi.Label("Level", ribbon, "LEVEL 1", new Vector2(0f, 10f), new Vector2(600f, 110f), 72, Palette.White);

        // An empty rect at the panel's centre, so its children use panel offsets and one switch
        // hides them together. The two buttons below are not part of it and have their own fields.
        gm.groupCoin = UiBuild.Rect("Coins", panel, Vector2.zero, Vector2.zero).gameObject;
        Image total = LevelUi.Image("Total", gm.groupCoin.transform, KitArt.Pill, TotalAt, new Vector2(320f, 96f), sliced: true);
        LevelUi.Image("Coin", total, LevelArt.Coin, new Vector2(-118f, 2f), new Vector2(90f, 90f));
        gm.txtCoinWin = LevelUi.Label("Amount", total, "0", new Vector2(36f, 2f), new Vector2(200f, 80f), 52, Palette.White, align: TextAnchor.MiddleRight);
        LevelUi.Image("Glow", gm.groupCoin.transform, LevelArt.Glow, RewardAt, new Vector2(360f, 360f));
        LevelUi.Image("Reward coin", gm.groupCoin.transform, LevelArt.Coin, RewardAt + new Vector2(-110f, 0f), new Vector2(150f, 150f));
        gm.txtCoinReward = LevelUi.Label("Reward", gm.groupCoin.transform, "+100", RewardAt + new Vector2(70f, 4f), new Vector2(260f, 120f), 92, Palette.Gold, align: TextAnchor.MiddleLeft);

        Button more = LevelUi.Wide("More coins", panel, LevelArt.ButtonLeaf, "x5", new Vector2(-215f, -200f), new Vector2(390f, 160f), 60, captionShift: 30f);
        gm.btnx3Coin = more.gameObject;
        more.onClick.AddListener(gm.OnX2Coin);
        Image video = LevelUi.Image("Video", more, LevelArt.VideoMark, new Vector2(-118f, 14f), new Vector2(86f, 68f));
        gm.fetchIncreaseRewardWin = LevelUi.Image("Waiting", video, LevelArt.Waiting, Vector2.zero, new Vector2(62f, 62f)).gameObject;
        gm.txtX5CoinReward = LevelUi.Label("Amount", more, "+500", new Vector2(30f, -42f), new Vector2(240f, 50f), 34, Palette.Gold);
        // The search finds the first Text under the button, which is the caption Wide made, as the
        // amount was added after it. The caption moves up to y 22 to leave the lower line to the
        // amount at y -42.
        more.GetComponentInChildren<Text>()!.rectTransform.anchoredPosition = new Vector2(30f, 22f);

        // With 390 wide buttons centred at -215 and 215, the pair spans -410 to 410 with a gap of
        // 40. The caption shifts away from its icon: left here for an arrow on the right, right on
        // the buttons with a picture on the left.
        Button next = LevelUi.Wide("Next", panel, LevelArt.ButtonGold, "NEXT", new Vector2(215f, -200f), new Vector2(390f, 160f), 64, captionShift: -24f);
        LevelUi.Image("Arrow", next, LevelArt.Icon(LevelIcon.Next), new Vector2(118f, 10f), new Vector2(76f, 76f));
        gm.btnTabNext = next.gameObject;
        next.onClick.AddListener(gm.OnNextLevel);
        gm.progressHandle = WinProgress(panel);

        gm.loseObjNormal = LoseContent(panel, "LoseNormal", LevelArt.Sad, "OH NO!", main: true, gm);
        gm.loseObj = LoseContent(panel, "LoseHard", LevelArt.Skull, "SO CLOSE!", main: false, gm);
        // Comes last so that the flying coins pass over everything else on the panel.
        gm.bouderCoinFly = CoinFly(panel);
        gm.gPanelWin.gameObject.SetActive(false);
    }

    /// <summary>The bar each win fills a little more, with its goal at the end: a hero skin, or a gift once every skin is owned.</summary>
    private static WinProgressHandle WinProgress(Image panel)
    {
        // Sits 30 left of centre to make room for the goal: the bar spans -340 to 280 on the
        // panel, and the goal picture overlaps its end, from 255 to 385.
        RectTransform root = UiBuild.Rect("WinProgress", panel, new Vector2(-30f, -40f), new Vector2(620f, 70f));
        WinProgressHandle handle = root.gameObject.AddComponent<WinProgressHandle>();
        LevelUi.Image("Track", root, ResultArt.BarTrack, Vector2.zero, new Vector2(620f, 70f), sliced: true);
        Image fill = LevelUi.Image("Fill", root, ResultArt.BarFill, Vector2.zero, new Vector2(596f, 44f));
        // The fill amount only has an effect on a Filled image, and the progress bar below works
        // in that mode. The picture is uncovered from the left, so 0.5 shows 298 of its 596
        // pixels, unsquashed.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Image.OriginHorizontal.Left;
        fill.fillAmount = 0f;
        UniProgressBarLbl bar = root.gameObject.AddComponent<UniProgressBarLbl>();
        bar.mode = ProgressMode.FillAmount;
        bar.direction = BarDirections.LeftToRight;
        bar.foregroundBar = fill.rectTransform;
        bar.text = LevelUi.Label("Percent", root, "0%", new Vector2(0f, 2f), new Vector2(300f, 60f), 40, Palette.White);
        handle.progressBar = bar;
        // Both goal pictures share one spot and are left active, the gift over the hero; the
        // handle holds both, with their empty and full sprites.
        handle.characterEmpty = LevelUi.Image("Skin goal", root, ResultArt.GoalHero, new Vector2(350f, 0f), new Vector2(130f, 130f));
        handle.giftEmpty = LevelUi.Image("Gift goal", root, ResultArt.GoalGift, new Vector2(350f, 0f), new Vector2(130f, 130f));
        handle.characterEmptySprite = SpriteCatalog.Get(ResultArt.GoalHero);
        handle.characterFullSprite = SpriteCatalog.Get(ResultArt.GoalHeroFull);
        handle.giftEmptySprite = SpriteCatalog.Get(ResultArt.GoalGift);
        handle.giftFullSprite = SpriteCatalog.Get(ResultArt.GoalGiftFull);
        root.gameObject.SetActive(false);
        return handle;
    }

    /// <summary>
    /// Builds the picture, title and retry button that both kinds of loss share; main picks the
    /// second button. The root is returned hidden, for the caller to store.
    /// </summary>
    private static GameObject LoseContent(Image panel, string name, string picture, string title, bool main, GameManager gm)
    {
        GameObject root = UiBuild.Rect(name, panel, Vector2.zero, Vector2.zero).gameObject;
        LevelUi.Image("Picture", root.transform, picture, new Vector2(0f, 170f), new Vector2(220f, 220f));
        LevelUi.Label("Title", root.transform, title, new Vector2(0f, -10f), new Vector2(700f, 110f), 84, Palette.Coral);
        Button retry = LevelUi.Wide("Retry", root.transform, LevelArt.ButtonCoral, "RETRY", new Vector2(-215f, -230f), new Vector2(390f, 160f), 60, captionShift: 40f);
        retry.onClick.AddListener(gm.OnReplay);
        LevelUi.Image("Replay", retry, LevelArt.Icon(LevelIcon.Replay), new Vector2(-120f, 10f), new Vector2(80f, 80f));
        // Only this branch sets the skip button's waiting picture on the controller, so the hard
        // mode content leaves that field alone.
        if (main)
        {
            Button skip = LevelUi.Wide("Skip", root.transform, LevelArt.ButtonGold, "SKIP", new Vector2(215f, -230f), new Vector2(390f, 160f), 60, captionShift: 40f);
            skip.onClick.AddListener(gm.OnSkipLevelOnLose);
            Image video = LevelUi.Image("Video", skip, LevelArt.VideoMark, new Vector2(-118f, 12f), new Vector2(86f, 68f));
            gm.fetchSkipLevelLose = LevelUi.Image("Waiting", video, LevelArt.Waiting, Vector2.zero, new Vector2(62f, 62f)).gameObject;
        }
        else
        {
            Button home = LevelUi.Wide("Menu", root.transform, LevelArt.ButtonBlue, "MENU", new Vector2(215f, -230f), new Vector2(390f, 160f), 60, captionShift: 40f);
            home.onClick.AddListener(gm.GoToMenu);
            LevelUi.Image("Home", home, LevelArt.Icon(LevelIcon.Home), new Vector2(-120f, 10f), new Vector2(80f, 80f));
        }
        root.SetActive(false);
        return root;
    }

    /// <summary>Sparks that burst in turn around the ribbon, for as long as the win panel shows.</summary>
    private static GameObject Fireworks(Image panel)
    {
        RectTransform root = UiBuild.Rect("Fireworks", panel, Vector2.zero, Vector2.zero);
        Vector2[] at = { new(-390f, 470f), new(400f, 500f), new(-250f, 600f), new(270f, 640f), new(0f, 700f) };
        var clip = new AnimationClipBuilder("Fireworks").Loop().Length(1.5f);
        for (int i = 0; i < at.Length; i++)
        {
            // The clip finds each spark by this name below the animator's object, so the object
            // and its tracks must use the same one.
            string name = "Spark" + i;
            Image spark = LevelUi.Image(name, root, LevelArt.Spark, at[i], new Vector2(150f, 150f));
            spark.color = i % 2 == 0 ? Palette.White : Palette.Lighten(Palette.Coral, 0.3f);
            // Starts are 0.28 s apart and a burst takes 0.5 s, so neighbours overlap: spark 1
            // grows from 0.28, peaks at 0.53 and is gone at 0.78, while spark 2 starts at 0.56.
            float t = i * 0.28f;
            clip.Smooth(name, AnimatedProperty.LocalScaleX, (0f, 0f), (t, 0f), (t + 0.25f, 1.2f), (t + 0.5f, 0f), (1.5f, 0f))
                .Smooth(name, AnimatedProperty.LocalScaleY, (0f, 0f), (t, 0f), (t + 0.25f, 1.2f), (t + 0.5f, 0f), (1.5f, 0f))
                .Linear(name, AnimatedProperty.LocalRotationZ, (0f, 0f), (1.5f, 90f));
        }
        root.gameObject.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Fireworks").AddState("Burst", clip.Build());
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>Five coins hop from the reward to the coin total; each landing counts a fifth of the reward in.</summary>
    private static GameObject CoinFly(Image panel)
    {
        // Zero-sized at the panel's centre, so the clip's local positions use the same offsets as
        // the coin group.
        RectTransform root = UiBuild.Rect("CoinFly", panel, Vector2.zero, Vector2.zero);
        var clip = new AnimationClipBuilder("CoinFly");
        for (int i = 0; i < CoinPulses; i++)
        {
            string name = "Coin" + i;
            Vector2 from = RewardAt + new Vector2(-110f + 20f * i, 0f);
            LevelUi.Image(name, root, LevelArt.Coin, from, new Vector2(90f, 90f)).gameObject.SetActive(false);
            // Coin 3 appears at 0.36 s at (-50, 120), swings out to (20, 180) at 0.56 and lands at
            // (-118, 262) at 0.81, when its event fires. The last landing is at 0.93.
            float start = 0.12f * i, land = start + 0.45f;
            float side = (i - 2) * 70f;
            // The -118 is the offset of the coin picture inside the total's pill; move both
            // together or the coins land beside it.
            clip.Active(name, (0f, false), (start, true), (land, false))
                .Smooth(name, AnimatedProperty.LocalPositionX, (start, from.x), (start + 0.2f, from.x + side), (land, TotalAt.x - 118f))
                .Smooth(name, AnimatedProperty.LocalPositionY, (start, from.y), (start + 0.2f, from.y + 60f), (land, TotalAt.y))
                .Event(land, nameof(EventPopupDone.EventCoinFly));
        }
        root.gameObject.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("CoinFly").AddState("Fly", clip.Build());
        // Animation events reach components on the animator's own object, so the receiver of
        // EventCoinFly has to sit here and not on a coin.
        root.gameObject.AddComponent<EventPopupDone>();
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
