namespace Vellimo.Backend.Http;

/// <summary>The service's refusals: a status code and a JSON body naming the error and saying why, in words a player may be shown.</summary>
internal static class ApiError
{
    public static IResult Make(int status, string error, string message) =>
        Results.Json(new ErrorBody(error, message), statusCode: status);

    public static IResult Invalid(string error, string message) => Make(StatusCodes.Status400BadRequest, error, message);

    public static IResult NotLoggedIn() => Make(StatusCodes.Status401Unauthorized, "NotLoggedIn", "Log in again: the session is missing or has expired.");

    public static IResult Forbidden(string error, string message) => Make(StatusCodes.Status403Forbidden, error, message);

    public static IResult Conflict(string error, string message) => Make(StatusCodes.Status409Conflict, error, message);
}
