/*
 * Damages one JSON asset in a temporary copy of the config folder and follows the saved lists
 * through it. The constructor copies the folder, points the catalog at the copy and seeds four
 * preference keys. The test then breaks one file, starts the controller, saves, and compares the
 * stored text with a snapshot. Afterwards it repairs the file, restarts and reads the lists back.
 * The asset instances are static, so UseContent has to follow each change to a file for the next
 * load to see it.
 */
namespace Vellimo.Game.Tests;

/// <summary>A configuration asset that cannot be loaded never costs the player the lists it governs.</summary>
public sealed class BrokenAssetTests : IDisposable
{
    const string Heroes = "[{\"unlock\":true},{\"unlock\":true},{\"unlock\":false},{\"unlock\":true}]";
    const string Wives = "[{\"unlock\":true},{\"unlock\":true}]";
    const string Items = "[{\"unlock\":true},{\"unlock\":false},{\"unlock\":true}]";
    /// <summary>
    /// Level 3 and number 9 differ from the 1 and 0 of a fresh record, so a list that was reset
    /// would show in the final check.
    /// </summary>
    const string Eggs = "[{\"id\":0,\"unlocked\":true,\"level\":3,\"segment\":2,\"number\":9}]";

    readonly GameDataScope scope = new();
    readonly TempFolder content = new();

    public BrokenAssetTests()
    {
        // A copy of the shipped content, so that one file of it can be damaged.
        foreach (var file in Directory.GetFiles(Path.Combine(AssetCatalog.DefaultRoot, "config")))
            File.Copy(file, content.File(Path.GetFileName(file)));
        // Must come after the scope is built: its constructor puts test assets into the same
        // static instances, and this call clears them in favour of the copied folder.
        UseContent();
        PlayerPrefs.SetString("savehero", Heroes);
        PlayerPrefs.SetString("save_princess", Wives);
        PlayerPrefs.SetString("saveitem", Items);
        PlayerPrefs.SetString("egg_shard_store", Eggs);
    }

    public void Dispose()
    {
        // The catalog's root is static and outlives the test, so it is moved off the temporary
        // folder before that folder is disposed.
        AssetCatalog.Configure(null);
        scope.Dispose();
        content.Dispose();
    }

    void UseContent()
    {
        AssetCatalog.Configure(content.Path);
        HeroData.Instance = null;
        ItemCollection.Instance = null;
        PetCollection.Instance = null;
        Config.Instance = null;
    }

    /// <summary>
    /// Each row holds the asset name without its extension, the text to write over it (null deletes
    /// the file) and the keys it governs. The rows with null infos are well-formed JSON, so they
    /// cover content that parses but is unusable.
    /// </summary>
    public static TheoryData<string, string?, string[]> Damage => new()
    {
        { "HeroData", "garbage \u0001\u0002", ["savehero", "save_princess"] },
        { "HeroData", null, ["savehero", "save_princess"] },
        { "HeroData", "{\"infos\": null, \"infoPrincess\": []}", ["savehero", "save_princess"] },
        { "DataItem", "[1, 2", ["saveitem"] },
        { "PetCollection", "{\"infos\": null}", ["egg_shard_store"] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void The_governed_lists_keep_their_saved_text_the_player_is_told_and_a_good_asset_shows_them_again(
        string asset, string? damaged, string[] governed)
    {
        var file = content.File(asset + ".json");
        var good = File.ReadAllText(file);
        if (damaged is null) File.Delete(file);
        else File.WriteAllText(file, damaged);
        UseContent();
        // Taken before the controller starts, so a write during loading would be caught as well as
        // one during saving.
        var stored = governed.ToDictionary(k => k, k => PlayerPrefs.GetString(k));

        var data = scope.StartController();
        // Makes the list in memory differ from the stored text; a save that went through would
        // then change the key.
        data.savehero.Add(new SaveHero());
        data.SaveData();
        data.SaveItem();
        scope.Host.Step();

        Assert.All(governed, key => Assert.Equal(stored[key], PlayerPrefs.GetString(key)));
        Assert.All(governed, key => Assert.False(data.IsLoaded(key)));
        // Exactly one notice is expected per asset, even for HeroData, which governs two lists.
        var notice = Assert.Single(data.PendingNotices);
        Assert.Contains(asset, notice);
        // The lists the asset does not govern are saved as ever.
        Assert.True(PlayerPrefs.HasKey("savecastle"));

        File.WriteAllText(file, good);
        UseContent();
        data = scope.Restart();

        // Take limits the comparison to the seeded entries, as the loaded lists may be longer.
        Assert.Equal([true, true, false, true], data.savehero.Take(4).Select(h => h.unlock));
        Assert.Equal([true, true], data.savePrincess.Take(2).Select(h => h.unlock));
        Assert.Equal([true, false, true], data.saveItems.Take(3).Select(i => i.unlock));
        Assert.Equal((true, 3, 9), (data.petDataController!.saveEggShards[0].unlocked, data.petDataController.saveEggShards[0].level,
            data.petDataController.saveEggShards[0].number));
        Assert.Empty(data.PendingNotices);
    }
}
