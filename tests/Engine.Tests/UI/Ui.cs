namespace Vellimo.Engine.Tests.UI;

/// <summary>Builds interface objects for tests: a host with an event system, canvases and rectangles in canvas units.</summary>
internal static class Ui
{
    public static HeadlessHost Host(int width = 1080, int height = 1920)
    {
        var host = new HeadlessHost(width, height);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        return host;
    }

    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rectangle centred on <paramref name="position"/> of its parent's centre.</summary>
    public static RectTransform Rect(string name, Component parent, Vector2 position, Vector2 size)
    {
        RectTransform rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    public static T Add<T>(string name, Component parent, Vector2 position, Vector2 size) where T : Component, new()
        => Rect(name, parent, position, size).gameObject.AddComponent<T>();

    /// <summary>The area covered by the triangles the named graphic drew this frame, in screen pixels.</summary>
    public static float DrawnArea(string source)
    {
        DrawList list = GameHost.Current.System<RenderSystem>().DrawList;
        float area = 0f;
        foreach (DrawItem item in list.Items)
        {
            if (item.Source != source) continue;
            for (int i = item.FirstIndex; i < item.FirstIndex + item.IndexCount; i += 3)
            {
                DrawVertex a = list.Vertices[list.Indices[i]], b = list.Vertices[list.Indices[i + 1]], c = list.Vertices[list.Indices[i + 2]];
                area += ((b.x - a.x) * (c.y - a.y) - (c.x - a.x) * (b.y - a.y)) / 2f;
            }
        }
        return area;
    }

    public static IEnumerable<DrawItem> Drawn(string source)
        => GameHost.Current.System<RenderSystem>().DrawList.Items.Where(i => i.Source == source);
}
