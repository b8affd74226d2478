/*
 * Checks the order, paging, limits and concurrent updates of the leaderboard through the HTTP
 * endpoints. Most players log in and submit like real clients, while the long board is seeded
 * straight into the store by SeedAsync. Ties depend on time, so the tests move the service's clock
 * by hand instead of waiting. The sealed classes at the end run everything on SQLite and on
 * Postgres.
 */
namespace Vellimo.Backend.Tests;

/// <summary>Leaderboard pages: best value first, ties to whoever reached the value first, 0-based positions over the whole board.</summary>
public abstract class LeaderboardTests(DatabaseKind kind) : ServiceTests(kind)
{
    [Fact]
    public async Task Rows_run_from_the_best_value_and_a_tie_goes_to_who_reached_it_first()
    {
        var players = new List<TestPlayer>();
        foreach (int value in new[] { 5, 9, 9, 1, 9 })
        {
            TestPlayer p = await Service.LoginAsync();
            await p.SubmitAsync("VELLIMO_LB", value);
            players.Add(p);
            // Gives each submission its own second; without it the three nines would share one
            // time and their order would prove nothing.
            Service.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        // Sending the same value again keeps the time it was first reached; a new value starts afresh.
        await players[1].SubmitAsync("VELLIMO_LB", 9);
        // Player 2 drops to 8 and returns to 9 at second 5, so the time first reached is lost and
        // the player falls behind player 4, who reached 9 at second 4.
        await players[2].SubmitAsync("VELLIMO_LB", 8);
        await players[2].SubmitAsync("VELLIMO_LB", 9);

        List<TestPlayer.Row> rows = await players[0].PageAsync("VELLIMO_LB", 0, 100);

        Assert.Equal([0, 1, 2, 3, 4], rows.Select(r => r.Position));
        Assert.Equal([9, 9, 9, 5, 1], rows.Select(r => r.StatValue));
        // Player 1 has held 9 since second 1, player 4 since second 4 and player 2 since second 5;
        // then come player 0 with 5 and player 3 with 1.
        Assert.Equal(new[] { 1, 4, 2, 0, 3 }.Select(i => players[i].PlayerId), rows.Select(r => r.PlayerId));
    }

    [Fact]
    public async Task Pages_follow_on_from_each_other_with_positions_over_the_whole_board()
    {
        const int count = 250;
        TestPlayer reader = await Service.LoginAsync();
        var ids = new List<string>();
        for (int i = 0; i < count; i++)
        {
            string player = $"P{i:D15}";
            ids.Add(player);
            // Values fall by 3 from 1000 to 253, so there are no ties and the seeding order is the
            // expected board order.
            Assert.True(await SeedAsync(player, value: 1000 - i * 3));
        }

        var all = new List<TestPlayer.Row>();
        // The last page starts at 200 and asks for 100 rows but gets the 50 that remain, making
        // 250 in all.
        foreach (int start in new[] { 0, 100, 200 }) all.AddRange(await reader.PageAsync("VELLIMO_LB", start, 100));
        List<TestPlayer.Row> past100 = await reader.PageAsync("VELLIMO_LB", 100, 1);
        // Positions run from 0 to 249, so a page starting at 250 is empty rather than an error.
        List<TestPlayer.Row> pastEnd = await reader.PageAsync("VELLIMO_LB", count, 100);

        Assert.Equal(Enumerable.Range(0, count), all.Select(r => r.Position));
        // The reader never submits a value and so must not appear among the rows.
        Assert.Equal(ids, all.Select(r => r.PlayerId));
        Assert.Equal((100, 1000 - 300, ids[100]), (past100[0].Position, past100[0].StatValue, past100[0].PlayerId));
        Assert.Single(past100);
        Assert.Empty(pastEnd);
        Assert.All(all, r => Assert.Equal($"{r.PlayerId}_US", r.DisplayName));
    }

    /// <summary>
    /// The limits from just outside: a start below 0, and a count of 0 or 101, where 100 is
    /// accepted by the other tests. The last row is a well-formed page of a statistic the board
    /// does not know.
    /// </summary>
    public static TheoryData<string, string> BadPages => new()
    {
        { "/leaderboards/VELLIMO_LB?start=-1&count=10", "InvalidPage" },
        { "/leaderboards/VELLIMO_LB?start=0&count=0", "InvalidPage" },
        { "/leaderboards/VELLIMO_LB?start=0&count=101", "InvalidPage" },
        { "/leaderboards/VELLIMO_COINS?start=0&count=10", "UnknownStatistic" },
    };

    [Theory, MemberData(nameof(BadPages))]
    public async Task A_page_past_the_limits_is_refused(string path, string error)
    {
        TestPlayer reader = await Service.LoginAsync();
        await (await reader.Client.GetAsync(path)).AssertRefused(HttpStatusCode.BadRequest, error);
    }

    [Fact]
    public async Task A_hundred_players_submitting_at_once_lose_no_value()
    {
        TestPlayer[] players = await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => Service.LoginAsync()));

        // Each sends a rising series; the board keeps every player's last value.
        await Task.WhenAll(players.Select(async (p, i) =>
        {
            // One player's submissions are awaited in turn, so the last is known to be step 5; the
            // hundred players overlap with one another.
            for (int step = 1; step <= 5; step++)
                Assert.Equal(HttpStatusCode.OK, (await p.SubmitAsync("VELLIMO_LB", i * 10 + step)).StatusCode);
        }));

        List<TestPlayer.Row> rows = await players[0].PageAsync("VELLIMO_LB", 0, 100);
        Assert.Equal(100, rows.Count);
        // Player i must end at i * 10 + 5, for example 75 for player 7. Both sides are sorted by
        // player id because this test compares values, not board order.
        Assert.Equal(
            players.Select((p, i) => (p.PlayerId, i * 10 + 5)).OrderBy(x => x.PlayerId),
            rows.Select(r => (r.PlayerId, r.StatValue)).OrderBy(x => x.PlayerId));
    }

    /// <summary>A player on the board without the cost of a login: made in the store, named "{id}_US".</summary>
    private async Task<bool> SeedAsync(string playerId, int value)
    {
        // Uses the service's clock, not the system's, so seeded times agree with those the service
        // records.
        long now = Service.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        await Service.Store.LoginByCustomIdAsync("seed-" + playerId, playerId, now, default);
        await Service.Store.UpdateStatisticsAsync(playerId, [("VELLIMO_LB", value)], now, default);
        // The player must exist before a value and a name are attached. The lower-case id is
        // passed beside the display name as the form without case or country, and the result tells
        // the caller whether the name was set.
        return await Service.Store.SetDisplayNameAsync(playerId, playerId + "_US", playerId.ToLowerInvariant(), default);
    }
}

public sealed class LeaderboardTestsOnSqlite() : LeaderboardTests(DatabaseKind.Sqlite);

public sealed class LeaderboardTestsOnPostgres() : LeaderboardTests(DatabaseKind.Postgres);
