namespace Corvane.Utility;

public static partial class Util
{
    /// <summary>Moves the pivot without moving the rectangle; nothing for a missing target.</summary>
    public static void SetPivot(RectTransform? target, Vector2 pivot) => SharedShapes.SetPivot(target, pivot);

    /// <summary>Where a world point shows on a canvas of the given rectangle, from its centre; (0, 0) without a main camera.</summary>
    public static Vector2 ToCanvasPosition(Vector3 worldPosition, RectTransform canvasRect)
    {
        Camera? camera = Camera.main;
        if (!camera.IsAlive()) return Vector2.zero;
        Vector3 v = camera.WorldToViewportPoint(worldPosition);
        Vector2 size = canvasRect.sizeDelta;
        return new Vector2(v.x * size.x - size.x / 2f, v.y * size.y - size.y / 2f);
    }

    /// <summary>The world point under a canvas position (from the canvas centre); (0, 0) without a main camera.</summary>
    public static Vector2 ToWorldPosition(Vector2 canvasPosition, RectTransform canvasRect)
    {
        Camera? camera = Camera.main;
        if (!camera.IsAlive()) return Vector2.zero;
        Vector2 size = canvasRect.sizeDelta;
        Vector3 world = camera.ViewportToWorldPoint(new Vector3((canvasPosition.x + size.x / 2f) / size.x, (canvasPosition.y + size.y / 2f) / size.y, 0f));
        return new Vector2(world.x, world.y);
    }

    /// <summary>The screen point of the target's position, converted without a camera, plus its pivot offset.</summary>
    public static Vector2 ConvertRectTransform(RectTransform target)
        => RectTransformUtility.WorldToScreenPoint(null, target.position) + PivotOffset(target);

    /// <summary>The anchored position at which <paramref name="to"/> would sit over <paramref name="from"/>.</summary>
    public static Vector2 SwitchToRectTransform(RectTransform from, RectTransform to)
        => to.anchoredPosition + LocalPointOver(from, to) - PivotOffset(to);

    /// <summary>As <see cref="SwitchToRectTransform"/>, without adding to's anchored position.</summary>
    public static Vector2 SwitchToRectTransform2(RectTransform from, RectTransform to)
        => LocalPointOver(from, to) - PivotOffset(to);

    private static Vector2 LocalPointOver(RectTransform from, RectTransform to)
    {
        RectTransformUtility.ScreenPointToLocalPointInRectangle(to, ConvertRectTransform(from), null, out Vector2 local);
        return local;
    }

    private static Vector2 PivotOffset(RectTransform t)
    {
        Rect r = t.rect;
        return new Vector2(r.xMin + t.pivot.x * r.width, r.yMin + t.pivot.y * r.height);
    }
}
