/*
 * Accepts a batch of statistics for the session's player and hands it to the GameStore in one
 * call. The whole list is checked before anything is stored, so one bad entry refuses the batch.
 * The player comes from SessionFilter, which must run ahead of this route.
 */
using Vellimo.Backend.Http;
using Vellimo.Backend.Rules;
using Vellimo.Backend.Sessions;
using Vellimo.Backend.Storage;

namespace Vellimo.Backend.Endpoints;

/// <summary>The session player's statistics: only the game's names, whole numbers from 0 to 2^31 - 1, none from a banned player.</summary>
internal static class StatisticsEndpoints
{
    /// <summary>
    /// Value is a long so that 2147483648 still binds and gets the range refusal below, instead of
    /// failing while the JSON is parsed.
    /// </summary>
    public sealed record StatisticValue(string? Name, long Value);

    public sealed record StatisticsUpdate(List<StatisticValue>? Statistics);

    public static void Map(RouteGroupBuilder player) => player.MapPost("/statistics", Update);

    private static async Task<IResult> Update(StatisticsUpdate body, HttpContext http, GameStore store, TimeProvider clock, CancellationToken cancel)
    {
        // The pattern refuses a missing list and an empty one alike; with three known names, a
        // list of four is refused.
        if (body.Statistics is not { Count: > 0 } list || list.Count > StatisticNames.Known.Count)
            return ApiError.Invalid("InvalidStatistics", $"Send 1 to {StatisticNames.Known.Count} statistics.");
        var values = new List<(string, int)>(list.Count);
        foreach (StatisticValue s in list)
        {
            if (s.Name is null || !StatisticNames.Known.Contains(s.Name)) return ApiError.Invalid("UnknownStatistic", $"'{s.Name}' is not a statistic of the game.");
            if (s.Value is < 0 or > int.MaxValue) return ApiError.Invalid("InvalidStatisticValue", $"A statistic is a whole number from 0 to {int.MaxValue}.");
            values.Add((s.Name, (int)s.Value));
        }
        string id = SessionFilter.PlayerOf(http);
        if (await store.IsBannedAsync(id, cancel)) return ApiError.Forbidden("PlayerBanned", "This player may not submit statistics.");
        await store.UpdateStatisticsAsync(id, values, clock.GetUtcNow().ToUnixTimeMilliseconds(), cancel);
        return Results.Ok(new { updated = values.Count });
    }
}
