using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;
using Vector3 = Vellimo.Engine.Vector3;

namespace Vellimo.Desktop;

/// <summary>
/// A map built in code set up as the level scene plays a level, for the device showcases: a camera on the
/// portrait play area over a sky, the level controller in test mode, touch input that reaches pins and
/// ropes with the finger's trail, and the level's rope slicer with its own trail.
/// </summary>
public static class DeviceShowcaseStage
{
    public const float CameraSize = 9.6f;

    /// <summary>The stage without a map; <see cref="Play"/> puts one in.</summary>
    public static GameManager Stage()
    {
        ShowcaseArt.Register();
        LevelLayers.ApplyCollisionMatrix();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = CameraSize;
        camera.backgroundColor = Palette.Sky;
        Backdrop(ShowcaseArt.Sky, Vector2.zero, -100, 1.1f);
        Backdrop(ShowcaseArt.Cloud, new Vector2(-2.6f, 7.1f), -90, 0.8f);
        Backdrop(ShowcaseArt.Cloud, new Vector2(3.1f, 3.2f), -90, 0.6f);

        var controller = new GameObject("GameManager");
        GameManager manager = controller.AddComponent<GameManager>();
        manager.isTest = true;
        manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");
        TouchManager touch = controller.AddComponent<TouchManager>();
        touch.lmTouch = (1 << LevelLayers.Pin) | (1 << LevelLayers.Rope);
        touch.slicerPrefab = FingerTrail.Template();
        manager.canUseTrail = true;

        var root = new GameObject("LevelRoot").AddComponent<LevelRoot>();
        var slicerObject = new GameObject("Slicer", root.transform);
        TrailRenderer trail = slicerObject.AddComponent<TrailRenderer>();
        trail.time = 0.35f;
        trail.startWidth = 0.28f;
        trail.endWidth = 0.02f;
        trail.numCapVertices = 4;
        trail.colorGradient = Gradient.Between(new Color(1f, 1f, 1f, 0.95f), new Color(1f, 1f, 1f, 0f));
        trail.sortingOrder = 60;
        trail.emitting = false;
        root.slicer = slicerObject.AddComponent<FingerSlicer>();
        root.slicer.trail = trail;
        root.slicer.ropeLayer = 1 << LevelLayers.Rope;
        manager.Root = root;
        return manager;
    }

    /// <summary>A copy of <paramref name="map"/> playing on the stage.</summary>
    public static MapLevelManager Play(GameManager manager, GameObject map)
    {
        MapLevelManager level = EngineObject.Instantiate(map).GetComponent<MapLevelManager>()!;
        manager.mapLevel = level;
        manager.StartPlay();
        manager.playerMove = level.lstAllStick.Count > 0;
        return level;
    }

    private static void Backdrop(string sprite, Vector2 at, int order, float scale)
    {
        var go = new GameObject(sprite);
        go.transform.position = at;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteCatalog.Get(sprite);
        r.sortingOrder = order;
    }
}
