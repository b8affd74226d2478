/*
 * Gives each room picture a name and a drawing callback in SpriteCatalog, and lists the names that
 * one room needs. Register has to run first; after that a picture can be looked up by name, or a
 * whole room drawn ahead of time with Draw, which passes the list from Pictures to the catalogue.
 * Names are built from the room index or from an item code, so the code that registers and the
 * code that looks up must use the same helpers. Surfaces come from RoomSurfaces, furniture from
 * RoomFurniture, and the shared box, rays, sparkle and button are drawn at the end of the class.
 */
using SkiaSharp;
using static System.FormattableString;

/// <summary>
/// The code-drawn pictures of the rooms, by name: each room's wall, floor and their details, each
/// item (named by its code, so the item box can show it) and its locked outline, the worn wall and
/// floor, the lamp light and the item box's pictures. Registering is cheap; a picture is drawn the
/// first time it is used.
/// </summary>
public static class RoomArt
{
    public const string OldWall = "room/wall-old";
    public const string OldFloor = "room/floor-old";
    public const string Box = "room/box";
    public const string Rays = "room/rays";
    public const string Sparkle = "room/sparkle";
    public const string Light = "room/light";
    public const string HeroShadow = "room/hero-shadow";
    public const string Button = "room/button";
    private const int SwatchSize = 280;

    /// <summary>
    /// Rooms count from 0 in the code and from 1 in picture names: room 0 has the wall
    /// "room1/wall".
    /// </summary>
    public static string WallPicture(int room) => Invariant($"room{room + 1}/wall");
    public static string WallDetail(int room) => Invariant($"room{room + 1}/wall-trim");
    public static string FloorPicture(int room) => Invariant($"room{room + 1}/floor");
    public static string FloorDetail(int room) => Invariant($"room{room + 1}/floor-trim");

    /// <summary>The picture of the room item with that code (the code is "I" and a number).</summary>
    public static string ItemSprite(string code) => "roomitem/" + code;

    /// <summary>
    /// Walls and floors have no such picture registered, so check SpriteCatalog.Contains before
    /// asking for one, as Pictures does.
    /// </summary>
    public static string ItemGhost(string code) => "roomitem/" + code + "-lock";

    /// <summary>
    /// Codes run on through the rooms: with eight items a room, item 3 of room 2 is value 2 × 8 + 3
    /// = 19 of ERoomItem. A change to the item count or the order of the rooms therefore moves
    /// pictures to other codes.
    /// </summary>
    public static string CodeOf(int room, int item) => RoomItemCodes.Change((ERoomItem)(room * BaseRoom.ItemCount + item));

