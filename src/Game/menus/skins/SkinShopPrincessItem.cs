/// <summary>
/// A wife skin's cell: the wife in that skin, the buy button of its offer, the lock and the mark of the current
/// wife. Pressing an owned one makes it the current wife, and the hostage of a running level wears it at once.
/// </summary>
public class SkinShopPrincessItem : SkinCell
{
    public override bool Owned => popupSkin?.IsWifeOwned(index) ?? false;

    /// <summary>Binds the cell to wife skin <paramref name="skin"/>; its offer follows the events of now.</summary>
    public void Show(int skin, SkinOffer shown)
    {
        index = skin;
        _cacheDataInfo = HeroData.PrincessInfoWithIndex(skin);
        Dress(HeroData.PrincessSkinWithIndex(skin));
        Offering(shown);
        Initialized();
    }

    public void Initialized()
    {
        RefreshLook();
        ShowChosen(index == DataParam.currentPrincess);
    }

    protected override Action? BuyAction(SkinOffer shown)
        => shown == SkinOffer.Share ? () => popupSkin?.OnShareFacebook(index, false) : base.BuyAction(shown);

    public override void OnBuyByCoinPressed() => popupSkin?.BuyWife(index, _cacheDataInfo.price);

    public void Click() => popupSkin?.ChooseWife(index);
}
