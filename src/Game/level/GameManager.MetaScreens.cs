// The level screen's castle, pet and shop buttons: each opens its popup over the level; its back action
// refreshes that button's badge and the coins and saves.
public partial class GameManager
{
    public void OnToShopButtonPressed()
    {
        ShowShop(OnUpdateCoin, null);
        SoundClickButton();
    }

    /// <summary>The shop over the level (or over the castle or pet screen); <paramref name="updateCurrency"/> is the opener's coin refresh.</summary>
    public void ShowShop(Action? updateCurrency, Action? refreshOnClose) => GamePopup.Instance?.ShowShopPopup(() =>
    {
        SoundClickButton();
        refreshOnClose?.Invoke();
        RefreshNotiCastle();
        DataController.instance?.SaveData();
    }, updateCurrency);

    /// <summary>The castle badge: on when some open map has a building whose next star the coins pay for.</summary>
    public void RefreshNotiCastle()
    {
        if (DataController.instance is not { } data) return;
        notiCastle?.SetActive(data.CheckCastleNotification().Any(f => f));
    }
}
