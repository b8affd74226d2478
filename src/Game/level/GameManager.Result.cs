// The entries of the result screen, which the map manager calls when the level's actors report the end.
public partial class GameManager
{
    // One result per attempt: a second report (a late win after a loss, a loss reported twice) is dropped
    // before it can unlock, pay, save or log anything again.
    [NonSerialized] private bool _resultReported;

    /// <summary>The level is won; only the first report of the attempt counts.</summary>
    public void ShowWinPanel()
    {
        if (!AcceptResult()) return;
        groupCoin!.SetActive(true);
    }

    /// <summary>The level is lost; only the first report of the attempt counts.</summary>
    public void ShowLosePanel()
    {
        if (!AcceptResult()) return;
        groupCoin!.SetActive(false);
        Utils.pauseUpdateFetchIcon = false;
    }

    private bool AcceptResult()
    {
        if (_resultReported) return false;
        _resultReported = true;
        return true;
    }
}
