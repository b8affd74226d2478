/*
 * Takes one screenshot of the kit's showcase and checks seven design points, each against the
 * colours it could be confused with.
 */
using SkiaSharp;
using Vellimo.Desktop;
using static Vellimo.Game.Tests.Window.ShotProbe;

namespace Vellimo.Game.Tests.Window;

/// <summary>The screen made from the kit alone, drawn by the real program.</summary>
public class ScreenKitWindowTests
{
    [WindowFact]
    public void The_kit_screen_shows_its_tab_on_and_the_bar_filled_up_to_its_value()
    {
        using SKBitmap shot = DesktopRun.Screenshot(ScreenKitShowcase.Name, frames: 30);

        // These two shades are derived from palette colours, so the expected values follow any
        // change to the palette.
        Color track = Palette.Darken(Palette.Cream, 0.6f), tabOff = Palette.Lighten(Palette.Wood, 0.2f);
        AssertNearest(shot, new Vector2(-230f, 470f), Palette.Gold, tabOff, Palette.Cream);
        AssertNearest(shot, new Vector2(230f, 470f), tabOff, Palette.Gold, Palette.Cream);
        // The bar is leaf green at x = -330 and still bare track at x = 330, so the end of its
        // fill must lie between them.
        AssertNearest(shot, new Vector2(-330f, -560f), Palette.Leaf, track, Palette.Cream);
        AssertNearest(shot, new Vector2(330f, -560f), track, Palette.Leaf, Palette.Cream);
        AssertNearest(shot, new Vector2(0f, -730f), Palette.Cream, Palette.Coral, Palette.Leaf);
        AssertNearest(shot, new Vector2(-300f, -715f), Palette.Coral, Palette.Leaf, Palette.Cream);
        AssertNearest(shot, new Vector2(300f, -715f), Palette.Leaf, Palette.Coral, Palette.Cream);
    }
}
