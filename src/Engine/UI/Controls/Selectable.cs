/*
 * Turns pointer and selection events into one visual state and tints a graphic to match it. The
 * event handlers record flags and call RefreshState, which derives the state from those flags and
 * IsInteractable and hands a change to DoStateTransition. The last state shown is remembered, so
 * repeated refreshes start no new fade; clearing it to null makes the next refresh paint at once,
 * without a fade. Enabling and disabling both clear it, and disabling also drops the flags.
 */
namespace Vellimo.Engine;

/// <summary>
/// The base of controls: an interactable flag (also off when a canvas group above says so) and a colour
/// tint of the target graphic for the control's state. The pointer handlers are virtual so controls built
/// on this one can add to them (call the base).
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    public enum Transition { None, ColorTint }

    protected enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

    private bool interactableValue = true;
    private Graphic? targetGraphicValue;
    public Transition transition = Transition.ColorTint;
    /// <summary>
    /// Assigning this repaints nothing by itself; new colours appear with the next state
    /// transition.
    /// </summary>
    public ColorBlock colors = ColorBlock.defaultColorBlock;

    [NonSerialized] private bool pointerInside;
    [NonSerialized] private bool pointerDown;
    [NonSerialized] private bool hasSelection;
    [NonSerialized] private SelectionState? shownState;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            if (interactableValue == value) return;
            interactableValue = value;
            RefreshState();
        }
    }

    public Graphic? targetGraphic
    {
        get => targetGraphicValue;
        set
        {
            if (targetGraphicValue == value) return;
            targetGraphicValue = value;
            // The state may be unchanged, so the shown one is forgotten; otherwise RefreshState
            // would return early and leave the new graphic without its tint.
            shownState = null;
            RefreshState();
        }
    }

    public Image? image
    {
        get => targetGraphicValue as Image;
        set => targetGraphic = value;
    }

    /// <summary>Interactable in its own right and allowed by every canvas group above it.</summary>
    public virtual bool IsInteractable()
    {
        if (!interactableValue) return false;
        // Walks from this object up to the root, skipping disabled groups. The first group that is
        // not interactable blocks the control, and one that ignores its parents ends the walk.
        // With an interactable, parent-ignoring group on a panel, a non-interactable group higher
        // up has no effect.
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            List<Component> comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup g || !g.isActiveAndEnabled) continue;
                if (!g.interactable) return false;
                if (g.ignoreParentGroups) return true;
            }
        }
        return true;
    }

    public bool IsActive() => isActiveAndEnabled;

    protected SelectionState currentSelectionState
    {
        get
        {
            // The order of the checks is the priority: disabled beats everything, and a press
            // counts only while the pointer is inside. Pressing a selected control and sliding off
            // gives Selected; sliding back before release gives Pressed again.
            if (!IsInteractable()) return SelectionState.Disabled;
            if (pointerDown && pointerInside) return SelectionState.Pressed;
            if (hasSelection) return SelectionState.Selected;
            return pointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>Makes this the event system's selected object.</summary>
    public virtual void Select()
    {
        // The selected flag is not set here; it changes when OnSelect arrives.
        EventSystem? es = EventSystem.current;
        if (es is null || es.alreadySelecting) return;
        es.SetSelectedGameObject(gameObject);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        pointerDown = true;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        pointerDown = false;
        RefreshState();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        pointerInside = true;
        RefreshState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        pointerInside = false;
        RefreshState();
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        RefreshState();
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        RefreshState();
    }

    /// <summary>Shows the current state when it differs from the one shown (canvases call this each frame, for group changes).</summary>
    internal void RefreshState()
    {
        // While inactive the flags can still change but nothing is painted; InternalEnable catches
        // up.
        if (!isActiveAndEnabled) return;
        SelectionState state = currentSelectionState;
        if (shownState == state) return;
        bool instant = shownState is null;
        shownState = state;
        DoStateTransition(state, instant);
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (transition != Transition.ColorTint || !targetGraphicValue.IsAlive()) return;
        Color tint = state switch
        {
            SelectionState.Highlighted => colors.highlightedColor,
            SelectionState.Pressed => colors.pressedColor,
            SelectionState.Selected => colors.selectedColor,
            SelectionState.Disabled => colors.disabledColor,
            _ => colors.normalColor,
        };
        targetGraphicValue.CrossFadeColor(tint * colors.colorMultiplier, instant ? 0f : colors.fadeDuration, true, true);
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        shownState = null;
        RefreshState();
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        // Cleared so that a press, hover or selection from before cannot colour the control when
        // it is enabled again.
        pointerDown = pointerInside = hasSelection = false;
        shownState = null;
        // White at zero duration takes the tint off at once, so a disabled control does not leave
        // its last state's colour behind.
        if (transition == Transition.ColorTint && targetGraphicValue.IsAlive()) targetGraphicValue.CrossFadeColor(Color.white, 0f, true, true);
    }
}
