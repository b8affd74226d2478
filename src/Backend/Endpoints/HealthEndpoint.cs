/*
 * Turns the store's reachability into a status code: a false answer and a DbException give the
 * same 503. The call is awaited inside the try so that its failure is caught there.
 */
using Vellimo.Backend.Storage;

namespace Vellimo.Backend.Endpoints;

/// <summary>"ok" while the database answers; 503 when it does not.</summary>
internal static class HealthEndpoint
{
    public static async Task<IResult> Check(GameStore store, CancellationToken cancel)
    {
        try
        {
            return await store.IsReachableAsync(cancel) ? Results.Ok(new { status = "ok" }) : Unavailable();
        }
        catch (System.Data.Common.DbException)
        {
            return Unavailable();
        }
    }

    private static IResult Unavailable() => Results.Json(new { status = "database unreachable" }, statusCode: StatusCodes.Status503ServiceUnavailable);
}
