/*
 * Runs Laucher's static loads against a MapContent folder and reads what they leave on its
 * BridgeData. A test sets the static level or story flag first, starts the load and lets Wait step
 * frames until the task ends. Wait asks whether the task has ended, not whether it succeeded, so
 * each outcome is judged by the holder's fields.
 */
namespace Vellimo.Game.Tests;

/// <summary>The launcher's preloads: what they leave on the holder, how they tag the map, and what a failure leaves.</summary>
public sealed class PreloadTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 9)]
    public void An_authored_map_is_left_as_both_next_and_previous_tagged_with_its_level(int level, int tag)
    {
        using var content = new MapContent(10, 9, 0);
        Utils.CurrentLevel = level;
        Task load = Laucher.LoadLevel();
        content.Wait(load);

        LevelMap map = content.Bridge.nextLevelLoaded!;
        Assert.Same(map, content.Bridge.previousLevelLoaded);
        Assert.Equal(tag, map.CurrentLevelIndex);
        // Levels count from 0 and map names from 1, so level 9 is Level10, the last of the ten
        // authored maps.
        Assert.Equal($"Level{tag + 1}", map.name);
    }

    [Fact]
    public void A_map_served_by_the_replay_cache_is_tagged_with_the_authored_level_it_is()
    {
        using var content = new MapContent(300, 290, Enumerable.Range(0, 10).ToArray());
        // Level 310 lies 10 past the 300 authored maps, which gives slot 10 of the cache.
        Utils.CurrentLevel = 310;
        Task load = Laucher.LoadLevel();
        content.Wait(load);

        int authored = content.Bridge.CacheLevels![10];
        Assert.Equal(authored, content.Bridge.nextLevelLoaded!.CurrentLevelIndex);
        Assert.Equal($"Level{authored + 1}", content.Bridge.nextLevelLoaded.name);
    }

    [Fact]
    public void The_story_is_preloaded_only_until_it_has_been_seen()
    {
        using var content = new MapContent(10, 9, 0);
        GameScenes.Register();
        Task first = Laucher.LoadIntro();
        content.Wait(first);
        Assert.NotNull(content.Bridge.introPrefab);

        // Cleared by hand, so the final null shows that the second load put nothing back.
        content.Bridge.introPrefab = null;
        Data.StoryIntro = true;
        Task second = Laucher.LoadIntro();
        content.Wait(second);
        Assert.Null(content.Bridge.introPrefab);
    }

    [Fact]
    public void Failed_preloads_are_logged_and_marked_so_nothing_waits_for_them()
    {
        using var content = new MapContent(10, 9, 0);
        using var log = new LogCapture();
        // The three loads fail in different ways: an object that is no story, a template that
        // throws, and a map with no file, since level 40 is within the configured 50 but only ten
        // maps were written.
        AddressableTemplates.Register(LevelAddress.Intros, () => GameObject.CreateTemplate("Not a story"));
        AddressableTemplates.Register(LevelAddress.Room(0), () => throw new IOException("damaged"));
        try
        {
            Utils.CurrentLevel = 40;
            Config.Instance = new Config { maxLevelCanReach = 50, maxLevelWithOutTutotial = 49, levelSkips = [0] };
            Task all = Task.WhenAll(Laucher.LoadIntro(), Laucher.LoadRoom(), Laucher.LoadLevel());
            content.Wait(all);

            Assert.Equal((true, true, true), (content.Bridge.introLoadFailed, content.Bridge.menuRoomLoadFailed, content.Bridge.levelLoadFailed));
            Assert.Equal((null, null, null), (content.Bridge.introPrefab, content.Bridge.menuRoomPrefab, content.Bridge.nextLevelLoaded));
            Assert.Equal(3, log.Errors.Count());
        }
        finally
        {
            // Template registrations are shared, so the real ones are put back for later tests.
            RoomTemplates.Register();
            IntroTemplate.Register();
        }
    }
}
