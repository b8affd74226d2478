/*
 * Checks when the menu offers the top-100 skin and when its spin and pumpkin badges are due. The
 * constructor sets up a world with a seeded board, an inactive menu object, and an event start and
 * clock that put the present six days into the event. The tests of the offer run the check against
 * the service and step frames until the popup or the login shows. The others call the rules
 * directly with chosen counts and times, and need no answer from the service.
 */
using Corvane.UniUI;

namespace Vellimo.Game.Tests;

/// <summary>
/// The menu's top-100 checks against the real service (the 101st of the 150 seeded players holds 400 books) and
/// the badge rules of the menu's buttons.
/// </summary>
public sealed class Top100Tests : IDisposable
{
    private static readonly DateTime RamadanStart = new(2026, 2, 18);
    private readonly OnlineWorld world = new();
    private readonly MenuController menu;

    public Top100Tests()
    {
        HeroData.Instance = TestAssets.Heroes(wives: 32);
        world.Scope.Restart();
        // A menu that is not started: only its checks and badges run.
        var go = new GameObject("Menu");
        // Deactivated before the menu component is added, so that the component never sits on an
        // active object.
        go.SetActive(false);
        menu = go.AddComponent<MenuController>();
        DataParam.ramadanEventFlag = true;
        (Config.YearStartRamadan, Config.MonthStartRamadan, Config.DayStartRamadan) = (RamadanStart.Year, RamadanStart.Month, RamadanStart.Day);
        world.Scope.SetClock(new DateTimeOffset(RamadanStart.AddDays(6), TimeSpan.Zero));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_player_among_the_best_hundred_is_offered_the_skin_once_and_the_claim_keeps_it()
    {
        // Player i holds 500 − i books, so the 101st (i = 100) holds 400. An equal count is enough
        // for the offer.
        Data.CurrentBook = 400;

        // The task is discarded rather than awaited, because the check moves on with the frames
        // this same thread steps below.
        _ = menu.CheckTop100();
        Assert.True(world.StepUntil(() => world.Host.IsShowing<PopupCollectSkin>()), "no claim popup came");
        world.Host.Get<PopupCollectSkin>()!.btnClaim!.onClick.Invoke();

        Assert.False(world.Host.IsShowing<PopupCollectSkin>());
        Assert.True(Data.RewardTop100Ramadan);
        Assert.Equal(GamePopup.RamadanTop100Skin, DataParam.currentPrincess);
        // Restarting loads the data anew, so the unlocked skin and the claim mark must have been
        // saved and not just set in memory.
        DataController restarted = world.Scope.Restart();
        Assert.True(restarted.savePrincess[GamePopup.RamadanTop100Skin].unlock);
        Assert.True(Data.RewardTop100Ramadan);

        _ = menu.CheckTop100();
        // A popup that must not come can only be shown by waiting, so the frames leave time for a
        // second offer.
        world.StepFrames(300);
        Assert.False(world.Host.IsShowing<PopupCollectSkin>());
    }

    [Fact]
    public void A_count_below_the_101st_players_is_not_offered_the_skin()
    {
        Data.CurrentBook = 399;

        _ = menu.CheckTop100();
        // Waiting for the login first proves that the check reached the service. Without it, the
        // missing popup could just mean that nothing was asked.
        Assert.True(world.StepUntil(() => world.Helper.StatusLogin), "the check did not log in");
        world.StepFrames(300);

        Assert.False(world.Host.IsShowing<PopupCollectSkin>());
        Assert.False(Data.RewardTop100Ramadan);
    }

    /// <summary>
    /// The opening moment itself counts, one second earlier does not, and 299 books fall one short
    /// of the minimum.
    /// </summary>
    [Theory]
    [InlineData(300, 0, true)]
    [InlineData(300, -1, false)]
    [InlineData(299, 0, false)]
    public void The_check_opens_five_days_after_the_start_for_a_count_at_its_minimum(int books, int secondsFromOpening, bool qualifies)
    {
        Data.CurrentBook = books;
        Assert.Equal(qualifies, Top100Event.Ramadan.Qualifies(RamadanStart.AddDays(Top100Event.DaysAfterStart).AddSeconds(secondsFromOpening)));
    }

    [Fact]
    public void A_claimed_mark_an_owned_skin_or_the_remote_switch_off_ends_the_check()
    {
        Data.CurrentBook = 300;
        Data.RewardTop100Ramadan = true;
        // The claim mark stops the player from qualifying but leaves the event open. An owned skin
        // or the flag turned off closes the event itself, each tested with the other condition
        // undone.
        Assert.False(Top100Event.Ramadan.Qualifies(RamadanStart.AddDays(10)));
        Assert.True(Top100Event.Ramadan.Open);

        DataController.instance!.savePrincess[GamePopup.RamadanTop100Skin].unlock = true;
        Assert.False(Top100Event.Ramadan.Open);

        DataController.instance.savePrincess[GamePopup.RamadanTop100Skin].unlock = false;
        DataParam.ramadanEventFlag = false;
        Assert.False(Top100Event.Ramadan.Open);
    }

    public static TheoryData<string, bool> Spins => new()
    {
        { "", true },
        { "not a time", true },
        { "-30", true },
        { "09:30", false },
        { "10:00", true },
        { "00:00", false },
    };

    [Theory, MemberData(nameof(Spins))]
    public void A_free_spin_is_due_ten_minutes_after_the_last_and_an_unreadable_time_counts_as_due(string sinceLastSpin, bool due)
    {
        DateTime now = new(2026, 12, 24, 18, 0, 0);
        // Values in minutes and seconds become a stored time that long before now: "09:30" gives
        // 17:50:30, not yet due, and "10:00" gives 17:50:00, just due. Text that does not parse,
        // such as "-30", is passed on as the stored value itself.
        string stored = TimeSpan.TryParseExact(sinceLastSpin, @"mm\:ss", null, out TimeSpan since)
            ? LuckySpinDatas.Format(now - since)
            : sinceLastSpin;
        Assert.Equal(due, MenuController.FreeSpinAvailable(stored, now));
    }

    /// <summary>
    /// Each case gives the pumpkin count and the reward ids already claimed. With ids 0 to 2
    /// claimed, 299 pumpkins leave the badge off and 300 turn it on, so a further reward is reached
    /// at exactly 300. At 40 nothing is claimed, yet the badge is off because no reward is reached.
    /// </summary>
    [Theory]
    [InlineData(120, new[] { 0 }, true)]
    [InlineData(299, new[] { 0, 1, 2 }, false)]
    [InlineData(300, new[] { 0, 1, 2 }, true)]
    [InlineData(40, new int[0], false)]
    public void The_halloween_badge_shows_while_a_reached_reward_is_unclaimed(int pumpkins, int[] claimed, bool on)
    {
        menu.notiEuro = new GameObject("Badge");
        Data.CurrentHalloweenPumpkin = pumpkins;
        foreach (int id in claimed) Data.SetStatusRewardHalloween(id, true);

        menu.RefreshNotiHalloween();

        Assert.Equal(on, menu.notiEuro.activeSelf);
    }
}
