namespace Vorin.Common;

public static partial class Util
{
    /// <summary>Copies the layout of <paramref name="source"/> to <paramref name="target"/>: scale, anchors, pivot, size and anchored position.</summary>
    public static void Copy(RectTransform source, RectTransform target)
    {
        target.localScale = source.localScale;
        target.anchorMin = source.anchorMin;
        target.anchorMax = source.anchorMax;
        target.pivot = source.pivot;
        target.sizeDelta = source.sizeDelta;
        target.anchoredPosition3D = source.anchoredPosition3D;
    }

    /// <summary>Stretches the rectangle over its parent.</summary>
    public static void FullScreen(RectTransform t, bool resetScaleToOne)
    {
        if (resetScaleToOne) LocalScaleToOne(t);
        AnchorMinToZero(t);
        AnchorMaxToOne(t);
        CenterPivot(t);
        SizeDeltaToZero(t);
        AnchoredPosition3DToZero(t);
        LocalPositionToZero(t);
    }

    /// <summary>Shrinks the rectangle to a point at its parent's centre.</summary>
    public static void Center(RectTransform t, bool resetScaleToOne)
    {
        if (resetScaleToOne) LocalScaleToOne(t);
        AnchorMinToCenter(t);
        AnchorMaxToCenter(t);
        CenterPivot(t);
        SizeDeltaToZero(t);
    }

    public static void LocalScaleToOne(RectTransform t) => t.localScale = Vector3.one;
    public static void AnchorMinToZero(RectTransform t) => t.anchorMin = Vector2.zero;
    public static void AnchorMaxToOne(RectTransform t) => t.anchorMax = Vector2.one;
    public static void CenterPivot(RectTransform t) => t.pivot = new Vector2(0.5f, 0.5f);
    public static void SizeDeltaToZero(RectTransform t) => t.sizeDelta = Vector2.zero;
    public static void AnchoredPosition3DToZero(RectTransform t) => t.anchoredPosition3D = Vector3.zero;
    public static void LocalPositionToZero(RectTransform t) => t.localPosition = Vector3.zero;
    public static void AnchorMinToCenter(RectTransform t) => t.anchorMin = new Vector2(0.5f, 0.5f);
    public static void AnchorMaxToCenter(RectTransform t) => t.anchorMax = new Vector2(0.5f, 0.5f);

    /// <summary>A new array of the world corners: bottom left, top left, top right, bottom right.</summary>
    public static Vector3[] GetCorners(RectTransform t)
    {
        var corners = new Vector3[4];
        t.GetWorldCorners(corners);
        return corners;
    }

    public static float MaxCornerY(RectTransform t) => GetCorners(t)[1].y;
    public static float MinCornerY(RectTransform t) => GetCorners(t)[0].y;
    public static float MaxCornerX(RectTransform t) => GetCorners(t)[2].x;
    public static float MinCornerX(RectTransform t) => GetCorners(t)[0].x;

    /// <summary>Moves the pivot without moving the rectangle; nothing for a missing target.</summary>
    public static void SetPivot(RectTransform? target, Vector2 pivot) => SharedShapes.SetPivot(target, pivot);

    /// <summary>An invisible hit area: a button with no visual transition.</summary>
    public static Button AddBlankButtonComponent(GameObject go)
    {
        var button = go.AddComponent<Button>();
        button.transition = Selectable.Transition.None;
        return button;
    }
}
