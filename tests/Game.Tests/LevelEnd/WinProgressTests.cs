/*
 * Wins a real level by its recorded solution with a chosen starting fill and a fixed increase,
 * then reads the progress bar and the popup that follows. Win does the shared setup and play; the
 * tests then step time past the popup's delay, press its claim button and either earn the video or
 * close it. Restarting the level's services shows which results were saved. The last test stands
 * apart and checks only how a price is formatted.
 */
using System.Globalization;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>
/// The win progress bar over played wins: a full bar offers a skin still to collect or, with none left, the
/// gift, 1.2 s after the panel; each offer is granted once by its video and kept through a restart.
/// </summary>
public sealed class WinProgressTests : IDisposable
{
    private readonly PlayedLevel level = new();

    public void Dispose() => level.Dispose();

    /// <summary>
    /// The increase lies between a minimum and a maximum, so setting both to the same step makes
    /// the new fill predictable. This comes after Load, which supplies the manager that owns the
    /// handle, and before Play, which wins the level.
    /// </summary>
    private GameManager Win(float fillBefore, float step)
    {
        Data.WinProgress = fillBefore;
        Utils.CurrentLevel = 0;
        GameManager gm = level.Load();
        gm.progressHandle!.valueIncreaseMin = gm.progressHandle.valueIncreaseMax = step;
        level.Play(solution: true);
        return gm;
    }

    [Fact]
    public void A_fill_that_reaches_one_shows_100_percent_and_offers_a_skin_after_1_2_s_with_the_fill_back_at_0()
    {
        // 0.9 + 0.25 passes one, yet the bar reads 100% and the stored fill returns to 0: the
        // surplus 0.15 is not carried over.
        GameManager gm = Win(0.9f, 0.25f);

        Assert.Equal("100%", gm.progressHandle!.progressBar!.Text!.text);
        Assert.True(gm.progressHandle.characterEmpty!.gameObject.activeSelf);
        Assert.Same(gm.progressHandle.characterFullSprite, gm.progressHandle.characterEmpty.sprite);
        // The two waits straddle the delay: at 1.1 s the popup is still hidden, at 1.3 s it is up.
        level.Host.StepSeconds(1.1f);
        Assert.False(gm.popupNewSkin!.gameObject.activeSelf);
        level.Host.StepSeconds(0.2f);

        Assert.True(gm.popupNewSkin.gameObject.activeSelf);
        Assert.Equal(0f, Data.WinProgress);
    }

    [Fact]
    public void A_fill_just_short_of_one_offers_nothing()
    {
        // With a step of 0 the fill stays at 0.999. The label must cut this down to 99%, since
        // rounding would show a full bar with no offer behind it.
        GameManager gm = Win(0.999f, 0f);
        level.Host.StepSeconds(2f);
        Assert.Equal("99%", gm.progressHandle!.progressBar!.Text!.text);
        Assert.False(gm.popupNewSkin!.gameObject.activeSelf);
        Assert.False(gm.popupGift!.gameObject.activeSelf);
        Assert.Equal(0.999f, Data.WinProgress, 4);
    }

    [Fact]
    public void A_claimed_skin_is_owned_worn_and_saved_and_the_offer_turns_to_continue()
    {
        GameManager gm = Win(0.9f, 0.25f);
        level.Host.StepSeconds(1.3f);
        PopupNewSkin offer = gm.popupNewSkin!;

        offer.btnClaim!.onClick.Invoke();
        level.Earn();
        level.Host.StepSeconds(0.35f);

        int skin = DataParam.currentHero;
        // The offered skin may be either of two, so the test reads which one was put on and
        // follows that index through the restart.
        Assert.InRange(skin, 1, 2);
        Assert.True(DataController.instance!.savehero[skin].unlock);
        Assert.True(gm.FlagShowRewardWinLevel);
        Assert.Equal((false, false, true, true), (offer.btnClaim.gameObject.activeSelf, offer.btnNoThanks!.gameObject.activeSelf,
            offer.btnContinue!.gameObject.activeSelf, offer.btnShare!.gameObject.activeSelf));

        level.Restart();
        Assert.True(DataController.instance!.savehero[skin].unlock);
        Assert.Equal(skin, DataParam.currentHero);
    }

    [Fact]
    public void With_every_skin_owned_a_full_bar_offers_the_gift_which_pays_once()
    {
        Survivors.Ensure();
        // With no skin left to collect, the full bar has to fall back to the gift; 0.95 + 0.1 is
        // enough to fill it.
        foreach (SaveHero skin in DataController.instance!.savehero) skin.unlock = true;
        GameManager gm = Win(0.95f, 0.1f);
        Assert.True(gm.progressHandle!.giftEmpty!.gameObject.activeSelf);
        Assert.False(gm.progressHandle.characterEmpty!.gameObject.activeSelf);
        level.Host.StepSeconds(1.3f);
        PopupGift gift = gm.popupGift!;
        Assert.True(gift.gameObject.activeSelf);

        gift.btnClaim!.onClick.Invoke();
        level.Earn();
        Assert.Equal(100 + GameManager.GiftCoins, Utils.currentCoin);
        Assert.True(gift.btnContinue!.gameObject.activeSelf);
        gift.btnContinue.onClick.Invoke();
        Assert.False(gift.gameObject.activeSelf);

        level.Restart();
        // The same total as before the continue button and the restart, so neither of them pays
        // the gift again.
        Assert.Equal(100 + GameManager.GiftCoins, Utils.currentCoin);
    }

    [Fact]
    public void An_offer_whose_video_is_not_earned_stays_as_it_was()
    {
        GameManager gm = Win(0.9f, 0.25f);
        level.Host.StepSeconds(1.3f);
        PopupNewSkin offer = gm.popupNewSkin!;
        offer.btnClaim!.onClick.Invoke();
        // Closes the video without earning it. The wait that follows is longer than the 0.35 s
        // after which the claim test sees its reward, so a late grant would show.
        level.Rewarded.Close();
        level.Host.StepSeconds(0.5f);

        Assert.True(offer.btnClaim.gameObject.activeSelf);
        Assert.False(gm.FlagShowRewardWinLevel);
        Assert.Equal(0, DataParam.currentHero);
        Assert.False(Utils.pauseUpdateFetchIcon);
    }

    [Theory]
    [InlineData(1500, "1,500")]
    [InlineData(500, "0,500")]
    [InlineData(12000, "12,000")]
    public void A_price_shows_at_least_four_digits_grouped_as_the_device_groups_them(int price, string shown)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // The group separator depends on the culture, so it is pinned here and put back in the
        // finally block, even when the assertion fails, to keep it from leaking into other tests.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            Assert.Equal(shown, WinProgressHandle.Cost(price));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
