/*
 * Loads levels, rooms and hard maps through BridgeData against a MapContent of numbered templates,
 * and checks which map comes back. A level below the authored count loads its own map; a later one
 * goes through a shuffled cache of map indexes, which is also stored slot by slot through Utils.
 * Data.CountPlayLevel decides when that cache is worn out and shuffled anew. Loads are tasks, so a
 * test either waits for each one or leaves it pending on purpose to overlap two requests.
 */
namespace Vellimo.Game.Tests;

/// <summary>Loading maps and rooms by address, and the replay cache as the level starts use it.</summary>
public sealed class BridgeDataLevelTests
{
    /// <summary>
    /// Indexes count from zero and addresses from one, so index 299 is Level300. A negative level
    /// falls back to the first map.
    /// </summary>
    [Theory]
    [InlineData(0, "Level1", 0)]
    [InlineData(299, "Level300", 299)]
    [InlineData(-5, "Level1", 0)]
    public void An_authored_level_loads_its_own_map(int level, string address, int real)
    {
        using var content = new MapContent(300, 290, Enumerable.Range(0, 10).ToArray());
        (GameObject? map, int index) = content.Await(content.Bridge.GetLevel(level));
        Assert.Equal((address, real), (map!.name, index));
    }

    /// <summary>
    /// The slot is the distance past the 300 maps, wrapped at 290 slots: level 590 is back at slot
    /// 0, and level 317 gives slot 17.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(289, 300 + 289)]
    [InlineData(0, 300 + 290)]
    [InlineData(17, 310 + 7)]
    public void A_level_past_the_authored_maps_plays_its_cache_slot_and_reports_that_map(int slot, int level)
    {
        using var content = new MapContent(300, 290, Enumerable.Range(0, 10).ToArray());
        (GameObject? map, int real) = content.Await(content.Bridge.GetLevel(level));
        int[] cache = content.Bridge.CacheLevels!;
        Assert.Equal(cache[slot], real);
        Assert.Equal($"Level{real + 1}", map!.name);
        // The stored slots must match the cache in memory, or a restart would play other maps.
        Assert.Equal(cache, Enumerable.Range(0, 290).Select(Utils.GetCacheLevelIndex));
    }

    [Fact]
    public void A_cache_worn_out_by_passed_levels_is_shuffled_again_and_the_count_restarts()
    {
        using var content = new MapContent(10, 9, 0);
        content.Await(content.Bridge.GetLevel(10));
        int[] first = content.Bridge.CacheLevels!;
        // Nine passed levels use up the nine slots, so the next request past the authored maps has
        // to reshuffle.
        Data.CountPlayLevel = 9;

        content.Await(content.Bridge.GetLevel(11));

        Assert.Equal(0, Data.CountPlayLevel);
        // Compares the arrays by reference, because a shuffle may happen to give the same order.
        // The contents are sorted before comparing for the same reason: only the set 1 to 9 is
        // certain.
        Assert.NotSame(first, content.Bridge.CacheLevels);
        Assert.Equal(Enumerable.Range(1, 9), content.Bridge.CacheLevels!.Order());
    }

    [Fact]
    public void A_stored_cache_is_read_back_at_start_and_one_never_written_is_made_afresh()
    {
        using var content = new MapContent(10, 9, 0);
        Utils.CurrentLevel = 25;
        int[] stored = [9, 8, 7, 6, 5, 4, 3, 2, 1];
        // The slots are written before the first step, because the component reads them when it
        // starts.
        for (int i = 0; i < stored.Length; i++) Utils.SetCacheLevelIndex(i, stored[i]);
        content.Host.Step();
        Assert.Equal(stored, content.Bridge.CacheLevels);

        var fresh = new GameObject("Other").AddComponent<BridgeData>();
        // Zero in every slot counts as never written. Index 0 is not among this cache's maps, so
        // it cannot be mistaken for a real entry.
        for (int i = 0; i < stored.Length; i++) Utils.SetCacheLevelIndex(i, 0);
        fresh.CheckCacheLevel();
        Assert.Equal(Enumerable.Range(1, 9), fresh.CacheLevels!.Order());
    }

