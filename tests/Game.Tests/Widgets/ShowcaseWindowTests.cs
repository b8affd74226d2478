using SkiaSharp;
using Vellimo.Desktop;
using Vellimo.Game.Tests.Window;
using static Vellimo.Game.Tests.Window.ShotProbe;

namespace Vellimo.Game.Tests.Widgets;

/// <summary>The showcase screens drawn by the real program: probes of design points (1080 x 1920, origin at the centre).</summary>
public class ShowcaseWindowTests
{
    private static readonly Color TrackBrown = new(0.36f, 0.24f, 0.17f);

    [WindowFact]
    public void The_question_popup_shows_over_the_level_complete_popup_with_its_two_buttons()
    {
        using SKBitmap shot = DesktopRun.Screenshot(PopupShowcase.Name, frames: 60);

        AssertNearest(shot, new Vector2(-300f, -500f), Palette.Leaf, Palette.Coral, Palette.Cream, Palette.Gold);
        AssertNearest(shot, new Vector2(50f, -500f), Palette.Coral, Palette.Leaf, Palette.Cream, Palette.Gold);
        // The question's panel is in front: cream where the popup below shows its reward.
        AssertNearest(shot, new Vector2(0f, -220f), Palette.Cream, Palette.Darken(Palette.Cream, 0.4f), Palette.Gold);
    }

    [WindowFact]
    public void The_loading_screen_is_about_half_way_after_a_second()
    {
        using SKBitmap shot = DesktopRun.Screenshot(LoadingShowcase.Name, frames: 60);

        AssertNearest(shot, new Vector2(-230f, -475f), Palette.Leaf, TrackBrown, Palette.SkyBottom);
        AssertNearest(shot, new Vector2(270f, -475f), TrackBrown, Palette.Leaf, Palette.SkyBottom);
    }
}
