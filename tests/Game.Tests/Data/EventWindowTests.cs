/*
 * Tests the five seasonal events through one table of delegates, so that each rule is checked on
 * each event without repeating the code. The constructor gives all of them the same dates, 1 to 5
 * March 2022, in the scope's configuration. A test then sets the event's switch and the clock, or
 * a debug date, and asks whether the event has started. The switches are static fields that the
 * scope does not reset, so Dispose returns each to its default.
 */
namespace Vellimo.Game.Tests;

/// <summary>The five seasonal windows: open from 00:00 UTC of the start date to 00:00 UTC of the end date.</summary>
public sealed class EventWindowTests : IDisposable
{
    readonly GameDataScope scope = new();

    public EventWindowTests()
    {
        // The scope's field initializer runs before this body and has already set the
        // configuration. The dates go into that instance, which is dropped with the scope.
        var config = Config.Instance!;
        foreach (var e in Events.Values) e.SetDates(config, new DateOnly(2022, 3, 1), new DateOnly(2022, 3, 5));
    }

    public void Dispose()
    {
        foreach (var e in Events.Values) e.Switch(e.DefaultSwitch);
        scope.Dispose();
    }

    /// <summary>
    /// SetDates receives the configuration as an argument because the table is built once, while
    /// each test gets a new Config instance.
    /// </summary>
    sealed record Window(Func<bool> IsStarted, Action<bool> Switch, bool DefaultSwitch, Action<Config, DateOnly, DateOnly> SetDates);

    /// <summary>
    /// The keys are also the names used in the InlineData rows, so renaming one means changing
    /// both. An added entry joins the edge and debug-date tests by itself, but the switched-off
    /// test lists its names by hand.
    /// </summary>
    static readonly Dictionary<string, Window> Events = new()
    {
        ["Halloween"] = new(Data.IsHalloweenStarted, v => DataParam.halloweenEventFlag = v, false, (c, s, e) =>
        {
            (c.yearStartHalloween, c.monthStartHalloween, c.dayStartHalloween) = (s.Year, s.Month, s.Day);
            (c.yearEndHalloween, c.monthEndHalloween, c.dayEndHalloween) = (e.Year, e.Month, e.Day);
        }),
        ["Christmas"] = new(Data.IsXmasStarted, v => DataParam.xmasEventFlag = v, false, (c, s, e) =>
        {
            (c.yearStartXmas, c.monthStartXmas, c.dayStartXmas) = (s.Year, s.Month, s.Day);
            (c.yearEndXmas, c.monthEndXmas, c.dayEndXmas) = (e.Year, e.Month, e.Day);
        }),
        ["Valentine"] = new(Data.IsVltStarted, v => DataParam.valentineEventFlag = v, false, (c, s, e) =>
        {
            (c.yearStartValentine, c.monthStartValentine, c.dayStartValentine) = (s.Year, s.Month, s.Day);
            (c.yearEndValentine, c.monthEndValentine, c.dayEndValentine) = (e.Year, e.Month, e.Day);
        }),
        ["Ramadan"] = new(Data.IsRamadanStarted, v => DataParam.ramadanEventFlag = v, true, (c, s, e) =>
        {
            (c.yearStartRamadan, c.monthStartRamadan, c.dayStartRamadan) = (s.Year, s.Month, s.Day);
            (c.yearEndRamadan, c.monthEndRamadan, c.dayEndRamadan) = (e.Year, e.Month, e.Day);
        }),
        ["Summer"] = new(Data.IsSummmer2022Started, v => DataParam.summer2022EventFlag = v, true, (c, s, e) =>
        {
            (c.yearStartSummer, c.monthStartSummer, c.dayStartSummer) = (s.Year, s.Month, s.Day);
            (c.yearEndSummer, c.monthEndSummer, c.dayEndSummer) = (e.Year, e.Month, e.Day);
        }),
    };

