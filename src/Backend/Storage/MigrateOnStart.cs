namespace Vellimo.Backend.Storage;

/// <summary>Brings the schema up to date before the service takes its first request.</summary>
internal sealed class MigrateOnStart(GameStore store) : IHostedService
{
    public Task StartAsync(CancellationToken cancel) => store.MigrateAsync(cancel);

    public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
}
