/*
 * Checks that PlayerPrefs keeps its values and their types across a close and reopen, and that it
 * carries on when its file is damaged or its folder unusable. PlayerPrefs and DataFolder are
 * static, so the constructor points both at a fresh temporary folder and Dispose undoes that.
 * Tests write, call Reopen or Close so that later reads must come from the file, and then read
 * back. One test plays random sessions against a plain dictionary that serves as the model.
 */
using CsCheck;
using Microsoft.Data.Sqlite;

namespace Vellimo.Engine.Tests;

public sealed class PlayerPrefsTests : IDisposable
{
    readonly TempFolder folder = new();

    public PlayerPrefsTests()
    {
        // Needed besides Open, because PlayerPrefs opens itself in the data folder when used after
        // a Close.
        DataFolder.Configure(folder.Path);
        PlayerPrefs.Open(folder.Path);
    }

    public void Dispose()
    {
        // Closing comes first, so the database is no longer in use when its folder is disposed.
        PlayerPrefs.Close();
        DataFolder.Configure(null);
        folder.Dispose();
    }

    string DbPath => folder.File(PlayerPrefs.FileName);

    void Reopen()
    {
        PlayerPrefs.Close();
        PlayerPrefs.Open(folder.Path);
    }

    /// <summary>One step of a session: a Set of some type, a DeleteKey or a DeleteAll.</summary>
    sealed record Step(string Key, object? Value)
    {
        /// <summary>
        /// Floats are printed with their bits because NaNs with different payloads all print as
        /// NaN, and a failing sample could not be told from a passing one.
        /// </summary>
        public override string ToString() => Value switch
        {
            float f => $"SetFloat({Key}, {f:R} bits {BitConverter.SingleToInt32Bits(f):X8})",
            null => Key == "*" ? "DeleteAll()" : $"DeleteKey({Key})",
            _ => $"Set({Key}, {Value})",
        };
    }

    /// <summary>
    /// Four keys for up to 25 steps make overwrites, type changes and deletes of an existing key
    /// common. The last key has a space and characters outside ASCII.
    /// </summary>
    static readonly Gen<string> Keys = Gen.OneOf(Gen.Const("coins"), Gen.Const("level"), Gen.Const("name"), Gen.Const("é 😀"));

    /// <summary>
    /// The weights add up to 15, so about one step in 15 wipes everything. Text characters stop at
    /// D7FF, just below the surrogates, because a lone surrogate is not valid Unicode and would not
    /// survive UTF-8; the zero character is included.
    /// </summary>
    static readonly Gen<Step> Steps = Gen.Frequency(
        (4, Keys.Select(Gen.Int, (k, v) => new Step(k, v))),
        // Any 32 bits, so NaN payloads, -0 and the infinities come up as often as plain numbers.
        (4, Keys.Select(Gen.Int.Select(BitConverter.Int32BitsToSingle), (k, v) => new Step(k, v))),
        (4, Keys.Select(Gen.Char['\0', '\uD7FF'].Array[0, 12], (k, v) => new Step(k, new string(v)))),
        (2, Keys.Select(k => new Step(k, null))),
        (1, Gen.Const(new Step("*", null))));

