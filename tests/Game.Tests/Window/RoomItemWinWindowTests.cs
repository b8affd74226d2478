using SkiaSharp;

namespace Vellimo.Game.Tests.Window;

/// <summary>A room-item level won in the real window: its result panel settles inside the screen.</summary>
public class RoomItemWinWindowTests
{
    [WindowFact]
    public void The_win_panel_of_a_room_item_level_fits_the_screen()
    {
        // Well after the win, which comes at about frame 750.
        using SKBitmap shot = DesktopRun.Screenshot("LevelSolution21", frames: 1100);

        // The panel is 940 of the design's 1080 pixels wide, its centre 330 below the screen's: settled, it leaves
        // a margin on either side; left enlarged, it runs off the screen.
        float unit = shot.Width / 1080f;
        int middle = (int)((1920f / 2f + 330f) * unit);
        Assert.True(Cream(shot.GetPixel(shot.Width / 2, middle)), $"no panel at the centre: {shot.GetPixel(shot.Width / 2, middle)}");
        for (int y = middle - (int)(300 * unit); y <= middle + (int)(300 * unit); y += 8)
            foreach (int x in new[] { (int)(20 * unit), shot.Width - 1 - (int)(20 * unit) })
                Assert.False(Cream(shot.GetPixel(x, y)), $"the panel runs off the screen at ({x}, {y})");
    }

    private static bool Cream(SKColor c) => c.Red > 225 && c.Green > 210 && c.Blue > 170 && c.Red - c.Blue < 70;
}
