using Corvane.UniUI;

/// <summary>
/// The Christmas popup: three tabs over one panel, the event's progress, the calendar of daily gifts and the lucky
/// wheel, whose page opens the wheel over the popup. The coin and sock counters show over the calendar and the wheel,
/// not over the progress, which has its own count. Each opening starts on the progress tab.
/// </summary>
public class PopupXmas : UniPopupBase
{
    public ContentXmasEvent? contentXmasEvent;
    public ContentXmasGift? contentXmasGift;
    /// <summary>The wheel's page.</summary>
    public GameObject? luckySpinObject;
    public Text? txtCoin, txtSocks;
    public GameObject? objectCoin, objectSocks;
    public UniTap? btnTabEvent, btnTabGift, btnTabLuckySpin;
    public Button? btnLuckySpin;

    [NonSerialized] private Action? _actionClose;
    [NonSerialized] private bool _wired;

    public void Initialized(Action? actionClose)
    {
        _actionClose = actionClose;
        contentXmasGift?.Initialized(actionClose);
        ShowCounters();
        PopupNotification.Rewire(btnLuckySpin, () => GamePopup.Instance?.ShowLuckySpinPopup(null, ShowCounters));
        WireTabs();
        OnTabEvent(true);
        Select(btnTabEvent, true);
        Select(btnTabGift, false);
        Select(btnTabLuckySpin, false);
    }

    public void OnTabEvent(bool changed)
    {
        if (!changed) return;
        contentXmasEvent?.Initialized(_actionClose);
        Pages(true, false, false);
    }

    public void OnTabGift(bool changed)
    {
        if (changed) Pages(false, true, false);
    }

    public void OnTabLucky(bool changed)
    {
        if (changed) Pages(false, false, true);
    }

    private void ShowCounters()
    {
        if (txtCoin.IsAlive()) txtCoin.text = AmountText.Of(Utils.currentCoin);
        if (txtSocks.IsAlive()) txtSocks.text = AmountText.Of(Data.CurrentXmasSocks);
    }

    private void Pages(bool progress, bool calendar, bool wheel)
    {
        contentXmasEvent?.gameObject.SetActive(progress);
        contentXmasGift?.gameObject.SetActive(calendar);
        luckySpinObject?.SetActive(wheel);
        objectCoin?.SetActive(!progress);
        objectSocks?.SetActive(!progress);
    }

    private void WireTabs()
    {
        if (_wired) return;
        _wired = true;
        btnTabEvent?.onValueChanged.AddListener(OnTabEvent);
        btnTabGift?.onValueChanged.AddListener(OnTabGift);
        btnTabLuckySpin?.onValueChanged.AddListener(OnTabLucky);
    }

    // Sets a tab without raising its change: the pages are already shown.
    private static void Select(UniTap? tab, bool on)
    {
        if (!tab.IsAlive()) return;
        tab.SetIsOnWithoutNotify(on);
        if (tab.targetGraphic is Image face) face.sprite = on ? tab.activeSprite : tab.deactiveSprite;
    }
}
