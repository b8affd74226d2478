using Corvane.UniUI;
using static System.FormattableString;

/// <summary>
/// A ranking of one statistic, ten rows a page: the first hundred rows are fetched on opening (the player's own
/// score submitted first) and kept as a cache for the cache period; paging past the fetched rows fetches a
/// hundred more. The player's own row gives the rank line. Every wait on the service ends: a failed login or
/// request takes the fetch indicator away and shows the connection notice.
/// </summary>
public abstract class RankingPopup : UniPopupBase
{
    public const string NoInternet = "No Internet!\nPlease check connection!";
    public const string EndOfRankings = "With nothing to show\nYou have reached the end of the rankings";
    public const string WorldRankFar = "World rank: 100+";
    public const int RowsPerPage = 10;
    public const int FetchSize = 100;

    public CountryCode? countryCode;
    public Button? btnBack, btnNextPage, btnBackPage;
    public GameObject? leaderboardContentObj, fetchObj;
    public Text? txtName, txtRank, txtCurrentPage, txtWarning;
    /// <summary>The ten row views.</summary>
    public LeaderboardElement[] datas = [];
    public Color[] fiveColors = new Color[5];

    [NonSerialized] protected Action? _actionBack;
    [NonSerialized] protected int _currentPage, _pageCount;
    /// <summary>The fetched rows in board order: the cache.</summary>
    [NonSerialized] protected readonly List<PlayerLeaderboardEntry> _globalPlayers = new();
    [NonSerialized] private bool _firstTime = true;
    [NonSerialized] private bool _isFetchDone;
    [NonSerialized] private bool _fetchFailed;

    public IReadOnlyList<PlayerLeaderboardEntry> GlobalPlayers => _globalPlayers;
    public int CurrentPage => _currentPage;

    protected abstract string Statistic { get; }
    /// <summary>The player's own score on <see cref="Statistic"/>.</summary>
    protected abstract int OwnScore { get; }
    /// <summary>The stored time of the last fetch.</summary>
    protected abstract DateTime LastFetch { get; set; }
    protected abstract string LevelText(int value);
    /// <summary>The world rows are on show (the event ranking has no other tab).</summary>
    protected virtual bool OnWorldTab => true;

