// The entries of the result screen, which the map manager calls when the level's actors report the end,
// and the reward indicators of its offers.
public partial class GameManager
{
    // One result per attempt: a second report (a late win after a loss, a loss reported twice) is dropped
    // before it can unlock, pay, save or log anything again.
    [NonSerialized] private bool _resultReported;
    /// <summary>The win panel is open: the reward indicators keep the state they had.</summary>
    [NonSerialized] private bool _flagCheckFetchRewardIcon;

    /// <summary>The level is won; only the first report of the attempt counts.</summary>
    public void ShowWinPanel()
    {
        if (!AcceptResult()) return;
        groupCoin!.SetActive(true);
        _flagCheckFetchRewardIcon = true;
    }

    /// <summary>The level is lost; only the first report of the attempt counts.</summary>
    public void ShowLosePanel()
    {
        if (!AcceptResult()) return;
        groupCoin!.SetActive(false);
        Utils.pauseUpdateFetchIcon = false;
    }

    /// <summary>Each frame the offers' waiting marks show while no rewarded video is ready, until the win panel opens.</summary>
    protected override void Update()
    {
        if (_flagCheckFetchRewardIcon || Utils.pauseUpdateFetchIcon) return;
        bool waiting = !AdsSelection.IsRewardedReady();
        SetActive(fetchSkipLevelLose, waiting);
        SetActive(fetchIncreaseRewardWin, waiting);
        SetActive(fetchSkipLevelInGame, waiting);
    }

    /// <summary>The scene is going: no level banner stays up over the next one.</summary>
    protected override void OnDisable() => AdsSelection.HideAllBanners();

    private static void SetActive(GameObject? go, bool active)
    {
        if (go.IsAlive() && go!.activeSelf != active) go.SetActive(active);
    }

    private bool AcceptResult()
    {
        if (_resultReported) return false;
        _resultReported = true;
        return true;
    }
}
