using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

/// <summary>
/// The eight requests of the online service over HTTP, each sent once: no retries. A request that has no
/// answer within the settings' time-out (waiting for the address included) fails with "Timeout", so no caller
/// waits for ever. Failures throw <see cref="BackendException"/> with the service's own error when it gave one.
/// </summary>
internal static class BackendClient
{
    private const int MaxAnswerBytes = 4 * 1024 * 1024;
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);
    private static readonly HttpClient Http = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    private sealed record Login(string PlayerId, string SessionToken, bool NewlyCreated);
    private sealed record Page(List<PlayerLeaderboardEntry> Rows);
    private sealed record Entries(Dictionary<string, UserDataRecord>? Data);
    private sealed record Refusal(string? Error, string? Message);
    private sealed record SignIn(string Token);

    /// <summary>Request 1: the custom id's player, made on first use. Gives the player and a session token.</summary>
    public static async Task<(LoginResult Player, string Session)> LoginWithCustomIdAsync(string customId, string titleId)
    {
        Login login = await SendAsync<Login>(HttpMethod.Post, "login/custom-id", new { customId, titleId }, session: null);
        return (new LoginResult(login.PlayerId, login.NewlyCreated), login.SessionToken);
    }

    /// <summary>Request 2: the player of a backup account's sign-in token.</summary>
    public static async Task<(LoginResult Player, string Session)> LoginWithTokenAsync(string token, string titleId)
    {
        Login login = await SendAsync<Login>(HttpMethod.Post, "login/token", new { token, titleId }, session: null);
        return (new LoginResult(login.PlayerId, login.NewlyCreated), login.SessionToken);
    }

    /// <summary>Request 3.</summary>
    public static Task<PlayerProfile> GetProfileAsync(string session) => SendAsync<PlayerProfile>(HttpMethod.Get, "profile", null, session);

    /// <summary>Request 4: the service checks the name and refuses it with "InvalidDisplayName" or "NameNotAvailable".</summary>
    public static Task<PlayerProfile> SetDisplayNameAsync(string session, string displayName) =>
        SendAsync<PlayerProfile>(HttpMethod.Put, "profile/display-name", new { displayName }, session);

    /// <summary>Request 5.</summary>
    public static Task<JsonElement> UpdateStatisticsAsync(string session, IEnumerable<(string Name, int Value)> values) =>
        SendAsync<JsonElement>(HttpMethod.Post, "statistics", new { statistics = values.Select(v => new { name = v.Name, value = v.Value }) }, session);

    /// <summary>Request 6: display names come with every row, and the country travels in them.</summary>
    public static async Task<List<PlayerLeaderboardEntry>> GetLeaderboardAsync(string session, string statistic, int start, int count) =>
        (await SendAsync<Page>(HttpMethod.Get, $"leaderboards/{Uri.EscapeDataString(statistic)}?start={start}&count={count}", null, session)).Rows;

    /// <summary>Request 7.</summary>
    public static Task<JsonElement> UpdateUserDataAsync(string session, IReadOnlyDictionary<string, string> entries) =>
        SendAsync<JsonElement>(HttpMethod.Put, "data", new { data = entries }, session);

    /// <summary>Request 8: null when the player has no entries.</summary>
    public static async Task<Dictionary<string, UserDataRecord>?> GetUserDataAsync(string session, string playerId)
    {
        Dictionary<string, UserDataRecord>? data = (await SendAsync<Entries>(HttpMethod.Get, $"players/{Uri.EscapeDataString(playerId)}/data", null, session)).Data;
        return data is { Count: > 0 } ? data : null;
    }

    /// <summary>A new backup account; gives the sign-in token that request 2 takes. Refused with "AccountNameTaken" or "InvalidAccount".</summary>
    public static async Task<string> CreateAccountAsync(string name, string password) =>
        (await SendAsync<SignIn>(HttpMethod.Post, "accounts", new { name, password }, session: null)).Token;

    /// <summary>A backup account's sign-in token; refused with "WrongNameOrPassword".</summary>
    public static async Task<string> SignInAsync(string name, string password) =>
        (await SendAsync<SignIn>(HttpMethod.Post, "accounts/sign-in", new { name, password }, session: null)).Token;

    private static async Task<T> SendAsync<T>(HttpMethod method, string path, object? body, string? session)
    {
        float seconds = Math.Max(0.05f, BackendSettings.Instance?.timeoutSeconds ?? 10f);
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        try
        {
            Task<Uri> address = BackendAddress.Current ?? throw Failure(0, "NoBackend", "No online service is set.");
            Uri root = await address.WaitAsync(limit.Token).ConfigureAwait(false);
            using var request = new HttpRequestMessage(method, new Uri(root, path));
            if (body is not null) request.Content = JsonContent.Create(body, options: Json);
            if (session is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
            using HttpResponseMessage answer = await Http.SendAsync(request, limit.Token).ConfigureAwait(false);
            string text = await answer.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode) throw Refused(answer, text);
            return JsonSerializer.Deserialize<T>(text, Json) ?? throw Failure((int)answer.StatusCode, "BadAnswer", "The online service answered nothing.");
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            throw Failure(0, "Timeout", $"The online service did not answer within {seconds:0.#} s.");
        }
        catch (Exception e) when (e is HttpRequestException or JsonException)
        {
            throw Failure(0, e is JsonException ? "BadAnswer" : "NetworkError", e.Message);
        }
        catch (Exception e) when (e is not BackendException)
        {
            // The address itself could not be had: the service of our own failed to start, say.
            throw Failure(0, "NoBackend", e.Message);
        }
    }

    private static BackendException Refused(HttpResponseMessage answer, string text)
    {
        Refusal? refusal = null;
        try { refusal = JsonSerializer.Deserialize<Refusal>(text, Json); }
        catch (JsonException) { }
        return Failure((int)answer.StatusCode, refusal?.Error ?? answer.StatusCode.ToString(), refusal?.Message ?? answer.ReasonPhrase ?? "");
    }

    private static BackendException Failure(int status, string error, string message) => new(new BackendError(status, error, message));
}