    [Fact]
    public void A_session_reads_back_the_same_after_a_reopen()
    {
        // Samples share the one static store, so each starts with DeleteAll and they run on a
        // single thread.
        Steps.List[1, 25].Sample(steps =>
        {
            PlayerPrefs.DeleteAll();
            var model = new Dictionary<string, object>();
            foreach (var step in steps)
            {
                switch (step.Value)
                {
                    case int i: PlayerPrefs.SetInt(step.Key, i); break;
                    case float f: PlayerPrefs.SetFloat(step.Key, f); break;
                    case string s: PlayerPrefs.SetString(step.Key, s); break;
                    // This case must stand before the plain null, which would otherwise treat "*"
                    // as a key. Both use continue to skip the model write after the switch.
                    case null when step.Key == "*": PlayerPrefs.DeleteAll(); model.Clear(); continue;
                    case null: PlayerPrefs.DeleteKey(step.Key); model.Remove(step.Key); continue;
                }
                model[step.Key] = step.Value;
            }

            Reopen();

            foreach (var key in new[] { "coins", "level", "name", "é 😀" })
            {
                // The model holds the last value with its type, so a cast to another type gives
                // null and the expected result is the default. After SetInt(coins, 5), GetInt
                // gives 5, GetFloat -7 and GetString "none".
                var stored = model.GetValueOrDefault(key);
                Assert.Equal(stored is not null, PlayerPrefs.HasKey(key));
                Assert.Equal(stored as int? ?? -7, PlayerPrefs.GetInt(key, -7));
                // Compared as bits, so that -0 differs from 0 and one NaN payload from another.
                Assert.Equal(BitConverter.SingleToInt32Bits(stored as float? ?? -7f),
                             BitConverter.SingleToInt32Bits(PlayerPrefs.GetFloat(key, -7f)));
                Assert.Equal(stored as string ?? "none", PlayerPrefs.GetString(key, "none"));
            }
        }, iter: 60, threads: 1);
    }

    /// <summary>
    /// Each action stores a value and at once reads it as another type, even where the text would
    /// parse as a number: "12" read as an int still gives 0.
    /// </summary>
    public static TheoryData<string, Action> StoredAsOneTypeReadAsAnother => new()
    {
        { "int read as float", () => { PlayerPrefs.SetInt("k", 5); Assert.Equal(-1f, PlayerPrefs.GetFloat("k", -1f)); } },
        { "int read as string", () => { PlayerPrefs.SetInt("k", 5); Assert.Equal("d", PlayerPrefs.GetString("k", "d")); } },
        { "float read as int", () => { PlayerPrefs.SetFloat("k", 2.5f); Assert.Equal(-1, PlayerPrefs.GetInt("k", -1)); } },
        { "float read as string", () => { PlayerPrefs.SetFloat("k", 2.5f); Assert.Equal("", PlayerPrefs.GetString("k")); } },
        { "string read as int", () => { PlayerPrefs.SetString("k", "12"); Assert.Equal(0, PlayerPrefs.GetInt("k")); } },
        { "string read as float", () => { PlayerPrefs.SetString("k", "1.5"); Assert.Equal(0f, PlayerPrefs.GetFloat("k")); } },
    };

    [Theory]
    [MemberData(nameof(StoredAsOneTypeReadAsAnother))]
    public void A_key_read_as_another_type_gives_the_default_before_and_after_a_reopen(string _, Action setThenCheck)
    {
        setThenCheck();
        PlayerPrefs.Close();
        // The second run sets nothing new: the file alone must keep the key's type.
        PlayerPrefs.Open(folder.Path);
        // Shows that the key survived, so the defaults come from the type mismatch and not from a
        // missing key.
        Assert.True(PlayerPrefs.HasKey("k"));
        setThenCheck();
    }

