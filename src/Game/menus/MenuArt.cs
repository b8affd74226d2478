/*
 * Fills the sprite catalog with the menu's drawn pictures. Register hands the catalog a key, a
 * pixel size and a draw method for each picture; the draw method receives an ArtKit of that size
 * and paints on it from back to front, so statement order decides what covers what. Round buttons
 * share one path: BaseOf picks the colour, DrawRound paints the two discs, and DrawIcon puts the
 * symbol on top, scaled to the disc. Coordinates start at the top left with y growing downwards.
 * Several pictures use fixed numbers that fit their registered size, so size and drawing must
 * change together.
 */
using SkiaSharp;

/// <summary>
/// The menu's pictures, drawn in code: round buttons in the button colours with their icons, the play
/// button, the level banner, the coin counter, badges and the curtain that closes over the menu.
/// </summary>
public static class MenuArt
{
    public const string Play = "menu/play";
    public const string Banner = "menu/banner";
    public const string CoinPill = "menu/coin-pill";
    public const string Coin = "menu/coin";
    public const string Badge = "menu/badge";
    public const string Lock = "menu/lock";
    public const string Curtain = "menu/curtain";
    /// <summary>
    /// Width of a round button. The sprite is registered 12 taller than this (170 by 182) because
    /// DrawRound shows a second disc below the face.
    /// </summary>
    public const int Round = 170;

    /// <summary>The icons of the round buttons.</summary>
    public enum Icon { Gear, Calendar, Shirt, Castle, Egg, Trophy, Cart, Gift, Skull, House, People, Pumpkin, Tree, Heart, Moon, Sun }

    /// <summary>
    /// The with expression copies the preset, so changing a value here leaves the shared Cartoon
    /// and Flat styles untouched.
    /// </summary>
    private static readonly ShapeStyle Heavy = ShapeStyle.Cartoon with { OutlineWidth = 6f };
    /// <summary>
    /// Outline of an icon's main parts. Small stars inside the icons narrow it to 3, and dots such
    /// as eyes or egg spots use Plain instead.
    /// </summary>
    private static readonly ShapeStyle Detail = ShapeStyle.Flat with { OutlineWidth = 5f };

    /// <summary>
    /// The key comes from the enum member's name: Icon.Gear gives "menu/button-gear". Renaming a
    /// member therefore changes the key, and any key text written out by hand has to follow.
    /// </summary>
    public static string RoundButton(Icon icon) => "menu/button-" + icon.ToString().ToLowerInvariant();

    /// <summary>The hard-mode button while hard mode is still locked: greyed.</summary>
    public const string HardModeLocked = "menu/button-skull-locked";

    /// <summary>The colour of each kind of round button: gold for the shops, coral for events, leaf for play-related.</summary>
    private static Color BaseOf(Icon icon) => icon switch
    {
        Icon.Gear or Icon.House or Icon.People => Palette.Water,
        Icon.Calendar or Icon.Gift or Icon.Cart or Icon.Trophy => Palette.Gold,
        Icon.Skull => Color.Hex("#7E6BD6"),
        Icon.Shirt or Icon.Castle or Icon.Egg => Palette.Leaf,
        _ => Palette.Coral,
    };

    /// <summary>
    /// Adds seven single pictures, one button for each Icon member and the greyed skull.
    /// </summary>
    public static void Register()
    {
        SpriteCatalog.Register(Play, 560, 230, DrawPlay);
        SpriteCatalog.Register(Banner, 560, 170, DrawBanner);
        SpriteCatalog.Register(CoinPill, 330, 110, DrawPill);
        SpriteCatalog.Register(Coin, 100, 100, DrawCoin);
        SpriteCatalog.Register(Badge, 64, 64, DrawBadge);
        SpriteCatalog.Register(Lock, 90, 100, DrawLock);
        SpriteCatalog.Register(Curtain, 600, 1920, DrawCurtain);
        // Walking the enum means a new icon is registered without another line here. It still
        // needs a case in DrawIcon, or its button stays blank, and it turns coral unless BaseOf
        // names it.
        foreach (Icon icon in Enum.GetValues<Icon>())
        {
            // The draw callback captures this variable, which is new in each pass, so every button
            // keeps its own icon and colour.
            Icon i = icon;
            SpriteCatalog.Register(RoundButton(i), Round, Round + 12, k => DrawRound(k, i, BaseOf(i)));
        }
        // Same skull drawing as the open button but on a stone-coloured disc. It needs its own key
        // because the loop has already used the one for Icon.Skull.
        SpriteCatalog.Register(HardModeLocked, Round, Round + 12, k => DrawRound(k, Icon.Skull, Palette.Stone));
    }

