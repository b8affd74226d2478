/// <summary>
/// A configuration asset loaded by name on first use and kept for the run. A file that is missing,
/// cannot be read, or holds a table of the wrong shape leaves it empty, remembers why in
/// <see cref="Fault"/> (the file and what is wrong) and logs it once; the next use tries again, and a
/// destroyed asset is loaded afresh.
/// </summary>
internal sealed class PackagedAsset<T> where T : ScriptableObject
{
    private readonly string assetName;
    private readonly Func<T, string?> check;
    private T? asset;
    private string? fault;

    /// <param name="check">Says what is wrong with a loaded asset that the game cannot use, or null when it can.</param>
    public PackagedAsset(string assetName, Func<T, string?>? check = null)
    {
        this.assetName = assetName;
        this.check = check ?? (_ => null);
    }

    public T? Value
    {
        get
        {
            if (asset.IsAlive()) return asset;
            (T? loaded, string? loadFault) = Resources.TryLoad<T>(assetName);
            string? wrong = loadFault ?? (loaded is null ? "it is empty" : check(loaded));
            if (wrong is null)
            {
                asset = loaded;
                fault = null;
                return asset;
            }
            string file = AssetCatalog.Current.TryFind(assetName, out AssetEntry? entry) ? entry.Path : assetName;
            string text = loadFault ?? $"The configuration asset '{assetName}' in {file} cannot be used: {wrong}";
            if (text != fault) Debug.LogError(text);
            fault = text;
            asset = null;
            return null;
        }
        set
        {
            asset = value;
            fault = null;
        }
    }

    /// <summary>Why the asset could not be loaded, or null while it loads.</summary>
    public string? Fault => Value is null ? fault : null;

    /// <summary>The asset for a query that cannot answer without it.</summary>
    public T Required => Value ?? throw new ConfigurationAssetException(assetName, fault ?? "it could not be loaded");
}
