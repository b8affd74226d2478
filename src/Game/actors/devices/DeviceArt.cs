/*
 * Gives SpriteCatalog a key, a pixel size and a drawing callback for each sprite, all from one
 * Register method that the runtime calls at module load. Simple shapes are lambdas in place;
 * longer ones are private Draw methods that get the ArtKit canvas. Coordinates are in pixels of
 * the registered size, with y growing downward. Shapes are painted back to front, so the order of
 * calls decides what covers what. The textured drawings take their random numbers from fixed
 * seeds, so a repeated drawing comes out the same.
 */
using System.Runtime.CompilerServices;

/// <summary>
/// The drawings of a level's devices and scenery: the brass pin and its ring, rough stone walls, the
/// grassy ground, the block the hero jumps and the arrow of a direction changer. Registered when the
/// game's code loads, so level files can name them.
/// </summary>
public static class DeviceArt
{
    /// <summary>
    /// These strings are the catalog keys, so a level file that spells an old value no longer finds
    /// its sprite once the value changes.
    /// </summary>
    public const string PinRod = "actors/pin-rod";
    public const string PinRing = "actors/pin-ring";
    public const string Wall = "actors/wall";
    public const string Ground = "actors/ground";
    public const string Block = "actors/block";
    public const string Arrow = "actors/arrow";
    /// <summary>
    /// Only a prefix: Register appends the colour index and adds no sprite under the bare name.
    /// </summary>
    public const string Gem = "actors/gem";
    public const string HolyWater = "actors/holy-water";
    public const string Sparkle = "actors/sparkle";
    public const string Sword = "actors/sword";

    /// <summary>How many gem colours there are ("actors/gem0" …).</summary>
    public const int GemColours = 3;

