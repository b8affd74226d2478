/*
 * Checks the shipped Config, HeroData, ItemCollection and PetCollection assets against the counts,
 * orders and ranges the game relies on. The four Instance properties are shared static state that
 * loads on the next read after being set to null. The constructor clears them so that each test
 * reads the real assets, and Dispose clears them again so that nothing loaded here reaches another
 * test class. Expected numbers are written out as literals, so an edit to an asset that changes
 * one must be matched by an edit here.
 */
namespace Vellimo.Game.Tests;

/// <summary>The configuration assets the game ships, loaded from the content folder as the game loads them.</summary>
public sealed class ShippedConfigurationTests : IDisposable
{
    /// <summary>
    /// Kept apart from the asset on purpose: comparing Config.MaxLevelCanReach with itself would
    /// prove nothing.
    /// </summary>
    const int MainLevels = 42;

    /// <summary>
    /// A field initialiser runs before the constructor body, so the capture is already listening
    /// when the first asset loads.
    /// </summary>
    readonly LogCapture log = new();

    public ShippedConfigurationTests()
    {
        // Drops a table that an earlier test may have installed; without this the checks could
        // pass against small test data.
        Config.Instance = null;
        HeroData.Instance = null;
        ItemCollection.Instance = null;
        PetCollection.Instance = null;
    }

    public void Dispose()
    {
        log.Dispose();
        Config.Instance = null;
        HeroData.Instance = null;
        ItemCollection.Instance = null;
        PetCollection.Instance = null;
    }

