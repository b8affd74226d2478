/*
 * Stores numbers directly in PlayerPrefs, bypassing the setters, and checks both the value the
 * game reads and the value left in the store after a restart. The read or the controller start
 * performs the repair, so it must come before Restart. The last test needs no store and checks the
 * addition of coins alone.
 */
namespace Vellimo.Game.Tests;

/// <summary>Stored numbers outside what the game can use are read repaired, and the repair is saved.</summary>
public sealed class StoredRangeTests : IDisposable
{
    readonly GameDataScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// A row holds the key, the stored number, a reader and the expected result. The reader is a
    /// delegate so that it runs only after the number is stored. Too large becomes the last valid
    /// index, negative becomes 0, and the row with 41 shows that a valid value is left alone.
    /// </summary>
    public static TheoryData<string, int, Func<int>, int> Ints => new()
    {
        { "current_level_play", int.MaxValue, () => Utils.CurrentLevel, StoredNumber.LevelLimit - 1 },
        { "current_level_play", -5, () => Utils.CurrentLevel, 0 },
        { "current_level_play", 41, () => Utils.CurrentLevel, 41 },
        { "max_level_play", int.MinValue, () => Utils.MaxLevel, 0 },
        { "current_hard_level_play", 75, () => Utils.CurrentHardLevel, GameManager.HardLevels - 1 },
        { "max_hard_level_play", -1, () => Utils.MaxHardLevel, 0 },
        { "current_room", 12, () => Utils.CurrentRoom, LevelAddress.RoomCount - 1 },
        { "current_menu_room", -3, () => Utils.CurrentMenuRoom, 0 },
        { "count_play_level", -9, () => Data.CountPlayLevel, 0 },
        { "castle_current_map", 6, () => Data.CastleCurrentMap, DataController.CastleMaps - 1 },
        { "current_summer_tape", -1, () => Data.CurrentSummerTape, 0 },
    };

    [Theory]
    [MemberData(nameof(Ints))]
    public void A_stored_count_or_index_reads_within_its_table_and_the_repair_is_saved(string key, int stored, Func<int> read, int expected)
    {
        PlayerPrefs.SetInt(key, stored);

        Assert.Equal(expected, read());
        scope.Restart();
        Assert.Equal(expected, PlayerPrefs.GetInt(key));
    }

    /// <summary>
    /// NaN needs its own case: each ordered comparison with it is false, so a check for below 0 or
    /// above 1 would let it through.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void The_win_progress_is_a_fraction_and_nan_reads_as_nothing_done(float stored, float expected)
    {
        PlayerPrefs.SetFloat("win_progress", stored);

        Assert.Equal(expected, Data.WinProgress);
        scope.Restart();
        Assert.Equal(expected, PlayerPrefs.GetFloat("win_progress"));
    }

    [Fact]
    public void The_coins_and_the_selection_load_within_their_catalogues_and_the_repair_is_saved()
    {
        // One bad value for each setting: -50 coins become 0, hero 99 becomes 2, wife -2 becomes 0
        // and pet 10 becomes 5. The pet level differs from the indices in that its lowest value is
        // 1, so a stored 0 is raised.
        PlayerPrefs.SetInt("totalcoin", -50);
        PlayerPrefs.SetInt("currenthero", 99);
        PlayerPrefs.SetInt("currentprincess", -2);
        PlayerPrefs.SetInt("current_pet", 10);
        PlayerPrefs.SetInt("current_pet_level", 0);

        scope.StartController();

        // Three hero skins, two wife skins and six pets in the test tables.
        var loaded = (Utils.currentCoin, DataParam.currentHero, DataParam.currentPrincess, DataParam.currentPet, DataParam.petLevel);
        Assert.Equal((0, 2, 0, 5, 1), loaded);
        scope.Restart();
        Assert.Equal(loaded, (PlayerPrefs.GetInt("totalcoin"), PlayerPrefs.GetInt("currenthero"), PlayerPrefs.GetInt("currentprincess"),
            PlayerPrefs.GetInt("current_pet"), PlayerPrefs.GetInt("current_pet_level")));
    }

    [Fact]
    public void Stars_shards_and_pet_levels_in_the_saved_lists_load_within_their_range()
    {
        // Castle stars are held to 0 to 5, so 9 loads as 5 and -2 as 0. In the next list level 7
        // loads as 5, and the negative segment and shard count load as 0.
        PlayerPrefs.SetString("savecastle", "[{\"unlock\":true,\"star\":9},{\"unlock\":true,\"star\":-2}]");
        PlayerPrefs.SetString("egg_shard_store", "[{\"id\":0,\"unlocked\":false,\"level\":7,\"segment\":-1,\"number\":-40}]");

        var data = scope.StartController();

        Assert.Equal((5, 0), (data.saveCastle[0].star, data.saveCastle[1].star));
        var egg = data.petDataController!.saveEggShards[0];
        Assert.Equal((5, 0, 0), (egg.level, egg.segment, egg.number));
    }

    /// <summary>
    /// The first row would wrap to a negative number in plain int arithmetic but stops at
    /// int.MaxValue. The last is a loss: 30 - 100 is -70, and the result stops at 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 50, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(500, 100, 600)]
    [InlineData(30, -100, 0)]
    public void Coins_saturate_instead_of_overflowing(int coins, int amount, int expected) =>
        Assert.Equal(expected, StoredNumber.Add(coins, amount));
}
