namespace Vellimo.Engine;

/// <summary>
/// Remote configuration: in-app defaults, values fetched from the service, and activation, which makes the
/// last fetched values the ones read. Values are read as text; the game decides how to read each key.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>The in-app values, each an integer, a bool or a text, read while a key has no activated value.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the service's values (off the main thread); fetched values are read only once activated.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values the active ones; true when that changed anything.</summary>
    Task<bool> ActivateAsync();

    RemoteFetchInfo Info { get; }

    /// <summary>The active value of a key as text: the activated one, else the in-app default, else "".</summary>
    string GetValue(string key);
}
