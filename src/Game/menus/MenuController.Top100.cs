// The menu's top-100 checks: a player among an event's best hundred is offered its wife skin.
public partial class MenuController
{
    /// <summary>The 0-based place of the hundred-and-first player, whose score the count must reach.</summary>
    public const int Top100Position = 100;

    /// <summary>The checks one after another; each ends with its ranking request sent, not answered.</summary>
    public async Task CheckTop100()
    {
        foreach (Top100Event check in Top100Event.All) await CheckTop100(check);
    }

    public async Task CheckTop100(Top100Event check)
    {
        if (!check.Open) return;
        if (check == Top100Event.Xmas) RefreshNotiXmas();
        if (!check.Qualifies(EventClock.UtcNow) || PlayfabHelper.Instance is not { } helper) return;
        if (!helper.StatusLogin)
        {
            helper.RequestLogin();
            await MainThread.WaitUntil(() => helper.CompletedRun);
            if (!helper.StatusLogin)
            {
                helper.ResetRun();
                GamePopup.Instance?.ShowNotificationPopup(null, RankingPopup.NoInternet);
            }
            else if (BridgeData.Instance?.IsUserBanned() != true)
            {
                helper.SubmitScore(Utils.CurrentLevel + 1, helper.NameTableLeaderboard, null, null);
            }
        }
        helper.RequestLeaderboard(helper.NameTableEvent1, rows =>
        {
            if ((rows.Count == 0 || check.Count() >= rows[0].StatValue) && GamePopup.Instance is { } host) check.OpenClaim(host);
        }, null, Top100Position, 1);
    }
}