    [Fact]
    public void A_request_keeps_the_map_it_chose_when_another_request_rebuilds_the_cache_meanwhile()
    {
        using var content = new MapContent(10, 9, 0);
        Task<(GameObject? map, int realIndex)> first = content.Bridge.GetLevel(10);
        // Read before anything is awaited: the request has already built the cache and picked slot
        // 0 (level 10 less 10 maps).
        int chosen = content.Bridge.CacheLevels![0];
        Data.CountPlayLevel = 9;
        // With the count at nine, this request rebuilds the cache while the first is still
        // pending. The first must still report the index it picked, not whatever slot 0 holds now.
        Task<(GameObject? map, int realIndex)> second = content.Bridge.GetLevel(10);

        Assert.Equal(chosen, content.Await(first).realIndex);
        Assert.Equal(content.Bridge.CacheLevels![0], content.Await(second).realIndex);
    }

    [Theory]
    [InlineData(0, "Room1")]
    [InlineData(11, "Room12")]
    [InlineData(57, "Room1")]
    public void Rooms_load_by_their_index_and_a_stored_index_out_of_range_gives_the_first_room(int index, string address)
    {
        using var content = new MapContent(10, 9, 0);
        // The template is named after its address, so the loaded object's name tells which address
        // was asked for.
        AddressableTemplates.Register(address, () => GameObject.CreateTemplate(address));
        Assert.Equal(address, content.Await(content.Bridge.GetRoom(index)).name);
    }

    [Fact]
    public void Hard_mode_maps_load_by_their_own_series()
    {
        using var content = new MapContent(10, 9, 0);
        Assert.Equal("HardLevel1", content.Await(content.Bridge.GetHardLevel(0)).name);
    }

    [Fact]
    public void A_load_that_fails_once_is_tried_again_and_one_that_fails_twice_fails_its_task()
    {
        using var content = new MapContent(10, 9, 0);
        using var log = new LogCapture();
        int attempts = 0;
        // Throws on the first attempt only; the count of two then shows a single retry.
        AddressableTemplates.Register("Room2", () => ++attempts == 1 ? throw new IOException("busy") : GameObject.CreateTemplate("Room2"));
        Assert.Equal("Room2", content.Await(content.Bridge.GetRoom(1)).name);
        Assert.Equal(2, attempts);

        AddressableTemplates.Register("Room3", () => throw new IOException("gone"));
        Task<GameObject> broken = content.Bridge.GetRoom(2);
        // Waits only for the task to end, so its failure can be read from IsFaulted.
        content.Wait(broken);
        Assert.True(broken.IsFaulted);
        Assert.Contains(log.Lines, l => l.Type == LogType.Warning && l.Message.Contains("trying once more"));
    }

    /// <summary>
    /// With neither flag the request goes to IronSource, and with onlyMax alone to neither network;
    /// onlyAdmob wins when both are set.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, false, 0, 1)]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, true, 1, 0)]
    public void A_level_load_first_readies_a_rewarded_video_on_the_chosen_network(bool onlyAdmob, bool onlyMax, int admobAsked, int ironSourceAsked)
    {
        using var content = new MapContent(10, 9, 0);
        var admob = content.Scope.Place<AdsManager>();
        var ironSource = content.Scope.Place<AdsIronSourceManager>();
        admob.InitAds();
        ironSource.InitAds();
        content.Scope.Admob.FinishInitialize();
        content.Scope.IronSource.FinishInitialize();
        int Loads(Services.FakeAdNetwork n) => n.Units.Where(u => u.Format == AdFormat.Rewarded).Sum(u => u.LoadRequests);
        // Counted after both networks are initialized, so requests made during start-up do not
        // blur the difference.
        int admobBefore = Loads(content.Scope.Admob), ironSourceBefore = Loads(content.Scope.IronSource);
        (DataParam.onlyUseAdmob, DataParam.onlyUseMax) = (onlyAdmob, onlyMax);

        content.Await(content.Bridge.GetLevel(0));
        content.Await(content.Bridge.GetHardLevel(0));

        // The level load and the hard level load each ask once, hence twice the expected count.
        Assert.Equal(2 * admobAsked, Loads(content.Scope.Admob) - admobBefore);
        Assert.Equal(2 * ironSourceAsked, Loads(content.Scope.IronSource) - ironSourceBefore);
    }
}
