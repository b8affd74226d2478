// The opener of the skin screen.
public partial class GamePopup
{
    /// <summary>
    /// Opens the skin screen. Its back takes it off the stack, runs the caller's back, then dresses the menu's
    /// room in the current hero skin.
    /// </summary>
    public void ShowSkinPopup(Action? actionBack, Action? actionBuyByCoin, Action<Action>? actionDailyReward,
        Action<Action, Action>? actionToShop, Action? actionBuyByVideo)
        => Show<PopupSkin>((p, close) => p.Initialized(close(() =>
        {
            actionBack?.Invoke();
            if (menuRoom.IsAlive()) menuRoom.ChangeSkin(HeroData.BossSkinWithIndex(DataParam.currentHero));
        }), actionBuyByCoin, actionDailyReward, actionToShop, actionBuyByVideo));
}
