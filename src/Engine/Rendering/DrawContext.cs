namespace Vellimo.Engine;

/// <summary>What a drawable needs while appending: the list, the camera it is drawn for (none for overlays) and its pass.</summary>
public sealed class DrawContext
{
    internal DrawContext(DrawList list) => List = list;

    public DrawList List { get; }
    public Camera? Camera { get; internal set; }

    /// <summary>The sort pass of the camera being drawn; overlays get <see cref="OverlayPass"/>.</summary>
    public int Pass { get; internal set; }

    public const int OverlayPass = 1_000_000;

    public int ScreenWidth { get; internal set; }
    public int ScreenHeight { get; internal set; }

    /// <summary>World point to screen pixels through the camera being drawn (identity for overlays).</summary>
    public Vector2 WorldToScreen(Vector3 world) => Camera is null ? (Vector2)world : (Vector2)Camera.WorldToScreenPoint(world);

    /// <summary>The sort key of a world item: camera pass, sorting layer, order, and depth along the view.</summary>
    public SortKey WorldKey(int sortingLayerId, int order, float z)
        => new(Pass, SortingLayer.GetLayerValueFromID(sortingLayerId), order, Camera is null ? z : z - Camera.transform.position.z);
}
