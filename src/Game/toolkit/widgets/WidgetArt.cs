using SkiaSharp;

namespace Corvane.UniUI;

/// <summary>
/// The sprites of the interface widgets, drawn in the game's cartoon style at the design size (one pixel a
/// canvas unit): nine-sliced panels, ribbons and buttons that keep their thick outlines at any size.
/// </summary>
public static class WidgetArt
{
    public const string Panel = "ui/panel";
    public const string Inset = "ui/inset";
    public const string Ribbon = "ui/ribbon";
    public const string ButtonLeaf = "ui/button-leaf";
    public const string ButtonGold = "ui/button-gold";
    public const string ButtonCoral = "ui/button-coral";
    /// <summary>A button that cannot be pressed yet.</summary>
    public const string ButtonStone = "ui/button-stone";
    public const string Close = "ui/close";
    public const string Star = "ui/star";
    public const string StarEmpty = "ui/star-empty";
    public const string Coin = "ui/coin";

    private const float Outline = 8f;

    /// <summary>Registers the sprites unless they are: every scene that builds widgets asks, and one drawing a run is enough.</summary>
    public static void Register()
    {
        if (SpriteCatalog.Contains(Panel)) return;
        SpriteCatalog.Register(Panel, 320, 320, DrawPanel, border: new Vector4(120f, 120f, 120f, 120f));
        SpriteCatalog.Register(Inset, 200, 200, DrawInset, border: new Vector4(70f, 70f, 70f, 70f));
        SpriteCatalog.Register(Ribbon, 480, 190, k => DrawRibbon(k, Palette.Coral, Palette.CoralDark), border: new Vector4(170f, 0f, 170f, 0f));
        SpriteCatalog.Register(ButtonLeaf, 260, 190, k => DrawButton(k, Palette.Leaf), border: ButtonBorder);
        SpriteCatalog.Register(ButtonGold, 260, 190, k => DrawButton(k, Palette.Gold), border: ButtonBorder);
        SpriteCatalog.Register(ButtonCoral, 260, 190, k => DrawButton(k, Palette.Coral), border: ButtonBorder);
        SpriteCatalog.Register(ButtonStone, 260, 190, k => DrawButton(k, Palette.Lighten(Palette.Stone, 0.15f)), border: ButtonBorder);
        SpriteCatalog.Register(Close, 140, 150, DrawClose);
        SpriteCatalog.Register(Star, 220, 220, k => DrawStar(k, Palette.Gold, glint: true));
        SpriteCatalog.Register(StarEmpty, 220, 220, k => DrawStar(k, Palette.Lighten(Palette.Stone, 0.35f), glint: false));
        SpriteCatalog.Register(Coin, 120, 120, DrawCoin);
    }

    private static readonly Vector4 ButtonBorder = new(90f, 86f, 90f, 86f);

    private static ShapeStyle Heavy => ShapeStyle.Cartoon with { OutlineWidth = Outline };

    /// <summary>A cream card lifted off the page: a soft drop shadow, a bright rim along the top, a shade along the bottom.</summary>
    private static void DrawPanel(ArtKit k)
    {
        var body = new Rect(14f, 10f, k.Width - 28f, k.Height - 34f);
        k.RoundedRect(body, 74f, Fill.Vertical(Palette.Lighten(Palette.Cream, 0.5f), Palette.Cream),
            ShapeStyle.Raised with { OutlineWidth = Outline, ShadowOffset = 14f, ShadowBlur = 9f, Highlight = false });
        var rim = new Rect(body.x + 22f, body.y + 18f, body.width - 44f, 30f);
        k.RoundedRect(rim, 15f, Palette.White.WithAlpha(0.75f), ShapeStyle.Plain);
    }

