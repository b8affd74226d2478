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
            Color seen = Average(shot, probe.World);
            Color nearest = probe.Others.Aggregate(probe.Expected, (best, c) => Distance(seen, c) < Distance(seen, best) ? c : best);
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
        return ((int)(v.x * shot.Width), (int)((1f - v.y) * shot.Height));
    }

    /// <summary>The mean colour of the 5x5 pixels around a world point.</summary>
    private static Color Average(SKBitmap shot, Vector2 world)
    {
        (int cx, int cy) = Pixel(shot, world);
        float r = 0f, g = 0f, b = 0f;
        for (int y = cy - 2; y <= cy + 2; y++)
        for (int x = cx - 2; x <= cx + 2; x++)
        {
            SKColor c = shot.GetPixel(x, y);
            r += c.Red;
            g += c.Green;
            b += c.Blue;
        }
        return new Color(r / 25f / 255f, g / 25f / 255f, b / 25f / 255f);
    }

    private static float Distance(Color a, Color b)
        => (a.r - b.r) * (a.r - b.r) + (a.g - b.g) * (a.g - b.g) + (a.b - b.b) * (a.b - b.b);
}
