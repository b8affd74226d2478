namespace Vellimo.Engine;

/// <summary>
/// Sends an event to the components of an object that handle it, or to the nearest object up the hierarchy
/// that has such a component. Only enabled components on active objects handle events; a handler that
/// throws is logged and the others still run.
/// </summary>
public static class ExecuteEvents
{
    private static readonly Stack<List<Component>> Lists = new();

    public static readonly EventFunction<IPointerDownHandler> pointerDownHandler = static (h, d) => h.OnPointerDown((PointerEventData)d);
    public static readonly EventFunction<IPointerUpHandler> pointerUpHandler = static (h, d) => h.OnPointerUp((PointerEventData)d);
    public static readonly EventFunction<IPointerClickHandler> pointerClickHandler = static (h, d) => h.OnPointerClick((PointerEventData)d);
    public static readonly EventFunction<IPointerEnterHandler> pointerEnterHandler = static (h, d) => h.OnPointerEnter((PointerEventData)d);
    public static readonly EventFunction<IPointerExitHandler> pointerExitHandler = static (h, d) => h.OnPointerExit((PointerEventData)d);
    public static readonly EventFunction<IInitializePotentialDragHandler> initializePotentialDrag = static (h, d) => h.OnInitializePotentialDrag((PointerEventData)d);
    public static readonly EventFunction<IBeginDragHandler> beginDragHandler = static (h, d) => h.OnBeginDrag((PointerEventData)d);
    public static readonly EventFunction<IDragHandler> dragHandler = static (h, d) => h.OnDrag((PointerEventData)d);
    public static readonly EventFunction<IEndDragHandler> endDragHandler = static (h, d) => h.OnEndDrag((PointerEventData)d);
    public static readonly EventFunction<IDropHandler> dropHandler = static (h, d) => h.OnDrop((PointerEventData)d);
    public static readonly EventFunction<IScrollHandler> scrollHandler = static (h, d) => h.OnScroll((PointerEventData)d);
    public static readonly EventFunction<ISelectHandler> selectHandler = static (h, d) => h.OnSelect(d);
    public static readonly EventFunction<IDeselectHandler> deselectHandler = static (h, d) => h.OnDeselect(d);

    /// <summary>Calls the handlers on <paramref name="target"/> itself; false when it has none.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData eventData, EventFunction<T> functor) where T : class
    {
        if (!target.IsAlive()) return false;
        List<Component> handlers = Lists.Count > 0 ? Lists.Pop() : new List<Component>();
        try
        {
            Collect<T>(target, handlers);
            foreach (Component c in handlers)
            {
                if (!IsHandler<T>(c)) continue;
                try { functor((T)(object)c, eventData); }
                catch (Exception e) { Debug.LogException(e); }
            }
            return handlers.Count > 0;
        }
        finally
        {
            handlers.Clear();
            Lists.Push(handlers);
        }
    }

    /// <summary>Calls the handlers of the nearest object from <paramref name="root"/> up that has any; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData eventData, EventFunction<T> functor) where T : class
    {
        GameObject? handler = GetEventHandler<T>(root);
        return handler is not null && Execute(handler, eventData, functor) ? handler : null;
    }

    /// <summary>The nearest object from <paramref name="root"/> up with a handler of <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class
    {
        if (!root.IsAlive()) return null;
        for (Transform? t = root.transform; t is not null; t = t.parent)
            if (CanHandleEvent<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    public static bool CanHandleEvent<T>(GameObject go) where T : class
    {
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (IsHandler<T>(comps[i])) return true;
        return false;
    }

    private static void Collect<T>(GameObject go, List<Component> into) where T : class
    {
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (IsHandler<T>(comps[i])) into.Add(comps[i]);
    }

    private static bool IsHandler<T>(Component c) where T : class
        => c is T && !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
