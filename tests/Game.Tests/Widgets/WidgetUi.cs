namespace Vellimo.Game.Tests.Widgets;

/// <summary>Interface objects for tests: a host with an event system and canvases at scale 1, so canvas units are screen pixels.</summary>
internal static class WidgetUi
{
    /// <summary>The centre of the 1080 x 1920 screen, where a rectangle at (0, 0) of a root canvas sits.</summary>
    public static readonly Vector2 Centre = new(540f, 960f);

    public static HeadlessHost Host(float frameTime = 0.025f)
    {
        var host = new HeadlessHost(1080, 1920, frameTime);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        return host;
    }

    public static Canvas Canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var canvas = new GameObject(name, parent).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.overrideSorting = parent is not null;
        return canvas;
    }

    /// <summary>A rectangle of <paramref name="size"/> centred at <paramref name="position"/> from its parent's centre.</summary>
    public static RectTransform Rect(string name, Component parent, Vector2 position, Vector2 size)
    {
        RectTransform rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    public static T Add<T>(string name, Component parent, Vector2 position, Vector2 size) where T : Component, new()
        => Rect(name, parent, position, size).gameObject.AddComponent<T>();
}
