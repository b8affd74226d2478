using System.Net.Http.Headers;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Vellimo.Backend.Storage;

namespace Vellimo.Backend.Tests;

/// <summary>
/// The service through its real HTTP pipeline (in memory) over a fresh database, with a clock the test moves
/// and every log line kept. Settings are the service's own, with the rate limits raised out of the way
/// unless a test names its own.
/// </summary>
public sealed class TestService : IAsyncDisposable
{
    public const string TitleId = "vellimo";

    private readonly TestDatabase database;
    private WebApplicationFactory<Program> factory;

    private readonly IReadOnlyDictionary<string, string> settings;

    private TestService(TestDatabase database, IReadOnlyDictionary<string, string> settings)
    {
        this.database = database;
        this.settings = settings;
        factory = Start();
    }

    private WebApplicationFactory<Program> Start()
    {
        WebApplicationFactory<Program> started = new WebApplicationFactory<Program>().WithWebHostBuilder(web =>
        {
            web.UseSetting("Backend:Database", database.Setting);
            web.UseSetting("Backend:AddressRequestsPerMinute", "1000000");
            web.UseSetting("Backend:SessionRequestsPerMinute", "1000000");
            foreach ((string key, string value) in settings) web.UseSetting("Backend:" + key, value);
            web.ConfigureLogging(l => l.SetMinimumLevel(LogLevel.Trace).AddProvider(Logs));
            web.ConfigureServices(s => s.AddSingleton<TimeProvider>(Clock));
        });
        _ = started.Server; // starts the host, which migrates the database
        return started;
    }

    public ManualClock Clock { get; } = new();

    public LogLines Logs { get; } = new();

    public TestDatabase Database => database;

    internal GameStore Store => factory.Services.GetRequiredService<GameStore>();

    public static async Task<TestService> StartAsync(DatabaseKind kind, IReadOnlyDictionary<string, string>? settings = null)
    {
        return new TestService(await TestDatabase.CreateAsync(kind), settings ?? new Dictionary<string, string>());
    }

    /// <summary>A client with no session.</summary>
    public HttpClient Anonymous() => factory.CreateClient();

    /// <summary>A request as if sent from the given address, since the in-memory pipeline has none of its own.</summary>
    public Task<HttpContext> SendFrom(IPAddress address, string path, string? token) => factory.Server.SendAsync(http =>
    {
        http.Connection.RemoteIpAddress = address;
        http.Request.Method = HttpMethods.Get;
        http.Request.Path = path;
        if (token is not null) http.Request.Headers.Authorization = "Bearer " + token;
    });

    /// <summary>Logs in with a new (or the given) custom id and gives a client carrying the session.</summary>
    public async Task<TestPlayer> LoginAsync(string? customId = null)
    {
        customId ??= Guid.NewGuid().ToString("N");
        HttpClient client = factory.CreateClient();
        HttpResponseMessage answer = await client.PostAsJsonAsync("/login/custom-id", new { customId, titleId = TitleId });
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        var login = (await answer.Content.ReadFromJsonAsync<LoginAnswer>())!;
        client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", login.SessionToken);
        return new TestPlayer(client, login.PlayerId, login.SessionToken, customId, login.NewlyCreated);
    }

    /// <summary>Stops this service and starts a new one over the same database, as a server restart does.</summary>
    public async Task RestartAsync()
    {
        await factory.DisposeAsync();
        factory = Start();
    }

    public async ValueTask DisposeAsync()
    {
        await factory.DisposeAsync();
        await database.DisposeAsync();
    }

    private sealed record LoginAnswer(string PlayerId, string SessionToken, bool NewlyCreated);
}
