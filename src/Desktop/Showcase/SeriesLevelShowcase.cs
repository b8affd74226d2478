using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Main-series levels 20 to 42 in the level scene, by hand, by their recorded solution or by their recorded
/// mistake, named as the other level showcases ("LevelShowcase20", "LevelSolution20", "LevelMistake20" …).
/// </summary>
public static class SeriesLevelShowcase
{
    public const int FirstLevel = 20, LastLevel = 42;

    public static IEnumerable<string> Register()
    {
        for (int level = FirstLevel; level <= LastLevel; level++)
            foreach (LevelShowcase.Play play in Enum.GetValues<LevelShowcase.Play>())
            {
                int n = level;
                SceneManager.RegisterScene(LevelShowcase.Name(n, play), () => LevelShowcase.Build(n, play));
                yield return LevelShowcase.Name(n, play);
            }
    }
}
