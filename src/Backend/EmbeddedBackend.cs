using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace Vellimo.Backend;

/// <summary>
/// The service inside another program: on 127.0.0.1 at a port the system picks, over one SQLite file, its
/// log lines handed to the host program. This is how a single player gets every online screen with no set-up.
/// </summary>
public sealed class EmbeddedBackend : IAsyncDisposable
{
    private readonly WebApplication app;

    private EmbeddedBackend(WebApplication app, Uri address)
    {
        this.app = app;
        Address = address;
    }

    /// <summary>Where the service listens, "http://127.0.0.1:PORT/".</summary>
    public Uri Address { get; }

    public static async Task<EmbeddedBackend> StartAsync(string databasePath, Action<string> log, CancellationToken cancel = default)
    {
        WebApplication app = BackendApp.Build(["--urls", "http://127.0.0.1:0", "--database", "sqlite:" + databasePath], builder =>
        {
            builder.Logging.ClearProviders();
            builder.Logging.AddProvider(new LineLogger(log));
            // The host program owns the console and its signals; the service stops when the program says.
            builder.Services.AddSingleton<IHostLifetime, HostedLifetime>();
        });
        await app.StartAsync(cancel).ConfigureAwait(false);
        string bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new EmbeddedBackend(app, new Uri(bound.TrimEnd('/') + "/"));
    }

    private sealed class HostedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }

    public async ValueTask DisposeAsync()
    {
        using var grace = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await app.StopAsync(grace.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }
}
