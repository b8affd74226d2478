using static System.FormattableString;

/// <summary>
/// The level ranking ("VELLIMO_LB", level index + 1) with a world tab and a country tab. The country tab keeps
/// the fetched rows of the player's country; with fewer than ten of them it fetches up to five more hundreds.
/// </summary>
public class PopupLeaderboard : RankingPopup
{
    public const string NotEnoughData = "Not enough data to display right now!";
    public const string CountryRankFar = "Country rank: 100+";
    public const int CountryBatches = 5;
    /// <summary>From this many fetched rows the country tab fetches no more.</summary>
    public const int CountryFetchCap = 1000;

    public Button? btnWorld, btnCountry;
    public Text? txtWorld, txtCountry;
    public Sprite? worldSelect, worldDeSelect;
    public Color colorUnSelectTab = Color.gray;

    [NonSerialized] private int _currentCountryPage, _countryPageCount;
    [NonSerialized] private readonly List<PlayerLeaderboardEntry> _countryPlayers = new();
    [NonSerialized] private bool _isWorldTab = true;
    [NonSerialized] private readonly bool[] _stamps = new bool[CountryBatches];
    [NonSerialized] private int _indexFetch;
    [NonSerialized] private CancellationTokenSource? _source;
    /// <summary>Counts the country tab's presses, so that a batch sequence that ends late shows nothing on a later visit.</summary>
    [NonSerialized] private int _countryVisit;

    public IReadOnlyList<PlayerLeaderboardEntry> CountryPlayers => _countryPlayers;
    public bool IsWorldTab => _isWorldTab;
    public int CurrentCountryPage => _currentCountryPage;
    public bool IsFetchCountryDone => Array.TrueForAll(_stamps, s => s);

    protected override string Statistic => PlayfabHelper.Instance?.NameTableLeaderboard ?? "VELLIMO_LB";
    protected override int OwnScore => Utils.CurrentLevel + 1;
    protected override DateTime LastFetch { get => DataParam.OldTimeRequestLeaderboard; set => DataParam.OldTimeRequestLeaderboard = value; }
    protected override bool OnWorldTab => _isWorldTab;

    protected override string LevelText(int value) => Invariant($"Lv {value}");

    public override void UpdateWorldTap()
    {
        _isWorldTab = true;
        _countryVisit++;
        SetCaptions(world: true);
        SetStatusButtonCountry(false);
        base.UpdateWorldTap();
    }

    public void OnWorldButtonPressed()
    {
        if (_isWorldTab) return;
        UpdateWorldTap();
        _currentPage = 0;
        UpdateData(null);
    }

    public async Task OnCountryButtonPressed()
    {
        if (!_isWorldTab) return;
        _isWorldTab = false;
        int visit = ++_countryVisit;
        SetCaptions(world: false);
        SetStatusButtonWorld(false);
        _currentCountryPage = 0;
        ResetPage();
        // The country is made sure of (and stored) here: a player who never saw the name popup has none stored yet.
        string country = PlayerCountry.Code();
        FilterCountry(country);
        if (_countryPlayers.Count < RowsPerPage && _globalPlayers.Count < CountryFetchCap)
        {
            _ = FetchMore500Entry();
            await MainThread.WaitUntil(() => IsFetchCountryDone);
            if (visit != _countryVisit) return;
            FilterCountry(country);
        }
        _countryPageCount = PagesOf(_countryPlayers.Count);
        if (_countryPlayers.Count == 0) ShowWarning(NotEnoughData);
        RefreshLocal();
    }

    /// <summary>The fetched rows whose country code is exactly <paramref name="code"/>, in board order.</summary>
    public void FilterCountry(string code)
    {
        _countryPlayers.Clear();
        _countryPlayers.AddRange(_globalPlayers.Where(e => Split(e).Code == code));
    }

    /// <summary>Shows the current country page and the country rank.</summary>
    public void RefreshLocal()
    {
        if (!_isWorldTab)
        {
            btnBackPage?.gameObject.SetActive(_currentCountryPage != 0);
            btnNextPage?.gameObject.SetActive(_currentCountryPage < _countryPageCount - 1);
        }
        ShowRows(_countryPlayers, _currentCountryPage * RowsPerPage);
        int own = _countryPlayers.FindIndex(IsOwn);
        if (txtRank is not null) txtRank.text = own >= 0 ? Invariant($"Country rank: {own + 1}") : CountryRankFar;
        SetPageLabel(_currentCountryPage);
        SetStatusButtonWorld(true);
    }

    /// <summary>Up to five hundreds from the end of the fetched rows, one after another, until one brings nothing.</summary>
    public async Task FetchMore500Entry()
    {
        Array.Fill(_stamps, false);
        _source?.Cancel();
        var source = _source = new CancellationTokenSource();
        int start = _globalPlayers.Count;
        try
        {
            for (int i = 0; i < CountryBatches; i++)
            {
                _indexFetch = i;
                PlayfabHelper.Instance!.RequestLeaderboard(Statistic, rows =>
                {
                    UpdateGlobalLb(rows);
                    _stamps[_indexFetch] = true;
                }, _ => OnBatchFailed(), start, FetchSize);
                int batch = i;
                await MainThread.WaitUntil(() => _stamps[batch], source.Token);
                if (_globalPlayers.Count == start || IsFetchCountryDone) break;
                start = _globalPlayers.Count;
            }
        }
        catch (OperationCanceledException)
        {
            // The screen closed: the sequence ends here.
        }
        Array.Fill(_stamps, true);
    }

    public void SetStatusButtonWorld(bool interactable)
    {
        if (btnWorld is not null) btnWorld.interactable = interactable;
    }

    protected override void WireTabs()
    {
        SetStatusButtonCountry(false);
        PopupNotification.Rewire(btnWorld, OnWorldButtonPressed);
        PopupNotification.Rewire(btnCountry, () => _ = OnCountryButtonPressed());
    }

    protected override void NextOtherPage()
    {
        _currentCountryPage++;
        RefreshLocal();
    }

    protected override void PreviousOtherPage()
    {
        if (_currentCountryPage <= 0) return;
        _currentCountryPage--;
        RefreshLocal();
    }

    protected override void OnWorldRowsShown() => SetStatusButtonCountry(true);

    protected override void Update()
    {
        base.Update();
        if (RowsShown() && !Hidden(txtWarning)) HideWarning();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _source?.Cancel();
    }

    /// <summary>A batch that failed ends the sequence with what came so far, and says why.</summary>
    private void OnBatchFailed()
    {
        Array.Fill(_stamps, true);
        GamePopup.Instance?.ShowNotificationPopup(null, NoInternet);
    }

    private void SetStatusButtonCountry(bool interactable)
    {
        if (btnCountry is not null) btnCountry.interactable = interactable;
    }

    private void SetCaptions(bool world)
    {
        if (txtWorld is not null) txtWorld.color = world ? Color.white : colorUnSelectTab;
        if (txtCountry is not null) txtCountry.color = world ? colorUnSelectTab : Color.white;
        if (btnWorld?.image is { } worldImage) worldImage.sprite = world ? worldSelect : worldDeSelect;
        if (btnCountry?.image is { } countryImage) countryImage.sprite = world ? worldDeSelect : worldSelect;
    }
}
