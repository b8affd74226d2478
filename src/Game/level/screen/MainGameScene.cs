/// <summary>
/// The level scene "MainGame", loaded afresh for every level attempt: the camera over the map, the
/// background by level behind it, the level screen, the opening, the result panel, the fade layer and
/// the level controller that starts it all. The popup host's rooms show in front of the same camera.
/// </summary>
public static class MainGameScene
{
    public const string Name = EventPopupDone.LevelScene;
    /// <summary>Below the first popup the stack opens (10), so popups cover the level's buttons; it clears while a room shows (<see cref="ScreenUnderRoom"/>).</summary>
    public const int HudOrder = 5;

    public static void Build()
    {
        // Opened on its own (not from the menu), the level still has what the launcher would have left.
        Survivors.Ensure();
        if (SoundManager.Instance is null) GameSounds.CreateManager();
        LevelArt.Register();
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        gm.canUseTrail = true;
        Touch(gm);
        Pools();
        gm.gameObject.AddComponent<screenshot>();
        gm.matStone = new PhysicsMaterial2D("Stone") { friction = 0.9f, bounciness = 0f };

        Camera camera = SceneParts.MainCamera(Palette.Sky);
        gm._camFollow = camera.gameObject.AddComponent<CamFollow>();
        gm._camFollow._myCam = camera;
        SceneParts.Events();
        if (GamePopup.Instance?.canvasRoom is { } rooms) rooms.worldCamera = camera;
        BuildBackground(gm, camera);

        Canvas hud = SceneParts.Canvas("Level screen", HudOrder);
        gm.canvasUI = hud;
        hud.gameObject.AddComponent<ScreenUnderRoom>();
        LevelHud.Build(gm, hud);
        ResultScreenBuilder.Build(gm, hud);
        RewardPanelsBuilder.Build(gm, hud);
        PromotedGames(gm);
        gm._camFollow.PanelWin = gm.gPanelWin!.gameObject;
        OpeningAnimation.Build(hud);
        gm.levelMissingNotice = LevelMissingNotice.Build(gm, hud);
        QuestTitles(gm);
        Haptics(gm);

        Canvas top = SceneParts.Canvas("Fade", 100);
        Image cover = LevelUi.Image("Cover", top, LevelArt.Veil, Vector2.zero, Vector2.zero);
        cover.rectTransform.anchorMin = Vector2.zero;
        cover.rectTransform.anchorMax = Vector2.one;
        cover.raycastTarget = true;
        gm.fade = cover.gameObject.AddComponent<CanvasGroup>();
        cover.gameObject.SetActive(false);
    }

    /// <summary>Taps and swipes reach the map's pins and ropes through the level controller's touch input, with its finger trail.</summary>
    private static void Touch(GameManager gm)
    {
        TouchManager touch = gm.gameObject.AddComponent<TouchManager>();
        touch.lmTouch = (1 << LevelLayers.Pin) | (1 << LevelLayers.Rope);
        touch.slicerPrefab = FingerTrail.Template();
    }

    /// <summary>The level's pooled effects and the ranged enemies' arrows; a run that already has the pools keeps them.</summary>
    private static void Pools()
    {
        if (ObjectPoolerManager.Instance is null) ObjectPoolerManager.Place();
    }

    /// <summary>One picture per promoted game, then the lose panel's.</summary>
    private static void PromotedGames(GameManager gm)
    {
        string[] faces = { LevelArt.RoundCoral, LevelArt.RoundBlue, LevelArt.RoundLeaf, LevelArt.RoundGold, LevelArt.RoundPurple, LevelArt.RoundCoral, LevelArt.RoundBlue, LevelArt.RoundLeaf };
        foreach (string face in faces) gm.spriteOtherGames.Add(SpriteCatalog.Get(face));
    }

    /// <summary>The background sits on a canvas of the camera, behind every sprite of the map.</summary>
    private static void BuildBackground(GameManager gm, Camera camera)
    {
        Canvas canvas = SceneParts.Canvas("Background", short.MinValue, camera);
        canvas.sortingLayerName = GameLayers.Background;
        canvas.planeDistance = 50f;
        gm.background = LevelUi.Image("Background", canvas, LevelArt.Backgrounds[0], Vector2.zero, Vector2.zero);
        gm.background.rectTransform.anchorMin = Vector2.zero;
        gm.background.rectTransform.anchorMax = Vector2.one;
        foreach (string name in LevelArt.Backgrounds) gm.backgroudSprites.Add(SpriteCatalog.Get(name));
        gm._camFollow!.BG = gm.background;
    }

    private static void QuestTitles(GameManager gm)
    {
        gm.mSavePrincess = Quest(MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, "Save the princess");
        gm.mCollect = Quest(MapLevelManager.QUEST_TYPE.COLLECT, "Collect the gems");
        gm.mOpenChest = Quest(MapLevelManager.QUEST_TYPE.OPEN_CHEST, "Open the chest");
        gm.mKill = Quest(MapLevelManager.QUEST_TYPE.KILL, "Defeat the enemies");
        gm.mKillGrumkin = new MissionType { spr_ = SpriteCatalog.Get(LevelArt.Quest(MapLevelManager.QUEST_TYPE.KILL, summer: true)), strQuest = "Defeat the grumkins" };
        gm.mCollectRoomItem = Quest(MapLevelManager.QUEST_TYPE.COLLECT_ROOM_ITEM, "Find the lost treasure");
    }

    private static MissionType Quest(MapLevelManager.QUEST_TYPE quest, string text)
        => new() { spr_ = SpriteCatalog.Get(LevelArt.Quest(quest)), strQuest = text };

    private static void Haptics(GameManager gm)
    {
        gm.winAhapFile = Resources.Load<TextAsset>("WinHaptic");
        gm.winWaveFormAsset = Resources.Load<WaveFormAsset>("WinWaveForm");
        gm.rumbleWaveFormAsset = Resources.Load<RumbleWaveFormAsset>("WinRumble");
    }
}
