/*
 * Presses the shop, castle and pet buttons of the menu and of a running level, and checks through
 * the popup host which screen comes up. Handlers are run with onClick.Invoke, so no touch input is
 * simulated. Both tests start from the loaded menu and read the shared GamePopup.Instance only
 * after that; the second goes on to a level by pressing the start button. xUnit makes a new
 * instance per test, so neither test sees the other's scope.
 */
using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.Meta;

/// <summary>The menu's and the level screen's shop, castle and pet buttons open their screens, and each screen's back saves.</summary>
public sealed class MetaButtonsTests : IDisposable
{
    readonly GameManagerScope scope = new();

    public void Dispose() => scope.Dispose();

    MenuController Menu() => scope.LoadMenu();

    [Fact]
    public void The_menus_buttons_open_the_shop_the_castle_and_the_pets_and_a_castle_back_saves_its_stars()
    {
        MenuController menu = Menu();
        GamePopup host = GamePopup.Instance!;

        menu.btnToShop!.onClick.Invoke();
        Assert.True(host.IsShowing<PopupShop>());
        host.popupShopHandler!.btnClose!.onClick.Invoke();
        menu.btnEaster!.onClick.Invoke();
        Assert.True(host.IsShowing<PopupEaster>());
        host.Get<PopupEaster>()!.btnClose!.onClick.Invoke();

        menu.btnCastle!.onClick.Invoke();
        PopupCastle castle = host.Get<PopupCastle>()!;
        Assert.True(host.IsShowing<PopupCastle>());
        // The shop is opened from inside the castle here, so closing it has to leave the castle
        // showing, not the bare menu.
        castle.btnToShop!.onClick.Invoke();
        Assert.True(host.IsShowing<PopupShop>());
        host.popupShopHandler!.btnClose!.onClick.Invoke();
        Assert.True(host.IsShowing<PopupCastle>());
        // The star is changed in memory only. The back button is the one thing pressed before the
        // restart, so reading 2 afterwards shows that the press saved it.
        DataController.instance!.saveCastle[3].star = 2;
        castle.btnBack!.onClick.Invoke();

        Assert.False(host.IsShowing<PopupCastle>());
        scope.Services.Restart();
        Assert.Equal(2, DataController.instance!.saveCastle[3].star);
    }

    [Fact]
    public void The_level_screens_buttons_open_the_shop_the_castle_and_the_pets_over_the_level()
    {
        MenuController menu = Menu();
        menu.btnStartLevel!.onClick.Invoke();
        // The level is not there right after the press. The pattern fails on a null instance as
        // well as on a null map, so the steps go on until both exist.
        Assert.True(scope.Services.StepUntil(() => GameManager.instance is { mapLevel: not null }));
        GameManager gm = GameManager.instance!;
        GamePopup host = GamePopup.Instance!;

        gm.btnToShop!.onClick.Invoke();
        Assert.True(host.IsShowing<PopupShop>());
        host.popupShopHandler!.btnClose!.onClick.Invoke();
        gm.btnCastle!.onClick.Invoke();
        Assert.True(host.IsShowing<PopupCastle>());
        // Drawn and touched in front of the level's buttons, not under them.
        Assert.True(host.Get<PopupCastle>()!.canvas!.sortingOrder > gm.canvasUI!.sortingOrder);
        host.Get<PopupCastle>()!.btnBack!.onClick.Invoke();

        // Egg 0 gets exactly the shards it needs to break but is not hatched, so the level's pet
        // mark must still be on after the screen closes.
        DataController.instance!.petDataController!.AddEggShard(0, PetCollection.GetNumberShardNeedToBreak(0));
        gm.btnPet!.onClick.Invoke();
        Assert.True(host.IsShowing<PopupEaster>());
        host.Get<PopupEaster>()!.btnClose!.onClick.Invoke();
        Assert.True(gm.notiPet!.activeSelf);
        Assert.False(host.IsShowing<PopupEaster>());
    }
}
