using Vellimo.Engine;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// Each shipped level in the level scene: "LevelShowcase{n}" to play it by hand, "LevelSolution{n}" where a
/// finger plays its recorded solution and "LevelMistake{n}" where it plays the recorded mistake.
/// </summary>
public static class LevelShowcase
{
    /// <summary>The levels shown here; the enemy levels between them have showcases of their own (<see cref="EnemyLevelShowcase"/>).</summary>
    public static readonly IReadOnlyList<int> Levels = [.. Enumerable.Range(1, 8), .. Enumerable.Range(15, 5)];

    /// <summary>How a showcase plays its level.</summary>
    public enum Play { ByHand, Solution, Mistake }

    public static string Name(int level, Play play) => play switch
    {
        Play.Solution => $"LevelSolution{level}",
        Play.Mistake => $"LevelMistake{level}",
        _ => $"LevelShowcase{level}",
    };

    public static IEnumerable<string> Register()
    {
        foreach (int level in Levels)
            foreach (Play play in Enum.GetValues<Play>())
            {
                int n = level;
                SceneManager.RegisterScene(Name(n, play), () => Build(n, play));
                yield return Name(n, play);
            }
    }

    /// <summary>The level scene itself, opened on level <paramref name="level"/>, with touch input on its controller.</summary>
    public static void Build(int level, Play play)
    {
        Utils.isHardMode = false;
        Utils.CurrentLevel = level - 1;
        MainGameScene.Build();
        var hands = new GameObject("Showcase touch").AddComponent<ShowcaseTouch>();
        hands.trail = FingerTrail.Template();
        if (play == Play.ByHand || LevelRecording.Of($"Level{level}") is not { } recording) return;
        hands.touches = play == Play.Solution ? recording.solution : recording.mistake;
    }
}
