/*
 * Sets 1600 coins under a German culture, loads the menu, then opens the popups one after another
 * and reads each coin counter into a dictionary keyed by screen. The level screen comes last,
 * through its own controller. All the readings are compared together at the end, so a failure
 * names the screens that differ.
 */
using System.Globalization;
using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.Menus;

/// <summary>Coins read the same wherever they are counted: the menu, the level screen and every popup with a coin counter.</summary>
public sealed class CoinTextTests : IDisposable
{
    readonly GameManagerScope scope = new();
    /// <summary>
    /// Read before a test changes the culture, so that Dispose can put it back for the tests that
    /// follow.
    /// </summary>
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        scope.Dispose();
    }

    [Fact]
    public void Every_coin_counter_writes_the_amount_in_plain_digits_whatever_the_device_language()
    {
        // A device whose numbers group thousands with a dot.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // Stored before the menu loads, because the menu's text is read without any later refresh.
        // Grouped in this culture the amount would read "1.600".
        PlayerPrefs.SetInt(DataParam.TOTALCOIN, 1600);
        MenuController menu = scope.LoadMenu();
        GamePopup host = GamePopup.Instance!;
        var shown = new Dictionary<string, string?> { ["menu"] = menu.txtCoin!.text };

        host.ShowShopPopup(null, null);
        shown["shop"] = host.Get<PopupShop>()!.txtCurrency!.text;
        host.ShowCastlePopup(null, null, null, null);
        shown["castle"] = host.Get<PopupCastle>()!.txtCurrency!.text;
        host.ShowPopupEaster(null);
        shown["pets"] = host.Get<PopupEaster>()!.txtCurrentCoin!.text;
        host.ShowSkinPopup(null, null, null, null, null);
        shown["skins"] = host.Get<PopupSkin>()!.txtCurrency!.text;
        host.ShowDailyRewardPopup(null, null, null, null, null);
        shown["daily reward"] = host.Get<PopupDailyReward>()!.txtCurrency!.text;
        host.ShowLuckySpinPopup(null, null);
        shown["lucky spin"] = host.Get<LuckySpinPopup>()!.txtCoin!.text;
        GameManager level = scope.Controller();
        // The level's counter is refreshed by hand before it is read.
        level.OnUpdateCoin();
        shown["level"] = level.txtCoin!.text;

        Assert.All(shown, screen => Assert.True(screen.Value == "1600", $"{screen.Key} shows \"{screen.Value}\""));
    }
}
