namespace Vellimo.Engine;

/// <summary>A file of the catalogue that could not be made into the asked type; the message names the file.</summary>
public sealed class AssetLoadException : Exception
{
    public AssetLoadException(AssetEntry entry, Type type, string reason, Exception? inner = null)
        : base($"Could not load '{entry.Name}' as {type.Name} from {entry.Path}: {reason}", inner)
    {
        Entry = entry;
    }

    public AssetEntry Entry { get; }
}
