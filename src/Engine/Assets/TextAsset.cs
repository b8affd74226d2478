using System.Text;

namespace Vellimo.Engine;

/// <summary>A file's raw contents, with its UTF-8 text decoded on first read.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
    }

    public string name { get; }

    /// <summary>The file's bytes; shared with every other user of the cached asset, so do not write to them.</summary>
    public byte[] bytes { get; }

    public string text => field ??= Decode(bytes);

    public override string ToString() => text;

    internal static TextAsset Read(AssetEntry entry) => new(entry.Name, entry.ReadAllBytes());

    static string Decode(byte[] data)
    {
        var bom = Encoding.UTF8.Preamble;
        var body = data.AsSpan();
        if (body.StartsWith(bom))
            body = body[bom.Length..];
        return Encoding.UTF8.GetString(body);
    }
}
