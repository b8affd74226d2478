/*
 * Runs the engine showcase in its own process and checks its last frame against the probes the
 * showcase itself publishes. Each probe's world point is turned into a pixel, and the average
 * colour there must be nearer to the expected colour than to the probe's other ones. The label is
 * checked by counting white pixels instead, since thin letters need not cover any one point.
 */
using SkiaSharp;
using Vellimo.Desktop;

namespace Vellimo.Game.Tests.Window;

public class EngineShowcaseWindowTests
{
    [WindowFact]
    public void Screenshot_shows_sprites_shapes_and_text_in_their_sorting_order()
    {
        using SKBitmap shot = DesktopRun.Screenshot(EngineShowcase.Name, frames: 30);

        Assert.Equal((540, 960), (shot.Width, shot.Height));
        foreach (ShowcaseProbe probe in EngineShowcase.Probes)
        {
            (int x, int y) = Pixel(shot, probe.World);
            Color seen = ShotProbe.Average(shot, x, y);
            Color nearest = ShotProbe.Nearest(seen, probe.Expected, probe.Others);
            Assert.True(nearest == probe.Expected, $"{probe.What}: saw {seen} at {probe.World}");
        }

        // The label's white letters sit on the gold button, so only the sort can show them.
        Rect label = EngineShowcase.PlayLabel;
        (int x0, int y1) = Pixel(shot, label.min);
        (int x1, int y0) = Pixel(shot, label.max);
        int white = 0;
        for (int y = y0; y < y1; y++)
        for (int x = x0; x < x1; x++)
        {
            SKColor c = shot.GetPixel(x, y);
            if (c.Red > 235 && c.Green > 235 && c.Blue > 235) white++;
        }
        Assert.True(white > 200, $"only {white} white label pixels over the button");
    }

    private static (int X, int Y) Pixel(SKBitmap shot, Vector2 world)
    {
        Vector2 v = EngineShowcase.ToViewport(world);
        // Viewport y grows upwards and screenshot rows grow downwards, so v.y = 1 is row 0. That
        // is why the label's min gives the bottom row.
        return ((int)(v.x * shot.Width), (int)((1f - v.y) * shot.Height));
    }
}
