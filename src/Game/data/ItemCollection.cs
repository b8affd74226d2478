/// <summary>The room-item catalogue, authored in the "DataItem" asset: 12 rooms of 8 items.</summary>
public class ItemCollection : ScriptableObject
{
    private static readonly PackagedAsset<ItemCollection> Loaded = new("DataItem", asset =>
        asset.infos is null ? "it has no room items ('infos')" : null);

    public ItemInfo[] infos = [];

    /// <summary>Why the asset cannot be loaded, or null while it can.</summary>
    public static string? Fault => Loaded.Fault;

    public static ItemCollection? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    /// <summary>The number of room items; it sizes the stored room-item list.</summary>
    public static int Length => Loaded.Required.infos.Length;
}
