/*
 * Assembles the web application that the ban command and the embedded host both begin from. Build
 * layers the configuration, registers the services, lets the caller adjust the builder, and only
 * then builds the app and lays out its pipeline: rate limits, body cap, endpoints. Settings travel
 * as BackendOptions, resolved from the container wherever a limit or the database location is
 * needed. The app is returned unstarted, so hosted services such as MigrateOnStart run only once
 * the caller starts it.
 */
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Options;
using Vellimo.Backend.Endpoints;
using Vellimo.Backend.Http;
using Vellimo.Backend.Sessions;
using Vellimo.Backend.Storage;

namespace Vellimo.Backend;

/// <summary>The service: its settings, its store, its limits and its endpoints, the same standalone and embedded in the game.</summary>
public static class BackendApp
{
    /// <summary>Builds the service from the command line ("--database sqlite:PATH", "--urls URL", any "--Backend:Name value").</summary>
    public static WebApplication Build(string[] args, Action<WebApplicationBuilder>? adjust = null)
    {
        WebApplicationBuilder builder = WebApplication.CreateBuilder(new WebApplicationOptions
        {
            Args = args,
            ContentRootPath = AppContext.BaseDirectory,
        });
        // Adds the short "--database" switch as another name for Backend:Database. Sources added
        // later win, so it overrides the same setting from a file or the environment.
        builder.Configuration.AddCommandLine(args, new Dictionary<string, string> { ["--database"] = $"{BackendOptions.Section}:Database" });
        builder.WebHost.ConfigureKestrel(k => k.AddServerHeader = false);
        // A line per request is noise at this rate; the service's own lines and the lifetime's stay.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        AddServices(builder.Services, builder.Configuration);
        // Runs after the registrations above, so a service the caller adds here replaces an
        // earlier one when a single instance is resolved; the embedded host swaps the host
        // lifetime this way.
        adjust?.Invoke(builder);

        WebApplication app = builder.Build();
        BackendOptions options = app.Services.GetRequiredService<IOptions<BackendOptions>>().Value;
        // Placed ahead of the body cap and the endpoints, so a request over its limit ends here
        // with a 429.
        app.UseRateLimiter();
        app.UseBodyCap(options.MaxBodyBytes);
        MapEndpoints(app);
        return app;
    }

    private static void AddServices(IServiceCollection services, IConfiguration configuration)
    {
        services.Configure<BackendOptions>(configuration.GetSection(BackendOptions.Section));
        services.AddSingleton(TimeProvider.System);
        // The factory runs when the store is first resolved, so the dialect is chosen and its
        // location logged once per app.
        services.AddSingleton(sp => new GameStore(OpenDialect(sp.GetRequiredService<IOptions<BackendOptions>>().Value, sp.GetRequiredService<ILogger<GameStore>>())));
        services.AddHostedService<MigrateOnStart>();
        services.AddSingleton<SessionFilter>();
        services.ConfigureHttpJsonOptions(json => json.SerializerOptions.MaxDepth = 8);
        services.AddRateLimiter(limits =>
        {
            limits.OnRejected = (context, cancel) => new ValueTask(
                ApiError.Make(StatusCodes.Status429TooManyRequests, "TooManyRequests", "Too many requests: wait a little and try again.").ExecuteAsync(context.HttpContext));
            // A request needs a permit from both limiters, the address's asked first. With the
            // default settings that is 1200 a minute for an address and 300 for a token.
            limits.GlobalLimiter = PartitionedRateLimiter.CreateChained(ByAddress(), BySession());
        });
    }

    private static SqlDialect OpenDialect(BackendOptions options, ILogger log)
    {
        DatabaseLocation location = options.Database.Length == 0 ? DatabaseLocation.Default() : DatabaseLocation.Parse(options.Database);
        log.LogInformation("Players are kept in {Database}", location);
        return location.Kind == DatabaseKind.Sqlite ? new SqliteDialect(location.Target) : new PostgresDialect(location.Target);
    }

    /// <summary>Every caller, by address: a window of requests per minute.</summary>
    private static PartitionedRateLimiter<HttpContext> ByAddress() => PartitionedRateLimiter.Create<HttpContext, string>(http =>
    {
        int permits = http.RequestServices.GetRequiredService<IOptions<BackendOptions>>().Value.AddressRequestsPerMinute;
        string address = (http.Connection.RemoteIpAddress ?? IPAddress.None).ToString();
        // The lambda runs only when an address has no limiter yet; later requests from it share
        // that limiter and its count.
        return RateLimitPartition.GetFixedWindowLimiter(address, _ => Window(permits));
    });

    /// <summary>Every session, by the hash of its token, so one player cannot spend the whole address's share.</summary>
    private static PartitionedRateLimiter<HttpContext> BySession() => PartitionedRateLimiter.Create<HttpContext, string>(http =>
    {
        string? token = SessionFilter.BearerToken(http);
        // Without a bearer token, as at a first login, only the address limit applies.
        if (token is null) return RateLimitPartition.GetNoLimiter("");
        int permits = http.RequestServices.GetRequiredService<IOptions<BackendOptions>>().Value.SessionRequestsPerMinute;
        return RateLimitPartition.GetFixedWindowLimiter(SecretToken.Hash(token), _ => Window(permits));
    });

    /// <summary>
    /// With no queue, a request over the limit is refused at once instead of waiting: at 300
    /// permits, the 301st in a window is rejected.
    /// </summary>
    private static FixedWindowRateLimiterOptions Window(int permits) =>
        new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1), QueueLimit = 0, AutoReplenishment = true };

    private static void MapEndpoints(WebApplication app)
    {
        app.MapGet("/health", HealthEndpoint.Check);
        LoginEndpoints.Map(app);
        AccountEndpoints.Map(app);
        // The empty prefix adds nothing to the paths; the group exists to put SessionFilter on
        // what is mapped through it. Routes mapped on the app itself, above, answer without a
        // session.
        RouteGroupBuilder player = app.MapGroup("").AddEndpointFilter<SessionFilter>();
        ProfileEndpoints.Map(player);
        StatisticsEndpoints.Map(player);
        LeaderboardEndpoints.Map(player);
        PlayerDataEndpoints.Map(player);
    }
}
