namespace Corvane.UniUI;

/// <summary>An item that can be picked up and dragged between slots.</summary>
public interface IDraggable
{
    RectTransform? CanvasTransform { get; }
    bool EnableDrag { get; }
    int Id { get; }
    ISlot? RootSlot { get; }
    /// <summary>Whether the item's image takes pointer hits (off while dragged, so the slot under it is hit).</summary>
    void UpdateRaycast(bool enable);
    GameObject ThisSceneObject { get; }
}
