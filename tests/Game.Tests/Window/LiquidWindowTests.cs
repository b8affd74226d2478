using SkiaSharp;

namespace Vellimo.Game.Tests.Window;

/// <summary>Liquids in the real window: each a surface of its own colour, behind the walls that hold it.</summary>
public class LiquidWindowTests
{
    private const string Level = "Level2";

    [WindowFact]
    public void Water_and_lava_fill_their_tanks_in_their_own_colours_and_no_wall_shows_liquid_over_it()
    {
        GameObject map = LevelWindow.Map(Level, out HeadlessHost host);
        using var _ = host;
        float view = map.GetComponent<MapLevelManager>()!.cameraSize;
        SpawnObject[] tanks = map.GetComponentsInChildren<SpawnObject>(true);
        // The walls that hold the liquids: those beside a box the particles were laid in.
        (Vector2 At, Vector2 Size)[] walls = map.GetComponentsInChildren<BoxCollider2D>(true)
            .Where(b => b.gameObject.name == "Wall").Select(b => ((Vector2)b.transform.position, b.size))
            .Where(w => tanks.Any(t => Near(w.Item1, w.size, t.transform.position, t.size))).ToArray();
        Assert.NotEmpty(walls);

        using SKBitmap shot = DesktopRun.Screenshot(Level, frames: 90);

        foreach (SpawnObject tank in tanks)
        {
            // The lower middle of the box the particles were laid in: liquid, whatever has settled above.
            Vector2 at = (Vector2)tank.transform.position - new Vector2(0f, tank.size.y * 0.25f);
            SKColor c = Sample(shot, view, at);
            bool own = tank._spawnType == MapLevelManager.SPAWNTYPE.WATER ? Water(c) : c.Red > 220 && c.Blue < 110 && c.Green is > 60 and < 225;
            Assert.True(own, $"{tank._spawnType} shows {c} at {at}");
        }
        foreach ((Vector2 at, Vector2 size) in walls)
        {
            // Walls are grey stone: any colour on one is liquid drawn over it. Their ends are left out, where
            // pins and ground may lie over them.
            (int x0, int y1) = LevelWindow.Pixel(view, at - new Vector2(size.x / 2f, size.y / 4f));
            (int x1, int y0) = LevelWindow.Pixel(view, at + new Vector2(size.x / 2f, size.y / 4f));
            for (int y = Math.Max(y0 + 1, 0); y < Math.Min(y1 - 1, shot.Height); y++)
                for (int x = Math.Max(x0 + 1, 0); x < Math.Min(x1 - 1, shot.Width); x++)
                {
                    SKColor c = shot.GetPixel(x, y);
                    int colour = Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue));
                    Assert.True(colour < 60, $"liquid over the wall at {at}: {c} at ({x}, {y})");
                }
        }
    }

    private static bool Near(Vector2 a, Vector2 sizeA, Vector2 b, Vector2 sizeB)
    {
        Vector2 gap = new(Math.Abs(a.x - b.x) - (sizeA.x + sizeB.x) / 2f, Math.Abs(a.y - b.y) - (sizeA.y + sizeB.y) / 2f);
        return gap.x < 0.3f && gap.y < 0.3f;
    }

    /// <summary>The water's blues; the sky and the walls are greyer.</summary>
    private static bool Water(SKColor c) => c.Blue > 190 && c.Red < 100 && c.Blue - c.Red > 120;

    private static SKColor Sample(SKBitmap shot, float view, Vector2 world)
    {
        (int x, int y) = LevelWindow.Pixel(view, world);
        return shot.GetPixel(x, y);
    }
}