    public static void Register()
    {
        SpriteCatalog.Register(OldWall, RoomDesign.RoomWidth, WallHeight, RoomSurfaces.OldWallPicture);
        SpriteCatalog.Register(OldFloor, RoomDesign.RoomWidth, FloorHeight, RoomSurfaces.OldFloorPicture);
        SpriteCatalog.Register(Box, 360, 340, DrawBox);
        SpriteCatalog.Register(Rays, 900, 900, DrawRays);
        SpriteCatalog.Register(Sparkle, 320, 320, DrawSparkle);
        SpriteCatalog.Register(Light, 760, 760, k => k.Circle(k.Center, 370f, Fill.Radial(k.Center, 370f, new Color(1f, 0.93f, 0.6f, 0.55f), new Color(1f, 0.85f, 0.4f, 0f)), ShapeStyle.Plain));
        SpriteCatalog.Register(HeroShadow, 300, 70, k => k.Ellipse(k.Inset(6f), Palette.Shadow, ShapeStyle.Plain));
        // The border lets the button stretch without bending its corners: 70 at the left and right
        // covers the 10 of margin and the 50 of corner radius in DrawButton.
        SpriteCatalog.Register(Button, 260, 150, DrawButton, border: new Vector4(70f, 60f, 70f, 60f));
        for (int r = 0; r < RoomDesigns.All.Length; r++)
        {
            // A fresh variable on each pass, so a callback that runs later still has its own room;
            // capturing r would give all of them its final value.
            RoomDesign room = RoomDesigns.All[r];
            SpriteCatalog.Register(WallPicture(r), RoomDesign.RoomWidth, WallHeight, k => RoomSurfaces.Wall(k, room));
            SpriteCatalog.Register(WallDetail(r), RoomDesign.RoomWidth, WallHeight, k => RoomSurfaces.WallTrim(k, room));
            SpriteCatalog.Register(FloorPicture(r), RoomDesign.RoomWidth, FloorHeight, k => RoomSurfaces.Floor(k, room));
            SpriteCatalog.Register(FloorDetail(r), RoomDesign.RoomWidth, FloorHeight, k => RoomSurfaces.FloorTrim(k, room));
            // Walls and floors get a small sample under the same kind of name as furniture, so a
            // lookup by code needs no special case.
            SpriteCatalog.Register(ItemSprite(CodeOf(r, RoomDesign.WallIndex)), SwatchSize, SwatchSize, k => Swatch(k, c => RoomSurfaces.Wall(c, room)));
            SpriteCatalog.Register(ItemSprite(CodeOf(r, RoomDesign.FloorIndex)), SwatchSize, SwatchSize, k => Swatch(k, c => RoomSurfaces.Floor(c, room)));
            for (int i = 0; i < BaseRoom.ItemCount; i++)
            {
                RoomItemDesign item = room.Items[i];
                // Their samples are registered above, and RoomFurniture.Draw throws for these two
                // kinds.
                if (item.Kind is RoomItemKind.Wall or RoomItemKind.Floor) continue;
                string code = CodeOf(r, i);
                SpriteCatalog.Register(ItemSprite(code), item.Width, item.Height, k => RoomFurniture.Draw(k, item));
                SpriteCatalog.Register(ItemGhost(code), item.Width, item.Height, k => RoomFurniture.Ghost(k, item));
            }
        }
    }

    /// <summary>Draws every picture of a room now (any thread), so building its template draws nothing.</summary>
    public static void Draw(int room) => SpriteCatalog.DrawAll(Pictures(room));

    /// <summary>Every picture of a room.</summary>
    public static List<string> Pictures(int room)
    {
        // Eleven names, then eight items and six locked outlines make 25 pictures, or 26 with the
        // light. If Register has not run, Contains finds no outlines and they are left out.
        var names = new List<string> { OldWall, OldFloor, WallPicture(room), WallDetail(room), FloorPicture(room), FloorDetail(room), HeroShadow, Box, Rays, Sparkle, Button };
        for (int i = 0; i < BaseRoom.ItemCount; i++)
        {
            string code = CodeOf(room, i);
            names.Add(ItemSprite(code));
            if (SpriteCatalog.Contains(ItemGhost(code))) names.Add(ItemGhost(code));
        }
        if (RoomDesigns.All[room].HasLight) names.Add(Light);
        return names;
    }

    /// <summary>
    /// The wall is 1920 - 700 = 1220 high and the floor below is 700 + 20 = 720, so the two overlap
    /// by 20 pixels and leave no gap at the line.
    /// </summary>
    private static int WallHeight => RoomDesign.RoomHeight - (int)RoomDesign.FloorLine;
    private static int FloorHeight => (int)RoomDesign.FloorLine + 20;

    /// <summary>A sample of a wallpaper or floor on a card, for the item box.</summary>
    private static void Swatch(ArtKit k, Action<ArtKit> surface)
    {
        var card = k.Inset(16f);
        using SKPath clip = ArtKit.RoundedRectPath(card, 40f);
        k.Canvas.Save();
        // The surface paints the whole square, so it is clipped to the card. Restore lifts the
        // clip before the outline is drawn, which would otherwise lose its outer half.
        k.Canvas.ClipPath(clip, antialias: true);
        surface(k);
        k.Canvas.Restore();
        // The fill is fully transparent, so this adds the outline over the sample without hiding
        // it.
        k.RoundedRect(card, 40f, Palette.White.WithAlpha(0f), new ShapeStyle { OutlineWidth = 7f, Highlight = false, Shade = false });
        k.Glint(new Vector2(card.x + 50f, card.y + 40f), 14f);
    }

