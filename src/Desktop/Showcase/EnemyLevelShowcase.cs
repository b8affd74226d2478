using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;
using Vector3 = Vellimo.Engine.Vector3;

namespace Vellimo.Desktop;

/// <summary>
/// The enemy levels (main-series levels 9 to 14) in the level scene, by hand, by their recorded solution or
/// by their recorded mistake, named as the other level showcases ("LevelShowcase9", "LevelSolution9",
/// "LevelMistake9" …); the level scene brings the arrow pool the ranged enemies shoot from. "EnemyDemo1" shows the three traps
/// "EnemyDemo2" shots and touches, each a map over a sky playing by itself, and "EnemyDemo3" the cast at rest.
/// </summary>
public static class EnemyLevelShowcase
{
    public const int FirstLevel = 9, LastLevel = 14, Demos = 3;
    private const float DemoCameraSize = 8f;

    public static IEnumerable<string> Register()
    {
        for (int level = FirstLevel; level <= LastLevel; level++)
            foreach (LevelShowcase.Play play in Enum.GetValues<LevelShowcase.Play>())
            {
                int n = level;
                SceneManager.RegisterScene(LevelShowcase.Name(n, play), () => LevelShowcase.Build(n, play));
                yield return LevelShowcase.Name(n, play);
            }
        for (int n = 1; n <= Demos; n++)
        {
            string demo = $"EnemyDemo{n}";
            SceneManager.RegisterScene(demo, () => BuildDemo(demo));
            yield return demo;
        }
    }

    private static void BuildDemo(string demo)
    {
        ShowcaseArt.Register();
        SortingLayer.Define("Background", "Default", "Foreground");

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = DemoCameraSize;
        camera.backgroundColor = Palette.Sky;
        Sprite(ShowcaseArt.Sky, Vector2.zero, 0, 1.2f);
        Sprite(ShowcaseArt.Cloud, new Vector2(-2.6f, 6.2f), 1, 0.9f);
        Sprite(ShowcaseArt.Cloud, new Vector2(2.8f, 4.4f), 1, 0.6f);
        Sprite(ShowcaseArt.HillBack, new Vector2(0.6f, -5.6f), 2, 1f);

        GameManager manager = new GameObject("GameManager").AddComponent<GameManager>();
        manager.isTest = true;
        ObjectPoolerManager.Place();
        GameObject template = Resources.Load<GameObject>(demo)!;
        LevelValidator.Validate(template, demo + ".json");
        MapLevelManager map = EngineObject.Instantiate(template).GetComponent<MapLevelManager>()!;
        manager.mapLevel = map;
        manager.StartPlay();
        manager.playerMove = map.lstAllStick.Count > 0;

        var hands = new GameObject("Showcase touch").AddComponent<ShowcaseTouch>();
        hands.trail = FingerTrail.Template();
        hands.touches = LevelRecording.Of(demo)?.solution;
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
