using Vellimo.LevelKit.Levels;
using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.Enemies.Levels;

/// <summary>Each enemy level ships as its authoring writes it with its recorded plays, passes the load checks, is won by its shipped solution and lost by its shipped mistake.</summary>
public sealed class EnemyLevelTests
{
    public static TheoryData<string> Levels() => new(ShippedLevels.Enemies.Select(l => l.Name));

    private static EnemyLevel Level(string name) => ShippedLevels.Enemies.Single(l => l.Name == name);

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_shipped_level_is_what_its_authoring_writes_and_passes_the_load_checks(string name)
    {
        using var host = new HeadlessHost();
        ContentFiles.CheckLevel(Level(name));
    }

    [Fact]
    public void The_arrow_pool_template_ships_as_its_authoring_writes_it()
    {
        string written = Json.Write(Prefabs.EnemyArrow());
        Assert.Equal(written, ContentFiles.ShippedText("prefabs", "EnemyArrow.json"));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_recorded_solution_wins(string name)
    {
        using LevelTrial play = LevelTrial.Recorded(Level(name), solution: true);
        Assert.True(play.Won, play.Describe());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_recorded_mistake_loses(string name)
    {
        using LevelTrial play = LevelTrial.Recorded(Level(name), solution: false);
        Assert.True(play.Lost, play.Describe());
    }
}
