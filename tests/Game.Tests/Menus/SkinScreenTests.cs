/*
 * Runs the skin screen against the real skin tables, with the services around it replaced by fakes
 * for ads, sharing and analytics. A test sets coins or owned skins, opens the screen, binds a cell
 * to the skin it wants and presses that cell's button. Most results are read from the saved hero
 * list, often after a restart, which shows that they were stored and not just held in memory.
 * Skins in a group are three neighbouring indexes, with the last one, the top, standing for the
 * group in the list.
 */
using Vellimo.Game.Tests.LevelEnd;
using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests;

/// <summary>
/// The skin screen over the shipped skin tables: every skin binds to its cell, coins and videos unlock only what
/// they pay for and save it at once, the groups come as bundles, and a choice is worn and survives a restart.
/// </summary>
public sealed class SkinScreenTests : IDisposable
{
    readonly GameWorld world = new();
    readonly GamePopup host;

    public SkinScreenTests()
    {
        // The table is set before the controller starts and the host is built, so that both find
        // it in place.
        HeroData.Instance = Resources.Load<HeroData>("HeroData");
        world.StartController();
        host = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
    }

    public void Dispose() => world.Dispose();

    PopupSkin Open()
    {
        // A screen already showing is reused, so a second call does not initialize it again. The
        // two steps give frame-driven work time to run before a test reads the cells.
        Assert.True(host.IsShowing<PopupSkin>() || host.Show<PopupSkin>((p, close) => p.Initialized(close(null), null, null, null, null)));
        world.Host.Step();
        world.Host.Step();
        return host.Get<PopupSkin>()!;
    }

    static SkinShopItem HeroCell(PopupSkin screen, int skin)
    {
        // The first cell is rebound to whatever skin is asked for, so its place in the list does
        // not matter. A later call changes the same object, and a cell kept from an earlier call
        // then shows the new skin.
        SkinShopItem cell = screen.SkinShopItems[0];
        cell.Show(skin, screen.HeroOffer(skin));
        return cell;
    }

    /// <summary>The wife cells in view, once the wives' tab is on.</summary>
    SkinShopPrincessItem[] WifeCells(PopupSkin screen)
    {
        // GetComponentsInChildren skips inactive objects by default, so the tab has to be on, and
        // the cells built, before they are collected.
        screen.wifeList!.transform.parent!.gameObject.SetActive(true);
        world.Host.Step();
        world.Host.Step();
        return screen.wifeList.GetComponentsInChildren<SkinShopPrincessItem>();
    }

    /// <summary>
    /// Read through the current controller at each use, so after a restart it gives the reloaded
    /// list and not the one from before.
    /// </summary>
    static List<SaveHero> Heroes => DataController.instance!.savehero;

    [Fact]
    public void Every_shipped_skin_binds_to_its_cell_and_wears_a_skin_of_its_skeleton()
    {
        PopupSkin screen = Open();
        Assert.Equal(71, HeroData.Length);
        for (int i = 0; i < HeroData.Length; i++)
        {
            SkinShopItem cell = HeroCell(screen, i);
            Assert.Equal(i, cell.index);
            Assert.NotNull(cell.Skeleton!.Skeleton.Data.FindSkin(HeroData.BossSkinWithIndex(i)));
            // The pet shows only when the flag is true and the name is not empty; a true flag with
            // an empty name hides it.
            Assert.Equal(HeroData.HeroHasPetByIndex(i) is (true, { Length: > 0 }), cell.pet!.gameObject.activeSelf);
            // Skin 0 has no buy button whatever its offer, and a skin that is not for sale has
            // none either.
            Assert.Equal(i != 0 && cell.Offer != SkinOffer.NotForSale, cell.BtnPurchase!.gameObject.activeSelf);
        }
        SkinShopPrincessItem wife = WifeCells(screen)[0];
        for (int w = 0; w < HeroData.LengthPrincess; w++)
        {
            wife.Show(w, SkinEvents.Now().Wife(HeroData.PrincessInfoWithIndex(w).typeUnlock));
            Assert.NotNull(wife.Skeleton!.Skeleton.Data.FindSkin(HeroData.PrincessSkinWithIndex(w)));
        }
    }

