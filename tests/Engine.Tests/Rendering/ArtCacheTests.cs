/*
 * Checks that sprites drawn by SpriteCatalog are kept on disk by ArtCache, read back unchanged,
 * and drawn again when the file does not match. Each test registers a drawing that counts its runs
 * in drawn, so a cache hit shows as 0 and a redraw as 1. The catalogue writes in the background,
 * so Kept must be awaited before a test re-registers or damages a file. SpriteCatalog.Cache is
 * static and is cleared in Dispose.
 */
namespace Vellimo.Engine.Tests.Rendering;

public sealed class ArtCacheTests : IDisposable
{
    private static readonly Color Gold = Color.Hex("#FFC534"), Teal = Color.Hex("#2BB5A0");
    /// <summary>
    /// Only a path; nothing is created here. One test puts a plain file there, and a test without a
    /// cache may leave nothing, which Dispose tolerates.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"vellimo-art-cache-{Guid.NewGuid():N}");
    private int drawn;

    public void Dispose()
    {
        SpriteCatalog.Cache = null;
        try { Directory.Delete(folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    /// <summary>Soft edges, a see-through fill and clear pixels around it: everything the read-back and the bleed touch.</summary>
    private void Badge(ArtKit k)
    {
        // Drawing may run on several pool threads at once, so a plain increment could lose counts.
        Interlocked.Increment(ref drawn);
        k.Circle(k.Center, 11f, Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
        k.RoundedRect(new Rect(4f, 6f, 14f, 7f), 3f, new Color(0.2f, 0.7f, 0.6f, 0.5f), ShapeStyle.Plain);
    }

    /// <summary>
    /// Registering a name again makes the catalogue forget the sprite it had, which is how the
    /// tests imitate a new start.
    /// </summary>
    private void Register(string name) => SpriteCatalog.Register(name, 31, 27, Badge);

    private ArtCache UseCache(string version)
    {
        var cache = new ArtCache(folder, version);
        SpriteCatalog.Cache = cache;
        return cache;
    }

    /// <summary>The catalogue writes on the thread pool; the file appears whole, so wait until it reads back.</summary>
    private static byte[] Kept(ArtCache cache, string name, int height = 27)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            // A null result means not kept yet or not valid, so a damaged file keeps the loop
            // waiting until its replacement is written.
            if (cache.TryRead(name, 31, height) is { } pixels) return pixels;
            Thread.Sleep(10);
        }
        throw new TimeoutException($"'{name}' was never kept");
    }

    private string OnlyFile() => Assert.Single(Directory.GetFiles(folder));

    [Fact]
    public void A_second_start_reads_the_sprite_back_byte_for_byte_without_drawing_it()
    {
        // Drawn directly, without catalogue or cache, as the reference for both sprites. It also
        // raises the counter, hence the reset further down.
        byte[] fresh = ArtRasterizer.Draw(31, 27, Badge, "fresh").Pixels;
        ArtCache cache = UseCache("1");
        Register("cache/badge");
        Sprite first = SpriteCatalog.Get("cache/badge");
        Assert.Equal(fresh, first.texture.Pixels);
        // Without this wait the second read could come before the file exists and draw again.
        Kept(cache, "cache/badge");

        drawn = 0;
        Register("cache/badge"); // a new run: the catalogue has nothing drawn
        Sprite second = Read("cache/badge");

        Assert.Equal(0, drawn);
        Assert.NotSame(first, second);
        Assert.Equal(fresh, second.texture.Pixels);
        Assert.Equal((first.rect, first.pivot, first.pixelsPerUnit), (second.rect, second.pivot, second.pixelsPerUnit));
    }

    [Theory]
    [InlineData("another version")]
    [InlineData("another size")]
    [InlineData("truncated")]
    [InlineData("a changed pixel")]
    [InlineData("a changed header")]
    [InlineData("empty")]
    public void A_file_that_does_not_match_is_ignored_and_the_sprite_drawn_and_kept_again(string fault)
    {
        byte[] fresh = ArtRasterizer.Draw(31, 27, Badge, "fresh").Pixels;
        ArtCache cache = UseCache("1");
        Register("cache/badge");
        Read("cache/badge");
        Kept(cache, "cache/badge");
        string file = OnlyFile();
        byte[] bytes = File.ReadAllBytes(file);
        switch (fault)
        {
            // Same folder, new version. The variable is replaced too, so the last check asks the
            // version 2 cache.
            case "another version": cache = UseCache("2"); break;
            // The height changes from 27 to 28, and the Register below is skipped because it would
            // restore 27.
            case "another size": SpriteCatalog.Register("cache/badge", 31, 28, Badge); break;
            case "truncated": File.WriteAllBytes(file, bytes[..^5]); break;
            // One flipped bit leaves the length intact, so only a check of the content can notice
            // it.
            case "a changed pixel": bytes[^40] ^= 0x10; File.WriteAllBytes(file, bytes); break;
            case "a changed header": bytes[0] ^= 0xFF; File.WriteAllBytes(file, bytes); break;
            case "empty": File.WriteAllBytes(file, []); break;
        }
        if (fault != "another size") Register("cache/badge");

        drawn = 0;
        Sprite again = Read("cache/badge");

        // Exactly one drawing shows that the file was rejected and that the redraw was not
        // repeated.
        Assert.Equal(1, drawn);
        if (fault == "another size")
        {
            Assert.Equal(again.texture.Pixels, Kept(cache, "cache/badge", height: 28));
            return;
        }
        Assert.Equal(fresh, again.texture.Pixels);
        Assert.Equal(fresh, Kept(cache, "cache/badge"));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_only_costs_a_redraw()
    {
        // A plain file occupies the folder's path, so no directory can be made there.
        File.WriteAllText(folder, "a file where the folder should be");
        try
        {
            var cache = new ArtCache(folder, "1");
            // The write must fail without throwing. The buffer has four bytes a pixel: 31 * 27 * 4
            // = 3348.
            cache.Write("cache/badge", 31, 27, new byte[31 * 27 * 4]);
            Assert.Null(cache.TryRead("cache/badge", 31, 27));
        }
        finally
        {
            File.Delete(folder);
        }
    }

    private static Sprite Read(string name)
    {
        Sprite s = SpriteCatalog.Get(name);
        // Reading Pixels makes sure the drawing has finished before this returns, since callers
        // check the counter straight afterwards.
        _ = s.texture.Pixels;
        return s;
    }

    [Fact]
    public async Task Drawing_side_by_side_gives_the_sprites_drawn_one_by_one_each_drawn_once()
    {
        string[] names = Enumerable.Range(0, 24).Select(i => $"parallel/{i}").ToArray();
        void Draw(ArtKit k, int i)
        {
            Interlocked.Increment(ref drawn);
            // The index varies radius, colour and outline, so mixed-up sprites show: 10 gives
            // radius 4, gold and width 2, while 11 gives radius 5, teal and width 3.
            k.Circle(k.Center, 3f + i % 9, i % 2 == 0 ? Gold : Teal, ShapeStyle.Flat with { OutlineWidth = 1f + i % 3 });
        }
        byte[][] serial = names.Select((_, i) => ArtRasterizer.Draw(31, 27, k => Draw(k, i)).Pixels).ToArray();
        for (int i = 0; i < names.Length; i++)
        {
            // A for loop has one variable shared by all its lambdas, so without this copy a later
            // drawing would see a changed index.
            int n = i;
            SpriteCatalog.Register(names[i], 31, 27, k => Draw(k, n));
        }
        drawn = 0;

        // The pool draws them while other threads ask for the same ones and read their pixels, as a backend would.
        Task ahead = SpriteCatalog.DrawAhead(names);
        // Four passes over 24 names make 96 reads that compete with the pool, yet the counter must
        // end at 24.
        Sprite[][] asked = Enumerable.Range(0, 4).AsParallel().Select(_ => names.Select(Read).ToArray()).ToArray();
        await ahead;

        Assert.Equal(names.Length, drawn);
        for (int i = 0; i < names.Length; i++)
        {
            Assert.Equal(serial[i], SpriteCatalog.Get(names[i]).texture.Pixels);
            Assert.All(asked, set => Assert.Same(SpriteCatalog.Get(names[i]), set[i]));
        }
    }
}
