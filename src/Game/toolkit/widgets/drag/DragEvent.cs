namespace Corvane.UniUI;

/// <summary>A listener of the drag-and-drop hub, told which item started or stopped being dragged.</summary>
public delegate void DragEvent(IDraggable item);
