/*
 * Checks how named content files become assets, through both Resources.Load and
 * Addressables.LoadAssetAsync. The constructor writes a small content tree into a temporary folder
 * and points the process-wide AssetCatalog at it; xUnit makes a new instance for each test, so
 * every test starts from fresh files. The tests cover parsing, caching, registered loaders, loads
 * from two threads, and names or files that must be refused. On failure, Resources logs one error
 * and returns null, while Addressables throws, and the tests compare the two.
 */
namespace Vellimo.Engine.Tests;

public sealed class AssetTests : IDisposable
{
    readonly TempFolder folder = new();
    /// <summary>
    /// The content folder lies one level inside the temporary folder, which leaves room for a file
    /// outside it.
    /// </summary>
    readonly string root;

    public AssetTests()
    {
        root = folder.File("content");
        // Covers the forms allowed to authors: a comment, trailing commas, names in any case, and
        // an enum as a word or a number. FALLBACK is 0 because the field starts as Hard, so
        // reading Easy proves the value came from the file.
        Write("config/Settings.json", """
            // authored by hand
            {
              "LevelCount": 24,
              "difficulty": "hard",
              "FALLBACK": 0,
              "prizes": [ { "id": "gem", "coins": 5 }, ],
              "title": "Castle",
            }
            """);
        // WriteAllText adds no byte order mark of its own, so the character is written here to put
        // one in the file.
        Write("text/Notes.txt", "\uFEFFhello\nworld");
        Write("text/Loud.shout", "quiet words");
        Write("bad/Unclosed.json", "{\n  \"levelCount\": 3,\n  \"title\": \"x\"\n");
        Write("bad/WrongType.json", "{\n  \"levelCount\": \"many\"\n}");
        // An unknown property must be an error, or a typing slip would silently leave the default
        // in place.
        Write("bad/Misspelt.json", "{\n  \"levelCont\": 3\n}");
        // A real file just outside the content folder: reachable only if a name were used as a path.
        File.WriteAllText(folder.File("Secret.json"), "{ \"levelCount\": 666 }");
        AssetCatalog.Configure(root);
    }

    public void Dispose()
    {
        // The catalogue is static, so it must let go of this folder before the folder is deleted.
        AssetCatalog.Configure(null);
        folder.Dispose();
    }

    [Fact]
    public void A_configuration_asset_reads_every_authored_form_and_is_cached_until_unloaded_or_destroyed()
    {
        var settings = Resources.Load<LevelSettings>("Settings");

        Assert.NotNull(settings);
        Assert.Equal(("Settings", 24, Difficulty.Hard, Difficulty.Easy, "Castle"),
            (settings.name, settings.levelCount, settings.difficulty, settings.fallback, settings.Title));
        Assert.Equal([new LevelSettings.Prize("gem", 5)], settings.prizes);
        Assert.Same(settings, Resources.Load<LevelSettings>("Settings"));
        Resources.UnloadUnusedAssets();
        var reloaded = Resources.Load<LevelSettings>("Settings");
        // Unloading drops the asset even though a local variable still refers to it.
        Assert.NotSame(settings, reloaded);
        EngineObject.DestroyImmediate(reloaded);
        // A destroyed asset must not come back from the cache, so this load makes a new one.
        Assert.True(Resources.Load<LevelSettings>("Settings").IsAlive());
    }

    [Fact]
    public void A_text_asset_has_the_raw_bytes_and_the_text_without_its_byte_order_mark()
    {
        var notes = Resources.Load<TextAsset>("Notes");

        Assert.NotNull(notes);
        Assert.Equal("hello\nworld", notes.text);
        Assert.Equal(File.ReadAllBytes(Path.Combine(root, "text/Notes.txt")), notes.bytes);
    }

    [Fact]
    public async Task A_registered_loader_serves_both_loads_and_the_address_load_runs_off_the_caller()
    {
        using var release = new ManualResetEventSlim();
        AssetCatalog.RegisterLoader(entry =>
        {
            // The event is set only after LoadAssetAsync has returned. A loader run on the
            // caller's thread would wait here until the timeout and fail, where an endless wait
            // would hang the test run.
            if (!release.Wait(TimeSpan.FromSeconds(10)))
                throw new TimeoutException("the loader ran on the caller's thread");
            return new Shout(entry.ReadAllText().ToUpperInvariant());
        });

        var loading = Addressables.LoadAssetAsync<Shout>("Loud");
        Assert.False(loading.IsCompleted);
        release.Set();

        Assert.Equal(new Shout("QUIET WORDS"), await loading);
        // The event stays set, so the loader would not block if this load called it again.
        Assert.Equal(new Shout("QUIET WORDS"), Resources.Load<Shout>("Loud"));
    }

