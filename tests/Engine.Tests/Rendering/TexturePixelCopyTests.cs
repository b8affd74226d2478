/*
 * Checks when a texture holds its pixels in memory, when it may let them go and how it gets them
 * back. A texture with a Redraw function can drop its bytes and make them again on the next read,
 * while one without it, or one changed since drawing, must keep them. Counters in the draw
 * callbacks show how often drawing really happens. The sprite catalogue is shared by the tests, so
 * names are distinct and leftovers are cleared before bytes are counted.
 */
namespace Vellimo.Engine.Tests.Rendering;

public class TexturePixelCopyTests
{
    private static void Ring(ArtKit k) => k.Circle(k.Center, 6f, Color.Hex("#4FA3FF"), ShapeStyle.Flat with { OutlineWidth = 2f });

    [Fact]
    public void Catalogue_art_has_no_pixels_until_read_then_draws_the_same_bytes_each_time()
    {
        int drawn = 0;
        SpriteCatalog.Register("test/released", 24, 16, k =>
        {
            drawn++;
            Ring(k);
        });
        Texture2D t = SpriteCatalog.Get("test/released").texture;
        Assert.False(t.HoldsPixels);
        Assert.Equal((24, 16), (t.width, t.height));
        Assert.Equal(0, drawn);

        // The copy stays independent of the texture's own array, so the later comparison is with
        // the bytes as first drawn.
        byte[] first = (byte[])t.Pixels.Clone();
        Assert.Equal(ArtRasterizer.Draw(24, 16, Ring).Pixels, first);
        Assert.Equal(1, drawn);

        Assert.True(t.ReleasePixels());
        Assert.False(t.HoldsPixels);
        // Reading one pixel is enough to trigger the redraw. The full read after it uses the same
        // bytes, which is why the count ends at 2 and not 3.
        Assert.Equal(new Color32(first[0], first[1], first[2], first[3]), t.GetPixel32(0, 0));
        Assert.Equal(first, t.Pixels);
        Assert.True(t.HoldsPixels);
        Assert.Equal(2, drawn);
        Assert.Same(t, SpriteCatalog.Get("test/released").texture);
    }

    [Fact]
    public void Threads_reading_pixels_being_drawn_wait_for_that_one_drawing()
    {
        int drawn = 0;
        using var started = new ManualResetEventSlim();
        using var go = new ManualResetEventSlim();
        Texture2D t = Texture2D.Drawn(2, 2, () =>
        {
            Interlocked.Increment(ref drawn);
            started.Set();
            go.Wait();
            return Enumerable.Repeat((byte)7, 16).ToArray();
        });
        Task<byte[]> drawing = Task.Run(() => t.Pixels);
        // Waiting here makes sure the first reader is already inside the drawing when the others
        // start, and the closed gate keeps it there until they have been queued.
        started.Wait();
        Task<byte[]>[] waiting = Enumerable.Range(0, 4).Select(_ => Task.Run(() => t.Pixels)).ToArray();
        go.Set();

        // The same array, not merely equal bytes, shows that the readers shared one result.
        Assert.All(waiting, w => Assert.Same(drawing.Result, w.Result));
        Assert.Equal(1, drawn);
    }

    [Fact]
    public void Art_drawn_ahead_that_no_backend_took_up_lets_its_pixels_go_and_only_that()
    {
        SpriteCatalog.ReleaseUntaken(TimeSpan.Zero); // what other tests drew ahead
        foreach (string name in new[] { "ahead/untaken", "ahead/taken", "ahead/read" }) SpriteCatalog.Register(name, 24, 16, Ring);
        SpriteCatalog.DrawAll(["ahead/untaken", "ahead/taken"]);
        Texture2D untaken = SpriteCatalog.Get("ahead/untaken").texture, taken = SpriteCatalog.Get("ahead/taken").texture;
        Texture2D read = SpriteCatalog.Get("ahead/read").texture;
        byte[] drawn = (byte[])untaken.Pixels.Clone();
        _ = read.Pixels;
        taken.BackendHandle = new object();

        // The art was drawn moments ago, so a minimum age of one minute spares it and no bytes are
        // freed.
        Assert.Equal(0, SpriteCatalog.ReleaseUntaken(TimeSpan.FromMinutes(1)));
        Assert.True(untaken.HoldsPixels);

        // The result counts bytes: one 24 by 16 image at four bytes a pixel is 1536. The taken
        // texture is left out because it has a backend handle, and the read one because it was
        // drawn by being read and not ahead of time.
        Assert.Equal(24 * 16 * 4, SpriteCatalog.ReleaseUntaken(TimeSpan.Zero));
        Assert.False(untaken.HoldsPixels);
        Assert.True(taken.HoldsPixels);
        Assert.True(read.HoldsPixels);
        Assert.Equal(drawn, untaken.Pixels);
        // Read again, it is no longer art drawn ahead.
        Assert.Equal(0, SpriteCatalog.ReleaseUntaken(TimeSpan.Zero));
        Assert.True(untaken.HoldsPixels);
    }

    public static TheoryData<string, Func<Texture2D>> Kept => new()
    {
        // Nothing can make them again: pixels filled by the caller, like a flag drawn on a worker.
        { "no redraw", () => new Texture2D(4, 4) },
        // Pixels changed after drawing, like a glyph page taking new glyphs: a redraw would lose them.
        { "set pixel", () => Redrawable(t => t.SetPixel32(1, 1, new Color32(9, 9, 9, 255))) },
        { "applied rows", () => Redrawable(t => { t.Pixels[0] = 200; t.Apply(0, 1); }) },
    };

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_texture_whose_pixels_cannot_be_made_again_keeps_them(string why, Func<Texture2D> make)
    {
        Texture2D t = make();
        byte[] before = (byte[])t.Pixels.Clone();

        Assert.False(t.ReleasePixels(), why);
        Assert.True(t.HoldsPixels, why);
        Assert.Equal(before, t.Pixels);
    }

    [Fact]
    public void A_redraw_of_another_size_is_refused_naming_the_texture()
    {
        var t = new Texture2D(2, 2, name: "odd") { Redraw = () => new byte[4] };
        // Releasing succeeds because a Redraw function exists. The wrong size, 4 bytes where 2 by
        // 2 pixels need 16, shows up at the next read.
        Assert.True(t.ReleasePixels());
        var e = Assert.Throws<InvalidOperationException>(() => t.Pixels);
        Assert.Contains("odd", e.Message);
    }

    /// <summary>
    /// The change is made after Redraw is set, so the texture looks replaceable but is not: drawing
    /// again would give 64 zero bytes without the change.
    /// </summary>
    private static Texture2D Redrawable(Action<Texture2D> change)
    {
        var t = new Texture2D(4, 4) { Redraw = () => new byte[4 * 4 * 4] };
        change(t);
        return t;
    }
}
