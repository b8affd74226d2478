/// <summary>The openers of the reward popups.</summary>
public partial class GamePopup
{
    public bool ShowDailyRewardPopup(Action? actionBack, Action? actionClaimByVideo, Action? actionClaim, Action<int>? actionSpecial, Action? actionUpdateCurrency)
        => Show<PopupDailyReward>((p, close) => p.Initialized(close(actionBack), actionClaimByVideo, actionClaim, actionSpecial, actionUpdateCurrency));

    public bool ShowGiftCodePopup(Action? actionOk, Action? actionBack)
        => Show<PopupGiftCode>((p, close) => p.Initialized(close(actionBack), close(actionOk)));

    /// <summary>The reward popup of hero skin <paramref name="idBoss"/> and wife skin <paramref name="idPrincess"/>; −1 for none.</summary>
    public bool ShowGiftCodeCompletesPopup(Action? actionOk, Action? actionBack, int idBoss, int idPrincess)
        => Show<PopupGiftCodeComplete>((p, close) => p.Initialized(close(actionBack), close(actionOk), idBoss, idPrincess));

    /// <summary>The lucky wheel; <paramref name="receiveSkin"/> gets the skin name of a hero skin it gives.</summary>
    public bool ShowLuckySpinPopup(Action<string>? receiveSkin, Action? actionClose)
        => Show<LuckySpinPopup>((p, close) => p.Init(receiveSkin, close(actionClose)));
}
