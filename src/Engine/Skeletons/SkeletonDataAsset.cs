namespace Vellimo.Engine.Skeletons;

/// <summary>
/// A skeleton data file of content/skeletons by name, read on first use and kept. Components name
/// their data with it; a copied object shares it. A file that cannot be read is logged once, with
/// the file, item and field, and yields no data.
/// </summary>
public sealed class SkeletonDataAsset : EngineObject
{
    private static readonly Dictionary<string, SkeletonDataAsset> Loaded = new();
    private static readonly object Gate = new();
    private SkeletonData? data;
    private bool failed;

    private SkeletonDataAsset(string name, SkeletonData? data)
    {
        this.name = name;
        this.data = data;
    }

    /// <summary>Where named skeletons are read from: content/skeletons beside the program.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content", "skeletons");

    /// <summary>The asset of content/skeletons/NAME.json, the same object for the same name.</summary>
    public static SkeletonDataAsset Load(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.IndexOfAny(['/', '\\']) >= 0 || name.Contains(".."))
            throw new ArgumentException($"'{name}' is not a skeleton name: names are file names without folders", nameof(name));
        lock (Gate)
        {
            if (!Loaded.TryGetValue(name, out SkeletonDataAsset? asset)) Loaded[name] = asset = new SkeletonDataAsset(name, null);
            return asset;
        }
    }

    /// <summary>An asset over data made in code (by a <see cref="SkeletonBuilder"/>), not from a file.</summary>
    public static SkeletonDataAsset FromData(SkeletonData data) => new(data.Name, data ?? throw new ArgumentNullException(nameof(data)));

    /// <summary>The data, read on first call; null when the file is missing or malformed (logged once unless <paramref name="quiet"/>).</summary>
    public SkeletonData? GetSkeletonData(bool quiet = false)
    {
        lock (Gate)
        {
            if (data is not null || failed) return data;
            string path = Path.Combine(Folder, name + ".json");
            try
            {
                if (!File.Exists(path)) throw new SkeletonDataException(name + ".json", "file", null, $"there is no skeleton '{name}' in content/skeletons");
                data = SkeletonJson.ReadFile(path);
            }
            catch (SkeletonDataException e)
            {
                failed = true;
                if (!quiet) Debug.LogError(e.Message);
            }
            return data;
        }
    }

    /// <summary>Forgets the data read so the next use reads the file again.</summary>
    public void Clear()
    {
        lock (Gate)
        {
            data = null;
            failed = false;
        }
    }
}
