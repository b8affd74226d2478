using SkiaSharp;
using static Vellimo.Game.Tests.Window.ShotProbe;

namespace Vellimo.Game.Tests.Window;

/// <summary>Listed popups opened by their view scene in the real program: the cream panel over the dimmed menu.</summary>
public class PopupViewWindowTests
{
    [WindowTheory]
    [InlineData("NoticeView")]
    [InlineData("RateView")]
    [InlineData("DebugView")]
    public void A_listed_popup_opens_by_its_view_and_draws_its_panel_over_the_menu(string view)
    {
        using SKBitmap shot = DesktopRun.Screenshot(view, frames: 120);

        Color dimmed = Palette.Darken(Palette.Sky, 0.55f);
        // Both sides of the panel's middle are cream; beside the panel the menu shows, dimmed.
        AssertNearest(shot, new Vector2(-400f, 0f), Palette.Cream, dimmed, Palette.Sky, Palette.Outline);
        AssertNearest(shot, new Vector2(400f, 0f), Palette.Cream, dimmed, Palette.Sky, Palette.Outline);
        AssertNearest(shot, new Vector2(-520f, 0f), dimmed, Palette.Cream, Palette.Sky);
    }
}
