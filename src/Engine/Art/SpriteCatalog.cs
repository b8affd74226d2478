namespace Vellimo.Engine;

/// <summary>
/// The named sprites the game draws in code. A registration says how to draw one; the first <see cref="Get"/>
/// makes its sprite and every later call returns the same one. Its texture has no pixels until they are first
/// read, by the backend uploading it or by <see cref="DrawAll"/> and <see cref="DrawAhead"/>, which rasterise
/// (or read from the <see cref="Cache"/>) sprites wanted soon on the thread pool. Safe from any thread: a
/// reader of pixels being drawn waits for that drawing only. Pixels drawn ahead that no screen took up are let
/// go by <see cref="ReleaseUntaken"/>.
/// </summary>
public static class SpriteCatalog
{
    private sealed record Entry(int Width, int Height, Action<ArtKit> Draw, float PixelsPerUnit, Vector2 Pivot, Vector4 Border)
    {
        public Sprite? Made;

        /// <summary>When <see cref="DrawAll"/> last made its pixels (<see cref="Environment.TickCount64"/>); 0 when it did not.</summary>
        public long DrawnAheadAt;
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
                e.Made = Sprite.Create(Texture2D.Drawn(e.Width, e.Height, () => Rasterise(name, e), name), e.Pivot, e.PixelsPerUnit, e.Border);
            sprite = e.Made;
        }
        if (DrawWhenAsked) _ = sprite.texture.Pixels;
        return true;
    }

    /// <summary>Draws a sprite's pixels as it is asked for, as a measure of what drawing them on first read saves.</summary>
    public static bool DrawWhenAsked { get; set; }

    /// <summary>Draws the named sprites (those not drawn yet) side by side on this thread and the pool; returns when all are.</summary>
    public static void DrawAll(IEnumerable<string> names) => Parallel.ForEach(names.ToArray(), DrawNow);

    private static void DrawNow(string name)
    {
        Texture2D tex = Get(name).texture;
        if (tex.HoldsPixels) return;
        _ = tex.Pixels;
        Entry e;
        lock (Gate) e = Entries[name];
        Volatile.Write(ref e.DrawnAheadAt, Environment.TickCount64);
    }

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

    /// <summary>
    /// Lets go of the pixels of sprites <see cref="DrawAll"/> drew more than <paramref name="age"/> ago that no
    /// backend has taken up since (art drawn ahead for a screen that did not show it); they are drawn again if they
    /// are ever read. Returns the bytes let go.
    /// </summary>
    public static long ReleaseUntaken(TimeSpan age)
    {
        Entry[] all;
        lock (Gate) all = Entries.Values.ToArray();
        long now = Environment.TickCount64, released = 0;
        foreach (Entry e in all)
        {
            long drawn = Volatile.Read(ref e.DrawnAheadAt);
            if (drawn == 0 || now - drawn < (long)age.TotalMilliseconds) continue;
            Volatile.Write(ref e.DrawnAheadAt, 0);
            if (e.Made?.texture is { BackendHandle: null } tex && tex.ReleasePixels()) released += 4L * tex.width * tex.height;
        }
        return released;
    }

    private static byte[] Rasterise(string name, Entry e)
        => Cache?.TryRead(name, e.Width, e.Height) is { } read ? read : DrawAndKeep(name, e);

    private static byte[] DrawAndKeep(string name, Entry e)
    {
        byte[] pixels = ArtRasterizer.Draw(e.Width, e.Height, e.Draw, name).Pixels;
        if (Cache is not { } kept) return pixels;
        // Kept after the sprite is handed out, from a copy: the game may change the texture's pixels once it has them.
        byte[] drawn = pixels.ToArray();
        _ = Task.Run(() => kept.Write(name, e.Width, e.Height, drawn));
        return pixels;
    }
}
