/*
 * Runs the data controller over an empty preference store and compares its lists and the static
 * selection with the stored keys. StartController loads, SaveData writes the whole state, SaveItem
 * writes the item list alone, and Restart closes and reopens the same store. The selected skins,
 * the pet and the coins live in static fields of DataParam and Utils, outside the controller. They
 * survive a restart within the test process, so tests set them to known values before checking
 * what a load does. The last tests cover the castle badges, which depend on coins, level and
 * stars.
 */
namespace Vellimo.Game.Tests;

/// <summary>The record lists and the saved selection: loading, saving, restarts and the castle badges.</summary>
public sealed class DataControllerTests : IDisposable
{
    readonly GameDataScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_fresh_install_loads_every_list_at_full_size_with_the_first_skins_owned()
    {
        // Leftover values in the static fields, which loading has to replace with -1 and 0.
        DataParam.currentPet = 4;
        Utils.currentCoin = 55;
        var data = scope.StartController();

        Assert.Same(data, DataController.instance);
        Assert.Same(data.GetComponent<PetDataController>(), data.petDataController);
        Assert.Equal(new[] { true, false, false }, data.savehero.Select(h => h.unlock));
        Assert.Equal(new[] { true, false }, data.savePrincess.Select(h => h.unlock));
        Assert.Equal(96, data.saveItems.Count);
        Assert.All(data.saveItems, i => Assert.False(i.unlock));
        Assert.Equal(42, data.saveCastle.Count);
        Assert.All(data.saveCastle, c => Assert.Equal((false, 0), (c.unlock, c.star)));
        Assert.Equal(Enumerable.Range(0, 6), data.petDataController!.saveEggShards.Select(e => e.id));
        Assert.All(data.petDataController.saveEggShards, e => Assert.Equal((false, 1, 0, 0), (e.unlocked, e.level, e.segment, e.number)));
        Assert.Equal((0, 0, -1, 1, 0), (DataParam.currentHero, DataParam.currentPrincess, DataParam.currentPet, DataParam.petLevel, Utils.currentCoin));
        // Two is the first hero plus the first princess.
        Assert.Equal(2, data.TotalSkinUnlocked());
    }

    [Fact]
    public void Saving_writes_the_stored_forms_and_every_key()
    {
        var data = scope.StartController();
        data.savehero[2].unlock = true;
        data.saveCastle[0].unlock = true;
        data.saveCastle[0].star = 2;
        data.SaveData();

        Assert.Equal("[{\"unlock\":true},{\"unlock\":false},{\"unlock\":true}]", PlayerPrefs.GetString("savehero"));
        // Only the head of the text is compared, because the list has 42 entries. It fixes the
        // property names and their order.
        Assert.StartsWith("[{\"unlock\":true,\"star\":2},{\"unlock\":false,\"star\":0},", PlayerPrefs.GetString("savecastle"));
        Assert.StartsWith("[{\"id\":0,\"unlocked\":false,\"level\":1,\"segment\":0,\"number\":0},", PlayerPrefs.GetString("egg_shard_store"));
        foreach (var key in new[] { "save_princess", "currenthero", "currentprincess", "current_pet", "current_pet_level", "saveitem", "totalcoin" })
            Assert.True(PlayerPrefs.HasKey(key), key);
    }

