using Vellimo.Backend;
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Where the game's online requests go: the address given by --backend, by VELLIMO_BACKEND_URL or in the
/// "Backend" settings, or else a service of the game's own on 127.0.0.1 over a SQLite file in the player's
/// data folder. The settings are read, and that service started, on the thread pool when the first request asks
/// for the address; that request waits for it within its usual time-out, so a run that never goes online does
/// not carry the web server.
/// </summary>
internal static class OnlineService
{
    private const string DatabaseFile = "backend.db";
    private static Task<EmbeddedBackend>? embedded;

    public static void Start(string? commandLineAddress)
    {
        string? given = FirstSet(commandLineAddress, Environment.GetEnvironmentVariable(BackendAddress.EnvironmentVariable));
        if (given is not null)
        {
            BackendAddress.Current = Given(given);
            return;
        }
        // The settings file is read with the first request, off the start-up's path: the first JSON read of
        // a run costs the serializer's whole set-up.
        string database = Path.Combine(DataFolder.Path, DatabaseFile);
        BackendAddress.StartOnFirstUse(() => Task.Run(() => BackendSettings.Instance?.address is { } set && !string.IsNullOrWhiteSpace(set)
            ? Given(set)
            : Embedded(database)));
    }

    private static Task<Uri> Given(string text)
    {
        try
        {
            Uri address = BackendAddress.Parse(text);
            Debug.Log($"Online service at {address}");
            return Task.FromResult(address);
        }
        catch (ArgumentException e)
        {
            Debug.LogError($"No online service: {e.Message}");
            return Task.FromException<Uri>(e);
        }
    }

    private static Task<Uri> Embedded(string database)
    {
        Task<EmbeddedBackend> starting = Task.Run(() => EmbeddedBackend.StartAsync(database, line => Debug.Log(line)));
        Volatile.Write(ref embedded, starting);
        return starting.ContinueWith(started =>
        {
            if (started.IsFaulted) Debug.LogError($"The online service did not start: {started.Exception!.GetBaseException().Message}");
            return started.Result.Address;
        }, TaskScheduler.Default);
    }

    /// <summary>Stops the service of our own if a request started it, giving its requests a moment to finish.</summary>
    public static void Stop()
    {
        if (Volatile.Read(ref embedded) is not { IsCompletedSuccessfully: true } started) return;
        started.Result.DisposeAsync().AsTask().Wait(TimeSpan.FromSeconds(3));
    }

    private static string? FirstSet(params string?[] values) => values.FirstOrDefault(v => !string.IsNullOrWhiteSpace(v));
}
