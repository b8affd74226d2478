using Vellimo.Backend.Http;
using Vellimo.Backend.Storage;

namespace Vellimo.Backend.Sessions;

/// <summary>
/// Lets a request through only with a live session token ("Authorization: Bearer TOKEN"), and makes the
/// session's player the player of the request. No endpoint behind it reads a player id from the request
/// to decide whose data it touches.
/// </summary>
internal sealed class SessionFilter(GameStore store, TimeProvider clock) : IEndpointFilter
{
    private const string PlayerKey = "vellimo.player";

    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        HttpContext http = context.HttpContext;
        string? token = BearerToken(http);
        string? player = token is null ? null
            : await store.FindTokenAsync(TokenTable.Sessions, SecretToken.Hash(token), clock.GetUtcNow().ToUnixTimeMilliseconds(), http.RequestAborted);
        if (player is null) return ApiError.NotLoggedIn();
        http.Items[PlayerKey] = player;
        return await next(context);
    }

    /// <summary>The player of the request's session; only valid behind this filter.</summary>
    public static string PlayerOf(HttpContext http) => (string)http.Items[PlayerKey]!;

    public static string? BearerToken(HttpContext http)
    {
        string header = http.Request.Headers.Authorization.ToString();
        const string scheme = "Bearer ";
        return header.StartsWith(scheme, StringComparison.OrdinalIgnoreCase) && header.Length > scheme.Length ? header[scheme.Length..].Trim() : null;
    }
}
