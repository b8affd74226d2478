/// <summary>The openers of the reward popups.</summary>
public partial class GamePopup
{
    public bool ShowDailyRewardPopup(Action? actionBack, Action? actionClaimByVideo, Action? actionClaim, Action<int>? actionSpecial, Action? actionUpdateCurrency)
        => Show<PopupDailyReward>((p, close) => p.Initialized(close(actionBack), actionClaimByVideo, actionClaim, actionSpecial, actionUpdateCurrency));
}
