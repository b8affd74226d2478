/*
 * Checks the event progress screens against EventSeason, which holds each event's thresholds, fill
 * rule and skins. SetCount writes the event's saved count, Open shows its popup and lets the bar
 * finish, and Claimable and Costs read the rows back as arrays to compare. Order matters: the
 * count is set before the popup opens. The fill and badge theories need no popup and ask the
 * season directly. RewardWorld carries the saved state and can restart it, which shows what a
 * claim really stored.
 */
using Vellimo.Game.Tests.Rewards;

namespace Vellimo.Game.Tests.Events;

/// <summary>
/// The four event progress screens: where the count puts the bar and which rows it opens, each event by its own
/// fill rule and thresholds; a claim gives the row's skin once and keeps it over a restart.
/// </summary>
public sealed class EventProgressTests : IDisposable
{
    readonly RewardWorld world = new();

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Seasons => new() { "Halloween", "Christmas", "Valentine", "Ramadan" };

    /// <summary>
    /// Matches EventSeason.Name exactly, so Christmas is looked up as "Christmas" although its
    /// field is Xmas; Single throws for an unknown name.
    /// </summary>
    static EventSeason Season(string name) => EventSeason.All.Single(s => s.Name == name);

    /// <summary>
    /// Each event counts its own item. The last branch takes every season not named before it, so a
    /// new season would write to CurrentBook unless it gets a branch.
    /// </summary>
    static void SetCount(EventSeason season, int count)
    {
        if (season == EventSeason.Halloween) Data.CurrentHalloweenPumpkin = count;
        else if (season == EventSeason.Xmas) Data.CurrentXmasSocks = count;
        else if (season == EventSeason.Valentine) Data.CurrentLetter = count;
        else Data.CurrentBook = count;
    }

    /// <summary>The event's progress, opened through its popup and its bar animated to the end.</summary>
    EventProgress Open(EventSeason season)
    {
        // Each branch closes the popup before showing it, so a second call in one test opens it
        // anew with the current count.
        GamePopup host = world.Popups;
        EventProgress progress;
        if (season == EventSeason.Halloween) { host.Close<PopupHalloween>(); host.ShowPopupHalloween(null); progress = host.Get<PopupHalloween>()!.progress!; }
        else if (season == EventSeason.Xmas) { host.Close<PopupXmas>(); host.ShowPopupXmas(null); progress = host.Get<PopupXmas>()!.contentXmasEvent!.progress!; }
        else if (season == EventSeason.Valentine) { host.Close<PopupValentine>(); host.ShowPopupValentine(null); progress = host.Get<PopupValentine>()!.progress!; }
        else { host.Close<PopupRamadan>(); host.ShowPopupRamada(null); progress = host.Get<PopupRamadan>()!.progress!; }
        // The extra 0.3 seconds let the fill animation end before anything is read.
        world.Host.StepSeconds(EventProgress.FillSeconds + 0.3f);
        return progress;
    }

    /// <summary>
    /// A button may be visible yet not interactable, as for a row already taken, so both must hold.
    /// </summary>
    static bool[] Claimable(EventProgress p) => [.. p.btnClaims.Select(b => b.gameObject.activeSelf && b.interactable)];

    static bool[] Costs(EventProgress p) => [.. p.costLabels.Select(c => c.activeSelf)];

    // The bar's fill at a count, and the segment it is drawn in, for each rule.
    [Theory]
    [InlineData("Halloween", 0, 0, 0f)]
    [InlineData("Halloween", 50, 0, 0.2f)]
    [InlineData("Halloween", 51, 1, 0.302f)]
    [InlineData("Halloween", 120, 2, 0.56f)]
    [InlineData("Halloween", 500, 4, 1f)]
    [InlineData("Christmas", 150, 2, 0.75f)]
    [InlineData("Christmas", 200, 3, 0.9166667f)]
    [InlineData("Valentine", 0, 0, 0f)]
    [InlineData("Valentine", 100, 0, 0.25f)]
    [InlineData("Valentine", 101, 1, 0.255f)]
    [InlineData("Valentine", 160, 2, 0.55f)]
    [InlineData("Ramadan", 300, 2, 0.625f)]
    [InlineData("Ramadan", 800, 3, 1f)]
    public void The_bar_fills_by_the_events_rule_and_each_threshold_fills_exactly_to_its_mark(string name, int count, int segment, float fill)
    {
        EventSeason season = Season(name);
        int[] thresholds = season.Thresholds;
        // A count equal to a threshold still belongs to the segment that ends there: Halloween's
        // 50 is in segment 0 and 51 in segment 1.
        Assert.Equal(segment, EventSeason.Segment(thresholds, count));
        // The rows follow two rules. Halloween and Christmas add count / threshold of a segment's
        // share: 51 of 100 gives 0.2 + 0.51 * 0.2 = 0.302. Valentine and Ramadan measure from the
        // previous threshold: 160 between 150 and 200 gives 0.5 + 0.2 * 0.25 = 0.55.
        Assert.Equal(fill, season.Fill(thresholds, segment, count), 4);
    }

