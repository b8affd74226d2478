/*
 * Checks how a level controller gets its map: from a held map, from the content folder, or not at
 * all when the load fails. A test builds the flow scope, sets the static level state, optionally
 * puts a held map on the bridge, then starts the controller and steps frames. Levels count from
 * zero while map names count from one, so level 2 plays Level3. File reads finish on worker
 * threads, so results of a load are awaited with StepUntil, while a held map is expected after a
 * single step.
 */
using Vellimo.Tests;

namespace Vellimo.Game.Tests.Level;

/// <summary>
/// The scope must be created before the level and mode are set, because building it puts isHardMode
/// back to false.
/// </summary>
public class GameManagerLoadingTests
{
    /// <summary>A map held for level <paramref name="level"/>: the one to replay, or the one preloaded as next.</summary>
    private static LevelMap Hold(GameManagerFlowScope flow, int level, bool replay)
    {
        // The map is named Held whatever its tag, so a test can tell from the name of the placed
        // map whether it was held or loaded.
        LevelMap held = GameManagerFlowScope.Held(level);
        if (replay)
        {
            // A replay needs both the flag and the kept map; a preloaded map needs only its own
            // slot.
            flow.Bridge.isReplay = true;
            flow.Bridge.previousLevelLoaded = held;
        }
        else flow.Bridge.nextLevelLoaded = held;
        return held;
    }

