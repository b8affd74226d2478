/*
 * Paints six pictures for the story and puts them in SpriteCatalog, each under a key with a canvas
 * size and a drawing function. The drawing functions share only the colours and styles below and
 * work in canvas units with y growing downwards. Each paints back to front, so the order of calls
 * decides what covers what. Many coordinates are plain numbers fitted to the registered sizes, so
 * a size and its drawing must change together.
 */
using SkiaSharp;

/// <summary>The story's scenery, drawn in code: a stormy sky, the run-down house, its yard, a rain cloud and the idea bubble.</summary>
public static class IntroArt
{
    public const string Sky = "intro/sky";
    public const string House = "intro/house";
    public const string Yard = "intro/yard";
    public const string Cloud = "intro/cloud";
    public const string Idea = "intro/idea";
    public const string Drop = "intro/drop";

    private static readonly Color Storm = Color.Hex("#5D6B8C");
    private static readonly Color StormLight = Color.Hex("#9AA8C4");
    private static readonly Color OldPlank = Color.Hex("#A88C70");
    /// <summary>
    /// The with expression copies the shared style, so the heavier outline here leaves
    /// ShapeStyle.Cartoon itself unchanged.
    /// </summary>
    private static readonly ShapeStyle Thick = ShapeStyle.Cartoon with { OutlineWidth = 6f };
    private static readonly ShapeStyle Detail = ShapeStyle.Flat with { OutlineWidth = 4f };

    public static void Register()
    {
        // At 20 pixels per unit the 216 by 384 sky covers 10.8 by 19.2 world units, so a small
        // picture fills a large area.
        SpriteCatalog.Register(Sky, 216, 384, DrawSky, pixelsPerUnit: 20f);
        SpriteCatalog.Register(House, 820, 900, DrawHouse, pivot: new Vector2(0.5f, 0.02f));
        SpriteCatalog.Register(Yard, 1200, 560, DrawYard, pivot: new Vector2(0.5f, 1f));
        SpriteCatalog.Register(Cloud, 520, 260, DrawCloud);
        SpriteCatalog.Register(Idea, 460, 420, DrawIdea);
        SpriteCatalog.Register(Drop, 16, 48, k => k.Ellipse(k.Inset(3f), Color.Hex("#CFE6FF"), ShapeStyle.Plain));
    }

    private static void DrawSky(ArtKit k)
    {
        k.RoundedRect(k.Bounds, 0f, Fill.Vertical(Storm, StormLight), ShapeStyle.Plain);
        // The glow fades to zero alpha exactly at the circle's radius of 140, so the circle shows
        // no edge against the gradient.
        k.Circle(new Vector2(60f, 300f), 140f, Fill.Radial(new Vector2(60f, 300f), 140f, new Color(1f, 1f, 1f, 0.18f), new Color(1f, 1f, 1f, 0f)), ShapeStyle.Plain);
    }

    private static void DrawCloud(ArtKit k)
    {
        // The ellipses are merged into one path so that the outline runs round the whole cloud and
        // not through its overlaps.
        SKPath cloud = ArtKit.EllipsePath(new Rect(30f, 110f, 460f, 110f));
        foreach (Rect puff in new[] { new Rect(70f, 60f, 170f, 150f), new Rect(180f, 20f, 200f, 190f), new Rect(320f, 60f, 160f, 140f) })
        {
            using SKPath p = ArtKit.EllipsePath(puff);
            // Op gives a new path, or null when it fails; the cloud then stays as it was, without
            // this puff.
            SKPath joined = cloud.Op(p, SKPathOp.Union) ?? cloud;
            // The old path is released only when a new one replaces it, since after a failed union
            // it is still the cloud to be drawn.
            if (!ReferenceEquals(joined, cloud)) cloud.Dispose();
            cloud = joined;
        }
        using (cloud) k.Shape(cloud, Fill.Vertical(Color.Hex("#9AA5BF"), Color.Hex("#5B6582")), Thick);
        // A zigzag of lightning under the cloud.
        k.Polygon([new(300f, 200f), new(262f, 250f), new(290f, 250f), new(258f, 258f), new(322f, 226f), new(296f, 226f), new(318f, 200f)], 2f, Palette.Gold, Detail);
    }

