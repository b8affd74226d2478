namespace Vellimo.Game.Tests.Levels;

/// <summary>
/// Every level a player plays fills the portrait screen as it opens: its things span most of the play area
/// between the quest bar and the bottom buttons, nothing lies outside it, and the hero and the hostage stand
/// over 200 design pixels tall (the kit's layout command, measured from each level's first drawn frame).
/// </summary>
public sealed class LevelFramingTests
{
    [Fact]
    public void Every_level_fills_the_play_area_with_characters_drawn_large() => LevelKitProcess.Run(["layout"]);
}
