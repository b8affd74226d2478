namespace Vellimo.Engine;

/// <summary>
/// Turns the frame's pointer into interface events, hit-testing canvases front to back. The mouse acts
/// as one finger: only the primary button presses, and enter and exit are sent only while it is held,
/// so hovering does nothing. A press that leaves the object it started on, or turns into a drag, gives no
/// click. The event system also holds the selected object (the input field being typed into).
/// </summary>
public sealed class EventSystem : Behaviour
{
    /// <summary>How far, in screen pixels, a pressed finger moves before a drag begins.</summary>
    public int pixelDragThreshold = 10;

    private const float DoubleClickTime = 0.3f;

    [NonSerialized] private PointerEventData? pointer;
    [NonSerialized] private bool pressing;
    [NonSerialized] private readonly List<RaycastResult> hits = new();
    [NonSerialized] private GameObject? selected;
    [NonSerialized] private bool selecting;
    [NonSerialized] private int overFrame = -1;
    [NonSerialized] private bool overAnything;

    /// <summary>The event system that reads the pointer: the one set, else the last enabled.</summary>
    public static EventSystem? current
    {
        get => GameHost.HasCurrent ? GameHost.Current.System<CanvasSystem>().CurrentEventSystem : null;
        set => GameHost.Current.System<CanvasSystem>().CurrentEventSystem = value;
    }

    public GameObject? currentSelectedGameObject => selected.IsAlive() ? selected : null;

    public bool alreadySelecting => selecting;

    private static CanvasSystem Canvases => GameHost.Current.System<CanvasSystem>();

    public void SetSelectedGameObject(GameObject? go, BaseEventData? eventData = null)
    {
        if (selecting)
        {
            Debug.LogError($"'{go?.name}' cannot be selected while another selection is being made");
            return;
        }
        if (go == currentSelectedGameObject) return;
        selecting = true;
        try
        {
            BaseEventData data = eventData ?? new BaseEventData(this);
            ExecuteEvents.Execute(currentSelectedGameObject, data, ExecuteEvents.deselectHandler);
            selected = go;
            ExecuteEvents.Execute(go, data, ExecuteEvents.selectHandler);
        }
        finally { selecting = false; }
    }

    /// <summary>Every raycast-target graphic under the event's position, front first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults)
    {
        Canvases.UpdateCanvasesOnce();
        Canvases.Raycast(eventData.position, raycastResults, false);
    }

    /// <summary>Whether the pointer is over a graphic that takes pointer hits.</summary>
    public bool IsPointerOverGameObject()
    {
        if (overFrame != Time.frameCount)
        {
            Canvases.UpdateCanvasesOnce();
            overAnything = RaycastFirst(Input.mousePosition).isValid;
            overFrame = Time.frameCount;
        }
        return overAnything;
    }

    /// <summary>The same for a finger by id: the one pointer is finger 0.</summary>
    public bool IsPointerOverGameObject(int pointerId) => pointerId == 0 && IsPointerOverGameObject();

    private RaycastResult RaycastFirst(Vector2 position)
    {
        Canvases.Raycast(position, hits, true);
        return hits.Count > 0 ? hits[0] : default;
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        Canvases.AddEventSystem(this);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        if (pressing) CancelPress();
        Canvases.RemoveEventSystem(this);
    }

    protected override void Update()
    {
        if (current != this) return;
        Canvases.UpdateCanvasesOnce();
        PointerEventData p = pointer ??= new PointerEventData(this);
        Vector2 position = Input.mousePosition;
        if (Input.GetMouseButtonDown(0)) Press(p, position);
        else if (pressing)
        {
            Follow(p, position);
            if (Input.GetMouseButtonUp(0)) Release(p);
        }
        Vector2 wheel = Input.mouseScrollDelta;
        if (wheel.sqrMagnitude > 0f) Scroll(p, position, wheel);
    }

    private void Press(PointerEventData p, Vector2 position)
    {
        p.position = position;
        p.delta = Vector2.zero;
        p.pressPosition = position;
        p.button = PointerEventData.InputButton.Left;
        p.eligibleForClick = true;
        p.dragging = false;
        p.useDragThreshold = true;
        RaycastResult hit = RaycastFirst(position);
        p.pointerCurrentRaycast = hit;
        p.pointerPressRaycast = hit;
        GameObject? over = hit.gameObject;
        pressing = true;

        // Pressing anything but the selected object (or nothing) ends the selection.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != currentSelectedGameObject) SetSelectedGameObject(null, p);
        EnterAndExit(p, over);

        GameObject? pressed = ExecuteEvents.ExecuteHierarchy(over, p, ExecuteEvents.pointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        float now = Time.unscaledTime;
        p.clickCount = pressed is not null && pressed == p.lastPress && now - p.clickTime < DoubleClickTime ? p.clickCount + 1 : 1;
        p.clickTime = now;
        p.pointerPress = pressed;
        p.rawPointerPress = over;
        p.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (p.pointerDrag is not null) ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.initializePotentialDrag);
    }