    /// <summary>
    /// Pairs each event with five instants, 25 rows in all. The end date contributes just its first
    /// instant: 00:00:00 on 5 March is open and one second later is closed, so the last full day is
    /// 4 March.
    /// </summary>
    public static IEnumerable<object[]> Edges()
    {
        var instants = new (string Utc, bool Open)[]
        {
            ("2022-02-28T23:59:59Z", false),
            ("2022-03-01T00:00:00Z", true),
            ("2022-03-03T12:00:00Z", true),
            ("2022-03-05T00:00:00Z", true),
            ("2022-03-05T00:00:01Z", false),
        };
        foreach (var name in Events.Keys)
            foreach (var (utc, open) in instants)
                yield return [name, utc, open];
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void The_window_opens_and_closes_at_midnight_UTC_with_the_end_instant_included(string name, string utc, bool open)
    {
        var window = Events[name];
        // Switched on, so that the date alone decides the outcome.
        window.Switch(true);
        // The trailing Z gives the parsed instant a zero offset, which keeps the edges in UTC on
        // any machine.
        scope.SetClock(DateTimeOffset.Parse(utc, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(open, window.IsStarted());
    }

    [Theory]
    [InlineData("Halloween")]
    [InlineData("Christmas")]
    [InlineData("Valentine")]
    [InlineData("Ramadan")]
    [InlineData("Summer")]
    public void A_switched_off_event_is_closed_inside_its_dates(string name)
    {
        var window = Events[name];
        window.Switch(false);
        // Well inside the dates, so the switch is the one reason left for the event to be closed.
        scope.SetClock(new DateTimeOffset(2022, 3, 3, 0, 0, 0, TimeSpan.Zero));
        Assert.False(window.IsStarted());
    }

    [Fact]
    public void The_window_follows_UTC_not_the_local_clock()
    {
        DataParam.xmasEventFlag = true;
        // 23:30 on the last day of February in UTC is already March in UTC+2, yet the window is closed.
        scope.SetClock(new DateTimeOffset(2022, 3, 1, 1, 30, 0, TimeSpan.FromHours(2)));
        Assert.False(Data.IsXmasStarted());
    }

    [Fact]
    public void Dates_that_are_no_calendar_dates_keep_the_event_closed_and_say_so_once()
    {
        DataParam.summer2022EventFlag = true;
        // Together with the next line this makes the end date 31 February, which does not exist.
        Config.Instance!.dayEndSummer = 31;
        Config.Instance.monthEndSummer = 2;
        scope.SetClock(new DateTimeOffset(2022, 3, 3, 0, 0, 0, TimeSpan.Zero));
        using var log = new LogCapture();

        Assert.False(Data.IsSummmer2022Started());
        // The second query repeats the failure, and the single logged error below shows that it is
        // not reported again.
        Assert.False(Data.IsSummmer2022Started());
        Assert.Single(log.Errors, e => e.Contains("Summer"));
    }
    // The real clock sits outside the window; only a debug configuration's date may move the events into it.
    [Theory]
    [InlineData(true, "2022-03-03", true)]
    [InlineData(true, "2022-03-05T00:00:00Z", true)]
    [InlineData(true, "2022-03-05T00:00:01Z", false)]
    [InlineData(true, "2022-03-01T01:30:00+02:00", false)]
    [InlineData(false, "2022-03-03", false)]
    [InlineData(true, "", false)]
    public void A_debug_configuration_s_date_stands_in_for_now_and_nothing_else_does(bool debug, string date, bool open)
    {
        // June lies outside the window, so an open result can come only from the debug date. In
        // the +02:00 row, 01:30 on 1 March is 23:30 UTC on 28 February, which is before the start.
        scope.SetClock(new DateTimeOffset(2022, 6, 1, 0, 0, 0, TimeSpan.Zero));
        Config.Instance!.isDebug = debug;
        Config.Instance.debugEventDate = date;
        foreach (var (name, window) in Events)
        {
            window.Switch(true);
            // The name is passed as the failure message, since one row loops over all the events.
            Assert.True(open == window.IsStarted(), name);
        }
    }

    [Fact]
    public void A_debug_date_that_is_no_date_leaves_the_real_clock_and_says_so_once()
    {
        // The clock is placed inside the window on purpose: an open event then shows that the
        // unreadable date was ignored and did not close it.
        scope.SetClock(new DateTimeOffset(2022, 3, 3, 0, 0, 0, TimeSpan.Zero));
        DataParam.summer2022EventFlag = true;
        Config.Instance!.isDebug = true;
        Config.Instance.debugEventDate = "next tuesday";
        using var log = new LogCapture();

        Assert.True(Data.IsSummmer2022Started());
        Assert.True(Data.IsSummmer2022Started());
        Assert.Single(log.Errors, e => e.Contains("next tuesday"));
    }

    [Fact]
    public void The_skin_cells_start_dates_follow_the_debug_date_too()
    {
        // January is before the common start of 1 March, while the debug date below is after it.
        scope.SetClock(new DateTimeOffset(2022, 1, 1, 0, 0, 0, TimeSpan.Zero));
        Assert.False(SkinEvents.Now().SummerBegun);
        Config.Instance!.isDebug = true;
        Config.Instance.debugEventDate = "2022-03-02T12:00:00Z";
        Assert.True(SkinEvents.Now().SummerBegun);
    }
}