    private static void DrawHouse(ArtKit k)
    {
        float w = k.Width, h = k.Height;
        // Walls of weathered planks, a little out of true.
        var wall = new List<Vector2> { new(90f, 390f), new(730f, 410f), new(720f, h - 20f), new(100f, h - 20f) };
        k.Polygon(wall, 10f, Fill.Vertical(Palette.Lighten(OldPlank, 0.1f), Palette.Darken(OldPlank, 0.15f)), Thick);
        // Eight plank seams, from y 440 to 832 in steps of 56; each falls 14 to the right, and the
        // last ends at 846, above the wall's foot at 880.
        for (float y = 440f; y < h - 40f; y += 56f)
            k.Line([new Vector2(104f, y), new Vector2(716f, y + 14f)], 4f, Palette.Darken(OldPlank, 0.35f), ShapeStyle.Plain);
        // The sagging roof with a hole.
        k.Polygon([new(40f, 430f), new(400f, 80f), new(790f, 450f)], 16f, Fill.Vertical(Color.Hex("#8E4A3A"), Color.Hex("#5E2E26")), Thick);
        // The hole is a dark shape painted over the roof, not a transparent cut.
        k.Polygon([new(330f, 250f), new(420f, 200f), new(470f, 280f), new(380f, 320f)], 10f, Color.Hex("#2A1E2C"), Detail);
        // The lines shorten as they climb to stay within the gable: the first runs from x 120 to
        // 710, the fifth from 360 to 470.
        for (int i = 0; i < 5; i++)
            k.Line([new Vector2(120f + i * 60f, 400f - i * 58f), new Vector2(680f - i * 60f + 30f, 420f - i * 55f)], 3f, Color.Hex("#4A2420"), ShapeStyle.Plain);
        // A chimney leaning over.
        k.Polygon([new(560f, 250f), new(620f, 230f), new(650f, 330f), new(585f, 345f)], 6f, Fill.Vertical(Palette.Stone, Palette.StoneDark), Thick);
        // Boarded window and a broken one.
        var window = new Rect(150f, 520f, 170f, 150f);
        k.RoundedRect(window, 10f, Color.Hex("#2A2238"), Thick);
        // The boards are wider than the window, by 16 and then 10 on each side, so they look
        // nailed across its frame.
        k.RoundedRect(new Rect(window.x - 16f, window.y + 30f, window.width + 32f, 28f), 6f, OldPlank, Detail with { Highlight = false });
        k.RoundedRect(new Rect(window.x - 10f, window.y + 90f, window.width + 20f, 28f), 6f, Palette.Darken(OldPlank, 0.1f), Detail);
        var broken = new Rect(510f, 530f, 160f, 150f);
        k.RoundedRect(broken, 10f, Color.Hex("#3B4662"), Thick);
        k.Polygon([new(broken.x + 10f, broken.y + 10f), new(broken.x + 90f, broken.y + 10f), new(broken.x + 40f, broken.y + 70f)], 2f, Color.Hex("#8FA6C8"), ShapeStyle.Plain);
        k.Line([new Vector2(broken.center.x, broken.y), new Vector2(broken.center.x, broken.yMax)], 8f, OldPlank, ShapeStyle.Flat);
        // The door, ajar.
        var door = new Rect(345f, 610f, 140f, h - 630f);
        // The dark doorway ends at 610 + 270 = 880, level with the wall's foot.
        k.RoundedRect(door, 60f, Color.Hex("#1E1622"), Thick);
        // The leaf covers 90 of the doorway's 140 width, leaving a dark gap on the right; its free
        // edge starts 20 higher than its hinge side, which makes it look swung open.
        k.Polygon([new(door.x, door.y + 60f), new(door.x + 90f, door.y + 40f), new(door.x + 90f, door.yMax), new(door.x, door.yMax)], 8f, Fill.Vertical(Palette.WoodDark, Palette.Darken(Palette.WoodDark, 0.2f)), Thick);
        k.Circle(new Vector2(door.x + 74f, door.center.y + 30f), 8f, Palette.GoldDark, Detail);
        // Cobwebs and a crack.
        k.Line([new Vector2(660f, 460f), new Vector2(630f, 520f), new Vector2(650f, 580f), new Vector2(620f, 640f)], 5f, Palette.Darken(OldPlank, 0.5f), ShapeStyle.Plain);
        // Painted last, so the greenery overlaps the foot of the door.
        k.Blob(new Vector2(w * 0.5f, h - 30f), 40f, 0.5f, 5, 3, Palette.LeafDark, Detail);
    }

