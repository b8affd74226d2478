using Vellimo.LevelKit.Levels;
using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.Series;

/// <summary>
/// The series levels 20 to 42: each ships as its authoring writes it and passes the load checks, its recorded
/// solution wins and its recorded mistake loses, played from the shipped files.
/// </summary>
public sealed class SeriesLevelTests
{
    public static TheoryData<string> Levels() => new(ShippedLevels.Series.Select(l => l.Name));

    private static SeriesLevel Level(string name) => ShippedLevels.Series.Single(l => l.Name == name);

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_shipped_level_and_its_recording_are_what_its_authoring_writes_and_pass_the_load_checks(string name)
    {
        using var host = new HeadlessHost();
        RoomArt.Register();
        ContentFiles.CheckLevel(Level(name));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_recorded_solution_wins(string name)
    {
        using LevelTrial play = LevelTrial.Recorded(Level(name), solution: true, LevelPictures.Save);
        Assert.True(play.Won, play.Describe());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_recorded_mistake_loses(string name)
    {
        using LevelTrial play = LevelTrial.Recorded(Level(name), solution: false, LevelPictures.Save);
        Assert.True(play.Lost, play.Describe());
    }
}
