/*
 * Puts raw JSON text into PlayerPrefs, starts the data controller, and compares the loaded lists,
 * the "_backup" keys and the captured log lines. The text must be stored before StartController,
 * because that call does the loading. Expected lengths follow the tables in use, not the stored
 * text: 42 castle slots, 3 heroes, 2 wives and 96 items.
 */
namespace Vellimo.Game.Tests;

/// <summary>
/// Stored lists that are not as the game wrote them: each list is read on its own, an element that
/// cannot be read is reset alone, and the unreadable text is kept under the backup key with a log line.
/// </summary>
public sealed class StoredListTests : IDisposable
{
    readonly GameDataScope scope = new();
    readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        scope.Dispose();
    }

    /// <summary>
    /// Joins the element texts unescaped, so a caller can plant any fragment in a chosen slot.
    /// </summary>
    static string Castle(int slots, Func<int, string> element) =>
        "[" + string.Join(",", Enumerable.Range(0, slots).Select(element)) + "]";

    /// <summary>
    /// Each fragment is valid JSON of the wrong shape: a text for a number, a number for a flag, a
    /// star beyond the int range, and a string or an array in place of an object. The elements
    /// after it can therefore still be read.
    /// </summary>
    [Theory]
    [InlineData("{\"unlock\":true,\"star\":\"three\"}")]
    [InlineData("{\"unlock\":1,\"star\":3}")]
    [InlineData("{\"unlock\":true,\"star\":99999999999}")]
    [InlineData("\"built\"")]
    [InlineData("[true,3]")]
    public void A_corrupt_castle_element_loses_only_itself(string corrupt)
    {
        // Stars run 0 to 5 and repeat, so a list shifted by one slot would show: slot 9 holds 3
        // and slot 11 holds 5. Slot 10 must read 0.
        string text = Castle(42, i => i == 10 ? corrupt : $"{{\"unlock\":true,\"star\":{i % 6}}}");
        PlayerPrefs.SetString("savecastle", text);

        var castle = scope.StartController().saveCastle;

        Assert.Equal(42, castle.Count);
        Assert.Equal((false, 0), (castle[10].unlock, castle[10].star));
        Assert.All(castle.Where((_, i) => i != 10), c => Assert.True(c.unlock));
        Assert.Equal(Enumerable.Range(0, 42).Where(i => i != 10).Select(i => i % 6), castle.Where((_, i) => i != 10).Select(c => c.star));
        Assert.Equal(text, PlayerPrefs.GetString("savecastle_backup"));
        Assert.Single(log.Errors, e => e.Contains("'savecastle'") && e.Contains("10") && e.Contains("savecastle_backup"));
    }

    [Fact]
    public void A_corrupt_hero_list_keeps_the_other_lists_and_what_it_could_read()
    {
        PlayerPrefs.SetString("save_princess", "[{\"unlock\":true},{\"unlock\":true}]");
        // Breaks off inside the third object. The two complete ones survive, and the third hero
        // gets a fresh, locked record.
        string broken = "[{\"unlock\":true},{\"unlock\":true},{\"unl";
        PlayerPrefs.SetString("savehero", broken);

        var data = scope.StartController();

        Assert.Equal(new[] { true, true, false }, data.savehero.Select(h => h.unlock));
        Assert.Equal(new[] { true, true }, data.savePrincess.Select(h => h.unlock));
        Assert.Equal(broken, PlayerPrefs.GetString("savehero_backup"));
        Assert.False(PlayerPrefs.HasKey("save_princess_backup"));
        Assert.Single(log.Errors, e => e.Contains("'savehero'") && e.Contains("element 2"));

        // Saving replaces the broken text under the main key with the repaired list, so the backup
        // is then the only copy of the old text and must not be overwritten.
        data.SaveData();
        Assert.Equal(broken, PlayerPrefs.GetString("savehero_backup"));
        Assert.Equal("[{\"unlock\":true},{\"unlock\":true},{\"unlock\":false}]", PlayerPrefs.GetString("savehero"));
    }

    [Theory]
    [InlineData("saveitem", "not json at all")]
    [InlineData("saveitem", "{\"unlock\":true}")]
    [InlineData("egg_shard_store", "[{\"id\":0,\"number\":\"many\"}]")]
    [InlineData("save_princess", "[{\"unlock\":true},7]")]
    public void Every_list_keeps_an_unreadable_text_under_its_backup_key(string key, string text)
    {
        PlayerPrefs.SetString(key, text);
        scope.StartController();
        Assert.Equal(text, PlayerPrefs.GetString(key + "_backup"));
        Assert.Single(log.Errors, e => e.Contains($"'{key}'"));
    }

    [Fact]
    public void A_readable_list_leaves_no_backup_and_no_log()
    {
        // A null element, an unknown field and an empty array all count as readable: null gives a
        // fresh record and the extra field is ignored.
        PlayerPrefs.SetString("savehero", "[{\"unlock\":true},null,{\"unlock\":true,\"extra\":5}]");
        PlayerPrefs.SetString("egg_shard_store", "[]");
        var data = scope.StartController();

        Assert.Equal(new[] { true, false, true }, data.savehero.Select(h => h.unlock));
        Assert.False(PlayerPrefs.HasKey("savehero_backup"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_longer_list_is_cut_to_the_catalogue_and_a_shorter_one_keeps_fresh_records_after_it()
    {
        // Five stored heroes are cut to three. The first is stored as locked yet loads unlocked,
        // so hero 0 is available whatever the text says.
        PlayerPrefs.SetString("savehero", "[{\"unlock\":false},{\"unlock\":true},{\"unlock\":true},{\"unlock\":true},{\"unlock\":true}]");
        PlayerPrefs.SetString("saveitem", "[{\"unlock\":true}]");

        var data = scope.StartController();

        Assert.Equal(new[] { true, true, true }, data.savehero.Select(h => h.unlock));
        Assert.True(data.saveItems[0].unlock);
        Assert.Equal(95, data.saveItems.Skip(1).Count(i => !i.unlock));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Fields_an_element_lacks_read_as_zero_and_a_null_element_stays_fresh()
    {
        // A present element without a level reads 0, whereas a null element keeps the fresh
        // record, whose level is 1.
        PlayerPrefs.SetString("egg_shard_store", "[null,null,{\"id\":2,\"unlocked\":true}]");
        var eggs = scope.StartController().petDataController!;

        Assert.Equal((true, 0, 0, 0), (eggs.IsUnlocked(2), eggs.GetLevel(2), eggs.GetSegment(2), eggs.CurrentNumberShard(2)));
        Assert.Equal(1, eggs.GetLevel(1));
    }
}
