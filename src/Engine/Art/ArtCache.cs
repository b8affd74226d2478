using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Vellimo.Engine;

/// <summary>
/// Rasterised sprites kept on disk between runs, so a second start reads its pictures instead of drawing them.
/// One file a sprite, named by a hash of the sprite's name; each file carries the art version it was drawn
/// by, the size and a checksum of the pixels. A file of another version, size or a damaged one is not used
/// (the sprite is drawn again and the file rewritten), so a cache can never show a picture the code would
/// not draw. Safe from any thread.
/// </summary>
public sealed class ArtCache
{
    public const string FolderName = "art-cache";
    private const uint Magic = 0x54524156; // "VART"
    private const int HeaderBytes = 4 + 4 + 4 + 4 + 8;

    private readonly string folder;

    /// <param name="folder">Where the files go; created on the first write.</param>
    /// <param name="version">The art's version: a cache entry of any other version is ignored.</param>
    public ArtCache(string folder, string version)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(version);
        this.folder = folder;
        Version = version;
    }

    /// <summary>A cache in the player's data folder for the art drawn by the engine and <paramref name="drawing"/> in this build.</summary>
    public static ArtCache InDataFolder(params System.Reflection.Assembly[] drawing)
        => new(System.IO.Path.Combine(DataFolder.Path, FolderName), BuildVersion(drawing));

    public string Version { get; }

    /// <summary>
    /// The art version of this build: the rasteriser library's version and the identities of the compiled
    /// engine and of <paramref name="drawing"/>, the assemblies whose code draws (a deterministic build
    /// changes an identity only when that code changes).
    /// </summary>
    public static string BuildVersion(IEnumerable<System.Reflection.Assembly> drawing)
    {
        var parts = new StringBuilder();
        parts.Append(typeof(SkiaSharp.SKSurface).Assembly.GetName().Version);
        foreach (System.Reflection.Assembly asm in drawing.Prepend(typeof(ArtKit).Assembly).Distinct())
            parts.Append('|').Append(asm.GetName().Name).Append(':').Append(asm.ManifestModule.ModuleVersionId);
        return parts.ToString();
    }

    /// <summary>The pixels stored for <paramref name="name"/> at this version and size, or null.</summary>
    public byte[]? TryRead(string name, int width, int height)
    {
        string path = PathOf(name);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            Span<byte> head = stackalloc byte[HeaderBytes];
            if (file.Read(head) != HeaderBytes) return null;
            if (BinaryPrimitives.ReadUInt32LittleEndian(head) != Magic) return null;
            int versionBytes = BinaryPrimitives.ReadInt32LittleEndian(head[4..]);
            if (BinaryPrimitives.ReadInt32LittleEndian(head[8..]) != width || BinaryPrimitives.ReadInt32LittleEndian(head[12..]) != height) return null;
            ulong checksum = BinaryPrimitives.ReadUInt64LittleEndian(head[16..]);
            byte[] expected = Encoding.UTF8.GetBytes(Version);
            if (versionBytes != expected.Length) return null;
            var stored = new byte[versionBytes];
            if (file.Read(stored) != stored.Length || !stored.AsSpan().SequenceEqual(expected)) return null;
            long pixelBytes = (long)width * height * 4;
            if (file.Length - file.Position != pixelBytes) return null;
            var pixels = new byte[pixelBytes];
            file.ReadExactly(pixels);
            return Checksum(pixels) == checksum ? pixels : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Stores the pixels of <paramref name="name"/>; a failure is logged and only costs a redraw next time.</summary>
    public void Write(string name, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (pixels.Length != width * height * 4) throw new ArgumentException("pixel data does not match the size", nameof(pixels));
        string path = PathOf(name);
        string temp = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            byte[] version = Encoding.UTF8.GetBytes(Version);
            Span<byte> head = stackalloc byte[HeaderBytes];
            BinaryPrimitives.WriteUInt32LittleEndian(head, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(head[4..], version.Length);
            BinaryPrimitives.WriteInt32LittleEndian(head[8..], width);
            BinaryPrimitives.WriteInt32LittleEndian(head[12..], height);
            BinaryPrimitives.WriteUInt64LittleEndian(head[16..], Checksum(pixels));
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(head);
                file.Write(version);
                file.Write(pixels);
            }
            // Readers see the old file or the whole new one, never half of it.
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The drawing of '{name}' could not be kept for the next start: {e.Message}");
            try { File.Delete(temp); }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>The sprite's name made safe for a file name, with a hash of the name so two names never share a file.</summary>
    private string PathOf(string name)
    {
        var safe = new StringBuilder(name.Length + 17);
        foreach (char c in name) safe.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '.');
        ulong h = 0xcbf29ce484222325UL;
        foreach (char c in name) h = (h ^ c) * 0x100000001b3UL;
        safe.Append('.').Append(h.ToString("x16"));
        return System.IO.Path.Combine(folder, safe.Append(".art").ToString());
    }

    /// <summary>A fast 64-bit mix over the pixels, eight bytes at a time; enough to tell a damaged file.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> pixels)
    {
        ulong h = 0xcbf29ce484222325UL ^ (ulong)pixels.Length;
        ReadOnlySpan<ulong> words = MemoryMarshal.Cast<byte, ulong>(pixels);
        foreach (ulong w in words) h = (h ^ w) * 0x100000001b3UL + (h >> 29);
        for (int i = words.Length * 8; i < pixels.Length; i++) h = (h ^ pixels[i]) * 0x100000001b3UL;
        return h;
    }
}
