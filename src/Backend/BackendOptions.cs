namespace Vellimo.Backend;

/// <summary>The service's settings, read from the "Backend" section of its configuration.</summary>
public sealed class BackendOptions
{
    public const string Section = "Backend";

    /// <summary>"sqlite:PATH" or "postgres:CONNECTION STRING"; empty keeps a SQLite file in the server's data folder.</summary>
    public string Database { get; set; } = "";

    /// <summary>The title the game logs in to; a login naming another one is refused.</summary>
    public string TitleId { get; set; } = "vellimo";

    public TimeSpan SessionLifetime { get; set; } = TimeSpan.FromHours(24);

    /// <summary>How long a backup account's sign-in token stays good for the token login, as a social network's access token does.</summary>
    public TimeSpan AccountTokenLifetime { get; set; } = TimeSpan.FromDays(30);

    /// <summary>The largest request body; a larger one is answered 413 before it is read.</summary>
    public int MaxBodyBytes { get; set; } = 160 * 1024;

    /// <summary>The longest text of one per-player data entry.</summary>
    public int MaxDataEntryChars { get; set; } = 32 * 1024;

    public int AddressRequestsPerMinute { get; set; } = 1200;

    public int SessionRequestsPerMinute { get; set; } = 300;
}
