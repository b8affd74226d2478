namespace Vellimo.Engine;

/// <summary>A control that calls its <see cref="onClick"/> listeners when tapped while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    private UIEvent onClickValue = new();

    public UIEvent onClick
    {
        get => onClickValue;
        set => onClickValue = value ?? new UIEvent();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable()) return;
        onClickValue.Invoke();
    }
}