    [Fact]
    public void The_lists_hold_one_row_a_skin_and_one_a_group_and_leave_out_the_ramadan_skins_while_they_are_not_shown()
    {
        PopupSkin screen = Open();
        // 71 hero skins, 33 of them in 11 groups, the Ramadan group hidden; 36 wife skins, two of Ramadan.
        Assert.Equal(71 - 33 + 11 - 1, screen.HeroRows.Count);
        // A grouped skin may appear only as the last of its group, so a lower stage among the rows
        // would be a duplicate.
        Assert.All(screen.HeroRows, row => Assert.True(!SkinGroups.IsInGroup(row) || SkinGroups.IsInGroupLast(row)));
        Assert.DoesNotContain(65, screen.HeroRows);
        Assert.Equal(36 - 2, screen.WifeRows.Count);
    }

    [Theory]
    [InlineData(EHeroTypeUnlock.NewYearEvent)]
    [InlineData(EHeroTypeUnlock.Patrick)]
    [InlineData(EHeroTypeUnlock.Euro)]
    public void A_skin_of_a_kind_nothing_sells_shows_locked_without_a_buy_button(EHeroTypeUnlock kind)
    {
        // A table of two heroes replaces the shipped one: a free coin skin at index 0 and the kind
        // under test at index 1. Its price of 500 must not be enough to bring up a buy button.
        HeroData.Instance = new HeroData { infos = [new Info(EHeroTypeUnlock.Coin, 0, false), new Info(kind, 500, false)], infoPrincess = [default] };
        // The restart makes the controller start over with the small table before the screen
        // opens.
        world.Services.Restart();
        PopupSkin screen = Open();
        Assert.Equal(SkinOffer.NotForSale, screen.HeroOffer(1));
        SkinShopItem cell = HeroCell(screen, 1);
        Assert.False(cell.BtnPurchase!.gameObject.activeSelf);
        Assert.True(cell.lockMark!.activeSelf);
    }

    /// <summary>
    /// An open event gives its own offer, with Halloween sharing the Christmas one. When closed,
    /// Christmas falls back to coins at once, while Summer and Ramadan do so only if they have
    /// begun and otherwise show as not started.
    /// </summary>
    [Theory]
    [InlineData(EHeroTypeUnlock.Coin, false, false, SkinOffer.Coin)]
    [InlineData(EHeroTypeUnlock.DailyReward, false, false, SkinOffer.DailyReward)]
    [InlineData(EHeroTypeUnlock.GiftCode, false, false, SkinOffer.GiftCode)]
    [InlineData(EHeroTypeUnlock.ShareFacebook, false, false, SkinOffer.Share)]
    [InlineData(EHeroTypeUnlock.Christmas, true, false, SkinOffer.Christmas)]
    [InlineData(EHeroTypeUnlock.Christmas, false, false, SkinOffer.Coin)]
    [InlineData(EHeroTypeUnlock.Halloween, true, false, SkinOffer.Christmas)]
    [InlineData(EHeroTypeUnlock.Summer, true, false, SkinOffer.Summer)]
    [InlineData(EHeroTypeUnlock.Summer, false, false, SkinOffer.NotStarted)]
    [InlineData(EHeroTypeUnlock.Summer, false, true, SkinOffer.Coin)]
    [InlineData(EHeroTypeUnlock.Ramadan, false, true, SkinOffer.Coin)]
    [InlineData(EHeroTypeUnlock.Ramadan, false, false, SkinOffer.NotStarted)]
    [InlineData(EHeroTypeUnlock.Ramadan, true, false, SkinOffer.Ramadan)]
    public void A_hero_skins_offer_follows_its_kind_and_its_event(EHeroTypeUnlock kind, bool open, bool begun, SkinOffer expected)
    {
        var events = new SkinEvents(open, open, open, open, begun, begun, ShowRamadanSkins: true);
        Assert.Equal(expected, events.Hero(5, kind));
    }

    [Fact]
    public void Ramadan_skins_are_hidden_while_not_shown_and_the_two_video_tops_sell_their_stages()
    {
        var quiet = new SkinEvents(false, false, false, false, true, true, ShowRamadanSkins: false);
        Assert.Equal(SkinOffer.Hidden, quiet.Hero(63, EHeroTypeUnlock.Ramadan));
        Assert.Equal(SkinOffer.Hidden, quiet.Wife(EHeroTypeUnlock.Ramadan));
        // An open Ramadan event outranks the switch that hides its skins: the same skin 63 goes
        // from hidden to on offer.
        Assert.Equal(SkinOffer.Ramadan, (quiet with { Ramadan = true }).Hero(63, EHeroTypeUnlock.Ramadan));
        // Tops 49 and 54 sell their stages along with them, while skin 8 is a plain video skin.
        Assert.Equal([SkinOffer.VideoWithStages, SkinOffer.VideoWithStages, SkinOffer.Video],
            new[] { 49, 54, 8 }.Select(i => quiet.Hero(i, EHeroTypeUnlock.VideoReward)));
    }