    [Fact]
    public async Task Two_threads_reading_one_asset_at_once_get_the_same_object()
    {
        // Both loads are inside the loader together, as a start-up loading ahead on the pool and the first
        // screen asking for the same file are; each makes its own copy, and only one may come out.
        using var bothIn = new Barrier(2);
        // Neither load can pass the barrier alone. If the catalogue held a lock while loading, the
        // second would never get in and the first would time out.
        AssetCatalog.RegisterLoader(entry =>
        {
            if (!bothIn.SignalAndWait(TimeSpan.FromSeconds(10)))
                throw new TimeoutException("the second load never started");
            return new Shout(entry.ReadAllText());
        });

        Shout?[] loaded = await Task.WhenAll(
            Task.Run(() => Resources.Load<Shout>("Loud")),
            Task.Run(() => Resources.Load<Shout>("Loud")));

        // Shout is a record and compares by text, so Equal would not notice two copies.
        Assert.Same(loaded[0], loaded[1]);
        // This must come from the cache: a third run of the loader would wait alone at the barrier
        // and throw.
        Assert.Same(loaded[0], Resources.Load<Shout>("Loud"));
    }

    /// <summary>
    /// Names are matched with their case and without an extension. Anything with a separator gets a
    /// different message, as it is refused as a name before any question of whether it exists.
    /// </summary>
    [Theory]
    [InlineData("Missing", "No asset is named 'Missing'")]
    [InlineData("settings", "No asset is named 'settings'")]
    [InlineData("Settings.json", "No asset is named 'Settings.json'")]
    [InlineData("../Secret", "'../Secret' is not an asset name")]
    [InlineData("config/Settings", "'config/Settings' is not an asset name")]
    [InlineData("..\\Secret", "'..\\Secret' is not an asset name")]
    public async Task A_name_outside_the_catalogue_fails_clearly_and_is_never_a_path(string name, string message)
    {
        using var log = new LogCapture();

        Assert.Null(Resources.Load<LevelSettings>(name));
        var fault = await Assert.ThrowsAsync<InvalidKeyException>(() => Addressables.LoadAssetAsync<LevelSettings>(name));

        // Single also shows that the throwing load does not log a second error.
        Assert.Contains(message, Assert.Single(log.Errors));
        Assert.Contains(message, fault.Message);
        Assert.Equal(name, fault.Key);
    }

    [Fact]
    public async Task An_absolute_path_is_not_an_asset_name()
    {
        // The extension is left off, as in an asset name, so joining the path and ".json" would
        // reach the real file.
        var path = Path.Combine(folder.Path, "Secret");
        using var log = new LogCapture();

        Assert.Null(Resources.Load<LevelSettings>(path));
        await Assert.ThrowsAsync<InvalidKeyException>(() => Addressables.LoadAssetAsync<LevelSettings>(path));

        Assert.Contains("is not an asset name", Assert.Single(log.Errors));
    }

    [Theory]
    [InlineData("Unclosed", "bad/Unclosed.json", "line 4")]
    [InlineData("WrongType", "bad/WrongType.json", "line 2, position 23 ($.levelCount)")]
    [InlineData("Misspelt", "bad/Misspelt.json", "'levelCont'")]
    public async Task A_malformed_file_is_reported_with_its_path_and_place(string name, string file, string place)
    {
        using var log = new LogCapture();

        Assert.Null(Resources.Load<LevelSettings>(name));
        var fault = await Assert.ThrowsAsync<AssetLoadException>(() => Addressables.LoadAssetAsync<LevelSettings>(name));

        var error = Assert.Single(log.Errors);
        Assert.Equal(fault.Message, error);
        Assert.Contains(Path.Combine(root, file), error);
        Assert.Contains(place, error);
    }

    [Fact]
    public void Two_files_of_one_name_are_refused_at_scan_time()
    {
        // An asset's name is the file name alone, so neither the different folders nor the
        // different extensions keep these two apart.
        Write("levels/Level1.json", "{}");
        Write("old/Level1.txt", "");

        var fault = Assert.Throws<InvalidDataException>(() => AssetCatalog.Scan(root));

        Assert.Contains("'Level1' is both levels/Level1.json and old/Level1.txt", fault.Message);
    }

    [Fact]
    public void The_shipped_content_beside_the_program_scans_cleanly()
    {
        // Scans the content next to the test program without making it the current catalogue, so
        // the build must have put it there.
        var shipped = AssetCatalog.Scan(AssetCatalog.DefaultRoot);

        Assert.True(shipped.TryFind("Comfortaa-Bold", out var font));
        Assert.Equal("fonts/Comfortaa-Bold.ttf", font.RelativePath);
    }

    void Write(string relative, string text)
    {
        // Needs root to be set, and makes missing folders, as WriteAllText does not.
        var path = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
