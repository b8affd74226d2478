namespace Vorin.UI;

/// <summary>Anchors a rectangle at one point of its parent, its pivot on that point, keeping its size.</summary>
internal static class RectAnchor
{
    public static readonly Vector2 TopCentre = new(0.5f, 1f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 MiddleLeft = new(0f, 0.5f);

    public static void At(RectTransform rect, Vector2 point)
    {
        Vector2 size = rect.rect.size;
        rect.anchorMin = point;
        rect.anchorMax = point;
        rect.pivot = point;
        rect.sizeDelta = size;
    }
}
