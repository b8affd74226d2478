namespace Vellimo.Game.Tests.HardMode;

/// <summary>
/// Hard mode as shipped: the configuration counts the hard maps that ship, opens hard mode at a level of the
/// main series a player reaches, and every hard index the level controller can reach plays a shipped map.
/// </summary>
public sealed class HardModeContentTests : IDisposable
{
    public HardModeContentTests() => Config.Instance = null;

    public void Dispose() => Config.Instance = null;

    [Fact]
    public void The_shipped_hard_maps_are_exactly_the_authored_count()
    {
        int[] shipped = AssetCatalog.Current.Entries.Select(e => e.Name)
            .Where(n => n.StartsWith("HardLevel", StringComparison.Ordinal) && int.TryParse(n.AsSpan(9), out _))
            .Select(n => int.Parse(n.AsSpan(9))).Order().ToArray();
        Assert.Equal(Enumerable.Range(1, Config.MaxHardLevelCanReach), shipped);
    }

    [Fact]
    public void Hard_mode_opens_at_a_main_level_the_shipped_series_reaches()
        => Assert.InRange(Config.LevelUnlockHardMode, 1, Config.MaxLevelCanReach - 1);

    [Theory]
    [InlineData(0, "HardLevel1")]
    [InlineData(9, "HardLevel10")]
    [InlineData(10, "HardLevel1")]
    [InlineData(23, "HardLevel4")]
    [InlineData(59, "HardLevel10")]
    [InlineData(-2, "HardLevel1")]
    public void A_hard_index_past_the_authored_maps_plays_them_again_in_order(int hardLevel, string map)
        => Assert.Equal(map, LevelAddress.HardLevel(Config.AuthoredHardLevel(hardLevel)));

    [Fact]
    public void Every_hard_index_the_controller_reaches_names_a_shipped_map()
        => Assert.All(Enumerable.Range(0, GameManager.HardLevels),
            i => Assert.True(AssetCatalog.Current.TryFind(LevelAddress.HardLevel(Config.AuthoredHardLevel(i)), out _), $"hard index {i}"));
}
