/// <summary>
/// The game's only gateway to its online service. It logs in with the player's custom id and reports that
/// login through two flags the callers poll; it keeps the service's player id and display name in step with
/// the stored name and country; and it sends the statistics, leaderboard and per-player data requests with
/// the caller's callbacks. Every request is sent once (no retries) and every callback runs on the main loop.
/// </summary>
public partial class PlayfabHelper : Singleton<PlayfabHelper>
{
    private readonly string nameTableLeaderboard = "VELLIMO_LB";
    private readonly string nameTableEvent1 = "VELLIMO_LB_EVENT1";
    private readonly string nameTableEvent2 = "VELLIMO_LB_EVENT2";
    private readonly string titleId = BackendSettings.Instance?.titleId ?? "vellimo";

    /// <summary>The custom-id login's session, kept in memory only.</summary>
    [NonSerialized] private string? session;
    /// <summary>The backup account's session, which the per-player data requests use.</summary>
    [NonSerialized] private string? socialSession;

    /// <summary>The last custom-id login succeeded.</summary>
    public bool StatusLogin { get; set; }

    /// <summary>The last custom-id login has finished, one way or the other.</summary>
    public bool CompletedRun { get; set; }

    public string NameTableLeaderboard => nameTableLeaderboard;
    public string NameTableEvent1 => nameTableEvent1;
    public string NameTableEvent2 => nameTableEvent2;

    /// <summary>Starts the custom-id login; callers wait for <see cref="CompletedRun"/> and then read <see cref="StatusLogin"/>.</summary>
    public void RequestLogin()
    {
        StatusLogin = false;
        CompletedRun = false;
        Login();
    }

    public void ResetRun()
    {
        StatusLogin = false;
        CompletedRun = false;
    }

    /// <summary>Sets the display name to newName + "_" + countryCode; the service decides whether it may be used.</summary>
    public void UpdateUserDisplayName(string newName, string countryCode, Action<PlayerProfile>? resultCallback, Action<BackendError>? errorCallback) =>
        Send(s => BackendClient.SetDisplayNameAsync(s, newName + "_" + countryCode), resultCallback, errorCallback);

    public void SubmitScore(int score, string nameTable, Action? callbackResult, Action<BackendError>? callbackError) =>
        Send(s => BackendClient.UpdateStatisticsAsync(s, [(nameTable, score)]), _ => callbackResult?.Invoke(), callbackError);

    /// <summary>Up to maxResultQuery rows of the board of nameTable from the 0-based startPosition.</summary>
    public void RequestLeaderboard(string nameTable, Action<List<PlayerLeaderboardEntry>>? callbackResult, Action<BackendError>? callbackError, int startPosition, int maxResultQuery) =>
        Send(s => BackendClient.GetLeaderboardAsync(s, nameTable, startPosition, maxResultQuery), callbackResult, callbackError);

    /// <summary>
    /// Logs in with a backup account's sign-in token, the social login of the cloud backup. It clears both login
    /// flags and does not set them, so the next leaderboard use logs in again with the custom id.
    /// </summary>
    public void LoginWithSocialToken(string token, Action<LoginResult>? resultCallback, Action<BackendError>? errorCallback)
    {
        ResetRun();
        _ = Complete(() => BackendClient.LoginWithTokenAsync(token, titleId), login =>
        {
            socialSession = login.Session;
            resultCallback?.Invoke(login.Player);
        }, errorCallback);
    }

    /// <summary>Writes per-player data entries of the backup account's player.</summary>
    public void UpdateUserData(IReadOnlyDictionary<string, string> entries, Action? resultCallback, Action<BackendError>? errorCallback) =>
        _ = Complete(() => BackendClient.UpdateUserDataAsync(SocialSession(), entries), _ => resultCallback?.Invoke(), errorCallback);

    /// <summary>Reads all data entries of a player: null when there are none; the service gives only the caller's own.</summary>
    public void GetUserData(string playerId, Action<Dictionary<string, UserDataRecord>?>? resultCallback, Action<BackendError>? errorCallback) =>
        _ = Complete(() => BackendClient.GetUserDataAsync(SocialSession(), playerId), resultCallback, errorCallback);

    private void Login() =>
        _ = Complete(() => BackendClient.LoginWithCustomIdAsync(Data.CustomId, titleId), login =>
        {
            session = login.Session;
            OnLoginSuccess();
        }, _ => OnLoginFailure());

    private void OnLoginSuccess()
    {
        // Both flags first, so that waiting callers go on at their next poll.
        StatusLogin = true;
        CompletedRun = true;
        if (Data.UserName.Length > 0 || Data.PlayerId.Length == 0)
            Send(BackendClient.GetProfileAsync, OnProfile, null);
    }

    private void OnLoginFailure()
    {
        StatusLogin = false;
        CompletedRun = true;
    }

    /// <summary>Keeps the player id, and gives the service the stored name when it has none; a name it has is kept.</summary>
    private void OnProfile(PlayerProfile profile)
    {
        Data.PlayerId = profile.PlayerId;
        if (profile.DisplayName.Length == 0 && Data.UserName.Length > 0)
            UpdateUserDisplayName(Data.UserName, CountryCode(), null, null);
    }

    private static string CountryCode() =>
        BridgeData.Instance is { } bridge ? bridge.GetCountryCode() : Data.UserCountryCode is { Length: > 0 } stored ? stored : CountryTable.Fallback;

    private string SocialSession() => socialSession ?? throw new BackendException(new BackendError(401, "NotLoggedIn", "No backup account is logged in."));

    /// <summary>A request of the custom-id login's player; without a login it fails as the service would.</summary>
    private void Send<T>(Func<string, Task<T>> request, Action<T>? resultCallback, Action<BackendError>? errorCallback) =>
        _ = Complete(() => session is null
            ? throw new BackendException(new BackendError(401, "NotLoggedIn", "Log in first."))
            : request(session), resultCallback, errorCallback);

    /// <summary>
    /// Hands the request's outcome to one of the callbacks on the main loop that sent it, whichever thread the
    /// answer came back on; a callback that throws is logged.
    /// </summary>
    private static async Task Complete<T>(Func<Task<T>> request, Action<T>? resultCallback, Action<BackendError>? errorCallback)
    {
        MainLoopContext loop = GameHost.Current.Context;
        try
        {
            T result = await request().ConfigureAwait(false);
            loop.Post(_ => Run(() => resultCallback?.Invoke(result)), null);
        }
        catch (BackendException e)
        {
            loop.Post(_ => Run(() => errorCallback?.Invoke(e.Error)), null);
        }
    }

    private static void Run(Action callback)
    {
        try { callback(); }
        catch (Exception e) { Debug.LogException(e); }
    }
}
