using Vellimo.LevelKit;
using Vellimo.LevelKit.Levels;

namespace Vellimo.Game.Tests.Actors;

/// <summary>
/// Every shipped level is what its authoring writes, is won by its recorded solution and lost by its recorded
/// mistake, played from its shipped file with simulated taps and swipes. With VELLIMO_SCREENSHOTS set, the
/// winning play saves a picture at each recorded moment.
/// </summary>
public sealed class LevelPlayTests
{
    private const int PlayLimit = 60 * 40;

    public static TheoryData<string> Names() => new(ShippedLevels.Plain.Select(l => l.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void The_shipped_file_and_its_recording_are_what_the_level_authoring_writes_and_pass_the_load_checks(string name)
    {
        using var host = new HeadlessHost();
        ContentFiles.CheckLevel(ShippedLevels.Plain.Single(l => l.Name == name));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_recorded_solution_wins(string name)
    {
        LevelRecording recording = LevelRecording.Of(name)!;
        using var stage = new LevelStage();
        Play(stage, name, recording.solution, recording.pictures);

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
        LevelRecording recording = LevelRecording.Of(name)!;
        using var stage = new LevelStage();
        Play(stage, name, recording.mistake, []);

        Assert.Equal(GameManager.GAMESTATE.LOSE, stage.Manager.gameState);
        Assert.True(stage.ResultReported);
        Assert.Equal(EUnitState.Die, PlayerManager.Instance!.state);
    }

    /// <summary>Plays the level from its shipped file with the touches at their frames, until its result is reported.</summary>
    private static void Play(LevelStage stage, string level, IReadOnlyList<TouchRecord> touches, IReadOnlyList<int> pictures)
    {
        stage.Manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");
        stage.Play(Resources.Load<GameObject>(level)!);
        int frame = 0;
        void StepTo(int target)
        {
            for (; frame < target && !stage.ResultReported; frame++)
            {
                stage.Host.Step();
                if (pictures.Contains(frame)) Picture(stage, $"{level}-{frame:D4}");
            }
        }
        foreach (TouchRecord touch in touches)
        {
            StepTo(touch.frame);
            if (touch.to is { } to)
            {
                stage.Swipe(touch.at, to, touch.frames);
                frame += touch.frames + 2;
            }
            else
            {
                stage.Tap(touch.at);
                frame += 2;
            }
        }
        StepTo(frame + PlayLimit);
        Picture(stage, $"{level}-end");
    }

    private static void Picture(LevelStage stage, string name)
        => DrawListPainter.SaveIfAsked(stage.Host.System<RenderSystem>().DrawList, stage.Host.ScreenWidth, stage.Host.ScreenHeight, name);
}
