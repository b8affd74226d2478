/// <summary>
/// Loads templates by address. Templates drawn by code (the rooms, the story intro) register a
/// builder under their address and are asked first; every other address is a JSON template of the
/// content catalogue. A code-built template may name a preparation (drawing its pictures) that runs on
/// the thread pool before the builder runs on the main loop, so the game keeps moving meanwhile; it is
/// built once per host and kept. File templates are read afresh at each load. Loads complete on the
/// main loop and fail through the task.
/// </summary>
public static class AddressableTemplates
{
    private sealed record Entry(Func<GameObject> Build, Action? Prepare);

    private static readonly Dictionary<string, Entry> Builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, (GameHost Host, GameObject Template)> Built = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the builder of a code-made template, with what it may prepare off the main loop.</summary>
    public static void Register(string address, Func<GameObject> build, Action? prepare = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(address);
        ArgumentNullException.ThrowIfNull(build);
        Builders[address] = new Entry(build, prepare);
        Built.Remove(address);
    }

    public static bool IsRegistered(string address) => Builders.ContainsKey(address);

    /// <summary>The template at <paramref name="address"/>, never a copy of it.</summary>
    public static Task<GameObject> LoadAsync(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!Builders.TryGetValue(address, out Entry? entry))
            return Addressables.LoadAssetAsync<GameObject>(address);
        GameHost host = GameHost.Current;
        if (Ready(address, host) is { } template) return Task.FromResult(template);
        if (entry.Prepare is null) return Build(address, entry, host);

        var result = new TaskCompletionSource<GameObject>();
        Task.Run(() =>
        {
            try { entry.Prepare(); }
            catch (Exception e) { Debug.LogWarning($"Preparing the template '{address}' failed ({e.Message}); it is built without."); }
            host.Context.Post(_ =>
            {
                Task<GameObject> built = Build(address, entry, host);
                if (built.IsFaulted) result.TrySetException(built.Exception!.InnerExceptions);
                else result.TrySetResult(built.Result);
            }, null);
        });
        return result.Task;
    }

    // Templates belong to the host that made them (each test runs its own).
    private static GameObject? Ready(string address, GameHost host)
        => Built.TryGetValue(address, out var made) && made.Host == host && made.Template.IsAlive() ? made.Template : null;

    private static Task<GameObject> Build(string address, Entry entry, GameHost host)
    {
        try
        {
            GameObject template = Ready(address, host) ?? entry.Build();
            Built[address] = (host, template);
            return Task.FromResult(template);
        }
        catch (Exception e)
        {
            return Task.FromException<GameObject>(new InvalidOperationException($"The template '{address}' could not be built: {e.Message}", e));
        }
    }
}
