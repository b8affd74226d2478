/*
 * Serves the writing and reading of a player's stored text entries over HTTP. Both handlers take
 * the player id that SessionFilter left on the request, so the route group given to Map must run
 * that filter first. A write has to pass PlayerDataRule before it reaches the GameStore, and a
 * read turns the store's Unix milliseconds back into dates.
 */
using Vellimo.Backend.Http;
using Vellimo.Backend.Rules;
using Vellimo.Backend.Sessions;
using Vellimo.Backend.Storage;
using Microsoft.Extensions.Options;

namespace Vellimo.Backend.Endpoints;

/// <summary>The session player's own data entries; another player's are never read or written.</summary>
internal static class PlayerDataEndpoints
{
    public sealed record DataWrite(Dictionary<string, string?>? Data);

    public sealed record DataRecord(string Value, DateTimeOffset LastUpdated);

    public sealed record DataRead(Dictionary<string, DataRecord> Data);

    public static void Map(RouteGroupBuilder player)
    {
        player.MapPut("/data", Write);
        player.MapGet("/players/{playerId}/data", Read);
    }

    private static async Task<IResult> Write(DataWrite body, HttpContext http, GameStore store, IOptions<BackendOptions> options, TimeProvider clock, CancellationToken cancel)
    {
        if (PlayerDataRule.Refusal(body.Data, options.Value.MaxDataEntryChars) is { } refusal) return ApiError.Invalid("InvalidData", refusal);
        // The refusal check has already ruled out a null map and null values, which is what both
        // null-forgiving marks rely on.
        await store.WriteDataAsync(SessionFilter.PlayerOf(http), body.Data!.ToDictionary(e => e.Key, e => e.Value!), clock.GetUtcNow().ToUnixTimeMilliseconds(), cancel);
        return Results.Ok(new { written = body.Data!.Count });
    }

    private static async Task<IResult> Read(string playerId, HttpContext http, GameStore store, CancellationToken cancel)
    {
        string own = SessionFilter.PlayerOf(http);
        // The id in the route is only compared, case-sensitively, with the session's id; the query
        // below uses the session's.
        if (playerId != own) return ApiError.Forbidden("NotYourData", "A player reads only their own data.");
        IReadOnlyDictionary<string, DataEntry> entries = await store.ReadDataAsync(own, cancel);
        return Results.Ok(new DataRead(entries.ToDictionary(e => e.Key, e => new DataRecord(e.Value.Value, DateTimeOffset.FromUnixTimeMilliseconds(e.Value.UpdatedAt)))));
    }
}
