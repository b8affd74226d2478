using Vellimo.LevelKit.Levels;
using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.HardMode;

/// <summary>
/// Each hard-mode level ships as its authoring writes it with its recorded plays and passes the load checks;
/// played in hard mode, its recorded solution wins and its recorded mistake loses.
/// </summary>
public sealed class HardLevelTests
{
    public static TheoryData<string> Levels() => new(ShippedLevels.Hard.Select(l => l.Name));

    private static HardLevel Level(string name) => ShippedLevels.Hard.Single(l => l.Name == name);

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_shipped_level_is_what_its_authoring_writes_and_passes_the_load_checks(string name)
    {
        using var host = new HeadlessHost();
        ContentFiles.CheckLevel(Level(name));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void In_hard_mode_the_recorded_solution_wins_and_the_recorded_mistake_loses(string name)
    {
        using (LevelTrial win = LevelTrial.Recorded(Level(name), solution: true, LevelPictures.Save))
            Assert.True(win.Won, "solution: " + win.Describe());
        using (LevelTrial loss = LevelTrial.Recorded(Level(name), solution: false, LevelPictures.Save))
            Assert.True(loss.Lost, "mistake: " + loss.Describe());
    }
}
