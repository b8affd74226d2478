/*
 * Draws the first screen's pictures and those of room 0 with an art cache attached, then registers
 * the scenes again and fetches the same names a second time. The two sets of textures must be
 * different objects with identical pixels. SpriteCatalog.Cache is static, so Dispose detaches it
 * and registers again before deleting the folder.
 */
namespace Vellimo.Game.Tests.Level;

/// <summary>The start-up's own pictures (text, gradients, soft edges) come back from the art cache exactly as drawn.</summary>
public sealed class StartUpArtTests : IDisposable
{
    /// <summary>
    /// The fresh name keeps pictures cached by another run from being found here.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"vellimo-start-art-{Guid.NewGuid():N}");

    public void Dispose()
    {
        SpriteCatalog.Cache = null;
        GameScenes.Register();
        try { Directory.Delete(folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    [Fact]
    public void The_splash_the_bar_and_a_room_read_back_from_the_cache_are_the_pictures_drawn_for_them()
    {
        GameScenes.Register();
        string[] names = [.. StartUpAhead.FirstScreenPictures, .. RoomArt.Pictures(0)];
        var cache = new ArtCache(folder, "test");
        SpriteCatalog.Cache = cache;
        SpriteCatalog.DrawAll(names);
        Texture2D[] drawn = names.Select(n => SpriteCatalog.Get(n).texture).ToArray();
        // Cache entries may appear some time after DrawAll returns, so this polls in real time
        // until each picture can be read at its own size.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (drawn.Any(t => cache.TryRead(t.name, t.width, t.height) is null) && clock.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(20);

        GameScenes.Register(); // the next start: nothing drawn yet
        SpriteCatalog.DrawAll(names);

        for (int i = 0; i < names.Length; i++)
        {
            Texture2D read = SpriteCatalog.Get(names[i]).texture;
            // Without this check the pixel comparison could pass by comparing a texture with
            // itself.
            Assert.NotSame(drawn[i], read);
            Assert.True(drawn[i].Pixels.AsSpan().SequenceEqual(read.Pixels), $"'{names[i]}' read back differs from its drawing");
        }
    }
}
