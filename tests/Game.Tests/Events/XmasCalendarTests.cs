/*
 * Opens the Christmas popup over a gift calendar made up by the test, claims days in it, moves the
 * clock and restarts the world to see what the store kept. RewardWorld supplies the clock, the
 * popups and the frame stepping, while the day list sits in the static GiftData.Instance, which
 * must be set before a popup is opened and cleared afterwards. A day's state is checked on a
 * calendar opened after the clock has moved, so tests call Open again after each restart.
 */
using Vellimo.Game.Tests.Rewards;

namespace Vellimo.Game.Tests.Events;

/// <summary>
/// The Christmas calendar: one day at a time, each a full day after the last claim whatever the clock says at
/// midnight, its prizes and its mark saved together so a restart neither repeats nor loses a day.
/// </summary>
public sealed class XmasCalendarTests : IDisposable
{
    readonly RewardWorld world = new();

    public XmasCalendarTests()
    {
        // Eight in the evening puts midnight four hours after a claim, well short of a full day.
        world.SetClock(new DateTime(2026, 12, 20, 20, 0, 0, DateTimeKind.Local));
        // Two whole weeks with uneven prizes: day 0 pays 100 coins and 10 socks, day 1 pays 200
        // coins and no socks.
        Days([.. Enumerable.Range(0, 14).Select(i => new DayGiftData { coin = 100 * (i + 1), socks = i % 2 == 0 ? 10 : 0 })]);
    }

    public void Dispose()
    {
        GiftData.Instance = null;
        world.Dispose();
    }

    static void Days(DayGiftData[] days) => GiftData.Instance = new GiftData { dayGiftDatas = [.. days] };

    /// <summary>The popup as a new scene would make it: the calendar built afresh from the store.</summary>
    ContentXmasGift Open()
    {
        if (world.Popups.Get<PopupXmas>() is { } old)
        {
            world.Popups.Close<PopupXmas>();
            EngineObject.Destroy(old.gameObject);
            // Destroy takes effect only as a frame ends, so one step is needed for the old popup
            // to be gone before a new one is shown.
            world.Host.Step();
        }
        Assert.True(world.Popups.ShowPopupXmas(null));
        return world.Popups.Get<PopupXmas>()!.contentXmasGift!;
    }

    /// <summary>
    /// Turns a zero-based day into its week and its place there; with seven days a week, day 20 is
    /// the last element of week 2.
    /// </summary>
    static GiftDayElement Day(ContentXmasGift gift, int day) => gift.Weeks[day / WeekData.Days].giftDayElements[day % WeekData.Days];

    static bool Live(GiftDayElement day) => day.btnClaim!.gameObject.activeSelf && day.btnClaim.interactable;

    [Fact]
    public void The_first_day_is_due_at_once_and_its_prizes_are_saved_with_its_mark_before_they_land()
    {
        ContentXmasGift gift = Open();
        GiftDayElement first = Day(gift, 0);
        Assert.Equal(GiftDayState.Claimable, first.State);
        Assert.Equal(GiftDayState.Future, Day(gift, 1).State);
        int coins = Utils.currentCoin;

        first.btnClaim!.onClick.Invoke();
        // Saved at the press, while the flies are still in the air.
        world.Restart();
        Assert.Equal((coins + 100, 10, 1), (Utils.currentCoin, Data.CurrentXmasSocks, Utils.currentDayXmasGiftClaimed));
        Assert.True(Utils.GetStateClaimXmasDayGift(0));
        Assert.Equal(GiftDayState.Past, first.State);
        Assert.True(first.claimedObject!.activeSelf);

        // A second claim on a day already past must pay nothing. The three seconds let the flies
        // land, and the equal totals show that landing adds nothing to what the press had saved.
        first.Claim();
        world.Host.StepSeconds(3f);
        Assert.Equal((coins + 100, 10, 1), (Utils.currentCoin, Data.CurrentXmasSocks, Utils.currentDayXmasGiftClaimed));
        Assert.Equal($"{coins + 100}", gift.txtCoin!.text);
        Assert.Equal("10", gift.txtSocks!.text);
    }

