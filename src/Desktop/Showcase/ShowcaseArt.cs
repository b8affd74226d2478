/*
 * Draws the showcase sprites in code and enters them in the SpriteCatalog under string names.
 * Register is the entry point: it ties each name to a pixel size, a drawing callback and, where
 * needed, a pivot, a stretch border or a pixel density. The drawing methods paint back to front on
 * the ArtKit they are given, with y counted downwards from the top. They mix its width and height
 * with fixed coordinates, so a change to a registered size means checking the numbers in its
 * drawing too.
 */
using SkiaSharp;
using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>The sprites of the showcase scenes, drawn in the game's cartoon style at the design size (100 pixels a unit).</summary>
public static class ShowcaseArt
{
    public const string Sky = "showcase/sky";
    public const string Cloud = "showcase/cloud";
    public const string HillBack = "showcase/hill-back";
    public const string HillFront = "showcase/hill-front";
    public const string Plank = "showcase/plank";
    public const string Chest = "showcase/chest";
    public const string Hero = "showcase/hero";
    public const string Star = "showcase/star";
    public const string Coin = "showcase/coin";
    public const string Panel = "showcase/panel";
    public const string Button = "showcase/button";
    public const string RoundCoral = "showcase/round-coral";
    public const string RoundLeaf = "showcase/round-leaf";

    /// <summary>
    /// Pixels from the top of the sprite, so a smaller number is a higher point. The ten values are
    /// spread evenly over the 1400 pixel width, about 156 apart.
    /// </summary>
    private static readonly float[] BackCrest = { 200f, 120f, 60f, 110f, 190f, 150f, 70f, 40f, 90f, 170f };
    /// <summary>The front hill's crest: about 120 pixels below the top of its sprite all along.</summary>
    public static readonly float[] FrontCrest = { 150f, 110f, 125f, 100f, 130f, 115f, 120f, 100f, 140f };

    /// <summary>
    /// Register enters one card for each entry of CardColors, so i must be a valid index there;
    /// Card(2) gives "showcase/card-2".
    /// </summary>
    public static string Card(int i) => $"showcase/card-{i}";

    /// <summary>The card faces, back to front in the fan.</summary>
    public static readonly Color[] CardColors = { Palette.Coral, Palette.Gold, Palette.Leaf };

