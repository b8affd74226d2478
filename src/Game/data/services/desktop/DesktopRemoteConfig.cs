using System.Globalization;
using System.Text.Json;

/// <summary>
/// The desktop's remote configuration. The "server" is <c>remote_config.json</c> in the data folder, a JSON
/// object of key to value (text, number or bool), read on a worker thread by each fetch; without the file a
/// fetch brings nothing. Activated values are kept in <c>remote_config_active.json</c> and loaded when the
/// service is made, as the phone services cache them, so values activated in one run are read from the start
/// of the next. An activation started on the main thread changes what is read only when it completes there.
/// </summary>
public sealed class DesktopRemoteConfig : IRemoteConfigService
{
    public const string ServerFileName = "remote_config.json";
    public const string ActiveFileName = "remote_config_active.json";

    private readonly object gate = new();
    private readonly string serverPath;
    private readonly string activePath;
    private Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string> active;
    private Dictionary<string, string>? fetched;
    private RemoteFetchInfo info = new(RemoteFetchStatus.Pending, RemoteFetchFailure.None, default);

    public DesktopRemoteConfig(string folder)
    {
        serverPath = Path.Combine(folder, ServerFileName);
        activePath = Path.Combine(folder, ActiveFileName);
        active = ReadValues(activePath, out string? error) ?? new Dictionary<string, string>(StringComparer.Ordinal);
        if (error is not null) Debug.LogWarning($"Remote configuration: ignoring the activated values: {error}");
    }

    public RemoteFetchInfo Info
    {
        get { lock (gate) return info; }
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach ((string key, object value) in values) texts[key] = Text(value);
        lock (gate) defaults = texts;
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration) => Task.Run(() =>
    {
        Dictionary<string, string>? values = ReadValues(serverPath, out string? error);
        lock (gate)
        {
            if (values is null)
            {
                info = new RemoteFetchInfo(RemoteFetchStatus.Failure, RemoteFetchFailure.Error, default);
                Debug.LogWarning($"Remote configuration: the fetch failed: {error}");
                throw new InvalidDataException(error);
            }
            fetched = values;
            info = new RemoteFetchInfo(RemoteFetchStatus.Success, RemoteFetchFailure.None, default);
        }
    });

    public async Task<bool> ActivateAsync()
    {
        Dictionary<string, string>? values;
        lock (gate) values = fetched;
        if (values is null) return false;
        bool changed = await Task.Run(() =>
        {
            lock (gate)
            {
                if (SameValues(values, active)) return false;
            }
            Save(values);
            return true;
        });
        // The continuation runs where the activation was started: on the main loop for the game.
        lock (gate) active = values;
        return changed;
    }

    public string GetValue(string key)
    {
        lock (gate)
            return active.TryGetValue(key, out string? value) || defaults.TryGetValue(key, out value) ? value : "";
    }

    private void Save(Dictionary<string, string> values)
    {
        try
        {
            string temp = activePath + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(values));
            File.Move(temp, activePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Remote configuration: could not keep the activated values: {e.Message}");
        }
    }

    private static bool SameValues(Dictionary<string, string> a, Dictionary<string, string> b)
        => a.Count == b.Count && a.All(kv => b.TryGetValue(kv.Key, out string? v) && v == kv.Value);

    /// <summary>The key-value object of a file as texts; null with the reason when it is not one.</summary>
    private static Dictionary<string, string>? ReadValues(string path, out string? error)
    {
        error = null;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path)) return values;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = $"'{path}' holds no JSON object of keys and values";
                return null;
            }
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                values[p.Name] = p.Value.ValueKind switch
                {
                    JsonValueKind.String => p.Value.GetString()!,
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    JsonValueKind.Number => p.Value.GetRawText(),
                    _ => throw new JsonException($"the value of '{p.Name}' is not a text, number or bool"),
                };
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            error = $"'{path}': {e.Message}";
            return null;
        }
    }

    private static string Text(object value) => value switch
    {
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
