namespace Corvane.UniUI;

/// <summary>
/// A slot: while enabled it listens to the hub, and while any item is dragged its own item lets hits
/// through. Placing or adding an item only removes the current one; swapping and dropping change nothing.
/// </summary>
public class Slotable : Behaviour, ISlot, IDropHandler
{
    public SlotType slotType;
    public bool useSelf;

    public virtual SlotType SlotType => slotType;
    public virtual bool UseSelf => useSelf;
    public virtual IDraggable? Item { get; set; }

    protected override void OnEnable()
    {
        DragAndDrop.OnStartDragItem += OnStartDragItem;
        DragAndDrop.OnEndDragItem += OnEndDragItem;
        Item = GetComponentInChildren<IDraggable>();
    }

    protected override void OnDisable()
    {
        DragAndDrop.OnStartDragItem -= OnStartDragItem;
        DragAndDrop.OnEndDragItem -= OnEndDragItem;
    }

    public virtual void OnStartDragItem(IDraggable item) => Item?.UpdateRaycast(false);

    public virtual void OnEndDragItem(IDraggable item) => Item?.UpdateRaycast(true);

    public virtual void PlaceItem(IDraggable? item)
    {
        if (item is not null) DestroyItem();
    }

    public virtual void DestroyItem()
    {
        if (Item is null) return;
        Object.Destroy(Item.ThisSceneObject);
        Item = null;
    }

    public virtual void AddItem(IDraggable? item)
    {
        if (item is not null) PlaceItem(item);
    }

    public virtual void RemoveItem() => DestroyItem();

    public virtual void SwapItems(ISlot slotA, ISlot slotB) { }

    public virtual void OnDrop(PointerEventData eventData) { }
}
