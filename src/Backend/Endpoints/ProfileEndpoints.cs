/*
 * Reads and changes the display name of the player that SessionFilter attached to the request, so
 * the group given to Map must run that filter. A change goes through DisplayNameRule, which also
 * yields the key the store compares for uniqueness.
 */
using Vellimo.Backend.Http;
using Vellimo.Backend.Rules;
using Vellimo.Backend.Sessions;
using Vellimo.Backend.Storage;

namespace Vellimo.Backend.Endpoints;

/// <summary>The session player's profile: the player id and the display name, which the server checks and keeps unique.</summary>
internal static class ProfileEndpoints
{
    public sealed record Profile(string PlayerId, string DisplayName);

    public sealed record DisplayNameChange(string? DisplayName);

    public static void Map(RouteGroupBuilder player)
    {
        player.MapGet("/profile", Read);
        player.MapPut("/profile/display-name", SetDisplayName);
    }

    private static async Task<IResult> Read(HttpContext http, GameStore store, CancellationToken cancel)
    {
        string id = SessionFilter.PlayerOf(http);
        // A null from the store, meaning no such player row, is answered like a name that was
        // never set.
        return Results.Ok(new Profile(id, await store.DisplayNameAsync(id, cancel) ?? ""));
    }

    private static async Task<IResult> SetDisplayName(DisplayNameChange body, HttpContext http, GameStore store, CancellationToken cancel)
    {
        if (DisplayNameRule.KeyOf(body.DisplayName, out string refusal) is not { } key) return ApiError.Invalid("InvalidDisplayName", refusal);
        string id = SessionFilter.PlayerOf(http);
        // Mira_FR and MIRA_FR share the key "mira", so the second player to ask gets the conflict.
        if (!await store.SetDisplayNameAsync(id, body.DisplayName!, key, cancel))
            return ApiError.Conflict("NameNotAvailable", "Another player has that name.");
        return Results.Ok(new Profile(id, body.DisplayName!));
    }
}
