/*
 * Draws the seasonal events' sprites in code and files each under a string key in SpriteCatalog.
 * Register pairs every key with a canvas size, a drawing callback and, for art that stretches, a
 * border whose corners keep their shape. EventTemplates then picks its art by season, through
 * Ribbon and Collectible, or by a key constant. The drawing methods keep no state: each works only
 * from the ArtKit it is given, with y growing downwards and later shapes covering earlier ones.
 */
using Corvane.UniUI;
using SkiaSharp;

/// <summary>
/// The seasonal events' art in the game's cartoon style: each event's ribbon colour and collectible (pumpkin,
/// sock, love letter, book), the greyed claim button of a reward already taken, and the calendar's day card
/// with its claimed tick.
/// </summary>
public static class EventArt
{
    public const string Pumpkin = "event/pumpkin";
    public const string Letter = "event/letter";
    public const string Book = "event/book";
    public const string ButtonTaken = "event/button-taken";
    public const string DayCard = "event/day-card";
    public const string Tick = "event/tick";
    public const string BarFill = "event/bar-fill";

    private const float Outline = 8f;
    /// <summary>
    /// The 90 kept at each side covers the button's rounded corner, a 12 inset plus a 58 radius,
    /// which ends at 70. Of the 260 width, the middle 80 stretches.
    /// </summary>
    private static readonly Vector4 ButtonBorder = new(90f, 86f, 90f, 86f);
    private static readonly Color Purple = new(0.55f, 0.36f, 0.78f, 1f);
    private static readonly Color Night = new(0.22f, 0.42f, 0.78f, 1f);
    private static ShapeStyle Heavy => ShapeStyle.Cartoon with { OutlineWidth = 6f };

    /// <summary>
    /// Built from the season's Name, so Xmas gives "event/ribbon-christmas". Register and the popup
    /// frame both ask here, which keeps their keys in step when a Name changes.
    /// </summary>
    public static string Ribbon(EventSeason season) => "event/ribbon-" + season.Name.ToLowerInvariant();

    /// <summary>The collectible an event counts.</summary>
    public static string Collectible(EventSeason season) =>
        ReferenceEquals(season, EventSeason.Halloween) ? Pumpkin
        : ReferenceEquals(season, EventSeason.Xmas) ? KitArt.Sock
        : ReferenceEquals(season, EventSeason.Valentine) ? Letter
        : Book;

    /// <summary>
    /// The sock has no entry here, because Collectible returns a KitArt key for Xmas. A new season
    /// needs its own ribbon entry, since EventTemplates.Frame asks for one by season.
    /// </summary>
    public static void Register()
    {
        SpriteCatalog.Register(Ribbon(EventSeason.Halloween), 480, 190, k => DrawRibbon(k, Purple), border: new Vector4(170f, 0f, 170f, 0f));
        SpriteCatalog.Register(Ribbon(EventSeason.Xmas), 480, 190, k => DrawRibbon(k, Palette.Leaf), border: new Vector4(170f, 0f, 170f, 0f));
        SpriteCatalog.Register(Ribbon(EventSeason.Valentine), 480, 190, k => DrawRibbon(k, Palette.Coral), border: new Vector4(170f, 0f, 170f, 0f));
        SpriteCatalog.Register(Ribbon(EventSeason.Ramadan), 480, 190, k => DrawRibbon(k, Night), border: new Vector4(170f, 0f, 170f, 0f));
        SpriteCatalog.Register(Pumpkin, 100, 100, DrawPumpkin);
        SpriteCatalog.Register(Letter, 100, 100, DrawLetter);
        SpriteCatalog.Register(Book, 100, 100, DrawBook);
        SpriteCatalog.Register(ButtonTaken, 260, 190, DrawTaken, border: ButtonBorder);
        SpriteCatalog.Register(DayCard, 200, 200, k => DrawCard(k, Palette.Darken(Palette.Cream, 0.05f), Palette.Darken(Palette.Wood, 0.1f)), border: new Vector4(60f, 60f, 60f, 60f));
        SpriteCatalog.Register(Tick, 100, 100, DrawTick);
        // Sized to the bar's full 800 by 44 in EventTemplates, which reveals it by fill amount and
        // does not slice it, so it has no border. Radius 20 is half the 40 height, giving round
        // ends.
        SpriteCatalog.Register(BarFill, 800, 44, k => k.RoundedRect(new Rect(2f, 2f, 796f, 40f), 20f,
            Fill.Vertical(Palette.Lighten(Palette.Gold, 0.45f), Palette.GoldDark), ShapeStyle.Plain));
    }

    /// <summary>The title ribbon in the event's colour, its tails a shade darker.</summary>
    private static void DrawRibbon(ArtKit k, Color color) => WidgetArt.DrawRibbon(k, color, Palette.Darken(color, 0.25f));

