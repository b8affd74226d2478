// The menu's shop, castle and pet buttons: each screen's back action plays the click, refreshes what it
// changed on the menu and saves.
public partial class MenuController
{
    private void OnToShopButtonPressed()
    {
        ShowShop(null, null);
        SoundClickButton();
    }

    private void OnCastleButtonPressed()
    {
        ShowCastle();
        SoundClickButton();
    }

    private void OnPetButtonPressed()
    {
        GamePopup.Instance?.ShowPopupEaster(() =>
        {
            SoundClickButton();
            RefreshPetBadge();
            BackToMenu();
        });
        SoundClickButton();
    }

    /// <summary>The castle over the menu; its shop button opens the menu's shop.</summary>
    public void ShowCastle() => GamePopup.Instance?.ShowCastlePopup(() =>
    {
        SoundClickButton();
        BackToMenu();
    }, SoundClickButton, SoundClickButton, ShowShop);

    /// <summary>The shop over the menu (or over a screen opened from it); <paramref name="updateCurrency"/> is that screen's coin refresh.</summary>
    public void ShowShop(Action? updateCurrency, Action? refreshOnClose) => GamePopup.Instance?.ShowShopPopup(() =>
    {
        SoundClickButton();
        refreshOnClose?.Invoke();
        BackToMenu();
    }, updateCurrency);

    // What every meta screen's back does on the menu: badges and coins up to date, everything saved.
    private void BackToMenu()
    {
        RefreshCastleBadge();
        DataController.instance?.SaveData();
        if (txtCoin is not null) txtCoin.text = AmountText.Of(Utils.currentCoin);
    }

    private void RefreshCastleBadge()
    {
        if (DataController.instance is { } data) warningCastle?.SetActive(data.CheckCastleNotification().Any(f => f));
    }

    private void RefreshPetBadge()
    {
        if (DataController.instance?.petDataController is { } pets) notiEaster?.SetActive(pets.HasNotification());
    }
}
