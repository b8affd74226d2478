namespace Vellimo.Engine;

/// <summary>
/// Loads assets of the content catalogue by address (the asset's name), reading and parsing on the
/// thread pool. Faults come through the task: <see cref="InvalidKeyException"/> for an unknown address,
/// <see cref="AssetLoadException"/> for a file that cannot be read. Nothing is cached.
/// </summary>
public static class Addressables
{
    /// <summary>Scans the content folder on the thread pool, so the first load does not.</summary>
    public static Task InitializeAsync() => Task.Run(() => AssetCatalog.Current);

    public static Task<T> LoadAssetAsync<T>(string address) where T : class
    {
        if (address is null)
            return Task.FromException<T>(new ArgumentNullException(nameof(address)));
        AssetCatalog catalog;
        try
        {
            catalog = AssetCatalog.Current;
        }
        catch (Exception e)
        {
            return Task.FromException<T>(e);
        }
        if (!catalog.TryFind(address, out var entry))
            return Task.FromException<T>(new InvalidKeyException(address, catalog.Missing(address)));
        return Task.Run(() => AssetLoaders.Load<T>(entry));
    }
}