    /// <summary>
    /// Paints a raised button: a darker disc, the face over it, then the icon. At width 170 the
    /// centre is (85, 83) and the radius 73.
    /// </summary>
    private static void DrawRound(ArtKit k, Icon icon, Color color)
    {
        // Both coordinates come from the width, not the height, so the extra 12 of height stays
        // below the face.
        var c = new Vector2(k.Width * 0.5f, k.Width * 0.5f - 2f);
        float r = k.Width * 0.5f - 12f;
        // Sits 10 lower than the face and is drawn first, so only its lower edge shows, as the
        // button's thickness. It ends at 83 + 10 + 73 = 166 of 182, before its outline.
        k.Circle(c + new Vector2(0f, 10f), r, Palette.Darken(color, 0.3f), ShapeStyle.Raised with { OutlineWidth = 6f, Highlight = false, Shade = false });
        k.Circle(c, r, Fill.Vertical(Palette.Lighten(color, 0.35f), color), ShapeStyle.Cartoon with { OutlineWidth = 6f, Shade = false });
        // The icon's unit is 0.62 of the radius, about 45 for a radius of 73, which keeps the
        // symbol clear of the rim.
        DrawIcon(k, icon, c, r * 0.62f);
    }

    /// <summary>
    /// Draws one symbol around c, with s as roughly half its size. Offsets are fractions of s, so
    /// an icon scales as a whole; the outline widths and the fixed corner radii do not scale with
    /// it.
    /// </summary>
    private static void DrawIcon(ArtKit k, Icon icon, Vector2 c, float s)
    {
        Color white = Palette.White;
        switch (icon)
        {
            case Icon.Gear:
                k.Star(c, s, s * 0.72f, 8, white, Detail);
                // The hub takes the same Water colour that BaseOf gives this button, so it reads
                // as a hole in the gear. Change both together.
                k.Circle(c, s * 0.32f, Palette.Water, Detail);
                break;
            case Icon.Calendar:
                k.RoundedRect(new Rect(c.x - s, c.y - s * 0.8f, s * 2f, s * 1.8f), 14f, white, Detail);
                // The header covers the top of the page, from -0.8s to -0.25s, which leaves the
                // star centred in the space below it.
                k.RoundedRect(new Rect(c.x - s, c.y - s * 0.8f, s * 2f, s * 0.55f), 12f, Palette.Coral, Detail);
                k.Star(new Vector2(c.x, c.y + s * 0.35f), s * 0.42f, s * 0.2f, 5, Palette.Gold, Detail);
                break;
            case Icon.Shirt:
                // The ten corners run clockwise from the left of the neck, each right-hand point
                // having a mirrored left one. Out of order, the outline would cross itself.
                k.Polygon([c + new Vector2(-s * 0.4f, -s * 0.9f), c + new Vector2(s * 0.4f, -s * 0.9f), c + new Vector2(s, -s * 0.5f), c + new Vector2(s * 0.75f, -s * 0.05f),
                    c + new Vector2(s * 0.5f, -s * 0.2f), c + new Vector2(s * 0.5f, s * 0.95f), c + new Vector2(-s * 0.5f, s * 0.95f), c + new Vector2(-s * 0.5f, -s * 0.2f),
                    c + new Vector2(-s * 0.75f, -s * 0.05f), c + new Vector2(-s, -s * 0.5f)], 6f, white, Detail);
                k.Star(c + new Vector2(0f, s * 0.3f), s * 0.3f, s * 0.14f, 5, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
                break;
            case Icon.Castle:
                k.RoundedRect(new Rect(c.x - s * 0.8f, c.y - s * 0.3f, s * 1.6f, s * 1.2f), 6f, white, Detail);
                // Three battlements, each 0.3s wide, starting at these offsets: the outer two end
                // flush with the wall at -0.8s and 0.8s, and each reaches 0.05s into the wall so
                // that no gap shows.
                foreach (float x in new[] { -0.8f, -0.15f, 0.5f }) k.RoundedRect(new Rect(c.x + x * s, c.y - s * 0.55f, s * 0.3f, s * 0.3f), 3f, white, Detail);
                k.RoundedRect(new Rect(c.x - s * 0.22f, c.y + s * 0.3f, s * 0.44f, s * 0.6f), s * 0.22f, Palette.WoodDark, Detail);
                k.Polygon([c + new Vector2(0f, -s * 1.05f), c + new Vector2(s * 0.45f, -s * 0.85f), c + new Vector2(0f, -s * 0.68f)], 2f, Palette.Coral, Detail);
                break;
            case Icon.Egg:
                k.Ellipse(new Rect(c.x - s * 0.7f, c.y - s, s * 1.4f, s * 1.9f), white, Detail);
                k.Circle(c + new Vector2(-s * 0.25f, -s * 0.2f), s * 0.16f, Palette.Coral, ShapeStyle.Plain);
                k.Circle(c + new Vector2(s * 0.28f, s * 0.3f), s * 0.2f, Palette.Water, ShapeStyle.Plain);
                k.Circle(c + new Vector2(-s * 0.1f, s * 0.55f), s * 0.12f, Palette.Gold, ShapeStyle.Plain);
                break;
            case Icon.Trophy:
                k.Polygon([c + new Vector2(-s * 0.75f, -s * 0.8f), c + new Vector2(s * 0.75f, -s * 0.8f), c + new Vector2(s * 0.5f, s * 0.1f), c + new Vector2(-s * 0.5f, s * 0.1f)], 14f, white, Detail);
                k.RoundedRect(new Rect(c.x - s * 0.15f, c.y + s * 0.05f, s * 0.3f, s * 0.45f), 4f, white, Detail);
                k.RoundedRect(new Rect(c.x - s * 0.55f, c.y + s * 0.5f, s * 1.1f, s * 0.35f), 8f, white, Detail);
                k.Star(c + new Vector2(0f, -s * 0.38f), s * 0.28f, s * 0.13f, 5, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
                break;
            case Icon.Cart:
                // The picture is a gold coin above a leaf-coloured bar, not a trolley.
                k.Circle(c + new Vector2(0f, -s * 0.1f), s * 0.8f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.4f), Palette.GoldDark), Detail);
                k.Circle(c + new Vector2(0f, -s * 0.1f), s * 0.52f, Palette.Gold, ShapeStyle.Flat with { Outline = Palette.GoldDark, OutlineWidth = 4f });
                k.RoundedRect(new Rect(c.x - s * 0.7f, c.y + s * 0.55f, s * 1.4f, s * 0.35f), 8f, Palette.Leaf, Detail);
                break;
            case Icon.Gift:
                k.RoundedRect(new Rect(c.x - s * 0.85f, c.y - s * 0.3f, s * 1.7f, s * 1.2f), 10f, white, Detail);
                k.RoundedRect(new Rect(c.x - s * 0.95f, c.y - s * 0.6f, s * 1.9f, s * 0.4f), 10f, Palette.Coral, Detail);
                // The upright ribbon comes after the box and lid because it has to cross both,
                // from -0.6s to 0.9s.
                k.RoundedRect(new Rect(c.x - s * 0.15f, c.y - s * 0.6f, s * 0.3f, s * 1.5f), 4f, Palette.Coral, Detail);
                k.Ellipse(new Rect(c.x - s * 0.7f, c.y - s * 1.05f, s * 0.65f, s * 0.45f), Palette.Coral, Detail);
                k.Ellipse(new Rect(c.x + s * 0.05f, c.y - s * 1.05f, s * 0.65f, s * 0.45f), Palette.Coral, Detail);
                break;
            case Icon.Skull:
                k.Circle(c + new Vector2(0f, -s * 0.15f), s * 0.8f, white, Detail);
                // The jaw overlaps the round head, which ends at 0.65s, so the two join into one
                // shape.
                k.RoundedRect(new Rect(c.x - s * 0.45f, c.y + s * 0.35f, s * 0.9f, s * 0.5f), 10f, white, Detail);
                k.Circle(c + new Vector2(-s * 0.32f, -s * 0.15f), s * 0.22f, Palette.Outline, ShapeStyle.Plain);
                k.Circle(c + new Vector2(s * 0.32f, -s * 0.15f), s * 0.22f, Palette.Outline, ShapeStyle.Plain);
                break;
            case Icon.House:
                k.Polygon([c + new Vector2(0f, -s), c + new Vector2(s, -s * 0.05f), c + new Vector2(-s, -s * 0.05f)], 8f, Palette.Coral, Detail);
                // The wall starts at -0.1s, just above the roof's lower edge at -0.05s, and covers
                // that edge.
                k.RoundedRect(new Rect(c.x - s * 0.7f, c.y - s * 0.1f, s * 1.4f, s), 6f, white, Detail);
                k.RoundedRect(new Rect(c.x - s * 0.2f, c.y + s * 0.3f, s * 0.4f, s * 0.6f), 6f, Palette.WoodDark, Detail);
                break;
            case Icon.People:
                k.Circle(c + new Vector2(-s * 0.35f, -s * 0.35f), s * 0.35f, white, Detail);
                k.Circle(c + new Vector2(s * 0.4f, -s * 0.3f), s * 0.3f, white, Detail);
                // The corner radius is half the height, which turns each body into a pill. The
                // right-hand body is drawn last and stands in front.
                k.RoundedRect(new Rect(c.x - s * 0.9f, c.y + s * 0.05f, s * 1.1f, s * 0.8f), s * 0.4f, white, Detail);
                k.RoundedRect(new Rect(c.x + s * 0.05f, c.y + s * 0.1f, s * 0.85f, s * 0.7f), s * 0.35f, white, Detail);
                break;
            case Icon.Pumpkin:
                k.Ellipse(new Rect(c.x - s, c.y - s * 0.6f, s * 2f, s * 1.5f), Palette.Lava, Detail);
                k.Ellipse(new Rect(c.x - s * 0.4f, c.y - s * 0.6f, s * 0.8f, s * 1.5f), Palette.Lighten(Palette.Lava, 0.15f), Detail);
                k.RoundedRect(new Rect(c.x - s * 0.1f, c.y - s * 0.95f, s * 0.2f, s * 0.4f), 4f, Palette.LeafDark, Detail);
                break;
            case Icon.Tree:
                k.Polygon([c + new Vector2(0f, -s), c + new Vector2(s * 0.8f, s * 0.6f), c + new Vector2(-s * 0.8f, s * 0.6f)], 8f, Palette.Leaf, Detail);
                k.RoundedRect(new Rect(c.x - s * 0.15f, c.y + s * 0.6f, s * 0.3f, s * 0.35f), 4f, Palette.WoodDark, Detail);
                // The star's top point reaches 1.3s above the centre, about 59 on a 170-wide
                // button, still inside the disc's radius of 73.
                k.Star(c + new Vector2(0f, -s), s * 0.3f, s * 0.14f, 5, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
                break;
            case Icon.Heart:
                using (var p = new SKPath())
                {
                    // Starts at the bottom tip, curves up the left side to the notch at -0.45s,
                    // then returns down the mirrored right side. The control points lie 1.6s out,
                    // but the curve itself only reaches about 0.86s to each side.
                    p.MoveTo(c.x, c.y + s * 0.85f);
                    p.CubicTo(c.x - s * 1.6f, c.y - s * 0.1f, c.x - s * 0.6f, c.y - s * 1.2f, c.x, c.y - s * 0.45f);
                    p.CubicTo(c.x + s * 0.6f, c.y - s * 1.2f, c.x + s * 1.6f, c.y - s * 0.1f, c.x, c.y + s * 0.85f);
                    p.Close();
                    k.Shape(p, white, Detail);
                }
                break;
            case Icon.Moon:
                // The crescent is a disc of radius 0.8s minus an equal disc shifted right and up
                // by 0.45s and 0.2s. Op can return null when the path operation fails; a copy of
                // the full disc is drawn then, a copy so that each using disposes its own path.
                using (SKPath disc = ArtKit.EllipsePath(new Rect(c.x - s * 0.8f, c.y - s * 0.8f, s * 1.6f, s * 1.6f)))
                using (SKPath bite = ArtKit.EllipsePath(new Rect(c.x - s * 0.35f, c.y - s, s * 1.6f, s * 1.6f)))
                using (SKPath crescent = disc.Op(bite, SKPathOp.Difference) ?? new SKPath(disc))
                    k.Shape(crescent, Palette.Gold, Detail);
                // The star lies in the hollow that the second disc cut out.
                k.Star(c + new Vector2(s * 0.55f, s * 0.2f), s * 0.25f, s * 0.11f, 5, white, ShapeStyle.Flat with { OutlineWidth = 3f });
                break;
            case Icon.Sun:
                k.Star(c, s, s * 0.7f, 10, Palette.Gold, Detail);
                k.Circle(c, s * 0.5f, Palette.Lighten(Palette.Gold, 0.4f), Detail);
                break;
        }
    }

    private static void DrawPlay(ArtKit k)
    {
        var body = new Rect(12f, 12f, k.Width - 24f, k.Height - 44f);
        // The darker copy sits 16 lower and is drawn first, so it shows as the button's thickness.
        // With a height of 230 the face spans 12 to 198 and this copy 28 to 214, which is why the
        // body leaves 44 of the height free.
        k.RoundedRect(new Rect(body.x, body.y + 16f, body.width, body.height), 70f, Palette.LeafDark, ShapeStyle.Raised with { OutlineWidth = 8f, Highlight = false, Shade = false, ShadowOffset = 10f });
        k.RoundedRect(body, 70f, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.35f), Palette.Leaf), ShapeStyle.Cartoon with { OutlineWidth = 8f, Shade = false });
        var tri = new Vector2(body.x + 90f, body.center.y);
        k.Polygon([tri + new Vector2(-30f, -44f), tri + new Vector2(46f, 0f), tri + new Vector2(-30f, 44f)], 10f, Palette.White, ShapeStyle.Flat with { OutlineWidth = 6f });
    }

    private static void DrawBanner(ArtKit k)
    {
        float w = k.Width, h = k.Height;
        // One pass per ribbon tail, with dir mirroring it. On a width of 560 the left tail runs
        // from 10 to 120 with its notch at 45, the right one from 550 to 440 with its notch at
        // 515.
        foreach (float dir in new[] { -1f, 1f })
        {
            float x = dir < 0 ? 10f : w - 10f;
            k.Polygon([new(x, h * 0.35f), new(x + dir * -110f, h * 0.35f), new(x + dir * -110f, h * 0.85f), new(x, h * 0.85f), new(x + dir * -35f, h * 0.6f)], 6f,
                Palette.CoralDark, ShapeStyle.Cartoon with { OutlineWidth = 6f, Highlight = false });
        }
        // Painted after the tails so that it hides their inner ends: it spans 70 to 490, while the
        // tails reach in to 120 and 440.
        k.RoundedRect(new Rect(70f, 12f, w - 140f, h - 46f), 30f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.25f), Palette.Coral), ShapeStyle.Raised with { OutlineWidth = 7f });
        k.Star(new Vector2(110f, h * 0.42f), 18f, 8f, 5, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
        k.Star(new Vector2(w - 110f, h * 0.42f), 18f, 8f, 5, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
    }

    private static void DrawPill(ArtKit k)
    {
        // Leaves 40 free on the left and 12 on the right: at 330 by 110 the body spans 40 to 318
        // and 16 to 90.
        var body = new Rect(40f, 16f, k.Width - 52f, k.Height - 36f);
        k.RoundedRect(body, body.height * 0.5f, Palette.Outline.WithAlpha(0.55f), new ShapeStyle { OutlineWidth = 5f, Outline = Palette.White.WithAlpha(0.6f), Highlight = false, Shade = false });
        k.RoundedRect(new Rect(body.xMax - 62f, body.y + 8f, 50f, body.height - 16f), 18f, Palette.Leaf, ShapeStyle.Flat with { OutlineWidth = 4f });
        // This bar and the next form a plus sign. Both are centred on the small button, at xMax -
        // 37, so moving the button means moving all three.
        k.RoundedRect(new Rect(body.xMax - 45f, body.center.y - 5f, 16f, 10f), 3f, Palette.White, ShapeStyle.Plain);
        k.RoundedRect(new Rect(body.xMax - 42f, body.center.y - 13f, 10f, 26f), 3f, Palette.White, ShapeStyle.Plain);
    }

    private static void DrawCoin(ArtKit k)
    {
        k.Circle(k.Center, 42f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.35f), Palette.GoldDark), ShapeStyle.Cartoon with { OutlineWidth = 5f });
        k.Circle(k.Center, 27f, Palette.Gold, ShapeStyle.Flat with { Outline = Palette.GoldDark, OutlineWidth = 4f });
        k.Glint(k.Center + new Vector2(-16f, -18f), 7f);
    }

    private static void DrawBadge(ArtKit k)
    {
        k.Circle(k.Center, 26f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.2f), Palette.CoralDark), Heavy with { OutlineWidth = 4f });
        // The bar and the dot below make an exclamation mark: the bar ends at 36 and the dot
        // starts at 39.5. These heights are fixed for the 64 by 64 sprite.
        k.RoundedRect(new Rect(k.Center.x - 4f, 16f, 8f, 20f), 4f, Palette.White, ShapeStyle.Plain);
        k.Circle(new Vector2(k.Center.x, 44f), 4.5f, Palette.White, ShapeStyle.Plain);
    }

    private static void DrawLock(ArtKit k)
    {
        using var shackle = new SKPath();
        // Angles run clockwise from the right-hand side, so 180 degrees from 180 draws the upper
        // half of the oval, from left over the top to right.
        shackle.AddArc(new SKRect(22f, 8f, 68f, 60f), 180f, 180f);
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14f, Color = new SKColor(42, 34, 56) };
        k.Canvas.DrawPath(shackle, stroke);
        // The same path is stroked again with the same paint, now 7 wide over 14, which leaves a
        // dark edge of 3.5 on each side. The wide stroke must come first or it would cover this
        // one.
        stroke.StrokeWidth = 7f;
        stroke.Color = new SKColor(200, 206, 214);
        k.Canvas.DrawPath(shackle, stroke);
        k.RoundedRect(new Rect(10f, 38f, 70f, 54f), 12f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.GoldDark), Heavy with { OutlineWidth = 5f });
        k.Circle(new Vector2(45f, 62f), 7f, Palette.Outline, ShapeStyle.Plain);
    }

    private static void DrawCurtain(ArtKit k)
    {
        float w = k.Width, h = k.Height;
        k.RoundedRect(new Rect(0f, 0f, w - 10f, h), 0f, Fill.Linear(new Vector2(0f, 0f), new Vector2(w, 0f), Palette.CoralDark, Palette.Coral), new ShapeStyle { OutlineWidth = 8f, Highlight = false, Shade = false });
        // Folds start every 110 while x is below w - 30: at width 600 that gives 60, 170, 280, 390
        // and 500. The gold band follows them so that it crosses over the folds.
        for (float x = 60f; x < w - 30f; x += 110f)
            k.RoundedRect(new Rect(x, 0f, 30f, h), 15f, Palette.Darken(Palette.CoralDark, 0.15f).WithAlpha(0.5f), ShapeStyle.Plain);
        k.RoundedRect(new Rect(0f, h - 90f, w - 10f, 60f), 0f, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 6f });
    }
}
