/*
 * Checks date handling by fixing the game clock or seeding a preference string, then reading the
 * outcome through Utils and DataParam. The claim dates use one fixed text form in each tested
 * language, while the leaderboard times are written in the current culture. Several tests
 * therefore switch CultureInfo.CurrentCulture, which Dispose puts back together with the scope.
 * Utils keeps loaded values in static fields, so a test that wants the stored value must call
 * LoadGameData or a method that reads it.
 */
using System.Globalization;

namespace Vellimo.Game.Tests;

/// <summary>The daily reward and the Christmas calendar, in local time, and the stored leaderboard times.</summary>
public sealed class CalendarTests : IDisposable
{
    readonly GameDataScope scope = new();
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        scope.Dispose();
    }

    /// <summary>
    /// DateTimeKind.Local makes DateTimeOffset take the machine's own offset for that date, so the
    /// local day and hour come out the same in whatever time zone the tests run.
    /// </summary>
    static DateTimeOffset Local(int year, int month, int day, int hour = 12, int minute = 0, int second = 0) =>
        new(new DateTime(year, month, day, hour, minute, second, DateTimeKind.Local));

    /// <summary>
    /// Seven is the last accepted day. Eight is out of range and a missing key has no value, and
    /// both start the cycle again at day 1.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(8, 1)]
    [InlineData(7, 7)]
    [InlineData(3, 3)]
    public void The_daily_gift_day_loads_within_the_seven_day_cycle(int? stored, int expected)
    {
        // The pattern matches non-null values, so the null row leaves the key absent instead of
        // storing a zero.
        if (stored is { } day) PlayerPrefs.SetInt("kirv.vellimo.KEY_CURRENT_DAILY_GIFT", day);
        Utils.LoadGameData();
        Assert.Equal(expected, Utils.curDailyGift);
    }

    /// <summary>
    /// The clock stands at 1 November 2022. The same day of 2021 does not count, which is why the
    /// mark needs its year, and neither do other spellings of the right day.
    /// </summary>
    [Theory]
    [InlineData("2022-10-01", false)]
    [InlineData("2022-11-01", true)]
    [InlineData("2021-11-01", false)]
    [InlineData("1_11", false)]
    [InlineData("01.11.2022", false)]
    [InlineData("", false)]
    public void Todays_reward_counts_as_claimed_only_for_its_own_dated_mark(string stored, bool claimed)
    {
        scope.SetClock(Local(2022, 11, 1));
        PlayerPrefs.SetString("kirv.vellimo.KEY_DAILY_REWARD", stored);
        Assert.Equal(claimed, Utils.IsClaimReward());
    }

    /// <summary>
    /// The Arabic and Thai cultures use other calendars by default. Formatting 2022 with th-TH
    /// would give the Buddhist year 2565, and the mark would depend on the language.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    public void Claiming_stores_the_date_with_its_year_whatever_the_language(string language)
    {
        CultureInfo.CurrentCulture = new CultureInfo(language);
        scope.SetClock(Local(2022, 3, 5));
        Utils.HasClaimReward();
        Assert.Equal("2022-03-05", PlayerPrefs.GetString("kirv.vellimo.KEY_DAILY_REWARD"));
        Assert.True(Utils.IsClaimReward());
    }

    /// <summary>
    /// The slash in a date format is replaced by the culture's own separator, so de-DE would write
    /// 12.25.2021 unless the format is tied to a fixed culture. Loading has to read the same fixed
    /// form back.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    public void The_christmas_claim_time_is_stored_the_same_whatever_the_language(string language)
    {
        CultureInfo.CurrentCulture = new CultureInfo(language);
        Utils.currentDayXmasGiftClaimed = 4;
        Utils.lastTimeClaimXmasGift = new DateTime(2021, 12, 25, 8, 5, 9);
        Utils.SaveXmasGift();

        Assert.Equal("12/25/2021 08:05:09", PlayerPrefs.GetString("KEY_LAST_TIME_CLAIM_XMAS_GIFT"));
        Assert.Equal(4, PlayerPrefs.GetInt("KEY_CURRENT_DAY_XMAS_GIFT_CLAIMED"));
        // Clearing the field shows that the time checked below comes from the stored string.
        Utils.lastTimeClaimXmasGift = default;
        Utils.LoadGameData();
        Assert.Equal(new DateTime(2021, 12, 25, 8, 5, 9), Utils.lastTimeClaimXmasGift);
        Assert.Equal(4, Utils.currentDayXmasGiftClaimed);
    }

    /// <summary>
    /// The limit is inclusive: 23 hours, 59 minutes and 59 seconds after the claim is refused, and
    /// one second later is accepted.
    /// </summary>
    [Fact]
    public void The_next_christmas_day_opens_24_hours_after_the_last_claim()
    {
        PlayerPrefs.SetString("KEY_LAST_TIME_CLAIM_XMAS_GIFT", "12/25/2021 08:05:09");
        scope.SetClock(Local(2021, 12, 26, 8, 5, 8));
        Assert.False(Utils.CanClaimDayXmasReward());
        scope.SetClock(Local(2021, 12, 26, 8, 5, 9));
        Assert.True(Utils.CanClaimDayXmasReward());
    }

    /// <summary>
    /// The day-first row fails because 25 is no month in the stored month-first form. The fallback
    /// is DateTime.MinValue, from which 24 hours have long passed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("25.12.2021 08:05:09")]
    public void A_missing_or_unreadable_claim_time_lets_the_next_day_be_claimed_at_once(string? stored)
    {
        if (stored is not null) PlayerPrefs.SetString("KEY_LAST_TIME_CLAIM_XMAS_GIFT", stored);
        Assert.True(Utils.CanClaimDayXmasReward());
        Assert.Equal(DateTime.MinValue, Utils.lastTimeClaimXmasGift);
    }

    [Fact]
    public void With_no_stored_leaderboard_time_the_fetch_time_is_now()
    {
        var now = new DateTime(2022, 6, 7, 10, 11, 12, DateTimeKind.Local);
        scope.SetClock(new DateTimeOffset(now));
        Assert.Equal(now, DataParam.OldTimeRequestLeaderboard);
        Assert.Equal(now, DataParam.OldTimeRequestRankEuro);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Leaderboard_times_round_trip_in_the_device_culture_and_garbage_reads_as_the_earliest(string language)
    {
        CultureInfo.CurrentCulture = new CultureInfo(language);
        // Whole seconds, because the culture's default date text drops fractions and a finer value
        // would not survive the round trip.
        var fetched = new DateTime(2022, 6, 7, 10, 11, 12);
        DataParam.OldTimeRequestLeaderboard = fetched;
        Assert.Equal(fetched.ToString(CultureInfo.CurrentCulture), PlayerPrefs.GetString("lb_cache_request"));
        Assert.Equal(fetched, DataParam.OldTimeRequestLeaderboard);

        // Unreadable text gives the earliest time, unlike a missing key, which gives the current
        // one.
        PlayerPrefs.SetString("euro_cache_request", "not a time");
        Assert.Equal(DateTime.MinValue, DataParam.OldTimeRequestRankEuro);
    }
}