    /// <summary>A pressed-in well for the content of a panel.</summary>
    private static void DrawInset(ArtKit k)
    {
        var well = new Rect(8f, 8f, k.Width - 16f, k.Height - 16f);
        k.RoundedRect(well, 46f, Fill.Vertical(Palette.Darken(Palette.Cream, 0.12f), Palette.Darken(Palette.Cream, 0.05f)),
            new ShapeStyle { Outline = Palette.Darken(Palette.Wood, 0.1f), OutlineWidth = 6f, Highlight = false, Shade = false });
        // The shadow of the rim falls inside along the top.
        var lip = new Rect(well.x + 14f, well.y + 10f, well.width - 28f, 16f);
        k.RoundedRect(lip, 8f, Palette.Outline.WithAlpha(0.12f), ShapeStyle.Plain);
    }

    /// <summary>A banner for a title: a band of <paramref name="face"/> over two folded tails of <paramref name="tails"/>.</summary>
    internal static void DrawRibbon(ArtKit k, Color face, Color tails)
    {
        float mid = 86f;
        foreach (bool left in new[] { true, false })
        {
            float x0 = left ? 10f : k.Width - 10f, x1 = left ? 120f : k.Width - 120f;
            var tail = new[]
            {
                new Vector2(x0, mid - 20f), new Vector2(x1, mid - 20f), new Vector2(x1, mid + 76f),
                new Vector2(x0, mid + 76f), new Vector2(x0 + (left ? 36f : -36f), mid + 28f),
            };
            k.Polygon(tail, 8f, tails, ShapeStyle.Raised with { OutlineWidth = Outline, Highlight = false, Shade = false, ShadowOffset = 10f });
        }
        var band = new Rect(64f, 14f, k.Width - 128f, 130f);
        k.RoundedRect(band, 30f, Fill.Vertical(Palette.Lighten(face, 0.25f), face), Heavy);
    }

    /// <summary>A chunky button standing on a darker lip, so it reads as something to press.</summary>
    private static void DrawButton(ArtKit k, Color color)
    {
        var body = new Rect(12f, 12f, k.Width - 24f, k.Height - 46f);
        k.RoundedRect(new Rect(body.x, body.y + 18f, body.width, body.height), 58f, Palette.Darken(color, 0.3f),
            ShapeStyle.Raised with { OutlineWidth = Outline, Highlight = false, Shade = false, ShadowOffset = 10f });
        k.RoundedRect(body, 58f, Fill.Vertical(Palette.Lighten(color, 0.35f), color), Heavy with { Shade = false });
    }

    private static void DrawClose(ArtKit k)
    {
        var c = new Vector2(k.Width * 0.5f, 64f);
        k.Circle(c + new Vector2(0f, 10f), 56f, Palette.Darken(Palette.Coral, 0.3f), ShapeStyle.Raised with { OutlineWidth = Outline, Highlight = false, Shade = false });
        k.Circle(c, 56f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.3f), Palette.Coral), Heavy with { Shade = false });
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        foreach ((float width, Color colour) in new[] { (30f, Palette.Outline), (16f, Palette.White) })
        {
            paint.StrokeWidth = width;
            paint.Color = new SKColor((byte)(colour.r * 255), (byte)(colour.g * 255), (byte)(colour.b * 255));
            k.Canvas.DrawLine(c.x - 20f, c.y - 20f, c.x + 20f, c.y + 20f, paint);
            k.Canvas.DrawLine(c.x + 20f, c.y - 20f, c.x - 20f, c.y + 20f, paint);
        }
    }

    private static void DrawStar(ArtKit k, Color color, bool glint)
    {
        Vector2 c = k.Center + new Vector2(0f, 6f);
        k.Star(c, 98f, 48f, 5, Fill.Vertical(Palette.Lighten(color, 0.35f), color), ShapeStyle.Raised with { OutlineWidth = Outline, ShadowOffset = 8f });
        if (glint) k.Glint(c + new Vector2(-30f, -34f), 12f);
    }

    private static void DrawCoin(ArtKit k)
    {
        Vector2 c = k.Center;
        k.Circle(c, 50f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.35f), Palette.GoldDark), Heavy with { OutlineWidth = 6f });
        k.Circle(c, 32f, Palette.Gold, ShapeStyle.Flat with { Outline = Palette.GoldDark, OutlineWidth = 5f });
        k.Glint(c + new Vector2(-20f, -22f), 8f);
    }
}
