namespace Vellimo.Engine;

/// <summary>One file of the content folder, known by its name: the file name without extension.</summary>
public sealed class AssetEntry
{
    internal AssetEntry(string name, string path, string relativePath)
    {
        Name = name;
        Path = path;
        RelativePath = relativePath;
    }

    public string Name { get; }

    /// <summary>The absolute path of the file.</summary>
    public string Path { get; }

    /// <summary>The path under the content folder, with '/' between folders.</summary>
    public string RelativePath { get; }

    public string Extension => System.IO.Path.GetExtension(Path);

    public byte[] ReadAllBytes() => File.ReadAllBytes(Path);

    public string ReadAllText() => File.ReadAllText(Path);

    public Stream OpenRead() => File.OpenRead(Path);

    public override string ToString() => $"{Name} ({RelativePath})";
}
