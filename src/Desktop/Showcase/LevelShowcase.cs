using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;
using Vector3 = Vellimo.Engine.Vector3;

namespace Vellimo.Desktop;

/// <summary>
/// Each shipped level on its own, over a sky with hills: "LevelShowcase{n}" to play it by hand, and
/// "LevelSolution{n}" where a finger plays its recorded solution.
/// </summary>
public static class LevelShowcase
{
    public const int Levels = 8;
    public const float CameraSize = 9.6f;

    public static string Name(int level, bool solution) => solution ? $"LevelSolution{level}" : $"LevelShowcase{level}";

    public static IEnumerable<string> Register()
    {
        for (int level = 1; level <= Levels; level++)
        {
            int n = level;
            SceneManager.RegisterScene(Name(n, false), () => Build(n, solution: false));
            SceneManager.RegisterScene(Name(n, true), () => Build(n, solution: true));
            yield return Name(n, false);
            yield return Name(n, true);
        }
    }

    public static void Build(int level, bool solution)
    {
        ShowcaseArt.Register();
        LevelLayers.ApplyCollisionMatrix();
        string name = $"Level{level}";

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = CameraSize;
        camera.backgroundColor = Palette.Sky;
        Backdrop();

        var controller = new GameObject("GameManager");
        GameManager manager = controller.AddComponent<GameManager>();
        manager.isTest = true;
        manager.canUseTrail = true;
        manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");
        TouchManager touch = controller.AddComponent<TouchManager>();
        touch.lmTouch = 1 << LevelLayers.Pin;
        touch.slicerPrefab = FingerTrail();
        if (solution && LevelRecording.Of(name) is { } recording)
        {
            RecordedFinger finger = controller.AddComponent<RecordedFinger>();
            finger.touches = recording.solution;
            finger.view = camera;
            touch.finger = finger;
        }

        GameObject template = Resources.Load<GameObject>(name) ?? throw new InvalidOperationException($"no level named '{name}'");
        LevelValidator.Validate(template, name + ".json");
        MapLevelManager map = EngineObject.Instantiate(template).GetComponent<MapLevelManager>()!;
        manager.mapLevel = map;
        manager.gameState = GameManager.GAMESTATE.PLAYING;
        manager.playerMove = map.lstAllStick.Count > 0;
    }

    /// <summary>Sky, clouds and far hills behind the level.</summary>
    private static void Backdrop()
    {
        Sprite("Sky", ShowcaseArt.Sky, Vector2.zero, -100, 1.1f);
        Sprite("Cloud", ShowcaseArt.Cloud, new Vector2(-2.6f, 6.6f), -95, 0.9f);
        Sprite("Cloud", ShowcaseArt.Cloud, new Vector2(3.1f, 4.8f), -95, 0.6f).flipX = true;
        Sprite("Back hill", ShowcaseArt.HillBack, new Vector2(0.8f, -5.6f), -90, 0.9f);
        Sprite("Front hill", ShowcaseArt.HillFront, new Vector2(-0.6f, -7.4f), -85, 0.9f);
    }

    private static SpriteRenderer Sprite(string name, string sprite, Vector2 at, int order, float scale)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteCatalog.Get(sprite);
        r.sortingOrder = order;
        return r;
    }

    /// <summary>A short white streak that follows the finger.</summary>
    private static TrailRenderer FingerTrail()
    {
        GameObject template = GameObject.CreateTemplate("Finger trail");
        TrailRenderer trail = template.AddComponent<TrailRenderer>();
        trail.time = 0.18f;
        trail.startWidth = 0.22f;
        trail.endWidth = 0f;
        trail.startColor = Palette.White;
        trail.endColor = Palette.White.WithAlpha(0f);
        trail.sortingOrder = 60;
        return trail;
    }
}