    [Theory]
    [MemberData(nameof(Seasons))]
    public void A_count_opens_exactly_the_rows_it_has_reached_and_past_the_last_every_row(string name)
    {
        EventSeason season = Season(name);
        int[] thresholds = season.Thresholds;
        // Just short of row 1, at it, and far past the last one.
        (int Count, int Reached)[] steps = [(0, 0), (thresholds[1] - 1, 1), (thresholds[1], 2), (thresholds[^1] * 3, season.Rows)];
        foreach ((int count, int reached) in steps)
        {
            SetCount(season, count);
            EventProgress p = Open(season);
            bool[] open = [.. Enumerable.Range(0, season.Rows).Select(i => i < reached)];
            Assert.Equal(open, Claimable(p));
            // A cost label is the exact opposite of its claim button: it shows until the row is
            // reached.
            Assert.Equal(open.Select(o => !o), Costs(p));
            Assert.Equal(season.CountText(count), p.txtCurrentValue!.text);
            // The cap at 1 matters for the last step, whose count is three times the final
            // threshold.
            Assert.Equal(Math.Min(1f, season.Fill(thresholds, p.Segment, count)), p.progress!.fillAmount, 4);
            Assert.Equal(thresholds.Select(t => $"{t}"), p.costEvent.Select(t => t.text));
        }
    }

    [Theory]
    [MemberData(nameof(Seasons))]
    public void A_claim_gives_the_rows_skin_puts_it_on_and_survives_a_restart(string name)
    {
        EventSeason season = Season(name);
        // The last threshold opens every row, so both row 1 and the last row can be claimed.
        SetCount(season, season.Thresholds[^1]);
        EventProgress p = Open(season);
        // Row 1 is expected to carry a hero skin and the last row a princess skin, which covers
        // both kinds.
        int hero = season.SkinOf(1), wife = season.SkinOf(season.Rows - 1);
        Assert.Equal((false, false), (world.HeroUnlocked(hero), world.WifeUnlocked(wife)));

        p.btnClaims[1].onClick.Invoke();
        p.btnClaims[season.Rows - 1].onClick.Invoke();
        Assert.False(p.btnClaims[1].interactable);

        world.Restart();
        Assert.True(season.Claimed(1) && season.Claimed(season.Rows - 1));
        Assert.False(season.Claimed(0));
        Assert.True(world.HeroUnlocked(hero) && world.WifeUnlocked(wife));
        Assert.Equal((hero, wife), (DataParam.currentHero, DataParam.currentPrincess));
        // The count is not set again after the restart, so the remaining rows can be open only if
        // it was saved too.
        p = Open(season);
        Assert.Equal([.. Enumerable.Range(0, season.Rows).Select(i => i != 1 && i != season.Rows - 1)], Claimable(p));
    }

    [Fact]
    public void A_row_whose_skin_is_owned_from_elsewhere_shows_taken_and_halloween_reports_only_new_skins()
    {
        EventSeason season = EventSeason.Halloween;
        // The skin is unlocked without a claim, so row 0 is reached and owned but was never
        // claimed on this screen.
        RewardSave.UnlockHero(season.SkinOf(0));
        SetCount(season, 100);
        EventProgress p = Open(season);
        Assert.Equal([false, true, false, false, false], Claimable(p));
        Assert.True(p.btnClaims[0].gameObject.activeSelf);

        int reported = world.Services.Analytics.Events.Count;
        // Calls the handler directly because the row's button is not interactable. An owned skin
        // is still put on, but no analytics event is added; row 1's new skin adds exactly one.
        p.OnClaimButtonPressed(0);
        world.Host.Step();
        Assert.Equal(season.SkinOf(0), DataParam.currentHero);
        Assert.Equal(reported, world.Services.Analytics.Events.Count);
        p.OnClaimButtonPressed(1);
        world.Host.Step();
        Assert.Equal(reported + 1, world.Services.Analytics.Events.Count);
    }

    [Fact]
    public void Reopening_after_the_count_crossed_a_threshold_starts_from_the_old_count_in_the_new_segment()
    {
        EventSeason season = EventSeason.Ramadan;
        SetCount(season, 150);
        EventProgress p = Open(season);
        Assert.Equal(150, p.ShownValue);

        SetCount(season, 250);
        // Open is not used here, since it would run the animation to its end and hide the starting
        // position.
        world.Popups.Close<PopupRamadan>();
        world.Popups.ShowPopupRamada(null);
        // Segment 2 (200 to 400) drawn at the old count: below its start, so the bar first drops back.
        Assert.Equal(2, p.Segment);
        // At the old count the bar starts at 0.5 + (150 - 200) / 200 * 0.25 = 0.4375. It ends at
        // 0.5 + 50 / 200 * 0.25 = 0.5625.
        Assert.True(p.progress!.fillAmount < 0.5f);
        world.Host.StepSeconds(1f);
        Assert.Equal(0.5625f, p.progress.fillAmount, 4);
        Assert.Equal(250, p.ShownValue);
    }

    // The badges of the menu and the level read the same rows and thresholds as the screens.
    [Theory]
    [InlineData("Valentine", 160, new[] { 0 }, true)]
    [InlineData("Valentine", 160, new[] { 0, 1 }, false)]
    [InlineData("Valentine", 200, new[] { 0, 1 }, true)]
    [InlineData("Halloween", 120, new[] { 0 }, true)]
    [InlineData("Halloween", 299, new[] { 0, 1, 2 }, false)]
    [InlineData("Ramadan", 99, new int[0], false)]
    [InlineData("Christmas", 300, new[] { 0, 1, 2, 3 }, false)]
    public void A_badge_shows_while_a_reached_row_is_unclaimed(string name, int count, int[] claimed, bool badge)
    {
        EventSeason season = Season(name);
        SetCount(season, count);
        // Marks rows as claimed without giving skins. Valentine's 160 reaches rows 0 and 1, so
        // claiming both clears the badge until 200 opens row 2.
        foreach (int row in claimed) season.SetClaimed(row, true);
        Assert.Equal(badge, season.HasClaimable());
    }
}
