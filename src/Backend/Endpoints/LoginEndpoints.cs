/*
 * Exchanges a custom id or an account's sign-in token for a session. Both handlers check the title
 * first, settle which player is meant, and finish in StartSession, which files the session token's
 * hash in the Sessions table. The sign-in tokens taken here are those AccountEndpoints issues into
 * the AccountTokens table, so both sides must hash them the same way.
 */
using Microsoft.Extensions.Options;
using Vellimo.Backend.Http;
using Vellimo.Backend.Sessions;
using Vellimo.Backend.Storage;

namespace Vellimo.Backend.Endpoints;

/// <summary>
/// The two logins. Each answers a new session token; the token itself is never kept, only its hash.
/// The custom id makes its account on first use; a backup account's sign-in token leads to that account.
/// </summary>
internal static class LoginEndpoints
{
    public sealed record CustomIdLogin(string? CustomId, string? TitleId);

    public sealed record TokenLogin(string? Token, string? TitleId);

    public sealed record LoginResult(string PlayerId, string SessionToken, bool NewlyCreated);

    private const int MaxCustomIdLength = 100;

    public static void Map(WebApplication app)
    {
        app.MapPost("/login/custom-id", ByCustomId);
        app.MapPost("/login/token", ByToken);
    }

    private static async Task<IResult> ByCustomId(CustomIdLogin body, GameStore store, IOptions<BackendOptions> options, TimeProvider clock, ILogger<GameStore> log, CancellationToken cancel)
    {
        // An exact comparison, so a title that is missing or differs only in case is refused too.
        if (body.TitleId != options.Value.TitleId) return UnknownTitle();
        if (string.IsNullOrEmpty(body.CustomId) || body.CustomId.Length > MaxCustomIdLength)
            return ApiError.Invalid("InvalidCustomId", $"A custom id has 1 to {MaxCustomIdLength} characters.");
        // One reading of the clock serves the login and the session's expiry. The new player id
        // passed below is only a candidate: the id the store returns is the one logged, given the
        // session and answered.
        long now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        (string player, bool created) = await store.LoginByCustomIdAsync(SecretToken.Hash(body.CustomId), SecretToken.NewPlayerId(), now, cancel);
        log.LogInformation("Player {PlayerId} logged in by custom id{New}", player, created ? " (new account)" : "");
        return Results.Ok(new LoginResult(player, await StartSession(store, options.Value, player, now, cancel), created));
    }

    private static async Task<IResult> ByToken(TokenLogin body, GameStore store, IOptions<BackendOptions> options, TimeProvider clock, ILogger<GameStore> log, CancellationToken cancel)
    {
        if (body.TitleId != options.Value.TitleId) return UnknownTitle();
        long now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        // An absent token skips the lookup and ends in the same 401 as one the store does not
        // find; the current time goes along for the expiry check.
        string? player = string.IsNullOrEmpty(body.Token) ? null
            : await store.FindTokenAsync(TokenTable.AccountTokens, SecretToken.Hash(body.Token), now, cancel);
        if (player is null) return ApiError.Make(StatusCodes.Status401Unauthorized, "InvalidToken", "The sign-in token is not valid or has expired.");
        log.LogInformation("Player {PlayerId} logged in by a backup account's token", player);
        // NewlyCreated is false because this path only leads to a player the token was already
        // issued for.
        return Results.Ok(new LoginResult(player, await StartSession(store, options.Value, player, now, cancel), false));
    }

    /// <summary>
    /// Called only once the player is known. The raw token exists just in the return value, so a
    /// client that loses it must log in again. The default 24 hours set the expiry 86,400,000 ms
    /// after now.
    /// </summary>
    private static async Task<string> StartSession(GameStore store, BackendOptions options, string player, long now, CancellationToken cancel)
    {
        string token = SecretToken.New();
        await store.AddTokenAsync(TokenTable.Sessions, SecretToken.Hash(token), player, now + (long)options.SessionLifetime.TotalMilliseconds, now, cancel);
        return token;
    }

    private static IResult UnknownTitle() => ApiError.Invalid("UnknownTitle", "This service does not serve that title.");
}
