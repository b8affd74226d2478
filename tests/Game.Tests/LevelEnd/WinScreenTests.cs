using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>What one win moves on and pays besides the coins: the level indices and the quest's own reward.</summary>
public sealed class WinScreenTests : IDisposable
{
    private readonly GameManagerScope scope = new();

    public void Dispose() => scope.Dispose();

    public WinScreenTests() => Survivors.Ensure();

    /// <summary>A map of <paramref name="quest"/> starts (a hostage map picks its egg then) and is won; <paramref name="egg"/> is the egg it awards.</summary>
    private GameManager Win(MapLevelManager.QUEST_TYPE quest, int egg = -1)
    {
        GameManager gm = scope.Controller();
        gm.mapLevel = new GameObject("Map").AddComponent<MapLevelManager>();
        gm.mapLevel.questType = quest;
        scope.Host.Step();
        Utils.idEasterEgg = egg;
        gm.ShowWinPanel();
        scope.Host.StepSeconds(0.6f);
        return gm;
    }

    [Theory]
    // hard mode, hard index, level index, furthest level → hard index, level index, furthest level, plays counted
    [InlineData(true, 58, 7, 9, 59, 7, 9, 0)]
    [InlineData(true, 59, 7, 9, 0, 7, 9, 0)]
    [InlineData(false, 3, 7, 9, 3, 8, 9, 1)]
    [InlineData(false, 3, 9, 9, 3, 10, 10, 1)]
    public void A_win_moves_its_series_on_and_the_furthest_level_only_forward(bool hard, int hardLevel, int level, int max,
        int hardAfter, int levelAfter, int maxAfter, int plays)
    {
        Utils.isHardMode = hard;
        (Utils.CurrentHardLevel, Utils.CurrentLevel, Utils.MaxLevel) = (hardLevel, level, max);
        Win(MapLevelManager.QUEST_TYPE.KILL);
        Assert.Equal((hardAfter, levelAfter, maxAfter, plays), (Utils.CurrentHardLevel, Utils.CurrentLevel, Utils.MaxLevel, Data.CountPlayLevel));
        scope.Services.Restart();
        Assert.Equal((hardAfter, levelAfter, maxAfter), (Utils.CurrentHardLevel, Utils.CurrentLevel, Utils.MaxLevel));
    }

    [Fact]
    public void Coins_near_the_top_stay_at_the_top_after_a_win_and_are_saved_so()
    {
        Utils.currentCoin = int.MaxValue - 50;
        Win(MapLevelManager.QUEST_TYPE.KILL);
        Assert.Equal(int.MaxValue, Utils.currentCoin);
        scope.Services.Restart();
        Assert.Equal(int.MaxValue, Utils.currentCoin);
    }

    [Theory]
    // quest, hard mode, Ramadan running → egg shards of egg 2, books
    [InlineData(MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, false, true, 1, 0)]
    [InlineData(MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE, true, true, 0, 0)]
    [InlineData(MapLevelManager.QUEST_TYPE.COLLECT, false, true, 0, 1)]
    [InlineData(MapLevelManager.QUEST_TYPE.OPEN_CHEST, false, true, 0, 1)]
    [InlineData(MapLevelManager.QUEST_TYPE.COLLECT, true, true, 0, 0)]
    [InlineData(MapLevelManager.QUEST_TYPE.COLLECT, false, false, 0, 0)]
    [InlineData(MapLevelManager.QUEST_TYPE.KILL, false, true, 0, 0)]
    public void The_quest_pays_its_own_reward_outside_hard_mode(MapLevelManager.QUEST_TYPE quest, bool hard, bool ramadan, int shards, int books)
    {
        Utils.isHardMode = hard;
        var today = DateTime.UtcNow;
        DataParam.ramadanEventFlag = ramadan;
        (Config.YearStartRamadan, Config.MonthStartRamadan, Config.DayStartRamadan) = (today.Year - 1, 1, 1);
        (Config.YearEndRamadan, Config.MonthEndRamadan, Config.DayEndRamadan) = (today.Year + 1, 12, 31);

        Win(quest, egg: 2);

        Assert.Equal((shards, books), (DataController.instance!.petDataController!.CurrentNumberShard(2), Data.CurrentBook));
    }
}