    [Fact]
    public void With_nothing_held_the_map_is_loaded_placed_kept_for_a_replay_and_the_next_one_preloaded()
    {
        using var flow = new GameManagerFlowScope();
        Utils.CurrentLevel = 2;
        GameManager gm = flow.Start();

        // The preload of the following level ends separately from the placing of this one, so the
        // wait covers both before anything is compared.
        Assert.True(flow.StepUntil(() => gm.mapLevel is not null && flow.Bridge.nextLevelLoaded is not null));

        Assert.StartsWith("Level3", gm.mapLevel!.name);
        Assert.Equal(Vector3.zero, gm.mapLevel.transform.position);
        // The kept map has the exact name and the zero-based tag 2, which is what a later replay
        // is matched against. The placed map is compared by prefix only.
        Assert.Equal(("Level3", 2), (flow.Bridge.previousLevelLoaded!.name, flow.Bridge.previousLevelLoaded.CurrentLevelIndex));
        // The preload is one level ahead: index 3, hence Level4.
        Assert.Equal(("Level4", 3), (flow.Bridge.nextLevelLoaded!.name, flow.Bridge.nextLevelLoaded.CurrentLevelIndex));
        Assert.Equal((2, 2), (gm.CurrentLevel, gm.Root!.LevelIndex));
        Assert.True(gm.playerMove);
        // Single with an expected value counts only the matching names, so other events may be in
        // the list, but a second level_start fails.
        Assert.Single(flow.Level.Services.Analytics.Names, "level_start");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_map_tagged_with_this_level_is_placed_without_a_load(bool replay)
    {
        using var flow = new GameManagerFlowScope();
        Utils.CurrentLevel = 2;
        LevelMap held = Hold(flow, 2, replay);
        GameManager gm = flow.Start();
        // One step is enough because no file has to be read for a map whose tag equals the current
        // level.
        flow.Level.Host.Step();

        Assert.StartsWith("Held", gm.mapLevel!.name);
        // The replay request is used up by the start, and the held map ends in the replay slot
        // whichever slot it came from.
        Assert.False(flow.Bridge.isReplay);
        Assert.Same(held, flow.Bridge.previousLevelLoaded);
        Assert.True(flow.StepUntil(() => flow.Bridge.nextLevelLoaded?.name == "Level4"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_map_of_another_level_is_set_aside_and_the_map_loaded_by_address(bool replay)
    {
        using var flow = new GameManagerFlowScope();
        Utils.CurrentLevel = 2;
        // The tag 7 differs from the current level 2, so the held map must not be placed even
        // though it is present.
        LevelMap held = Hold(flow, 7, replay);
        GameManager gm = flow.Start();
        flow.Level.Host.Step();
        // The mismatched preload is dropped within the first step. The replay case never filled
        // this slot, so it is not checked there.
        if (!replay) Assert.Null(flow.Bridge.nextLevelLoaded);

        Assert.True(flow.StepUntil(() => gm.mapLevel is not null));
        Assert.StartsWith("Level3", gm.mapLevel!.name);
        Assert.Equal("Level3", flow.Bridge.previousLevelLoaded!.name);
    }

    [Fact]
    public void A_map_that_cannot_be_loaded_even_after_the_retry_gives_a_notice_and_the_way_to_the_menu()
    {
        using var flow = new GameManagerFlowScope();
        using var log = new LogCapture();
        // The file goes before the controller starts, so the first attempt and the retry both find
        // nothing.
        flow.RemoveMap("Level3");
        Utils.CurrentLevel = 2;
        GameManager gm = flow.Start();

        Assert.True(flow.StepUntil(() => gm.levelMissingNotice!.activeSelf));

        Assert.Null(gm.mapLevel);
        Assert.NotNull(flow.Bridge.CacheLevels);
        Assert.Contains(log.Errors, e => e.Contains("level 3 could not be loaded, even after", StringComparison.Ordinal));
    }

    [Fact]
    public void A_map_that_breaks_the_level_rules_is_not_played_and_its_fault_is_logged_by_file_object_and_field()
    {
        using var flow = new GameManagerFlowScope();
        using var log = new LogCapture();
        // WriteMap can only add components to the shipped level, which passes the checks, so the
        // broken map is written by hand. It parses but has no hero, which is the rule the logged
        // error must name.
        File.WriteAllText(Path.Combine(AssetCatalog.Current.Root, "Level3.json"), """
            { "name": "Level3", "components": [ { "type": "LevelMap" }, { "type": "LevelPhysics" }, { "type": "MapLevelManager", "questType": "COLLECT" } ] }
            """);
        AssetCatalog.Configure(AssetCatalog.Current.Root);
        Utils.CurrentLevel = 2;
        GameManager gm = flow.Start();

        Assert.True(flow.StepUntil(() => gm.levelMissingNotice!.activeSelf));

        Assert.Null(gm.mapLevel);
        Assert.Contains(log.Errors, e => e.Contains("'Level3' is not played", StringComparison.Ordinal) && e.Contains("a level needs a hero", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(4, "level_5_start")]
    [InlineData(8, "level_9_start")]
    [InlineData(14, "level_15_start")]
    [InlineData(18, "level_19_start")]
    [InlineData(19, "level_20_start")]
    [InlineData(5, null)]
    public void Some_level_starts_are_also_reported_as_milestones(int level, string? milestone)
    {
        // Level 19 plays Level20, beyond the ten maps written by default, so thirty are written.
        using var flow = new GameManagerFlowScope(authored: 30);
        Utils.CurrentLevel = level;
        GameManager gm = flow.Start();
        Assert.True(flow.StepUntil(() => gm.mapLevel is not null));

        string[] names = flow.Level.Services.Analytics.Names.Where(n => n.EndsWith("_start", StringComparison.Ordinal)).ToArray();
        // The order counts: level_start comes first and the milestone, if there is one, second.
        // Level 5 gives level_start alone.
        Assert.Equal(milestone is null ? ["level_start"] : ["level_start", milestone], names);
    }

    [Fact]
    public void A_hard_level_loads_its_own_map_without_preloading_or_keeping_one()
    {
        using var flow = new GameManagerFlowScope();
        Utils.isHardMode = true;
        Utils.CurrentHardLevel = 0;
        Utils.MaxHardLevel = 0;
        GameManager gm = flow.Start();

        Assert.True(flow.StepUntil(() => gm.mapLevel is not null));
        // Further frames run before the bridge is checked, so that a preload begun just after the
        // map was placed would show.
        flow.Level.Host.Step(5);

        Assert.StartsWith("HardLevel1", gm.mapLevel!.name);
        Assert.Equal((0, 0), (gm.CurrentHardLevel, gm.Root!.LevelIndex));
        Assert.Null(flow.Bridge.nextLevelLoaded);
        Assert.Null(flow.Bridge.previousLevelLoaded);
        Assert.True(gm.playerMove);
        Assert.Single(flow.Level.Services.Analytics.Names, "hard_level_start");
    }

    [Fact]
    public void A_hard_level_whose_map_is_missing_logs_it_and_starts_nothing()
    {
        using var flow = new GameManagerFlowScope();
        using var log = new LogCapture();
        Utils.isHardMode = true;
        // Hard level 4 would need HardLevel5, and the scope writes only HardLevel1.
        Utils.CurrentHardLevel = 4;
        GameManager gm = flow.Start();

        Assert.True(flow.StepUntil(() => gm.levelMissingNotice!.activeSelf));

        Assert.Contains("real level can not install :4", log.Errors);
        Assert.Null(gm.Root);
        Assert.Null(gm.mapLevel);
    }

    [Fact]
    public void Outside_hard_mode_the_hard_load_does_nothing()
    {
        using var flow = new GameManagerFlowScope();
        // Hard mode is off from the scope's constructor and no frame is stepped, so the direct
        // call is the only thing that could create a root. Its task must already be complete on
        // return.
        GameManager gm = flow.Level.Controller(isTest: true);
        Task load = gm.LoadHardLevelToPlay(0);
        Assert.True(load.IsCompletedSuccessfully);
        Assert.Null(gm.Root);
    }
}
