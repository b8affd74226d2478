namespace Tessel.Common;

/// <summary>Keeps packaged resources by path, so repeated loads hand back the same object.</summary>
public class ResourceCache : Behaviour
{
    [NonSerialized] private readonly Dictionary<string, object> _cache = new(512);

    /// <summary>The cached object for the path, else the resource loaded and cached; null when none is found or it is not a T.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (!_cache.TryGetValue(path, out object? asset))
        {
            asset = Resources.Load<T>(path);
            // Nothing is cached for a miss, so the next load tries again.
            if (asset is null) return null;
            _cache[path] = asset;
        }
        return asset as T;
    }

    /// <summary>Forgets the path and unloads its asset; the engine reads it afresh on its next load.</summary>
    public void Unload(string path)
    {
        if (_cache.Remove(path, out object? asset) && asset is EngineObject loaded) DestroyImmediate(loaded);
    }

    /// <summary>Forgets every path; the assets stay loaded.</summary>
    public void ClearCache() => _cache.Clear();
}
