/*
 * Plays the daily reward through its popup and checks coins, day number, cycle number, buttons and
 * ticks, before and after restarts. Each test pins the clock through one shared reward world,
 * opens the popup, presses a claim and reads the result from the static game data. Moving to
 * another day takes two steps in order: the clock is set first, then the game restarts, because
 * the restart is what reads the calendar back from the store. Tests that begin in the middle of a
 * cycle write the day or cycle straight into the store and restart before opening the popup. Skins
 * won on day seven arrive through a callback that records them.
 */
using Vellimo.Game.Tests.LevelEnd;
using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests.Rewards;

/// <summary>The seven-day reward: one prize per calendar day, the day-7 prize of each cycle, and what survives a restart.</summary>
public sealed class DailyRewardTests : IDisposable
{
    readonly RewardWorld world = new();
    /// <summary>
    /// Skin numbers the popup has passed to its callback, in order; it stays empty when a claim
    /// pays coins or nothing.
    /// </summary>
    readonly List<int> specials = [];

    /// <summary>
    /// Midday on a fixed date, so the tests don't depend on the real date and the stored date can
    /// be compared as text.
    /// </summary>
    public DailyRewardTests() => world.SetClock(new DateTime(2026, 3, 5, 12, 0, 0, DateTimeKind.Local));

    public void Dispose() => world.Dispose();

    PopupDailyReward Open()
    {
        // A popup left open by an earlier call is closed first, so the test reads one shown under
        // the current clock and store.
        world.Popups.Close<PopupDailyReward>();
        Assert.True(world.Popups.ShowDailyRewardPopup(null, null, null, skin =>
        {
            // The callback does the unlocking as well as the recording, so a skin found unlocked
            // after a restart proves that the popup called it.
            specials.Add(skin);
            RewardSave.UnlockHero(skin);
        }, null));
        return world.Popups.Get<PopupDailyReward>()!;
    }

    static bool Shown(Button? button) => button!.gameObject.activeSelf;

    /// <summary>The claim row is never empty: the come-back note stands there exactly while neither claim button does.</summary>
    static void RowFilled(PopupDailyReward p, string when) =>
        Assert.True(p.comeBack!.activeSelf == !(Shown(p.BtnClaim) || Shown(p.BtnClaimByVideo)), $"{when}: the note shows {p.comeBack.activeSelf}");

    void NextDay()
    {
        // The clock has to move before the restart: restarting first would load the calendar for
        // the old day and the next claim would still be refused.
        world.SetClock(world.Now.AddDays(1));
        world.Restart();
    }

