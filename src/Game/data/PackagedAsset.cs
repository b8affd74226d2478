/// <summary>
/// A configuration asset loaded by name on first use and kept for the run. A missing file leaves it
/// empty (the load logs why) and the next use tries again; a destroyed one is loaded afresh.
/// </summary>
internal sealed class PackagedAsset<T> where T : ScriptableObject
{
    private readonly string assetName;
    private T? asset;

    public PackagedAsset(string assetName) => this.assetName = assetName;

    public T? Value
    {
        get
        {
            if (!asset.IsAlive()) asset = Resources.Load<T>(assetName);
            return asset;
        }
        set => asset = value;
    }

    /// <summary>The asset for a query that cannot answer without it.</summary>
    public T Required => Value ?? throw new InvalidOperationException(
        $"The configuration asset '{assetName}' could not be loaded; see the log for why.");
}
