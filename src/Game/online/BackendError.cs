/// <summary>
/// Why a request to the online service failed: the HTTP status (0 when no answer came), the service's error
/// name ("NameNotAvailable", "Timeout", "NetworkError", ...) and its message.
/// </summary>
public sealed record BackendError(int HttpCode, string Error, string ErrorMessage)
{
    /// <summary>The error in one line, as the log shows it.</summary>
    public string GenerateErrorReport() => HttpCode == 0 ? $"{Error}: {ErrorMessage}" : $"{Error} ({HttpCode}): {ErrorMessage}";
}