    /// <summary>
    /// The price is 7100, so the first row is one coin short, the second pays exactly and the third
    /// keeps 1900.
    /// </summary>
    [Theory]
    [InlineData(7099, false)]
    [InlineData(7100, true)]
    [InlineData(9000, true)]
    public void Buying_a_group_top_with_coins_pays_its_price_once_for_all_three_stages_and_is_saved_at_once(int coins, bool bought)
    {
        Utils.currentCoin = coins;
        // The coins are saved up front, so that after the restart the unaffordable case can still
        // find its 7099.
        DataController.instance!.SaveData();
        PopupSkin screen = Open();
        SkinShopItem cell = HeroCell(screen, 22);
        Assert.Equal(bought, cell.BtnPurchase!.interactable);

        // Invoking the event does not look at whether the button is interactable, so in the 7099
        // case the purchase itself has to refuse.
        cell.BtnPurchase.onClick.Invoke();

        Assert.Equal(bought ? coins - 7100 : coins, Utils.currentCoin);
        world.Services.Restart();
        // Skin 22 is the top of 20 to 22, and the one payment must have unlocked the lower two as
        // well.
        Assert.Equal([bought, bought, bought], Heroes.Skip(20).Take(3).Select(h => h.unlock));
        Assert.Equal(bought ? coins - 7100 : coins, Utils.currentCoin);
        // Buying does not put the skin on; the hero still wears skin 0.
        Assert.Equal(0, DataParam.currentHero);
    }

    [Fact]
    public void Buying_a_wife_skin_with_coins_unlocks_it_and_too_few_coins_unlock_nothing()
    {
        // The search starts at 1, leaving out the first wife skin, and takes the nearest one sold
        // for coins so the test does not depend on a fixed index.
        int skin = Enumerable.Range(1, HeroData.LengthPrincess - 1).First(w => HeroData.PrincessInfoWithIndex(w).typeUnlock == EHeroTypeUnlock.Coin);
        int price = HeroData.PrincessInfoWithIndex(skin).price;
        Utils.currentCoin = price - 1;
        PopupSkin screen = Open();
        screen.BuyWife(skin, price);
        Assert.False(DataController.instance!.savePrincess[skin].unlock);

        Utils.currentCoin = price;
        screen.BuyWife(skin, price);
        world.Services.Restart();
        Assert.True(DataController.instance!.savePrincess[skin].unlock);
        Assert.Equal(0, Utils.currentCoin);
    }

    [Fact]
    public void A_video_skin_is_given_only_for_a_video_watched_to_the_end()
    {
        FakeAdUnit video = world.Services.RewardedVideoReady();
        PopupSkin screen = Open();
        SkinShopItem cell = HeroCell(screen, 1);

        cell.BtnPurchase!.onClick.Invoke();
        // The video is opened and closed without a reward being earned, so the skin must stay
        // locked. The pause flag must also be cleared, although the purchase came to nothing.
        video.Open();
        video.Close();
        Assert.False(Heroes[1].unlock);
        Assert.False(Utils.pauseUpdateFetchIcon);

        // The unit has been used by the first showing and must finish loading again before the
        // second purchase can show it.
        video.FinishLoad();
        cell.BtnPurchase.onClick.Invoke();
        FakeAdUnitExtensions.EarnAndClose(video);
        world.Services.Restart();
        Assert.True(Heroes[1].unlock);
    }

    [Fact]
    public void The_video_tops_bring_their_two_stages()
    {
        FakeAdUnit video = world.Services.RewardedVideoReady();
        PopupSkin screen = Open();
        HeroCell(screen, 54).BtnPurchase!.onClick.Invoke();
        FakeAdUnitExtensions.EarnAndClose(video);
        Assert.Equal([true, true, true], Heroes.Skip(52).Take(3).Select(h => h.unlock));
        // One event is sent for each skin unlocked, so the single video reports three.
        Assert.Equal(3, world.Services.Analytics.Names.Count(n => n == "unlock_skin_hero"));
    }

