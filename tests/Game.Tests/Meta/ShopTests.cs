/*
 * Checks what the shop pays for a rewarded video and what it runs when it closes. The constructor
 * turns adverts on, finishes the network's initialization and loads one video, in that order, so
 * each test opens the shop with a video ready. The tests then play the network's part by calling
 * Earn, Close or FailShow on the fake unit. Coins are read from memory and, in the first test,
 * again after a restart.
 */
using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests.Meta;

/// <summary>The shop: coins only for a rewarded video that reports its reward, kept at once, and its close hooks.</summary>
public sealed class ShopTests : IDisposable
{
    readonly MetaScope meta = new();
    readonly ServiceScope scope;
    readonly GamePopup host;

    public ShopTests()
    {
        scope = meta.Services;
        host = meta.Host;
        DataParam.turnOnAds = true;
        scope.Place<AdsManager>().InitAds();
        scope.Admob.FinishInitialize();
        Video.FinishLoad();
        scope.Host.Step();
    }

    public void Dispose() => meta.Dispose();

    // The network makes a new rewarded unit after each show.
    FakeAdUnit Video => scope.Admob.Unit(AdFormat.Rewarded);

    PopupShop Open(Action? close = null, Action? refresh = null)
    {
        host.ShowShopPopup(close, refresh);
        return host.popupShopHandler!;
    }

    [Fact]
    public void A_video_closed_early_or_failing_gives_nothing_and_a_watched_one_gives_500_kept_through_a_restart()
    {
        Utils.currentCoin = 40;
        int refreshed = 0;
        PopupShop shop = Open(refresh: () => refreshed++);
        Assert.Equal(("40", "+500"), (shop.txtCurrency!.text, shop.txtValueFreeAds!.text));

        shop.btnAdsFree!.onClick.Invoke();
        Video.Close();
        shop.btnAdsFree.onClick.Invoke();
        Video.FailShow();
        Assert.Equal(40, Utils.currentCoin);
        Assert.False(Utils.pauseUpdateFetchIcon);

        Video.FinishLoad();
        shop.btnAdsFree.onClick.Invoke();
        // The flag is up as long as the video is on the screen, and closing the video has to take
        // it down again.
        Assert.True(Utils.pauseUpdateFetchIcon);
        Video.Earn();
        Video.Close();

        Assert.Equal((540, "540"), (Utils.currentCoin, shop.txtCurrency.text));
        Assert.False(Utils.pauseUpdateFetchIcon);
        Assert.True(refreshed >= 2);
        scope.Restart();
        // No test code saves between the reward and the restart, so 540 shows that the shop saved
        // the 500 itself.
        Assert.Equal(540, Utils.currentCoin);
    }

    [Fact]
    public void With_the_selected_network_missing_the_button_gives_nothing_and_the_loading_mark_shows()
    {
        // The video loaded by the constructor belongs to Admob, so with that network not the only
        // choice the press finds nothing to play. Switching back clears the loading mark on the
        // next step, as that video is still waiting.
        DataParam.onlyUseAdmob = false;
        Utils.currentCoin = 10;
        PopupShop shop = Open();
        scope.Host.Step();

        shop.btnAdsFree!.onClick.Invoke();

        Assert.Equal(10, Utils.currentCoin);
        Assert.True(shop.fetch!.activeSelf);
        DataParam.onlyUseAdmob = true;
        scope.Host.Step();
        Assert.False(shop.fetch.activeSelf);
    }

    [Fact]
    public void Coins_saturate_at_the_largest_count()
    {
        // The reward of 500 would pass the largest int by 400 and wrap to a negative count, so the
        // sum has to stop at int.MaxValue.
        Utils.currentCoin = int.MaxValue - 100;
        PopupShop shop = Open();
        shop.btnAdsFree!.onClick.Invoke();
        Video.Earn();
        Assert.Equal(int.MaxValue, Utils.currentCoin);
    }

    [Fact]
    public void Closing_takes_the_shop_off_before_the_openers_back_and_then_runs_the_hook_another_screen_left()
    {
        var ran = new List<string>();
        // The callback asks whether the shop is showing at the moment it runs, so a back called
        // too early would be recorded under another name.
        PopupShop shop = Open(() => ran.Add(host.IsShowing<PopupShop>() ? "back while open" : "back"));
        shop.OnClose = () => ran.Add("hook");
        shop.btnClose!.onClick.Invoke();

        // Each opening replaces the opener's back, but OnClose stays set, so the hook runs again
        // after the second close without being assigned again.
        Open(() => ran.Add("second back"));
        shop.btnClose.onClick.Invoke();

        Assert.Equal(["back", "hook", "second back", "hook"], ran);
    }
}