    private static void DrawBox(ArtKit k)
    {
        var heavy = ShapeStyle.Raised with { OutlineWidth = 7f, ShadowOffset = 10f };
        var body = new Rect(40f, 120f, k.Width - 80f, k.Height - 150f);
        k.RoundedRect(body, 26f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.2f), Palette.CoralDark), heavy);
        k.RoundedRect(new Rect(20f, 80f, k.Width - 40f, 70f), 24f, Fill.Vertical(Palette.Lighten(Palette.Coral, 0.35f), Palette.Coral), ShapeStyle.Cartoon with { OutlineWidth = 7f });
        k.RoundedRect(new Rect(k.Width * 0.5f - 26f, 80f, 52f, body.yMax - 80f), 8f, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.Gold), ShapeStyle.Flat with { OutlineWidth = 6f });
        // The bow on top.
        foreach (float dir in new[] { -1f, 1f })
        {
            // dir mirrors the loop about the middle: at a width of 360 the outer points lie at x
            // 70 and 290.
            var loop = new List<Vector2> { new(k.Width * 0.5f, 84f), new(k.Width * 0.5f + dir * 90f, 20f), new(k.Width * 0.5f + dir * 110f, 70f), new(k.Width * 0.5f + dir * 40f, 90f) };
            k.SmoothShape(loop, Fill.Vertical(Palette.Lighten(Palette.Gold, 0.3f), Palette.Gold), ShapeStyle.Cartoon with { OutlineWidth = 6f });
        }
        k.Circle(new Vector2(k.Width * 0.5f, 82f), 26f, Palette.GoldDark, ShapeStyle.Flat with { OutlineWidth = 6f });
        k.Star(new Vector2(90f, 200f), 22f, 10f, 5, Palette.White.WithAlpha(0.8f), ShapeStyle.Plain);
        k.Star(new Vector2(k.Width - 90f, 250f), 16f, 7f, 5, Palette.White.WithAlpha(0.8f), ShapeStyle.Plain);
    }

    private static void DrawRays(ArtKit k)
    {
        Vector2 c = k.Center;
        const int rays = 14;
        for (int i = 0; i < rays; i++)
        {
            // A ray fills half of its fourteenth of a turn, about 13 of 26 degrees, and leaves an
            // equal gap to the next.
            float a0 = i * MathF.Tau / rays, a1 = a0 + MathF.Tau / rays * 0.5f;
            k.Polygon([c, c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 440f, c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 440f], 0f, new Color(1f, 0.95f, 0.6f, 0.5f), ShapeStyle.Plain);
        }
        k.Circle(c, 260f, Fill.Radial(c, 260f, new Color(1f, 0.97f, 0.75f, 0.85f), new Color(1f, 0.9f, 0.5f, 0f)), ShapeStyle.Plain);
    }

    private static void DrawSparkle(ArtKit k)
    {
        Vector2 c = k.Center;
        k.Circle(c, 150f, Fill.Radial(c, 150f, new Color(1f, 1f, 0.85f, 0.9f), new Color(1f, 0.9f, 0.4f, 0f)), ShapeStyle.Plain);
        k.Star(c, 110f, 24f, 4, Palette.White, ShapeStyle.Flat with { Outline = Palette.Gold, OutlineWidth = 5f });
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f + 0.3f;
            k.Star(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 120f, 20f, 8f, 5, Palette.Gold, ShapeStyle.Flat with { OutlineWidth = 3f });
        }
    }

    private static void DrawButton(ArtKit k)
    {
        var body = new Rect(10f, 10f, k.Width - 20f, k.Height - 34f);
        // The darker copy lies 14 pixels lower and shows under the face as the button's thickness,
        // so it must be drawn first.
        k.RoundedRect(new Rect(body.x, body.y + 14f, body.width, body.height), 50f, Palette.LeafDark, ShapeStyle.Raised with { OutlineWidth = 7f, Highlight = false, Shade = false, ShadowOffset = 8f });
        k.RoundedRect(body, 50f, Fill.Vertical(Palette.Lighten(Palette.Leaf, 0.3f), Palette.Leaf), ShapeStyle.Cartoon with { OutlineWidth = 7f, Shade = false });
    }
}
