namespace Vellimo.Engine;

/// <summary>
/// The named sprites the game draws in code. A registration says how to draw one; the first
/// <see cref="Get"/> rasterises it and every later call returns the same sprite. Safe from any thread.
/// </summary>
public static class SpriteCatalog
{
    private sealed record Entry(int Width, int Height, Action<ArtKit> Draw, float PixelsPerUnit, Vector2 Pivot, Vector4 Border)
    {
        public Sprite? Made;
    }

    private static readonly Dictionary<string, Entry> Entries = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>
    /// Registers a drawing of <paramref name="width"/> x <paramref name="height"/> pixels. A later registration
    /// of the same name replaces the earlier one. <paramref name="pivot"/> is normalised (default the centre);
    /// <paramref name="border"/> (left, bottom, right, top pixels) makes it nine-slice.
    /// </summary>
    public static void Register(string name, int width, int height, Action<ArtKit> draw,
        float pixelsPerUnit = 100f, Vector2? pivot = null, Vector4 border = default)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(draw);
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"sprite '{name}' needs a positive size");
        lock (Gate) Entries[name] = new Entry(width, height, draw, pixelsPerUnit, pivot ?? new Vector2(0.5f, 0.5f), border);
    }

    public static bool Contains(string name)
    {
        lock (Gate) return Entries.ContainsKey(name);
    }

    public static IReadOnlyList<string> Names
    {
        get { lock (Gate) return Entries.Keys.ToArray(); }
    }

    /// <summary>The sprite of that name, drawn on first use. An unknown name throws, naming it.</summary>
    public static Sprite Get(string name)
        => TryGet(name, out Sprite? s) ? s : throw new KeyNotFoundException($"no sprite named '{name}' is registered");

    public static bool TryGet(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Sprite? sprite)
    {
        lock (Gate)
        {
            sprite = null;
            if (!Entries.TryGetValue(name, out Entry? e)) return false;
            if (e.Made is null || !e.Made.IsAlive())
            {
                Texture2D tex = ArtRasterizer.Draw(e.Width, e.Height, e.Draw, name);
                tex.Redraw = () => ArtRasterizer.Draw(e.Width, e.Height, e.Draw, name).Pixels;
                e.Made = Sprite.Create(tex, e.Pivot, e.PixelsPerUnit, e.Border);
            }
            sprite = e.Made;
            return true;
        }
    }
}