    // A claim at 20:00: midnight changes nothing, the next day is due at 20:00 the day after, seen by a calendar built after it.
    [Theory]
    [InlineData(4, GiftDayState.NotYetDue)]
    [InlineData(23, GiftDayState.NotYetDue)]
    [InlineData(23.99, GiftDayState.NotYetDue)]
    [InlineData(24, GiftDayState.Claimable)]
    [InlineData(50, GiftDayState.Claimable)]
    public void The_next_day_is_due_a_full_day_after_the_last_claim(double hoursLater, GiftDayState next)
    {
        Day(Open(), 0).Claim();
        world.Host.StepSeconds(3f);
        // Four hours lands on midnight and 23.99 hours is 36 seconds short of the full day. After
        // 50 hours, more than two days, still only day 1 is due and day 2 stays in the future:
        // missed time does not pile up.
        world.SetClock(world.Now.AddHours(hoursLater));
        world.Restart();

        ContentXmasGift gift = Open();
        Assert.Equal(next, Day(gift, 1).State);
        // The button must be both visible and pressable exactly when the day is claimable, so a
        // day not yet due offers no press.
        Assert.Equal(next == GiftDayState.Claimable, Live(Day(gift, 1)));
        Assert.Equal(GiftDayState.Past, Day(gift, 0).State);
        Assert.Equal(GiftDayState.Future, Day(gift, 2).State);
    }

    [Fact]
    public void Days_advance_one_a_claim_across_restarts_and_only_whole_weeks_show()
    {
        // 23 days make three whole weeks of seven; the last two days get no element.
        Days([.. Enumerable.Range(0, 23).Select(i => new DayGiftData { coin = 10 })]);
        int coins = Utils.currentCoin;
        for (int day = 0; day < 3; day++)
        {
            ContentXmasGift gift = Open();
            Assert.Equal(3, gift.Weeks.Count);
            Assert.Equal(GiftDayState.Claimable, Day(gift, day).State);
            Day(gift, day).btnClaim!.onClick.Invoke();
            // The claim is stored at once: the game closes with its coins still in the air.
            world.SetClock(world.Now.AddDays(1));
            world.Restart();
        }
        Assert.Equal((coins + 30, 3), (Utils.currentCoin, Utils.currentDayXmasGiftClaimed));
        // Index 20 is the last day shown, and its label counts from one.
        Assert.Equal("DAY 21", Day(Open(), 20).txtDay!.text);
    }

    [Fact]
    public void A_skin_day_shows_only_the_skin_and_puts_it_on_without_a_fly()
    {
        // Day 0 carries only a skin and the rest carry both coins and socks, so one calendar
        // covers the skin picture and the combined picture.
        Days([.. Enumerable.Range(0, 7).Select(i => i == 0 ? new DayGiftData { idSkin = 28 } : new DayGiftData { coin = 10, socks = 5 })]);
        ContentXmasGift gift = Open();
        GiftDayElement skin = Day(gift, 0), both = Day(gift, 1);
        Assert.True(skin.skinObject!.activeSelf);
        Assert.False(skin.txtDay!.gameObject.activeSelf || skin.coinObject!.activeSelf || skin.socksObject!.activeSelf || skin.coinAndSock!.activeSelf);
        Assert.True(both.coinAndSock!.activeSelf && both.txtDay!.gameObject.activeSelf);
        Assert.False(both.coinObject!.activeSelf || both.socksObject!.activeSelf || both.skinObject!.activeSelf);
        int coins = Utils.currentCoin;

        skin.Claim();
        // The overlay stays off because a skin has nothing to fly, so the restart can follow
        // without waiting.
        Assert.False(gift.coinGeneration!.overlay!.activeSelf);
        world.Restart();
        Assert.True(world.HeroUnlocked(28));
        Assert.Equal((28, coins, 0), (DataParam.currentHero, Utils.currentCoin, Data.CurrentXmasSocks));
    }

    [Fact]
    public void The_stored_claim_time_reads_back_under_another_language()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // The two cultures write dates differently, and ar-SA uses a non-Gregorian calendar by
            // default, so a time stored in the current culture's format would not read back as the
            // same moment.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("ar-SA");
            Day(Open(), 0).Claim();
            world.Host.StepSeconds(3f);
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            world.SetClock(world.Now.AddHours(23));
            world.Restart();
            // After 23 hours the claim must still be refused and one hour later allowed. Checking
            // both sides shows that the time was really read, since a lost or misread one could
            // pass either check alone.
            Assert.False(Utils.CanClaimDayXmasReward());
            world.SetClock(world.Now.AddHours(1));
            Assert.True(Utils.CanClaimDayXmasReward());
        }
        finally
        {
            // Restored even when an assertion fails, so later code does not run under the test's
            // culture.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}
