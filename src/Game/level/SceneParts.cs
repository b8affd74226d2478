/// <summary>The pieces every scene of the game starts from: its camera, its event system and its canvases.</summary>
public static class SceneParts
{
    /// <summary>Half the height of the view: the 1920-pixel design at about 100 pixels a unit.</summary>
    public const float CameraSize = 9.56f;
    /// <summary>Width over height of the 1080 x 1920 design screen.</summary>
    public const float DesignAspect = 1080f / 1920f;

    public static Camera MainCamera(Color background)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = go.AddComponent<Camera>();
        camera.orthographicSize = CameraSize;
        camera.backgroundColor = background;
        return camera;
    }

    public static EventSystem Events() => new GameObject("EventSystem").AddComponent<EventSystem>();

    /// <summary>A screen canvas scaled from the 1080 x 1920 design; given a camera, it stands in front of it among the world.</summary>
    public static Canvas Canvas(string name, int sortingOrder, Camera? camera = null, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        if (camera is not null)
        {
            canvas.renderMode = RenderMode.ScreenSpaceCamera;
            canvas.worldCamera = camera;
            canvas.sortingLayerName = GameLayers.Interface;
        }
        go.AddComponent<CanvasScaler>().matchWidthOrHeight = 1f;
        return canvas;
    }
}
