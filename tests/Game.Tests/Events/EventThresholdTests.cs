/*
 * Copies the shipped config files to a temporary folder, overwrites EventRewards.json there,
 * points the AssetCatalog at the copy and clears the cached EventRewards.Instance, so the next
 * read loads the test's text. The tests then compare EventRewards.Fault and the thresholds that
 * each EventSeason plays with. The catalog and the instance are static state shared with other
 * tests, so both are reset on dispose.
 */
namespace Vellimo.Game.Tests.Events;

/// <summary>The events' thresholds as authored: thresholds a bar would divide by are refused with a message, and the events play with their shipped ones.</summary>
public sealed class EventThresholdTests : IDisposable
{
    readonly GameDataScope scope = new();
    readonly TempFolder content = new();

    public EventThresholdTests()
    {
        // The whole config folder is copied because the catalog's root moves with it, and other
        // config files must still be found there.
        foreach (string file in Directory.GetFiles(Path.Combine(AssetCatalog.DefaultRoot, "config")))
            File.Copy(file, content.File(Path.GetFileName(file)));
    }

    public void Dispose()
    {
        AssetCatalog.Configure(null);
        EventRewards.Instance = null;
        scope.Dispose();
        content.Dispose();
    }

    void Ship(string json)
    {
        File.WriteAllText(content.File("EventRewards.json"), json);
        AssetCatalog.Configure(content.Path);
        EventRewards.Instance = null;
    }

    /// <summary>
    /// The object's body without its braces, so the damaged case can swap one entry before wrapping
    /// it.
    /// </summary>
    const string Good = "\"halloween\": [50, 100, 150, 300, 500], \"xmas\": [50, 100, 150, 300], \"valentine\": [100, 150, 200, 300], \"ramadan\": [100, 200, 400, 800]";

    [Theory]
    [InlineData("\"halloween\": [0, 100, 150, 300, 500]", "Halloween threshold of row 0 is 0")]
    [InlineData("\"valentine\": [100, 150, 150, 300]", "Valentine thresholds of rows 1 and 2 (150, 150)")]
    [InlineData("\"ramadan\": [100, 400, 200, 800]", "Ramadan thresholds of rows 1 and 2 (400, 200)")]
    [InlineData("\"xmas\": [50, 100, 150]", "Christmas event needs 4 thresholds")]
    [InlineData("\"xmas\": [-5, 100, 150, 300]", "Christmas threshold of row 0 is -5")]
    public void Thresholds_a_bar_cannot_divide_by_are_refused_by_name_and_the_shipped_ones_play(string damage, string message)
    {
        string key = damage[..damage.IndexOf(':')];
        // Splitting on comma, space and quote cuts only between entries, but eats the opening
        // quote of each part except the first, so it is put back before matching. For the xmas
        // cases only that entry is replaced and the other three stay good.
        string json = "{" + string.Join(", ", Good.Split(", \"").Select((part, i) => i == 0 ? part : "\"" + part)
            .Select(part => part.StartsWith(key, StringComparison.Ordinal) ? damage : part)) + "}";
        Ship(json);

        Assert.Null(EventRewards.Instance);
        Assert.Contains(message, EventRewards.Fault);
        Assert.Contains("EventRewards", EventRewards.Fault);
        // One bad entry refuses the whole file, so the undamaged seasons also fall back to their
        // shipped thresholds.
        foreach (EventSeason season in EventSeason.All)
        {
            Assert.Equal(season.ShippedThresholds, season.Thresholds);
            Assert.All(Enumerable.Range(0, season.Rows), row => Assert.True(float.IsFinite(season.Fill(season.Thresholds, row, 0))));
        }
    }

    [Fact]
    public void Good_thresholds_are_the_ones_the_events_play_with()
    {
        Ship("{\"halloween\": [10, 20, 30, 40, 50], \"xmas\": [5, 6, 7, 8], \"valentine\": [1, 2, 3, 4], \"ramadan\": [100, 200, 400, 800]}");
        Assert.Null(EventRewards.Fault);
        Assert.Equal([10, 20, 30, 40, 50], EventSeason.Halloween.Thresholds);
        Assert.Equal([1, 2, 3, 4], EventSeason.Valentine.Thresholds);
    }

    [Fact]
    public void The_shipped_thresholds_load()
    {
        AssetCatalog.Configure(null);
        EventRewards.Instance = null;
        Assert.Null(EventRewards.Fault);
        Assert.All(EventSeason.All, s => Assert.Equal(s.ShippedThresholds, s.Thresholds));
        Assert.Equal(28, GiftData.Days.Count);
    }
}
