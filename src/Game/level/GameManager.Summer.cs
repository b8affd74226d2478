// The level screen's summer button: it opens the summer board over the level; closing it refreshes the
// badge and the coins and dresses the hero in a skin the board may have given.
public partial class GameManager
{
    public void OnSummerButtonPressed()
    {
        GamePopup.Instance?.ShowPopupSummer(CallbackSummer);
        SoundClickButton();
    }

    public void CallbackSummer()
    {
        RefreshNotiSummer();
        CoinText();
        if (PlayerManager.Instance is { } hero && hero.IsAlive() && !hero.IsTakeHolyWater) hero.ChangeSkin(hero.IsTakeSword);
    }

    /// <summary>On while a coin prize waits on the board, or while the tapes pay for one of its first draws.</summary>
    public void RefreshNotiSummer() => notiSummer?.SetActive(SummerBadge.On());
}
