namespace Vellimo.LevelKit;

/// <summary>
/// A level played headless: a host with a portrait screen, the level's physics layers, a camera, a level
/// controller in test mode and touch input. <see cref="Play"/> puts a map copy in and starts play as the
/// level scene does once its opening animation ends; taps and swipes are given in world points. Frames last
/// the frame time it is made with (a 60th of a second by default).
/// </summary>
sealed class LevelStage : IDisposable
{
    public LevelStage(float frameTime = 1f / 60f)
    {
        Host = new HeadlessHost(540, 960, frameTime);
        Vellimo.Engine.Random.InitState(1);
        Utils.isHardMode = false;
        LevelLayers.ApplyCollisionMatrix();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0f, 0f, -10f);
        Camera = cam.AddComponent<Camera>();
        Camera.orthographicSize = SceneParts.CameraSize;
        Camera.backgroundColor = Palette.Sky;
        var controller = new GameObject("GameManager");
        Manager = controller.AddComponent<GameManager>();
        Manager.isTest = true;
        Touch = controller.AddComponent<TouchManager>();
        Touch.lmTouch = (1 << LevelLayers.Pin) | (1 << LevelLayers.Rope);
        GameObject trail = GameObject.CreateTemplate("Finger trail");
        Touch.slicerPrefab = trail.AddComponent<TrailRenderer>();
    }

    public HeadlessHost Host { get; }
    public Camera Camera { get; }
    public GameManager Manager { get; }
    public TouchManager Touch { get; }
    public MapLevelManager? Map { get; private set; }

    /// <summary>A copy of the map template, playing.</summary>
    public MapLevelManager Play(GameObject template)
    {
        Map = EngineObject.Instantiate(template).GetComponent<MapLevelManager>()!;
        Manager.mapLevel = Map;
        Camera.orthographicSize = Map.cameraSize;
        Manager.gameState = GameManager.GAMESTATE.PLAYING;
        Manager.playerMove = Map.lstAllStick.Count > 0;
        Host.Step();
        // The quest title draws an egg for a hostage level; tests choose their own.
        Utils.idEasterEgg = -1;
        return Map;
    }

    /// <summary>A map written with the level kit, loaded as a level file is and played.</summary>
    public MapLevelManager Play(TemplateNode map) => Play(Json.Load(map));

    /// <summary>Whether the level controller has accepted a result (the map's win or lose report) in this attempt.</summary>
    public bool ResultReported => Reported(Manager);

    /// <summary>Whether <paramref name="manager"/> has accepted a result in this attempt.</summary>
    public static bool Reported(GameManager manager) => (bool)typeof(GameManager)
        .GetField("_resultReported", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(manager)!;

    public Vector2 ToScreen(Vector2 world) => Camera.WorldToScreenPoint(world);

    public void Tap(Vector2 world) => Host.Tap(ToScreen(world));

    public void Swipe(Vector2 from, Vector2 to, int frames = 10) => Host.Swipe(ToScreen(from), ToScreen(to), frames);

    public void Dispose() => Host.Dispose();
}
