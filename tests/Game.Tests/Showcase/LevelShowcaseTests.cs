using Vellimo.Desktop;
using Vellimo.Engine;
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.Showcase;

/// <summary>The level showcases played headless in the level scene: the recorded finger wins or loses each level as the recorded touches do.</summary>
public sealed class LevelShowcaseTests
{
    public static TheoryData<int> Levels() => new(LevelShowcase.Levels);

    /// <summary>Opens the showcase for a fresh player (the scope's): the recordings were made with the first hero and no pet.</summary>
    private static GameManager Open(GameManagerScope scope, int level, LevelShowcase.Play play)
    {
        PlayerManager.Instance = null;
        // Liquid particles are laid at random turns: a fixed seed, so that each play is the same play.
        Vellimo.Engine.Random.InitState(1);
        // The shipped configuration, which authors every shipped map, not a smaller one an earlier test left.
        Config.Instance = null;
        ShowcaseScenes.Register();
        SceneManager.LoadScene(LevelShowcase.Name(level, play));
        Assert.True(scope.Services.StepUntil(() => GameManager.instance is { gameState: GameManager.GAMESTATE.PLAYING, mapLevel: not null }));
        return GameManager.instance!;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_solution_scene_plays_its_level_to_a_win(int level)
    {
        using var scope = new GameManagerScope();
        GameManager manager = Open(scope, level, LevelShowcase.Play.Solution);
        Assert.StartsWith($"Level{level}", manager.mapLevel!.name);

        if (manager.mapLevel.questType == MapLevelManager.QUEST_TYPE.KILL)
        {
            // The last enemy's death wins a kill quest through the map's report; the game state stays PLAYING.
            Assert.True(scope.Host.RunUntil(() => LevelStage.Reported(manager), 60 * 40));
            Assert.Empty(manager.mapLevel.lstAllEnemies);
            Assert.NotEqual(EUnitState.Die, PlayerManager.Instance!.state);
            return;
        }
        Assert.True(scope.Host.RunUntil(() => PlayerManager.Instance is { state: EUnitState.Win }, 60 * 40));
        Assert.Equal(GameManager.GAMESTATE.WIN, manager.gameState);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_mistake_scene_loses_its_level(int level)
    {
        using var scope = new GameManagerScope();
        GameManager manager = Open(scope, level, LevelShowcase.Play.Mistake);

        Assert.True(scope.Host.RunUntil(() => PlayerManager.Instance is { state: EUnitState.Die }, 60 * 40));
        Assert.Equal(GameManager.GAMESTATE.LOSE, manager.gameState);
    }

    [Fact]
    public void The_hand_played_scene_waits_for_the_player()
    {
        using var scope = new GameManagerScope();
        GameManager manager = Open(scope, 1, LevelShowcase.Play.ByHand);

        scope.Host.StepSeconds(5f);

        Assert.Equal(GameManager.GAMESTATE.PLAYING, manager.gameState);
        Assert.Single(manager.mapLevel!.lstAllStick);
    }
}