    public static TheoryData<string, Action<string>> Damage => new()
    {
        { "random bytes", path => File.WriteAllBytes(path, Enumerable.Range(0, 5000).Select(i => (byte)(i * 37)).ToArray()) },
        { "text file", path => File.WriteAllText(path, "coins=100\nlevel=3\n") },
        { "torn pages", path => Scribble(path, offset: 4096) },
        { "header scribbled", path => Scribble(path, offset: 20) },
        { "another program's database", path => ForeignDatabase(path) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_moved_aside_and_defaults_are_used(string _, Action<string> damage)
    {
        // 300 values of 40 characters make at least 12,000 bytes, so the file reaches well past
        // offset 4096, where one of the damages writes.
        for (var i = 0; i < 300; i++)
            PlayerPrefs.SetString($"item{i}", new string('x', 40));
        PlayerPrefs.Close();
        damage(DbPath);
        // Read before Open, so the file moved aside can be compared byte for byte with what was
        // there.
        var damaged = File.ReadAllBytes(DbPath);
        using var log = new LogCapture();

        PlayerPrefs.Open(folder.Path);

        Assert.False(PlayerPrefs.HasKey("item0"));
        // Exactly one file may be moved aside; a write-ahead log moved along with it is not
        // counted.
        var movedTo = Assert.Single(Directory.GetFiles(folder.Path, "prefs.db.corrupt-*"), f => !f.EndsWith("-wal"));
        Assert.Equal(damaged, File.ReadAllBytes(movedTo));
        var error = Assert.Single(log.Errors);
        Assert.Contains(DbPath, error);
        Assert.Contains(movedTo, error);

        // The replacement must be a working file, so a new value has to survive a reopen.
        PlayerPrefs.SetInt("fresh", 1);
        Reopen();
        Assert.Equal(1, PlayerPrefs.GetInt("fresh"));
    }

    [Fact]
    public void A_folder_that_cannot_be_used_leaves_preferences_in_memory()
    {
        // A file stands where a parent folder would be needed, so the folder below it cannot be
        // created.
        File.WriteAllText(folder.File("blocker"), "");
        using var log = new LogCapture();

        PlayerPrefs.Open(folder.File("blocker/prefs"));
        PlayerPrefs.SetInt("coins", 30);

        Assert.Equal(30, PlayerPrefs.GetInt("coins"));
        Assert.Contains(log.Errors, e => e.Contains("in memory only"));
    }

    [Fact]
    public void First_use_after_close_opens_the_file_in_the_data_folder()
    {
        using var other = new TempFolder();
        PlayerPrefs.Close();
        DataFolder.Configure(other.Path);

        // No Open comes before this write, so PlayerPrefs must open the file itself, in the folder
        // just configured.
        PlayerPrefs.SetInt("coins", 9);

        Assert.True(File.Exists(other.File(PlayerPrefs.FileName)));
        PlayerPrefs.Close();
        // Reading after a Close opens the file again too, so the 9 comes from disk.
        Assert.Equal(9, PlayerPrefs.GetInt("coins"));
    }

    [Fact]
    public void Writes_from_several_threads_all_arrive()
    {
        // Each of the eight runs writes only its own two keys, so their last values are known: 49
        // and "v49". The read takes a neighbour's key, so that reads and writes of one key can
        // overlap.
        Parallel.For(0, 8, thread =>
        {
            for (var i = 0; i < 50; i++)
            {
                PlayerPrefs.SetInt($"t{thread}", i);
                PlayerPrefs.SetString($"s{thread}", $"v{i}");
                _ = PlayerPrefs.GetInt($"t{(thread + 1) % 8}");
            }
        });

        Reopen();

        for (var thread = 0; thread < 8; thread++)
        {
            Assert.Equal(49, PlayerPrefs.GetInt($"t{thread}"));
            Assert.Equal("v49", PlayerPrefs.GetString($"s{thread}"));
        }
    }

    static void Scribble(string path, int offset)
    {
        // OpenWrite does not shorten the file, so only the 4096 bytes from offset on are replaced.
        // An offset of 20 leaves SQLite's 16-byte signature intact and spoils the rest of the
        // header.
        using var file = File.OpenWrite(path);
        file.Position = offset;
        file.Write(Enumerable.Repeat((byte)0xA5, 4096).ToArray());
    }

    static void ForeignDatabase(string path)
    {
        File.Delete(path);
        // This makes a valid SQLite database whose prefs table has other columns, so the store has
        // to look at the schema to refuse it. Without pooling the file is released when the
        // connection is disposed.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE prefs (name TEXT, score REAL); INSERT INTO prefs VALUES ('x', 1.5)";
        command.ExecuteNonQuery();
    }
}
