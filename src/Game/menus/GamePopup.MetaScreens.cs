/// <summary>The openers of the shop, the castle and the pet screen, as the menu and the level call them.</summary>
public partial class GamePopup
{
    /// <summary>The shop once made, or null before its first opening.</summary>
    public PopupShop? popupShopHandler => Get<PopupShop>();

    /// <summary>The shop; <paramref name="actionClose"/> runs after it leaves the stack, <paramref name="actionUpdateCurrency"/> with each coin change.</summary>
    public void ShowShopPopup(Action? actionClose, Action? actionUpdateCurrency)
        => Show<PopupShop>((p, close) => p.Initialized(close(actionClose), actionUpdateCurrency));

    /// <summary>The castle; its back takes it off the stack first, then runs <paramref name="actionBack"/> (which saves).</summary>
    public void ShowCastlePopup(Action? actionBack, Action? actionCloseBoard, Action? actionBuild, Action<Action?, Action?>? actionToShop)
        => Show<PopupCastle>((p, close) => p.Initialized(close(actionBack), actionCloseBoard, actionBuild, actionToShop));

    /// <summary>
    /// The pet screen; <paramref name="actionClose"/> runs after it leaves the stack. Its shop button opens the
    /// shop of the scene it shows over: the level's in a level, the menu's elsewhere.
    /// </summary>
    public void ShowPopupEaster(Action? actionClose)
        => Show<PopupEaster>((p, close) => p.Initialized(close(actionClose), ShopOpener()));

    private static Action<Action?, Action?>? ShopOpener()
    {
        if (GameManager.instance is { } level && level.IsAlive()) return level.ShowShop;
        if (MenuController.instance is { } menu && menu.IsAlive()) return menu.ShowShop;
        return null;
    }
}