    /// <summary>Sets the screen up and fetches, or shows the cache while it is young.</summary>
    public async Task Initialized(Action? actionBack)
    {
        leaderboardContentObj?.SetActive(false);
        _actionBack = actionBack;
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnNextPage, () => _ = OnNextPage());
        PopupNotification.Rewire(btnBackPage, OnBackPage);
        WireTabs();
        UpdateWorldTap();
        _currentPage = 0;
        if ((GameClock.Now - LastFetch).TotalSeconds >= DataParam.timeCacheLeaderboard || _firstTime)
        {
            _globalPlayers.Clear();
            _firstTime = false;
            LastFetch = GameClock.Now;
            if (await LoggedIn()) SubmitOwnScore(() => PlayfabHelper.Instance!.RequestLeaderboard(Statistic, CallbackResult, _ => OnRequestFailed(), 0, FetchSize));
        }
        else
        {
            UpdateData(null);
            Refresh();
        }
    }

    public void OnBackButtonPressed() => _actionBack?.Invoke();

    public async Task OnNextPage()
    {
        HideWarning();
        if (!OnWorldTab)
        {
            NextOtherPage();
            return;
        }
        _currentPage++;
        if (_currentPage == _pageCount && _globalPlayers.Count > 0 && _currentPage * RowsPerPage >= _globalPlayers.Count)
        {
            _isFetchDone = false;
            _fetchFailed = false;
            leaderboardContentObj?.SetActive(false);
            fetchObj?.SetActive(true);
            PlayfabHelper.Instance!.RequestLeaderboard(Statistic, CallbackGetNextDataLeaderBoard, _ => OnNextPageFailed(), _currentPage * RowsPerPage, FetchSize);
            await MainThread.WaitUntil(() => _isFetchDone);
            if (_fetchFailed) return;
        }
        Refresh();
    }

    public void OnBackPage()
    {
        HideWarning();
        if (!OnWorldTab)
        {
            PreviousOtherPage();
            return;
        }
        if (_currentPage <= 0) return;
        _currentPage--;
        Refresh();
    }

    /// <summary>The first page arrived.</summary>
    public void CallbackResult(List<PlayerLeaderboardEntry> result) => UpdateData(result);

    public void CallbackGetNextDataLeaderBoard(List<PlayerLeaderboardEntry> result)
    {
        _isFetchDone = true;
        UpdateGlobalLb(result);
        Refresh();
        ShowOwnLines();
    }

    /// <summary>A first page replaces the rows; without one the cached rows are shown again (nothing when there are none).</summary>
    public void UpdateData(List<PlayerLeaderboardEntry>? result)
    {
        if (result is not null)
        {
            HideWarning();
            _globalPlayers.Clear();
            _globalPlayers.AddRange(result);
        }
        else if (_globalPlayers.Count == 0)
        {
            return;
        }
        else
        {
            HideWarning();
        }
        _pageCount = PagesOf(_globalPlayers.Count);
        Refresh();
        ShowOwnLines();
    }

    /// <summary>Appends fetched rows to the cache.</summary>
    public void UpdateGlobalLb(List<PlayerLeaderboardEntry> result)
    {
        _globalPlayers.AddRange(result);
        _pageCount = PagesOf(_globalPlayers.Count);
    }

    /// <summary>Shows the current world page, or the end-of-rankings notice past the last one.</summary>
    public void Refresh()
    {
        if (_currentPage >= _pageCount)
        {
            btnNextPage?.gameObject.SetActive(false);
            ShowWarning(EndOfRankings);
            fetchObj?.SetActive(false);
            btnBackPage?.gameObject.SetActive(_currentPage != 0);
            return;
        }
        if (OnWorldTab)
        {
            btnBackPage?.gameObject.SetActive(_currentPage != 0);
            btnNextPage?.gameObject.SetActive(true);
        }
        ShowRows(_globalPlayers, _currentPage * RowsPerPage);
        SetPageLabel(_currentPage);
        OnWorldRowsShown();
    }

    /// <summary>The world tab's starting look: the fetch indicator over an empty page 1.</summary>
    public virtual void UpdateWorldTap() => ResetPage();

    /// <summary>The name and country code of a display name "Name_CC"; an entry without one shows as "Empty" and a number.</summary>
    public static (string Name, string Code) Split(PlayerLeaderboardEntry entry)
    {
        if (string.IsNullOrEmpty(entry.DisplayName))
            return (Invariant($"Empty{System.Random.Shared.Next(0, 10000)}"), CountryTable.Fallback);
        string[] pieces = entry.DisplayName.Split('_');
        return (pieces[0], pieces.Length > 1 ? pieces[1] : CountryTable.Fallback);
    }

    protected virtual void WireTabs() { }

    protected virtual void NextOtherPage() { }

    protected virtual void PreviousOtherPage() { }

    /// <summary>World rows are on the screen (the country tab may be pressed).</summary>
    protected virtual void OnWorldRowsShown() { }

    protected override void Update()
    {
        if (Hidden(leaderboardContentObj) && Hidden(fetchObj) && Hidden(txtWarning)) fetchObj?.SetActive(true);
    }

    protected override void OnDisable()
    {
        fetchObj?.SetActive(false);
        foreach (LeaderboardElement row in datas)
            row.CountryIcon?.gameObject.SetActive(false);
    }

    /// <summary>Logs in when needed, waiting for the answer; a failed login shows the connection notice.</summary>
    protected async Task<bool> LoggedIn()
    {
        if (PlayfabHelper.Instance is not { } helper)
        {
            // A game without its gateway (a view of the screen alone) says so on the screen only.
            fetchObj?.SetActive(false);
            ShowWarning(NoInternet);
            return false;
        }
        if (helper.StatusLogin) return true;
        helper.RequestLogin();
        await MainThread.WaitUntil(() => helper.CompletedRun);
        if (helper.StatusLogin) return true;
        helper.ResetRun();
        ShowConnectionNotice();
        return false;
    }

    /// <summary>Sends the own score, unless the name is banned, and then <paramref name="then"/>: the first page comes after the score is in, so it holds the own row.</summary>
    protected void SubmitOwnScore(Action then)
    {
        if (BridgeData.Instance?.IsUserBanned() == true) then();
        else PlayfabHelper.Instance!.SubmitScore(OwnScore, Statistic, then, _ => then());
    }

    /// <summary>A failed request: the indicator goes, the notice comes; over an empty list the notice line keeps the indicator away.</summary>
    protected void ShowConnectionNotice()
    {
        fetchObj?.SetActive(false);
        if (!RowsShown()) ShowWarning(NoInternet);
        GamePopup.Instance?.ShowNotificationPopup(null, NoInternet);
    }

    /// <summary>Page 1 with no rows, the indicator on, the page buttons and the rank line off.</summary>
    protected void ResetPage()
    {
        HideWarning();
        fetchObj?.SetActive(true);
        leaderboardContentObj?.SetActive(false);
        btnBackPage?.gameObject.SetActive(false);
        btnNextPage?.gameObject.SetActive(false);
        SetPageLabel(0);
        if (txtRank is not null) txtRank.text = "";
        foreach (LeaderboardElement row in datas) row.gameObject.SetActive(false);
    }

    /// <summary>Rows <paramref name="first"/> on, as many as a page holds, in the row views.</summary>
    protected void ShowRows(List<PlayerLeaderboardEntry> rows, int first)
    {
        leaderboardContentObj?.SetActive(false);
        foreach (LeaderboardElement row in datas) row.gameObject.SetActive(false);
        leaderboardContentObj?.SetActive(true);
        fetchObj?.SetActive(false);
        for (int k = 0; k < datas.Length && first + k < rows.Count; k++)
        {
            PlayerLeaderboardEntry entry = rows[first + k];
            (string name, string code) = Split(entry);
            datas[k].Initialize(_currentPage, entry.Position + 1, countryCode?.GetIcon(code), name, LevelText(entry.StatValue), fiveColors);
            datas[k].gameObject.SetActive(true);
        }
    }

    protected void SetPageLabel(int page)
    {
        if (txtCurrentPage is not null) txtCurrentPage.text = Invariant($"Page: {page + 1}");
    }

    protected void ShowWarning(string message)
    {
        if (txtWarning is null) return;
        txtWarning.text = message;
        txtWarning.gameObject.SetActive(true);
    }

    protected void HideWarning() => txtWarning?.gameObject.SetActive(false);

    /// <summary>The list area shows at least one row.</summary>
    protected bool RowsShown() => leaderboardContentObj is { activeSelf: true } && Array.Exists(datas, r => r.gameObject.activeSelf);

    protected static bool Hidden(Component? part) => part is null || !part.gameObject.activeSelf;

    protected static bool Hidden(GameObject? part) => part is null || !part.activeSelf;

    protected static int PagesOf(int rows) => (rows + RowsPerPage - 1) / RowsPerPage;

    protected static bool IsOwn(PlayerLeaderboardEntry entry) => Data.PlayerId.Length > 0 && entry.PlayerId == Data.PlayerId;

    /// <summary>The indicator goes; the own name, the world rank and the page label are written.</summary>
    private void ShowOwnLines()
    {
        fetchObj?.SetActive(false);
        OnWorldRowsShown();
        if (txtName is not null) txtName.text = Data.UserName;
        if (txtRank is not null)
            txtRank.text = _globalPlayers.Find(IsOwn) is { } own ? Invariant($"World rank: {own.Position + 1}") : WorldRankFar;
        SetPageLabel(_currentPage);
    }

    private void OnRequestFailed() => ShowConnectionNotice();

    /// <summary>The page that could not be fetched is given up: back to the last shown page, with the notice.</summary>
    private void OnNextPageFailed()
    {
        _fetchFailed = true;
        _isFetchDone = true;
        _currentPage = Math.Max(0, _currentPage - 1);
        Refresh();
        ShowConnectionNotice();
    }
}
