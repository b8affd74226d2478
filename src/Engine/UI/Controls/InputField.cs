namespace Vellimo.Engine;

/// <summary>
/// A field the player types into once it is selected (pressed): characters from the keyboard, Backspace
/// (repeating while held) and Return to finish. The text shows in <see cref="textComponent"/>, the
/// <see cref="placeholder"/> while it is empty; a blinking caret follows the last character. Integer fields
/// take only digits and a leading minus sign, also from text set in code; password fields show a star for each
/// character.
/// </summary>
public class InputField : Selectable
{
    public enum ContentType { Standard, IntegerNumber, Password }

    private const float RepeatDelay = 0.5f, RepeatInterval = 0.05f;

    private string textValue = "";
    private ContentType contentTypeValue = ContentType.Standard;
    private int characterLimitValue;
    private UIEvent<string> onValueChangedValue = new();
    private UIEvent<string> onEndEditValue = new();

    public Text? textComponent;
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder;
    /// <summary>Blinks a second; 0 keeps the caret on.</summary>
    public float caretBlinkRate = 0.85f;
    public float caretWidth = 3f;
    public Color caretColor = new(0.196f, 0.196f, 0.196f);
    /// <summary>Sees each typed character with the text and its place: returns the character to add, or '\0' to drop it.</summary>
    [NonSerialized] public Func<string, int, char, char>? onValidateInput;

    [NonSerialized] private bool focused;
    [NonSerialized] private double caretSince;
    [NonSerialized] private double repeatAt;

    public string text
    {
        get => textValue;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    public ContentType contentType
    {
        get => contentTypeValue;
        set
        {
            contentTypeValue = value;
            SetText(textValue, true);
        }
    }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int characterLimit
    {
        get => characterLimitValue;
        set
        {
            characterLimitValue = Math.Max(0, value);
            SetText(textValue, true);
        }
    }

    /// <summary>Called with the text after every change.</summary>
    public UIEvent<string> onValueChanged
    {
        get => onValueChangedValue;
        set => onValueChangedValue = value ?? new UIEvent<string>();
    }

    /// <summary>Called with the text when typing ends: Return, or the field losing the selection.</summary>
    public UIEvent<string> onEndEdit
    {
        get => onEndEditValue;
        set => onEndEditValue = value ?? new UIEvent<string>();
    }

    public bool isFocused => focused;

    public void ActivateInputField()
    {
        if (!IsActive() || !IsInteractable()) return;
        focused = true;
        caretSince = Time.unscaledTimeAsDouble;
        ShowCaret();
    }

    public void DeactivateInputField()
    {
        if (!focused) return;
        focused = false;
        ShowCaret();
        onEndEditValue.Invoke(textValue);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button == PointerEventData.InputButton.Left && IsInteractable()) Select();
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    protected override void LateUpdate()
    {
        if (!focused) return;
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        foreach (char c in Input.inputString)
            if (!char.IsControl(c)) Type(c);
        double now = Time.unscaledTimeAsDouble;
        if (Input.GetKeyDown(KeyCode.Backspace))
        {
            Backspace();
            repeatAt = now + RepeatDelay;
        }
        else if (Input.GetKey(KeyCode.Backspace) && now >= repeatAt)
        {
            Backspace();
            repeatAt = now + RepeatInterval;
        }
        if (Input.GetKeyDown(KeyCode.Return))
        {
            DeactivateInputField();
            EventSystem? es = EventSystem.current;
            if (es is not null && es.currentSelectedGameObject == gameObject) es.SetSelectedGameObject(null);
            return;
        }
        ShowCaret();
    }

    private void Type(char c)
    {
        if (characterLimitValue > 0 && textValue.Length >= characterLimitValue) return;
        if (onValidateInput is { } validate && (c = validate(textValue, textValue.Length, c)) == '\0') return;
        if (!Accepts(c, textValue.Length)) return;
        SetText(textValue + c, true);
    }

    private void Backspace()
    {
        if (textValue.Length == 0) return;
        int cut = textValue.Length >= 2 && char.IsSurrogatePair(textValue[^2], textValue[^1]) ? 2 : 1;
        SetText(textValue[..^cut], true);
    }

    private bool Accepts(char c, int index) => contentTypeValue switch
    {
        ContentType.IntegerNumber => c is >= '0' and <= '9' || (c == '-' && index == 0),
        _ => !char.IsControl(c),
    };

    private void SetText(string? value, bool sendCallback)
    {
        value ??= "";
        var kept = new System.Text.StringBuilder(value.Length);
        foreach (char c in value)
        {
            if (characterLimitValue > 0 && kept.Length >= characterLimitValue) break;
            if (Accepts(c, kept.Length) || (contentTypeValue == ContentType.Standard && c == '\n')) kept.Append(c);
        }
        string next = kept.ToString();
        if (next == textValue)
        {
            ShowText();
            return;
        }
        textValue = next;
        caretSince = Time.unscaledTimeAsDouble;
        ShowText();
        if (sendCallback) onValueChangedValue.Invoke(textValue);
    }

    private void ShowText()
    {
        if (textComponent.IsAlive())
        {
            textComponent.supportRichText = false;
            textComponent.text = contentTypeValue == ContentType.Password ? new string('*', textValue.Length) : textValue;
        }
        if (placeholder.IsAlive()) placeholder.enabled = textValue.Length == 0;
        ShowCaret();
    }

    private void ShowCaret()
    {
        if (!textComponent.IsAlive()) return;
        bool on = focused && (caretBlinkRate <= 0f || (Time.unscaledTimeAsDouble - caretSince) * caretBlinkRate % 1.0 < 0.5);
        textComponent.caretIndex = on ? textValue.Length : -1;
        textComponent.caretColor = caretColor;
        textComponent.caretWidth = caretWidth;
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        ShowText();
    }

    internal override void InternalDisable()
    {
        DeactivateInputField();
        base.InternalDisable();
    }
}