    private static void DrawYard(ArtKit k)
    {
        float w = k.Width, h = k.Height;
        // The sides and bottom lie outside the canvas, so their outline and rounded corners stay
        // out of view and only the uneven top edge shows.
        var pts = new List<Vector2> { new(-40f, h + 20f), new(-40f, 60f), new(200f, 30f), new(420f, 50f), new(700f, 20f), new(980f, 45f), new(w + 40f, 30f), new(w + 40f, h + 20f) };
        k.SmoothShape(pts, Fill.Vertical(Color.Hex("#7FAE55"), Color.Hex("#4E7A3A")), new ShapeStyle { OutlineWidth = 6f, Shade = false, Highlight = false });
        // The path widens from 160 at the top to 440 at the bottom, which gives the yard depth.
        k.Polygon([new(530f, 40f), new(690f, 40f), new(820f, h + 10f), new(380f, h + 10f)], 30f, Fill.Vertical(Color.Hex("#C9A57A"), Color.Hex("#9C7B55")), new ShapeStyle { OutlineWidth = 5f, Highlight = false, Shade = false });
        // The fixed seed repeats the same sequence, so the tufts land in the same places at every
        // drawing.
        var rng = new System.Random(5);
        for (int i = 0; i < 12; i++)
            k.Blob(new Vector2((float)rng.NextDouble() * w, 120f + (float)rng.NextDouble() * (h - 160f)), 16f, 0.5f, 4, i, Color.Hex("#6C9A48"), ShapeStyle.Plain);
        // Puddles stand at x 80, 370, 660 and 950, with y alternating between 200 and 350; the
        // translucent fill lets the ground and path show through.
        for (int i = 0; i < 4; i++)
            k.Ellipse(new Rect(80f + i * 290f, 200f + i % 2 * 150f, 120f, 40f), Color.Hex("#5F8ABF").WithAlpha(0.7f), new ShapeStyle { OutlineWidth = 3f, Outline = Color.Hex("#3E5A88"), Highlight = true, Shade = false });
    }

    private static void DrawIdea(ArtKit k)
    {
        float w = k.Width, h = k.Height;
        k.Circle(new Vector2(60f, h - 34f), 16f, Palette.White, ShapeStyle.Cartoon with { OutlineWidth = 5f });
        k.Circle(new Vector2(104f, h - 80f), 26f, Palette.White, ShapeStyle.Cartoon with { OutlineWidth = 5f });
        // On the 460 by 420 canvas this is a 330 by 270 area centred at (275, 155).
        var bubble = new Rect(110f, 20f, w - 130f, h - 150f);
        using (SKPath b = ArtKit.BlobPath(bubble.center, bubble.height * 0.55f, 0.25f, 8, 6))
        {
            // Stretches the round blob sideways by 330 / 270 * 0.95, about 1.16; scaling about the
            // bubble's centre keeps it in place.
            b.Transform(SKMatrix.CreateScale(bubble.width / bubble.height * 0.95f, 1f, bubble.center.x, bubble.center.y));
            k.Shape(b, Palette.White, ShapeStyle.Raised with { OutlineWidth = 6f });
        }
        // A bright little room inside: new wallpaper, a sofa and a heart.
        var room = new Rect(bubble.center.x - 105f, bubble.center.y - 70f, 210f, 140f);
        k.RoundedRect(room, 22f, Fill.Vertical(Color.Hex("#FFE3C2"), Color.Hex("#FFD09B")), Detail);
        k.RoundedRect(new Rect(room.x, room.y + 100f, room.width, 40f), 12f, Palette.WoodLight, Detail);
        // The sofa's bottom, 112 below the room's top, passes the floor's edge at 100, so it
        // stands on the floor.
        k.RoundedRect(new Rect(room.x + 34f, room.y + 62f, 110f, 50f), 16f, Palette.Coral, Detail);
        k.Star(new Vector2(room.xMax - 36f, room.y + 40f), 24f, 11f, 5, Palette.Gold, Detail);
        // The light bulb of the idea.
        var bulb = new Vector2(bubble.center.x, bubble.y + 8f);
        // The halo goes under the bulb and fades to nothing at its rim.
        k.Circle(bulb, 70f, Fill.Radial(bulb, 70f, new Color(1f, 0.95f, 0.5f, 0.8f), new Color(1f, 0.9f, 0.4f, 0f)), ShapeStyle.Plain);
        k.Circle(bulb, 30f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.5f), Palette.Gold), ShapeStyle.Cartoon with { OutlineWidth = 5f });
        // The socket starts 4 above the bulb's lower edge, so no gap shows between them.
        k.RoundedRect(new Rect(bulb.x - 14f, bulb.y + 26f, 28f, 18f), 5f, Palette.Stone, Detail);
    }
}
