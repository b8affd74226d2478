namespace Vellimo.Engine;

/// <summary>
/// Conversions between screen pixels and interface rectangles. The camera is the canvas's world camera
/// for camera canvases and null for overlay canvases, whose world space is the screen.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>The point of the rectangle's plane under a screen point, in the rectangle's local space.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector2 localPoint)
        => ScreenMapping.TryToLocal(ScreenMapping.LocalToScreen(rect, cam), screenPoint, out localPoint);

    /// <summary>The point of the rectangle's plane under a screen point, in world space.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector3 worldPoint)
    {
        bool hit = ScreenPointToLocalPointInRectangle(rect, screenPoint, cam, out Vector2 local);
        worldPoint = hit ? rect.TransformPoint(local) : Vector3.zero;
        return hit;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? cam = null)
        => ScreenPointToLocalPointInRectangle(rect, screenPoint, cam, out Vector2 local) && rect.rect.Contains(local);

    public static Vector2 WorldToScreenPoint(Camera? cam, Vector3 worldPoint)
        => cam is null ? new Vector2(worldPoint.x, worldPoint.y) : (Vector2)cam.WorldToScreenPoint(worldPoint);
}
