/*
 * Submits scores through TestPlayer and checks the answer, the stored rows and the leaderboard.
 * Refused values must leave the statistics table empty, and accepted ones must show up on the
 * board. The ban test sets the flag straight in the store, then follows one player off the board
 * and back on.
 */
namespace Vellimo.Backend.Tests;

/// <summary>Statistics: only the game's names, 32-bit values of 0 or more, and nothing from a banned player.</summary>
public abstract class StatisticsTests(DatabaseKind kind) : ServiceTests(kind)
{
    /// <summary>
    /// Names are matched by case. The value 2,147,483,648 is one past the 32-bit range; the cast to
    /// long comes before the addition so that it does not overflow.
    /// </summary>
    public static TheoryData<string, long, string> Refused => new()
    {
        { "VELLIMO_COINS", 5, "UnknownStatistic" },
        { "vellimo_lb", 5, "UnknownStatistic" },
        { "", 5, "UnknownStatistic" },
        { "VELLIMO_LB", -1, "InvalidStatisticValue" },
        { "VELLIMO_LB", (long)int.MaxValue + 1, "InvalidStatisticValue" },
        { "VELLIMO_LB", long.MinValue, "InvalidStatisticValue" },
    };

    [Theory, MemberData(nameof(Refused))]
    public async Task A_value_outside_the_games_statistics_is_refused(string statistic, long value, string error)
    {
        TestPlayer player = await Service.LoginAsync();
        await (await player.SubmitAsync(statistic, value)).AssertRefused(HttpStatusCode.BadRequest, error);
        Assert.Empty(await Service.Database.RowsAsync("statistics"));
    }

    /// <summary>
    /// Tries both ends of the range, 0 and 2,147,483,647. A score of 0 still earns a place on the
    /// board, and places count from 0.
    /// </summary>
    [Theory]
    [InlineData("VELLIMO_LB", 0)]
    [InlineData("VELLIMO_LB_EVENT1", int.MaxValue)]
    [InlineData("VELLIMO_LB_EVENT2", 7)]
    public async Task Each_game_statistic_takes_any_value_of_its_range(string statistic, int value)
    {
        TestPlayer player = await Service.LoginAsync();
        Assert.Equal(HttpStatusCode.OK, (await player.SubmitAsync(statistic, value)).StatusCode);
        TestPlayer.Row row = Assert.Single(await player.PageAsync(statistic, 0, 100));
        Assert.Equal((0, value, player.PlayerId), (row.Position, row.StatValue, row.PlayerId));
    }

    [Fact]
    public async Task A_banned_player_cannot_submit_and_is_left_off_the_board()
    {
        TestPlayer first = await Service.LoginAsync();
        TestPlayer cheat = await Service.LoginAsync();
        TestPlayer third = await Service.LoginAsync();
        await first.SubmitAsync("VELLIMO_LB", 40);
        await cheat.SubmitAsync("VELLIMO_LB", 999);
        await third.SubmitAsync("VELLIMO_LB", 12);

        Assert.True(await Service.Store.SetBannedAsync(cheat.PlayerId, true, default));

        await (await cheat.SubmitAsync("VELLIMO_LB", 1000)).AssertRefused(HttpStatusCode.Forbidden, "PlayerBanned");
        // With scores of 40, 999 and 12, the banned 999 leaves no gap: 40 takes place 0 and 12
        // takes place 1.
        Assert.Equal([(0, first.PlayerId), (1, third.PlayerId)], (await first.PageAsync("VELLIMO_LB", 0, 100)).Select(r => (r.Position, r.PlayerId)));
        // A page starting at 1 gives the third player, so banned players are dropped before the
        // offset is counted.
        Assert.Equal([(1, third.PlayerId)], (await first.PageAsync("VELLIMO_LB", 1, 1)).Select(r => (r.Position, r.PlayerId)));

        Assert.True(await Service.Store.SetBannedAsync(cheat.PlayerId, false, default));
        // Lifting the ban brings the old score back without a new submission, so a ban hides
        // scores and does not delete them.
        Assert.Equal([cheat.PlayerId, first.PlayerId, third.PlayerId], (await first.PageAsync("VELLIMO_LB", 0, 100)).Select(r => r.PlayerId));
    }
}

public sealed class StatisticsTestsOnSqlite() : StatisticsTests(DatabaseKind.Sqlite);

public sealed class StatisticsTestsOnPostgres() : StatisticsTests(DatabaseKind.Postgres);