    /// <summary>
    /// Uses the last slot of the long lists, 95 of the 96 items and 41 of the 42 castle slots, so a
    /// load that cut a list short would fail here.
    /// </summary>
    [Fact]
    public void A_restart_brings_back_all_progress()
    {
        var data = scope.StartController();
        data.savehero[1].unlock = true;
        data.savePrincess[1].unlock = true;
        data.saveItems[95].unlock = true;
        data.saveCastle[41].unlock = true;
        data.saveCastle[41].star = 5;
        data.petDataController!.AddEggShard(3, 2);
        data.petDataController.UnlockPet(4);
        data.petDataController.SetLevelAndSegement(4, 3, 7);
        (DataParam.currentHero, DataParam.currentPrincess, DataParam.currentPet, DataParam.petLevel, Utils.currentCoin) = (1, 1, 4, 3, 12345);
        data.SaveData();
        (DataParam.currentHero, DataParam.currentPrincess, DataParam.currentPet, DataParam.petLevel, Utils.currentCoin) = (0, 0, -1, 1, 0);

        // The static fields were put back to their starting values just before this, so 1, 1, 4, 3
        // and 12345 can return only from the stored keys.
        var again = scope.Restart();

        Assert.NotSame(data, again);
        Assert.Equal(new[] { true, true, false }, again.savehero.Select(h => h.unlock));
        Assert.Equal(new[] { true, true }, again.savePrincess.Select(h => h.unlock));
        Assert.Equal(95, again.saveItems.FindIndex(i => i.unlock));
        Assert.Equal((true, 5), (again.saveCastle[41].unlock, again.saveCastle[41].star));
        Assert.Equal(2, again.petDataController!.CurrentNumberShard(3));
        Assert.Equal((true, 3, 7), (again.petDataController.IsUnlocked(4), again.petDataController.GetLevel(4), again.petDataController.GetSegment(4)));
        Assert.Equal((1, 1, 4, 3, 12345), (DataParam.currentHero, DataParam.currentPrincess, DataParam.currentPet, DataParam.petLevel, Utils.currentCoin));
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void Losing_focus_pausing_and_quitting_each_save(string leaving)
    {
        var data = scope.StartController();
        scope.Host.Step();
        // Changes the coins in memory without calling SaveData, so a stored 900 must come from the
        // leaving signal.
        Utils.currentCoin = 900;
        if (leaving == "focus") scope.Host.SetFocus(false);
        else if (leaving == "pause") scope.Host.SetPaused(true);
        else scope.Host.NotifyQuit();
        Assert.Equal(900, PlayerPrefs.GetInt("totalcoin"));
    }

    [Fact]
    public void Regaining_focus_saves_nothing()
    {
        scope.StartController();
        scope.Host.Step();
        scope.Host.SetFocus(false);
        // Losing focus has already saved a total of 0. This change exists in memory alone, and a
        // stored total of 0 at the end shows that neither regaining focus nor unpausing wrote it.
        Utils.currentCoin = 900;
        scope.Host.SetFocus(true);
        scope.Host.SetPaused(false);
        Assert.Equal(0, PlayerPrefs.GetInt("totalcoin"));
    }

    [Fact]
    public void A_second_controller_removes_its_object_and_loads_nothing()
    {
        var first = scope.StartController();
        // This unlock is not saved, so loading the lists again from the store would lose it.
        first.savehero[1].unlock = true;

        var second = scope.StartController();

        Assert.Same(first, DataController.instance);
        // The variable still refers to the component after its object has been removed, so the
        // check asks the object whether it is alive.
        Assert.False(second.gameObject.IsAlive());
        Assert.True(first.savehero[1].unlock);
    }

    /// <summary>
    /// Separates the two halves of the state: the lists follow the store, while the fields in
    /// memory win over the stored 777 coins and hero 2.
    /// </summary>
    [Fact]
    public void Reloading_after_a_cloud_restore_takes_the_lists_but_keeps_the_selection_and_coins()
    {
        var data = scope.StartController();
        PlayerPrefs.SetString("savehero", "[{\"unlock\":true},{\"unlock\":true},{\"unlock\":true}]");
        PlayerPrefs.SetInt("totalcoin", 777);
        PlayerPrefs.SetInt("currenthero", 2);
        Utils.currentCoin = 5;

        data.LoadByServer();

        // Three heroes from the restored text plus the first princess.
        Assert.Equal(4, data.TotalSkinUnlocked());
        Assert.Equal((5, 0), (Utils.currentCoin, DataParam.currentHero));
    }

    [Fact]
    public void Saving_the_room_items_writes_them_alone()
    {
        var data = scope.StartController();
        data.saveItems[3].unlock = true;
        data.SaveItem();
        Assert.True(PlayerPrefs.HasKey("saveitem"));
        // These checks also need starting the controller to write neither key on a fresh
        // installation.
        Assert.False(PlayerPrefs.HasKey("savehero"));
        Assert.False(PlayerPrefs.HasKey("totalcoin"));
    }

    // Test castle prices: entry i costs 1000 × (i + 1), so map 1 costs 6000 at star 0 and 10000 at star 4.
    [Theory]
    [InlineData(10_000, 199, 0, false)]
    [InlineData(10_000, 200, 0, true)]
    [InlineData(5_999, 200, 0, false)]
    [InlineData(6_000, 200, 0, true)]
    [InlineData(10_000, 200, 4, true)]
    [InlineData(9_999, 200, 4, false)]
    [InlineData(int.MaxValue, 5000, 5, false)]
    public void A_castle_map_shows_a_badge_when_coins_and_level_allow_a_star(int coins, int level, int star, bool badge)
    {
        var data = scope.StartController();
        // The 42 slots make six maps of seven, so slots 7 to 13 are map 1. They are all given the
        // same star count.
        foreach (var slot in data.saveCastle.Skip(7).Take(7)) slot.star = star;
        Utils.currentCoin = coins;
        Utils.CurrentLevel = level;

        // The price of map 1 is entry 5 + star: star 0 takes entry 5 (6000) and star 4 takes entry
        // 9 (10000). The comparison is inclusive, so 6000 coins are enough and 5999 are not. Level
        // 200 opens the map and 199 does not. At star 5 no coins or level bring a badge.
        Assert.Equal(badge, data.CheckCastleNotification()[1]);
    }

    [Fact]
    public void Map_0_needs_no_level_and_later_maps_open_at_their_gates()
    {
        var data = scope.StartController();
        // Enough coins for each map's price, so the level alone decides the results below.
        Utils.currentCoin = 1_000_000;
        Assert.Equal(new[] { true, false, false, false, false, false }, data.CheckCastleNotification());
        Utils.CurrentLevel = 1500;
        // Level 1500 opens maps 1 to 4 but not map 5, whose gate lies above 1500 and at or below
        // 2000.
        Assert.Equal(new[] { true, true, true, true, true, false }, data.CheckCastleNotification());
        Utils.CurrentLevel = 2000;
        Assert.All(data.CheckCastleNotification(), Assert.True);
    }
}
