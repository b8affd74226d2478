using Vellimo.Game.Tests.Level;
using Vellimo.Tests;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>The win screen's promoted game, its turn through the entries, and the links that may open.</summary>
public sealed class CrossPromotionTests : IDisposable
{
    private readonly GameManagerScope scope = new();

    public void Dispose() => scope.Dispose();

    private GameManager Win(List<Sprite> sprites)
    {
        GameManager gm = scope.Controller();
        gm.spriteOtherGames = sprites;
        gm.btnOtherGame = GameManagerScope.Add<Corvane.UniUI.UniButton>("Games");
        gm.btnOtherGame.image = gm.btnOtherGame.gameObject.AddComponent<Image>();
        gm.ShowWinPanel();
        scope.Host.StepSeconds(0.6f);
        return gm;
    }

    [Fact]
    public void Each_promoted_game_stays_for_its_count_of_wins_then_the_next_comes_round_and_round()
    {
        DataParam.turnOnCrossAds = true;
        Survivors.Ensure();
        BridgeData.Instance!.crossAdsMediations = Enumerable.Range(0, 7).Select(id => new CrossAdsMediation(id, 3)).ToList();
        List<Sprite> sprites = Enumerable.Range(0, 8).Select(_ => Sprite.Create(new Texture2D(2, 2), new Vector2(0.5f, 0.5f), 100f)).ToList();

        var shown = new List<int>();
        for (int win = 0; win < 22; win++) shown.Add(sprites.IndexOf(Win(sprites).btnOtherGame!.image!.sprite!));

        int[] expected = Enumerable.Range(1, 22).Select(n => n / 3 % 7).ToArray();
        Assert.Equal(expected, shown);
        Assert.Equal((0, 1), (Data.CurrentIndexCrossAds, Data.CountPlayLevelCrossAds));
    }

    // Entries as (product id, wins on show); the stored turn before the win; the turn after it and the picture shown.
    public static TheoryData<(int id, int count)[], (int index, int count), (int index, int count), int> Failures => new()
    {
        // The turn moves on from an entry without a picture to one with a picture: that one shows.
        { [(12, 1), (3, 1)], (0, 0), (1, 0), 3 },
        // The turn moves on to an entry without a picture: back to the first turn and picture.
        { [(0, 2), (12, 2)], (0, 1), (0, 0), 0 },
        // A single entry without a picture.
        { [(12, 1)], (0, 0), (0, 0), 0 },
        // No entries at all.
        { [], (0, 0), (0, 0), 0 },
        // A stored turn past the entries.
        { [(1, 3), (2, 3)], (5, 1), (0, 0), 0 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_turn_that_cannot_show_its_game_starts_again_at_the_first_picture((int id, int count)[] entries, (int index, int count) before, (int index, int count) after, int picture)
    {
        DataParam.turnOnCrossAds = true;
        Survivors.Ensure();
        BridgeData.Instance!.crossAdsMediations = entries.Select(e => new CrossAdsMediation(e.id, e.count)).ToList();
        (Data.CurrentIndexCrossAds, Data.CountPlayLevelCrossAds) = before;
        List<Sprite> sprites = Enumerable.Range(0, 8).Select(_ => Sprite.Create(new Texture2D(2, 2), new Vector2(0.5f, 0.5f), 100f)).ToList();

        Assert.Same(sprites[picture], Win(sprites).btnOtherGame!.image!.sprite);
        Assert.Equal(after, (Data.CurrentIndexCrossAds, Data.CountPlayLevelCrossAds));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("market://details?id=com.vellimo.game", false)]
    [InlineData("http://vellimo.game", false)]
    [InlineData("https://vellimo.game/community", true)]
    public void Only_https_links_open(string link, bool opens)
    {
        using var log = new LogCapture();
        GameLinks.Open(link);
        Assert.Equal(opens, log.Lines.Any(l => l.Message.StartsWith("Open URL:")));
    }
}