    [Fact]
    public void Each_of_days_one_to_six_gives_its_coins_once_and_a_restart_the_same_day_offers_nothing()
    {
        for (int day = 1; day <= 6; day++)
        {
            PopupDailyReward p = Open();
            Assert.Equal(day, p.Day);
            Assert.True(Shown(p.BtnClaim) && Shown(p.BtnClaimByVideo), $"day {day} open");
            RowFilled(p, $"day {day} open");
            // Taken before the claim, so the check measures only what this claim adds to the coins
            // of the earlier days.
            int coins = Utils.currentCoin;
            p.OnClaimButtonPressed();
            Assert.Equal(coins + p.valueRewards[day - 1], Utils.currentCoin);
            Assert.False(Shown(p.BtnClaim) || Shown(p.BtnClaimByVideo));
            RowFilled(p, $"day {day} claimed");

            world.Restart();
            Assert.Equal(coins + p.valueRewards[day - 1], Utils.currentCoin);
            Assert.Equal(day + 1, Utils.curDailyGift);
            p = Open();
            Assert.False(Shown(p.BtnClaim) || Shown(p.BtnClaimByVideo), $"day {day} again after a restart");
            RowFilled(p, $"day {day} again after a restart");
            // Calls the handler although its button is hidden, so the refusal must come from the
            // claim itself and not from the missing button.
            p.OnClaimButtonPressed();
            Assert.Equal(day + 1, Utils.curDailyGift);
            NextDay();
        }
        PopupDailyReward last = Open();
        Assert.Equal(7, last.Day);
        Assert.True(Shown(last.BtnClaim));
        Assert.False(Shown(last.BtnClaimByVideo));
        RowFilled(last, "day 7 open");
        // Reaching day seven takes six claims, so the six cells before it must all carry a tick.
        Assert.All(last.rewardItems.Take(6), cell => Assert.True(cell.gTick!.activeSelf));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Every_day_claimed_keeps_its_tick_the_one_claimed_today_also_after_a_restart(int days)
    {
        // Claims the days before the last one, moving the clock after each. With days = 3 it
        // claims days 1 and 2; with days = 1 it does nothing, and the claim below is the first.
        for (int day = 1; day < days; day++)
        {
            Open().OnClaimButtonPressed();
            NextDay();
        }
        PopupDailyReward p = Open();
        p.OnClaimButtonPressed();
        // Days one to six; the day-7 cells of the cycles follow them.
        bool[] ticked = [.. Enumerable.Range(1, 6).Select(d => d <= days)];
        // With days = 3 the expected row is three ticks followed by three empty cells.
        Assert.Equal(ticked, p.rewardItems.Take(6).Select(c => c.gTick!.activeSelf));

        // A new run builds the popup anew.
        world.Popups.Close<PopupDailyReward>();
        // Closing alone would leave the object to be shown again, with ticks set during the claim;
        // destroying it makes the ticks come from the store.
        EngineObject.Destroy(p.gameObject);
        world.Restart();
        p = Open();
        Assert.Equal(ticked, p.rewardItems.Take(6).Select(c => c.gTick!.activeSelf));
        Assert.Same(p.rewardItems[days - 1].sprHasClaim, p.rewardItems[days - 1].imgPreview!.sprite);
    }

    [Theory]
    [InlineData(0, 23)]
    [InlineData(1, 24)]
    [InlineData(2, 25)]
    [InlineData(3, -1)]
    [InlineData(5, -1)]
    public void Day_seven_gives_the_prize_of_its_cycle_and_starts_the_next_cycle(int cycle, int skin)
    {
        // Cycle and day are both written before the restart, so the popup opens straight on day
        // seven of the chosen cycle.
        Data.WeekNumber = cycle;
        PlayerPrefs.SetInt("kirv.vellimo.KEY_CURRENT_DAILY_GIFT", 7);
        world.Restart();
        PopupDailyReward p = Open();
        Button?[] buttons = [p.btnSpecial, p.btnSpecial2, p.btnSpecial3, p.btnSpecial4];
        // Cycles 0 to 3 each show their own button and later ones stay on the fourth: cycle 5
        // gives Min(5, 3) = 3. Comparing the whole row also proves that the other three are
        // hidden.
        Assert.Equal([.. Enumerable.Range(0, 4).Select(i => i == Math.Min(cycle, 3))], buttons.Select(Shown));
        // Day labels run on across cycles: in cycle 2 the seventh cell reads DAY 21.
        Assert.Equal($"DAY {7 + 7 * cycle}", p.rewardItems[6].txtDay!.text);
        int coins = Utils.currentCoin;

        p.OnClaimButtonPressed();

        RowFilled(p, "day 7 claimed");
        Assert.Equal(skin < 0 ? [] : [skin], specials);
        // A skin of -1 in the data means that the cycle pays coins, the seventh value of the
        // table. With a skin the coins must not move.
        Assert.Equal(skin < 0 ? coins + p.valueRewards[6] : coins, Utils.currentCoin);
        world.Restart();
        Assert.Equal((cycle + 1, 1), (Data.WeekNumber, Utils.curDailyGift));
        if (skin >= 0) Assert.True(world.HeroUnlocked(skin));
        Assert.Equal(skin < 0 ? coins + p.valueRewards[6] : coins, Utils.currentCoin);

        NextDay();
        p = Open();
        Assert.Equal(1, p.Day);
        Assert.True(Shown(p.BtnClaim));
        RowFilled(p, "the next cycle's day 1");
        // After cycle 0 the first six cells read DAY 8 to DAY 13.
        Assert.Equal(Enumerable.Range(1, 6).Select(d => $"DAY {d + 7 * (cycle + 1)}"), p.rewardItems.Take(6).Select(c => c.txtDay!.text));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(7, true)]
    public void A_day_seven_button_pressed_on_another_day_or_after_todays_claim_gives_nothing(int day, bool claimedToday)
    {
        PlayerPrefs.SetInt("kirv.vellimo.KEY_CURRENT_DAILY_GIFT", day);
        // Marks today as claimed without moving the day on, so day seven is refused because of the
        // mark alone.
        if (claimedToday) Utils.HasClaimReward();
        world.Restart();
        PopupDailyReward p = Open();
        int coins = Utils.currentCoin;
        // Both handlers are called directly, one with a skin number and one without, since neither
        // may rely on its button being hidden.
        p.OnSpecialButtonPressed(23);
        p.OnSpecialButtonPressed4();
        Assert.Empty(specials);
        Assert.Equal((coins, 0, day), (Utils.currentCoin, Data.WeekNumber, Utils.curDailyGift));
        Assert.Equal(claimedToday, Utils.IsClaimReward());
    }

    [Fact]
    public void A_video_claim_gives_three_times_the_coins_and_moves_the_day_on_like_a_plain_claim()
    {
        PlayerPrefs.SetInt("kirv.vellimo.KEY_CURRENT_DAILY_GIFT", 3);
        world.Restart();
        FakeAdUnit video = world.Services.RewardedVideoReady();
        PopupDailyReward p = Open();
        int coins = Utils.currentCoin;

        p.OnClaimByVideoButtonPressed();
        FakeAdUnitExtensions.EarnAndClose(video);
        // The coins may come some frames after the video closes, so the host is stepped until the
        // amount changes.
        Assert.True(world.Services.StepUntil(() => Utils.currentCoin != coins));

        // Day 3 sits at index 2 of the values, and the video pays it three times.
        Assert.Equal(coins + 3 * p.valueRewards[2], Utils.currentCoin);
        world.Restart();
        Assert.Equal((coins + 3 * p.valueRewards[2], 4), (Utils.currentCoin, Utils.curDailyGift));
        Assert.True(Utils.IsClaimReward());
    }

    [Fact]
    public void The_same_day_a_year_later_is_a_new_day()
    {
        Open().OnClaimButtonPressed();
        // The stored date carries its year. Without it, 5 March of the next year would look like
        // the day already claimed.
        Assert.Equal("2026-03-05", Utils.SReward());
        world.SetClock(new DateTime(2027, 3, 5, 9, 0, 0, DateTimeKind.Local));
        world.Restart();
        PopupDailyReward p = Open();
        Assert.Equal(2, p.Day);
        Assert.True(Shown(p.BtnClaim));
    }
}
