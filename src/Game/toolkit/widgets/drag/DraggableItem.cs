namespace Corvane.UniUI;

/// <summary>
/// An item the finger can pick up: while it is dragged the hub holds it and its image lets hits through.
/// It does not follow the finger by itself. Letting go, or the item being switched off, ends the drag.
/// </summary>
public class DraggableItem : Behaviour, IDraggable, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Slotable? _rootSlot;
    public Image? image;
    public int id;

    public virtual RectTransform? CanvasTransform { get; set; }
    public virtual bool EnableDrag => DragAndDrop.enableDrag;
    public virtual int Id => id;
    public virtual ISlot? RootSlot => _rootSlot;
    public virtual GameObject ThisSceneObject => gameObject;

    public virtual void UpdateRaycast(bool enable)
    {
        if (image.IsAlive()) image.raycastTarget = enable;
    }

    public virtual void Initialized(RectTransform canvasTransform) => CanvasTransform = canvasTransform;

    /// <summary>The slot the item came from: a <see cref="Slotable"/>, or none.</summary>
    public void UpdateRootSlot(ISlot? newRootSlot)
        => _rootSlot = newRootSlot switch
        {
            null => null,
            Slotable s => s,
            _ => throw new ArgumentException("the root slot of a draggable item must be a Slotable", nameof(newRootSlot)),
        };

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!DragAndDrop.enableDrag) return;
        DragAndDrop.dragItem = this;
        UpdateRaycast(false);
        DragAndDrop.InvokeOnStartDrag(this);
    }

    public virtual void OnDrag(PointerEventData eventData) { }

    public virtual void OnEndDrag(PointerEventData eventData) => Release();

    /// <summary>Ends the drag: the hub hears of it and forgets the item, and the item forgets its slot.</summary>
    public virtual void Release()
    {
        DragAndDrop.InvokeOnEndDrag(this);
        DragAndDrop.dragItem = null;
        _rootSlot = null;
    }

    protected override void OnDisable() => Release();
}
