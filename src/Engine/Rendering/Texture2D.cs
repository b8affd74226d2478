namespace Vellimo.Engine;

/// <summary>RGBA pixels (8 bits a channel, straight alpha, top row first) that a backend uploads on first use.</summary>
public sealed class Texture2D : EngineObject
{
    public override string name { get; set; } = "";

    public Texture2D(int width, int height, byte[]? pixels = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a texture has a positive size");
        this.width = width;
        this.height = height;
        this.pixels = pixels ?? new byte[width * height * 4];
        if (this.pixels.Length != width * height * 4) throw new ArgumentException("pixel data does not match the size", nameof(pixels));
        this.name = name;
    }

    private Texture2D(int width, int height, Func<byte[]> draw, string name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a texture has a positive size");
        this.width = width;
        this.height = height;
        this.name = name;
        Redraw = draw;
    }

    /// <summary>
    /// A texture whose pixels are made by <paramref name="draw"/> when first read (by the backend uploading it,
    /// or by whoever draws it ahead): art that is made but never shown costs no pixels.
    /// </summary>
    public static Texture2D Drawn(int width, int height, Func<byte[]> draw, string name = "")
    {
        ArgumentNullException.ThrowIfNull(draw);
        return new Texture2D(width, height, draw, name);
    }

    public int width { get; }
    public int height { get; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>
    /// Row-major RGBA, top row first; drawn by <see cref="Redraw"/> when there is no copy. Threads reading it
    /// while it is being drawn wait for that drawing.
    /// </summary>
    public byte[] Pixels => Volatile.Read(ref pixels) ?? Redrawn();

    private byte[]? pixels;
    private readonly object drawing = new();

    /// <summary>
    /// Makes the pixels again exactly as they were made at first. Art that has one may let its pixel copy go
    /// once the GPU holds it (<see cref="ReleasePixels"/>), so a drawing is not kept twice.
    /// </summary>
    public Func<byte[]>? Redraw { get; set; }

    /// <summary>Whether the pixel copy is in memory now.</summary>
    public bool HoldsPixels => Volatile.Read(ref pixels) is not null;

    /// <summary>
    /// Lets the pixel copy go when it can be made again unchanged: there is a <see cref="Redraw"/> and nothing
    /// has written to them (no <see cref="SetPixel32"/>, no <see cref="Apply()"/>). Returns whether it went.
    /// </summary>
    public bool ReleasePixels()
    {
        if (Redraw is null || written || Volatile.Read(ref pixels) is null) return false;
        Volatile.Write(ref pixels, null);
        return true;
    }

    private bool written;

    /// <summary>Draws the pixel copy again now if it was let go, so that the upload which needs it does not draw in its frame.</summary>
    public void EnsurePixels() => pixels ??= Redrawn();

    private byte[] Redrawn()
    {
        lock (drawing)
        {
            if (Volatile.Read(ref pixels) is { } drawn) return drawn;
            byte[] again = Redraw!();
            if (again.Length != width * height * 4) throw new InvalidOperationException($"texture '{name}' was drawn at another size");
            Volatile.Write(ref pixels, again);
            return again;
        }
    }

    /// <summary>Bumped by <see cref="Apply"/>; a backend re-uploads when it changes.</summary>
    public int Revision { get; private set; }

    /// <summary>The backend's handle for this texture, owned by the backend.</summary>
    public object? BackendHandle { get; set; }

    public Color32 GetPixel32(int x, int y)
    {
        int i = (y * width + x) * 4;
        return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel32(int x, int y, Color32 c)
    {
        int i = (y * width + x) * 4;
        Pixels[i] = c.r;
        Pixels[i + 1] = c.g;
        Pixels[i + 2] = c.b;
        Pixels[i + 3] = c.a;
        written = true;
    }

    public void Apply() => Apply(0, height);

    /// <summary>
    /// Marks rows <paramref name="fromRow"/> up to (not including) <paramref name="toRow"/> as changed: the backend
    /// sends up only the rows changed since it last took them, so a glyph added to a big page costs its own rows.
    /// </summary>
    public void Apply(int fromRow, int toRow)
    {
        fromRow = Math.Clamp(fromRow, 0, height);
        toRow = Math.Clamp(toRow, fromRow, height);
        (changedFrom, changedTo) = changedFrom < changedTo ? (Math.Min(changedFrom, fromRow), Math.Max(changedTo, toRow)) : (fromRow, toRow);
        Revision++;
        written = true;
    }

    private int changedFrom, changedTo;

    /// <summary>The rows changed since the last call (from, to-exclusive), for a backend sending them up; none are left marked.</summary>
    public (int From, int To) TakeChangedRows()
    {
        (int from, int to) = (changedFrom, changedTo);
        changedFrom = changedTo = 0;
        return (from, to);
    }

    /// <summary>A 1x1 white texture: untextured shapes draw with it so every batch is textured.</summary>
    public static Texture2D whiteTexture { get; } = new(1, 1, new byte[] { 255, 255, 255, 255 }, "white");
}
