using SkiaSharp;

namespace Vellimo.Game.Tests.Window;

/// <summary>The mouse on a pin's ring in the real window, as a player clicks where the eye finds it.</summary>
public class PinRingWindowTests
{
    private const string Level = "Level2";

    /// <summary>The design screen's height in pixels, which a fingertip's reach is measured on.</summary>
    private const float DesignHeight = 1920f;

    [WindowTheory]
    [InlineData(0f, true, false)]
    [InlineData(45f, true, false)]
    [InlineData(140f, false, false)]
    [InlineData(0f, true, true)]
    public void A_click_on_a_pins_ring_pulls_the_pin_and_a_click_well_beside_it_does_not(float beyondPixels, bool pulled, bool quick)
    {
        Assert.True(WindowPointer.Available, "xdotool is needed to drive the window");
        (float view, Vector2 rod, Vector2 ring, Vector2 outward, float length) = FreeingPin();
        // Beside the ring by design pixels, as the finger's reach is measured, whatever the map's zoom.
        float beyond = beyondPixels * 2f * view / DesignHeight;
        (int x, int y) = LevelWindow.Pixel(view, ring + outward * beyond);

        using SKBitmap shot = DesktopRun.Screenshot(Level, frames: 480,
            p => WindowPointer.ClickRepeatedly(p, x, y, TimeSpan.FromMilliseconds(250), quick));

        // The ring's half of the rod, at its rest place: brass while the pin is there.
        int brass = 0, seen = 0;
        for (float t = 0f; t <= 0.4f; t += 0.02f, seen++)
        {
            (int px, int py) = LevelWindow.Pixel(view, rod + outward * (t * length));
            if (Brass(shot.GetPixel(px, py))) brass++;
        }
        Assert.True(pulled ? brass < seen / 4 : brass > seen * 3 / 4, $"{brass} of {seen} points of the rod are brass");
    }

    /// <summary>The level's camera size and its first pin that holds no hero back as it opens: the rod's centre, its ring, its pull direction and its length.</summary>
    private static (float View, Vector2 Rod, Vector2 Ring, Vector2 Outward, float Length) FreeingPin()
    {
        GameObject map = LevelWindow.Map(Level, out HeadlessHost host);
        using var _ = host;
        StickBarrier pin = map.GetComponentsInChildren<StickBarrier>(true).First(p => !p.key);
        Vector2 rod = pin.transform.position, ring = pin.GetComponentInChildren<HeadStick>(true)!.transform.position;
        return (map.GetComponent<MapLevelManager>()!.cameraSize, rod, ring, (ring - rod).normalized, pin.GetComponent<SpriteRenderer>()!.size.x);
    }

    // The rod's shades run from (196, 145, 57) to (242, 217, 164); lava is redder, water and stone bluer.
    private static bool Brass(SKColor c) => c.Red > 170 && c.Red - c.Blue is >= 60 and <= 160 && c.Red - c.Green is >= 15 and <= 60;
}