    public static void Register()
    {
        // At 20 pixels a unit the 216 by 384 image covers 10.8 by 19.2 units, the same as 1080 by
        // 1920 at the usual 100, for far fewer pixels.
        SpriteCatalog.Register(Sky, 216, 384, DrawSky, pixelsPerUnit: 20f);
        SpriteCatalog.Register(Cloud, 380, 200, DrawCloud);
        SpriteCatalog.Register(HillBack, 1400, 640, k => DrawHill(k, Palette.LeafDark, BackCrest, 7), pivot: new Vector2(0.5f, 0f));
        SpriteCatalog.Register(HillFront, 1400, 780, k => DrawHill(k, Palette.Leaf, FrontCrest, 3), pivot: new Vector2(0.5f, 0f));
        SpriteCatalog.Register(Plank, 560, 110, DrawPlank);
        // Pivots count from the bottom, unlike the drawing coordinates. 0.05 of 210 is about 10
        // pixels, close to the chest's base, which ends at y 198, 12 above the edge. The hero's
        // 0.03 of 290 is about 9, and its legs end 8 above the edge, so both stand on their
        // position.
        SpriteCatalog.Register(Chest, 250, 210, DrawChest, pivot: new Vector2(0.5f, 0.05f));
        SpriteCatalog.Register(Hero, 230, 290, DrawHero, pivot: new Vector2(0.5f, 0.03f));
        SpriteCatalog.Register(Star, 170, 170, k => k.Star(k.Center + new Vector2(0f, 6f), 78f, 38f, 5, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.Gold), ShapeStyle.Cartoon with { OutlineWidth = 6f }));
        SpriteCatalog.Register(Coin, 96, 96, DrawCoin);
        // The border must hold the whole rounded corner, or stretching would distort it. The inner
        // frame starts at 36 and its 48 radius ends at 84, inside the 110.
        SpriteCatalog.Register(Panel, 300, 300, DrawPanel, border: new Vector4(110f, 110f, 110f, 110f));
        // The vertical border of 80 just holds the face's lower corners: the face ends at y 156,
        // and its 56 radius begins at 100, 80 above the bottom edge.
        SpriteCatalog.Register(Button, 260, 180, DrawButton, border: new Vector4(90f, 80f, 90f, 80f));
        SpriteCatalog.Register(RoundCoral, 190, 200, k => DrawRound(k, Palette.Coral, heart: true));
        SpriteCatalog.Register(RoundLeaf, 190, 200, k => DrawRound(k, Palette.Leaf, heart: false));
        for (int i = 0; i < CardColors.Length; i++)
        {
            // The callback captures this copy, not the loop variable, which all the callbacks
            // would share and which ends one past the last colour.
            Color c = CardColors[i];
            SpriteCatalog.Register(Card(i), 230, 300, k => DrawCard(k, c));
        }
    }

    private static void DrawSky(ArtKit k)
    {
        k.Canvas.Clear();
        k.RoundedRect(k.Bounds, 0f, Fill.Vertical(Palette.SkyTop, Palette.SkyBottom), ShapeStyle.Plain);
        // The glow runs past the top and right edges and fades to zero alpha at its rim, so no
        // ring shows against the sky.
        k.Circle(new Vector2(170f, 60f), 140f, Fill.Radial(new Vector2(170f, 60f), 140f, new Color(1f, 1f, 0.9f, 0.55f), new Color(1f, 1f, 0.9f, 0f)), ShapeStyle.Plain);
    }

    /// <summary>
    /// The three ellipses are merged into one path so that the outline runs round the whole cloud;
    /// drawn singly, each would leave its outline across the others.
    /// </summary>
    private static void DrawCloud(ArtKit k)
    {
        using SKPath cloud = Union(
            ArtKit.EllipsePath(new Rect(30f, 80f, 320f, 100f)),
            ArtKit.EllipsePath(new Rect(70f, 40f, 140f, 120f)),
            ArtKit.EllipsePath(new Rect(160f, 14f, 150f, 150f)));
        k.Shape(cloud, Palette.Cloud, new ShapeStyle { Outline = Palette.Darken(Palette.Sky, 0.25f), OutlineWidth = 5f, Highlight = false });
    }

    /// <summary>A rolling hill whose crest passes <paramref name="crest"/> (pixels from the top, evenly across).</summary>
    private static void DrawHill(ArtKit k, Color green, float[] crest, int seed)
    {
        // The path begins and ends 40 pixels beyond the bottom corners, which keeps the outline
        // along the bottom out of the sprite.
        var pts = new List<Vector2> { new(-40f, k.Height + 40f) };
        // Points go from x 0 to the full width: with the nine values of FrontCrest they are 1400 /
        // 8 = 175 apart. The crest needs at least two values, since a single one would divide zero
        // by zero.
        for (int i = 0; i < crest.Length; i++)
            pts.Add(new Vector2(i * k.Width / (crest.Length - 1f), crest[i]));
        pts.Add(new Vector2(k.Width + 40f, k.Height + 40f));
        using SKPath outline = ArtKit.SmoothPath(pts, closed: true);
        k.Shape(outline, Fill.Vertical(Palette.Lighten(green, 0.15f), Palette.Darken(green, 0.2f)), new ShapeStyle { OutlineWidth = 7f, Shade = false, Highlight = false });
        // A fixed seed gives the same patches on each drawing. They start 80 pixels below the
        // lowest crest point, which keeps them off the ridge: for the front hill, between y 230
        // and 410.
        var rng = new System.Random(seed);
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector2(80f + i * 150f + (float)rng.NextDouble() * 60f, crest.Max() + 80f + (float)rng.NextDouble() * 180f);
            k.Blob(at, 24f, 0.5f, 4, seed + i, Palette.Darken(green, 0.1f), ShapeStyle.Plain);
        }
    }

    private static void DrawPlank(ArtKit k)
    {
        // Leaves 10 pixels free above the plank and 16 below, the extra being room for the raised
        // style's lower edge.
        var body = new Rect(8f, 10f, k.Width - 16f, k.Height - 26f);
        k.RoundedRect(body, 28f, Fill.Vertical(Palette.WoodLight, Palette.Wood), ShapeStyle.Raised with { OutlineWidth = 6f });
        k.Line(new[] { new Vector2(60f, 42f), new Vector2(260f, 46f) }, 5f, Palette.WoodDark, ShapeStyle.Plain);
        k.Line(new[] { new Vector2(300f, 64f), new Vector2(470f, 60f) }, 5f, Palette.WoodDark, ShapeStyle.Plain);
        k.Circle(new Vector2(40f, body.center.y), 8f, Palette.StoneDark, ShapeStyle.Plain);
        k.Circle(new Vector2(k.Width - 40f, body.center.y), 8f, Palette.StoneDark, ShapeStyle.Plain);
    }

    private static void DrawChest(ArtKit k)
    {
        var heavy = ShapeStyle.Cartoon with { OutlineWidth = 6f };
        k.RoundedRect(new Rect(14f, 86f, 222f, 112f), 22f, Fill.Vertical(Palette.Wood, Palette.WoodDark), heavy);
        // The lid comes after the box and overlaps it from y 86 to 104, so the seam is the lid's
        // own outline. The bands then run over both, and the lock sits across the seam.
        k.RoundedRect(new Rect(14f, 26f, 222f, 78f), 34f, Fill.Vertical(Palette.WoodLight, Palette.Wood), heavy);
        foreach (float x in new[] { 52f, 176f })
            k.RoundedRect(new Rect(x, 26f, 24f, 172f), 6f, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 5f });
        k.RoundedRect(new Rect(101f, 78f, 48f, 56f), 12f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.GoldDark), heavy);
        k.Circle(new Vector2(125f, 104f), 7f, Palette.Outline, ShapeStyle.Plain);
    }

    private static void DrawHero(ArtKit k)
    {
        var heavy = ShapeStyle.Cartoon with { OutlineWidth = 6f };
        var skin = Color.Hex("#FFD3A8");
        // Legs, body, arms, then the big head on top.
        k.RoundedRect(new Rect(80f, 238f, 30f, 44f), 12f, Palette.Outline, ShapeStyle.Plain);
        k.RoundedRect(new Rect(122f, 238f, 30f, 44f), 12f, Palette.Outline, ShapeStyle.Plain);
        k.RoundedRect(new Rect(64f, 160f, 104f, 96f), 34f, Fill.Vertical(Palette.Lighten(Palette.Water, 0.2f), Palette.Water), heavy);
        k.Circle(new Vector2(58f, 200f), 20f, skin, heavy);
        k.Circle(new Vector2(174f, 200f), 20f, skin, heavy);
        k.Circle(new Vector2(115f, 102f), 86f, Fill.Vertical(Palette.Lighten(skin, 0.2f), skin), heavy);
        using (var cap = new SKPath())
        {
            // The arc's rectangle is the bounding box of the head circle, centre (115, 102) and
            // radius 86, so the cap fits the head exactly. Skia's angles run clockwise from the
            // right, so 180 plus 180 traces the upper half, and Close adds the flat edge at y 102.
            cap.AddArc(new SKRect(29f, 16f, 201f, 188f), 180f, 180f);
            cap.Close();
            k.Shape(cap, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.2f), Palette.Coral), heavy);
        }
        // The brim hides the right part of the cap's flat edge and reaches x 220, 19 past the
        // head, which turns the hero to the right. The eyes come later because their tops at y 110
        // overlap it.
        k.RoundedRect(new Rect(100f, 86f, 120f, 26f), 13f, Palette.CoralDark, heavy);
        foreach (float x in new[] { 88f, 142f })
        {
            k.Ellipse(new Rect(x - 17f, 110f, 34f, 42f), Palette.White, ShapeStyle.Flat with { OutlineWidth = 5f });
            // The pupil sits 3 pixels right of the eye's centre, so the glance follows the brim.
            k.Circle(new Vector2(x + 3f, 134f), 11f, Palette.Outline, ShapeStyle.Plain);
            k.Glint(new Vector2(x + 7f, 128f), 4f);
        }
        k.Circle(new Vector2(66f, 158f), 12f, Palette.Coral.WithAlpha(0.45f), ShapeStyle.Plain);
        k.Circle(new Vector2(164f, 158f), 12f, Palette.Coral.WithAlpha(0.45f), ShapeStyle.Plain);
        using var smile = new SKPath();
        // With clockwise angles, 20 to 160 degrees is the lower side of the ellipse, which curves
        // as a smile. The path stays open and is stroked directly on the canvas.
        smile.AddArc(new SKRect(95f, 130f, 135f, 172f), 20f, 140f);
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(42, 34, 56) };
        k.Canvas.DrawPath(smile, stroke);
    }

    private static void DrawCoin(ArtKit k)
    {
        k.Circle(k.Center, 42f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.35f), Palette.GoldDark), ShapeStyle.Cartoon with { OutlineWidth = 5f });
        k.Circle(k.Center, 27f, Palette.Gold, ShapeStyle.Flat with { Outline = Palette.GoldDark, OutlineWidth = 4f });
        k.Glint(k.Center + new Vector2(-16f, -18f), 7f);
    }

    private static void DrawPanel(ArtKit k)
    {
        var outer = new Rect(10f, 8f, k.Width - 20f, k.Height - 24f);
        k.RoundedRect(outer, 70f, Fill.Vertical(Palette.WoodLight, Palette.Wood), ShapeStyle.Raised with { OutlineWidth = 7f, ShadowOffset = 8f });
        // Insets the frame by 26 on each side: a 300 pixel sprite has an outer box of 280 by 276
        // and an inner one of 228 by 224.
        var inner = new Rect(outer.x + 26f, outer.y + 26f, outer.width - 52f, outer.height - 52f);
        k.RoundedRect(inner, 48f, Palette.Darken(Palette.Wood, 0.1f), new ShapeStyle { Outline = Palette.WoodDark, OutlineWidth = 5f, Highlight = false, Shade = false });
    }

    private static void DrawButton(ArtKit k)
    {
        var body = new Rect(10f, 10f, k.Width - 20f, k.Height - 34f);
        // The darker base lies 14 pixels below the face and is drawn first, so only its lower rim
        // shows, as the button's thickness.
        k.RoundedRect(new Rect(body.x, body.y + 14f, body.width, body.height), 56f, Palette.GoldDark, ShapeStyle.Raised with { OutlineWidth = 7f, Highlight = false, Shade = false, ShadowOffset = 8f });
        k.RoundedRect(body, 56f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.35f), Palette.Gold), ShapeStyle.Cartoon with { OutlineWidth = 7f, Shade = false });
    }

    private static void DrawRound(ArtKit k, Color color, bool heart)
    {
        // The centre is above the middle of the 200 pixel height to make room for the base: the
        // face spans y 8 to 168 and the base 20 to 180.
        var c = new Vector2(k.Width * 0.5f, 88f);
        k.Circle(c + new Vector2(0f, 12f), 80f, Palette.Darken(color, 0.25f), ShapeStyle.Raised with { OutlineWidth = 7f, Highlight = false, Shade = false });
        k.Circle(c, 80f, Fill.Vertical(Palette.Lighten(color, 0.3f), color), ShapeStyle.Cartoon with { OutlineWidth = 7f, Shade = false });
        if (heart)
        {
            using var p = new SKPath();
            // Starts at the lower tip, climbs the left side to the notch 60 pixels above and comes
            // down the right with mirrored control points; to stay symmetrical, both curves must
            // change together.
            p.MoveTo(c.x, c.y + 38f);
            p.CubicTo(c.x - 70f, c.y - 6f, c.x - 30f, c.y - 56f, c.x, c.y - 22f);
            p.CubicTo(c.x + 30f, c.y - 56f, c.x + 70f, c.y - 6f, c.x, c.y + 38f);
            p.Close();
            k.Shape(p, Palette.White, ShapeStyle.Flat with { OutlineWidth = 6f });
        }
        else
        {
            k.RoundedRect(new Rect(c.x - 14f, c.y - 46f, 28f, 92f), 12f, Palette.White, ShapeStyle.Flat with { OutlineWidth = 6f });
            k.RoundedRect(new Rect(c.x - 46f, c.y - 14f, 92f, 28f), 12f, Palette.White, ShapeStyle.Flat with { OutlineWidth = 6f });
            k.RoundedRect(new Rect(c.x - 11f, c.y - 11f, 22f, 22f), 4f, Palette.White, ShapeStyle.Plain);
        }
    }

    private static void DrawCard(ArtKit k, Color color)
    {
        var body = new Rect(10f, 10f, k.Width - 20f, k.Height - 28f);
        k.RoundedRect(body, 34f, Fill.Vertical(Palette.Lighten(color, 0.25f), color), ShapeStyle.Raised with { OutlineWidth = 7f });
        var inner = new Rect(body.x + 18f, body.y + 18f, body.width - 36f, body.height - 36f);
        // The fill has zero alpha, so only the white outline is drawn and the card's gradient
        // shows through.
        k.RoundedRect(inner, 22f, Palette.White.WithAlpha(0f), new ShapeStyle { Outline = Palette.White.WithAlpha(0.8f), OutlineWidth = 5f, Highlight = false, Shade = false });
    }

    /// <summary>
    /// Merges the paths and takes ownership of them: the parts are disposed here, and the caller
    /// disposes only the result. It needs at least one part, and no path may be passed twice.
    /// </summary>
    private static SKPath Union(params SKPath[] parts)
    {
        SKPath result = parts[0];
        for (int i = 1; i < parts.Length; i++)
        {
            // Op returns null when it fails; the shape so far is then kept and that part is left
            // out.
            SKPath next = result.Op(parts[i], SKPathOp.Union) ?? result;
            // After a failed merge next is the same object as result, and disposing it would
            // destroy the path still in use.
            if (!ReferenceEquals(next, result)) result.Dispose();
            parts[i].Dispose();
            result = next;
        }
        return result;
    }
}
