/*
 * Keeps an on/off state and fades a check graphic to match it. Taps and assignments to isOn both
 * end in Set, which checks whether the group allows the change, stores it, tells the group, starts
 * the fade and calls the listeners last. Registration with the group is tied to being enabled, so
 * the group setter and the enable and disable hooks share that work.
 */
namespace Vellimo.Engine;

/// <summary>A control with an on state that a tap flips; its <see cref="graphic"/> (the check mark) shows while it is on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public enum ToggleTransition { None, Fade }

    private bool isOnValue;
    private ToggleGroup? groupValue;
    private UIEvent<bool> onValueChangedValue = new();

    public ToggleTransition toggleTransition = ToggleTransition.Fade;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? graphic;

    public UIEvent<bool> onValueChanged
    {
        get => onValueChangedValue;
        set => onValueChangedValue = value ?? new UIEvent<bool>();
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (groupValue == value) return;
            groupValue?.Unregister(this);
            groupValue = value;
            if (value is not null && isActiveAndEnabled)
            {
                value.Register(this);
                if (isOnValue) value.NotifyToggleOn(this, true);
            }
        }
    }

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, true);
    }

    /// <summary>Changes the state without calling the value-changed listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool sendCallback)
    {
        if (isOnValue == value) return;
        // The only toggle that is on in a group without allowSwitchOff refuses to go off, so
        // tapping it changes nothing and calls no listener.
        if (!value && InGroup && !groupValue!.allowSwitchOff && groupValue.IsOnlyOneOn(this)) return;
        // Stored before the group is told, so code reading isOn from there on sees the new value.
        isOnValue = value;
        if (value && InGroup) groupValue!.NotifyToggleOn(this, sendCallback);
        PlayEffect(toggleTransition == ToggleTransition.None);
        if (sendCallback) onValueChangedValue.Invoke(value);
    }

    /// <summary>
    /// Group rules apply only while both the group and this toggle are active; a disabled toggle
    /// can be switched off even as the last one on.
    /// </summary>
    private bool InGroup => groupValue.IsAlive() && groupValue.isActiveAndEnabled && isActiveAndEnabled;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable()) return;
        isOn = !isOn;
    }

    private void PlayEffect(bool instant)
    {
        if (graphic.IsAlive()) graphic.CrossFadeAlpha(isOnValue ? 1f : 0f, instant ? 0f : 0.1f, true);
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        groupValue?.Register(this);
        PlayEffect(true);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        groupValue?.Unregister(this);
    }
}
