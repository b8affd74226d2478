using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.Menus;

/// <summary>The menu's level banner: its text stays between the ribbon's two stars for every shipped level.</summary>
public sealed class LevelBannerTests : IDisposable
{
    readonly GameManagerScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(0, "LEVEL 1")]
    [InlineData(12, "LEVEL 13")]
    [InlineData(41, "LEVEL 42")]
    public void The_level_text_fits_between_the_stars(int level, string shown)
    {
        Utils.CurrentLevel = level;
        Data.StoryIntro = true;
        GameScenes.Register();
        SceneManager.LoadScene(MenuScene.Name);
        Assert.True(scope.Services.StepUntil(() => MenuController.instance?.home is { activeSelf: true }));
        Text label = MenuController.instance!.txtCurrentLevel!;
        scope.Host.Step();

        Assert.Equal(shown, label.text);
        // The stars are drawn 170 px either side of the ribbon's middle, 18 px in radius.
        float drawn = label.preferredWidth * label.layoutFontSize / label.fontSize;
        Assert.True(drawn <= 2f * (170f - 18f), $"\"{shown}\" is {drawn:F0} px wide, over the stars");
    }
}