    [Fact]
    public void Every_asset_loads_without_a_complaint()
    {
        // These four reads trigger the loading, so the look at the error log has to come after
        // them.
        Assert.NotNull(Config.Instance);
        Assert.NotNull(HeroData.Instance);
        Assert.NotNull(ItemCollection.Instance);
        Assert.NotNull(PetCollection.Instance);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_replay_cache_holds_exactly_the_authored_levels_that_are_not_skipped()
    {
        Assert.Equal(MainLevels, Config.MaxLevelCanReach);
        // An entry of 0 counts as unset, so level 0 must never enter the cache.
        Assert.Contains(0, Config.LevelSkips);
        // Counts the levels 0 to 41 that are not skipped. If 0 were the only skip the result would
        // be 41. Counting over levels rather than subtracting the length of LevelSkips means a
        // repeated skip, or one past the last level, cannot distort it.
        int cached = Enumerable.Range(0, Config.MaxLevelCanReach).Count(i => !Config.LevelSkips.Contains(i));
        Assert.Equal(Config.MaxLevelWithOutTutotial, cached);
    }

    [Fact]
    public void No_main_level_is_shipped_past_the_authored_count()
    {
        // The prefix test runs first, so AsSpan(5) never meets a name shorter than five
        // characters. "Level12" yields 12, while a name with letters after the prefix is left out.
        var levels = AssetCatalog.Current.Entries.Select(e => e.Name)
            .Where(n => n.StartsWith("Level", StringComparison.Ordinal) && int.TryParse(n.AsSpan(5), out _));
        Assert.All(levels, n => Assert.InRange(int.Parse(n.AsSpan(5)), 1, Config.MaxLevelCanReach));
    }

    [Fact]
    public void Prices_and_gaps_are_complete_and_positive()
    {
        // Thirty prices are six maps of five stars, stored flat: map 2, counted from 0, owns
        // entries 10 to 14. The loop sorts each slice of five and compares it with itself
        // unsorted, so prices may drop between maps but not inside one.
        Assert.Equal(30, Config.CostPurchaseByStars.Length);
        Assert.All(Config.CostPurchaseByStars, p => Assert.True(p > 0));
        // Within a map each star costs more than the last.
        for (int map = 0; map < 6; map++)
            Assert.Equal(Config.CostPurchaseByStars.Skip(map * 5).Take(5).Order(), Config.CostPurchaseByStars.Skip(map * 5).Take(5));
        Assert.NotEmpty(Config.RateConfigs);
        Assert.All(Config.RateConfigs, gap => Assert.True(gap > 0));
    }

    static readonly Dictionary<string, Func<int[]>> Windows = new()
    {
        ["Halloween"] = () => [Config.YearStartHalloween, Config.MonthStartHalloween, Config.DayStartHalloween, Config.YearEndHalloween, Config.MonthEndHalloween, Config.DayEndHalloween],
        ["Christmas"] = () => [Config.YearStartXmas, Config.MonthStartXmas, Config.DayStartXmas, Config.YearEndXmas, Config.MonthEndXmas, Config.DayEndXmas],
        ["Valentine"] = () => [Config.YearStartValentine, Config.MonthStartValentine, Config.DayStartValentine, Config.YearEndValentine, Config.MonthEndValentine, Config.DayEndValentine],
        ["Ramadan"] = () => [Config.YearStartRamadan, Config.MonthStartRamadan, Config.DayStartRamadan, Config.YearEndRamadan, Config.MonthEndRamadan, Config.DayEndRamadan],
        ["Summer"] = () => [Config.YearStartSummer, Config.MonthStartSummer, Config.DayStartSummer, Config.YearEndSummer, Config.MonthEndSummer, Config.DayEndSummer],
    };

    /// <summary>
    /// Attribute arguments must be constants, so a row carries only a name. Each name must be a key
    /// of Windows, or the lookup throws.
    /// </summary>
    [Theory]
    [InlineData("Halloween")]
    [InlineData("Christmas")]
    [InlineData("Valentine")]
    [InlineData("Ramadan")]
    [InlineData("Summer")]
    public void Each_event_window_runs_between_two_calendar_dates(string name)
    {
        // The six numbers are year, month, day of the start and then of the end. DateOnly throws
        // on an impossible date such as 30 February, so building the two values is itself a check.
        int[] dates = Windows[name]();
        var start = new DateOnly(dates[0], dates[1], dates[2]);
        var end = new DateOnly(dates[3], dates[4], dates[5]);
        // The difference leaves out the first day: 1 to 8 October gives 7, the shortest window
        // accepted. An end before its start gives a negative number and fails.
        Assert.InRange(end.DayNumber - start.DayNumber, 7, 92);
    }

    [Fact]
    public void Players_get_the_real_clock_for_the_events()
    {
        Assert.False(Config.IsDebug);
        Assert.Equal("", Config.Instance!.debugEventDate);
        Assert.Null(EventClock.Override());
    }

    [Fact]
    public void The_catalogue_holds_every_skin_the_skin_tables_name()
    {
        // These counts fix the valid indices at 0 to 70 for heroes and 0 to 35 for wives, and the
        // skin lists in the tests below reach both upper ends.
        Assert.Equal(71, HeroData.Length);
        Assert.Equal(36, HeroData.LengthPrincess);
        Assert.False(string.IsNullOrEmpty(HeroData.HeroDataAsset));
    }

    [Fact]
    public void Hero_skins_use_only_the_unlock_kinds_their_cells_can_sell()
    {
        var unsellable = new[] { EHeroTypeUnlock.NewYearEvent, EHeroTypeUnlock.Patrick, EHeroTypeUnlock.Euro };
        Assert.All(Enumerable.Range(0, HeroData.Length), i => Assert.DoesNotContain(HeroData.HeroInfoWithIndex(i).typeUnlock, unsellable));
    }

    /// <summary>
    /// Each row pairs skin indices with the one unlock kind they must have. An index found in no
    /// row is not checked here, so a new special skin needs adding. Runs can have gaps: 67 lies
    /// among the Summer skins but is a GiftCode skin.
    /// </summary>
    [Theory]
    [InlineData(new[] { 33, 35, 37, 44, 45, 46, 50, 55, 67 }, EHeroTypeUnlock.GiftCode)]
    [InlineData(new[] { 23, 24, 25 }, EHeroTypeUnlock.DailyReward)]
    [InlineData(new[] { 40, 43 }, EHeroTypeUnlock.ShareFacebook)]
    [InlineData(new[] { 2, 8, 49, 54 }, EHeroTypeUnlock.VideoReward)]
    [InlineData(new[] { 57, 58, 59 }, EHeroTypeUnlock.Christmas)]
    [InlineData(new[] { 60, 61, 62 }, EHeroTypeUnlock.Valentine)]
    [InlineData(new[] { 63, 64, 65 }, EHeroTypeUnlock.Ramadan)]
    [InlineData(new[] { 66, 68, 69, 70 }, EHeroTypeUnlock.Summer)]
    public void Hero_skins_are_unlocked_the_way_the_screens_offer_them(int[] skins, EHeroTypeUnlock kind) =>
        Assert.All(skins, i => Assert.Equal(kind, HeroData.HeroInfoWithIndex(i).typeUnlock));

    [Theory]
    [InlineData(new[] { 7, 8, 9, 10, 14, 17, 20, 21, 22 }, EHeroTypeUnlock.GiftCode)]
    [InlineData(new[] { 30, 31 }, EHeroTypeUnlock.Ramadan)]
    [InlineData(new[] { 32, 33, 34, 35 }, EHeroTypeUnlock.Summer)]
    public void Wife_skins_are_unlocked_the_way_the_screens_offer_them(int[] skins, EHeroTypeUnlock kind) =>
        Assert.All(skins, i => Assert.Equal(kind, HeroData.PrincessInfoWithIndex(i).typeUnlock));

    [Fact]
    public void Exactly_the_skins_with_a_companion_say_they_have_one()
    {
        var companions = new[] { 22, 23, 24, 25, 28, 33, 40, 43, 49, 54, 59, 61, 62, 64, 65, 70 };
        // The filter yields indices in rising order, so the expected list must stay sorted.
        // Equality works both ways: a missing flag and an extra flag both fail.
        Assert.Equal(companions, Enumerable.Range(0, HeroData.Length).Where(i => HeroData.HeroInfoWithIndex(i).hasPet));
        Assert.All(companions, i => Assert.NotEqual("", HeroData.HeroHasPetByIndex(i).petSkin));
    }

    [Fact]
    public void Coin_skins_cost_coins_and_the_first_skins_are_free()
    {
        Assert.Equal(0, HeroData.HeroInfoWithIndex(0).price);
        Assert.Equal(0, HeroData.PrincessInfoWithIndex(0).price);
        // Starts at 1 because skin 0 is the free one. Skins unlocked by other means than coins
        // need a positive price too.
        Assert.All(Enumerable.Range(1, HeroData.Length - 1), i => Assert.True(HeroData.HeroInfoWithIndex(i).price > 0));
    }

    [Fact]
    public void Twelve_rooms_of_eight_items_are_numbered_in_order()
    {
        Assert.Equal(96, ItemCollection.Length);
        // An id must equal its position in the list, so with eight items to a room, room 3 counted
        // from 0 holds ids 24 to 31.
        Assert.Equal(Enumerable.Range(0, 96), ItemCollection.Instance!.infos.Select(i => i.id));
    }

    [Fact]
    public void The_pet_table_has_the_chain_its_draw_needs()
    {
        var table = PetCollection.Instance!;
        Assert.True(table.infos.Count >= 6);
        // Must hold before the cap checks below: it makes the ids of the first five pets 0 to 4,
        // which are then valid indices into cap lists of at least six entries.
        Assert.Equal(Enumerable.Range(0, table.infos.Count), table.infos.Select(p => p.id));
        Assert.Equal(table.infos.Count, table.petDataAssets.Length);
        Assert.All(table.infos, p => Assert.True(p.numberShardBreak > 0 && p.rateCollect > 0 && !string.IsNullOrEmpty(p.name)));
        Assert.All(table.infos.Take(5), p => Assert.True(p.maximumNumberCollects.Count >= 6));
        // A target egg never caps itself, or the shards would have nowhere to flow.
        Assert.All(table.infos.Take(5), p => Assert.Equal(-1, p.maximumNumberCollects[p.id]));
        Assert.All(new[] { table.costUpgradeLevel2, table.costUpgradeLevel3, table.costUpgradeLevel4, table.costUpgradeLevel5 },
            costs => Assert.Equal(10, costs.Count));
    }
}
