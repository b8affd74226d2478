using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Game.Tests.Showcase;

/// <summary>The level showcases played headless: the recorded finger wins each level as the recorded touches do.</summary>
public sealed class LevelShowcaseTests
{
    public static TheoryData<int> Levels() => new(Enumerable.Range(1, LevelShowcase.Levels));

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_solution_scene_plays_its_level_to_a_win(int level)
    {
        // A fresh player: the recordings were made with the first hero and no pet.
        using var folder = new TempFolder();
        PlayerPrefs.Open(folder.Path);
        DataController.instance = null;
        try
        {
            using var host = new HeadlessHost(540, 960);
            ShowcaseScenes.Register();
            SceneManager.LoadScene(LevelShowcase.Name(level, solution: true));

            // The hero of an earlier test's host may still sit in the static until this level's hero starts.
            Assert.True(host.RunUntil(() => PlayerManager.Instance.IsAlive() && PlayerManager.Instance!.state == EUnitState.Win, 60 * 40));
            Assert.Equal(GameManager.GAMESTATE.WIN, GameManager.instance!.gameState);
        }
        finally
        {
            PlayerPrefs.Close();
        }
    }

    [Fact]
    public void The_hand_played_scene_waits_for_the_player()
    {
        using var host = new HeadlessHost(540, 960);
        ShowcaseScenes.Register();
        SceneManager.LoadScene(LevelShowcase.Name(1, solution: false));

        host.StepSeconds(5f);

        Assert.Equal(GameManager.GAMESTATE.PLAYING, GameManager.instance!.gameState);
        Assert.Single(MapLevelManager.Instance!.lstAllStick);
    }
}
