/// <summary>The openers of the shop, the castle and the pet screen, as the menu and the level call them.</summary>
public partial class GamePopup
{
    /// <summary>The shop once made, or null before its first opening.</summary>
    public PopupShop? popupShopHandler => Get<PopupShop>();

    /// <summary>The shop; <paramref name="actionClose"/> runs after it leaves the stack, <paramref name="actionUpdateCurrency"/> with each coin change.</summary>
    public void ShowShopPopup(Action? actionClose, Action? actionUpdateCurrency)
        => Show<PopupShop>((p, close) => p.Initialized(close(actionClose), actionUpdateCurrency));
}
