/// <summary>One country of the flag picker: flag, name, and the check and highlight of the chosen one.</summary>
public class FlagScrollView : Behaviour
{
    public Image? icon, foreground;
    public Text? nameCountry;
    public GameObject? check;
    public Button? button;
    /// <summary>The picker the row belongs to.</summary>
    public PopupFlag? owner;

    [NonSerialized] private string _code = "";

    public string Code => _code;
    public bool IsSelected => check is { activeSelf: true };

    public void Initialize(Sprite? icon, string nameCountry, string code)
    {
        if (this.icon is not null) this.icon.sprite = icon;
        if (this.nameCountry is not null) this.nameCountry.text = nameCountry;
        _code = code;
        PopupNotification.Rewire(button, OnClickButtonPressed);
    }

    public void Select()
    {
        SetMark(true);
        Utils.tempCountryCode = _code;
    }

    public void UnSelect() => SetMark(false);

    public void OnClickButtonPressed()
    {
        owner?.UnSelectAll();
        Select();
    }

    private void SetMark(bool on)
    {
        if (foreground is not null) foreground.color = foreground.color.WithAlpha(on ? 1f : 0f);
        check?.SetActive(on);
    }
}
