namespace Vellimo.Engine;

/// <summary>
/// Loads assets of the content catalogue by name and keeps each (name, type) once loaded, until it is
/// destroyed or unloaded. A name that is not in the catalogue, or a file that cannot be read, logs an
/// error naming it and gives null.
/// </summary>
public static class Resources
{
    static readonly object Gate = new();
    static readonly Dictionary<(string Name, Type Type), object> Cache = new();
    // The cache belongs to one catalogue; a new catalogue starts it afresh.
    static AssetCatalog? cacheCatalog;
    // Assets made by code (sprites drawn at start-up) are found by name before any file.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Func<string, object?>> Sources = new();

    /// <summary>Adds a code-made source of assets of type T, asked before the content files.</summary>
    public static void AddSource<T>(Func<string, T?> find) where T : class => Sources[typeof(T)] = find;

    public static T? Load<T>(string name) where T : class
    {
        var (asset, fault) = TryLoad<T>(name);
        if (fault is not null)
            Debug.LogError(fault);
        return asset;
    }

    /// <summary>The asset, or null with the fault that names the file and what is wrong with it.</summary>
    public static (T? Asset, string? Fault) TryLoad<T>(string name) where T : class
    {
        ArgumentNullException.ThrowIfNull(name);
        if (Sources.TryGetValue(typeof(T), out var source) && source(name) is T made)
            return (made, null);
        var catalog = AssetCatalog.Current;
        lock (Gate)
        {
            if (cacheCatalog != catalog)
            {
                Cache.Clear();
                cacheCatalog = catalog;
            }
            // A destroyed asset is gone for its users too: load it afresh.
            if (Cache.TryGetValue((name, typeof(T)), out var cached) && (cached is not EngineObject o || o.IsAlive()))
                return ((T)cached, null);
        }

        if (!catalog.TryFind(name, out var entry))
            return (null, catalog.Missing(name));
        try
        {
            var asset = AssetLoaders.Load<T>(entry);
            lock (Gate)
            {
                if (cacheCatalog != catalog) return (asset, null);
                // Two threads may read one file at once (the start-up loads ahead on the pool): the first
                // kept is the one every caller gets, so no one holds a copy that the others do not see.
                if (Cache.TryGetValue((name, typeof(T)), out var kept) && (kept is not EngineObject o || o.IsAlive()))
                    return ((T)kept, null);
                Cache[(name, typeof(T))] = asset;
            }
            return (asset, null);
        }
        catch (AssetLoadException e)
        {
            return (null, e.Message);
        }
    }

    /// <summary>The untyped form, for loaders that learn the type at run time (template fields).</summary>
    public static object? Load(string name, Type type)
    {
        var load = typeof(Resources).GetMethod(nameof(Load), 1, new[] { typeof(string) })!.MakeGenericMethod(type);
        return load.Invoke(null, new object[] { name });
    }

    /// <summary>Forgets every loaded asset; the next load reads its file again.</summary>
    public static void UnloadUnusedAssets()
    {
        lock (Gate)
            Cache.Clear();
    }
}