    /// <summary>While pressed: what the finger is over (it may change under a still finger), then the drag.</summary>
    private void Follow(PointerEventData p, Vector2 position)
    {
        p.delta = position - p.position;
        p.position = position;
        RaycastResult hit = RaycastFirst(position);
        p.pointerCurrentRaycast = hit;
        EnterAndExit(p, hit.gameObject);
        if (p.pointerPress is not null && !IsWithin(hit.gameObject, p.pointerPress)) p.eligibleForClick = false;

        if (p.pointerDrag is null || !p.IsPointerMoving()) return;
        if (!p.dragging && (!p.useDragThreshold || (p.pressPosition - position).sqrMagnitude >= (float)pixelDragThreshold * pixelDragThreshold))
        {
            ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.beginDragHandler);
            p.dragging = true;
        }
        if (!p.dragging) return;
        if (p.pointerPress != p.pointerDrag)
        {
            // The drag takes the press over: the pressed control is released and gives no click.
            ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
            p.eligibleForClick = false;
            p.pointerPress = null;
            p.rawPointerPress = null;
        }
        ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.dragHandler);
    }

    private void Release(PointerEventData p)
    {
        GameObject? over = p.pointerCurrentRaycast.gameObject;
        ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
        GameObject? clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (p.pointerPress is not null && p.pointerPress == clickHandler && p.eligibleForClick)
            ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerClickHandler);
        else if (p.pointerDrag is not null && p.dragging)
            ExecuteEvents.ExecuteHierarchy(over, p, ExecuteEvents.dropHandler);
        p.eligibleForClick = false;
        p.pointerPress = null;
        p.rawPointerPress = null;
        if (p.pointerDrag is not null && p.dragging) ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.endDragHandler);
        p.dragging = false;
        p.pointerDrag = null;
        EnterAndExit(p, null);
        pressing = false;
    }

    /// <summary>The event system went away mid-press: the press ends without a click or a drop.</summary>
    private void CancelPress()
    {
        PointerEventData p = pointer!;
        ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
        if (p.pointerDrag is not null && p.dragging) ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.endDragHandler);
        p.eligibleForClick = false;
        p.pointerPress = null;
        p.rawPointerPress = null;
        p.dragging = false;
        p.pointerDrag = null;
        EnterAndExit(p, null);
        pressing = false;
    }

    private void Scroll(PointerEventData p, Vector2 position, Vector2 wheel)
    {
        RaycastResult hit = RaycastFirst(position);
        if (!hit.isValid) return;
        p.scrollDelta = wheel;
        p.pointerCurrentRaycast = hit;
        ExecuteEvents.ExecuteHierarchy(hit.gameObject, p, ExecuteEvents.scrollHandler);
        p.scrollDelta = Vector2.zero;
    }

    /// <summary>Exits the objects the finger left and enters the ones it came into, stopping at the ones it is still in.</summary>
    private static void EnterAndExit(PointerEventData p, GameObject? target)
    {
        if (target is null || p.pointerEnter is null)
        {
            foreach (GameObject h in p.hovered.ToArray()) ExecuteEvents.Execute(h, p, ExecuteEvents.pointerExitHandler);
            p.hovered.Clear();
            if (target is null)
            {
                p.pointerEnter = null;
                return;
            }
        }
        if (p.pointerEnter == target) return;

        GameObject? common = CommonAncestor(p.pointerEnter, target);
        if (p.pointerEnter.IsAlive())
        {
            for (Transform? t = p.pointerEnter.transform; t is not null && t.gameObject != common; t = t.parent)
            {
                ExecuteEvents.Execute(t.gameObject, p, ExecuteEvents.pointerExitHandler);
                p.hovered.Remove(t.gameObject);
            }
        }
        p.pointerEnter = target;
        for (Transform? t = target.transform; t is not null && t.gameObject != common; t = t.parent)
        {
            ExecuteEvents.Execute(t.gameObject, p, ExecuteEvents.pointerEnterHandler);
            p.hovered.Add(t.gameObject);
        }
    }

    private static GameObject? CommonAncestor(GameObject? a, GameObject b)
    {
        if (!a.IsAlive()) return null;
        for (Transform? t = a.transform; t is not null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t.gameObject;
        return null;
    }

    private static bool IsWithin(GameObject? go, GameObject ancestor) => go is not null && go.transform.IsChildOf(ancestor.transform);
}
