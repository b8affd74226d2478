using Corvane.UniUI;

/// <summary>
/// The flag picker: the countries of the country table in a scrolling list, the stored one marked and scrolled
/// into view. A pressed row is the pending choice; OK stores it and updates the name popup's flag and country.
/// </summary>
public class PopupFlag : UniPopupBase
{
    public CountryCode? countryCode;
    public Button? btnBack, btnOk;
    public ScrollRect? scroll;
    /// <summary>One row view per country, row i showing row i of the country table.</summary>
    public FlagScrollView[] containers = [];

    [NonSerialized] private Action? _action, _actionBack;

    public void Initialize(Action? action, Action? actionBack)
    {
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnOk, OnOkButtonPresed);
        _action = action;
        _actionBack = actionBack;
        UnSelectAll();
        string[] codes = CountryTable.Codes, names = CountryTable.Names;
        for (int i = 0; i < containers.Length && i < codes.Length; i++)
            containers[i].Initialize(countryCode?.GetIcon(codes[i]), names[i], codes[i]);
        ScrollTo();
    }

    public void UnSelectAll()
    {
        foreach (FlagScrollView row in containers) row.UnSelect();
    }

    /// <summary>Marks the stored country and brings its row to the top of the view (as near as the list's end allows).</summary>
    public void ScrollTo()
    {
        string stored = Data.UserCountryCode;
        if (stored.Length == 0) return;
        int idx = Array.FindIndex(containers, r => r.Code == stored);
        if (idx < 0) return;
        containers[idx].Select();
        if (scroll is null) return;
        scroll.verticalNormalizedPosition = ScrollPosition(idx, containers.Length, RowsInView());
        scroll.horizontalNormalizedPosition = 0f;
    }

    /// <summary>The vertical position (1 the top, 0 the bottom) that puts row <paramref name="idx"/> at the top of a view of <paramref name="inView"/> rows.</summary>
    public static float ScrollPosition(int idx, int rows, float inView)
    {
        float beyond = rows - inView;
        return beyond <= 0f ? 1f : Mathf.Clamp01(1f - idx / beyond);
    }

    public void OnOkButtonPresed()
    {
        // A picker that marked nothing has no choice to store: the stored country stays.
        if (Utils.tempCountryCode.Length > 0) Data.UserCountryCode = Utils.tempCountryCode;
        GamePopup.Instance?.popupLoginHandler?.ShowCountry(PlayerCountry.Code());
        _action?.Invoke();
    }

    public void OnBackButtonPressed() => _actionBack?.Invoke();

    private float RowsInView()
    {
        if (scroll?.viewport is not { } view || containers.Length == 0) return 0f;
        float row = ((RectTransform)containers[0].transform).sizeDelta.y;
        return row > 0f ? view.rect.height / row : 0f;
    }
}
