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

    [Fact]
    public void An_entry_without_a_picture_falls_back_to_the_first()
    {
        DataParam.turnOnCrossAds = true;
        Survivors.Ensure();
        BridgeData.Instance!.crossAdsMediations = [new CrossAdsMediation(12, 1)];
        List<Sprite> sprites = Enumerable.Range(0, 8).Select(_ => Sprite.Create(new Texture2D(2, 2), new Vector2(0.5f, 0.5f), 100f)).ToList();

        Assert.Same(sprites[0], Win(sprites).btnOtherGame!.image!.sprite);
        Assert.Equal((0, 0), (Data.CurrentIndexCrossAds, Data.CountPlayLevelCrossAds));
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