    private static readonly Color Brass = Color.Hex("#F2C14E");
    private static readonly Color BrassDark = Color.Hex("#B9822A");

#pragma warning disable CA2255 // Level files name these sprites; they must be known before any level loads.
    /// <summary>
    /// The runtime makes this call, so the method must stay static, void, parameterless and
    /// non-generic.
    /// </summary>
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        // The rod stretches along its length (nine-sliced), so one drawing serves every pin.
        SpriteCatalog.Register(PinRod, 96, 40, art => art.RoundedRect(new Rect(3f, 6f, 90f, 28f), 12f,
            Fill.Vertical(Palette.Lighten(Brass, 0.25f), BrassDark)), border: new Vector4(24f, 0f, 24f, 0f));
        SpriteCatalog.Register(PinRing, 72, 72, DrawRing);
        // The 40 pixel borders hold the rounded corners, which end 18 pixels in (2 of margin and
        // 16 of radius), so stretching leaves them undistorted.
        SpriteCatalog.Register(Wall, 128, 128, DrawWall, border: new Vector4(40f, 40f, 40f, 40f));
        SpriteCatalog.Register(Ground, 128, 128, DrawGround, border: new Vector4(40f, 28f, 40f, 56f));
        SpriteCatalog.Register(Block, 100, 100, art => art.RoundedRect(new Rect(4f, 4f, 92f, 92f), 14f,
            Fill.Vertical(Palette.WoodLight, Palette.WoodDark)));
        // The arrow points right when unrotated, with its tip at x 74 and its shape mirrored about
        // y 40.
        SpriteCatalog.Register(Arrow, 80, 80, art => art.Polygon(
            [new(8f, 28f), new(44f, 28f), new(44f, 12f), new(74f, 40f), new(44f, 68f), new(44f, 52f), new(8f, 52f)], 4f,
            Fill.Vertical(Palette.Gold, Palette.GoldDark)));
        // Needs at least GemColours entries, or the loop below runs past the end; an entry beyond
        // that count is never registered.
        Color[] gems = [Color.Hex("#4FC3F7"), Color.Hex("#FF5C8A"), Color.Hex("#66E08A")];
        for (int i = 0; i < GemColours; i++)
        {
            // A fresh variable per pass lets each lambda keep its own colour. A lambda reading
            // gems[i] would share one i, which stands at 3 once the loop ends.
            Color c = gems[i];
            SpriteCatalog.Register(Gem + i, 64, 64, art => DrawGem(art, c), pixelsPerUnit: 200f);
        }
        // At 160 pixels per unit the 64 by 96 drawing is 0.4 by 0.6 world units, so a new canvas
        // size also changes the size in the level.
        SpriteCatalog.Register(HolyWater, 64, 96, DrawHolyWater, pixelsPerUnit: 160f);
        SpriteCatalog.Register(Sparkle, 64, 64, art => art.Star(new Vector2(32f, 32f), 30f, 9f, 4, Fill.Radial(new Vector2(32f, 32f), 30f, Palette.White, Palette.Gold)),
            pixelsPerUnit: 100f);
        SpriteCatalog.Register(Sword, 48, 160, DrawSword, pixelsPerUnit: 160f);
    }

    /// <summary>A cut jewel: a crown of facets over a point, light from the top left.</summary>
    private static void DrawGem(ArtKit art, Color colour)
    {
        art.Polygon([new(14f, 8f), new(50f, 8f), new(60f, 24f), new(32f, 58f), new(4f, 24f)], 3f,
            Fill.Vertical(Palette.Lighten(colour, 0.35f), Palette.Darken(colour, 0.25f)));
        art.Polygon([new(16f, 10f), new(32f, 10f), new(24f, 24f), new(7f, 24f)], 2f, Palette.Lighten(colour, 0.55f).WithAlpha(0.8f), ShapeStyle.Plain);
        // The line lies on the gem's widest row, y 24, inset 2 pixels from the corners at x 4 and
        // 60.
        art.Line([new Vector2(6f, 24f), new Vector2(58f, 24f)], 2f, Palette.Darken(colour, 0.35f), ShapeStyle.Plain);
        art.Glint(new Vector2(20f, 15f), 4f);
    }

    /// <summary>A round glass bottle of glowing blue water with a cork and a gold cross.</summary>
    private static void DrawHolyWater(ArtKit art)
    {
        art.Circle(new Vector2(32f, 62f), 27f, Fill.Radial(new Vector2(26f, 54f), 30f, Color.Hex("#B8F1FF"), Color.Hex("#2F8FEA")));
        // The neck reaches down to y 40, past the top of the round body at y 35, and the cork
        // overlaps the neck by 2 pixels, so no gap shows.
        art.RoundedRect(new Rect(24f, 16f, 16f, 24f), 5f, Fill.Vertical(Color.Hex("#D8F6FF"), Color.Hex("#7CCBF5")));
        art.RoundedRect(new Rect(22f, 6f, 20f, 12f), 4f, Fill.Vertical(Palette.WoodLight, Palette.WoodDark));
        art.Polygon([new(29f, 50f), new(35f, 50f), new(35f, 56f), new(41f, 56f), new(41f, 62f), new(35f, 62f), new(35f, 74f), new(29f, 74f),
            new(29f, 62f), new(23f, 62f), new(23f, 56f), new(29f, 56f)], 1f, Palette.Gold, ShapeStyle.Flat);
        art.Glint(new Vector2(22f, 52f), 5f);
    }

    /// <summary>A short sword standing point up: steel blade, gold guard, leather grip.</summary>
    private static void DrawSword(ArtKit art)
    {
        art.Polygon([new(17f, 110f), new(17f, 22f), new(24f, 6f), new(31f, 22f), new(31f, 110f)], 2f,
            Fill.Vertical(Color.Hex("#F4F8FC"), Color.Hex("#AEBBC8")));
        // Drawn after the blade to cover its square end: the blade stops at y 110, the guard spans
        // 108 to 118.
        art.RoundedRect(new Rect(4f, 108f, 40f, 10f), 5f, Fill.Vertical(Palette.Gold, Palette.GoldDark));
        art.RoundedRect(new Rect(18f, 118f, 12f, 28f), 4f, Fill.Vertical(Palette.WoodLight, Palette.WoodDark));
        art.Circle(new Vector2(24f, 150f), 6f, Palette.Gold);
    }

    private static void DrawRing(ArtKit art)
    {
        // Cutting the hole out of the disc, rather than painting over it, keeps the middle
        // transparent. The band is 16 pixels wide: radius 30 less 14.
        using var ring = ArtKit.EllipsePath(new Rect(6f, 6f, 60f, 60f));
        using var hole = ArtKit.EllipsePath(new Rect(22f, 22f, 28f, 28f));
        using SkiaSharp.SKPath? band = ring.Op(hole, SkiaSharp.SKPathOp.Difference);
        art.Shape(band!, Fill.Vertical(Palette.Lighten(Brass, 0.3f), BrassDark));
    }

    /// <summary>Grey stone blocks in staggered rows, each a little different, with dark cracks between.</summary>
    private static void DrawWall(ArtKit art)
    {
        art.RoundedRect(new Rect(2f, 2f, 124f, 124f), 16f, Palette.StoneDark, ShapeStyle.Flat);
        var rng = new System.Random(11);
        for (int row = 0; row < 4; row++)
            for (int col = -1; col < 3; col++)
            {
                // Odd rows shift by half a 48 pixel step. Column -1 exists for them: in row 1 it
                // starts at x -18 and is clipped to 6..26, filling the left edge.
                float x = 6f + col * 48f + (row % 2) * 24f, y = 6f + row * 29.5f;
                var r = new Rect(Math.Max(6f, x), y, Math.Min(x + 44f, 122f) - Math.Max(6f, x), 26f);
                // Drops columns that clipping leaves empty, such as row 0, column -1, whose width
                // is 2 - 6 = -4. Skipping before the random draws means only visible blocks use up
                // numbers.
                if (r.width < 8f) continue;
                Color tone = Color.Lerp(Palette.Stone, Palette.Lighten(Palette.Stone, 0.3f), (float)rng.NextDouble());
                art.RoundedRect(r, 7f, Fill.Vertical(tone, Palette.Darken(tone, 0.18f)), ShapeStyle.Plain);
                art.Circle(new Vector2(r.x + r.width * (float)rng.NextDouble(), r.y + 8f + 10f * (float)rng.NextDouble()), 2.2f,
                    Palette.Darken(tone, 0.3f), ShapeStyle.Plain);
            }
        using var frame = ArtKit.RoundedRectPath(new Rect(2f, 2f, 124f, 124f), 16f);
        // The clear fill leaves only the outline, drawn last so that it lies over the blocks.
        art.Shape(frame, Color.clear, new ShapeStyle { Highlight = false, Shade = false, OutlineWidth = 4f });
    }

    /// <summary>Earth under a band of grass whose lower edge is scalloped.</summary>
    private static void DrawGround(ArtKit art)
    {
        art.RoundedRect(new Rect(2f, 10f, 124f, 116f), 14f, Fill.Vertical(Color.Hex("#B07A47"), Color.Hex("#7D5232")), ShapeStyle.Flat);
        var rng = new System.Random(5);
        // Centres start at y 52 and radii stay under 6, so the pebbles keep below the grass, which
        // ends at y 40.
        for (int i = 0; i < 9; i++)
            art.Circle(new Vector2(14f + 100f * (float)rng.NextDouble(), 52f + 66f * (float)rng.NextDouble()), 3f + 3f * (float)rng.NextDouble(),
                Color.Hex("#6A4428"), ShapeStyle.Plain);
        var grass = new List<Vector2> { new(2f, 34f), new(2f, 16f) };
        // Nine points, 15.5 apart, run from x 2 to 126 and alternate between y 6 and 12 for the
        // tufts.
        for (int i = 0; i <= 8; i++) grass.Add(new Vector2(2f + i * 15.5f, i % 2 == 0 ? 6f : 12f));
        grass.Add(new Vector2(126f, 16f));
        grass.Add(new Vector2(126f, 34f));
        // Runs right to left so the outline closes without crossing itself; the lower edge
        // alternates between y 40 and 33.
        for (int i = 8; i >= 0; i--) grass.Add(new Vector2(2f + i * 15.5f, i % 2 == 0 ? 40f : 33f));
        art.Polygon(grass, 4f, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.2f), Palette.LeafDark), ShapeStyle.Flat);
        using var frame = ArtKit.RoundedRectPath(new Rect(2f, 6f, 124f, 120f), 14f);
        art.Shape(frame, Color.clear, new ShapeStyle { Highlight = false, Shade = false, OutlineWidth = 4f });
    }
}
