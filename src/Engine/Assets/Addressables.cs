namespace Vellimo.Engine;

/// <summary>
/// Loads assets of the content catalogue by address (the asset's name), reading and parsing on the
/// thread pool (templates are built on the main loop). Faults come through the task: <see cref="InvalidKeyException"/> for an unknown address,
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
        if (typeof(T) == typeof(GameObject)) return (Task<T>)(object)LoadTemplate(entry);
        return Task.Run(() => AssetLoaders.Load<T>(entry));
    }

    /// <summary>Templates are read on the pool but built on the main loop, where objects live.</summary>
    static Task<GameObject> LoadTemplate(AssetEntry entry)
    {
        var result = new TaskCompletionSource<GameObject>();
        Task.Run(() =>
        {
            string text;
            try { text = entry.ReadAllText(); }
            catch (Exception e)
            {
                result.TrySetException(new AssetLoadException(entry, typeof(GameObject), e.Message, e));
                return;
            }
            MainThread.Post(() =>
            {
                try { result.TrySetResult(TemplateLoader.Load(text, entry.RelativePath)); }
                catch (Exception e) { result.TrySetException(new AssetLoadException(entry, typeof(GameObject), e.Message, e)); }
            });
        });
        return result.Task;
    }
}
