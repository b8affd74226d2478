namespace Vellimo.Game.Tests.Services;

/// <summary>
/// Remote configuration with the values a test sets: <see cref="Active"/> is what was activated before this
/// run, <see cref="Fetched"/> what the fetch brings. The fetch completes on a worker thread, and every read
/// notes whether it ran on the main loop.
/// </summary>
sealed class FakeRemoteConfig : IRemoteConfigService
{
    public Dictionary<string, string> Active { get; } = [];
    public Dictionary<string, string> Fetched { get; } = [];
    public List<KeyValuePair<string, object>> Defaults { get; } = [];
    public RemoteFetchInfo FetchResult { get; set; } = new(RemoteFetchStatus.Success, RemoteFetchFailure.None, default);
    public bool FetchThrows { get; set; }
    public int Fetches { get; private set; }
    public int Activations { get; private set; }
    public int Reads { get; private set; }
    public int ReadsOffTheMainLoop { get; private set; }
    public RemoteFetchInfo Info { get; private set; } = new(RemoteFetchStatus.Pending, RemoteFetchFailure.None, default);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        Defaults.AddRange(defaults);
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration) => Task.Run(() =>
    {
        Fetches++;
        Info = FetchResult;
        if (FetchThrows) throw new InvalidOperationException("no network");
    });

    // Takes effect at once, so a read after it would see the fetched values.
    public Task<bool> ActivateAsync()
    {
        Activations++;
        foreach ((string key, string value) in Fetched) Active[key] = value;
        return Task.FromResult(true);
    }

    public string GetValue(string key)
    {
        Reads++;
        if (!MainThread.IsCurrent) ReadsOffTheMainLoop++;
        if (Active.TryGetValue(key, out string? value)) return value;
        foreach ((string k, object v) in Defaults)
            if (k == key) return v is bool b ? (b ? "true" : "false") : Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)!;
        return "";
    }
}
