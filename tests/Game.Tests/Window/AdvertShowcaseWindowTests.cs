using SkiaSharp;
using Vellimo.Desktop;

namespace Vellimo.Game.Tests.Window;

public class AdvertShowcaseWindowTests
{
    [WindowFact]
    public void Screenshot_shows_the_rewarded_advert_over_the_dimmed_game_screen()
    {
        using SKBitmap shot = DesktopRun.Screenshot(AdvertShowcase.Name, frames: 360);

        // The close button is coral; the screen around the card is the dark backdrop, not the sky.
        Rect close = AdOverlaySystem.CloseButtonRect(shot.Width, shot.Height);
        SKColor button = shot.GetPixel((int)(close.center.x - close.width * 0.3f), shot.Height - (int)close.center.y);
        Assert.True(button.Red > 180 && button.Green < 140, $"no close button: {button}");

        SKColor corner = shot.GetPixel(20, shot.Height / 2);
        Assert.True(corner.Red < 90 && corner.Green < 90 && corner.Blue < 110, $"the game is not dimmed: {corner}");

        // The card's cream title band, where the advertised game's name is written.
        SKColor band = shot.GetPixel((int)(shot.Width * 180f / 1080f), shot.Height - (int)(shot.Height * 330f / 1920f));
        Assert.True(band.Red > 230 && band.Green > 220 && band.Blue > 190, $"no advert card: {band}");
    }
}
