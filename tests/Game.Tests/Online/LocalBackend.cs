using System.Net.Http.Headers;
using System.Net.Http.Json;
using Vellimo.Backend;

namespace Vellimo.Game.Tests;

/// <summary>
/// The game's own online service, really listening on 127.0.0.1 over a SQLite file of its own, shared by a
/// test class. A plain HTTP side door lets a test see or arrange what the service holds for a custom id.
/// </summary>
public sealed class LocalBackend : IAsyncLifetime
{
    private readonly TempFolder folder = new();
    private readonly HttpClient http = new();
    private EmbeddedBackend? service;

    public Uri Address => service!.Address;

    // The test thread runs the game's main loop, which drains posted continuations only when stepped: the
    // service is started and stopped on the pool, where nothing waits for the loop.
    public async Task InitializeAsync() =>
        service = await Task.Run(() => EmbeddedBackend.StartAsync(Path.Combine(folder.Path, "backend.db"), _ => { })).ConfigureAwait(false);

    public async Task DisposeAsync()
    {
        await Task.Run(() => service!.DisposeAsync().AsTask()).ConfigureAwait(false);
        http.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        folder.Dispose();
    }

    /// <summary>The profile of a custom id's player, as the service holds it.</summary>
    public async Task<(string PlayerId, string DisplayName)> ProfileOf(string customId)
    {
        string session = await SessionOf(customId).ConfigureAwait(false);
        var profile = await Send(HttpMethod.Get, "profile", session, null).Content.ReadFromJsonAsync<Profile>().ConfigureAwait(false);
        return (profile!.PlayerId, profile.DisplayName);
    }

    public async Task SetDisplayName(string customId, string displayName) =>
        Assert.True(Send(HttpMethod.Put, "profile/display-name", await SessionOf(customId).ConfigureAwait(false), new { displayName }).IsSuccessStatusCode);

    /// <summary>A new backup account and the sign-in token the token login takes.</summary>
    public async Task<string> NewAccountToken(string name)
    {
        HttpResponseMessage made = Send(HttpMethod.Post, "accounts", null, new { name, password = "a long password" });
        return (await made.Content.ReadFromJsonAsync<SignIn>().ConfigureAwait(false))!.Token;
    }

    /// <summary>The data entries a backup account holds, as the service keeps them.</summary>
    public async Task<Dictionary<string, string>> DataOf(string name, string password)
    {
        SignIn? signIn = await Send(HttpMethod.Post, "accounts/sign-in", null, new { name, password }).Content.ReadFromJsonAsync<SignIn>().ConfigureAwait(false);
        Login? login = await Send(HttpMethod.Post, "login/token", null, new { token = signIn!.Token, titleId = "vellimo" }).Content.ReadFromJsonAsync<Login>().ConfigureAwait(false);
        Entries? entries = await Send(HttpMethod.Get, $"players/{login!.PlayerId}/data", login.SessionToken, null).Content.ReadFromJsonAsync<Entries>().ConfigureAwait(false);
        return entries!.Data.ToDictionary(e => e.Key, e => e.Value.Value);
    }

    private async Task<string> SessionOf(string customId)
    {
        HttpResponseMessage login = Send(HttpMethod.Post, "login/custom-id", null, new { customId, titleId = "vellimo" });
        return (await login.Content.ReadFromJsonAsync<Login>().ConfigureAwait(false))!.SessionToken;
    }

    private HttpResponseMessage Send(HttpMethod method, string path, string? session, object? body)
    {
        var request = new HttpRequestMessage(method, new Uri(Address, path));
        if (body is not null) request.Content = JsonContent.Create(body);
        if (session is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
        return http.Send(request);
    }

    private sealed record Profile(string PlayerId, string DisplayName);

    private sealed record Login(string PlayerId, string SessionToken);

    private sealed record Entries(Dictionary<string, Entry> Data);

    private sealed record Entry(string Value);

    private sealed record SignIn(string Token);
}
