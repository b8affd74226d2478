using System.Net.Http.Headers;
using System.Net.Http.Json;

namespace Vellimo.Game.Tests;

/// <summary>
/// The real service on loopback with 150 players made through its API. Player i ("P000" to "P149") holds place i
/// on both boards: level 1000 − i and 500 − i books. Countries: every tenth player (0, 10, …, 140) is French,
/// players 5 and 55 Canadian, the rest from 131 on Japanese and everyone else German.
/// </summary>
public sealed class SeededBoard : IAsyncLifetime
{
    public const int Players = 150;
    private readonly LocalBackend backend = new();
    private readonly HttpClient http = new();

    public Uri Address => backend.Address;

    public static string NameOf(int i) => $"P{i:000}";

    public static int LevelOf(int i) => 1000 - i;

    public static int BooksOf(int i) => 500 - i;

    public static string CountryOf(int i) => i % 10 == 0 ? "FR" : i is 5 or 55 ? "CA" : i > 130 ? "JP" : "DE";

    public async Task InitializeAsync()
    {
        await backend.InitializeAsync();
        // No two players share a value, so the order they are made in decides nothing.
        await Parallel.ForAsync(0, Players, new ParallelOptions { MaxDegreeOfParallelism = 8 },
            async (i, _) => await AddPlayer($"seeded-{i}", NameOf(i) + "_" + CountryOf(i), LevelOf(i), BooksOf(i)));
    }

    public async Task DisposeAsync()
    {
        http.Dispose();
        await backend.DisposeAsync();
    }

    /// <summary>A new player with a display name and both scores.</summary>
    public async Task AddPlayer(string customId, string displayName, int level, int books)
    {
        HttpResponseMessage login = await Send(HttpMethod.Post, "login/custom-id", null, new { customId, titleId = "vellimo" });
        string session = (await login.Content.ReadFromJsonAsync<Login>())!.SessionToken;
        Assert.True((await Send(HttpMethod.Put, "profile/display-name", session, new { displayName })).IsSuccessStatusCode);
        var statistics = new[] { new { name = "VELLIMO_LB", value = level }, new { name = "VELLIMO_LB_EVENT1", value = books } };
        Assert.True((await Send(HttpMethod.Post, "statistics", session, new { statistics })).IsSuccessStatusCode);
    }

    public Task<(string PlayerId, string DisplayName)> ProfileOf(string customId) => backend.ProfileOf(customId);

    private Task<HttpResponseMessage> Send(HttpMethod method, string path, string? session, object body)
    {
        var request = new HttpRequestMessage(method, new Uri(Address, path)) { Content = JsonContent.Create(body) };
        if (session is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
        return http.SendAsync(request);
    }

    private sealed record Login(string SessionToken);
}