    private static void DrawPumpkin(ArtKit k)
    {
        // Moved 8 below the centre to make room for the stem: on this 100 canvas the body spans y
        // 26 to 92 and the stem starts at 10.
        Vector2 c = k.Center + new Vector2(0f, 8f);
        k.Ellipse(new Rect(c.x - 42f, c.y - 32f, 84f, 66f), Fill.Vertical(Palette.Lighten(Palette.Lava, 0.3f), Palette.Lava), Heavy);
        k.Ellipse(new Rect(c.x - 16f, c.y - 32f, 32f, 66f), Palette.Lighten(Palette.Lava, 0.2f), ShapeStyle.Flat with { OutlineWidth = 4f });
        k.RoundedRect(new Rect(c.x - 6f, c.y - 48f, 12f, 20f), 4f, Palette.LeafDark, ShapeStyle.Flat with { OutlineWidth = 4f });
        k.Glint(c + new Vector2(-24f, -14f), 5f);
    }

    /// <summary>An envelope sealed with a heart.</summary>
    private static void DrawLetter(ArtKit k)
    {
        var body = new Rect(10f, 24f, 80f, 56f);
        k.RoundedRect(body, 8f, Palette.White, Heavy);
        k.Line([new(14f, 28f), new(50f, 56f), new(86f, 28f)], 5f, Palette.Outline, ShapeStyle.Plain);
        // Two mirrored curves: from the bottom point (y 70.75) up the left side to the notch (y
        // 51.25), then down the right side back to the start.
        using var heart = new SKPath();
        Vector2 c = new(50f, 58f);
        const float s = 15f;
        heart.MoveTo(c.x, c.y + s * 0.85f);
        heart.CubicTo(c.x - s * 1.6f, c.y - s * 0.1f, c.x - s * 0.6f, c.y - s * 1.2f, c.x, c.y - s * 0.45f);
        heart.CubicTo(c.x + s * 0.6f, c.y - s * 1.2f, c.x + s * 1.6f, c.y - s * 0.1f, c.x, c.y + s * 0.85f);
        heart.Close();
        k.Shape(heart, Palette.Coral, ShapeStyle.Flat with { OutlineWidth = 4f });
    }

    /// <summary>A green book with a gold crescent on its cover.</summary>
    private static void DrawBook(ArtKit k)
    {
        // The pages go first, 6 right and 4 down from a cover of the same size, so only their
        // right and bottom edges show.
        k.RoundedRect(new Rect(18f, 14f, 68f, 76f), 8f, Palette.Cream, Heavy);
        k.RoundedRect(new Rect(12f, 10f, 68f, 76f), 8f, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.2f), Palette.LeafDark), Heavy);
        using SKPath disc = ArtKit.EllipsePath(new Rect(28f, 30f, 34f, 34f));
        using SKPath bite = ArtKit.EllipsePath(new Rect(38f, 26f, 34f, 34f));
        using SKPath crescent = disc.Op(bite, SKPathOp.Difference) ?? new SKPath(disc);
        // The bite is as large as the disc but 10 right and 4 up, so the crescent opens to the
        // right. If the path operation gives null, the whole disc is drawn.
        k.Shape(crescent, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
    }

    /// <summary>The claim button of a reward already taken: grey and flat, nothing to press.</summary>
    private static void DrawTaken(ArtKit k)
    {
        // The face ends at y 156 on the 190 canvas, leaving room for the darker slab, which sits
        // 18 lower and ends at 174.
        var body = new Rect(12f, 12f, k.Width - 24f, k.Height - 46f);
        k.RoundedRect(new Rect(body.x, body.y + 18f, body.width, body.height), 58f, Palette.StoneDark,
            ShapeStyle.Raised with { OutlineWidth = Outline, Highlight = false, Shade = false, ShadowOffset = 10f });
        k.RoundedRect(body, 58f, Fill.Vertical(Palette.Lighten(Palette.Stone, 0.35f), Palette.Stone), ShapeStyle.Cartoon with { OutlineWidth = Outline, Shade = false });
    }

    private static void DrawCard(ArtKit k, Color face, Color rim)
    {
        // The 8 inset holds the 6 wide rim, and inset plus radius, 48, stays within the 60 border
        // given in Register.
        var card = new Rect(8f, 8f, k.Width - 16f, k.Height - 16f);
        k.RoundedRect(card, 40f, Fill.Vertical(Palette.Lighten(face, 0.3f), face), new ShapeStyle { Outline = rim, OutlineWidth = 6f, Highlight = false, Shade = false });
    }

    /// <summary>A green tick in a white ring: this day is taken.</summary>
    private static void DrawTick(ArtKit k)
    {
        // Radius 42 plus the 6 wide ring reaches 48, just inside the canvas half of 50.
        k.Circle(k.Center, 42f, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.3f), Palette.LeafDark), Heavy with { Outline = Palette.White, OutlineWidth = 6f });
        k.Line([new(30f, 52f), new(45f, 66f), new(72f, 36f)], 12f, Palette.White, ShapeStyle.Plain);
    }
}
