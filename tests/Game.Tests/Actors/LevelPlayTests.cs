using Vellimo.LevelKit;
using Vellimo.LevelKit.Levels;

namespace Vellimo.Game.Tests.Actors;

/// <summary>
/// Every shipped level is what its authoring writes, is won by its recorded solution and lost by its recorded
/// mistake, played from its shipped file by the recorded finger. With VELLIMO_SCREENSHOTS set, the winning play
/// saves a picture at each recorded moment.
/// </summary>
public sealed class LevelPlayTests
{
    public static TheoryData<string> Names() => new(ShippedLevels.Plain.Select(l => l.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void The_shipped_file_and_its_recording_are_what_the_level_authoring_writes_and_pass_the_load_checks(string name)
    {
        using var host = new HeadlessHost();
        ContentFiles.CheckLevel(Level(name));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_recorded_solution_wins(string name)
    {
        using LevelTrial play = LevelTrial.Recorded(Level(name), solution: true, LevelPictures.Save);
        LevelStage stage = play.Stage;

        Assert.True(stage.ResultReported);
        if (stage.Map!.questType == MapLevelManager.QUEST_TYPE.KILL)
        {
            // The last enemy's death wins a kill quest through the map's report; the game state stays PLAYING.
            Assert.Empty(stage.Map.lstAllEnemies);
            Assert.Equal(GameManager.GAMESTATE.PLAYING, stage.Manager.gameState);
            Assert.NotEqual(EUnitState.Die, PlayerManager.Instance!.state);
            return;
        }
        Assert.Equal(GameManager.GAMESTATE.WIN, stage.Manager.gameState);
        Assert.Equal(EUnitState.Win, PlayerManager.Instance!.state);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_recorded_mistake_loses(string name)
    {
        using LevelTrial play = LevelTrial.Recorded(Level(name), solution: false);
        LevelStage stage = play.Stage;

        Assert.Equal(GameManager.GAMESTATE.LOSE, stage.Manager.gameState);
        Assert.True(stage.ResultReported);
        Assert.Equal(EUnitState.Die, PlayerManager.Instance!.state);
    }

    private static ShippedLevel Level(string name) => ShippedLevels.Plain.Single(l => l.Name == name);
}