    [Fact]
    public void Opening_completes_the_owned_tops_groups_but_not_the_last_one()
    {
        // Only the tops are marked as owned. Opening the screen fills in 26 and 27 below 28, but
        // leaves 68 and 69 below 70 locked, as the last group is exempt.
        Heroes[28].unlock = true;
        Heroes[70].unlock = true;
        Open();
        Assert.Equal([true, true], new[] { Heroes[26].unlock, Heroes[27].unlock });
        Assert.Equal([false, false], new[] { Heroes[68].unlock, Heroes[69].unlock });
    }

    [Fact]
    public void A_locked_skin_is_only_previewed_and_an_owned_one_is_worn_and_kept_across_a_restart()
    {
        PopupSkin screen = Open();
        // A click on a locked skin changes CurrentClickHero, which drives the preview, and leaves
        // the worn hero at 0.
        HeroCell(screen, 5).Click();
        Assert.Equal(0, DataParam.currentHero);
        Assert.Equal(5, screen.CurrentClickHero);

        Heroes[5].unlock = true;
        // The cell is bound again after the unlock, so that it shows the skin as owned before the
        // click.
        SkinShopItem cell = HeroCell(screen, 5);
        cell.Click();
        Assert.Equal(5, DataParam.currentHero);
        Assert.True(cell.EffectSelect!.activeSelf);
        Assert.Equal(1f, cell.Skeleton!.timeScale);

        world.Services.Restart();
        Assert.Equal(5, DataParam.currentHero);
    }

    [Fact]
    public void A_middle_stage_opens_on_the_group_panel_and_another_owned_stage_is_worn_from_it()
    {
        // The group is 60 to 62 with the middle stage worn, so the panel replaces the single
        // skeleton and the second mark is lit.
        foreach (int i in new[] { 60, 61, 62 }) Heroes[i].unlock = true;
        DataParam.currentHero = 61;
        PopupSkin screen = Open();
        Assert.True(screen.characterGroup!.activeSelf);
        Assert.False(screen.skeleton!.gameObject.activeSelf);
        Assert.Equal([false, true, false], new[] { screen.effectSelectGroup1!, screen.effectSelectGroup2!, screen.effectSelectGroup3! }.Select(m => m.activeSelf));
        // ShownSkin takes the group's top and gives the stage its row should display: the worn 61
        // here, and 62 once that is put on.
        Assert.Equal(61, screen.ShownSkin(62));

        screen.btnSelectGroup3!.onClick.Invoke();
        Assert.Equal(62, DataParam.currentHero);
        Assert.Equal(62, screen.ShownSkin(62));
        Assert.True(screen.effectSelectGroup3!.activeSelf);
        world.Services.Restart();
        Assert.Equal(62, DataParam.currentHero);
    }

    [Fact]
    public void A_locked_stage_cannot_be_worn_from_the_panel()
    {
        // Only the first stage is owned. The select button and the lock of each stage must be
        // opposites, so the locked two offer nothing to press.
        Heroes[60].unlock = true;
        DataParam.currentHero = 60;
        PopupSkin screen = Open();
        Assert.Equal([true, false, false], new[] { screen.btnSelectGroup1!, screen.btnSelectGroup2!, screen.btnSelectGroup3! }.Select(b => b.gameObject.activeSelf));
        Assert.Equal([false, true, true], new[] { screen.lockedGroup1!, screen.lockedGroup2!, screen.lockedGroup3! }.Select(l => l.activeSelf));
    }

    [Fact]
    public void A_posted_share_gives_the_top_and_its_stages_and_a_failed_one_gives_nothing()
    {
        PopupSkin screen = Open();
        // This records which skin the share is for; the result arrives separately through
        // ShareCallback. The cancelled result does not clear that record, so the second callback
        // still finds skin 43.
        screen.OnShareFacebook(43, isBoss: true);
        screen.ShareCallback(new ShareResult(Cancelled: true, null));
        Assert.False(Heroes[43].unlock);
        Assert.True(host.IsShowing<PopupNotification>());

        // A result that is not cancelled and carries null counts as posted, and it unlocks 41 and
        // 42 together with the top.
        screen.ShareCallback(new ShareResult(false, null));
        world.Services.Restart();
        Assert.Equal([true, true, true], Heroes.Skip(41).Take(3).Select(h => h.unlock));
    }

    [Fact]
    public void On_the_desktop_a_share_asks_nothing_of_the_social_network()
    {
        PopupSkin screen = Open();
        // The press must neither reach the fake social service nor give the skin away without a
        // share.
        HeroCell(screen, 40).BtnPurchase!.onClick.Invoke();
        Assert.Empty(world.Services.Social.Shares);
        Assert.False(Heroes[40].unlock);
    }
}
