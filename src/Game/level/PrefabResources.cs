using System.Text.Json;

/// <summary>
/// The packaged asset "PrefabResources": the templates the level scene copies at each level start.
/// Its file names each template by asset name, as <c>{"root": "LevelRoot"}</c>; the template must carry
/// the component of its field. Loaded once per run, on first use.
/// </summary>
public class PrefabResources : ScriptableObject
{
    private static readonly PackagedAsset<PrefabResources> Loaded = new("PrefabResources");

    /// <summary>The level root template.</summary>
    public LevelRoot? root;

    static PrefabResources() => AssetCatalog.RegisterLoader(Read);

    /// <summary>The loaded asset, or null while it cannot be loaded.</summary>
    public static PrefabResources? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }

    private static PrefabResources Read(AssetEntry entry)
    {
        using JsonDocument doc = JsonDocument.Parse(entry.ReadAllText());
        var asset = new PrefabResources { name = entry.Name };
        foreach (JsonProperty p in doc.RootElement.EnumerateObject())
        {
            if (p.Name != "root") throw new InvalidDataException($"'{p.Name}' is not a field of PrefabResources");
            string template = p.Value.GetString() ?? throw new InvalidDataException("\"root\" names a template asset");
            GameObject go = Resources.Load<GameObject>(template) ?? throw new InvalidDataException($"there is no template '{template}'");
            asset.root = go.GetComponent<LevelRoot>() ?? throw new InvalidDataException($"the template '{template}' has no LevelRoot");
        }
        return asset;
    }
}
