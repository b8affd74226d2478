using System.Diagnostics.CodeAnalysis;

namespace Vellimo.Engine;

/// <summary>
/// Every file under the content folder, by name. Loads resolve names here and nowhere else: a name is
/// never turned into a path, so "../x" or "/x" can only fail to be found.
/// </summary>
public sealed class AssetCatalog
{
    static readonly object Gate = new();
    static AssetCatalog? current;
    static string? configuredRoot;

    readonly Dictionary<string, AssetEntry> byName;

    AssetCatalog(string root, Dictionary<string, AssetEntry> byName)
    {
        Root = root;
        this.byName = byName;
    }

    /// <summary>The <c>content</c> folder beside the running program.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The catalogue that <see cref="Resources"/> and <see cref="Addressables"/> use; scanned on first use.</summary>
    public static AssetCatalog Current
    {
        get
        {
            lock (Gate)
                return current ??= Scan(configuredRoot ?? DefaultRoot);
        }
    }

    public string Root { get; }

    public IReadOnlyCollection<AssetEntry> Entries => byName.Values;

    /// <summary>Scans <paramref name="root"/> now and makes it current; null goes back to <see cref="DefaultRoot"/>.</summary>
    public static void Configure(string? root)
    {
        var scanned = root is null ? null : Scan(root);
        lock (Gate)
        {
            configuredRoot = root;
            current = scanned;
        }
    }

    /// <summary>Teaches <see cref="Resources"/> and <see cref="Addressables"/> to make a <typeparamref name="T"/> from a file.</summary>
    public static void RegisterLoader<T>(Func<AssetEntry, T> loader) where T : class => AssetLoaders.Register(loader);

    /// <summary>
    /// Lists every file under <paramref name="root"/> except hidden ones. Two files with one name are an
    /// error, reported with both paths. A missing folder gives an empty catalogue and a warning.
    /// </summary>
    public static AssetCatalog Scan(string root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var fullRoot = Path.GetFullPath(root);
        var byName = new Dictionary<string, AssetEntry>(StringComparer.Ordinal);
        if (!Directory.Exists(fullRoot))
        {
            Debug.LogWarning($"The content folder {fullRoot} does not exist; no asset can be loaded.");
            return new AssetCatalog(fullRoot, byName);
        }

        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.Hidden | FileAttributes.System,
            IgnoreInaccessible = true,
        };
        var files = Directory.GetFiles(fullRoot, "*", options);
        Array.Sort(files, StringComparer.Ordinal);
        var duplicates = new List<string>();
        foreach (var file in files)
        {
            var relative = Path.GetRelativePath(fullRoot, file).Replace(Path.DirectorySeparatorChar, '/');
            var entry = new AssetEntry(Path.GetFileNameWithoutExtension(file), file, relative);
            if (!byName.TryAdd(entry.Name, entry))
                duplicates.Add($"'{entry.Name}' is both {byName[entry.Name].RelativePath} and {relative}");
        }
        if (duplicates.Count > 0)
            throw new InvalidDataException($"Asset names must be unique in {fullRoot}: {string.Join("; ", duplicates)}.");
        return new AssetCatalog(fullRoot, byName);
    }

    public bool TryFind(string name, [NotNullWhen(true)] out AssetEntry? entry)
    {
        ArgumentNullException.ThrowIfNull(name);
        return byName.TryGetValue(name, out entry);
    }

    /// <summary>Why <paramref name="name"/> is not in this catalogue, for the log or an exception.</summary>
    internal string Missing(string name) =>
        name.Contains('/') || name.Contains('\\') || name is "." or ".."
            ? $"'{name}' is not an asset name: assets are looked up by name in the catalogue of {Root}, never by path."
            : $"No asset is named '{name}' in the catalogue of {Root}.";
}
