namespace Corvane.UniUI;

/// <summary>The one hub of dragging: the item in the finger, whether dragging is allowed, and who hears of drags.</summary>
public static class DragAndDrop
{
    public static IDraggable? dragItem;
    public static bool enableDrag = true;

    public static event DragEvent? OnStartDragItem;
    public static event DragEvent? OnEndDragItem;

    public static void InvokeOnStartDrag(IDraggable item) => OnStartDragItem?.Invoke(item);

    public static void InvokeOnEndDrag(IDraggable item) => OnEndDragItem?.Invoke(item);
}
