namespace Vellimo.Engine;

/// <summary>
/// The named sprites the game draws in code. A registration says how to draw one; the first
/// <see cref="Get"/> rasterises it (or reads it from the <see cref="Cache"/>) and every later call returns the
/// same sprite. <see cref="DrawAhead"/> rasterises sprites on the thread pool before they are asked for.
/// Safe from any thread: each sprite is drawn once, and a caller asking for one being drawn waits for that
/// drawing only.
/// </summary>
public static class SpriteCatalog
{
    private sealed record Entry(int Width, int Height, Action<ArtKit> Draw, float PixelsPerUnit, Vector2 Pivot, Vector4 Border)
    {
        public Sprite? Made;
    }

    private static readonly Dictionary<string, Entry> Entries = new(StringComparer.Ordinal);
    private static readonly object Gate = new();
    private static ArtCache? cache;

    /// <summary>Where drawn sprites are kept between runs; null (the default) draws every sprite afresh.</summary>
    public static ArtCache? Cache
    {
        get => Volatile.Read(ref cache);
        set => Volatile.Write(ref cache, value);
    }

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
        Entry? e;
        lock (Gate)
            if (!Entries.TryGetValue(name, out e))
            {
                sprite = null;
                return false;
            }
        // One lock a sprite: drawings of different sprites run side by side.
        lock (e)
        {
            if (e.Made is null || !e.Made.IsAlive())
            {
                Texture2D tex = Rasterise(name, e);
                tex.Redraw = () => Rasterise(name, e).Pixels;
                e.Made = Sprite.Create(tex, e.Pivot, e.PixelsPerUnit, e.Border);
            }
            sprite = e.Made;
            return true;
        }
    }

    /// <summary>Draws the named sprites (those not drawn yet) side by side on this thread and the pool; returns when all are.</summary>
    public static void DrawAll(IEnumerable<string> names) => Parallel.ForEach(names.ToArray(), name => Get(name));

    /// <summary>
    /// <see cref="DrawAll"/> on the thread pool, for sprites wanted soon; the task ends when all are drawn. A drawing
    /// that fails is logged, and drawn again when it is asked for.
    /// </summary>
    public static Task DrawAhead(IEnumerable<string> names)
    {
        string[] list = names.ToArray();
        return Task.Run(() =>
        {
            try { DrawAll(list); }
            catch (AggregateException e) { Debug.LogWarning($"Drawing ahead failed ({e.InnerException?.Message}); the sprite is drawn when it is needed."); }
        });
    }

    private static Texture2D Rasterise(string name, Entry e)
    {
        ArtCache? kept = Cache;
        if (kept?.TryRead(name, e.Width, e.Height) is { } pixels) return new Texture2D(e.Width, e.Height, pixels, name);
        Texture2D tex = ArtRasterizer.Draw(e.Width, e.Height, e.Draw, name);
        if (kept is null) return tex;
        // Kept after the sprite is handed out, from a copy: the game may change the texture's pixels once it has them.
        byte[] drawn = tex.Pixels.ToArray();
        _ = Task.Run(() => kept.Write(name, e.Width, e.Height, drawn));
        return tex;
    }
}
