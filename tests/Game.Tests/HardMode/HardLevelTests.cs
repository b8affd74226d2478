using Vellimo.Game.Tests.Actors.Kit;

namespace Vellimo.Game.Tests.HardMode;

/// <summary>
/// Each hard-mode level ships as its authoring writes it with its recorded plays and passes the load checks;
/// played in hard mode, its recorded solution wins and its recorded mistake loses.
/// </summary>
public sealed class HardLevelTests
{
    private static readonly HardLevel[] All =
    [
        new HardLevel1(), new HardLevel2(), new HardLevel3(), new HardLevel4(), new HardLevel5(),
        new HardLevel6(), new HardLevel7(), new HardLevel8(), new HardLevel9(), new HardLevel10(),
    ];

    public static TheoryData<string> Levels() => new(All.Select(l => l.Name));

    private static HardLevel Level(string name) => All.Single(l => l.Name == name);

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_shipped_level_is_what_its_authoring_writes_and_passes_the_load_checks(string name)
    {
        using var host = new HeadlessHost();
        ContentFiles.CheckLevel(name, Json.Write(Level(name).Build()), Level(name).WriteRecording());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void In_hard_mode_the_recorded_solution_wins_and_the_recorded_mistake_loses(string name)
    {
        using (HardPlay win = HardPlay.Run(Level(name), "solution"))
            Assert.True(win.Won, "solution: " + win.Describe());
        using (HardPlay loss = HardPlay.Run(Level(name), "mistake"))
            Assert.True(loss.Lost, "mistake: " + loss.Describe());
    }
}
