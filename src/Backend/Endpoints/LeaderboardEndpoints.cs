/*
 * Serves leaderboard pages on the player group, so SessionFilter applies to them. Read checks the
 * statistic's name and the page bounds before it queries the store, then copies the rows, in the
 * order received, into the response records.
 */
using Vellimo.Backend.Http;
using Vellimo.Backend.Rules;
using Vellimo.Backend.Storage;

namespace Vellimo.Backend.Endpoints;

/// <summary>A page of a statistic's board: up to 100 rows from a 0-based position.</summary>
internal static class LeaderboardEndpoints
{
    public const int MaxRows = 100;

    public sealed record LeaderboardEntry(int Position, int StatValue, string DisplayName, string PlayerId);

    public sealed record LeaderboardPage(List<LeaderboardEntry> Rows);

    public static void Map(RouteGroupBuilder player) => player.MapGet("/leaderboards/{statistic}", Read);

    private static async Task<IResult> Read(string statistic, int? start, int? count, GameStore store, CancellationToken cancel)
    {
        if (!StatisticNames.Known.Contains(statistic)) return ApiError.Invalid("UnknownStatistic", $"'{statistic}' is not a statistic of the game.");
        // An absent value passes these patterns and takes its default below: start 0, count 100. A
        // count of 0 or 101 is refused.
        if (start is < 0 || count is < 1 or > MaxRows) return ApiError.Invalid("InvalidPage", $"A page starts at 0 or later and has 1 to {MaxRows} rows.");
        IReadOnlyList<LeaderboardRow> rows = await store.LeaderboardAsync(statistic, start ?? 0, count ?? MaxRows, cancel);
        return Results.Ok(new LeaderboardPage(rows.Select(r => new LeaderboardEntry(r.Position, r.Value, r.DisplayName, r.PlayerId)).ToList()));
    }
}
