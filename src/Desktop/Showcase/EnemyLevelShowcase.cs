using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;
using Vector3 = Vellimo.Engine.Vector3;

namespace Vellimo.Desktop;

/// <summary>
/// The enemy levels played in the window from their shipped files: "EnemyLevel{n}" plays the recorded
/// solution, "EnemyLevel{n}Mistake" the recorded mistake. The level runs as in the level scene's test mode,
/// with touch input on, so a person can also play it by hand. "EnemyDemo1" shows the traps and "EnemyDemo2"
/// shots and touches, each playing by itself.
/// </summary>
public static class EnemyLevelShowcase
{
    public const int Levels = 6, Demos = 2;
    private const float CameraSize = 8f;

    public static IReadOnlyList<string> Register()
    {
        var names = new List<string>();
        for (int n = 1; n <= Levels; n++)
        {
            string level = $"EnemyLevel{n}";
            SceneManager.RegisterScene(level, () => Build(level, "solution"));
            SceneManager.RegisterScene(level + "Mistake", () => Build(level, "mistake"));
            names.Add(level);
            names.Add(level + "Mistake");
        }
        for (int n = 1; n <= Demos; n++)
        {
            string demo = $"EnemyDemo{n}";
            SceneManager.RegisterScene(demo, () => Build(demo, "solution"));
            names.Add(demo);
        }
        return names;
    }

    private static void Build(string level, string recorded)
    {
        ShowcaseArt.Register();
        SortingLayer.Define("Background", "Default", "Foreground");
        LevelLayers.ApplyCollisionMatrix();

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = CameraSize;
        camera.backgroundColor = Palette.Sky;
        Backdrop();

        var controller = new GameObject("GameManager");
        GameManager manager = controller.AddComponent<GameManager>();
        manager.isTest = true;
        TouchManager touch = controller.AddComponent<TouchManager>();
        touch.lmTouch = 1 << LevelLayers.Pin;
        touch.slicerPrefab = GameObject.CreateTemplate("Finger trail").AddComponent<TrailRenderer>();

        var pools = new GameObject("ObjectPoolerManager");
        pools.SetActive(false);
        pools.AddComponent<ObjectPoolerManager>().arrowPrefab = Resources.Load<GameObject>("EnemyArrow");
        pools.SetActive(true);

        GameObject template = Resources.Load<GameObject>(level)!;
        ActorReferences.Validate(template, level + ".json");
        MapLevelManager map = EngineObject.Instantiate(template).GetComponent<MapLevelManager>()!;
        manager.mapLevel = map;
        manager.gameState = GameManager.GAMESTATE.PLAYING;
        manager.playerMove = map.lstAllStick.Count > 0;

        controller.AddComponent<RecordedTaps>().Load(Resources.Load<TextAsset>(level + ".solution")!.text, recorded);
    }

    private static void Backdrop()
    {
        Sprite(ShowcaseArt.Sky, Vector2.zero, 0, 1.2f);
        Sprite(ShowcaseArt.Cloud, new Vector2(-2.6f, 6.2f), 1, 0.9f);
        Sprite(ShowcaseArt.Cloud, new Vector2(2.8f, 4.4f), 1, 0.6f);
        Sprite(ShowcaseArt.HillBack, new Vector2(0.6f, -5.6f), 2, 1f);
    }

    private static void Sprite(string sprite, Vector2 at, int order, float scale)
    {
        var go = new GameObject(sprite);
        go.transform.position = at;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteCatalog.Get(sprite);
        r.sortingLayerName = "Background";
        r.sortingOrder = order;
    }
}
