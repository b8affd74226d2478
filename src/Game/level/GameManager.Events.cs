// The level screen's Halloween, Valentine and Ramadan buttons: each opens its event over the level; its close
// lights the button's badge again, writes the coins and dresses the hero in a skin claimed there.
public partial class GameManager
{
    public void OnHalloweenButtonPressed()
    {
        GamePopup.Instance?.ShowPopupHalloween(CallbackEuro);
        SoundClickButton();
    }

    public void OnValentineButtonPressed()
    {
        GamePopup.Instance?.ShowPopupValentine(CallbackValentine);
        SoundClickButton();
    }

    public void OnRamadaButtonPressed()
    {
        GamePopup.Instance?.ShowPopupRamada(CallbackRamada);
        SoundClickButton();
    }

    public void CallbackEuro() => AfterEvent(RefreshNotiEuro);

    public void CallbackValentine() => AfterEvent(RefreshNotiValentine);

    public void CallbackRamada() => AfterEvent(RefreshNotiRamada);

    /// <summary>The Halloween badge: on while a reached reward row is not yet claimed.</summary>
    public void RefreshNotiEuro() => notiEuro?.SetActive(EventSeason.Halloween.HasClaimable());

    public void RefreshNotiValentine() => notiValentine?.SetActive(EventSeason.Valentine.HasClaimable());

    public void RefreshNotiRamada() => notiRamada?.SetActive(EventSeason.Ramadan.HasClaimable());

    private void AfterEvent(Action refreshBadge)
    {
        refreshBadge();
        if (txtCoin is not null) txtCoin.text = AmountText.Of(Utils.currentCoin);
        if (PlayerManager.Instance is { } hero && hero.IsAlive() && !hero.IsTakeHolyWater) hero.ChangeSkin(hero.IsTakeSword);
    }
}
