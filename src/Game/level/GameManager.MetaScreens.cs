// The level screen's castle, pet and shop buttons: each opens its popup over the level; its back action
// refreshes that button's badge and the coins and saves, and the pet screen's puts the chosen pet on the hero.
public partial class GameManager
{
    public const float CastleFade = 0.5f;

    public void OnToShopButtonPressed()
    {
        ShowShop(OnUpdateCoin, null);
        SoundClickButton();
    }

    public void OnCastleButtonPressed()
    {
        ShowCastle();
        SoundClickButton();
    }

    public void OnPetButtonPressed()
    {
        GamePopup.Instance?.ShowPopupEaster(CallbackPet);
        SoundClickButton();
    }

    /// <summary>The castle over the level, after a short fade; its back saves.</summary>
    public void ShowCastle()
    {
        FadeIn(CastleFade, null);
        GamePopup.Instance?.ShowCastlePopup(() =>
        {
            SoundClickButton();
            RefreshNotiCastle();
            CoinText();
            DataController.instance?.SaveData();
        }, SoundClickButton, SoundClickButton, ShowShop);
    }

    /// <summary>The shop over the level (or over the castle or pet screen); <paramref name="updateCurrency"/> is the opener's coin refresh.</summary>
    public void ShowShop(Action? updateCurrency, Action? refreshOnClose) => GamePopup.Instance?.ShowShopPopup(() =>
    {
        SoundClickButton();
        refreshOnClose?.Invoke();
        RefreshNotiCastle();
        DataController.instance?.SaveData();
    }, updateCurrency);

    /// <summary>After the pet screen: its badge, the coins, and the hero with the chosen pet unless holy water changed it.</summary>
    public void CallbackPet()
    {
        RefreshNotiPet();
        CoinText();
        if (PlayerManager.Instance is { } hero && hero.IsAlive() && !hero.IsTakeHolyWater) hero.ChangeSkin(hero.IsTakeSword);
    }

    /// <summary>The castle badge: on when some open map has a building whose next star the coins pay for.</summary>
    public void RefreshNotiCastle()
    {
        if (DataController.instance is not { } data) return;
        notiCastle?.SetActive(data.CheckCastleNotification().Any(f => f));
    }

    /// <summary>The pet badge: on while a full egg waits to hatch.</summary>
    public void RefreshNotiPet()
    {
        if (DataController.instance?.petDataController is { } pets) notiPet?.SetActive(pets.HasNotification());
    }

    private void CoinText()
    {
        if (txtCoin is not null) txtCoin.text = AmountText.Of(Utils.currentCoin);
    }
}
